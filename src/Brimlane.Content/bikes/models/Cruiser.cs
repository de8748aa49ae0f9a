/*
 * Builds a heavy V-twin from fixed coordinates, in millimetres above the ground with +z forward.
 * Tank, nose, chassis and tail are drawn apart and share data only through the properties:
 * Bars.Head and the wheels shape the fork, and the lamp points place the main lamps. Where solids
 * overlap or marks cross, the shared points and layer numbers must be kept in step.
 */
using static Brimlane.Content.BikeFinishes;

namespace Brimlane.Content;

/// <summary>A long, low V-twin in chrome, with deep mudguards, white walls and a back rest.</summary>
sealed class Cruiser : Bike
{
    public override BikeWheel FrontWheel { get; } = new(900, 335, 135, 222, Chrome) { Wall = Cream, DiscRadius = 140 };

    public override BikeWheel RearWheel { get; } = new(-810, 330, 195, 205, Chrome) { Wall = Cream };

    public override Handlebar Bars { get; } = new(new(0, 965, 470), new(345, 1060, 365), 22, Chrome, Chrome);

    public override BikeMirror Mirrors =>
        new(Bars.MirrorMount, new(385, 1172, 475), BikeMirror.Oval(60, 38), Chrome, Chrome);

    public override Dashboard Dashboard { get; } = new(new(0, 1068, 520), Chrome, Colour.Hex(0xC98A2B))
    {
        Dials = [Dial.Speed(new(0, 6), 66, top: 200, degreesPerUnit: 1.1f), Dial.Revs(new(-112, -22), 34, top: 6)],
        Case = Dashboard.Symmetric(18, new(128, -8), new(140, -44), new(60, -58)),
        Lamps = new(106, -30),
        HasPaleDials = true,
    };

    public override Vector3 HeadLamp => new(0, 905, 765);

    public override Vector3 TailLamp => new(0, 590, -1120);

    /// <summary>
    /// The tank's top falls from 950 to 700 towards the rider, so the cockpit needs a large lift,
    /// twice the Commuter's 46.
    /// </summary>
    public override Vector3 TankShift => new(0, 92, 0);

    /// <summary>
    /// Layers decide what shows where marks cross: the vinyl strip, out to 0.45 on layer 2, leaves
    /// the edge of the 0.62 chrome stripe in view, and the chrome badge on layer 3 lies over the
    /// cream panel.
    /// </summary>
    public override void Tank(MeshBuilder m) => new Hull(HullProfile.Round,
            new(425, 800, 885, 110),
            new(375, 735, 935, 300),
            new(240, 695, 950, 410),
            new(50, 665, 875, 350),
            new(-150, 640, 755, 190),
            new(-215, 645, 700, 80))
        .Build(m, Paint)
        .Decal(m, Cream, new(0.9f, 1.9f), new(4.2f, 2.8f), new(4.2f, 2.9f), new(1.1f, 3.7f))
        .Decal(m, Chrome, new(1.4f, 2.6f), new(2.7f, 2.8f), new(2.7f, 2.9f), new(1.45f, 3), layer: 3)
        .Stripe(m, Chrome, 0, 0.62f, 0.3f, 4.8f)
        .Stripe(m, Vinyl, 0, 0.45f, 2.3f, 4.8f, layer: 2)
        .FillerCap(m, 1.6f);

    public override void Nose(MeshBuilder m)
    {
        m.RoundLamp(Chrome, HeadLamp, 100, depth: 230);
        m.Rod(Chrome, new(-200, 770, 650), new(200, 770, 650), 10);
        m.Mirrored(() =>
        {
            m.RoundLamp(Chrome, new(195, 825, 715), 52, depth: 115);
            m.Ellipsoid(Amber, new(200, 745, 665), new(22, 22, 34));
            // These shrouds lie on the fork's line from Bars.Head: 25 down is 17 forward, and 265
            // down is 181 forward, both 0.68. Their points are written out, so a new Head or wheel
            // position must be carried over by hand.
            m.Rod(Chrome, new(98, 940, 487), new(98, 700, 651), 33, sides: 14);
        });
    }

