/*
 * Models a motorcycle's controls in millimetres. Build draws the clamp about Head, then the
 * right-hand bar, hose, grip and switches inside Mirrored, which repeats them on the left, and
 * last the brake reservoir. GripPlacement ties two sets of axes together: parts written in the
 * grip's own axes are either drawn while it is pushed or sent point by point through OnGrip. Lever
 * is separate because it moves, so its caller must have the grip's axes in force. IsClipOn
 * switches between two shapes in several of these steps.
 */
using static Brimlane.Content.BikeFinishes;

namespace Brimlane.Content;

/// <summary>The top clamp and the bars, with grips, switches and levers.</summary>
/// <param name="Head">The middle of the top clamp.</param>
/// <param name="Grip">The middle of the right grip.</param>
/// <param name="Sweep">Degrees by which the grips point back.</param>
sealed record Handlebar(Vector3 Head, Vector3 Grip, float Sweep, Finish Tube, Finish Clamp)
{
    /// <summary>Where a lever hinges, from the middle of its grip.</summary>
    public static readonly Vector3 LeverHinge = new(-104, 2, 42);

    /// <summary>Two stubs on the fork legs, in place of one bar on risers.</summary>
    public bool IsClipOn { get; init; }

    /// <summary>
    /// Adds a padded cross tube, but only to a bar on risers: Bar returns before reaching it when
    /// IsClipOn is set.
    /// </summary>
    public bool IsBraced { get; init; }

