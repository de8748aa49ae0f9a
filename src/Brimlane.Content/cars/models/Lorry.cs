/*
 * Describes the lorry as a low bed with a cab in front, and dresses it in its Trim callback. Box
 * and Doors add the cargo box and the fittings on its rear face; both rely on the three constants,
 * so a change of size there carries through to most of the parts. Flat parts are made slightly
 * larger than what they cover, to stand proud of it.
 */
namespace Brimlane.Content;

/// <summary>The three-axle lorry with its box.</summary>
static class Lorry
{
    const float BoxLength = 6.1f;
    const float Floor = 1.14f;
    const float Top = 3.3f;

    /// <summary>
    /// The belt leaps from 1.1 to 1.6 between z = 6.2 and 6.3, where the bed ends and the cab
    /// begins. The cargo box stops at 6.15, just short of that.
    /// </summary>
    public static CarDesign Truck { get; } = new("Truck", 8.251f, 2.074f)
    {
        Belt = [new(0.07f, 1.08f), new(6.2f, 1.1f), new(6.3f, 1.6f), new(8.05f, 1.56f), new(8.18f, 1.1f)],
        Cabin = new(6.3f, 6.34f, 7.75f, 8.08f, Roof: 2.5f, Pillar: 0.4f),
        Axles = [1.35f, 2.45f, 7.05f],
        WheelRadius = 0.45f,
        Sill = 0.46f,
        TailLamp = new(0.34f, 0.15f),
        TailLampY = 0.9f,
        Paints = [0xD8301E, 0x1E64C8, 0x20925A, 0xF09018],
        Bumpers = CarBody.Plastic,
        Trim = car =>
        {
            Box(car);
            Doors(car);
            // The wind deflector: its foot at 2.45 is sunk 5 cm into the 2.5 roof, and it falls
            // from 3.2 at the back towards the windscreen. It wears the car's paint.
            car.Model.Slab(
                Finish.Paint, [new(6.36f, 2.45f), new(6.36f, 3.2f), new(6.9f, 3.05f), new(7.65f, 2.45f)], 1.55f);
            Utilities.MudFlaps(car, 0.75f);
        },
    };

    static void Box(CarBody car)
    {
        // Puts the box's rear face at z = 0.05, which leaves room behind it for the door fittings
        // before the tail at 0.
        const float Middle = BoxLength / 2 + 0.05f;
        var width = car.Design.Width;
        car.Box(
            Finish.Satin(0xF0F1F2),
            new(0, (Floor + Top) / 2, Middle),
            new(width, Top - Floor, BoxLength),
            bevel: 0.04f);
        // The extra 0.04 lets the band stand out 2 cm on each side; with equal sizes the faces
        // would coincide and flicker.
        car.Box(Finish.Paint, new(0, Floor + 0.12f, Middle), new(width + 0.04f, 0.26f, BoxLength + 0.04f));
        car.Detail(Finish.Metal(0xB4BAC2), new(0, Top - 0.04f, Middle), new(width + 0.04f, 0.1f, BoxLength + 0.04f));
        foreach (var offset in (float[])[-2.95f, -1.9f, 1.9f, 2.95f])
        {
            car.Detail(Finish.Metal(0xB4BAC2), new(0, 2.3f, Middle + offset), new(width + 0.03f, 1.9f, 0.07f));
            car.Detail(CarBody.AmberLamp, new(0, Floor + 0.12f, Middle + offset), new(width + 0.06f, 0.06f, 0.16f));
        }

        // Sits 2.5 cm off the wall, beyond the ribs' 1.5 cm. The opposite yaws make each side
        // readable from outside.
        car.Lettering(Signs.Freight, new(width / 2 + 0.025f, 2.3f, Middle), 3.1f, yaw: -90);
        car.Lettering(Signs.Freight, new(-width / 2 - 0.025f, 2.3f, Middle), 3.1f, yaw: 90);
    }

    static void Doors(CarBody car)
    {
        var steel = Finish.Metal(0x9AA2AC);
        car.Lettering(Signs.Freight, new(0, 2.65f, 0.01f), 1.6f);
        // The seam between the doors is on the middle line, so it is added once; the rods,
        // handles, hinges and lamps below come in pairs.
        car.Detail(CarBody.Plastic, new(0, 2.3f, 0.045f), new(0.02f, 1.85f, 0.02f));
        car.Model.Mirrored(() =>
        {
            car.Detail(steel, new(0.22f, 1.8f, 0.03f), new(0.035f, 0.9f, 0.04f));
            car.Detail(steel, new(0.33f, 1.65f, 0.02f), new(0.26f, 0.04f, 0.04f));
            car.Detail(steel, new(0.99f, 2.3f, 0.045f), new(0.07f, 1.9f, 0.05f));
            car.Box(CarBody.RedLamp, new(0.85f, Top - 0.04f, 0.02f), new(0.14f, 0.06f, 0.04f));
            car.Detail(Finish.Lamp(0xFFC21A), new(0.7f, Floor + 0.12f, 0.02f), new(0.46f, 0.1f, 0.02f));
        });
    }
}
