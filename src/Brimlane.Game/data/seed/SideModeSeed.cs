/*
 * Supplies the stages of three side modes to VelorunGenerator. The endless ride and the time trial
 * are one complete text row each, read straight by SeedTable. The police stages are put together
 * in code: a text table gives what differs in a few words, a parallel array gives the roads, and a
 * loop fills in the values that the stages share.
 */
namespace rV.Excel;

/// <summary>The police chase, the endless ride and the time trial.</summary>
static class SideModeSeed
{
    /// <summary>
    /// These are just four of the record's fields; PoliceChase sets the others.
    /// </summary>
    const string PoliceConditions = """
        Level | Direction | Weather  | Period
        1     | false     | Sun_1    | morning
        2     | false     | Sun_1    | noon
        3     | true      | Sun_1    | night
        4     | false     | Sun_1    | night
        5     | true      | Sun_1    | morning
        6     | false     | Rain_0.2 | noon
        7     | false     | Sun_1    | morning
        8     | true      | Rain_0.3 | noon
        9     | false     | Sun_1    | noon
        10    | false     | Rain_0.1 | morning
        """;

    /// <summary>
    /// Matched to PoliceConditions by position, not by level number, so the first road belongs to
    /// Level 1. A stage added or moved there needs the same change here.
    /// </summary>
    static readonly string[] PoliceRoads =
    [
        "104_1 100_10 101_10 105_1 102_10 103_10 106_1 104_10 105_10 107_1 106_10 107_10 101_1 108_10 109_10 110_10",
        "106_1 102_10 105_1 104_10 106_10 103_1 108_10 110_10 101_10 103_10 101_1 105_10 107_10 103_1 109_10 100_10",
        "108_1 100_10 103_10 104_1 106_10 109_10 107_1 101_10 104_10 110_1 107_10 102_10 100_1 105_10 108_10 110_10",
        "110_1 102_10 101_10 105_1 104_20 103_10 100_1 106_20 105_10 102_1 108_20 107_10 103_1 110_20 109_10 100_20",
        "102_1 101_10 103_10 104_1 105_20 107_10 109_20 103_1 100_10 102_20 104_10 109_1 106_20 108_10 110_20",
        "105_1 106_10 107_20 108_1 102_1 103_10 106_1 104_20 110_1 100_10 102_1 101_20 109_10 110_20",
        "100_1 105_10 109_20 104_1 106_1 102_10 100_20 100_1 103_10 105_1 104_20 103_1 109_1 110_20",
        "107_1 100_10 101_10 102_10 103_10 100_1 104_10 105_10 106_10 107_10 103_1 108_10 109_10 110_10",
        "109_1 103_10 101_10 102_1 103_10 104_2 105_10 104_1 106_20 107_10 108_20 109_1 110_10",
        "104_1 108_10 106_20 102_2 105_10 107_1 109_20 101_10 103_20 100_1 110_10",
    ];

    /// <summary>
    /// The star limits fall from Star3 to Star1, and each bonus column belongs to the star of the
    /// same number: 100000 goes with gold_10.
    /// </summary>
    const string EndlessRow = """
        Level | Star3  | Star2 | Star1 | Star3bonus | Star2bonus | Star1bonus | price              | freetime
        1     | 100000 | 50000 | 25000 | gold_10    | cash_5000  | cash_3000  | cash,500_1000_2000 | 8
        """;

    const string TimeTrialRow = """
        Level | Star3 | Star2 | Star1 | Bonus3  | Bonus2  | Bonus1    | price         | freetime
        1     | 80000 | 60000 | 40000 | gold_30 | gold_15 | cash_5000 | gold,10_15_20 | 24
        """;

    public static List<PolicemodeInfo> PoliceChase()
    {
        // The records are class instances, so what the loop sets on a stage is set on the one in
        // the returned list.
        var stages = SeedTable.Read<PolicemodeInfo>(PoliceConditions);
        // Zip stops at the shorter side: a stage without a road would be returned with nothing but
        // its four text columns filled.
        foreach (var (stage, road) in stages.Zip(PoliceRoads))
        {
            // Uses the Level just read from the text, so the reading has to come first.
            stage.Levelname = CareerSeed.StageName(stage.Level);
            stage.Scene = CareerRoads.Spell(road);
            (stage.Star3, stage.Star2, stage.Star1) = (50000, 35000, 20000);
            (stage.Star3bonus, stage.Star2bonus, stage.Star1bonus) = ("gold_5", "cash_2000", "cash_1000");
            // The same shape as the price cells of the other two modes: a currency word, a comma,
            // then three rising amounts.
            stage.price = "cash,100_300_500";
            stage.freetime = 3;
        }

        return stages;
    }

    public static List<EndlessmodeInfo> Endless() => SeedTable.Read<EndlessmodeInfo>(EndlessRow);

    public static List<TimemodeInfo> TimeTrial() => SeedTable.Read<TimemodeInfo>(TimeTrialRow);
}
