/*
 * Adds drawing helpers to the Skia canvas. Most take a colour, make a paint through Of, draw, and
 * dispose of the paint before returning. Of and Fade hand a new paint to the caller instead, who
 * has to dispose of it.
 */
using SkiaSharp;

namespace Brimlane.Content;

/// <summary>Short ways to paint the shapes that the world's pictures are made of.</summary>
static class Brush
{
    public static SKPaint Of(Colour colour) => new() { Color = colour.ToSkia(), IsAntialias = true };

    /// <summary>Runs evenly through the colours, from one y to another.</summary>
    public static SKPaint Fade(float fromY, float toY, params Colour[] colours) => new()
    {
        IsAntialias = true,
        IsDither = true,
        Shader = SKShader.CreateLinearGradient(
            new(0, fromY), new(0, toY), [.. colours.Select(Rgba.ToSkia)], SKShaderTileMode.Clamp),
    };

    /// <summary>
    /// The one rounding serves both radii of the corners, and 0 leaves them square.
    /// </summary>
    public static void Block(
        this SKCanvas canvas, Colour colour, float left, float top, float width, float height, float rounding = 0)
    {
        using var paint = Of(colour);
        canvas.DrawRoundRect(left, top, width, height, rounding, rounding, paint);
    }

    public static void Disc(this SKCanvas canvas, Colour colour, float x, float y, float radius)
    {
        using var paint = Of(colour);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>An oval that thins out to nothing at its rim.</summary>
    public static void Glow(
        this SKCanvas canvas, Colour colour, float x, float y, float radiusX, float radiusY,
        SKBlendMode blend = SKBlendMode.SrcOver)
    {
        // The stops are spread evenly from the centre to the rim, so 0.56 applies at two fifths of
        // the radius. The last must stay 0, or the oval gets a hard edge.
        float[] strengths = [1, 0.86f, 0.56f, 0.26f, 0.07f, 0];
        // Scales the colour's own alpha, so a faint colour gives a fainter glow.
        SKColor[] rings = [.. strengths.Select(strength => colour.WithAlpha(colour.A * strength).ToSkia())];
        using var shader = SKShader.CreateRadialGradient(SKPoint.Empty, 1, rings, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, BlendMode = blend, IsDither = true };
        canvas.Save();
        // The gradient is a circle of radius 1 at the origin, and the canvas stretches it into the
        // oval. Move before scaling, or x and y would be multiplied by the radii.
        canvas.Translate(x, y);
        canvas.Scale(radiusX, radiusY);
        canvas.DrawCircle(0, 0, 1, paint);
        canvas.Restore();
    }

    /// <summary>
    /// The paint stays the caller's and is not disposed of here. The outline closes itself, so the
    /// first corner need not be repeated.
    /// </summary>
    public static void Shape(this SKCanvas canvas, SKPaint paint, params ReadOnlySpan<Vector2> corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. corners.ToArray().Select(corner => new SKPoint(corner.X, corner.Y))], close: true);
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    public static void Shape(this SKCanvas canvas, Colour colour, params ReadOnlySpan<Vector2> corners)
    {
        using var paint = Of(colour);
        canvas.Shape(paint, corners);
    }

    /// <summary>
    /// The round caps add half the width beyond each end: a line from 0 to 100 that is 10 wide
    /// covers -5 to 105.
    /// </summary>
    public static void Line(this SKCanvas canvas, Colour colour, Vector2 from, Vector2 to, float width)
    {
        using var paint = Of(colour);
        (paint.StrokeWidth, paint.StrokeCap) = (width, SKStrokeCap.Round);
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
    }

    /// <summary>Writes a line of text centred on a point.</summary>
    public static void Write(this SKCanvas canvas, string text, Font font, float size, Colour colour, float x, float y)
    {
        using var paint = Of(colour);
        using var letters = font.ToSkia(size);
        // Skia takes the y of the baseline, so the text goes down by half the height of its
        // capitals. At size 20 and a CapHeight of 0.7, that is 7.
        canvas.DrawText(text, x, y + size * font.CapHeight / 2, SKTextAlign.Center, letters, paint);
    }
}
