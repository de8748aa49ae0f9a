namespace Brimlane.Engine;

/// <summary>
/// Shows text with colour <see cref="Markup"/> within the widget's rectangle, shrunk if need be. The text is laid
/// out only when it is drawn or measured, so writing it costs nothing.
/// </summary>
public sealed class Label : Widget
{
    readonly TextLayout layout = new();

    public string Text { get; set; } = "";

    public Font Font { get; set; } = Font.Heading;

    /// <summary>The size of an em in layout units.</summary>
    public float FontSize { get; set; } = 20;

    /// <summary>Where in the rectangle the text lies.</summary>
    public Side Alignment { get; set; } = Side.Centre;

    public bool Wraps { get; set; }

    /// <summary>A new line starts after this character, so that "name:figure" shows its figure under its name.</summary>
    public char? BreaksAfter { get; set; }

    /// <summary>In layout units; 0 for no outline.</summary>
    public float OutlineWidth { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>In layout units, y pointing up; zero for no shadow.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Colour ShadowColour { get; set; } = Colour.Black.WithAlpha(0.6f);

    public string PlainText => Markup.Strip(Text);

    /// <summary>The room that the text takes after wrapping and shrinking.</summary>
    public Vector2 TextSize => Layout.Size;

    TextLayout Layout => layout.For(new(Text, Font, FontSize, Size, Wraps, BreaksAfter));

    internal override void Draw(in Brush brush)
    {
        var outline = (int)MathF.Ceiling(OutlineWidth * WidgetRoot.PixelsPerUnit - 0.25f);
        if (ShadowOffset != Vector2.Zero)
        {
            DrawLayer(brush, ShadowOffset, outline, ShadowColour);
        }

        if (outline > 0)
        {
            DrawLayer(brush, Vector2.Zero, outline, OutlineColour);
        }

        DrawLayer(brush, Vector2.Zero, 0, null);
    }

    void DrawLayer(in Brush brush, Vector2 offset, int outline, Colour? colour)
    {
        var text = Layout;
        var pixelSize = Math.Max(1, (int)MathF.Round(text.FontSize * WidgetRoot.PixelsPerUnit));
        var share = new Area(Vector2.Zero, Vector2.One).At(Alignment);
        var origin = Area.At(Alignment) + offset;
        var baseline = origin.Y + text.Size.Y * (1 - share.Y) - Font.CapHeight * text.FontSize;
        foreach (var line in text.Lines)
        {
            var x = origin.X - line.Width * text.FontSize * share.X;
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = text.Letters[i];
                if (!char.IsWhiteSpace(letter.Character))
                {
                    var glyph = Font.GetGlyph(letter.Character, pixelSize, outline);
                    brush.Glyph(glyph, new(x, baseline), colour ?? letter.Colour ?? brush.Hue);
                }

                x += Font.Advance(letter.Character) * text.FontSize;
            }

            baseline -= Font.LineHeight * text.FontSize;
        }
    }
}
