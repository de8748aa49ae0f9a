/*
 * Holds two designs whose Trim callbacks do much of the work, adding the spare wheel and luggage
 * of one and the bed and cargo of the other. Both finish with MudFlaps, which the lorry uses too.
 * Loads are sunk a little into what carries them, so a change to a roof or belt height means
 * moving them as well.
 */
namespace Brimlane.Content;

/// <summary>The working cars: a square off-roader with a spare wheel, and a loaded pickup.</summary>
static class Utilities
{
    public static CarDesign Offroader { get; } = new("Offroader", 4.431f, 1.888f)
    {
        Belt = [new(0.07f, 1.18f), new(0.11f, 1.22f), new(3.1f, 1.2f), new(4.28f, 1.14f), new(4.36f, 1.07f)],
        Cabin = new(0.1f, 0.2f, 2.75f, 3.1f, Roof: 1.9f),
        Axles = [0.92f, 3.6f],
        WheelRadius = 0.42f,
        Sill = 0.42f,
        TailLamp = new(0.15f, 0.26f),
        TailLampY = 0.95f,
        Paints = [0x5F8A3A, 0xD8A850, 0xC8301E, 0x2A78B8, 0xE8E6DC],
        Bumpers = CarBody.Plastic,
        Roof = Finish.Satin(0xE8E4D6),
        Icon = "car1",
        Trim = car =>
        {
            // The pitch turns the wheel's outer face to the rear, at z = -0.13. Its 0.25 tread
            // then reaches forward to 0.12, so the inner part is buried in the tail. The using
            // block ends the transform before the parts that follow, which are placed in the car's
            // own space.
            using (car.Model.At(new(0.12f, 1.22f, -0.13f), pitch: -90))
            {
                // The number of sides tells the detailed body from the simple one, and so picks
                // the matching wheel.
                CarWheels.Wheel(car.Model, 0.34f, isNear: car.Sides > 6);
            }

            car.RoofRails(CarBody.Plastic);
            // Both pieces of luggage have their underside at 1.89, 1 cm inside the 1.9 roof.
            car.Box(Finish.Matte(0xB8863C), new(-0.2f, 2.02f, 1), new(0.6f, 0.26f, 0.9f), bevel: 0.07f);
            car.Box(Finish.Satin(0xC8301E), new(0.34f, 2.04f, 0.8f), new(0.22f, 0.3f, 0.45f), bevel: 0.04f);
            MudFlaps(car, 0.36f);
        },
    };

    /// <summary>
    /// The cabin starts only at z = 2.05; the belt behind it, at about 1.14, carries the load bed.
    /// </summary>
    public static CarDesign Pickup { get; } = new("Pickup", 5.258f, 1.885f)
    {
        Belt = [new(0.07f, 1.12f), new(0.1f, 1.14f), new(3.9f, 1.16f), new(5.05f, 1.09f), new(5.19f, 1)],
        Cabin = new(2.05f, 2.18f, 3.35f, 3.98f, Roof: 1.8f),
        Axles = [1.15f, 4.3f],
        WheelRadius = 0.4f,
        Sill = 0.38f,
        TailLamp = new(0.15f, 0.32f),
        TailLampY = 0.92f,
        Paints = [0xC42222, 0x2058A8, 0x2E9488, 0xF0F0EC, 0xE08A1E],
        Bumpers = CarBody.Brightwork,
        Icon = "car3",
        Trim = car =>
        {
            // The bed isn't hollow: a dark slab on top of the body passes for its floor. The
            // tailgate and side walls both rise to 1.29, about 10 cm above the slab, and so make
            // it look sunken.
            car.Box(CarBody.Plastic, new(0, 1.17f, 1.08f), new(1.56f, 0.05f, 1.86f));
            car.Box(Finish.Paint, new(0, 1.19f, 0.115f), new(1.66f, 0.2f, 0.1f), bevel: 0.03f);
            car.Model.Mirrored(
                () => car.Box(Finish.Paint, new(0.82f, 1.17f, 1.1f), new(0.12f, 0.24f, 2), bevel: 0.04f));
            car.Detail(CarBody.Plastic, new(0, 1.14f, 0.06f), new(0.26f, 0.06f, 0.03f));
            car.Box(Finish.Matte(0xC8965A), new(-0.33f, 1.36f, 0.75f), new(0.66f, 0.4f, 0.8f), bevel: 0.02f);
            // A band round the crate, larger by 1 cm at front and back and 1.5 cm higher, so that
            // it shows on those faces.
            car.Detail(Finish.Matte(0x8A6238), new(-0.33f, 1.37f, 0.75f), new(0.1f, 0.41f, 0.82f));
            car.Model.Column(Finish.Satin(0x2A78C8), new(0.4f, 1.15f, 0.9f), 0.5f, 0.26f, sides: car.Sides);
            // The feet start at 1.2, below the walls' 1.29 top edge, so their open ends are hard
            // to see. The bar passes just above the 1.8 roof, behind the cabin.
            Vector3[] rollBar =
                [new(-0.76f, 1.2f, 1.75f), new(-0.64f, 1.82f, 1.9f), new(0.64f, 1.82f, 1.9f), new(0.76f, 1.2f, 1.75f)];
            car.Model.Tube(CarBody.Brightwork, Spline.Rounded(rollBar, 0.15f, steps: 2), 0.04f, sides: 5);
            MudFlaps(car, 0.6f);
        },
    };

    /// <summary>
    /// Takes the z of the flaps from the tail, which should lie just behind the rear tyre: for the
    /// pickup, the tyre ends at 1.15 - 0.4 = 0.75 and the flap is at 0.6. The outer edge stays 2 cm
    /// inside the body's side, and the top goes 9 cm above the sill, so the flap seems to hang from
    /// within.
    /// </summary>
    public static void MudFlaps(CarBody car, float z) => car.Model.Mirrored(() =>
        car.Detail(
            CarBody.Plastic, new(car.Design.HalfWidth - 0.16f, car.Design.Sill - 0.06f, z), new(0.28f, 0.3f, 0.02f)));
}
