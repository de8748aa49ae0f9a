using static Brimlane.Content.BikeFinishes;

namespace Brimlane.Content;

/// <summary>What the fully faired bikes share under their bodywork: beam frame, inverted fork and a four.</summary>
abstract class SportBike : Bike
{
    public override Handlebar Bars =>
        new(new(0, 925, 440), new(295, 922, 400), 18, Alloy, Clamp) { IsClipOn = true };

    protected abstract Finish Frame { get; }

    protected abstract Finish Clamp { get; }

    public sealed override void Chassis(MeshBuilder m)
    {
        m.Fork(FrontWheel, Bars.Head, Gold, Chrome, inverted: true);
        m.Mudguard(Plastic, RearWheel, 25, 100, gap: 22);
        m.SwingArm(RearWheel, new(-240, 400), Frame, depth: 125);
        m.Spring(Yellow, new(0, 400, -370), new(0, 720, -290), 38);
        m.Crankcase(new(0, 330, 70), 260, Plastic, Titanium);
        m.Slab(Soot, [new(560, 720), new(400, 520), new(340, 160), new(-240, 150), new(-250, 760), new(340, 830)], 250);
        new Flank(m, new(172, 600, 0), new(40, 110)) { Corners = 60 }
            .Panel(Frame, 0, new(400, 850), new(-120, 715), new(-280, 570), new(-290, 290), new(-205, 290),
                new(-175, 545), new(400, 735));
        using (m.At(new(0, 330, 70), pitch: 24))
        {
            m.Box(Gunmetal, new(0, 190, -60), new(286, 190, 230), 22);
        }

        m.Beam(Frame, new(0, 850, 450), new(0, 800, 300), 150, 110, 24);
        m.FootPegs(new(172, 390, -350));
        Fairing(m);
    }

    /// <summary>The sides below the nose, the front mudguard and the exhaust.</summary>
    protected abstract void Fairing(MeshBuilder m);

    /// <summary>The panels that close the gap between the nose and the tank, out to <paramref name="x"/>.</summary>
    protected static void InnerPanels(MeshBuilder m, float x) => m.Mirrored(() => m.Sheet(
        (_, across) => across < 1 ? Plastic : Paint,
        [
            [new(110, 850, 610), new(x - 62, 868, 610), new(x - 26, 858, 610), new(x, 790, 610)],
            [new(150, 790, 460), new(x - 50, 822, 460), new(x - 16, 818, 460), new(x, 770, 460)],
            [new(130, 770, 250), new(x - 66, 790, 250), new(x - 42, 782, 250), new(x - 30, 740, 250)],
        ], along: 3));
}
