using static Brimlane.Content.BikeFinishes;

namespace Brimlane.Content;

/// <summary>Lamps, caps, plates and panels.</summary>
static class BikeFittings
{
    /// <summary>A bowl whose lens is centred on <paramref name="at"/> and faces forward.</summary>
    public static void RoundLamp(this MeshBuilder m, Finish bowl, Vector3 at, float radius, float depth = 130)
    {
        using var placed = m.Along(at, Vector3.UnitZ);
        m.Lathe((along, _) => along < 4 ? bowl : Chrome,
        [
            new(0, -depth), new(radius * .42f, -depth * .92f), new(radius * .76f, -depth * .68f),
            new(radius * .95f, -depth * .36f), new(radius, -14), new(radius + 5, -12), new(radius + 4, 2),
            new(radius - 8, 5), new(radius - 9, -4),
        ], 24);
        m.Lathe((along, _) => along is > 1 and < 2 ? Finish.Lamp(0xB9CBDF) : Beam,
            [new(radius - 8, 0), new(radius * .72f, 9), new(radius * .42f, 15), new(0, 18)], 24);
    }

    /// <summary>A pair of indicators on stalks.</summary>
    public static void Indicators(this MeshBuilder m, Finish stalk, Vector3 at) => m.Mirrored(() =>
    {
        m.Rod(stalk, at with { X = 0 }, at, 6, sides: 6);
        m.Ellipsoid(Amber, at, new(25, 18, 24), 10);
    });

    /// <summary>A number plate on a bracket from <paramref name="mount"/>, with the rear indicators.</summary>
    public static void NumberPlate(this MeshBuilder m, Vector3 mount, Vector3 plate)
    {
        var top = plate + new Vector3(0, 55, 32);
        m.Beam(Plastic, mount, top, 62, 20, 6);
        m.Indicators(Plastic, top + new Vector3(118, 10, 10));
        using (m.At(plate, pitch: 22))
        {
            m.Box(Plastic, new(0, 0, 6), new(166, 112, 10), 4);
            m.Box(White, Vector3.Zero, new(154, 98, 5));
            for (var mark = 0; mark < 8; mark++)
            {
                m.Box(Plastic, new(mark % 4 * 32 - 48, mark / 4 * 42 - 21, -3), new(18, 27, 2));
            }
        }
    }

    /// <summary>The filler cap, on a tank's centre line.</summary>
    public static void FillerCap(this Hull tank, MeshBuilder m, float along)
    {
        using var placed = tank.On(m, along, 0);
        using var sized = m.At(new(0, 3, 0), scale: 0.82f);
        m.Lathe((ring, _) => ring is > 3 and < 4 ? Soot : Alloy,
            [new(0, -8), new(46, -8), new(46, 4), new(35, 7), new(32, 6), new(29, 9), new(0, 10)], 24);
        m.Around(6, () => m.Rod(Gunmetal, new(40, 4, 0), new(40, 7.5f, 0), 2.8f, sides: 6));
        m.Box(Gunmetal, new(0, 9, -4), new(18, 5, 30), 2);
    }

    /// <summary>Stitches a seat across, between two places along it.</summary>
    public static void Quilt(this Hull seat, MeshBuilder m, Finish leather, float from, float to)
    {
        for (var seam = from; seam < to; seam += 0.3f)
        {
            seat.Stripe(m, leather.Shaded(0.5f), 0, 2.4f, seam, seam + 0.04f);
        }
    }

    /// <summary>A thin single seat from the tank to <paramref name="back"/>.</summary>
    public static void SportSaddle(this MeshBuilder m, float back) => new Hull(HullProfile.Cushion,
            new(-140, 770, 845, 170),
            new(-250, 750, 822, 235),
            new(back + 90, 770, 835, 295),
            new(back, 810, 895, 230))
        .Build(m, Vinyl);

    /// <summary>A pressed side cover through (z, y) points, on both sides of the bike.</summary>
    public static void SideCover(this MeshBuilder m, Finish finish, float x, float bulge, params Vector2[] sideView) =>
        m.Mirrored(() => m.Panel(finish, [.. sideView.Select(p => new Vector3(x, p.Y, p.X))], new(bulge, 0, 0), 45));

    /// <summary>A blown screen from its foot on the nose to the middle of its top edge.</summary>
    /// <param name="corner">Where the top edge comes down to the fairing, on the right.</param>
    public static Vector3[][] ScreenRows(Vector3 foot, Vector3 top, Vector3 corner)
    {
        Vector3[] Arch(Vector3 crown, Vector3 side) =>
        [
            .. Spline.Arc(Vector2.Zero, 1, 0, 180, 14).Select(p =>
                Vector3.Lerp(side with { X = 0 }, crown, p.Y) + new Vector3(side.X * p.X, 0, 0)),
        ];

        var midSide = Vector3.Lerp(foot, corner, 0.55f) with { X = corner.X * 0.82f } - new Vector3(0, 22, 0);
        return
        [
            Arch(foot, foot + new Vector3(corner.X * 0.4f, -22, -25)),
            Arch(Vector3.Lerp(foot, top, 0.5f) + new Vector3(0, 16, 8), midSide),
            Arch(top, corner),
        ];
    }
}
