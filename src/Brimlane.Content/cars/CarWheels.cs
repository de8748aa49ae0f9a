/*
 * Models a wheel lying on its side, which Axle turns upright and mirrors into a pair, and which
 * the off-roader also hangs on its tail as a spare.
 */
namespace Brimlane.Content;

/// <summary>Tyres on spoked rims.</summary>
static class CarWheels
{
    const float Tread = 0.25f;

    static readonly Finish Rubber = Finish.Matte(0x2A2B30);
    static readonly Finish Alloy = Finish.Metal(0xD5DAE2);

    /// <summary>A pair of wheels on the x axis.</summary>
    public static void Axle(MeshBuilder model, CarDesign design, bool isNear) => model.Mirrored(() =>
    {
        // The roll points the wheel's y axis outwards, so the outer face ends up 5 mm inside the
        // body's side and the tread runs inwards.
        using (model.At(new(design.HalfWidth - 0.005f, 0, 0), roll: -90))
        {
            Wheel(model, design.WheelRadius, isNear);
        }
    });

    /// <summary>A wheel about the y axis, with its outer face at y = 0.</summary>
    public static void Wheel(MeshBuilder model, float radius, bool isNear)
    {
        if (!isNear)
        {
            model.Rod(Rubber, new(0, -Tread, 0), Vector3.Zero, radius, sides: 7);
            return;
        }

        Vector2[] profile =
        [
            new(0, -Tread), new(radius, -Tread), new(radius, -0.04f), new(radius * 0.9f, 0), new(radius * 0.68f, 0),
            new(radius * 0.58f, -0.01f), new(radius * 0.2f, 0), new(0, 0.01f),
        ];
        // The first four profile segments are tyre. Between points 5 and 6, one side in three
        // stays alloy, so 15 sides give five spokes with dark gaps between them; the rest is rim
        // and hub.
        model.Lathe(
            (along, around) => along switch
            {
                < 4 => Rubber,
                > 5 and < 6 when (int)around % 3 != 0 => CarBody.Shadowed,
                _ => Alloy,
            },
            profile,
            sides: 15);
    }
}
