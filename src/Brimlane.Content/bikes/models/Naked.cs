/*
 * Draws an unfaired motorcycle whose engine and frame stay in view. It derives straight from Bike,
 * so its own Chassis places the fork, wheels' guards, engine, exhaust and side panels, and calls
 * Trellis for the frame tubes. Tank, Nose and Tail add the bodywork as separate hulls. The wheels,
 * Bars and the local crank point are the shared anchors; most other positions are literal and must
 * be moved by hand to keep the parts touching.
 */
using static Brimlane.Content.BikeFinishes;

namespace Brimlane.Content;

/// <summary>A street fighter: a hunched tank over a bare four, a trellis frame and hardly any tail.</summary>
sealed class Naked : Bike
{
    public override BikeWheel FrontWheel { get; } = new(705, 305, 120, 226, Black, Spokes: 5)
    {
        Fork = 34,
        RimStripe = Paint,
        HasTwinDiscs = true,
        DiscRadius = 155,
    };

    public override BikeWheel RearWheel { get; } =
        new(-700, 318, 185, 226, Black, Spokes: 5) { Fork = 34, RimStripe = Paint };

    public override Handlebar Bars { get; } = new(new(0, 965, 400), new(330, 1020, 350), 10, Alloy, Gunmetal);

    /// <summary>
    /// Computed on each read because it depends on Bars, which a property initializer could not
    /// reach. The mount follows the handlebar, but the mirror's own position is literal and stays
    /// put.
    /// </summary>
    public override BikeMirror Mirrors => new(Bars.MirrorMount, new(375, 1130, 450), BikeMirror.Blade, Paint, Gunmetal);

    /// <summary>
    /// The dial sits left of centre and the readout right, with the lamps under the readout. The
    /// speed scale covers 200 times 1.2, or 240 degrees.
    /// </summary>
    public override Dashboard Dashboard { get; } = new(new(0, 1048, 485), Alloy, Colour.Hex(0x29B6F6))
    {
        Dials = [Dial.Speed(new(-52, 4), 58, top: 200, degreesPerUnit: 1.2f)],
        Readout = new(new(64, 2), 30),
        Case = Dashboard.Symmetric(14, new(104, 44), new(120, -10), new(92, -46)),
        Lamps = new(60, -35),
    };

    public override Vector3 HeadLamp => new(0, 825, 680);

    public override Vector3 TailLamp => new(0, 925, -875);

    /// <summary>
    /// Works from the base value, 14 lower and 12 further back, so a change in Bike carries
    /// through.
    /// </summary>
    public override Vector3 Eye => base.Eye - new Vector3(0, 14, 12);

    public override Vector3 TankShift => new(0, 14, 20);

    public override void Tank(MeshBuilder m) => new Hull(HullProfile.Shouldered,
            new(345, 790, 915, 150),
            new(285, 745, 975, 340),
            new(140, 730, 1020, 410),
            new(0, 735, 1005, 345),
            new(-130, 745, 905, 240),
            new(-185, 750, 820, 170))
        .Build(m, Paint)
        .Stripe(m, Plastic, 0, 0.55f, 0, 5)
        .Decal(m, Plastic, new(2.4f, 3.3f), new(4.8f, 2.6f), new(5, 5), new(1.8f, 5))
        .Decal(m, White, new(0.6f, 2.3f), new(3.2f, 2.75f), new(3.2f, 2.8f), new(0.6f, 2.65f))
        .FillerCap(m, 1.5f);

    /// <summary>
    /// Decal points give the place along the sections first and around them second, the reverse of
    /// Stripe. That is why they may reach 6 here although the four sections end at index 3. The
    /// Beam lens lies inside the Black surround and takes layer 2 to show above it.
    /// </summary>
    public override void Nose(MeshBuilder m)
    {
        new Hull(HullProfile.Wedge,
                new(665, 760, 850, 70, Lean: 20),
                new(630, 745, 925, 200, Lean: -45),
                new(560, 760, 1000, 275, Lean: -30),
                new(490, 800, 1005, 300, Lean: 40))
            .Build(m, Paint, Plastic)
            .Stripe(m, Black, 0, 1, 0, 3)
            .Decal(m, Black, new(0, 2), new(1.7f, 2.5f), new(2, 6), new(0, 6))
            .Decal(m, Beam, new(0.1f, 2.6f), new(1.3f, 2.8f), new(1.1f, 3.5f), new(0.1f, 3.9f), layer: 2);
        m.Indicators(Plastic, new(195, 850, 510));
    }

