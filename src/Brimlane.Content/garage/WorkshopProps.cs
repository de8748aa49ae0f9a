/*
 * Builds the large furniture from boxes, as extension methods that append to the caller's
 * MeshBuilder and keep nothing between calls. In most of them x is the piece's middle along the
 * wall, y rises from the floor and z runs from 0 at the wall to negative in the room. Legs carries
 * the bench, tyre rack, shelves and sofa, and the rack and shelves also fill themselves with the
 * smaller props. The finishes at the top are the palette shared by furniture, props and wall
 * layouts.
 */
namespace Brimlane.Content;

/// <summary>The workshop's furniture, in millimetres from the foot of the wall that it stands against.</summary>
static partial class WorkshopProps
{
    public static readonly Finish Steel = Finish.Matte(0x2A303C);
    public static readonly Finish Grey = Finish.Matte(0x6C7689);
    public static readonly Finish Bright = Finish.Matte(0xD5DBE6);
    public static readonly Finish White = Finish.Matte(0xF2F4F8);
    public static readonly Finish Red = Finish.Matte(0xD5322B);
    public static readonly Finish Blue = Finish.Matte(0x2A72C4);
    public static readonly Finish Yellow = Finish.Matte(0xFFC21A);
    public static readonly Finish Timber = Finish.Matte(0xC08A52);
    public static readonly Finish Dark = Finish.Matte(0x15171D);

    public static void ToolChest(this MeshBuilder m, Finish paint, float x, float width, bool hasTopBox)
    {
        // Stacks drawers upwards from bottom, the first height being the lowest. The carcass is 40
        // taller than their sum, so it shows 20 below and above. In the main chest the first
        // drawer spans 150 to 400, with its handle at 362.
        void Drawers(float bottom, float depth, float across, params float[] heights)
        {
            var total = heights.Sum();
            m.Box(paint.Shaded(0.6f), new(x, bottom + total / 2, -depth / 2), new(across, total + 40, depth), 18);
            foreach (var height in heights)
            {
                m.Box(paint, new(x, bottom + height / 2, -depth), new(across - 70, height - 18, 30));
                m.Box(Bright, new(x, bottom + height - 38, -depth - 24), new(across - 170, 20, 22));
                bottom += height;
            }
        }

        Drawers(150, 560, width, 250, 180, 130, 110, 110);
        m.Box(Dark, new(x, 958, -280), new(width + 20, 24, 580), 8);
        // Each roller is 40 long and starts at its left end, so 90 on one side and 130 on the
        // other leave them equally far in. Radius 65 at height 65 touches the floor.
        foreach (var side in new[] { x - width / 2 + 90, x + width / 2 - 130 })
        {
            m.Rod(Dark, new(side, 65, -480), new(side + 40, 65, -480), 65);
        }

        if (hasTopBox)
        {
            // The four drawers add up to 480, so this carcass starts at 970, exactly on the lid's
            // upper face.
            Drawers(990, 440, width - 60, 150, 110, 110, 110);
        }
    }

    public static void Cabinet(this MeshBuilder m, Finish paint, float x)
    {
        m.Box(Dark, new(x, 430, -250), new(720, 860, 500));
        // Fronts are 24 narrower than the 720 carcass, which leaves a dark line between cabinets
        // that stand side by side.
        m.Box(paint, new(x, 375, -515), new(696, 560, 36), 10);
        m.Box(paint, new(x, 760, -515), new(696, 170, 36), 10);
        m.Box(Grey, new(x, 760, -545), new(340, 20, 24));
        m.Box(Grey, new(x, 590, -545), new(340, 20, 24));
    }

    public static void Locker(this MeshBuilder m, Finish paint, float x)
    {
        m.Box(Steel, new(x, 1000, -230), new(470, 2000, 460));
        m.Box(paint, new(x, 1040, -470), new(430, 1850, 30), 10);
        m.Box(Bright, new(x + 150, 1050, -495), new(26, 170, 24));
        for (var vent = 0; vent < 4; vent++)
        {
            // The door's front is at -485 and a vent's at -489, so the vents stand just proud of
            // the door and aren't buried in it.
            m.Box(Dark, new(x, 1620 + vent * 55, -486), new(250, 18, 6));
        }
    }

    public static void Bench(this MeshBuilder m, float x, float width)
    {
        m.Box(Timber, new(x, 890, -330), new(width, 70, 660), 10);
        m.Box(Steel, new(x, 810, -330), new(width - 120, 90, 580));
        m.Legs(x, width - 140, 850, Steel);
        // This block reaches 810 to the right of the middle, so a bench narrower than 1620 would
        // leave it sticking out.
        m.Box(Timber.Shaded(0.8f), new(x + 500, 210, -330), new(620, 420, 460), 12);
    }

