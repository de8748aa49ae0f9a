/*
 * Builds the career stages from two text tables, which split the columns of a stage between its
 * goal and its riding conditions and share the Level column. Stages reads both into MissionInfo
 * objects, then fills in Levelname and Scene, which the tables leave out because both follow from
 * the level number. The scene comes from CareerRoads, which has a road for each level listed here,
 * laid by hand or from a tour. Nothing but constants is kept between calls. A new stage needs a
 * row in both tables and a road in CareerRoads; without the road, Stages stops with a
 * KeyNotFoundException.
 */
namespace rV.Excel;

/// <summary>The 45 career stages.</summary>
static class CareerSeed
{
    /// <summary>
    /// In the Overtake, xKM and Combo rows, Describe repeats Requirement and time in words, so the
    /// three cells have to change together: stage 8 says 6 KM IN 115 SECENDS beside 6.0 and 115.0.
    /// Bonus rows carry one number in both Requirement and time. Finish rows hold several times
    /// joined by underscores, from two in stage 2 to seven in stages 27 and 30, so the time column
    /// has to stay text. Requirement does not lengthen the road: the number of pieces is set
    /// separately in CareerRoads and needs a look whenever a distance changes.
    /// </summary>
    const string Goals = """
        Level | MissionType | Describe                         | Requirement | time                 | IntroduceIcon
        1     | Finish      | REACH FINISH IN TIME             | 3.0         | 50_40_30             | quest_time
        2     | Finish      | REACH FINISH IN TIME             | 4.0         | 55_45                | quest_time
        3     | Finish      | REACH FINISH IN TIME             | 5.0         | 35_30_25_25_20       | quest_time
        4     | Overtake    | OVERTAKE 6 CARS IN 50 SECENDS    | 6.0         | 50.0                 | quest_moto
        5     | Bonus       | OVERTAKE TO EARN CASH            | 60.0        | 60.0                 | quest_time
        6     | Overtake    | OVERTAKE 12 CARS IN 60 SECENDS   | 12.0        | 60.0                 | quest_moto
        7     | xKM         | RIDE 3 KM IN 60 SECENDS          | 3.0         | 60.0                 | quest_moto
        8     | xKM         | RIDE 6 KM IN 115 SECENDS         | 6.0         | 115.0                | quest_moto
        9     | Finish      | REACH FINISH IN TIME             | 6.0         | 60_40_30             | quest_time
        10    | Finish      | REACH FINISH IN TIME             | 8.0         | 60_45_35_30          | quest_time
        11    | Combo       | REACH 10 MAX COMBO IN 40 SECENDS | 10.0        | 40.0                 | quest_moto
        12    | Finish      | REACH FINISH IN TIME             | 6.0         | 45_35_25             | quest_time
        13    | Finish      | REACH FINISH IN TIME             | 7.5         | 55_35_35             | quest_time
        14    | Bonus       | OVERTAKE TO EARN CASH            | 70.0        | 70.0                 | quest_time
        15    | xKM         | RIDE 5 KM IN 85 SECENDS          | 5.0         | 85.0                 | quest_moto
        16    | Overtake    | OVERTAKE 30 CARS IN 60 SECENDS   | 30.0        | 60.0                 | quest_moto
        17    | xKM         | RIDE 7 KM IN 110 SECENDS         | 7.0         | 110.0                | quest_moto
        18    | Combo       | REACH 20 MAX COMBO IN 40 SECENDS | 20.0        | 40.0                 | quest_moto
        19    | xKM         | RIDE 4 KM IN 65 SECENDS          | 4.0         | 65.0                 | quest_moto
        20    | Finish      | REACH FINISH IN TIME             | 6.0         | 40_15_15_15          | quest_time
        21    | xKM         | RIDE 8 KM IN 120 SECENDS         | 8.0         | 120.0                | quest_moto
        22    | Overtake    | OVERTAKE 40 CARS IN 55 SECENDS   | 40.0        | 55.0                 | quest_moto
        23    | Bonus       | OVERTAKE TO EARN CASH            | 80.0        | 80.0                 | quest_moto
        24    | Overtake    | OVERTAKE 70 CARS IN 100 SECENDS  | 70.0        | 100.0                | quest_moto
        25    | Finish      | REACH FINISH IN TIME             | 7.0         | 25_14_12_12_10_10    | quest_time
        26    | Finish      | REACH FINISH IN TIME             | 9.0         | 65_40_20             | quest_time
        27    | Finish      | REACH FINISH IN TIME             | 8.0         | 25_15_12_12_12_10_10 | quest_time
        28    | Finish      | REACH FINISH IN TIME             | 10.5        | 60_45_30             | quest_time
        29    | Finish      | REACH FINISH IN TIME             | 6.0         | 40_20_20             | quest_time
        30    | Finish      | REACH FINISH IN TIME             | 10.5        | 35_15_15_15_15_15_15 | quest_time
        31    | xKM         | RIDE 9 KM IN 100 SECENDS         | 9.0         | 100.0                | quest_moto
        32    | Bonus       | OVERTAKE TO EARN CASH            | 90.0        | 90.0                 | quest_time
        33    | Combo       | REACH 20 MAX COMBO IN 40 SECENDS | 20.0        | 40.0                 | quest_moto
        34    | Combo       | REACH 36 MAX COMBO IN 60 SECENDS | 36.0        | 60.0                 | quest_moto
        35    | xKM         | RIDE 10 KM IN 110 SECENDS        | 10.0        | 110.0                | quest_moto
        36    | Overtake    | OVERTAKE 60 CARS IN 85 SECENDS   | 60.0        | 85.0                 | quest_moto
        37    | Finish      | REACH FINISH IN TIME             | 12.0        | 70_55_40_40          | quest_time
        38    | xKM         | RIDE 11 KM IN 125 SECENDS        | 11.0        | 125.0                | quest_moto
        39    | Combo       | REACH 40 MAX COMBO IN 80 SECENDS | 40.0        | 80.0                 | quest_moto
        40    | Finish      | REACH FINISH IN TIME             | 12.0        | 70_55_40_30          | quest_time
        41    | Bonus       | OVERTAKE TO EARN CASH            | 100.0       | 100.0                | quest_time
        42    | Overtake    | OVERTAKE 80 CARS IN 100 SECENDS  | 80.0        | 100.0                | quest_moto
        43    | xKM         | RIDE 14 KM IN 155 SECENDS        | 14.0        | 155.0                | quest_moto
        44    | Combo       | REACH 50 MAX COMBO IN 90 SECENDS | 50.0        | 90.0                 | quest_moto
        45    | Finish      | REACH FINISH IN TIME             | 15.0        | 70_55_40_40_35       | quest_time
        """;

