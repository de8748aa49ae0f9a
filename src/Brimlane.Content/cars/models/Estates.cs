/*
 * Holds three designs as data, each made once and shared by whatever reads it. Proportions and
 * finishes are plain values; the Trim callback adds the parts that the common body lacks, working
 * on the CarBody it is handed. Trim positions are the centres of parts, with x from the car's
 * middle line, y from the road and z from the tail.
 */
namespace Brimlane.Content;

/// <summary>The tall family cars: a small crossover, a tourer with a roof box, and a sporting fastback.</summary>
static class Estates
{
    /// <summary>
    /// The rear glass leans only 0.42 m, against 0.8 m for the windscreen, which gives the upright
    /// tail. Roof and bumpers have finishes of their own, so they don't change with the paint.
    /// </summary>
    public static CarDesign Crossover { get; } = new("SUV", 4.391f, 1.646f)
    {
        Belt =
        [
            new(0.07f, 1.02f), new(0.13f, 1.1f), new(0.9f, 1.08f),
            new(3.2f, 1.02f), new(4.1f, 0.92f), new(4.32f, 0.82f),
        ],
        Cabin = new(0.13f, 0.55f, 2.55f, 3.35f, Roof: 1.64f, Pillar: 0.34f),
        Axles = [0.85f, 3.52f],
        WheelRadius = 0.35f,
        Sill = 0.3f,
        TailLamp = new(0.2f, 0.28f),
        TailLampY = 0.86f,
        Paints = [0xF07A1A, 0x25A8E0, 0x7CC030, 0xE03858, 0x8A5CD8],
        Bumpers = CarBody.Plastic,
        Roof = Finish.Glossy(0xF2F4F8),
        Icon = "car2",
        Trim = car =>
        {
            car.RoofSpoiler();
            car.RoofRails(CarBody.Plastic);
            // Reaches from z = -0.02 to 0.06, so 2 cm of it stands out behind the tail.
            car.Detail(Finish.Metal(0xC8CDD4), new(0, 0.38f, 0.02f), new(0.7f, 0.1f, 0.08f), bevel: 0.03f);
            car.Detail(CarBody.Brightwork, new(0, 0.9f, 0.06f), new(0.5f, 0.035f, 0.04f));
        },
    };

    public static CarDesign Tourer { get; } = new("SUV1", 4.712f, 1.722f)
    {
        Belt = [new(0.07f, 0.98f), new(0.12f, 1.05f), new(3.6f, 1.02f), new(4.45f, 0.86f), new(4.64f, 0.76f)],
        Cabin = new(0.12f, 0.36f, 2.85f, 3.85f, Roof: 1.68f),
        Axles = [0.98f, 3.82f],
        WheelRadius = 0.33f,
        Sill = 0.26f,
        TailLamp = new(0.36f, 0.17f),
        TailLampY = 0.86f,
        Paints = [0xD8C8A0, 0x2F7A52, 0x9A2430, 0x5C86B8, 0xEEF0F2],
        Trim = car =>
        {
            car.RoofSpoiler();
            car.RoofRails(CarBody.Brightwork);
            car.Detail(CarBody.Brightwork, new(0, 0.88f, 0.06f), new(0.8f, 0.04f, 0.04f));
            // One cross-section of the roof box. Its underside stays at 1.73, 5 cm above the 1.68
            // roof, while top and width vary along the car. The point count follows car.Sides, and
            // must be equal in all four sections for the loft to join them.
            Vector3[] Box(float z, float top, float width) =>
                Section.Oval(z, 1.73f, top, width, squareness: 4, points: car.Sides);
            car.Model.Loft(
                Finish.Glossy(0x30343C),
                [Box(0.6f, 1.98f, 0.72f), Box(0.75f, 2.06f, 0.86f), Box(1.9f, 2.03f, 0.86f), Box(2.6f, 1.82f, 0.55f)]);
        },
    };

    /// <summary>
    /// The slope comes from the cabin: the rear glass takes a full metre, from z = 0.3 to 1.3, to
    /// climb about 0.4 m.
    /// </summary>
    public static CarDesign Fastback { get; } = new("SUV2", 4.452f, 1.878f)
    {
        Belt =
        [
            new(0.07f, 1.04f), new(0.14f, 1.13f), new(0.8f, 1.12f),
            new(3.2f, 1.02f), new(4.15f, 0.92f), new(4.38f, 0.8f),
        ],
        Cabin = new(0.3f, 1.3f, 2.45f, 3.35f, Roof: 1.55f, Pillar: 0.36f),
        Axles = [0.88f, 3.58f],
        WheelRadius = 0.37f,
        Sill = 0.28f,
        TailLamp = new(0.4f, 0.1f),
        TailLampY = 0.93f,
        Paints = [0x1848C8, 0xF2F4F8, 0xE8401C, 0x20B890, 0x4A5262],
        Roof = Finish.Glossy(0x1A1C22),
        Trim = car =>
        {
            // Joins the two tail lamps into one band. Their inner edges lie at 0.939 - 0.1 - 0.4 =
            // 0.439 from the middle, and the strip reaches 0.5, so they overlap.
            car.Box(CarBody.RedLamp, new(0, 0.95f, 0.06f), new(1, 0.04f, 0.06f));
            car.Box(Finish.Glossy(0x1A1C22), new(0, 1.28f, 0.17f), new(1.6f, 0.04f, 0.26f), bevel: 0.018f);
            // The struts span y = 1.11 to 1.27: they start just inside the body and end 1 cm
            // inside the spoiler blade, whose underside is at 1.26, so no gap shows.
            car.Model.Mirrored(() => car.Detail(CarBody.Plastic, new(0.55f, 1.19f, 0.2f), new(0.04f, 0.16f, 0.12f)));
            // Left out of Mirrored on purpose of shape: this pipe is on one side only.
            car.Detail(CarBody.Brightwork, new(-0.52f, 0.27f, 0.08f), new(0.15f, 0.07f, 0.18f), bevel: 0.03f);
        },
    };
}
