namespace Brimlane.Engine;

/// <summary>The glare around a lamp: a glow with a level streak, facing the camera.</summary>
public sealed class LensFlare : Drawable
{
    const float StreakLength = 2.4f;
    const float StreakThickness = 0.14f;
    const float CoreSize = 0.35f;

    static readonly Material Glare = new(Shader.Additive) { MainTexture = Texture.SoftSpot };

    public float Brightness { get; set; } = 1;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The glow's width in metres.</summary>
    public float Size { get; set; } = 0.6f;

    internal override void Submit(View view)
    {
        if (Brightness <= 0)
        {
            return;
        }

        // It floats before the lamp, so that the lamp's own housing does not cut it.
        var radius = Size / 2;
        var lamp = Transform.Position - view.Eye;
        var centre = lamp - lamp.Normalized() * radius;
        var (right, up) = (view.Right * radius, view.Up * radius);
        var colour = Colour.WithAlpha(Colour.A * Maths.Clamp01(Brightness));
        var quads = view.NewQuads();
        quads.Begin();
        quads.Add(centre, right, up, colour);
        quads.Add(centre, right * StreakLength, up * StreakThickness, colour);
        quads.Add(centre, right * CoreSize, up * CoreSize, Colour.White.WithAlpha(colour.A));
        view.Add(new DrawItem(quads.End(), Glare, Matrix4x4.Identity), Object.Layer);
    }
}
