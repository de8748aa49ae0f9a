namespace Brimlane.Playtest;

/// <summary>
/// The all-seeing check's rider of the stages: handed each stage, and for it the first bike that can reach the rank
/// it asks, upgraded in full past the stages for beginners. It enters each race directly and rides it with the
/// all-seeing <see cref="Rider"/>; when the tries on that bike are spent, it is handed the next. Before its first try at a
/// stage it rides the stage once without steering, to see whether the stage rides itself.
/// </summary>
sealed class HandedRider : ICareerRider
{
    /// <summary>These must fall at the first try, on the first bike as it comes.</summary>
    const int BeginnerStages = 3;

    int stage;
    int bike;

    public bool IsHandedEveryStage => true;

    /// <summary>Whether the stage last come to was won without steering.</summary>
    public bool IsWonIdle { get; private set; }

    public string? ComeToBike(int number)
    {
        if (number != stage)
        {
            stage = number;
            var need = MissionParse.Singleton.mMissionParseInfo[number - 1];
            bike = MotorParse.Singleton.motorInfo.FindIndex(candidate => candidate.pr.MaxPR >= need.powerNeeded);
            Trials.Mount(bike, isUpgraded: !IsForBeginners(number));
            IsWonIdle = need.missionType != RaceGoal.Bonus && Race(number, steers: false).IsWon;
        }

        return null;
    }

    public Ride Race(int number) => Race(number, steers: true);

    public bool AfterLoss(int number, bool areTriesSpent)
    {
        if (!areTriesSpent || IsForBeginners(number) || bike + 1 == MotorParse.Singleton.motorInfo.Count)
        {
            return false;
        }

        Trials.Mount(++bike, isUpgraded: true);
        return true;
    }

    /// <summary>The row of a stage, and its faults: not won, won by a beginner only at a later try, or badly marked.</summary>
    public TrialReport Report(StageOutcome outcome)
    {
        var isBeginnerStuck = IsForBeginners(outcome.Number) && outcome.Tries > 1;
        return (outcome.Row + (IsWonIdle ? "  rides itself" : ""), outcome.IsWon, IsWonIdle,
        [
            .. outcome.Faults,
            .. Trials.Unless(outcome.IsWon, $"stage {outcome.Number} was not won: {outcome.Stop}"),
            .. Trials.Unless(!isBeginnerStuck, $"stage {outcome.Number}, for beginners, took {outcome.Tries} tries"),
            .. outcome.Ride is null ? [] : Trials.BadMarks(outcome.Stage),
        ]);
    }

    static bool IsForBeginners(int number) => number <= BeginnerStages;

    static Ride Race(int number, bool steers)
    {
        var way = MissionParse.Singleton.mMissionParseInfo[number - 1].direction ? RaceWay.TwoWay : RaceWay.OneWay;
        Player.EnterRace(number, RaceMode.Career, way);
        return Ride.Through(steers);
    }
}
