namespace Brimlane.Content;

/// <summary>A bike on sale: its catalogue id and picture, its size in metres, and the paint that it comes in.</summary>
internal sealed record BikeEntry(string Id, string Picture, float Length, float Width, int StockPaint, Bike Bike);

/// <summary>The eight bikes, and all that is loaded of each.</summary>
public static class BikeRange
{
    private const string LowEndId = "Motor";

    internal static BikeEntry[] Entries { get; } =
    [
        new("Motor_01", "bike_bg3", 2.243f, 0.722f, 0xFFC21A, new Commuter()),
        new("Motor_02", "bike_bg2", 2.227f, 0.751f, 0xF2F4F8, new Scrambler()),
        new("Motor_03", "bike_bg7", 2.621f, 0.622f, 0x9BD427, new Cruiser()),
        new("Motor_04", "bike_bg5", 2.115f, 0.709f, 0x1FA64A, new Naked()),
        new("Motor_05", "bike_bg6", 2.173f, 0.652f, 0x29B6F6, new CafeRacer()),
        new("Motor_06", "bike_bg10", 2.000f, 0.784f, 0xFF7A1A, new Supersport()),
        new("Motor_07", "bike_bg4", 2.398f, 0.620f, 0xE0261E, new Hyperbike()),
        new("Motor_08", "bike_bg9", 2.608f, 0.848f, 0x9BD427, new Superbike()),
    ];

    public static void Register()
    {
        foreach (BikeEntry entry in Entries.Append(Entries[0] with { Id = LowEndId }))
        {
            var show = new ShowBike(entry, isReflected: entry.Id != LowEndId);
            ResourceStore.RegisterTemplate($"MotorShow/{entry.Id}", show.Assemble);
            ResourceStore.RegisterTemplate($"Motor/{entry.Id}", new RiddenBike(entry).Assemble);
        }
    }
}
