/*
 * Draws a faired motorcycle with wings on the nose sides and tail. Tank, Nose and Tail build the
 * hulls, while SportBike's sealed Chassis draws the frame and engine and then calls Fairing for
 * the sides and the front wings. Tail and Fairing both make their wings through Wing, which
 * handles the mirrored side itself. The exhaust is part of Tail here, not of Fairing as on the
 * other SportBike models.
 */
using static Brimlane.Content.BikeFinishes;

namespace Brimlane.Content;

/// <summary>A prototype in carbon: wings at both ends, slit lamps, a stretched arm and pipes under the tail.</summary>
sealed class Superbike : SportBike
{
    public override BikeWheel FrontWheel { get; } =
        new(770, 310, 128, 238, Gold, Spokes: 7) { Fork = 26, HasTwinDiscs = true, DiscRadius = 168 };

    public override BikeWheel RearWheel { get; } = new(-850, 330, 235, 240, Gold, Spokes: 7) { Fork = 26 };

    public override BikeMirror Mirrors =>
        new(new(178, 880, 700), new(355, 1002, 615), BikeMirror.Blade, Black, Black) { IsOnFairing = true };

    /// <summary>
    /// Has no Dials, so speed is left to the single central readout, set larger than on the models
    /// that pair it with a dial.
    /// </summary>
    public override Dashboard Dashboard { get; } = new(new(0, 975, 555), Gunmetal, Colour.Hex(0x35E0FF))
    {
        Readout = new(new(0, -2), 46),
        Case = Dashboard.Symmetric(10, new(84, 52), new(112, 22), new(92, -52)),
        Lamps = new(0, -45),
    };

    public override Vector3 HeadLamp => new(0, 705, 1090);

    public override Vector3 TailLamp => new(0, 985, -1040);

    public override Vector3[][] Screen =>
        BikeFittings.ScreenRows(new(0, 872, 890), new(0, 1078, 588), new(165, 928, 605));

    protected override Finish Frame => Gunmetal;

    protected override Finish Clamp => Gunmetal;

    /// <summary>
    /// The with expression copies the profile and changes Softness on the copy, so other bikes
    /// using Shouldered are unaffected. The body is built in Black and Paint is laid on as a decal,
    /// the reverse of the other faired bikes.
    /// </summary>
    public override void Tank(MeshBuilder m) => new Hull(HullProfile.Shouldered with { Softness = 0.15f },
            new(378, 780, 885, 180),
            new(300, 750, 930, 350),
            new(130, 740, 968, 420),
            new(-30, 740, 985, 345),
            new(-150, 750, 915, 245),
            new(-200, 755, 820, 170))
        .Build(m, Black)
        .Decal(m, Paint, new(0, 0.5f), new(4.4f, 0.5f), new(3.4f, 3), new(0, 3))
        .Stripe(m, White, 0, 0.1f, 0, 5)
        .FillerCap(m, 1.5f);

    public override void Nose(MeshBuilder m)
    {
        // The Black and Plastic stripes meet at 2.2 along the sections; move both limits together
        // or a strip of Paint shows between them.
        new Hull(HullProfile.Beak with { Softness = 0.2f },
                new(1135, 680, 700, 70, Sweep: -20),
                new(1040, 675, 765, 250, Sweep: -55),
                new(880, 670, 880, 390, Sweep: -50),
                new(725, 665, 958, 460),
                new(612, 660, 985, 480),
                new(592, 682, 962, 428))
            .Build(m, Paint, Plastic)
            .Stripe(m, Black, 0, 1, 0, 2.2f)
            .Stripe(m, Plastic, 0, 1.7f, 2.2f, 4)
            .Decal(m, Black, new(0, 2.2f), new(2.6f, 2.4f), new(2.6f, 4.5f), new(0, 4.5f))
            .Decal(m, Beam, new(0.15f, 2.4f), new(2, 2.55f), new(1.8f, 2.8f), new(0.15f, 3), layer: 2);
        // Just over half of 480, the last figure of the widest nose section, so the panels reach
        // its sides.
        InnerPanels(m, 242);
    }