    /// <summary>
    /// Lists the same levels as Goals, in the same order. Star scores never rise from Star3 to
    /// Star1, and from stage 40 on Star2 and Star1 are equal. PowerNeeded never falls from one
    /// stage to the next. The Bonus stages of Goals (5, 14, 23, 32 and 41) stand apart in three
    /// columns here: icon_coin as WeatherIcon, a Cash of 500, and whole numbers such as 10_20_5 in
    /// StageBonus where the other stages have fractions such as 0.1_0.2_0.1. Changing a stage to or
    /// from Bonus therefore touches both tables.
    /// </summary>
    const string Conditions = """
        Level | Direction | Weather  | Period  | WeatherIcon | PowerNeeded | Cash | Star3 | Star2 | Star1 | StageBonus
        1     | false     | Sun_1    | morning | icon_sun    | 122         | 100  | 50000 | 20000 | 10000 | 0.1_0.1_0
        2     | false     | Sun_1    | noon    | icon_sun    | 122         | 200  | 30000 | 20000 | 10000 | 0.1_0.1_0
        3     | true      | Sun_1    | noon    | icon_sun    | 122         | 300  | 50000 | 20000 | 10000 | 0.1_0.1_0
        4     | false     | Sun_1    | night   | icon_moon   | 125         | 400  | 30000 | 20000 | 10000 | 0.1_0.1_0
        5     | true      | Sun_1    | noon    | icon_coin   | 125         | 500  | 15000 | 10000 | 5000  | 10_10_10
        6     | false     | Rain_0.2 | noon    | icon_rain   | 130         | 500  | 30000 | 15000 | 5000  | 0.1_0.1_0
        7     | false     | Sun_1    | morning | icon_sun    | 130         | 500  | 25000 | 10000 | 5000  | 0.1_0.1_0
        8     | true      | Rain_0.3 | night   | icon_rain   | 135         | 500  | 40000 | 20000 | 10000 | 0.1_0.1_0
        9     | false     | Sun_1    | morning | icon_sun    | 135         | 500  | 50000 | 30000 | 10000 | 0.1_0.1_0
        10    | true      | Sun_1    | noon    | icon_sun    | 140         | 600  | 60000 | 30000 | 10000 | 0.1_0.1_0
        11    | false     | Sun_1    | night   | icon_moon   | 140         | 700  | 30000 | 15000 | 5000  | 0.1_0.1_0
        12    | true      | Sun_1    | morning | icon_sun    | 145         | 800  | 45000 | 20000 | 10000 | 0.1_0.1_0
        13    | false     | Rain_0.3 | morning | icon_rain   | 145         | 900  | 45000 | 20000 | 10000 | 0.1_0.1_0
        14    | true      | Sun_1    | morning | icon_coin   | 150         | 500  | 20000 | 10000 | 5000  | 10_20_5
        15    | false     | Sun_1    | night   | icon_rain   | 155         | 1000 | 45000 | 30000 | 10000 | 0.1_0.2_0.1
        16    | true      | Sun_1    | night   | icon_moon   | 155         | 1000 | 50000 | 20000 | 10000 | 0.1_0.2_0.1
        17    | true      | Sun_1    | night   | icon_rain   | 160         | 1000 | 50000 | 20000 | 10000 | 0.1_0.2_0.1
        18    | false     | Sun_1    | morning | icon_sun    | 160         | 1000 | 40000 | 20000 | 10000 | 0.1_0.2_0.1
        19    | true      | Sun_1    | night   | icon_sun    | 165         | 1000 | 50000 | 20000 | 10000 | 0.1_0.2_0.1
        20    | false     | Rain_0.2 | night   | icon_rain   | 170         | 1000 | 50000 | 20000 | 10000 | 0.1_0.2_0.1
        21    | false     | Sun_1    | night   | icon_moon   | 175         | 1000 | 50000 | 30000 | 10000 | 0.1_0.2_0.1
        22    | true      | Rain_0.3 | noon    | icon_sun    | 180         | 1000 | 40000 | 20000 | 10000 | 0.1_0.2_0.1
        23    | true      | Sun_1    | morning | icon_coin   | 180         | 500  | 40000 | 20000 | 10000 | 10_20_10
        24    | false     | Sun_1    | night   | icon_rain   | 180         | 1500 | 60000 | 30000 | 10000 | 0.1_0.2_0.1
        25    | false     | Sun_1    | night   | icon_moon   | 180         | 1500 | 50000 | 20000 | 10000 | 0.1_0.2_0.1
        26    | true      | Sun_1    | morning | icon_rain   | 180         | 1500 | 65000 | 40000 | 10000 | 0.1_0.2_0.1
        27    | true      | Sun_1    | noon    | icon_sun    | 185         | 1500 | 65000 | 40000 | 10000 | 0.1_0.2_0.1
        28    | false     | Sun_1    | night   | icon_sun    | 185         | 1500 | 70000 | 50000 | 10000 | 0.1_0.2_0.1
        29    | false     | Sun_1    | night   | icon_rain   | 190         | 1500 | 60000 | 40000 | 10000 | 0.1_0.2_0.1
        30    | false     | Sun_1    | morning | icon_sun    | 190         | 1500 | 70000 | 50000 | 10000 | 0.1_0.2_0.1
        31    | true      | Rain_0.2 | noon    | icon_moon   | 190         | 1500 | 65000 | 40000 | 10000 | 0.1_0.2_0.1
        32    | true      | Sun_1    | morning | icon_coin   | 200         | 500  | 50000 | 35000 | 10000 | 10_30_5
        33    | true      | Sun_1    | night   | icon_moon   | 200         | 2000 | 45000 | 25000 | 15000 | 0.1_0.2_0.1
        34    | false     | Sun_1    | night   | icon_moon   | 210         | 2000 | 60000 | 40000 | 20000 | 0.1_0.2_0.1
        35    | false     | Sun_1    | morning | icon_rain   | 220         | 2000 | 70000 | 50000 | 30000 | 0.1_0.2_0.1
        36    | true      | Sun_1    | noon    | icon_sun    | 230         | 2000 | 60000 | 50000 | 20000 | 0.1_0.2_0.1
        37    | false     | Rain_0.2 | morning | icon_rain   | 230         | 3000 | 75000 | 50000 | 20000 | 0.1_0.2_0.1
        38    | false     | Sun_1    | morning | icon_sun    | 235         | 3000 | 75000 | 50000 | 20000 | 0.1_0.2_0.1
        39    | true      | Rain_0.3 | noon    | icon_sun    | 240         | 3000 | 75000 | 30000 | 20000 | 0.1_0.2_0.1
        40    | true      | Sun_1    | night   | icon_moon   | 245         | 3000 | 80000 | 20000 | 20000 | 0.1_0.2_0.1
        41    | false     | Rain_0.2 | noon    | icon_coin   | 250         | 500  | 30000 | 20000 | 20000 | 10_30_10
        42    | false     | Sun_1    | noon    | icon_sun    | 255         | 3000 | 75000 | 20000 | 20000 | 0.1_0.2_0.1
        43    | false     | Rain_0.2 | morning | icon_sun    | 260         | 3000 | 80000 | 20000 | 20000 | 0.1_0.2_0.1
        44    | true      | Sun_1    | night   | icon_moon   | 270         | 3000 | 50000 | 20000 | 20000 | 0.1_0.2_0.1
        45    | true      | Rain_0.1 | noon    | icon_rain   | 280         | 3000 | 50000 | 20000 | 20000 | 0.1_0.2_0.1
        """;

