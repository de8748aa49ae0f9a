/*
 * Keeps the bike and traffic car data as text tables and reads them into records for
 * VelorunGenerator. A bike has too many fields for one readable table, so its columns are spread
 * over three blocks that SeedTable.Read lays over the same records. The blocks are joined by row
 * position and not by id, so all three must list the bikes in one order.
 */
namespace rV.Excel;

/// <summary>The eight bikes and the nine traffic cars.</summary>
static class VehicleSeed
{
    /// <summary>
    /// Got is true for Motor_01 alone, whose priceC is 0_0. Each other bike has exactly one part of
    /// priceC above zero, as in 6000_0 or 0_130.
    /// </summary>
    const string BikeCatalogue = """
        id       | flag | name        | icon      | color | colorown | length | width | priceC   | Got
        Motor_01 | 0    | PIPIT-125   | bike_bg3  | 2     | 2.0      | 2243   | 722   | 0_0      | true
        Motor_02 | 1    | DUSTER-250  | bike_bg2  | 10    | 10.0     | 2227   | 751   | 6000_0   | false
        Motor_03 | 2    | LONGHAUL    | bike_bg7  | 3     | 3.0      | 2621   | 622   | 0_130    | false
        Motor_04 | 3    | BRAWLER-650 | bike_bg5  | 4     | 4.0      | 2115   | 709   | 30000_0  | false
        Motor_05 | 4    | KESTREL-RS  | bike_bg6  | 6     | 6.0      | 2173   | 652   | 96000_0  | false
        Motor_06 | 5    | TALON-900   | bike_bg10 | 1     | 1.0      | 2000   | 784   | 170000_0 | false
        Motor_07 | 6    | NIGHTJAR-R  | bike_bg4  | 0     | 0.0      | 2398   | 620   | 0_1700   | false
        Motor_08 | 7    | APEX-ZERO   | bike_bg9  | 3     | 3.0      | 2608   | 848   | 350000_0 | false
        """;

    /// <summary>
    /// The id is written again by each block, so a row out of place would raise no error: the bike
    /// would take the id of the last block and keep values of another bike from the earlier ones.
    /// </summary>
    const string BikeUpgrades = """
        id       | power       | handing     | braking     | PRmin | upgradeprice
        Motor_01 | 50_60_1_1   | 80_90_1_1   | 55_65_1_1   | 122   | 500
        Motor_02 | 65_75_1_1   | 90_100_1_1  | 100_110_1_1 | 136   | 1200
        Motor_03 | 90_105_1_1  | 105_120_1_1 | 85_100_1_1  | 162   | 2500
        Motor_04 | 100_115_1_2 | 100_115_1_1 | 120_135_1_1 | 163   | 4000
        Motor_05 | 125_145_1_2 | 120_140_1_1 | 100_120_1_1 | 186   | 6000
        Motor_06 | 150_170_1_2 | 120_140_1_1 | 130_150_1_1 | 209   | 8000
        Motor_07 | 200_240_1_2 | 160_200_1_1 | 180_220_1_1 | 268   | 16000
        Motor_08 | 210_260_1_2 | 205_255_1_1 | 195_245_1_1 | 280   | 20000
        """;

    /// <summary>
    /// ShiftSpeed has three or four parts, depending on the bike. They rise, and the last stays
    /// below the first part of MaxSpeed: for Motor_01, 90 is below 101.
    /// </summary>
    const string BikeRiding = """
        id       | MaxSpeed | Idle | ShiftSpeed     | Angle | SpeedUp
        Motor_01 | 101_1.5  | 20.0 | 50_75_90       | 2.0   | 1.9
        Motor_02 | 115_1.5  | 25.0 | 50_75_100      | 0.0   | 1.85
        Motor_03 | 124_2    | 30.0 | 55_80_100_120  | 1.1   | 1.8
        Motor_04 | 138_2    | 35.0 | 60_90_110_130  | 1.2   | 1.7
        Motor_05 | 155_1.5  | 45.0 | 60_90_130_150  | 1.13  | 1.6
        Motor_06 | 177_1.5  | 55.0 | 60_100_135_170 | 1.0   | 1.5
        Motor_07 | 200_1    | 65.0 | 60_100_150_190 | 1.0   | 1.4
        Motor_08 | 212_1    | 75.0 | 80_120_160_200 | 0.0   | 1.4
        """;

    /// <summary>
    /// Ids count from 0 in row order, unlike the bike ids. SeedTable passes the word null on as
    /// cell text like any other.
    /// </summary>
    const string CarRows = """
        id | name      | length | width | icon
        0  | Offroader | 4431   | 1888  | car1
        1  | SUV       | 4391   | 1646  | car2
        2  | Pickup    | 5258   | 1885  | car3
        3  | Sedan     | 4643   | 1767  | car
        4  | Truck     | 8251   | 2074  | null
        5  | Police    | 4276   | 1606  | null
        6  | Taxi      | 4816   | 1832  | null
        7  | SUV1      | 4712   | 1722  | null
        8  | SUV2      | 4452   | 1878  | null
        """;

    /// <summary>
    /// The first block creates the eight records and the next two add their fields to them. An
    /// extra row in a later block would create a ninth record without the catalogue fields.
    /// </summary>
    public static List<BikeShop> Bikes() => SeedTable.Read<BikeShop>(BikeCatalogue, BikeUpgrades, BikeRiding);

    public static List<CarParameter> Cars() => SeedTable.Read<CarParameter>(CarRows);
}