    public override void Tail(MeshBuilder m)
    {
        m.SportSaddle(back: -560);
        new Hull(HullProfile.Wedge with { Softness = 0.15f },
                new(-240, 670, 775, 235),
                new(-470, 715, 820, 290),
                new(-600, 775, 945, 280),
                new(-840, 860, 995, 235),
                new(-1035, 955, 1010, 130))
            .Build(m, Black, RedLamp)
            .Decal(m, Paint, new(1.3f, 2), new(4, 1), new(4, 3), new(1, 3.4f));
        // The pipes climb under the hull to a pair of silencers centred at x 62. Silencer widens
        // its cap to radius plus 2, here 50, which leaves at least 24 between the two.
        m.Mirrored(() =>
        {
            m.Slab(Black, [new(-800, 950), new(-960, 1095), new(-1050, 1105), new(-990, 975)], 8, x: 72, bevel: 2);
            m.Pipe(Titanium, 24, new(60, 500, -300), new(70, 700, -480), new(62, 770, -690));
            m.Silencer(Titanium, Black, new(62, 760, -660), new(62, 885, -1030), 48, sides: 6);
        });
        // The root is at x 0, so the mirrored halves join into one unbroken wing, carried by the
        // slabs at x 72 above.
        Wing(m, Paint, new(0, 1098, -1005), new(135, 1104, -1020), 105);
    }

    protected override void Fairing(MeshBuilder m)
    {
        m.Mudguard(Black, FrontWheel, 42, 140, gap: 24, skirt: 80);
        new Flank(m, new(242, 690, 560), new(80, 65)) { Corners = 8 }
            .Panel(Black, 1, new(560, 620), new(430, 350), new(470, 110), new(-440, 110), new(-520, 240),
                new(-120, 215), new(170, 260), new(230, 680))
            .Panel(Paint, 3, new(860, 680), new(620, 800), new(220, 765), new(-40, 660), new(330, 610), new(560, 600))
            .Panel(Paint, 3, new(490, 540), new(290, 540), new(150, 245), new(-380, 185), new(250, 165), new(420, 330))
            .Decal(White, 4, new(440, 500), new(380, 500), new(240, 240), new(300, 240))
            .Decal(Black, 4, new(700, 700), new(600, 745), new(240, 720), new(130, 675));
        // Two wings, the lower one further in and further back: the tips are (385, 700, 640) and
        // about (357, 615, 555). The root is 90 ahead of its tip, which sweeps the wing, and at x
        // 200 it is buried inside the side panel placed at 242.
        foreach (var drop in new float[] { 0, 85 })
        {
            var tip = new Vector3(385 - drop / 3, 700 - drop, 640 - drop);
            Wing(m, Black, tip with { X = 200, Z = tip.Z + 90 }, tip, 150);
        }

        // The end plate joins both tips, running from 15 above the upper one to 15 below the
        // lower. Its ends are literal, so they must follow any change to tip or drop.
        m.Mirrored(() => m.Beam(Paint, new(388, 715, 640), new(356, 600, 555), 8, 125, 3));
    }

    /// <summary>
    /// Lofts between two outlines, the root at 1.2 times the chord and the tip at 0.8. A chord of
    /// 150 gives 180 and 120.
    /// </summary>
    static void Wing(MeshBuilder m, Finish finish, Vector3 root, Vector3 tip, float chord)
    {
        // Flattens a unit circle to 14 thick and tilts it, front edge down by a tenth of the
        // length and rear edge up by as much. The arc stops at 330 degrees so that its first point
        // is not repeated, and both outlines share it, so their points pair up.
        Vector3[] Foil(Vector3 at, float length) =>
        [
            .. Spline.Arc(Vector2.Zero, 1, 0, 330, 11)
                .Select(p => at + new Vector3(0, p.Y * 7 - p.X * length * 0.1f, p.X * length / 2)),
        ];

        m.Mirrored(() => m.Loft(finish, [Foil(root, chord * 1.2f), Foil(tip, chord * 0.8f)]));
    }
}
