/*
 * Draws a trail motorcycle with its engine, frame and high exhaust exposed. Chassis builds the
 * running gear around a local crank point, while Tank, Nose and Tail add the bodywork, lamps and
 * seat. The front mudguard is a hull in Nose, so Chassis draws only the rear one. HeadLamp and
 * TailLamp are also building points here: the lamps are modelled around them, though their
 * brackets, indicators and number plate use literal positions.
 */
using static Brimlane.Content.BikeFinishes;

namespace Brimlane.Content;

/// <summary>A trail bike: knobbly tyres, high pipes and mudguard, a bench seat and a braced bar.</summary>
sealed class Scrambler : Bike
{
    public override BikeWheel FrontWheel { get; } =
        new(720, 342, 104, 250, Gold) { IsKnobbly = true, DiscRadius = 135 };

    public override BikeWheel RearWheel { get; } = new(-670, 330, 140, 222, Gold) { IsKnobbly = true };

    public override Handlebar Bars { get; } =
        new(new(0, 1020, 400), new(335, 1085, 350), 10, Gold, Alloy) { IsBraced = true };

    public override BikeMirror Mirrors => new(Bars.MirrorMount, new(385, 1200, 435), BikeMirror.Round, Black, Alloy);

    public override Dashboard Dashboard { get; } = new(new(0, 1128, 470), Alloy, Colour.Hex(0xFFA826))
    {
        Readout = new(new(0, 2), 38),
        Case = Dashboard.Symmetric(34, new(66, 50), new(66, -46)),
        Lamps = new(0, -38),
    };

    public override Vector3 HeadLamp => new(0, 935, 630);

    public override Vector3 TailLamp => new(0, 815, -905);

    public override Vector3 TankShift => new(0, 62, 10);

    public override void Tank(MeshBuilder m) => new Hull(HullProfile.Round,
            new(350, 870, 950, 90),
            new(305, 805, 1000, 230),
            new(180, 775, 1025, 305),
            new(20, 770, 990, 280),
            new(-110, 775, 915, 200),
            new(-140, 790, 870, 110))
        .Build(m, Paint)
        .Stripe(m, Scarlet, 0, 0.55f, 0.2f, 4.8f)
        .Stripe(m, Black, 0.68f, 0.85f, 0.2f, 4.8f)
        .Decal(m, Rubber, new(2.2f, 2.3f), new(3.7f, 2.4f), new(3.6f, 3.8f), new(2.5f, 3.8f), layer: 3)
        .Decal(m, Scarlet, new(1.1f, 2.6f), new(1.95f, 2.5f), new(2.15f, 3.3f), new(1.3f, 3.2f))
        .FillerCap(m, 1.55f);

    public override void Nose(MeshBuilder m)
    {
        m.RoundLamp(Black, HeadLamp, 82, depth: 140);
        m.Mirrored(() => m.Beam(Black, new(92, 945, 440), new(88, 935, 580), 8, 36, 3));
        // Three bars form the lamp guard. Their ends lie on a circle of radius 86, just outside
        // the 82 of the lamp: x is 86 for the middle bar and about 73.9 for those at 44 above and
        // below. Keep y within 86 either way, or the square root yields NaN.
        foreach (var y in new float[] { -44, 0, 44 })
        {
            var x = MathF.Sqrt(86 * 86 - y * y);
            // Points are relative to HeadLamp, which is added below; the middle one stands 34
            // forward, so the bar bows over the glass.
            Vector3[] guard = [new(-x, y, 0), new(0, y, 34), new(x, y, 0)];
            m.Tube(Black, Spline.Through([.. guard.Select(p => HeadLamp + p)], 4), 3.5f, 4);
        }

        m.Indicators(Black, new(190, 900, 480));
        // This beak is the high front mudguard, running from z 1010 back to 380, above the front
        // wheel.
        new Hull(HullProfile.Beak,
                new(1010, 752, 764, 70),
                new(900, 775, 812, 135),
                new(700, 780, 832, 160),
                new(520, 755, 805, 150),
                new(380, 640, 690, 130))
            .Build(m, Paint)
            .Stripe(m, Scarlet, 0, 0.8f, 0, 3);
    }

