global using TrialReport = (string Row, bool IsWon, bool IsWonIdle, string[] Faults);

namespace Brimlane.Playtest;

/// <summary>The trials that make up the career check.</summary>
static class Trials
{
    public const string Heading = "stage  goal      bike  tries  time left  overtakes  crashes   score  stars";

    public const int Stages = 45;

    /// <summary>Tries at a stage before it counts as lost.</summary>
    public const int MostTries = 5;

    /// <summary>These must fall at the first try, on the first bike as it comes.</summary>
    const int BeginnerStages = 3;

    /// <summary>The bike for the side modes: one that a player has by the time all three are open.</summary>
    const int SideModeBike = 1;

    /// <summary>Rides a stage until it is won, and once more without steering if it can be lost.</summary>
    public static TrialReport Stage(int number)
    {
        var stage = MissionParse.Singleton.mMissionParseInfo[number - 1];
        var bikes = MotorParse.Singleton.motorInfo;
        var isForBeginners = number <= BeginnerStages;
        var bike = bikes.FindIndex(candidate => candidate.pr.MaxPR >= stage.powerNeeded);
        var way = stage.direction ? RaceWay.TwoWay : RaceWay.OneWay;
        Ride RideStage(bool steers)
        {
            Player.EnterRace(number, RaceMode.Career, way);
            return Ride.Through(steers);
        }

        Mount(bike, isUpgraded: !isForBeginners);
        var isWonIdle = stage.missionType != RaceGoal.Bonus && RideStage(steers: false).IsWon;
        var (ride, tries) = BestOf(isForBeginners ? 1 : MostTries, () => RideStage(steers: true), ride => ride.IsWon);
        if (!ride.IsWon && !isForBeginners && bike + 1 < bikes.Count)
        {
            Mount(++bike, isUpgraded: true);
            (ride, tries) = BestOf(MostTries, () => RideStage(steers: true), ride => ride.IsWon);
        }

        var row = Row($"{number}", stage.missionType, bike, tries, ride) + (isWonIdle ? "  rides itself" : "");
        return (row, ride.IsWon, isWonIdle, [.. Unless(ride.IsWon, $"stage {number} was not won"), .. BadMarks(stage)]);
    }

    public static TrialReport SideMode(string mode)
    {
        Mount(SideModeBike, isUpgraded: true);
        var (ride, tries) = BestOf(MostTries, RideMode, ride => ride.Stars > 0);
        return (Row("", mode, SideModeBike, tries, ride), false, false, Unless(ride.Stars > 0, $"no star in {mode}"));

        Ride RideMode()
        {
            Player.EnterRace(mode: mode);
            return Ride.Through(steers: true);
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

    /// <summary>Tries until a try is enough or the tries are spent, and gives the last.</summary>
    public static (T Ride, int Tries) BestOf<T>(int mostTries, Func<T> attempt, Predicate<T> isEnough)
    {
        for (var tries = 1; ; tries++)
        {
            var ride = attempt();
            if (isEnough(ride) || tries == mostTries)
            {
                return (ride, tries);
            }
        }
    }

    static void Mount(int bike, bool isUpgraded) =>
        Progress.Ride(bike, isUpgraded && !MotorParse.Singleton.motorInfo[bike].power.IsMax);

    /// <summary>The marks of the stage just ridden that name no car with an icon.</summary>
    static IEnumerable<string> BadMarks(MissionParse.MissionParseInfo stage) => stage.scene.Split(',')
        .Zip(MissionInfoManager.Singleton.missionInfoList, (text, piece) => (text, piece.carInfo))
        .Where(piece => piece.text.Contains('/') && !piece.carInfo.Exists(car =>
            car.isTargetcCar && MissionParse.Singleton.mCarParameterDic[car.name].icon != "null"))
        .Select(piece => $"stage {stage.level}: {piece.text} marks no car with an icon");

    static string[] Unless(bool holds, string fault) => holds ? [] : [fault];

    public static string Row(string stage, string goal, int bike, int tries, Ride ride) => FormattableString.Invariant(
        $"{stage,5}  {goal,-12} {bike + 1} {tries,6} {ride.TimeLeft,10:F1} {ride.Overtakes,10} {ride.Crashes,8}")
        + $" {ride.Score,7} {ride.Stars,6}";
}
