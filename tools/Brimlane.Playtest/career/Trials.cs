global using TrialReport = (string Row, bool IsWon, bool IsWonIdle, string[] Faults);

namespace Brimlane.Playtest;

/// <summary>The all-seeing career check's trials beyond the stages: the side modes, the police stages, the marks.</summary>
static class Trials
{
    /// <summary>The bike for the side modes: one that a player has by the time all three are open.</summary>
    const int SideModeBike = 1;

    /// <summary>Rides a side mode until it pays a star or the tries are spent.</summary>
    public static TrialReport SideMode(string mode)
    {
        Mount(SideModeBike, isUpgraded: true);
        for (var tries = 1; ; tries++)
        {
            Player.EnterRace(mode: mode);
            var ride = Ride.Through(steers: true);
            if (ride.Stars > 0 || tries == StageLoop.MostTries)
            {
                var row = StageLoop.Row("", mode, SideModeBike, tries, ride);
                return (row, false, false, Unless(ride.Stars > 0, $"no star in {mode}"));
            }
        }
    }

    /// <summary>Enters police chases, whose stage the game draws, until each stage has been ridden.</summary>
    public static TrialReport PoliceStages()
    {
        Mount(SideModeBike, isUpgraded: true);
        var wasChased = new SortedDictionary<int, bool>();
        while (wasChased.Count < MissionParse.Singleton.mPoliceMissionParseInfo.Count)
        {
            Player.EnterRace(mode: RaceMode.PoliceChase);
            var number = MissionParse.Singleton.missionIndex + 1;
            if (!wasChased.ContainsKey(number))
            {
                wasChased[number] = Ride.Through(steers: true).WasChased;
            }
        }

        var chases = wasChased.Count(stage => stage.Value);
        return ($"       police gave chase in {chases}/{wasChased.Count} stages", false, false,
            [.. wasChased.SelectMany(stage => Unless(stage.Value, $"no chase in police stage {stage.Key}"))]);
    }

    /// <summary>Owns and selects the bike at a catalogue index, upgraded in full if so asked.</summary>
    public static void Mount(int bike, bool isUpgraded) =>
        Progress.Ride(bike, isUpgraded && !MotorParse.Singleton.motorInfo[bike].power.IsMax);

    /// <summary>The marks of the stage just ridden that name no car with an icon.</summary>
    public static IEnumerable<string> BadMarks(MissionParse.MissionParseInfo stage) => stage.scene.Split(',')
        .Zip(MissionInfoManager.Singleton.missionInfoList, (text, piece) => (text, piece.carInfo))
        .Where(piece => piece.text.Contains('/') && !piece.carInfo.Exists(car =>
            car.isTargetcCar && MissionParse.Singleton.mCarParameterDic[car.name].icon != "null"))
        .Select(piece => $"stage {stage.level}: {piece.text} marks no car with an icon");

    public static string[] Unless(bool holds, string fault) => holds ? [] : [fault];
}