    /// <summary>From a grip's own axes (x outward, z forward) to the bike's, for the right side.</summary>
    public Matrix4x4 GripPlacement =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, Sweep, IsClipOn ? -7 : -3))
        * Matrix4x4.CreateTranslation(Grip);

    /// <summary>Where a mirror's stalk is screwed in.</summary>
    public Vector3 MirrorMount => OnGrip(new(-108, 10, 14));

    public Vector3 OnGrip(Vector3 point) => Vector3.Transform(point, GripPlacement);

    public static void Lever(MeshBuilder m)
    {
        // The path starts on LeverHinge, so a turn about that point leaves the root in place. The
        // radius falls from 8.5 to 5 at the tip, where a ball closes it.
        m.Tube(Alloy, Spline.Through([LeverHinge, new(-72, 2, 66), new(-30, 0, 64), new(66, -2, 72)], 3),
            t => 8.5f - 3.5f * t, 6);
        m.Ellipsoid(Alloy, new(68, -2, 72), new(8), 8);
    }

    /// <summary>Everything but the levers, which move with the hands in a race.</summary>
    public void Build(MeshBuilder m)
    {
        TopClamp(m);
        m.Mirrored(() =>
        {
            Bar(m);
            // No placement is pushed yet, so the hose's first two points go through OnGrip, while
            // the last two hang from Head. Inside the block below, OnGrip would place them twice.
            m.Tube(Rubber, Spline.Through([OnGrip(new(-118, -4, 40)), OnGrip(new(-160, -22, 70)),
                Head + new Vector3(135, -80, 75), Head + new Vector3(60, -190, 110)], 4), 4, 5);
            using (m.Push(GripPlacement))
            {
                GripAndSwitches(m);
            }
        });
        // Outside Mirrored, so the left side gets no reservoir.
        using (m.Push(GripPlacement))
        {
            BrakeReservoir(m);
        }
    }

    void TopClamp(MeshBuilder m)
    {
        using var placed = m.At(Head, pitch: -20);
        // The half outline begins and ends at x = 0, where its mirror image joins it. It lies at y
        // = -24 and is raised by 24, so the top face is y = 0, from which the parts below are
        // measured.
        Vector3[] half = [new(0, -24, 18), new(90, -24, 36), new(134, -24, 22), new(134, -24, -24), new(48, -24, -52),
            new(0, -24, -66)];
        m.Extrude(Clamp, Spline.Rounded(Section.Mirrored(half), 22, closed: true), new(0, 24, 0), 4);
        m.Rod(Alloy, new(0, 0, -30), new(0, 8, -30), 16, 14, 6);
        m.Rod(Soot, new(0, 8, -30), new(0, 9, -30), 8);
        m.Mirrored(() =>
        {
            using (m.At(new(RunningGear.ForkSpread, 0, 0)))
            {
                m.Rod(IsClipOn ? Gold : Chrome, new(0, -150, 0), new(0, 7, 0), 22, sides: 16);
                m.Rod(IsClipOn ? Finish.Metal(0x2F7BE0) : Alloy, new(0, 7, 0), new(0, 17, 0), 13, 12, 6);
                m.Rod(Alloy, new(0, 17, 0), new(0, 22, 0), 4, sides: 6);
            }

            if (IsClipOn)
            {
                m.Face(Soot, [new(26, 1, -14), new(64, 1, -12), new(66, 1, 10), new(30, 1, 2)], Vector3.UnitY);
            }
        });
    }

    void Bar(MeshBuilder m)
    {
        Vector3 inner = OnGrip(new(-150, 0, 0)), end = OnGrip(new(60, 0, 0));
        if (IsClipOn)
        {
            // The offsets follow the clamp's 20-degree tilt: 38 down needs 38 × tan 20° = 13.8
            // forward, and 16 needs 5.8, so the sleeve stays in line with the fork leg.
            var leg = Head + new Vector3(RunningGear.ForkSpread, -38, 14);
            m.Rod(Tube, leg - new Vector3(0, 16, -6), leg + new Vector3(0, 16, -6), 31, sides: 14);
            m.Tube(Tube, Spline.Rounded([leg, inner, end], 30), 12, 10);
            return;
        }

        var middle = Head + new Vector3(0, 36, -22);
        // Starting at x = 0 makes the two mirrored halves meet. The end, at 60 on the grip's axis,
        // stays hidden in the rubber, which runs to 64.
        m.Tube(Tube, Spline.Rounded([middle, middle with { X = 88 }, inner, end], 40, 4), 12, 10);
        m.Box(Clamp, middle + new Vector3(40, -12, 0), new(26, 60, 46), 9);
        m.Rod(Alloy, middle + new Vector3(40, 10, -13), middle + new Vector3(40, 20, -13), 4.5f, sides: 6);
        m.Rod(Alloy, middle + new Vector3(40, 10, 13), middle + new Vector3(40, 20, 13), 4.5f, sides: 6);
        if (IsBraced)
        {
            m.Rod(Tube, inner with { X = 0 }, inner, 6);
            m.Rod(Paint, inner with { X = 0 }, inner with { X = 84 }, 15, sides: 14);
            m.Rod(White, inner with { X = 52 }, inner with { X = 68 }, 15.6f, sides: 14);
        }
    }

    static void GripAndSwitches(MeshBuilder m)
    {
        m.Rod(Rubber, new(-62, 0, 0), new(64, 0, 0), 17, sides: 12);
        m.Rod(Rubber, new(-67, 0, 0), new(-61, 0, 0), 25, sides: 14);
        m.Rod(Alloy, new(64, 0, 0), new(86, 0, 0), 17, 13, 12);
        m.Box(Plastic, new(-85, 0, 0), new(34, 50, 50), 13);
        m.Box(Scarlet, new(-85, 19, -15), new(18, 12, 16), 4);
        m.Box(Finish.Satin(0xAEB4BF), new(-85, -2, -24), new(18, 9, 9), 3);
        m.Box(Gunmetal, new(-112, 2, 16), new(20, 30, 68), 7);
    }

    void BrakeReservoir(MeshBuilder m)
    {
        if (IsClipOn)
        {
            m.Rod(Gunmetal, new(-112, 5, 36), new(-124, 30, 56), 5, sides: 6);
            m.Rod(Finish.Glossy(0xD9A441), new(-124, 26, 56), new(-124, 50, 56), 17, sides: 14);
            m.Rod(Plastic, new(-124, 50, 56), new(-124, 60, 56), 19.5f, sides: 14);
            return;
        }

        m.Box(Plastic, new(-146, 16, 36), new(56, 34, 40), 6);
        m.Box(Clamp, new(-146, 35, 36), new(59, 7, 43), 3);
    }
}
