namespace Brimlane.Engine;

/// <summary>Shows a texture of its own, stretched over the widget.</summary>
public sealed class TextureWidget : Widget
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that is shown.</summary>
    public Rect Uv { get; set; } = Rect.Unit;

    internal override void Draw(in Brush brush)
    {
        if (Texture is not null)
        {
            brush.Quad(Texture, Area, Uv, brush.Hue);
        }
    }
}
