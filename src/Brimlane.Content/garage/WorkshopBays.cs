/*
 * Furnishes the walls of the workshop by writing boxes, rods and props into a MeshBuilder.
 * Structure lays down what the walls share, while All holds one method per wall, and a method's
 * place in that list decides which wall it dresses. Both expect a builder already placed at the
 * foot of the wall's middle. Positions are set by hand in millimetres, so many heights here repeat
 * sizes that are fixed inside WorkshopProps.
 */
using static Brimlane.Content.WorkshopProps;

namespace Brimlane.Content;

/// <summary>What stands at each wall, in millimetres from the foot of its middle; -z is out.</summary>
static class WorkshopBays
{
    static readonly Finish Strip = Finish.Lamp(0xFFF6E4);

    /// <summary>Clockwise from +z. The home view faces the boards.</summary>
    public static Action<MeshBuilder>[] All { get; } =
        [Stores, Lounge, Windows, Door, Tyres, Boards, Tools, Lockers];

    /// <summary>What every wall has: a pillar with a light in it, a strip light and a pipe.</summary>
    public static void Structure(MeshBuilder m)
    {
        const float Edge = Workshop.HalfWall * 1000, Top = Workshop.Height * 1000;
        // The baked wall light is brightest at this same StripHeight, so the lamp and its glow
        // move together; 2.62 m becomes 2620 here.
        const float Lamp = WorkshopLight.StripHeight * 1000;
        // Only the +x end gets a pillar, since the next wall brings the one at the other end. Half
        // the angle between two walls, 22.5 degrees for eight, turns it to face straight out of
        // the corner.
        using (m.At(new(Edge, 0, 0), yaw: 180f / Workshop.WallCount))
        {
            for (var storey = 0; storey < 4; storey++)
            {
                m.Box(Steel, new(0, Top * (storey + 0.5f) / 4, -90), new(300, Top / 4, 260));
            }

            m.Box(Finish.Lamp(0x9FD8FF), new(0, 1500, -224), new(40, 2300, 14));
            m.Box(Yellow, new(0, 130, -95), new(330, 260, 290), 12);
        }

        m.Box(Steel, new(0, Lamp + 45, -110), new(2700, 60, 220), 14);
        m.Box(Strip, new(0, Lamp - 5, -150), new(2560, 50, 110), 20);
        m.Rod(Grey, new(-Edge, Lamp + 330, -110), new(Edge, Lamp + 330, -110), 55, sides: 8);
        m.Rod(Red, new(-Edge, Lamp + 470, -70), new(Edge, Lamp + 470, -70), 26, sides: 6);
    }

    static void Boards(MeshBuilder m)
    {
        WorkshopSigns.BoardCases(m);
        // Five cabinets, 720 wide and 720 apart, stand edge to edge over 3600, so the 3700 top
        // overhangs by 50 at each end. Its upper face is at 905, where the trophies stand.
        for (var i = -2; i <= 2; i++)
        {
            m.Cabinet(Bright, i * 720);
        }

        m.Box(Timber, new(0, 880, -290), new(3700, 50, 590), 8);
        m.Trophy(new(1250, 905, -280), 1);
        m.Trophy(new(1550, 905, -300), 0.75f);
    }

    static void Tools(MeshBuilder m)
    {
        m.ToolChest(Red, x: -1150, width: 1150, hasTopBox: true);
        m.Bench(x: 700, width: 2200);
        m.PegBoard(new(700, 1730));
        // The bench's top is at 925, which is where the cans start and where the blue box, 180
        // high about 1015, has its underside.
        m.Cans(new(1150, 925, -260), 4);
        m.Box(Blue, new(150, 1015, -300), new(480, 180, 230), 22);
        m.Drum(Blue, new(250, 0, -330), scale: 0.75f);
    }

    static void Tyres(MeshBuilder m)
    {
        m.TyreRack(x: 450, width: 2700);
        m.TyreStack(new(-1480, 0, -480), 5);
        m.Flag(new(-1450, 1850), 5, 4);
    }

    static void Door(MeshBuilder m)
    {
        // Slats 150 high and 155 apart leave gaps of 5. The last one ends at 2350, tucked behind
        // the header, which starts at 2330.
        for (var slat = 0; slat < 15; slat++)
        {
            m.Box(slat is 6 or 7 ? Yellow : Grey, new(0, 105 + slat * 155, -50), new(3100, 150, 60), 22);
        }

        m.Box(Finish.Lamp(0xFFB566), new(0, 14, -40), new(3100, 28, 20));
        m.Box(Steel, new(0, 2440, -120), new(3420, 220, 240), 40);
        m.Mirrored(() =>
        {
            m.Box(Steel, new(1620, 1170, -70), new(150, 2340, 140), 10);
            m.Cone(new(1750, 0, -620));
        });
    }

    static void Windows(MeshBuilder m)
    {
        foreach (var x in new float[] { -1230, 0, 1230 })
        {
            m.Window(new(x, 1830), new(1100, 1040));
        }

        m.ToolChest(Blue, x: -1050, width: 1400, hasTopBox: false);
        m.ToolChest(Blue, x: 300, width: 900, hasTopBox: false);
        m.Drum(Red, new(1400, 0, -420));
    }

    static void Lounge(MeshBuilder m)
    {
        WorkshopSigns.NameCase(m);
        m.Sofa(x: -250);
        m.Drum(Yellow, new(1350, 0, -480), scale: 0.8f);
        // The drum's rim is at 880 x 0.8 = 704, so a new drum scale needs a new height here.
        m.Helmet(White, new(1350, 705, -480), yaw: 210);
        m.TyreStack(new(-1700, 0, -480), 3);
    }

    static void Stores(MeshBuilder m)
    {
        m.Shelves(x: -850, width: 1900);
        m.ToolChest(Red, x: 1050, width: 1300, hasTopBox: false);
        m.Flag(new(1050, 1800), 8, 5);
    }

    static void Lockers(MeshBuilder m)
    {
        for (var i = 0; i < 4; i++)
        {
            m.Locker(i == 1 ? Yellow : Blue, i * 470 - 1600);
        }

        m.Shelves(x: 1050, width: 1600);
    }
}
