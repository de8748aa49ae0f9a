namespace Brimlane.Content;

/// <summary>
/// The floor's polish. A fading, upside-down copy of each thing hangs below it, and the floor is drawn slightly
/// see-through over those.
/// </summary>
static class Reflection
{
    /// <summary>The floor comes before every other see-through thing.</summary>
    public const int FloorOrder = -10;

    /// <summary>A mesh mirrored in the floor, fading to black at <paramref name="reach"/> metres above it.</summary>
    public static Mesh Of(Mesh mesh, float floor, float reach) => mesh.Derive(source =>
    {
        var vertices = source.Vertices.ToArray();
        var indices = new List<int>();
        foreach (var triangle in source.Indices.ToArray().Chunk(3))
        {
            // Whatever faces up is turned away from every eye above the floor.
            if (triangle.Any(i => vertices[i].Position.Y < floor + reach && vertices[i].Normal.Y < 0.6f))
            {
                indices.AddRange([triangle[2], triangle[1], triangle[0]]);
            }
        }

        Vertex Mirrored(Vertex v) => v with
        {
            Position = v.Position with { Y = 2 * floor - v.Position.Y },
            Colour = v.Colour.Shaded(Maths.Clamp01(1.25f * (1 - (v.Position.Y - floor) / reach))),
            Surface = v.Surface with { Gloss = 0 },
        };

        int[] used = [.. indices.Distinct().Order()];
        return ([.. used.Select(i => Mirrored(vertices[i]))], [.. indices.Select(i => Array.BinarySearch(used, i))]);
    });
}
