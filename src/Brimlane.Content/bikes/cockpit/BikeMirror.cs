using static Brimlane.Content.BikeFinishes;

namespace Brimlane.Content;

/// <summary>A pair of mirrors on stalks, each aimed so that the rider sees the road behind.</summary>
/// <param name="Outline">The right glass's edge about its centre, x outward.</param>
sealed record BikeMirror(Vector3 Mount, Vector3 Centre, Vector2[] Outline, Finish Shell, Finish Stalk)
{
    static readonly Finish Sky = new(Colour.Hex(0xD5E2F2), new Surface(Gloss: 1, Metal: 1));
    static readonly Finish Asphalt = Finish.Matte(0x565B66);
    static readonly Finish Marking = Finish.Matte(0xE6E8EC);

    // A mirror gives back a little less than it is given, and a touch of blue.
    static readonly Finish Silvering = Finish.Matte(0xDDE3EA);

    static readonly int[] Sides = [1, -1];

    public static Vector2[] Round { get; } = Oval(46, 46);

    public static Vector2[] Oblong { get; } =
        Softened(28, new(-58, 32), new(62, 38), new(58, -34), new(-54, -30));

    public static Vector2[] Blade { get; } =
        Softened(14, new(-52, 22), new(74, 38), new(58, -20), new(-20, -34), new(-66, -16));

    /// <summary>Whether the stalks stand on the fairing, and so do not turn with the bars.</summary>
    public bool IsOnFairing { get; init; }

    public static Vector2[] Oval(float halfWidth, float halfHeight) =>
        [.. Spline.Arc(Vector2.Zero, 1, 0, 360, 24)[1..].Select(p => p * new Vector2(halfWidth, halfHeight))];

    /// <summary>Stalks and shells; with <paramref name="isPainted"/>, glasses painted with a road behind.</summary>
    public void Build(MeshBuilder m, Vector3 eye, bool isPainted = true) => m.Mirrored(() =>
    {
        var away = Away(eye);
        var back = Centre + away * (IsOnFairing ? 30 : 16);
        var inward = Vector3.Cross(away, Vector3.UnitY);
        var elbow = back + inward * MathF.Min(85, back.X - Mount.X) - new Vector3(0, IsOnFairing ? 18 : 48, 0);
        m.Tube(Stalk, Spline.Rounded([Mount, elbow, back], 36), t => IsOnFairing ? 14 - 6 * t : 5, 8);
        m.Rod(Stalk, Mount, Vector3.Lerp(Mount, elbow, 0.3f), 9, sides: 6);
        using (m.Push(HeadPlacement(eye)))
        {
            Head(m, isPainted);
        }
    });

    /// <summary>
    /// Both glasses, alone, each corner carrying its place in the <see cref="RearView"/>'s picture. The right glass
    /// shows what is behind and to the right on its right, as a mirror does.
    /// </summary>
    public void Glass(MeshBuilder m, Vector3 eye)
    {
        foreach (var side in Sides)
        {
            var flip = new Vector3(side, 1, 1);
            var placement = HeadPlacement(eye);
            var (centre, facing) = (Centre * flip, Vector3.TransformNormal(-Vector3.UnitZ, placement) * flip);
            using (m.Scaled(side, 1, 1))
            using (m.Push(placement))
            {
                m.Face(Silvering, Ring(1, 0), -Vector3.UnitZ, local =>
                    RearView.UvOf(eye, Vector3.Transform(local, placement) * flip, centre, facing));
            }
        }
    }

    // The glass is turned so that the ray from the eye to its middle comes back along the rear view's axis.
    Vector3 Away(Vector3 eye) => ((Centre - eye).Normalized() - RearView.Facing * Vector3.UnitZ).Normalized();

    Matrix4x4 HeadPlacement(Vector3 eye) => Matrix4x4.CreateWorld(Centre, -Away(eye), Vector3.UnitY);

    Vector3[] Ring(float scale, float z) => [.. Outline.Select(p => new Vector3(p * scale, z))];

    static Vector2[] Softened(float radius, params Vector2[] corners) =>
        Spline.Rounded(corners, radius, 4, closed: true);

    void Head(MeshBuilder m, bool isPainted)
    {
        float depth = IsOnFairing ? 58 : 28;
        m.Loft((along, _) => along < 2 ? Plastic : Shell,
            [Ring(1, 1), Ring(1, -4), Ring(1.11f, -3), Ring(1.12f, 6), Ring(0.85f, depth * .66f), Ring(0.3f, depth)]);
        if (!isPainted)
        {
            return;
        }

        m.Face(Sky, Ring(1, 0), -Vector3.UnitZ);

        // The road behind runs to the glass's middle.
        var rim = Ring(1, -0.6f);
        Vector3[] lower = [.. rim.Where(p => p.Y < -12).OrderBy(p => MathF.Atan2(p.Y, p.X))];
        var vanishing = new Vector3(-8, 2, -0.6f);
        m.Face(Asphalt, [vanishing, .. lower], -Vector3.UnitZ);
        var foot = lower.Min(p => p.Y) * 0.78f;
        foreach (var x in new float[] { -18, 10 })
        {
            Vector3[] line = [vanishing, new(x, foot, 0), new(x + 3, foot, 0)];
            m.Face(Marking, [.. line.Select(p => p with { Z = -1.2f })], -Vector3.UnitZ);
        }
    }
}