    public static void TyreRack(this MeshBuilder m, float x, float width)
    {
        m.Legs(x, width, 1480, Yellow);
        // Five tyres are built once and added again and again along the tiers.
        MeshBuilder[] tyres = [Tyre(Dark), Tyre(Red), Tyre(Dark), Tyre(Yellow), Tyre(Dark)];
        foreach (var (i, rim) in new[] { Yellow, Bright, Red, Blue }.Index())
        {
            m.HungWheel(rim, new(x + (i - 1.5f) * 700, 2020, -120));
        }

        for (var tier = 0; tier < 2; tier++)
        {
            float y = 120 + tier * 700;
            m.Box(Yellow, new(x, y, -560), new(width, 60, 50));
            m.Box(Steel, new(x, y, -100), new(width, 60, 50));
            // The lower tier holds 11 tyres and the upper 9, whatever the width. At 228 apart the
            // eleventh is centred 2470 from the left end, so a much narrower rack would overflow.
            for (var i = 0; i < 11 - tier % 2 * 2; i++)
            {
                // The roll stands a tyre on its tread, less a lean of 0 to 4 degrees that varies
                // along the row. With radius 315 and its centre 290 above the bars' middle, it
                // dips 25 below that line, cradled between front and back bar.
                using (m.At(new(x - width / 2 + 190 + i * 228, y + 290, -330), yaw: 8, roll: 90 - i * 7 % 5))
                {
                    m.Add(tyres[(i + tier * 2) % tyres.Length]);
                }
            }
        }
    }

    public static void Shelves(this MeshBuilder m, float x, float width)
    {
        var left = x - width / 2;
        m.Legs(x, width, 2150, Steel);
        for (var tier = 0; tier < 4; tier++)
        {
            // Upper faces come out at 150, 690, 1230 and 1770. The boxes, cans, helmets, trophy
            // and red case below are set to those heights by number, so they must change along
            // with the spacing.
            m.Box(Timber, new(x, 130 + tier * 540, -330), new(width, 40, 520));
        }

        // The count is rounded down, and the last box ends at 520 times the count, so the row
        // never passes the right end: 1600 gives three boxes, ending at 1560.
        for (var i = 0; i < (int)(width / 520); i++)
        {
            m.Box(i == 1 ? Blue : Timber.Shaded(0.85f), new(left + 300 + i * 520, 320, -340), new(440, 340, 420), 14);
            m.Box(White, new(left + 300 + i * 520, 350, -552), new(170, 90, 4));
            m.Helmet(i == 0 ? Red : i == 1 ? White : Blue, new(left + 320 + i * 500, 1230, -360), yaw: 140 + 35 * i);
        }

        m.Cans(new(left + 180, 690, -420), (int)(width / 200) - 1);
        m.Trophy(new(left + 350, 1770, -360), 0.8f);
        m.Box(Red, new(x + 250, 1870, -340), new(560, 200, 280), 24);
    }

    public static void Sofa(this MeshBuilder m, float x)
    {
        var hide = Finish.Matte(0xA85A2E);
        m.Box(hide.Shaded(0.7f), new(x, 200, -450), new(2000, 260, 800), 40);
        m.Legs(x, 1800, 100, Dark);
        for (var side = -1; side <= 1; side++)
        {
            // Three cushions 560 apart end at 835 from the middle, exactly where the arms begin.
            m.Box(hide, new(x + side * 560, 400, -520), new(550, 190, 680), 65);
            m.Box(hide, new(x + side * 560, 690, -190), new(550, 500, 230), 85);
        }

        m.Box(hide, new(x - 950, 400, -460), new(230, 540, 830), 80);
        m.Box(hide, new(x + 950, 400, -460), new(230, 540, 830), 80);
    }

    /// <summary>
    /// Here width is measured between the legs' centres, so the feet reach 28 further at each end.
    /// The two depths are fixed, so a piece must be deep enough to cover -90 to -580.
    /// </summary>
    static void Legs(this MeshBuilder m, float x, float width, float height, Finish finish)
    {
        foreach (var z in new float[] { -90, -580 })
        {
            m.Box(finish, new(x - width / 2, height / 2, z), new(56, height, 56));
            m.Box(finish, new(x + width / 2, height / 2, z), new(56, height, 56));
        }
    }
}