    public override void Chassis(MeshBuilder m)
    {
        // Crankcase and InlineFour both build outward from this point, so moving it shifts the
        // whole engine, but not the exhaust pipes, whose coordinates are literal.
        var crank = new Vector3(0, 330, 60);
        m.Fork(FrontWheel, Bars.Head, Gold, Chrome, inverted: true);
        m.Mudguard(Paint, FrontWheel, 52, 140, gap: 24, skirt: 58);
        m.Mudguard(Plastic, RearWheel, 25, 95, gap: 22);
        m.SwingArm(RearWheel, new(-250, 400), Gunmetal, depth: 105);
        m.Spring(Yellow, new(0, 400, -370), new(0, 720, -290), 38);
        Trellis(m);
        m.Innards(new(330, 820), new(200, 600), new(-220, 420), new(-270, 760));
        m.Crankcase(crank, 290, Plastic, Titanium);
        m.InlineFour(crank, Gunmetal);
        // One header per cylinder, 70 apart at the top. The last point scales x by .4 and adds 50,
        // giving 8, 36, 64 and 92: only 28 apart, so pipes of radius 19 run into one another where
        // the collector begins.
        foreach (var x in new float[] { -105, -35, 35, 105 })
        {
            m.Pipe(Titanium, 19,
                new(x, 500, 205), new(x, 440, 325), new(x * .8f + 20, 155, 250), new(x * .4f + 50, 150, -220));
        }

        // Drawn once and outside Mirrored, so the exhaust leaves on the positive x side only. The
        // silencer begins 35 ahead of the pipe's end to cover the joint.
        m.Pipe(Titanium, 30, new(50, 150, -160), new(150, 170, -320), new(185, 260, -420));
        m.Silencer(Gunmetal, Black, new(178, 235, -385), new(225, 440, -720), 66, sides: 6);
        new Flank(m, new(222, 740, 330), new(70, 120))
            .Panel(Plastic, 0, new(455, 760), new(300, 850), new(130, 770), new(290, 540), new(385, 520))
            .Panel(Paint, 2, new(490, 745), new(320, 880), new(90, 820), new(270, 735), new(400, 610));
        new Flank(m, new(165, 200, 150), new(60, 60))
            .Panel(Paint, 0, new(350, 290), new(335, 125), new(-120, 120), new(-20, 190), new(220, 200));
        m.FootPegs(new(168, 380, -330));
    }

    public override void Tail(MeshBuilder m)
    {
        m.SportSaddle(back: -520);
        // The Vinyl pad starts at 1.8 sections, about z -536, right behind the saddle's end at
        // -520, and its layer of 4 raises it above the paint.
        new Hull(HullProfile.Wedge,
                new(-260, 680, 770, 230),
                new(-440, 710, 815, 300),
                new(-560, 770, 915, 270),
                new(-740, 850, 950, 185),
                new(-870, 910, 950, 80))
            .Build(m, Paint, RedLamp)
            .Stripe(m, Vinyl, 0, 1.6f, 1.8f, 3.3f, layer: 4)
            .Stripe(m, Plastic, 3.8f, 6, 0, 4)
            .Stripe(m, RedLamp, 3, 3.7f, 3.3f, 4);
        m.NumberPlate(new(0, 850, -740), new(0, 700, -985));
    }

    static void Trellis(MeshBuilder m)
    {
        Vector3[] upper = [new(35, 880, 400), new(165, 770, 170), new(160, 705, -50), new(135, 640, -240)];
        Vector3[] lower = [new(35, 770, 440), new(178, 610, 130), new(170, 540, -90), new(150, 400, -255)];
        // The upper rail is carried on through the lower rail's last point, which ties the two
        // together at the back before it drops further.
        m.Rails(White, 16, [.. upper, lower[^1], new(140, 260, -230)]);
        m.Rails(White, 16, lower);
        m.Rails(Graphite, 13, new(140, 520, -250), new(105, 770, -560));
        m.Mirrored(() =>
        {
            // Zigzags between the rails: upper 1 to lower 1 to upper 2, then upper 2 to lower 2 to
            // upper 3. It stops before 3 because i + 1 must stay inside the four points, and skips
            // 0, where the rails already run close together.
            for (var i = 1; i < 3; i++)
            {
                m.Rod(White, upper[i], lower[i], 12);
                m.Rod(White, lower[i], upper[i + 1], 12);
            }
        });
    }
}
