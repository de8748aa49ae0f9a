/*
 * Draws a sprite's picture either as a dial of triangles or as up to nine slices, which serve the
 * simple, sliced and bar kinds alike. Draw bends the brush for flip and slant, gets the art at a
 * fitting pixel size from Picture, and passes both to DrawDial or DrawSlices. The size last
 * painted is kept between calls, so that small changes of size do not repaint.
 */
namespace Brimlane.Engine;

public sealed partial class Sprite
{
    const float MostPixels = 4000;

    // A sprite that swells or shrinks by less than this share is not painted anew.
    const float RepaintBeyond = 0.08f;

    Vector2 paintedPixels;

    internal override void Draw(in Brush plain)
    {
        if (Art is not { } art || Width <= 0 || Height <= 0)
        {
            return;
        }

        var brush = plain with { ToWindow = Distortion() * plain.ToWindow };
        var radial = Kind == SpriteKind.Filled && FillDirection == FillDirection.Radial;
        // Without a border the outer slices are empty and the middle one carries the whole
        // picture.
        var border = Kind == SpriteKind.Simple || radial ? default : art.Border;
        var picture = Picture(art, border == default ? Size : art.Size);
        if (radial)
        {
            DrawDial(brush, picture);
        }
        else
        {
            DrawSlices(brush, picture, art.Size, border);
        }
    }

    /// <summary>
    /// The flip comes first, so mirroring does not turn the lean round. With a Slant of 0.5, a
    /// point 20 units above the middle moves 10 to the right.
    /// </summary>
    Matrix3x2 Distortion()
    {
        var middle = Area.Centre;
        var flip = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, middle);
        return flip * new Matrix3x2(1, 0, Slant, 1, -Slant * middle.Y, 0);
    }

    SheetPicture Picture(SpriteArt art, Vector2 units)
    {
        var wanted = Vector2.Clamp(Vector2.Round(units * WidgetRoot.PixelsPerUnit), Vector2.One, new(MostPixels));
        // The kept size starts at zero, so the first call has an error of 1 and takes the wanted
        // size. Later, 100 kept against 108 wanted is 0.074 and stays, while 109 gives 0.083 and
        // repaints.
        var error = Vector2.Abs(wanted - paintedPixels) / wanted;
        if (MathF.Max(error.X, error.Y) > RepaintBeyond)
        {
            paintedPixels = wanted;
        }

        return art.Rasterised((int)paintedPixels.X, (int)paintedPixels.Y);
    }

    void DrawSlices(in Brush brush, SheetPicture picture, Vector2 artSize, Border border)
    {
        var area = Area;
        var low = new Vector2(border.Left, border.Bottom);
        var high = new Vector2(border.Right, border.Top);

        // A widget smaller than its borders shrinks them.
        var squeeze = Vector2.Min(Vector2.One, Size / Vector2.Max(low + high, new(0.001f)));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / artSize, Vector2.One - high / artSize, Vector2.One];
        var filled = area with { Max = area.At(new Vector2(Kind == SpriteKind.Filled ? FillAmount : 1, 1)) };
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            var whole = Cell(cuts, column, row);
            var shown = whole.Intersect(filled);
            if (!shown.IsEmpty)
            {
                var source = Cell(shares, column, row);
                // A slice cut short by the fill shows the same share of its source, so a bar is
                // cropped, not squeezed.
                var end = source.At(shown.Size / whole.Size);
                var topLeft = picture.Uv.At(source.Min.X, 1 - end.Y);
                var bottomRight = picture.Uv.At(end.X, 1 - source.Min.Y);
                brush.Quad(picture.Texture, shown, new(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y), brush.Hue);
            }
        }
    }

    static Area Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));

    void DrawDial(in Brush brush, SheetPicture picture)
    {
        // Within an eighth of a turn the rectangle's edge is one straight line.
        const float eighth = 0.125f;
        // Steps start at whole eighths, so the corners fall on joints. A FillAmount of 0.3 ends
        // its triangles at 0.125, 0.25 and 0.3.
        for (float turn = 0; turn < FillAmount; turn += eighth)
        {
            var end = OnEdge(MathF.Min(turn + eighth, FillAmount));
            brush.Triangle(picture.Texture, Area, picture.Uv, new(0.5f), OnEdge(turn), end);
        }
    }

    /// <summary>
    /// Sine gives x and cosine y, so 0 is the top, (0.5, 1), and 0.125 the corner (1, 1). Dividing
    /// by the larger part puts the point on the edge.
    /// </summary>
    static Vector2 OnEdge(float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}
