/*
 * Rides complete races with Ride.Through and checks how they end and what they leave in the saved
 * progress. Each test calls Install before Player.EnterRace, since it sets the device level and
 * the cleared stages that the race starts from. Steered rides are expected to win their goal,
 * while unsteered ones are used to bring about crashes.
 */
namespace Brimlane.Tests;

/// <summary>Races in real traffic, from count-down to settlement, through the keys alone.</summary>
public class WholeRaceTests
{
    [FreshTheory]
    [InlineData(1, RaceGoal.Finish)]
    [InlineData(4, RaceGoal.Overtake)]
    [InlineData(5, RaceGoal.Bonus)]
    [InlineData(7, RaceGoal.Distance)]
    [InlineData(11, RaceGoal.Combo)]
    public void Each_goal_is_won_by_riding_and_all_but_the_bonus_lost_by_dawdling(int stage, string goal)
    {
        Install(stagesCleared: stage - 1);
        Player.EnterRace(stage);
        Assert.Equal(goal, MissionParse.Singleton.GetCurrentMissionType());
        Assert.True(Ride.Through(steers: true).IsWon);
        // Install left the progress at stage - 1, so the win has to raise it by exactly one.
        Assert.Equal(stage, GameGlobalData.Singleton.userMissionLevelMax);

        // The same stage is entered again and left without any steering, so its outcome shows what
        // the goal does when nobody rides for it.
        Player.EnterRace(stage);
        Player.WaitUntil(() => Track.Race.IsRaceOver, seconds: 90);
        Track.WaitForSettlement();

        Assert.Equal(goal == RaceGoal.Bonus, Track.Race.gameResultState == GameResultState.Successful);
        Assert.Contains("jiesuanpanel", Player.OpenPages);
    }

    [FreshTheory]
    [InlineData(RaceMode.PoliceChase, "police_chase_times")]
    [InlineData(RaceMode.Endless, "endless_times")]
    public void The_first_crash_ends_a_survival_mode_as_a_success(string mode, string counter)
    {
        Install();
        Player.EnterRace(mode: mode);

        var ride = Ride.Through(steers: false);

        Assert.Equal((true, 1, 1), (ride.IsWon, ride.Crashes, GameContext.Instance.GetKvPref<int>(counter)));
    }

    [FreshFact]
    public void A_time_trial_revives_after_each_crash_and_ends_after_two_minutes()
    {
        Install();
        Player.EnterRace(mode: RaceMode.TimeTrial);
        Player.WaitUntil(() => Track.Race.gameState == GameState.Runing);
        // Taken once the race is running, which keeps the count-down out of the two minutes. The
        // upper limit of 124 leaves 4 s for the ride to finish.
        var start = Clock.Time;

        var ride = Ride.Through(steers: false);

        Assert.True(ride is { IsWon: true, Crashes: > 1 });
        Assert.InRange(Clock.Time - start, 120, 124);
        Assert.Equal(1, GameContext.Instance.time_trial_times);
    }

    [FreshFact]
    public void A_low_end_device_rides_the_plain_road_and_cars_without_nitrogen()
    {
        Install(Track.LowEndApiLevel);
        Player.EnterRace(stage: 1);
        var road = MissionInfoManager.Singleton;
        Assert.All(road.mapItems, piece => Assert.Equal("Map100_low(Clone)", piece.go.Name));
        // Distinct leaves this single name only if all cars use the low model, and a road without
        // cars fails too.
        Assert.Equal(["Offroader_low(Clone)"], road.cars.GetAllInChildren<Car>().Select(car => car.Name).Distinct());

        Assert.True(Ride.Through(steers: true).IsWon);

        // Read after the won ride, so the zero shows that a whole race gathered no nitrogen
        // mileage.
        Assert.Equal((0.05f, 0), (Clock.PhysicsStep, Track.Bike.nitrogenGrandTotalMileage));
    }

    static void Install(int apiLevel = Device.Activity.UsualApiLevel, int stagesCleared = 0)
    {
        Player.Prepare(apiLevel: apiLevel);
        Progress.Set(cash: 0, gold: 0, level: 1, stagesCleared);
    }
}
