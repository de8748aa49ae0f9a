/*
 * Supplies the shapes, positions and finishes of one bike through the members that Bike asks for,
 * in millimetres with +z forward. Bars is the anchor: mirrors, fork and the inherited Eye are
 * worked out from it, while tank, tail and dashboard have their own numbers and must be moved by
 * hand. The drawing methods keep no state and only add to the builder they get, so they can be
 * called separately.
 */
using static Brimlane.Content.BikeFinishes;

namespace Brimlane.Content;

/// <summary>A classic racer: a bullet half fairing, a long tank, a humped seat and twin megaphones.</summary>
sealed class CafeRacer : Bike
{
    public override BikeWheel FrontWheel { get; } =
        new(715, 312, 110, 232, Alloy) { HasTwinDiscs = true, DiscRadius = 145 };

    public override BikeWheel RearWheel { get; } = new(-700, 316, 155, 226, Alloy);

    /// <summary>
    /// The grips sit 7 below the clamp's middle, and IsClipOn makes Handlebar draw stubs on the
    /// fork legs. Eye follows the grip, here to (0, 1168, -153), so moving the bars also moves the
    /// view.
    /// </summary>
    public override Handlebar Bars { get; } =
        new(new(0, 925, 430), new(290, 918, 392), 18, Alloy, Alloy) { IsClipOn = true };

    /// <summary>
    /// The stalk's foot comes from the grip placement, but the second point is fixed, so new bars
    /// may need it changed.
    /// </summary>
    public override BikeMirror Mirrors =>
        new(Bars.MirrorMount, new(350, 1030, 465), BikeMirror.Round, Chrome, Chrome);

    public override Dashboard Dashboard { get; } = new(new(0, 972, 545), Chrome, Colour.Hex(0x2F7BE0))
    {
        Dials = [Dial.Speed(new(-66, 4), 55, top: 200, degreesPerUnit: 1.13f), Dial.Revs(new(66, 4), 55, top: 12)],
        Case = Dashboard.Symmetric(20, new(60, 24), new(84, -28), new(40, -58)),
        Lamps = new(0, -49),
        HasPaleDials = true,
    };

    public override Vector3 HeadLamp => new(0, 810, 872);

    public override Vector3 TailLamp => new(0, 788, -915);

    public override Vector3[][] Screen =>
        BikeFittings.ScreenRows(new(0, 955, 785), new(0, 1078, 585), new(168, 925, 600));

    /// <summary>
    /// Sections run from front to back, as z, lower height, upper height and width. Marks are
    /// chained on what Build returns and count along the sections from 0, so the stripe from 0.1 to
    /// 4.9 covers nearly the whole length of the six.
    /// </summary>
    public override void Tank(MeshBuilder m) => new Hull(HullProfile.Cushion,
            new(372, 790, 880, 110),
            new(325, 735, 925, 270),
            new(170, 720, 955, 330),
            new(-30, 720, 945, 285),
            new(-200, 722, 900, 235),
            new(-255, 730, 820, 150))
        .Build(m, Paint)
        .Stripe(m, White, 0.12f, 0.6f, 0.1f, 4.9f)
        .Decal(m, Alloy, new(2.4f, 2.4f), new(4.4f, 2.2f), new(4.4f, 3.9f), new(2, 3.9f))
        .Decal(m, Gold, new(1.2f, 2.6f), new(1.9f, 2.6f), new(1.8f, 3), new(1.2f, 3))
        .FillerCap(m, 1.6f);

