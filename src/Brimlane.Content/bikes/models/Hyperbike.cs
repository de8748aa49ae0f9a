/*
 * Draws a fully faired motorcycle from hulls, flat side panels and pipes, all sized by fixed
 * numbers. Tank, Nose and Tail add their parts to the MeshBuilder they receive; the sealed Chassis
 * inherited from SportBike draws frame and engine, then calls Fairing for the sides and exhaust.
 * Both Chassis and Fairing read FrontWheel, for the fork and the mudguard. Forward is positive z,
 * and the parts meet only because their numbers agree, so moving one can open a gap beside it.
 */
using static Brimlane.Content.BikeFinishes;

namespace Brimlane.Content;

/// <summary>A long streamliner, round everywhere, with a drooping nose, a tail hump and two big cans.</summary>
sealed class Hyperbike : SportBike
{
    public override BikeWheel FrontWheel { get; } =
        new(745, 305, 124, 226, Alloy, Spokes: 3) { Fork = 16, HasTwinDiscs = true, DiscRadius = 158 };

    public override BikeWheel RearWheel { get; } = new(-790, 320, 205, 226, Alloy, Spokes: 3) { Fork = 16 };

    public override BikeMirror Mirrors =>
        new(new(200, 885, 700), new(360, 1008, 612), BikeMirror.Oblong, Paint, Paint) { IsOnFairing = true };

    /// <summary>
    /// At 1 degree per unit the speed dial needs 280 degrees to reach its top of 280, so a higher
    /// top needs a smaller degreesPerUnit to keep the same sweep.
    /// </summary>
    public override Dashboard Dashboard { get; } = new(new(0, 972, 555), Gold, Colour.Hex(0xFF4A3D))
    {
        Dials = [Dial.Speed(new(-88, 2), 52, top: 280, degreesPerUnit: 1), Dial.Revs(new(88, 2), 52, top: 14)],
        Readout = new(new(0, 8), 21),
        Case = Dashboard.Symmetric(24, new(90, 50), new(110, -40), new(44, -52)),
        Lamps = new(0, -34),
    };

    public override Vector3 HeadLamp => new(0, 735, 1045);

    /// <summary>
    /// Lies 5 behind the last hull section in Tail, at z -1105, so the two have to move together.
    /// </summary>
    public override Vector3 TailLamp => new(0, 815, -1110);

    public override Vector3[][] Screen =>
        BikeFittings.ScreenRows(new(0, 900, 880), new(0, 1085, 580), new(195, 922, 605));

    /// <summary>
    /// Colours the swing arm as well as the frame beams in SportBike.Chassis, whereas Clamp goes
    /// only to the handlebar.
    /// </summary>
    protected override Finish Frame => Black;

    protected override Finish Clamp => Titanium;

    /// <summary>
    /// Sections run from front to back. Stripe takes its range around the section first and its
    /// range along the sections second, so 0 to 5 covers all six; the gap from 0.62 to 0.66 leaves
    /// a thin line of Paint.
    /// </summary>
    public override void Tank(MeshBuilder m) => new Hull(HullProfile.Round,
            new(378, 780, 870, 170),
            new(310, 735, 925, 350),
            new(150, 720, 968, 430),
            new(-10, 725, 960, 375),
            new(-150, 740, 885, 260),
            new(-205, 750, 815, 170))
        .Build(m, Paint)
        .Stripe(m, Graphite, 0, 0.62f, 0, 5)
        .Stripe(m, Gold, 0.66f, 0.76f, 0, 5)
        .FillerCap(m, 1.5f);

    public override void Nose(MeshBuilder m)
    {
        new Hull(HullProfile.Round,
                new(1065, 675, 735, 80),
                new(1005, 655, 810, 245),
                new(875, 645, 905, 410),
                new(725, 630, 970, 500),
                new(615, 620, 990, 525),
                new(592, 645, 965, 470))
            .Build(m, Paint, Plastic)
            .Stripe(m, Plastic, 0, 1.45f, 2.2f, 4)
            .Stripe(m, Graphite, 0, 0.62f, 0, 2.2f)
            .Stripe(m, Gold, 0.66f, 0.76f, 0, 2.2f)
            .Decal(m, Black, new(0.35f, 1.3f), new(2.3f, 2), new(1.9f, 2.9f), new(0.35f, 3.1f))
            .Decal(m, Beam, new(0.55f, 1.6f), new(1.95f, 2.05f), new(1.6f, 2.55f), new(0.55f, 2.6f), layer: 2)
            .Decal(m, Soot, new(0.5f, 3.6f), new(1.7f, 3.4f), new(1.5f, 4.2f), new(0.5f, 4.6f));
        // 258 is just under half of 525, the last figure of the widest nose section, so the panels
        // end at the hull's edge. Widening the nose means raising it too.
        InnerPanels(m, 258);
    }

    public override void Tail(MeshBuilder m)
    {
        m.SportSaddle(back: -590);
        // The upper stripes begin at 1.7 sections, about z -596, just behind the saddle's end at
        // -590.
        new Hull(HullProfile.Round,
                new(-240, 640, 775, 250),
                new(-470, 660, 815, 350),
                new(-650, 685, 935, 370),
                new(-850, 715, 965, 310),
                new(-1030, 760, 890, 200),
                new(-1105, 790, 835, 90))
            .Build(m, Paint, RedLamp)
            .Stripe(m, Graphite, 0, 0.62f, 1.7f, 5)
            .Stripe(m, Gold, 0.66f, 0.76f, 1.7f, 5)
            .Stripe(m, Graphite, 3.5f, 6, 0, 5)
            .Decal(m, RedLamp, new(3.7f, 2.8f), new(5, 1.8f), new(5, 3.4f), new(3.7f, 3.1f), layer: 2);
        m.NumberPlate(new(0, 750, -960), new(0, 620, -1140));
    }

    protected override void Fairing(MeshBuilder m)
    {
        m.Mudguard(Paint, FrontWheel, 28, 150, gap: 30, skirt: 135);
        new Flank(m, new(260, 690, 540), new(85, 70)) { Corners = 110 }
            .Panel(Paint, 0, new(800, 670), new(640, 810), new(220, 770), new(-40, 600), new(-130, 330),
                new(-480, 230), new(-400, 125), new(440, 120), new(400, 330), new(500, 560))
            .Decal(Graphite, 1, new(400, 320), new(425, 125), new(-400, 130), new(-460, 228), new(-110, 320))
            .Decal(Gold, 1, new(640, 700), new(300, 705), new(20, 560), new(300, 670))
            .Decal(Soot, 1, new(420, 600), new(300, 615), new(150, 400), new(300, 430))
            .Decal(Soot, 1, new(240, 590), new(150, 560), new(20, 390), new(110, 400));
        m.Mirrored(() =>
        {
            m.Pipe(Alloy, 28, new(60, 170, -200), new(170, 200, -400), new(200, 260, -500));
            // The can starts 30 ahead of the pipe's end, which hides the joint. It is about 645
            // long, so a swell of 0.55 spreads the widening over some 328 instead of about 119 at
            // the default 0.2.
            m.Silencer(Chrome, Black, new(195, 245, -470), new(240, 450, -1080), 72, swell: 0.55f);
        });
    }
}
