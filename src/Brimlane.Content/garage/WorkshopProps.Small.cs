/*
 * Models the small props and wall hangings as extension methods that append to a MeshBuilder. Most
 * open a placement with At, draw around their own origin and let the using restore the builder's
 * frame at the end of its scope. Round things are lathed from (radius, height) points, with a
 * callback choosing the finish by position along the profile. Tyre differs in returning a builder
 * of its own, which TyreStack, HungWheel and the tyre rack add wherever they need it.
 */
namespace Brimlane.Content;

// What lies about the workshop, and what hangs on its walls.
static partial class WorkshopProps
{
    public static void TyreStack(this MeshBuilder m, Vector3 at, int count)
    {
        // A tyre is 184 thick and centred on its origin, so the first sits at 92 and the rest
        // follow 184 apart, touching. The remainders shift each one a little yet repeatably: tyre
        // 1 by (37, 13), tyre 2 by (24, 26).
        for (var i = 0; i < count; i++)
        {
            using (m.At(at + new Vector3(i * 37 % 50, 92 + i * 184, i * 53 % 40)))
            {
                m.Add(Tyre(i % 2 == 0 ? Dark : White));
            }
        }
    }

    public static void HungWheel(this MeshBuilder m, Finish rim, Vector3 hub)
    {
        // The tyre is lathed about y, so the pitch lays its axis level and turns the wheel's face
        // to the room.
        using var placed = m.At(hub, pitch: 90);
        m.Add(Tyre(rim));
        m.Rod(Grey, new(0, -70, 0), new(0, 120, 0), 50, sides: 8);
        m.Around(5, () => m.Rod(rim, new(0, -30, 0), new(210, -30, 0), 26, 16, 4));
    }

    public static void Drum(this MeshBuilder m, Finish paint, Vector3 at, float scale = 1)
    {
        using var placed = m.At(at, scale: scale);
        // Whole values of along fall on the profile's points, counted from 0, so 3 to 4 is the
        // stretch from height 310 to 570, between the two ribs.
        m.Lathe((along, _) => along is > 3 and < 4 ? White : paint,
        [
            new(285, 0), new(285, 270), new(300, 290), new(285, 310), new(285, 570), new(300, 590), new(285, 610),
            new(285, 860), new(298, 880), new(272, 880), new(270, 862), new(0, 862),
        ]);
    }

    public static void Cone(this MeshBuilder m, Vector3 at)
    {
        using var placed = m.At(at);
        var orange = Finish.Matte(0xFF6A1A);
        m.Box(orange, new(0, 18, 0), new(340, 36, 340), 12);
        // The white band lies between points 1 and 2, heights 260 to 400. The profile starts at
        // 30, inside the 36 high foot, so no gap shows.
        m.Lathe((along, _) => along is > 1 and < 2 ? White : orange,
            [new(125, 30), new(84, 260), new(58, 400), new(26, 580), new(0, 580)], 12);
    }

    public static void Cans(this MeshBuilder m, Vector3 first, int count)
    {
        Finish[] colours = [Yellow, Red, White, Blue, Finish.Matte(0x3DD16F)];
        for (var i = 0; i < count; i++)
        {
            // The remainder is taken before the sum, giving radii of 48 to 77 and heights of 170
            // to 299. Can 1 is 65 by 237 and can 2 is 52 by 174. The widest can is 154 across, so
            // cans 185 apart never touch.
            float radius = 48 + i * 17 % 30, height = 170 + i * 67 % 130;
            var colour = colours[i % colours.Length];
            using var placed = m.At(first + new Vector3(i * 185, 0, 0));
            m.Lathe((along, _) => along < 1 ? colour : Bright,
            [
                new(radius, 0), new(radius, height), new(22, height + 30), new(22, height + 60), new(0, height + 60),
            ], 8);
        }
    }

    public static void Helmet(this MeshBuilder m, Finish paint, Vector3 at, float yaw)
    {
        using var placed = m.At(at, yaw: yaw);
        // Opened inside the yawed placement, so the helmet is longer along its own z whichever way
        // it faces.
        using var stretched = m.Scaled(1, 1, 1.15f);
        // The visor is a patch, bounded both along the profile (heights 95 to 200) and around it;
        // the lowest stretch is the steel neck ring.
        m.Lathe(
            (along, around) => along is > 2 and < 4 && around is > 1 and < 7 ? Dark : along < 1 ? Steel : paint,
            [
                new(112, 0), new(128, 25), new(140, 95), new(140, 145), new(126, 200), new(95, 245), new(50, 272),
                new(0, 280),
            ]);
    }

    public static void Trophy(this MeshBuilder m, Vector3 at, float scale)
    {
        using var placed = m.At(at, scale: scale);
        m.Box(Dark, new(0, 40, 0), new(150, 80, 150), 8);
        // The profile climbs the outside to the lip at 390, then drops to 300 on the axis, which
        // hollows the cup.
        m.Lathe(Yellow,
            [new(58, 80), new(16, 115), new(14, 190), new(68, 240), new(96, 390), new(84, 390), new(0, 300)], 12);
        m.Mirrored(() => m.Tube(Yellow, Spline.Through([new(88, 360, 0), new(145, 335, 0), new(66, 250, 0)], 3), 9, 4));
    }

