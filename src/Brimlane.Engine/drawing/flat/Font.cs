using System.Collections.Concurrent;
using SkiaSharp;

namespace Brimlane.Engine;

/// <summary>A white character on a texture. Its box is in whole pixels from the pen on the baseline.</summary>
public readonly record struct Glyph(Texture Texture, Rect Uv, Rect Box);

/// <summary>A typeface. Its measures are in ems, to be multiplied by the size of the text.</summary>
public sealed class Font : Asset
{
    const float MeasuringSize = 256;

    readonly Lazy<SKTypeface> typeface;
    readonly ConcurrentDictionary<char, float> advances = [];
    readonly Dictionary<(char, int, int), GlyphShape> shapes = [];

    Font(string file) =>
        typeface = new(() => SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream(file)));

    /// <summary>Heavy condensed italics, for titles and figures.</summary>
    public static Font Heading { get; } = new("Heading.ttf");

    /// <summary>Upright, for sentences.</summary>
    public static Font Body { get; } = new("Body.ttf");

    public float CapHeight => 0.714f;

    /// <summary>From one baseline to the next.</summary>
    public float LineHeight => 1.2f;

    /// <summary>How far the pen moves on after a character.</summary>
    public float Advance(char character)
    {
        if (!advances.TryGetValue(character, out var advance))
        {
            using var font = ToSkia(MeasuringSize);
            advances[character] = advance = font.MeasureText(character.ToString()) / MeasuringSize;
        }

        return advance;
    }

    public float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var character in text)
        {
            width += Advance(character);
        }

        return width;
    }

    /// <summary>The character at a size, fattened by <paramref name="outline"/> pixels. Ask on every frame.</summary>
    public Glyph GetGlyph(char character, int pixelSize, int outline = 0)
    {
        if (!shapes.TryGetValue((character, pixelSize, outline), out var shape))
        {
            shapes[(character, pixelSize, outline)] = shape = new GlyphShape(this, character, pixelSize, outline);
        }

        var picture = PictureSheet.Get(
            shape, (int)shape.Box.Width, (int)shape.Box.Height, static (canvas, shape, _, _) => shape.Paint(canvas));
        return new Glyph(picture.Texture, picture.Uv, shape.Box);
    }

    /// <summary>The font for painting text into a texture. The caller disposes of it.</summary>
    public SKFont ToSkia(float pixelSize) =>
        new(typeface.Value, pixelSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    sealed class GlyphShape(Font font, char character, int pixelSize, int outline)
    {
        public Rect Box { get; } = Measure(font, character, pixelSize, margin: outline + 1);

        public void Paint(SKCanvas canvas)
        {
            using var skia = font.ToSkia(pixelSize);
            using var paint = new SKPaint
            {
                Color = SKColors.White,
                IsAntialias = true,
                Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
                StrokeWidth = 2 * outline,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.DrawText(character.ToString(), -Box.Left, -Box.Top, SKTextAlign.Left, skia, paint);
        }

        static Rect Measure(Font font, char character, int pixelSize, int margin)
        {
            using var skia = font.ToSkia(pixelSize);
            skia.MeasureText(character.ToString(), out var ink);
            var box = SKRectI.Ceiling(ink, outwards: true);
            return new Rect(box.Left - margin, box.Top - margin, box.Right + margin, box.Bottom + margin);
        }
    }
}
