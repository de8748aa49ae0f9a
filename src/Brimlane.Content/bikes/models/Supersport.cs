/*
 * Draws a compact faired motorcycle with a raised tail and a single exhaust. Its overrides supply
 * the shapes and finishes, while the sealed SportBike.Chassis draws the common frame and engine
 * and calls Fairing last. Fairing uses FrontWheel for the mudguard, so that guard follows the
 * wheel, but the hulls, panels and exhaust have literal positions. Paint runs through wheels,
 * mirrors and bodywork, over which darker and white markings are layered.
 */
using static Brimlane.Content.BikeFinishes;

namespace Brimlane.Content;

/// <summary>A short, sharp race replica with slanted lamps and a high tail.</summary>
sealed class Supersport : SportBike
{
    public override BikeWheel FrontWheel { get; } =
        new(700, 302, 120, 226, Black, Spokes: 6) { RimStripe = Paint, HasTwinDiscs = true, DiscRadius = 155 };

    public override BikeWheel RearWheel { get; } = new(-680, 316, 185, 226, Black, Spokes: 6) { RimStripe = Paint };

    public override BikeMirror Mirrors =>
        new(new(175, 890, 690), new(345, 1010, 610), BikeMirror.Blade, Paint, Plastic) { IsOnFairing = true };

    /// <summary>
    /// Dial to the right, readout to the left and lamps beneath the readout. The speed scale spans
    /// 240 degrees, one for each unit.
    /// </summary>
    public override Dashboard Dashboard { get; } = new(new(0, 972, 555), Gunmetal, Colour.Hex(0xFF8A1E))
    {
        Dials = [Dial.Speed(new(52, 4), 58, top: 240, degreesPerUnit: 1)],
        Readout = new(new(-64, 2), 30),
        Case = Dashboard.Symmetric(14, new(96, 46), new(124, 0), new(96, -46)),
        Lamps = new(-60, -35),
    };

    public override Vector3 HeadLamp => new(0, 765, 950);

    public override Vector3 TailLamp => new(0, 965, -945);

    public override Vector3[][] Screen =>
        BikeFittings.ScreenRows(new(0, 900, 835), new(0, 1080, 585), new(165, 928, 605));

    /// <summary>
    /// Also the finish of the swing arm, since SportBike.Chassis uses one value for both.
    /// </summary>
    protected override Finish Frame => Alloy;

    protected override Finish Clamp => Alloy;

    /// <summary>
    /// White starts at 0.58 where Black ended at 0.5, leaving a line of Paint between them, and
    /// stops at 4.5 along the sections, half a section short of the rear.
    /// </summary>
    public override void Tank(MeshBuilder m) => new Hull(HullProfile.Shouldered,
            new(375, 780, 880, 160),
            new(305, 750, 930, 320),
            new(150, 740, 975, 385),
            new(0, 740, 978, 340),
            new(-130, 750, 905, 245),
            new(-185, 755, 820, 170))
        .Build(m, Paint)
        .Stripe(m, Black, 0, 0.5f, 0, 5)
        .Stripe(m, White, 0.58f, 0.75f, 0, 4.5f)
        .Decal(m, Black, new(2.4f, 3.3f), new(4.8f, 2.8f), new(5, 5), new(1.2f, 5))
        .FillerCap(m, 1.5f);

    public override void Nose(MeshBuilder m)
    {
        // The first Black decal covers the tip from the centre line outwards. The second frames
        // the lamp, and the Beam decal fits within it on layer 2. HeadLamp does not position
        // these, so moving the lamp means editing both.
        new Hull(HullProfile.Beak,
                new(1000, 722, 748, 60),
                new(940, 700, 818, 240, Sweep: -25),
                new(825, 680, 908, 380, Sweep: -25),
                new(705, 670, 965, 452),
                new(612, 665, 985, 470),
                new(592, 685, 962, 420))
            .Build(m, Paint, Plastic)
            .Decal(m, Black, new(0, 0), new(2, 0), new(2, 0.9f), new(0, 0.6f))
            .Stripe(m, Plastic, 0, 1.7f, 2.2f, 4)
            .Decal(m, Black, new(0.3f, 1.3f), new(2.4f, 2.2f), new(2.2f, 3), new(0.3f, 3.2f))
            .Decal(m, Beam, new(0.55f, 1.9f), new(2.05f, 2.35f), new(1.8f, 2.75f), new(0.55f, 2.85f), layer: 2);
        // Half of the widest nose section's 470 is 235, so the panels finish level with the hull.
        InnerPanels(m, 236);
    }

    public override void Tail(MeshBuilder m)
    {
        m.SportSaddle(back: -530);
        // The Black stripe starts at 1.8 sections, near z -544, just clear of the saddle's end at
        // -530. Around the section, RedLamp stops at 3.7 and the Plastic underside starts at 3.8,
        // so the lamp strip is not covered.
        new Hull(HullProfile.Wedge,
                new(-240, 660, 775, 235),
                new(-440, 705, 820, 300),
                new(-570, 770, 935, 285),
                new(-780, 870, 985, 195),
                new(-940, 950, 992, 70))
            .Build(m, Paint, RedLamp)
            .Stripe(m, Black, 0, 1, 1.8f, 4)
            .Decal(m, White, new(1.5f, 2.9f), new(3.6f, 2.2f), new(3.6f, 2.8f), new(1.5f, 3.1f))
            .Stripe(m, Plastic, 3.8f, 6, 0, 4)
            .Stripe(m, RedLamp, 3, 3.7f, 3.4f, 4);
        m.NumberPlate(new(0, 870, -770), new(0, 715, -1000));
    }

    protected override void Fairing(MeshBuilder m)
    {
        m.Mudguard(Paint, FrontWheel, 48, 140, gap: 24, skirt: 66);
        // The number after the finish sets the layer, not the order of the calls. Black is the
        // base at 0 and the last Paint decal lies on it at 1; the main Paint panel covers both at
        // 2 and carries the White and Soot decals at 3.
        new Flank(m, new(236, 690, 540), new(75, 75))
            .Panel(Black, 0, new(470, 560), new(365, 340), new(385, 125), new(-330, 125), new(-400, 215),
                new(-100, 215), new(90, 250), new(230, 420), new(300, 620))
            .Panel(Paint, 2, new(760, 690), new(620, 800), new(240, 765), new(40, 640), new(290, 590), new(190, 400),
                new(385, 330), new(450, 520), new(580, 635))
            .Decal(White, 3, new(690, 700), new(630, 745), new(250, 710), new(130, 655), new(330, 645))
            .Decal(Soot, 3, new(440, 585), new(345, 590), new(270, 430), new(335, 440))
            .Decal(Paint, 1, new(360, 290), new(375, 165), new(-310, 165), new(100, 215));
        // Not mirrored, so there is one exhaust, on the positive x side. The six-sided can starts
        // 25 ahead of the pipe's end.
        m.Pipe(Titanium, 28, new(60, 170, -200), new(165, 200, -360), new(190, 300, -470));
        m.Silencer(Titanium, Black, new(185, 280, -445), new(225, 560, -860), 62, sides: 6);
    }
}
