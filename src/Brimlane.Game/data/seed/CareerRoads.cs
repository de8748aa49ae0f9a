namespace rV.Excel;

/// <summary>The road of each career stage, as the scene string that the road builder reads.</summary>
static class CareerRoads
{
    const string ClearLayout = "9";
    const string MediumLayout = "1";
    const string DenseLayout = "2";

    // Tours are places in riding order, and repeat. Each begins with a place that has a clear layout.
    const string Country = "100 101 101 102 100 105 106 105 102 103 104 103";
    const string Coast = "104 103 103 107 110 108 102 100 101 105 106";
    const string City = "102 108 109 109 110 107 104 109 106 108 100 103 107";
    const string Mixed = "100 102 108 110 104 105 106 101 103 107 109";
    const string Long = "102 100 101 106 105 105 103 104 107 109 108 110 100 101";

    // Runs of traffic layouts, from thin to thick. Stages 25 and 35 are won only on the seconds that overtakes add and
    // forgive hardly a crash, so theirs has no lull and no thicket.
    const string Sparse = "0 0 1";
    const string Light = "1 1 0 1 0";
    const string Uneven = "1 1 0 1 2";
    const string Steady = "1";
    const string Busy = "1 2 1";
    const string Heavy = "1 2";
    const string Packed = "2 1 2 2";

    // A target mark is the car's index in its layout, its lead when the task starts, and the seconds allowed.
    static readonly string[] MediumMarks = ["1_300_10", "2_300_10", "3_200_10", "1_200_10", "3_300_10"];
    static readonly string[] DenseMarks = ["4_300_10", "6_300_10", "8_300_10", "9_300_10"];

    static readonly Dictionary<int, string> LaidByHand = new()
    {
        [1] = "102_9 100_0 101_0 104_0 100_0 103_0 104_0 102_0 105_0 104_0 104_0 106_0 100_0 102_0",
        [5] = "102_9 100_10 102_0 104_10 100_1 105_0 104_1/1_300_10 102_0 106_0 101_0 104_1 107_0 100_1 102_1",
        [7] = "104_9 102_1 101_1/2_200_8 100_1 103_1 108_1 100_1 110_1 109_1 104_1 102_1 101_1 107_1 102_1",
    };

    static readonly Dictionary<int, Road> Roads = new()
    {
        [2] = new(27, 0, City, Sparse),
        [3] = new(27, 0, Mixed, Sparse),
        [4] = new(27, 0, Long, Light),
        [6] = new(44, 2, Coast, Light),
        [8] = new(19, 2, Mixed, Light),
        [9] = new(35, 2, Long, Light),
        [10] = new(30, 2, Country, Light),
        [11] = new(27, 2, Coast, Busy),
        [12] = new(22, 2, City, Light),
        [13] = new(32, 2, Mixed, Uneven),
        [14] = new(30, 3, Long, Busy),
        [15] = new(20, 3, Country, Uneven, ClearStart: false),
        [16] = new(27, 2, Coast, Busy),
        [17] = new(30, 2, City, Uneven),
        [18] = new(27, 2, Mixed, Busy),
        [19] = new(14, 1, Long, Uneven, ClearStart: false),
        [20] = new(31, 3, Country, Uneven),
        [21] = new(42, 3, Coast, Uneven, ClearStart: false),
        [22] = new(33, 2, City, Packed),
        [23] = new(14, 1, Mixed, Packed),
        [24] = new(43, 4, Long, Packed, ClearStart: false),
        [25] = new(37, 2, Country, Steady, ClearStart: false),
        [26] = new(22, 2, Coast, Busy),
        [27] = new(46, 4, City, Busy),
        [28] = new(72, 8, Mixed, Busy, ClearStart: false),
        [29] = new(14, 1, Long, Busy, ClearStart: false),
        [30] = new(59, 6, Country, Busy, ClearStart: false),
        [31] = new(31, 3, Coast, Heavy),
        [32] = new(72, 12, City, Packed),
        [33] = new(27, 4, Mixed, Packed),
        [34] = new(31, 5, Long, Packed),
        [35] = new(39, 7, Country, Steady, ClearStart: false),
        [36] = new(72, 12, Coast, Packed),
        [37] = new(73, 6, City, Heavy),
        [38] = new(64, 5, Mixed, Busy, ClearStart: false),
        [39] = new(65, 6, Long, Packed),
        [40] = new(55, 7, Country, Heavy),
        [41] = new(43, 3, Coast, Packed),
        [42] = new(84, 8, City, Packed, ClearStart: false),
        [43] = new(67, 5, Mixed, Busy, ClearStart: false),
        [44] = new(50, 4, Long, Packed, ClearStart: false),
        [45] = new(94, 8, Country, Packed),
    };

    public static string Scene(int level) => Spell(LaidByHand.GetValueOrDefault(level) ?? Lay(Roads[level], level));

    /// <summary>Turns the short form "102_9 100_0" into "Map102_9,Map100_0".</summary>
    public static string Spell(string road) => "Map" + road.Replace(" ", ",Map");

    static string Lay(Road road, int level)
    {
        var places = road.Tour.Split(' ');
        var traffic = road.Traffic.Split(' ');
        var layouts = Enumerable.Range(0, road.Pieces).Select(i => traffic[i % traffic.Length]).ToArray();
        if (road.ClearStart)
        {
            layouts[0] = ClearLayout;
        }

        for (var mark = 0; mark < road.Marks; mark++)
        {
            var piece = (mark + 1) * road.Pieces / (road.Marks + 1);
            layouts[piece] = layouts[piece] == DenseLayout
                ? $"{DenseLayout}/{DenseMarks[mark % DenseMarks.Length]}"
                : $"{MediumLayout}/{MediumMarks[mark % MediumMarks.Length]}";
        }

        // After the first piece, each stage joins its tour at a place of its own.
        string Place(int piece) => places[piece == 0 ? 0 : (piece + level) % places.Length];
        return string.Join(' ', layouts.Select((layout, piece) => $"{Place(piece)}_{layout}"));
    }

    /// <summary>A tour ridden under a repeating run of traffic layouts, with target cars evenly spread.</summary>
    sealed record Road(int Pieces, int Marks, string Tour, string Traffic, bool ClearStart = true);
}