    public override void Chassis(MeshBuilder m)
    {
        var crank = new Vector3(0, 395, 90);
        m.Fork(FrontWheel, Bars.Head, Chrome, Black, gaiters: true);
        m.Mudguard(Paint, RearWheel, 50, 135, gap: 118, skirt: 36);
        m.SwingArm(RearWheel, new(-230, 400), Alloy);
        m.Mirrored(() => m.Spring(Scarlet, new(128, 355, -620), new(122, 770, -490), 27));
        // The point (105, 450, -270) appears again as the start of the next rail, so the seat
        // strut grows out of the main loop. Change both together.
        m.Rails(Black, 16, new(15, 940, 400), new(55, 580, 320), new(80, 270, 260), new(95, 240, -160),
            new(105, 450, -270), new(100, 770, -170));
        m.Rails(Black, 14, new(105, 450, -270), new(112, 775, -530));
        // Ends at x 0, so the left and right halves close behind the seat.
        m.Rails(Black, 14, new(105, 775, -130), new(115, 780, -720), new(90, 815, -850), new(0, 820, -860));
        m.Innards(new(310, 860), new(230, 760), new(-30, 730), new(-60, 490), new(-280, 490), new(-450, 790));
        m.Crankcase(crank, 200, Plastic, Gunmetal);
        m.FinnedCylinder(crank, 10, 230, Gunmetal, Alloy, height: 345);
        Vector2[] sumpGuard = [new(305, 430), new(285, 230), new(-120, 205), new(-120, 250), new(230, 280)];
        m.Slab(Alloy, Spline.Rounded(sumpGuard, 50, closed: true), 215, bevel: 8);
        // Draws two stacked exhausts from one formula. A rise of 66 moves the start across from x
        // 50 to -16 and lifts the pipe's end from 570 to 636. The silencers spread a little more,
        // from 66 apart at the front to about 79 at the rear.
        foreach (var rise in new float[] { 0, 66 })
        {
            m.Pipe(Titanium, 19, new(50 - rise, 625, 200), new(110 - rise, 610 + rise / 4, 330 + rise / 2),
                new(190, 545 + rise * .7f, 220), new(185, 570 + rise, -330));
            m.Silencer(Alloy, Black, new(185, 570 + rise, -300), new(200, 640 + rise * 1.2f, -850), 37);
        }

        // A shield over the pipes: they pass at x 190 with radius 19, reaching 209, and this sits
        // at 210.
        m.Beam(Black, new(210, 588, 60), new(210, 602, -270), 14, 95, 6);
        m.FootPegs(new(135, 350, -190));
    }

    public override void Tail(MeshBuilder m)
    {
        // Side-view points hold z first and then y, so the offset (-275, 655) is the centre of the
        // Flank below. Scaling happens before the offset, so the smaller oval stays centred and
        // leaves a black rim 12 percent wide.
        static Vector2[] Oval(float scale) =>
            [.. BikeMirror.Oval(150, 105).Select(p => p * scale + new Vector2(-275, 655))];

        new Hull(HullProfile.Cushion,
                new(-80, 820, 895, 150),
                new(-150, 785, 888, 235),
                new(-350, 785, 875, 270),
                new(-550, 788, 880, 262),
                new(-740, 795, 892, 235),
                new(-800, 810, 862, 150))
            .Build(m, Tan)
            .Quilt(m, Tan, 1.3f, 4.1f);
        // Corners is 0 because the oval already supplies its own curve. The layers count up from
        // plate to colour to the two slanted bars.
        new Flank(m, new(132, 655, -275), new(60, 60)) { Corners = 0 }
            .Panel(Black, 0, Oval(1))
            .Decal(Paint, 1, Oval(0.88f))
            .Decal(Scarlet, 2, new(-330, 720), new(-300, 720), new(-260, 590), new(-290, 590))
            .Decal(Scarlet, 2, new(-280, 720), new(-250, 720), new(-210, 590), new(-240, 590));
        // Housing and lens are both offset from TailLamp, so the lamp moves as one piece.
        m.Rod(Black, TailLamp + new Vector3(0, 0, 60), TailLamp + new Vector3(0, 0, 10), 24, 36, 14);
        m.Ellipsoid(RedLamp, TailLamp + new Vector3(0, 0, 10), new(32, 32, 18));
        m.NumberPlate(new(0, 770, -830), new(0, 640, -1030));
    }
}
