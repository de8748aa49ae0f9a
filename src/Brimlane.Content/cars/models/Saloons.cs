/*
 * Holds three designs that share a layout, with a boot deck behind the rear glass, and differ in
 * proportions, finishes and Trim. The callbacks place parts in metres from the tail, and sink them
 * slightly into the body or lift them just off it. CarKind recognises the police car by comparing
 * its design with Police, and then adds the beacons at LightBar.
 */
namespace Brimlane.Content;

/// <summary>The three-box cars: a family saloon, the taxi and the police car.</summary>
static class Saloons
{
    /// <summary>
    /// Measured from the tail, so CarKind passes it through Centred. The lamp housings in Police's
    /// trim and the beacon glows both hang on it, and so move together.
    /// </summary>
    public static Vector3 LightBar { get; } = new(0, 1.53f, 1.95f);

    /// <summary>
    /// The rear glass starts at z = 0.62, and the belt behind it, level at about 1.0, forms the
    /// boot lid.
    /// </summary>
    public static CarDesign Sedan { get; } = new("Sedan", 4.643f, 1.767f)
    {
        Belt =
            [new(0.07f, 0.92f), new(0.15f, 1), new(0.7f, 1.01f), new(3.4f, 0.93f), new(4.35f, 0.8f), new(4.58f, 0.7f)],
        Cabin = new(0.62f, 1.4f, 2.65f, 3.55f, Roof: 1.44f),
        Axles = [0.98f, 3.74f],
        WheelRadius = 0.32f,
        Sill = 0.24f,
        TailLamp = new(0.44f, 0.13f),
        TailLampY = 0.81f,
        Paints = [0xD62A2A, 0x2468D8, 0xE8EAEE, 0x9AA5B4, 0x1A9A8A, 0x7A2A58],
        Icon = "car",
        Trim = car =>
        {
            car.Box(Finish.Paint, new(0, 1.035f, 0.19f), new(1.36f, 0.04f, 0.18f), bevel: 0.018f);
            car.Detail(CarBody.Brightwork, new(0, 0.85f, 0.06f), new(0.66f, 0.03f, 0.03f));
            car.Detail(CarBody.Plastic, new(0, 1.46f, 1.65f), new(0.04f, 0.07f, 0.16f));
        },
    };

    /// <summary>
    /// With a single paint, Respray picks the same yellow each time.
    /// </summary>
    public static CarDesign Taxi { get; } = new("Taxi", 4.816f, 1.832f)
    {
        Belt =
        [
            new(0.07f, 0.88f), new(0.14f, 0.95f), new(1, 0.98f),
            new(3.5f, 0.96f), new(4.6f, 0.87f), new(4.75f, 0.78f),
        ],
        Cabin = new(0.98f, 1.45f, 2.85f, 3.5f, Roof: 1.48f),
        Axles = [1.1f, 3.92f],
        WheelRadius = 0.33f,
        Sill = 0.25f,
        TailLamp = new(0.3f, 0.19f),
        TailLampY = 0.74f,
        Paints = [0xFFC010],
        Bumpers = Finish.Metal(0xC8CDD4),
        Trim = car =>
        {
            var sign = new Vector3(0, 1.6f, 2.1f);
            car.Box(Finish.Lamp(0xFFE070), sign, new(0.68f, 0.27f, 0.2f), bevel: 0.03f);
            // The sign is 0.2 deep, so 0.12 puts each text 2 cm off its face. The front one is
            // turned by 180 degrees to be read from ahead.
            car.Lettering(Signs.Taxi, sign - Vector3.UnitZ * 0.12f, 0.58f, glow: 1);
            car.Lettering(Signs.Taxi, sign + Vector3.UnitZ * 0.12f, 0.58f, yaw: 180, glow: 1);
            // Nine squares alternate between two rows, on the tail and along the sides. Comparing
            // the remainder with 0 also works for negative numbers, where -3 % 2 is -1. On the
            // sides the rows are centred at 0.72 and 0.64 and are 0.08 high, so the squares meet
            // at their corners.
            for (var square = -4; square <= 4; square++)
            {
                var row = square % 2 == 0 ? 0.04f : -0.04f;
                car.Detail(CarBody.Shadowed, new(square * 0.1f, 0.83f + row * 0.7f, 0.07f), new(0.1f, 0.056f, 0.012f));
                // One bar goes right through the car and serves both sides: at 1.845 wide against
                // 1.832, it shows by 6.5 mm on each.
                car.Detail(CarBody.Shadowed, new(0, 0.68f + row, 2.5f + square * 0.2f), new(1.845f, 0.08f, 0.2f));
            }
        },
    };

    public static CarDesign Police { get; } = new("Police", 4.276f, 1.606f)
    {
        Belt =
            [new(0.07f, 0.9f), new(0.14f, 0.98f), new(0.6f, 0.99f), new(3.1f, 0.92f), new(4, 0.8f), new(4.21f, 0.7f)],
        Cabin = new(0.62f, 1.25f, 2.45f, 3.22f, Roof: 1.42f),
        Axles = [0.88f, 3.45f],
        WheelRadius = 0.31f,
        Sill = 0.23f,
        TailLamp = new(0.28f, 0.15f),
        TailLampY = 0.68f,
        Paints = [0x16204A],
        Roof = Finish.Glossy(0xF4F6FA),
        Bumpers = Finish.Glossy(0xF4F6FA),
        Trim = car =>
        {
            // The base spans y = 1.41 to 1.48, so it sinks 1 cm into the 1.42 roof and 1 cm into
            // the lamps above, which start at 1.47.
            car.Box(CarBody.Plastic, LightBar - Vector3.UnitY * 0.085f, new(1.06f, 0.07f, 0.24f));
            car.Box(Finish.Lamp(0xF02028), LightBar - Vector3.UnitX * 0.3f, new(0.46f, 0.12f, 0.22f), bevel: 0.035f);
            car.Box(Finish.Lamp(0x2060FF), LightBar + Vector3.UnitX * 0.3f, new(0.46f, 0.12f, 0.22f), bevel: 0.035f);
            // The white door panels are one box, 8 mm proud on each side. It runs from z = 1.32 to
            // 3.02, between the tyres, whose edges are at 1.19 and 3.14. The side lettering at
            // 0.825 has to stay outside its 0.811 half width.
            car.Box(Finish.Glossy(0xF4F6FA), new(0, 0.55f, 2.17f), new(1.622f, 0.42f, 1.7f));
            car.Lettering(Signs.Police, new(0, 0.825f, 0.05f), 0.56f);
            car.Lettering(Signs.Police, new(0.825f, 0.56f, 2.17f), 1.1f, yaw: -90);
            car.Lettering(Signs.Police, new(-0.825f, 0.56f, 2.17f), 1.1f, yaw: 90);
            // The posts of the push bar stand at the nose, and the 0.6 wide crossbar below links
            // their centres.
            car.Model.Mirrored(() => car.Detail(CarBody.Plastic, new(0.3f, 0.52f, 4.3f), new(0.06f, 0.48f, 0.08f)));
            car.Detail(CarBody.Plastic, new(0, 0.73f, 4.3f), new(0.6f, 0.05f, 0.06f));
        },
    };
}
