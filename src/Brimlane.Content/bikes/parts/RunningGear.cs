/*
 * Builds the parts that hold a bike's wheels, as extension methods that add shapes to a
 * MeshBuilder. The methods do not depend on one another's order: those that belong to a wheel read
 * its Axle, Radius, Width or discs from the BikeWheel, and the rest take plain points. X runs
 * across the bike, Y up and Z forward, while flat side views are given as (z, y) pairs. Paired
 * parts are described on the +X side and doubled by Mirrored.
 */
using static Brimlane.Content.BikeFinishes;

namespace Brimlane.Content;

/// <summary>What joins the wheels to a bike: fork, swing arm, springs, chain and mudguards.</summary>
static class RunningGear
{
    /// <summary>
    /// The distance of a leg's centre line from the middle of the bike, so the legs stand 196
    /// apart.
    /// </summary>
    public const float ForkSpread = 98;

    /// <summary>Two telescopic legs from the axle to the steering head. An inverted fork is thicker above.</summary>
    public static void Fork(
        this MeshBuilder m, BikeWheel wheel, Vector3 head, Finish upper, Finish lower, bool inverted = false,
        bool gaiters = false)
    {
        // A point on the right leg: 0 is beside the axle and 1 beside the head. Lerp does not
        // clamp, so -0.03 lies a little beyond the axle.
        Vector3 At(float share) => Vector3.Lerp(wheel.Axle, head, share) + new Vector3(ForkSpread, 0, 0);

        m.Mirrored(() =>
        {
            m.Rod(upper, At(inverted ? 0.36f : 0.4f), At(1), inverted ? 28 : 20, inverted ? 25 : 20);
            // The lower leg ends at 0.42, past the start of the upper one at 0.36 or 0.4, so that
            // no gap shows where they slide together.
            m.Rod(lower, At(-0.03f), At(0.42f), inverted ? 20 : 25, inverted ? 20 : 28);
            m.Rod(inverted ? Gunmetal : lower, At(-0.04f), At(0.12f), 28);
            if (gaiters)
            {
                // The 16 steps match the 16 in the cosine: at t = i / 16 it flips between 1 and
                // -1, which makes folds of radius 35 and 25. Change both together.
                m.Tube(Rubber, Spline.Through([At(0.42f), At(0.74f)], 16), t => 30 + 5 * float.CosPi(16 * t), 10);
            }

            using (m.At(wheel.Axle, pitch: 8))
            {
                // Set behind the axle to straddle the disc: with a radius of 115 it covers z from
                // -122 to -72, around the disc's band from -115 to -81.
                m.Box(wheel.HasTwinDiscs ? Scarlet : Gunmetal, new(66, 0, 18 - wheel.DiscRadius), new(40, 105, 50), 14);
                m.Beam(Gunmetal, new(86, 10, 0), new(80, 20, 30 - wheel.DiscRadius), 14, 50);
            }
        });
        m.Rod(Alloy, wheel.Axle with { X = -130 }, wheel.Axle with { X = 130 }, 12);
        // At 262 wide it reaches 131 from the middle, past the outer side of both legs, and so
        // clasps them.
        m.Beam(Gunmetal, At(0.75f) with { X = 0 }, At(0.8f) with { X = 0 }, 262, 72, 14);
        m.Rod(Plastic, At(0.75f) with { X = 0 } - new Vector3(0, 0, 30), head - new Vector3(0, 20, 25), 32);
    }

    /// <summary>Two arms from the pivot to the rear axle, <paramref name="depth"/> deep, and the chain.</summary>
    public static void SwingArm(this MeshBuilder m, BikeWheel wheel, Vector2 pivot, Finish finish, float depth = 50)
    {
        var axle = new Vector2(wheel.Z, wheel.Radius);
        var knee = Vector2.Lerp(pivot, axle, 0.35f);
        var x = wheel.Width / 2 + 48;
        // Only the upper edge at the knee follows depth: 50 puts it 25 above the knee, with the
        // lower edge 28 below.
        Vector2[] arm =
        [
            pivot + new Vector2(30, 28), knee + new Vector2(0, depth - 25), axle + new Vector2(-50, 20),
            axle + new Vector2(-50, -22), knee + new Vector2(0, -28), pivot + new Vector2(30, -32),
        ];
        m.Mirrored(() => m.Slab(finish, Spline.Rounded(arm, 30, 2, closed: true), 36, x, 7));
        m.Rod(Alloy, wheel.Axle with { X = -x - 28 }, wheel.Axle with { X = x + 28 }, 15, sides: 6);

        // Negative, so the chain runs on the left only, 26 inside the arm's x: a wheel 180 wide
        // gives x = 138 and a chain at -112.
        var chain = 26 - x;
        m.Rod(Gunmetal, wheel.Axle with { X = chain - 3 }, wheel.Axle with { X = chain + 3 }, 96, sides: 20);
        // The front arc goes from bottom to top round the nose and the rear one from top to bottom
        // round the back, so joining their ends gives the two straight runs. The rear radius of
        // 100 just clears the sprocket's 96.
        Vector2[] loop =
            [.. Spline.Arc(pivot + new Vector2(90, 0), 45, -90, 90, 3), .. Spline.Arc(axle, 100, 90, 270, 8)];
        m.Tube(Titanium, [.. loop.Append(loop[0]).Select(p => new Vector3(chain, p.Y, p.X))], 8, 4);
    }

