namespace Brimlane.Engine;

/// <summary>Shows a texture of its own, stretched over the widget.</summary>
public sealed class TextureWidget : Widget
{
    public Texture? Texture { get; set; }

    internal override void Draw(in Brush brush)
    {
        if (Texture is not null)
        {
            brush.Quad(Texture, Area, Rect.Unit, brush.Hue);
        }
    }
}
