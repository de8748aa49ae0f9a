/*
 * Adds engine and exhaust shapes to a MeshBuilder. The engine methods open a local frame at the
 * crank, draw relative to it and dispose it, so callers can pass one crank point to several
 * methods and have the parts line up. Pipe, Silencer and Innards take no crank and use the
 * coordinates they are given.
 */
using static Brimlane.Content.BikeFinishes;

namespace Brimlane.Content;

/// <summary>Engines and their exhausts. An engine is placed by its crankshaft.</summary>
static class BikeEngines
{
    /// <summary>The crankcase and gearbox, with a round cover on each.</summary>
    public static void Crankcase(this MeshBuilder m, Vector3 crank, float width, Finish block, Finish covers)
    {
        using var placed = m.At(crank);
        // Points are forward, then up, from the crank. The case reaches 135 ahead but 300 behind,
        // where the larger cover goes.
        Vector2[] side = [new(125, 70), new(135, -70), new(40, -140), new(-250, -125), new(-300, 10), new(-230, 115)];
        m.Slab(block, Spline.Rounded(side, 60, closed: true), width, bevel: 16);
        m.Mirrored(() =>
        {
            Cover(m, covers, new(width / 2, -12, -130), 98);
            Cover(m, covers, new(width / 2, -8, 42), 62);
        });
    }

    /// <summary>An air-cooled barrel and head, leaning forward by <paramref name="lean"/> degrees.</summary>
    public static void FinnedCylinder(
        this MeshBuilder m, Vector3 crank, float lean, float width, Finish fins, Finish head, float height = 330)
    {
        const float FinPitch = 22;
        using var placed = m.At(crank, pitch: lean);
        m.Box(Graphite, new(0, height / 2, 0), new(width - 34, height - 40, 132), 30);
        // Fins stop below height - 50 to stay under the head, whose box begins at height - 55.
        // With a height of 345 there are nine, the top one filling 281 to 289, just short of the
        // head at 290. A height of 155 or less gives none.
        for (float y = 105; y < height - 50; y += FinPitch)
        {
            // Fins widen as they climb. Half the growth goes to the front and half to the back, so
            // depth and width increase alike.
            var grown = (y - 105) * 0.16f;
            var front = new Vector3(0, y, 84 + grown / 2);
            var fin = Section.Oval(front with { Z = -front.Z }, front, width - 22 + grown, 4);
            m.Extrude(fins, fin, new(0, 8, 0));
        }

        m.Box(head, new(0, height - 22, 0), new(width - 10, 66, 178), 24);
    }

    /// <summary>A liquid-cooled bank of four with its radiator.</summary>
    public static void InlineFour(this MeshBuilder m, Vector3 crank, Finish head)
    {
        using (m.At(crank, pitch: 24))
        {
            m.Box(Gunmetal, new(0, 150, 0), new(300, 190, 150), 22);
            m.Box(head, new(0, 268, 0), new(320, 70, 185), 22);
            for (var rib = 0; rib < 3; rib++)
            {
                m.Box(Graphite, new(0, 125 + 34 * rib, 0), new(314, 10, 160), 4);
            }
        }

        // The block's frame has already been disposed, so the radiator starts from the crank again
        // with its own tilt and does not inherit the 24 degrees.
        using (m.At(crank + new Vector3(0, 215, 262), pitch: 16))
        {
            m.Box(Soot, Vector3.Zero, new(320, 270, 36));
            m.Mirrored(() => m.Box(Gunmetal, new(165, 0, 0), new(26, 285, 48), 9));
        }
    }

    /// <summary>The air box and battery that fill the frame under tank and seat.</summary>
    public static void Innards(this MeshBuilder m, params Vector2[] sideView) =>
        m.Slab(Finish.Matte(0x1A1C21), sideView, 150, bevel: 12);

    public static void Pipe(this MeshBuilder m, Finish finish, float radius, params Vector3[] path) =>
        m.Tube(finish, Spline.Rounded(path, 110, 5), radius, 10);

    /// <summary>A silencer that swells from its pipe to <paramref name="radius"/> over a share of its length.</summary>
    public static void Silencer(
        this MeshBuilder m, Finish can, Finish cap, Vector3 from, Vector3 to, float radius, float swell = 0.2f,
        int sides = 16)
    {
        // The last 48 of the length is the tapered cap, so the two ends must be further apart than
        // that for neck to stay positive.
        float length = Vector3.Distance(from, to), neck = length - 48;
        using (m.Along(from, to - from))
        {
            // The finish follows the profile segment: the first three are the can, the next three
            // the cap, and the rest the dark mouth, sunk 30 into the end.
            m.Lathe((along, _) => along < 3 ? can : along < 6 ? cap : Soot,
            [
                new(0, 0), new(21, 0), new(radius, neck * swell), new(radius, neck), new(radius + 2, neck + 4),
                new(radius * .72f, length), new(radius * .54f, length), new(radius * .5f, length - 30),
                new(0, length - 30),
            ], sides);
        }
    }

    static void Cover(MeshBuilder m, Finish finish, Vector3 at, float radius)
    {
        // Turns the lathe axis to point sideways, so profile heights become distance out from the
        // case. Starting at -5 sinks the rim and leaves no gap.
        using var placed = m.Along(at, Vector3.UnitX);
        m.Lathe(finish,
        [
            new(0, -5), new(radius, -5), new(radius, 10), new(radius - 9, 12), new(radius - 16, 30),
            new(radius * .5f, 36), new(radius * .48f, 32), new(0, 34),
        ], 20);
        // Bolts start at 8, under the rim's surface at about 11, and so stand some 7 proud.
        m.Around(7, () => m.Rod(Alloy, new(radius - 4, 8, 0), new(radius - 4, 18, 0), 5, sides: 5));
    }
}
