/*
 * Draws the arm that holds the right grip, in the grip's axes. Build makes the hand, two fingers,
 * the thumb and the forearm, while LeverFingers makes the other two fingers apart, so that they
 * can move with the lever. Forearm relies on the placement that Build pushes at Wrist.
 */
using static Brimlane.Content.BikeFinishes;

namespace Brimlane.Content;

/// <summary>The rider's right glove and sleeve, about the middle of the grip: x outward, z forward.</summary>
static class RiderArm
{
    static readonly Finish Leather = new(Colour.Hex(0x272A32), new Surface(Gloss: 0.55f));
    static readonly Finish Jacket = new(Colour.Hex(0x232836), new Surface(Gloss: 0.3f));
    static readonly Finish Trim = Finish.Satin(0xE9ECF1);
    static readonly Finish Team = Finish.Paint with { Surface = new Surface(Gloss: 0.4f, Paint: 1) };

    static readonly Vector3 Wrist = new(6, -2, -84);

    /// <summary>All but the two fingers that lie on the lever.</summary>
    /// <param name="sweep">The grip's, which the forearm must undo to reach the elbow.</param>
    public static void Build(MeshBuilder m, float sweep)
    {
        Hand(m);
        Finger(m, 11, new(11, 34, 2), new(12, 31, 28), new(12, 6, 39), new(11, -20, 24), new(10, -26, 0));
        Finger(m, 10, new(31, 29, 0), new(34, 27, 24), new(34, 5, 35), new(33, -18, 22), new(31, -24, 2));
        Finger(m, 14, new(-20, 4, -66), new(-45, 6, -46), new(-58, 0, -27), new(-54, -17, -14), new(-42, -27, 0));
        // The yaw cancels the grip's sweep and adds 22 degrees: a sweep of 18 gives -40, which
        // leaves about -22 against the bike. Along then points the sleeve backwards, and must come
        // inside the turn.
        using (m.At(Wrist, pitch: -13, yaw: -sweep - 22))
        using (m.Along(Vector3.Zero, -Vector3.UnitZ))
        using (m.Scaled(1, 1, 0.86f))
        {
            Forearm(m);
        }
    }

    public static void LeverFingers(MeshBuilder m)
    {
        Finger(m, 11.5f, new(-32, 32, -2), new(-37, 43, 34), new(-40, 30, 64), new(-40, 8, 80), new(-39, -8, 78));
        Finger(m, 11.5f, new(-11, 35, 0), new(-12, 46, 38), new(-13, 31, 68), new(-13, 8, 82), new(-13, -10, 79));
    }

    static void Hand(MeshBuilder m)
    {
        var hand = new Hull(HullProfile.Round,
            new(18, 22, 40, 76),
            new(2, 10, 49, 92),
            new(-30, -12, 43, 94),
            new(-62, -24, 32, 80),
            new(-92, -26, 22, 62)).Build(m, Leather);
        hand.Decal(m, Team, new(1.75f, 0), new(3.5f, 0), new(3.1f, 1.5f), new(1.9f, 2.1f));
        hand.Decal(m, Trim, new(2.75f, 0), new(3.05f, 0), new(2.45f, 1.8f), new(2.15f, 1.9f), layer: 2);
        m.Tube(Black, Spline.Through([new(-38, 37, -4), new(-14, 45, -1), new(12, 44, -2), new(36, 35, -7)], 3), 10);
        for (var knuckle = 0; knuckle < 4; knuckle++)
        {
            // The x values are -32, -11, 10 and 31, close to the fingers' first joints, and the
            // arch puts the knuckles about 44, 50, 50 and 45 high.
            float x = -32 + 21 * knuckle;
            m.Ellipsoid(Alloy, new(x, 51 - x * x / 150, -3 - knuckle), new(8.5f, 7, 13), 10);
        }
    }

    static void Finger(MeshBuilder m, float radius, params Vector3[] joints)
    {
        // The factor runs from 1.08 to 0.86, the size of the ball that closes the tip. The plate
        // sits on joints[1], so at least two joints are needed.
        m.Tube(Leather, Spline.Through(joints, 3), t => radius * (1.08f - 0.22f * t), 10);
        m.Ellipsoid(Leather, joints[^1], new(radius * 0.86f), 8);
        m.Ellipsoid(Team, joints[1] + new Vector3(0, radius * 0.62f, 0), new(radius * 0.66f, 6, 12), 8);
    }

    static void Forearm(MeshBuilder m)
    {
        Vector2[] cuff =
        [
            new(0, -14), new(32, -10), new(36, -6), new(36, 12), new(33, 15), new(37, 32), new(45, 66), new(47, 74),
            new(46, 80), new(0, 80),
        ];
        // The whole part of along is the number of the profile point where a band starts: 5 is the
        // stretch from (37, 32) to (45, 66). The Team patch is centred on around = 5, in line with
        // the sleeve's stripe.
        m.Lathe((along, around) => (int)along switch
        {
            2 => Graphite,
            5 when around is > 2 and < 8 => Team,
            6 => Trim,
            _ => Leather,
        }, cuff, 20);

        // The radius wavers where the sleeve bunches behind the cuff.
        Vector2[] sleeve =
        [
            .. Enumerable.Range(0, 22).Select(i => new Vector2(
                41 + i * 1.05f + 2.6f * MathF.Sin(i * 1.5f) * (1 - i / 24f), 76 + i * 14)),
        ];
        // The narrower case comes first, leaving Trim as an edge on both sides of Team. The sleeve
        // starts at 76, inside a cuff that ends at 80, so no gap shows.
        m.Lathe((_, around) => around switch
        {
            > 4 and < 6 => Team,
            > 3 and < 7 => Trim,
            _ => Jacket,
        }, [new(0, 76), .. sleeve, new(0, 400)], 20);
    }
}