    public override void Chassis(MeshBuilder m)
    {
        var crank = new Vector3(0, 300, 100);
        m.Fork(FrontWheel, Bars.Head, Chrome, Chrome);
        m.Mudguard(Paint, FrontWheel, 38, 195, gap: 36, skirt: 105);
        m.SwingArm(RearWheel, new(-290, 300), Black);
        m.Mirrored(() => m.Spring(Chrome, new(158, 345, -740), new(150, 600, -590)));
        m.Rails(Black, 18, new(20, 880, 490), new(80, 400, 450), new(100, 150, 380), new(115, 150, -260),
            new(125, 400, -370), new(100, 620, -250));
        m.Innards(new(380, 800), new(-120, 640), new(-190, 380), new(-420, 330), new(-470, 600), new(-200, 660));
        m.Crankcase(crank, 230, Plastic, Chrome);
        // Both cylinders stand on the same crank point, leaning 26 and -24, which makes a V of 50
        // degrees.
        m.FinnedCylinder(crank, 26, 200, Alloy, Chrome, height: 400);
        m.FinnedCylinder(crank, -24, 200, Alloy, Chrome, height: 380);
        m.Mirrored(() =>
        {
            m.Ellipsoid(Chrome, new(128, 550, 105), new(42, 78, 98), 18);
            m.Box(Rubber, new(235, 235, 330), new(110, 22, 260), 10);
            m.Rod(Chrome, new(90, 215, 330), new(240, 220, 330), 12);
        });
        m.Pipe(Chrome, 25, new(70, 560, 290), new(165, 480, 370), new(190, 215, 160), new(205, 220, -420));
        m.Pipe(Chrome, 25, new(70, 560, -60), new(180, 500, -110), new(205, 325, -190), new(210, 325, -440));
        // Both silencers start at z = -330, well before their pipes end at -420 and -440, which
        // hides the joints.
        m.Silencer(Chrome, Chrome, new(205, 220, -330), new(225, 230, -1120), 43);
        m.Silencer(Chrome, Chrome, new(210, 325, -330), new(225, 335, -1040), 43);
    }

    public override void Tail(MeshBuilder m)
    {
        m.Mudguard(Paint, RearWheel, 20, 178, gap: 52, skirt: 135);
        var seat = new Hull(HullProfile.Cushion,
                new(-150, 650, 705, 130),
                new(-260, 595, 680, 290),
                new(-420, 585, 665, 390),
                new(-550, 620, 750, 340),
                new(-640, 670, 770, 240),
                new(-840, 700, 790, 220),
                new(-900, 705, 755, 130))
            .Build(m, Tan);
        // Gives 17 studs a side, from 0.6 to 5.4. The limit lies between 5.4 and 5.7, so rounding
        // in the repeated float addition cannot add or drop one.
        for (var stud = 0.6f; stud < 5.5f; stud += 0.3f)
        {
            m.Mirrored(() => m.Ellipsoid(Chrome, seat.PointAt(new(stud, 3.3f)), new(7), 6));
        }

        m.SideCover(Paint, 118, 42, new(-190, 600), new(-510, 600), new(-440, 390), new(-240, 400));
        m.Rails(Chrome, 13, new(135, 590, -500), new(135, 610, -900), new(85, 760, -945), new(62, 1010, -1020),
            new(0, 1020, -1022));
        // The pad leans with the rail behind it, which goes back 75 over a rise of 250, or 16.7
        // degrees.
        using (m.At(new(0, 925, -972), pitch: -17))
        {
            m.Box(Tan, Vector3.Zero, new(165, 160, 56), 27);
        }

        m.Ellipsoid(Chrome, TailLamp + new Vector3(0, 0, 45), new(52, 42, 70));
        // The lens reaches 35 behind TailLamp and the chrome shell only 25, so 10 of red stands
        // out.
        m.Ellipsoid(RedLamp, TailLamp + new Vector3(0, 0, 5), new(42, 33, 40));
        m.NumberPlate(new(0, 500, -1120), new(0, 435, -1205));
    }
}