    /// <summary>A board hung with spanners, drivers and a chain wheel.</summary>
    public static void PegBoard(this MeshBuilder m, Vector2 centre)
    {
        using var placed = m.At(new(centre, -40));
        // The board fills local z 0 to 40, back to the wall, so its face is at 0 and whatever
        // hangs on it has negative z.
        m.Box(Steel, new(0, 0, 20), new(2100, 1000, 40), 12);
        for (var i = 0; i < 8; i++)
        {
            // Lengths grow from 250 to 488 while the tops stay level at 380, so only the lower
            // ends step down.
            float x = i * 115 - 900, length = 250 + i * 34, head = 24 + i * 2.5f;
            m.Box(Bright, new(x, 380 - length / 2, -10), new(head, length, 12));
            m.Rod(Bright, new(x, 380, 0), new(x, 380, -20), head, sides: 7);
            m.Rod(Bright, new(x, 380 - length, 0), new(x, 380 - length, -20), head, sides: 7);
        }

        for (var i = 0; i < 6; i++)
        {
            float x = 130 + i * 90;
            m.Rod(i % 2 == 0 ? Yellow : Red, new(x, 400, -22), new(x, 260, -22), 21, sides: 6);
            m.Rod(Bright, new(x, 260, -22), new(x, 120 - i * 22, -22), 7, sides: 4);
        }

        m.Box(Timber, new(850, 170, -20), new(36, 460, 30));
        m.Box(Grey, new(850, 370, -25), new(170, 70, 60), 12);
        for (var i = 0; i < 7; i++)
        {
            m.Box(i < 4 ? Blue : Yellow, new(i * 280 - 840, -370, -70), new(240, 140, 140), 14);
        }
    }

    /// <summary>A chequered flag of so many squares across and down.</summary>
    public static void Flag(this MeshBuilder m, Vector2 centre, int across, int down)
    {
        const float Square = 150;
        // Row 0 is the bottom. Both ripples scale with the distance below the top row, so the top
        // stays straight for the pole to run along. The ripple in z reaches 9 per row: five rows
        // come within 15 of the wall, and more than six could pass through it.
        Vector3 Corner(int column, int row) => new(
            centre.X + (column - across / 2f) * Square,
            centre.Y + (row - down / 2f) * Square + (down - row) * 7 * MathF.Sin(column * 1.3f),
            -60 - (down - row) * 9 * MathF.Cos(column * 1.9f));

        Vector3[] Row(int row) => [.. Enumerable.Range(0, across + 1).Select(column => Corner(column, row))];

        m.Sheet((row, column) => ((int)row + (int)column) % 2 == 0 ? White : Dark,
            [.. Enumerable.Range(0, down + 1).Select(Row)]);
        var overhang = new Vector3(70, 0, 0);
        m.Rod(Bright, Corner(0, down) - overhang, Corner(across, down) + overhang, 14, sides: 6);
    }

    /// <summary>A window on a town at dusk.</summary>
    public static void Window(this MeshBuilder m, Vector2 centre, Vector2 size)
    {
        using var placed = m.At(new(centre, -20));
        // The sky gets a builder of its own because Rewrite recolours by vertex: run on m, it
        // would repaint what is already there.
        var sky = new MeshBuilder();
        sky.Picture(default, Vector3.Zero, new(size.X / 2, 0, 0), new(0, size.Y / 2, 0), Vector2.Zero, Vector2.One);
        sky.Rewrite(v => v with { Finish = Finish.Lamp(v.Position.Y > 0 ? 0x3A5BB8 : 0xFFB067) });
        m.Add(sky);
        for (var i = 0; i < 7; i++)
        {
            // The window's own x feeds the skyline, so windows side by side differ: at x -1230, 0
            // and 1230 the first house is 350, 220 and 250 high. Abs keeps the remainder from
            // going negative, which holds heights to 120 to 419.
            float height = 120 + (i * 131 + (int)MathF.Abs(centre.X + 400)) % 300;
            m.Box(Finish.Lamp(i % 2 == 0 ? 0x3B3560 : 0x554670), new(size.X * (i - 3) / 7, (height - size.Y) / 2, -6),
                new(size.X / 7, height, 4));
        }

        // The outer bars are 70 thick and the middle ones 30. Uprights run 70 longer to fill the
        // corners, and the crossbars are 4 shallower so that their faces don't coincide where they
        // cross.
        for (var bar = -1; bar <= 1; bar++)
        {
            float thickness = bar == 0 ? 30 : 70;
            m.Box(Steel, new(bar * size.X / 2, 0, -30), new(thickness, size.Y + 70, 60));
            m.Box(Steel, new(0, bar * size.Y / 2, -30), new(size.X, thickness, 56));
        }
    }

    static MeshBuilder Tyre(Finish band)
    {
        var tyre = new MeshBuilder();
        var rubber = Finish.Matte(0x454A56);
        // The pattern reads as below 1, or between 5 and 6: the two strips beside the rim, one on
        // each side. The last point repeats the first to close the ring.
        tyre.Lathe((along, _) => along is < 1 or > 5 and < 6 ? band : rubber,
        [
            new(205, 84), new(235, 92), new(290, 68), new(315, 0), new(290, -68), new(235, -92), new(205, -84),
            new(205, 84),
        ], 14);
        return tyre;
    }
}
