namespace Brimlane.Content;

/// <summary>The plain shapes that scenery is made of.</summary>
static class Forms
{
    /// <summary>A box that stands on a point.</summary>
    public static void Block(this MeshBuilder model, Finish finish, Vector3 foot, Vector3 size) =>
        model.DarkerBelow(() => model.Box(finish, foot + Vector3.UnitY * size.Y / 2, size));

    /// <summary>Builds something that darkens towards its foot, so that its flat sides do not look blank.</summary>
    public static void DarkerBelow(this MeshBuilder model, Action build)
    {
        var first = model.Vertices.Count;
        build();
        float[] heights = [.. model.Vertices.Skip(first).Select(vertex => vertex.Position.Y)];
        float foot = heights.Min(), height = heights.Max() - foot;
        model.Rewrite(
            v => v with { Finish = v.Finish.Shaded(Maths.Lerp(0.76f, 1.06f, (v.Position.Y - foot) / height)) }, first);
    }

    /// <summary>A one-sided rectangle; the vectors run from its centre to its right and top edges.</summary>
    public static void Patch(this MeshBuilder model, Finish finish, Vector3 centre, Vector3 right, Vector3 up) =>
        model.Picture(finish, centre, right, up, Vector2.Zero, Vector2.One);

    /// <summary>A round or tapering column that stands on a point.</summary>
    public static void Column(
        this MeshBuilder model, Finish finish, Vector3 foot, float height, float radius, float? top = null,
        int sides = 8) =>
        model.Rod(finish, foot, foot + Vector3.UnitY * height, radius, top, sides);

    /// <summary>A three-sided rod: all that a thin thing needs.</summary>
    public static void Strut(this MeshBuilder model, Finish finish, Vector3 from, Vector3 to, float radius) =>
        model.Rod(finish, from, to, radius, sides: 3);

    /// <summary>An uneven ball of few facets: a crown of leaves, a boulder.</summary>
    public static void Lump(
        this MeshBuilder model, Finish finish, Vector3 centre, Vector3 radii, RandomSource random, int sides = 7)
    {
        Vector3[] Ring(float height, float radius, float turn) =>
        [
            .. Enumerable.Range(0, sides).Select(i =>
            {
                var way = Spline.Direction(360f * (i + turn) / sides) * radius;
                var bulge = radius > 0 ? random.Range(0.88f, 1.1f) : 1;
                return centre + radii * new Vector3(way.X, height, way.Y) * bulge;
            }),
        ];

        model.Loft(
            finish,
            [Ring(-0.85f, 0, 0), Ring(-0.55f, 0.78f, 0), Ring(0.05f, 1, 0.5f), Ring(0.68f, 0.68f, 1), Ring(1, 0, 1)]);
    }

    /// <summary>The zigzag of a lattice girder between two chords, and the chords.</summary>
    public static void Truss(
        this MeshBuilder model, Finish finish, Vector3 from, Vector3 to, Vector3 depth, int bays, float radius)
    {
        model.Rod(finish, from, to, radius, sides: 4);
        model.Rod(finish, from + depth, to + depth, radius, sides: 4);
        Vector3 Joint(int i) => Vector3.Lerp(from, to, i / (float)bays) + depth * (i % 2);
        for (var i = 0; i < bays; i++)
        {
            model.Strut(finish, Joint(i), Joint(i + 1), radius * 0.7f);
        }
    }

    /// <summary>A faceted model to be planted many times, darker towards its foot.</summary>
    public static MeshBuilder Stock(int seed, Action<MeshBuilder, RandomSource> build)
    {
        var model = new MeshBuilder { CreaseAngle = 0 };
        build(model, new RandomSource(seed));
        var top = model.Vertices.Max(vertex => vertex.Position.Y);
        model.Rewrite(v => v with { Finish = v.Finish.Shaded(Maths.Lerp(0.7f, 1.14f, v.Position.Y / top)) });
        return model;
    }
}
