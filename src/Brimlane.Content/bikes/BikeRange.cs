namespace Brimlane.Content;

/// <summary>A bike on sale: its catalogue id and picture, its size in metres, and the paint that it comes in.</summary>
sealed record BikeEntry(string Id, string Picture, float Length, float Width, int StockPaint, Bike Bike)
{
    public Colour StockColour => Colour.Hex(BikePaints.All[StockPaint]);
}

/// <summary>The eight bikes, and all that is loaded of each.</summary>
public static class BikeRange
{
    const string LowEndId = "Motor";

    internal static BikeEntry[] Entries { get; } =
    [
        new("Motor_01", "bike_bg3", 2.243f, 0.722f, StockPaint: 2, new Commuter()),
        new("Motor_02", "bike_bg2", 2.227f, 0.751f, StockPaint: 10, new Scrambler()),
        new("Motor_03", "bike_bg7", 2.621f, 0.622f, StockPaint: 3, new Cruiser()),
        new("Motor_04", "bike_bg5", 2.115f, 0.709f, StockPaint: 4, new Naked()),
        new("Motor_05", "bike_bg6", 2.173f, 0.652f, StockPaint: 6, new CafeRacer()),
        new("Motor_06", "bike_bg10", 2.000f, 0.784f, StockPaint: 1, new Supersport()),
        new("Motor_07", "bike_bg4", 2.398f, 0.620f, StockPaint: 0, new Hyperbike()),
        new("Motor_08", "bike_bg9", 2.608f, 0.848f, StockPaint: 3, new Superbike()),
    ];

    public static void Register()
    {
        foreach (var entry in Entries)
        {
            var show = new ShowBike(entry, isReflected: true);
            Register(entry, show);
            Atlas.Default.Add(entry.Picture, () => BikePicture.Of(show.Body, entry.StockColour));
        }

        // A low-end device has no workshop floor to mirror it.
        var lowEnd = Entries[0] with { Id = LowEndId };
        Register(lowEnd, new ShowBike(lowEnd, isReflected: false));
    }

    static void Register(BikeEntry entry, ShowBike show)
    {
        ResourceStore.RegisterTemplate($"MotorShow/{entry.Id}", show.Assemble);
        ResourceStore.RegisterTemplate($"Motor/{entry.Id}", new RiddenBike(entry).Assemble);
    }
}
