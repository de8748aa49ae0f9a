using SkiaSharp;

namespace Brimlane.Engine;

/// <summary>A self-lit line of text in the scene, in its object's x-y plane, read by whoever looks along +z.</summary>
public sealed class Text3D : Renderer
{
    const int PixelSize = 96;
    const int Margin = PixelSize / 3;

    QuadMesh? quad;
    (string, Font) painted;

    public string Text { get; set; } = "";

    public Font Font { get; set; } = Font.Heading;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The height of a capital, in metres; the object is at the middle of it.</summary>
    public float Height { get; set; } = 0.2f;

    /// <summary>A line that would be wider, in metres, shrinks.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    internal override void Submit(View view)
    {
        if (quad == null || painted != (Text, Font))
        {
            painted = (Text, Font);
            quad ??= new QuadMesh();
            Material = new Material(Shader.Transparent) { MainTexture = Paint(Text, Font), IsDecal = true };
        }

        var picture = Material!.MainTexture!;
        var lineWidth = picture.Width - 2 * Margin;
        var metresPerPixel = MathF.Min(Height / (Font.CapHeight * PixelSize), MaxWidth / lineWidth);
        quad.Begin();
        quad.Add(
            Vector3.Zero,
            Vector3.UnitX * picture.Width * metresPerPixel / 2,
            Vector3.UnitY * picture.Height * metresPerPixel / 2,
            Colour);
        view.Add(new DrawItem(quad.End(), Material, view.Place(Transform)), Object.Layer);
    }

    static Texture Paint(string text, Font font)
    {
        var capHeight = (int)(font.CapHeight * PixelSize);
        return new Texture((int)(font.Measure(text) * PixelSize) + 2 * Margin, capHeight + 2 * Margin, canvas =>
        {
            using var skia = font.ToSkia(PixelSize);
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawText(text, Margin, Margin + capHeight, SKTextAlign.Left, skia, paint);
        });
    }
}