    /// <summary>
    /// The list holds the seed values only until it is handed on: SeedMender.Read writes the
    /// player's stored cells into the very records it is given and returns that list as the game's
    /// rows. Code that needs untouched seed values should take them from a call of its own. In such
    /// a read, a stored cell of a column not marked Played that differs from the seed is replaced,
    /// so an edit to the tables also reaches existing saves.
    /// </summary>
    public static List<MissionInfo> Stages()
    {
        // Level stands in both tables and ties the two halves of a stage together, so the tables
        // must list the same levels. At this point Levelname and Scene have no value from the
        // tables, and the list is not ready to be returned.
        var stages = SeedTable.Read<MissionInfo>(Goals, Conditions);
        // MissionInfo is a class, so setting fields through the loop variable changes the objects
        // in the list itself, and nothing has to be stored back. Level must already be read, since
        // both assignments start from it.
        foreach (var stage in stages)
        {
            // Derived rather than typed into the tables, so that a name cannot drift from its
            // level.
            stage.Levelname = StageName(stage.Level);
            // Levels 1, 5 and 7 get their fixed roads; the others are laid from a tour, where the
            // level also shifts the place at which the tour is joined. Stage 2, for example,
            // begins Map102_9,Map109_0,Map110_1: piece 0 takes the first place of the tour with
            // the clear layout, and pieces 1 and 2 take places 3 and 4. Renumbering a stage thus
            // changes its road, even if its Roads entry moves along unaltered.
            stage.Scene = CareerRoads.Scene(stage.Level);
        }

        return stages;
    }

    /// <summary>
    /// Pads the number to at least three digits, so level 7 gives Stage_007 and level 45 gives
    /// Stage_045, and names sort as text in level order up to 999. A longer number is not cut: 1000
    /// gives Stage_1000. The invariant culture keeps the name the same whatever the language
    /// settings of the device, which matters for a value that is stored and compared.
    /// </summary>
    public static string StageName(int level) => FormattableString.Invariant($"Stage_{level:000}");
}
