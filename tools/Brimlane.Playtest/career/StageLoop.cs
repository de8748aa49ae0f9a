using static System.FormattableString;

namespace Brimlane.Playtest;

/// <summary>
/// The career as every rider plays it: the stages in order, up to <see cref="MostTries"/> races at each on the bike
/// that the rider came to, and what each stage came to. How the rider comes to the bike, starts the race and takes a
/// loss is the rider's own.
/// </summary>
public static class StageLoop
{
    public const int Stages = 45;

    /// <summary>Tries at a stage on one bike before it counts as lost.</summary>
    public const int MostTries = 5;

    public const string Heading = "stage  goal      bike  tries  time left  overtakes  crashes   score  stars";

    /// <summary>
    /// Rides the stages in the order given, each until it is won or cannot be, and gives what each came to as soon as
    /// it is decided. A rider that is not handed every stage stops at the first that it does not win.
    /// </summary>
    public static IEnumerable<StageOutcome> Ride(ICareerRider rider, IEnumerable<int> stages)
    {
        foreach (var number in stages)
        {
            var outcome = Stage(number, rider);
            yield return outcome;
            if (!outcome.IsWon && !rider.IsHandedEveryStage)
            {
                yield break;
            }
        }
    }

    /// <summary>A row of the table under <see cref="Heading"/>.</summary>
    public static string Row(string stage, string goal, int bike, int tries, Ride ride) => Invariant(
        $"{stage,5}  {goal,-12} {bike + 1} {tries,6} {ride.TimeLeft,10:F1} {ride.Overtakes,10} {ride.Crashes,8}")
        + $" {ride.Score,7} {ride.Stars,6}";

    static StageOutcome Stage(int number, ICareerRider rider)
    {
        var stage = MissionParse.Singleton.mMissionParseInfo[number - 1];
        var (tries, best) = (0, default(Ride));
        try
        {
            while (true)
            {
                if (rider.ComeToBike(number) is { } lack)
                {
                    return new(stage, tries, best, lack);
                }

                var ride = rider.Race(number);
                tries++;
                best = best is null || Reached(stage, ride) > Reached(stage, best) ? ride : best;
                if (ride.IsWon)
                {
                    return new(stage, tries, ride, "");
                }

                var onBike = Invariant($"on {Bike.name} at rank {Bike.pr.CurrentPR}");
                var areTriesSpent = tries % MostTries == 0;
                if (!rider.AfterLoss(number, areTriesSpent) && areTriesSpent)
                {
                    return new(stage, tries, best, Invariant($"lost {tries} times, the last {onBike}; ") + Gap(stage, best));
                }
            }
        }
        catch (PlayException failure)
        {
            return new(stage, tries, best, "broken off") { Faults = [Invariant($"stage {number}: {failure.Message}")] };
        }
    }

    static MotorParse.MotorInfo Bike => MotorParse.Singleton.motorInfo[GameGlobalData.Singleton.userMotoIndex];

    /// <summary>How far towards the stage's goal a race came, where 1 is the goal.</summary>
    static float Reached(MissionParse.MissionParseInfo stage, Ride ride)
    {
        var (done, goal, _) = Count(stage, ride);
        return done / goal;
    }

    /// <summary>How far the race came from the stage's goal, such as "the best try ended 412 m short of 5,000 m".</summary>
    static string Gap(MissionParse.MissionParseInfo stage, Ride ride)
    {
        var (done, goal, unit) = Count(stage, ride);
        return Invariant($"the best try ended {goal - done:N0} {unit} short of {goal:N0}");
    }

    /// <summary>What the goal counts: overtakes, overtakes in one combo, or metres ridden; a bonus stage cannot be lost.</summary>
    static (float Done, float Goal, string Unit) Count(MissionParse.MissionParseInfo stage, Ride ride) =>
        stage.missionType switch
        {
            RaceGoal.Overtake => (ride.Overtakes, MathF.Ceiling(stage.requirement), "overtakes"),
            RaceGoal.Combo => (ride.LongestCombo, MathF.Ceiling(stage.requirement), "overtakes in a combo"),
            _ => (ride.Metres, stage.requirement * MetresPerKilometre, "m"),
        };

    const float MetresPerKilometre = 1000;
}

/// <summary>What the stage loop leaves to a rider.</summary>
public interface ICareerRider
{
    /// <summary>Whether every stage is open to it; otherwise only the next after the last it won.</summary>
    bool IsHandedEveryStage { get; }

    /// <summary>Comes to a bike that the stage accepts, before each try; null when it has, or what it lacked.</summary>
    string? ComeToBike(int stage);

    /// <summary>Starts the stage's race and rides it to the settlement.</summary>
    Ride Race(int stage);

    /// <summary>Answers a lost race; gives whether, its tries spent, it has come to another bike for more.</summary>
    bool AfterLoss(int stage, bool areTriesSpent);
}

/// <summary>What a stage came to.</summary>
/// <param name="Ride">The won race, or the lost one that came nearest the goal; none if none was ridden.</param>
/// <param name="Stop">Why the stage was not won: what the rider lacked, or how near it came; empty when won.</param>
public sealed record StageOutcome(MissionParse.MissionParseInfo Stage, int Tries, Ride? Ride, string Stop)
{
    /// <summary>The bike ridden last, as its catalogue index.</summary>
    public int Bike { get; } = GameGlobalData.Singleton.userMotoIndex;

    public string[] Faults { get; init; } = [];

    public int Number => Stage.level;

    public bool IsWon => Stop == "";

    /// <summary>A row of the table under <see cref="StageLoop.Heading"/>, or the stage and why it was not ridden.</summary>
    public string Row => Ride is null
        ? $"{Number,5}  {Stop}"
        : StageLoop.Row($"{Number}", Stage.missionType, Bike, Tries, Ride);
}
