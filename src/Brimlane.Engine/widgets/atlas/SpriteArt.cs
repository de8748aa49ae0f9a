using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Brimlane.Engine;

/// <summary>The edges of a sliced sprite that keep their size, in layout units.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);

/// <summary>A sprite's picture as a recipe, so that it can be painted at any resolution.</summary>
public sealed class SpriteArt(Vector2 size, Action<SKCanvas> paint, Border border = default)
{
    /// <summary>Its own size in layout units.</summary>
    public Vector2 Size => size;

    public Border Border => border;

    /// <summary>Paints it into a canvas whose units are layout units, from the top left.</summary>
    public Action<SKCanvas> Paint => paint;

    /// <summary>The size is the root's viewBox; the border, if any, its data-border="left top right bottom".</summary>
    public static SpriteArt FromSvg(string svg)
    {
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        var size = Numbers(reader.GetAttribute("viewBox")) is [_, _, var width, var height]
            ? new Vector2(width, height)
            : throw new FormatException("A sprite's SVG needs a viewBox.");
        var border = Numbers(reader.GetAttribute("data-border")) is [var left, var top, var right, var bottom]
            ? new Border(left, top, right, bottom)
            : default;
        return new SpriteArt(size, canvas => PaintSvg(canvas, svg, size), border);
    }

    /// <summary>Runs the SVG library once; its first picture costs as much as the next hundred.</summary>
    public static void WarmUp()
    {
        var art = FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4">
              <linearGradient id="a"><stop offset="0" stop-color="#fff"/></linearGradient>
              <g transform="scale(2)"><path d="M0 0L1 0Q2 2 0 1z" fill="url(#a)" stroke="#000"/></g>
              <rect width="1" height="1" opacity=".5"/><circle r="1"/>
            </svg>
            """);
        new Texture(1, 1, art.Paint).Rasterise().Dispose();
    }

    internal SheetPicture Rasterised(int width, int height) =>
        PictureSheet.Get(this, width, height, static (canvas, art, width, height) =>
        {
            canvas.Scale(width / art.Size.X, height / art.Size.Y);
            art.Paint(canvas);
        });

    static void PaintSvg(SKCanvas canvas, string text, Vector2 size)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(text) ?? throw new FormatException("A sprite's SVG cannot be read.");
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    static float[] Numbers(string? list) => Array.ConvertAll(
        (list ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, CultureInfo.InvariantCulture));
}
