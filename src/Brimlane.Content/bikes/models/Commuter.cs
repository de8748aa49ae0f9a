/*
 * Describes a small bike as numbers and drawing steps for Bike's members, in millimetres with the
 * nose towards +z. Bars and the wheels are stored once and read by the chassis, so fork, mudguards
 * and swing arm follow a changed wheel. HeadLamp and TailLamp likewise place the lamps that Nose
 * and Tail draw. Frame, pipes and bodywork are plain coordinates, which have to be kept in step
 * with one another.
 */
using static Brimlane.Content.BikeFinishes;

namespace Brimlane.Content;

/// <summary>A slim town bike: one small cylinder, a long seat and a luggage rack.</summary>
sealed class Commuter : Bike
{
    public override BikeWheel FrontWheel { get; } = new(670, 298, 84, 222, Alloy, Spokes: 5);

    public override BikeWheel RearWheel { get; } = new(-630, 298, 104, 215, Alloy, Spokes: 5) { DiscRadius = 95 };

    /// <summary>
    /// The grips are 70 above the clamp and IsClipOn stays false, so Handlebar draws a bar on
    /// risers. The inherited Eye comes to (0, 1255, -220).
    /// </summary>
    public override Handlebar Bars { get; } = new(new(0, 935, 385), new(300, 1005, 325), 14, Chrome, Graphite);

    public override BikeMirror Mirrors =>
        new(Bars.MirrorMount, new(365, 1120, 410), BikeMirror.Oblong, Plastic, Chrome);

    public override Dashboard Dashboard { get; } = new(new(0, 1012, 470), Chrome, Colour.Hex(0x3DD16F))
    {
        Dials = [Dial.Speed(new(-66, 4), 54, top: 140, degreesPerUnit: 2), Dial.Revs(new(66, 4), 54, top: 12)],
        Case = Dashboard.Symmetric(20, new(60, 24), new(84, -28), new(40, -58)),
        Lamps = new(0, -49),
    };

    public override Vector3 HeadLamp => new(0, 850, 625);

    public override Vector3 TailLamp => new(0, 745, -945);

    /// <summary>
    /// Lifts the tank 46 and moves it 12 forward for the cockpit; Tank itself keeps the unshifted
    /// position.
    /// </summary>
    public override Vector3 TankShift => new(0, 46, 12);

    /// <summary>
    /// The white line keeps 0.12 from the black panel's edge at both ends: 2.08 to 2.2, and 2.58 to
    /// 2.7. A change to one decal needs the same in the other.
    /// </summary>
    public override void Tank(MeshBuilder m) => new Hull(HullProfile.Round,
            new(335, 790, 880, 90),
            new(295, 735, 925, 235),
            new(170, 705, 952, 310),
            new(10, 700, 915, 275),
            new(-130, 705, 835, 190),
            new(-165, 720, 790, 110))
        .Build(m, Paint)
        .Decal(m, Black, new(0.9f, 2.2f), new(4, 2.7f), new(3.6f, 3.5f), new(1.3f, 3.2f))
        .Decal(m, White, new(0.8f, 1.85f), new(4.1f, 2.45f), new(4.05f, 2.58f), new(0.85f, 2.08f))
        .Stripe(m, Black, 0.5f, 0.62f, 0.3f, 4.8f)
        .FillerCap(m, 1.75f);

    public override void Nose(MeshBuilder m)
    {
        new Hull(HullProfile.Round,
                new(615, 772, 930, 165, Lean: -10),
                new(580, 762, 962, 215, Lean: -30),
                new(525, 785, 990, 262, Lean: -35),
                new(478, 830, 975, 285, Lean: -10))
            .Build(m, Paint, Plastic)
            .Stripe(m, Black, 0, 0.7f, 0, 3);
        m.RoundLamp(Black, HeadLamp, 70);
        m.Indicators(Plastic, new(185, 830, 520));
    }

    public override void Chassis(MeshBuilder m)
    {
        var crank = new Vector3(0, 340, 90);
        m.Fork(FrontWheel, Bars.Head, Chrome, Alloy);
        m.Mudguard(Paint, FrontWheel, 48, 165, skirt: 52);
        m.Mudguard(Plastic, RearWheel, 60, 165, gap: 75);
        m.SwingArm(RearWheel, new(-220, 350), Black, depth: 42);
        m.Mirrored(() => m.Spring(Chrome, new(122, 320, -590), new(122, 690, -490)));
        m.Rails(Black, 15, new(15, 850, 390), new(50, 520, 290), new(70, 240, 240), new(90, 190, -150),
            new(100, 400, -250), new(100, 700, -170));
        m.Rails(Black, 13, new(100, 400, -250), new(110, 690, -520), new(100, 710, -800));
        m.Innards(new(300, 780), new(230, 690), new(-30, 660), new(-60, 440), new(-270, 440), new(-440, 720));
        m.Crankcase(crank, 170, Gunmetal, Alloy);
        m.FinnedCylinder(crank, 16, 170, Alloy, Alloy, height: 320);
        // Not inside Mirrored, so the exhaust is on the right alone. The silencer starts at z =
        // -190, 30 before the pipe's end at -220, to cover the joint.
        m.Pipe(Chrome, 18, new(30, 560, 220), new(70, 540, 345), new(110, 200, 290), new(155, 215, -220));
        m.Silencer(Chrome, Chrome, new(155, 214, -190), new(185, 345, -880), 46, swell: 0.45f);
        m.FootPegs(new(128, 310, -190));
    }

    public override void Tail(MeshBuilder m)
    {
        new Hull(HullProfile.Cushion,
                new(-70, 760, 835, 150),
                new(-170, 715, 815, 245),
                new(-380, 715, 795, 285),
                new(-560, 735, 825, 265),
                new(-740, 750, 835, 225),
                new(-785, 760, 805, 150))
            .Build(m, Vinyl);
        // The upper edge rises into the seat, 785 against the seat's lower 735 at z = -560, so no
        // gap opens between the two hulls.
        new Hull(HullProfile.Wedge,
                new(-300, 610, 745, 285),
                new(-560, 635, 785, 305),
                new(-800, 675, 815, 245),
                new(-935, 708, 795, 150))
            .Build(m, Paint, Plastic)
            .Decal(m, Black, new(0, 3.5f), new(2.6f, 3.5f), new(2.2f, 3.8f), new(0, 4.2f));
        m.SideCover(Paint, 112, 34, new(-20, 705), new(-430, 715), new(-290, 540), new(-90, 540));
        // Centred 14 ahead of TailLamp, at z = -931, so the box is partly sunk in the tail, which
        // ends at -935.
        m.Box(RedLamp, TailLamp + new Vector3(0, 0, 14), new(125, 52, 44), 16);
        // The last point is at x = 0, where the rack's hoop closes on its other half. The inner
        // bars stop at z = -985, just within it.
        m.Rails(Chrome, 8, new(140, 740, -560), new(135, 850, -700), new(100, 860, -980), new(0, 860, -990));
        m.Rails(Chrome, 6, new(40, 790, -810), new(40, 855, -815), new(40, 860, -985));
        m.NumberPlate(new(0, 710, -860), new(0, 575, -1000));
    }
}
