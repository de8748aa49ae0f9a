using SkiaSharp;

namespace Brimlane.Content;

/// <summary>
/// A road piece's baked light, seen from above: red is in the shadow of the morning sun, green in that of the noon
/// sun, and blue is lit by lamps.
/// </summary>
static class ShadeMap
{
    const float HalfWidth = 40;
    const int Width = 512;
    const int Height = 1024;
    const float Penumbra = 0.14f;

    // The way that light travels. It runs almost straight across the road, so that no shadow crosses a joint.
    static readonly (Colour Channel, Vector3 Light)[] Suns =
    [
        (new(1, 0, 0), new(2.3f, -1, 0.12f)),
        (new(0, 1, 0), new(-0.7f, -1, 0.12f)),
    ];

    public static Texture Of(RoadLine line, Lazy<PieceModel> model) =>
        new(Width, Height, canvas => Paint(canvas, line, model.Value));

    public static Vector2 UvOf(Vector3 point) => new(0.5f + point.X / (2 * HalfWidth), point.Z / RoadLine.Length);

    static void Paint(SKCanvas canvas, RoadLine line, PieceModel model)
    {
        canvas.Clear(SKColors.Black);
        canvas.Scale(Width / (2 * HalfWidth), Height / RoadLine.Length);
        canvas.Translate(HalfWidth, 0);
        foreach (var (channel, light) in Suns)
        {
            using var blur = SKImageFilter.CreateBlur(Penumbra, Penumbra * 1.5f);
            using var layer = new SKPaint { BlendMode = SKBlendMode.Plus, ImageFilter = blur };
            using var ink = Brush.Of(channel);
            canvas.SaveLayer(layer);
            SKPoint[] shadows = [.. model.Casters.SelectMany(caster => Shadows(caster, line, light))];
            using var triangles = SKVertices.CreateCopy(SKVertexMode.Triangles, shadows, null);
            canvas.DrawVertices(triangles, SKBlendMode.Src, ink);
            canvas.Restore();
        }

        foreach (var (centre, radius) in model.Pools)
        {
            canvas.Glow(new Colour(0, 0, 1), centre.X, centre.Z, radius * 0.8f, radius, SKBlendMode.Screen);
        }

        // Land beyond the picture takes the colour of its edge.
        foreach (var side in Site.Sides)
        {
            canvas.Block(Colour.Black, side * HalfWidth - 1, 0, 2, RoadLine.Length);
        }
    }

    // Only faces turned from the light cast, so a gentle slope does not darken itself.
    static List<SKPoint> Shadows(Geometry caster, RoadLine line, Vector3 light)
    {
        var corners = new List<SKPoint>();
        foreach (var triangle in caster.Indices.Chunk(3))
        {
            if (Vector3.Dot(caster.Vertices[triangle[0]].Normal, light) <= 0)
            {
                continue;
            }

            foreach (var index in triangle)
            {
                var point = caster.Vertices[index].Position;
                point += light * MathF.Max(point.Y - line.Position(point.Z).Y, 0);
                corners.Add(new SKPoint(point.X, point.Z));
            }
        }

        return corners;
    }
}
