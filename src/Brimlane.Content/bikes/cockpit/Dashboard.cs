using static Brimlane.Content.BikeFinishes;

namespace Brimlane.Content;

/// <summary>A round instrument whose needle turns <paramref name="Sweep"/> degrees, evenly about the top.</summary>
sealed record Dial(Vector2 Centre, float Radius, float Sweep, int Top, int Step, string Unit)
{
    /// <param name="degreesPerUnit">The needle factor in the bike's catalogue row.</param>
    public static Dial Speed(Vector2 centre, float radius, int top, float degreesPerUnit) =>
        new(centre, radius, top * degreesPerUnit, top, top > 160 ? 40 : 20, "km/h");

    public static Dial Revs(Vector2 centre, float radius, int top) => new(centre, radius, 240, top, 2, "x1000");
}

/// <summary>Three seven-segment digits, each <paramref name="Height"/> tall.</summary>
sealed record Readout(Vector2 Centre, float Height);

/// <summary>A bike's instruments. Places on it are (right, up) from its middle, as the rider sees them.</summary>
sealed record Dashboard(Vector3 Centre, Finish Bezel, Colour Accent)
{
    /// <summary>Degrees by which the face is raised from lying flat.</summary>
    public const float Tilt = 60;

    public Dial[] Dials { get; init; } = [];

    public Readout? Readout { get; init; }

    /// <summary>The edge of the flat case behind the dials, if there is one.</summary>
    public Vector2[] Case { get; init; } = [];

    /// <summary>Where the row of tell-tale lamps lies.</summary>
    public Vector2 Lamps { get; init; }

    public bool HasPaleDials { get; init; }

    /// <summary>A case's edge from the right half of it, top to bottom.</summary>
    public static Vector2[] Symmetric(float corners, params Vector2[] half) =>
        Spline.Rounded([.. half, .. half.Reverse().Select(p => p with { X = -p.X })], corners, 4, closed: true);

    public static Vector3 OnFace(Vector2 place, float height = 0) => new(place.X, height, place.Y);

    /// <summary>The case and the bowls; <see cref="DashboardFace"/> paints what they show.</summary>
    public void Build(MeshBuilder m)
    {
        using var placed = m.At(Centre, pitch: -Tilt);
        m.Beam(Plastic, new(0, -24, 0), new(0, -10, -115), 70, 16, 5);
        if (Case.Length > 0)
        {
            Vector3[] edge = [.. Case.Select(p => OnFace(p))];
            Vector3[] Ring(float grown, float y) => [.. Polygon.Inset(edge, -grown).Select(p => p with { Y = y })];
            var rim = Dials.Length > 0 ? -1.8f : 5;
            m.Loft((along, _) => along < 1 ? Soot : along < 3 && rim > 0 ? Bezel : Plastic,
            [
                Ring(0, -2), Ring(0, rim), Ring(4, rim + 1), Ring(8, -4), Ring(8, -22),
                Section.Scaled(Ring(0, -46), 0.7f),
            ]);
        }

        foreach (var dial in Dials)
        {
            var r = dial.Radius;
            using (m.At(OnFace(dial.Centre)))
            {
                m.Lathe((along, _) => along < 2 ? Soot : along < 5 ? Bezel : Black,
                [
                    new(0, -1), new(r, -1), new(r, 7), new(r + 2.5f, 10), new(r + 6, 8), new(r + 7, -2),
                    new(r + 5, -36), new(r * .7f, -58), new(0, -64),
                ], 36);
            }
        }
    }

    /// <summary>A needle about its pivot, pointing along +z.</summary>
    public static void Needle(MeshBuilder m, float radius)
    {
        m.Extrude(Finish.Lamp(0xFF4A26),
            [new(-2.6f, 2, -radius * .22f), new(2.6f, 2, -radius * .22f), new(0.9f, 2, radius * .88f),
                new(-0.9f, 2, radius * .88f)], new(0, 1.5f, 0));
        m.Rod(Gunmetal, Vector3.Zero, new(0, 6, 0), radius * .15f, radius * .12f, 12);
    }
}
