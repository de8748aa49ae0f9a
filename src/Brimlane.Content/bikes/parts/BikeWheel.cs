/*
 * Draws a bike wheel into a MeshBuilder, with tyre, rim, hub, spokes and discs all turned about
 * one axle. Build opens a frame on the axle whose y axis runs across the bike, and the private
 * methods make sense only inside it: their lathe points are (distance from the axle, offset along
 * it). The fork, swing arm, mudguard and stand take the same record and place themselves by its
 * measures, so a change of size carries over to them.
 */
using static Brimlane.Content.BikeFinishes;

namespace Brimlane.Content;

/// <summary>A wheel standing on the ground at <paramref name="Z"/>: tyre, rim, spokes and brake discs.</summary>
/// <param name="Spokes">The number of cast spokes, or 0 for wire ones.</param>
sealed record BikeWheel(float Z, float Radius, float Width, float RimRadius, Finish Rim, int Spokes = 0)
{
    const int Sides = 40;
    /// <summary>
    /// Counts pairs of wires, so 18 give 36. The second wire of a pair is turned by half of 360 /
    /// 18, which is written into Spoke as numbers and has to change with this.
    /// </summary>
    const int WireCount = 18;
    const int KnobCount = 26;

    /// <summary>Each cast spoke is a pair that parts toward the rim by this much.</summary>
    public float Fork { get; init; }

    public bool IsKnobbly { get; init; }

    public Finish? Wall { get; init; }

    public Finish? RimStripe { get; init; }

    public float DiscRadius { get; init; } = 115;

    public bool HasTwinDiscs { get; init; }

    public Vector3 Axle => new(0, Radius, Z);

    float RimHalfWidth => Width * 0.38f;

    public void Build(MeshBuilder m)
    {
        using (m.Along(Axle, Vector3.UnitX))
        {
            Tyre(m);
            RimAndHub(m);
            m.Around(Spokes > 0 ? Spokes : WireCount, () => Spoke(m));
            Disc(m, 1);
            if (HasTwinDiscs)
            {
                Disc(m, -1);
            }
        }
    }

    void Tyre(MeshBuilder m)
    {
        // The body of a knobbly tyre stops 10 short of Radius: its centre knobs are 24 deep about
        // crown - 2, so they end at crown + 10 and the wheel still stands on the ground.
        float crown = Radius - (IsKnobbly ? 10 : 0), depth = crown - RimRadius, half = Width / 2;
        Vector2[] side =
        [
            new(RimRadius, RimHalfWidth), new(RimRadius + depth * .2f, half * .95f), new(RimRadius + depth * .5f, half),
            new(RimRadius + depth * .76f, half * .8f), new(RimRadius + depth * .94f, half * .42f),
        ];
        // The profile has 11 points, so along runs from 0 to 10; the two spans nearest the rim on
        // either side take the wall finish.
        m.Lathe(
            (along, _) => along is < 2 or > 8 ? Wall ?? Rubber : Rubber,
            [.. side, new(crown, 0), .. side.Reverse().Select(p => p with { Y = -p.Y })],
            Sides);
        if (IsKnobbly)
        {
            m.Around(KnobCount, () =>
            {
                m.Box(Rubber, new(crown - 2, 0, 0), new(24, half * .8f, 38));
                foreach (var way in new[] { -1, 1 })
                {
                    // Half the angle between knobs, about 6.9 degrees, puts the shoulder knobs in
                    // the gaps between the centre ones.
                    using (m.At(Vector3.Zero, yaw: 180f / KnobCount))
                    using (m.At(new(crown - depth * .24f, way * half * .72f, 0), roll: way * 48))
                    {
                        m.Box(Rubber, Vector3.Zero, new(28, half * .7f, 36));
                    }
                }
            });
        }
    }

    void RimAndHub(MeshBuilder m)
    {
        float r = RimRadius, half = RimHalfWidth + 3;
        // Spans 0 and 5 are the flat lips on the two sides, which take the stripe. The last point
        // repeats the first to close the ring.
        m.Lathe(
            (along, _) => along is < 1 or > 5 and < 6 ? RimStripe ?? Rim : Rim,
            [
                new(r + 5, half), new(r - 8, half), new(r - 17, half * .55f), new(r - 27, 0),
                new(r - 17, -half * .55f), new(r - 8, -half), new(r + 5, -half), new(r + 5, half),
            ],
            Sides);
        float hub = Spokes > 0 ? 44 : 62;
        m.Lathe(Spokes > 0 ? Rim : Alloy,
            [new(0, 62), new(26, 62), new(hub, 42), new(hub - 8, 0), new(hub, -42), new(26, -62), new(0, -62)], 14);
    }

    void Spoke(MeshBuilder m)
    {
        var reach = RimRadius - 16;
        if (Spokes == 0)
        {
            m.Rod(Alloy, new(45, 38, 35), new(reach, 3, 0), 2.6f, sides: 3);
            // 0.985 and 0.174 are the cosine and sine of 10 degrees, so this wire meets the rim
            // midway between two of the first kind.
            m.Rod(Alloy, new(45, -38, -35), new(reach * .985f, -3, reach * .174f), 2.6f, sides: 3);
            return;
        }

        foreach (var spread in Fork > 0 ? new[] { -Fork, Fork } : [0])
        {
            m.Rod(Rim, new(30, 0, spread * .25f), new(reach, 0, spread), Fork > 0 ? 13 : 21, Fork > 0 ? 8 : 12, 6);
        }
    }

    void Disc(MeshBuilder m, int side)
    {
        float y = side * 60, inner = DiscRadius - 34;
        m.Lathe(Alloy, [new(inner, y - 3), new(DiscRadius, y - 3), new(DiscRadius, y + 3), new(inner, y + 3),
            new(inner, y - 3)], 28);
        m.Around(6, () => m.Rod(HasTwinDiscs ? Gold : Gunmetal, new(25, y, 0), new(inner + 3, y, 22), 8, sides: 4));
        // Four steps of 72 degrees give a five-sided hole without repeating its first corner. It
        // lies 1 beyond the disc's face, so the two do not share a plane.
        m.Around(18, () => m.Face(Soot,
            [.. Spline.Arc(new(DiscRadius - 17, 0), 5, 0, 288, 4).Select(p => new Vector3(p.X, y + side * 4, p.Y))],
            new(0, side, 0)));
    }
}
