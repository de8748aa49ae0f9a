/*
 * Assembles a dashboard from scene objects: a textured pane, a needle for each dial and, where
 * there is a readout, three seven-segment digits. AddRunning builds on AddAtRest, and needles and
 * digits are children of the panel, so they take its tilt and position. Segment meshes are static
 * and shared; the face material and needle meshes belong to one dashboard.
 */
using static Brimlane.Content.BikeModelling;

namespace Brimlane.Content;

/// <summary>The lit face of a dashboard, with the needles and digits that a race moves.</summary>
sealed class Instruments(Dashboard dashboard)
{
    /// <summary>
    /// In digit heights. A digit's strokes span 0.44 across, which leaves 0.24 between the centre
    /// lines of neighbours.
    /// </summary>
    const float DigitPitch = 0.68f;

    static readonly string[] DigitNames = ["zhizhen_shuzi_bai", "zhizhen_shuzi_shi", "zhizhen_shuzi_ge"];
    static readonly Material Plain = new(Shader.Lit);

    // The ends of each segment in a digit one unit tall, in the order in which the race switches them.
    static readonly (Vector2 From, Vector2 To)[] SegmentEnds =
    [
        (new(-.22f, .44f), new(.22f, .44f)),
        (new(.22f, .44f), new(.22f, 0)),
        (new(.22f, 0), new(.22f, -.44f)),
        (new(-.22f, 0), new(.22f, 0)),
        (new(-.22f, -.44f), new(.22f, -.44f)),
        (new(-.22f, 0), new(-.22f, -.44f)),
        (new(-.22f, .44f), new(-.22f, 0)),
    ];

    /// <summary>
    /// Must stay below SegmentEnds: static fields are set in textual order, and this one reads it
    /// at once.
    /// </summary>
    static readonly Mesh[] Segments =
        [.. SegmentEnds.Select(ends => Model.Lazy(m => Segment(m, ends.From, ends.To)))];

    static readonly Mesh Pane = Lazy(m => m.Picture(Finish.Lamp(0xFFFFFF), Vector3.Zero,
        new(DashboardFace.Size.X / 2, 0, 0), new(0, 0, DashboardFace.Size.Y / 2), Vector2.Zero, Vector2.One));

    readonly Material face = new(Shader.Transparent) { MainTexture = DashboardFace.Of(dashboard), Fog = 0 };
    readonly Mesh[] needles = [.. dashboard.Dials.Select(dial => Lazy(m => Dashboard.Needle(m, dial.Radius)))];

    /// <summary>Adds the face and its needles to an object that has the bike's axes.</summary>
    public SceneObject AddAtRest(SceneObject bike)
    {
        var panel =
            bike.Part("dashboard", Pane, face, dashboard.Centre * Millimetre, new(-Dashboard.Tilt, 0, 0));
        foreach (var (i, dial) in dashboard.Dials.Index())
        {
            // The needle is turned back by half the sweep, so on a dial of 240 degrees it rests at
            // -120.
            panel.Part($"zhizhen{i + 1}", needles[i], Plain, Dashboard.OnFace(dial.Centre) * Millimetre,
                new(0, -dial.Sweep / 2, 0));
        }

        return panel;
    }

    /// <summary>The same, with the digits.</summary>
    public void AddRunning(SceneObject bike)
    {
        var panel = AddAtRest(bike);
        if (dashboard.Readout is not { } readout)
        {
            return;
        }

        var digits = panel.Child("zhizhen_shuzi", Dashboard.OnFace(readout.Centre, 1.5f) * Millimetre);
        // Segments are drawn for a digit one unit tall, so this scale sets the height and, with
        // it, the spacing.
        digits.Transform.LocalScale = new Vector3(readout.Height * Millimetre);
        foreach (var (place, name) in DigitNames.Index())
        {
            var digit = digits.Child(name, new((place - 1) * DigitPitch, 0, 0));
            foreach (var (i, segment) in Segments.Index())
            {
                digit.Part($"segment{i}", segment, Plain);
            }
        }
    }

    static void Segment(MeshBuilder m, Vector2 from, Vector2 to)
    {
        const float HalfThickness = 0.068f, Gap = 0.012f, Slant = 0.1f;
        Vector2 way = Vector2.Normalize(to - from), side = new Vector2(way.Y, -way.X) * HalfThickness;
        Vector2 start = from + way * (Gap + HalfThickness), end = to - way * (Gap + HalfThickness);
        // Six corners, pointed at both ends. For the top segment, from -0.22 to 0.22, the points
        // lie at x = ±0.208 and the full thickness starts at ±0.14; the slant then moves the
        // points 0.044 sideways.
        Vector2[] outline = [from + way * Gap, start + side, end + side, to - way * Gap, end - side, start - side];
        m.Face(BikeFinishes.Beam, [.. outline.Select(p => new Vector3(p.X + p.Y * Slant, 0, p.Y))], Vector3.UnitY);
    }
}