    /// <summary>
    /// Works in a frame whose y axis runs from foot to top, so the two must lie apart to give it a
    /// direction.
    /// </summary>
    public static void Spring(this MeshBuilder m, Finish coil, Vector3 foot, Vector3 top, float radius = 24)
    {
        const int Turns = 8, StepsPerTurn = 8;
        var length = Vector3.Distance(foot, top);
        using (m.Along(foot, top - foot))
        {
            m.Rod(Alloy, Vector3.Zero, new(0, length, 0), 11, sides: 6);
            m.Rod(Gunmetal, new(0, length * .8f, 0), new(0, length, 0), radius + 5, radius - 4);
            m.Rod(Gunmetal, new(0, length * .08f, 0), new(0, length * .18f, 0), radius - 6, radius + 5);
            // The coil climbs from 0.17 to 0.81 of the length, which hides its ends in the collars
            // that end at 0.18 and start at 0.8.
            m.Tube(coil,
            [
                .. Spline.Arc(Vector2.Zero, radius, 0, 360 * Turns, Turns * StepsPerTurn).Select((p, i) =>
                    new Vector3(p.X, length * (.17f + .64f * i / (Turns * StepsPerTurn)), p.Y)),
            ], 5.5f, 4);
        }
    }

    /// <summary>A guard over a wheel between two angles, counted from straight ahead up and over.</summary>
    /// <param name="skirt">How far its sides hang down.</param>
    public static void Mudguard(
        this MeshBuilder m, Finish finish, BikeWheel wheel, float from, float to, float gap = 28, float skirt = 45)
    {
        const int Steps = 14;
        Vector3[] Rib(int step)
        {
            // Fullness is 0.5 at both ends and reaches 1 a sixth of the way in, which tapers the
            // tips in width and skirt.
            float t = step / (float)Steps, fullness = MathF.Sqrt(0.25f + 0.75f * MathF.Min(1, 6 * MathF.Min(t, 1 - t)));
            var way = Spline.Direction(float.Lerp(from, to, t));
            return Array.ConvertAll(Spline.Arc(Vector2.Zero, 1, 0, 180, 8), p =>
            {
                // The middle of a rib stands gap above the tyre and its edges drop by the skirt.
                // Abs keeps a Y that rounds to just below zero at 180 degrees from turning the
                // root into NaN.
                var reach = wheel.Radius + gap - skirt * fullness * (1 - MathF.Sqrt(MathF.Abs(p.Y)));
                return wheel.Axle + new Vector3(p.X * (wheel.Width / 2 + 16) * fullness, way.Y * reach, way.X * reach);
            });
        }

        m.Sheet(finish, [.. Enumerable.Range(0, Steps + 1).Select(Rib)]);
    }

    /// <summary>A bent frame tube and its mirror image.</summary>
    public static void Rails(this MeshBuilder m, Finish finish, float radius, params Vector3[] path) =>
        m.Mirrored(() => m.Tube(finish, Spline.Rounded(path, 70), radius));

    public static void FootPegs(this MeshBuilder m, Vector3 at) => m.Mirrored(() =>
    {
        m.Slab(Alloy, [new(at.Z - 22, at.Y - 16), new(at.Z + 95, at.Y + 5), new(at.Z + 70, at.Y + 70),
            new(at.Z - 30, at.Y + 45)], 12, at.X, 3);
        m.Rod(Rubber, at, at + new Vector3(105, 0, 0), 14, sides: 8);
    });

    /// <summary>The paddock stand that holds a bike upright by its rear axle.</summary>
    public static void Stand(this MeshBuilder m, BikeWheel wheel)
    {
        float x = wheel.Width / 2 + 88, z = wheel.Z;
        // The path ends at x = 0, where it meets its mirror image and closes the stand behind the
        // wheel.
        m.Rails(Graphite, 10,
            new(x, wheel.Radius, z), new(x + 20, 34, z + 30), new(x, 22, z - 330), new(0, 22, z - 350));
        // Radius and height are both 34, so the rollers rest on the ground.
        m.Mirrored(() => m.Rod(Rubber, new(x + 22, 34, z + 10), new(x + 50, 34, z + 10), 34, sides: 12));
    }
}
