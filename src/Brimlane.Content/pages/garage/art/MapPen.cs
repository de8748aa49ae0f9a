/*
 * Draws filled, stroked and written shapes on a borrowed canvas with one reused paint. Ink resets
 * colour and style for each call, while Stroke sets width and cap itself and must clear its dash
 * effect. Dispose frees the paint and leaves the canvas to its owner.
 */
using SkiaSharp;

namespace Brimlane.Content;

/// <summary>Flat shapes for the career map. Colours are 0xRRGGBB, and outlines are SVG path data.</summary>
sealed class MapPen(SKCanvas canvas) : IDisposable
{
    readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    public SKCanvas Canvas => canvas;

    public void Fill(int rgb, string outline, float alpha = 1)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, Ink(rgb, alpha));
    }

    public void Oval(int rgb, float x, float y, float radiusX, float radiusY, float alpha = 1) =>
        canvas.DrawOval(x, y, radiusX, radiusY, Ink(rgb, alpha));

    public void Stroke(int rgb, float width, string outline, float alpha = 1, float[]? dashes = null)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var effect = dashes is null ? null : SKPathEffect.CreateDash(dashes, 0);
        Ink(rgb, alpha, SKPaintStyle.Stroke).StrokeWidth = width;
        // Round caps would add half the width to both ends of each dash and close up narrow gaps.
        paint.StrokeCap = dashes is null ? SKStrokeCap.Round : SKStrokeCap.Butt;
        paint.PathEffect = effect;
        canvas.DrawPath(path, paint);
        // The effect is disposed on return, and left in place it would also reach the next fill.
        paint.PathEffect = null;
    }

    public void Write(int rgb, string text, float size, float x, float y)
    {
        using var font = Font.Heading.ToSkia(size);
        canvas.DrawText(text, x, y, SKTextAlign.Left, font, Ink(rgb, 1));
    }

    public void Dispose() => paint.Dispose();

    SKPaint Ink(int rgb, float alpha, SKPaintStyle style = SKPaintStyle.Fill)
    {
        // A 0xRRGGBB number has zero in its alpha byte, so without WithAlpha nothing would show.
        // Alpha must stay within 0 to 1; 0.5 becomes 127.
        paint.Color = new SKColor((uint)rgb).WithAlpha((byte)(alpha * byte.MaxValue));
        paint.Style = style;
        return paint;
    }
}
