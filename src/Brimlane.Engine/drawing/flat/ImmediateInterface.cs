namespace Brimlane.Engine;

/// <summary>The look of an immediate-mode label. An alignment is 0 for left or top and 1 for right or bottom.</summary>
public sealed record TextStyle(Font? Font, int Size, Colour Colour, Vector2 Alignment, Texture? Background = null);

/// <summary>A behaviour that writes straight onto the window in every frame, over all widgets.</summary>
public interface IImmediateDrawer
{
    void OnInterface(ImmediateInterface screen);
}

/// <summary>Labels without widgets, for read-outs during development.</summary>
public readonly struct ImmediateInterface(Canvas canvas)
{
    /// <summary>Who draws; each adds itself when enabled and leaves when disabled.</summary>
    public static List<IImmediateDrawer> Drawers { get; } = [];

    public void Label(Rect area, string text, TextStyle style)
    {
        if (style.Background != null)
        {
            canvas.Draw(style.Background, area, Rect.Unit, Colour.White);
        }

        var font = style.Font ?? Font.Body;
        var size = new Vector2(font.Measure(text), font.LineHeight) * style.Size;
        var corner = area.At(style.Alignment.X, style.Alignment.Y) - size * style.Alignment;
        canvas.Write(text, font, style.Size, corner + new Vector2(0, style.Size), style.Colour);
    }

    internal static void DrawAll(Canvas canvas)
    {
        canvas.Clip = null;
        foreach (var drawer in Drawers)
        {
            drawer.OnInterface(new ImmediateInterface(canvas));
        }
    }
}