    public override void Nose(MeshBuilder m)
    {
        new Hull(HullProfile.Round,
                new(868, 715, 905, 190),
                new(810, 680, 945, 305),
                new(700, 655, 980, 405),
                new(605, 645, 990, 440),
                new(585, 665, 968, 395))
            .Build(m, Paint, Plastic)
            .Stripe(m, White, 0.1f, 0.5f, 0, 1.3f)
            .Stripe(m, Plastic, 0, 1.5f, 1.5f, 3);
        m.RoundLamp(Chrome, HeadLamp, 84);
        // The oval is moved to (490, 728) in the flank's z and y. The black bar spans 684 to 772,
        // centred on that height, and takes layer 2 to lie above the roundel's layer 1.
        Vector2[] roundel = [.. BikeMirror.Oval(82, 66).Select(p => p + new Vector2(490, 728))];
        new Flank(m, new(217, 760, 560), new(110, 130))
            .Panel(Paint, 0, new(640, 850), new(520, 845), new(400, 800), new(170, 735), new(170, 660), new(400, 625),
                new(660, 672))
            .Decal(White, 1, roundel)
            .Decal(Black, 2, new(505, 772), new(480, 772), new(468, 684), new(493, 684))
            .Decal(White, 1, new(395, 730), new(175, 700), new(175, 680), new(395, 690));
    }

    public override void Chassis(MeshBuilder m)
    {
        var crank = new Vector3(0, 325, 80);
        m.Fork(FrontWheel, Bars.Head, Gold, Chrome, inverted: true);
        m.Mudguard(Alloy, FrontWheel, 55, 150, gap: 22, skirt: 36);
        m.SwingArm(RearWheel, new(-240, 360), Alloy);
        m.Mirrored(() => m.Spring(Yellow, new(130, 345, -650), new(122, 730, -530), 26));
        m.Rails(Black, 16, new(20, 850, 440), new(80, 520, 335), new(100, 205, 260), new(110, 175, -170),
            new(115, 400, -280), new(100, 725, -200));
        // Starts on a point of the rail above, (115, 400, -280), so that the tubes join; move both
        // together.
        m.Rails(Black, 14, new(115, 400, -280), new(115, 730, -570));
        m.Rails(Black, 14, new(105, 718, 100), new(115, 730, -820), new(0, 735, -860));
        m.Innards(new(340, 800), new(240, 700), new(-30, 680), new(-70, 440), new(-270, 440), new(-300, 740));
        m.Crankcase(crank, 270, Gunmetal, Chrome);
        m.FinnedCylinder(crank, 12, 310, Alloy, Gunmetal, height: 350);
        m.Mirrored(() =>
        {
            m.Pipe(Chrome, 21, new(85, 570, 200), new(125, 540, 375), new(150, 170, 290), new(175, 185, -260),
                new(190, 215, -350));
            // Starts at z = -310, before the pipe ends at -350, so the joint stays covered.
            m.Silencer(Chrome, Chrome, new(184, 200, -310), new(225, 400, -900), 56, swell: 0.95f);
            m.Rod(Alloy, new(95, 575, 30), new(105, 585, -130), 24, 36, 14);
        });
        m.SideCover(Alloy, 108, 26, new(-190, 705), new(-490, 710), new(-290, 480), new(-210, 480));
        m.FootPegs(new(150, 370, -340));
    }

    public override void Tail(MeshBuilder m)
    {
        new Hull(HullProfile.Cushion,
                new(-215, 745, 815, 190),
                new(-330, 738, 800, 250),
                new(-520, 738, 805, 270),
                new(-610, 745, 880, 245))
            .Build(m, Tan)
            .Quilt(m, Tan, 0.5f, 2.4f);
        // The hump begins at z = -595, 15 ahead of the seat's end at -610, so that the two hulls
        // overlap.
        new Hull(HullProfile.Cushion,
                new(-595, 735, 905, 265),
                new(-690, 735, 925, 270),
                new(-830, 740, 885, 215),
                new(-915, 750, 815, 110))
            .Build(m, Paint)
            .Stripe(m, White, 0.12f, 0.6f, 0, 3);
        m.Ellipsoid(RedLamp, TailLamp, new(42, 22, 18));
        m.NumberPlate(new(0, 740, -840), new(0, 640, -990));
    }
}
