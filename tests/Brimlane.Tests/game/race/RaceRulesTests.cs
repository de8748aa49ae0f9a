using static Brimlane.Tests.Track;

namespace Brimlane.Tests;

public class RaceRulesTests
{
    [FreshFact]
    public void A_career_score_adds_time_left_top_speed_and_overtakes()
    {
        Start();
        SmartTimer.Singleton.SubscribePool(TimerName.GameMonitor, 20).surplusTime = 20;
        (Bike.curHighSpeed, Bike.runedTime, Goal.overtakeNum) = (95.3f, 30, 10);

        Race.CalculationTotalScore();

        Assert.Equal((34530, 2, true), (Race.totalScore, Race.starNum, Race.isNewRecord));
    }

    [FreshFact]
    public void Each_segment_of_a_finish_stage_adds_its_time_and_the_last_wins()
    {
        Start();
        float GainAt(float mileage)
        {
            Bike.mileage = mileage;
            var before = SecondsLeft;
            Frames.Run(2);
            return MathF.Round(SecondsLeft - before);
        }

        Player.Wait(0.1f);
        Assert.Equal(50, SecondsLeft, 0.2f);
        Assert.Equal([0, 40, 30, 0], new float[] { 997, 999, 1999, 2997 }.Select(GainAt));
        Assert.False(Race.IsRaceOver);
        GainAt(2999);
        Assert.Equal((true, GameResultState.Successful), (Race.IsRaceOver, Race.gameResultState));
    }

    [FreshTheory]
    [InlineData(7, 6, 7, 7, 1)]
    [InlineData(7, 20, 7, 20, 0.1f)]
    [InlineData(7, 45, 6, 45, 1)]
    public void A_win_moves_the_career_on_and_a_replay_pays_a_tenth(
        int stage, int cleared, int selectedAfter, int clearedAfter, float share)
    {
        Start(stage, stagesCleared: cleared);

        Bike.mileage = 2999;
        WaitForSettlement();

        var run = GameGlobalData.Singleton;
        Assert.Equal((selectedAfter, clearedAfter), (run.userMissionLevel, run.userMissionLevelMax));
        Assert.Equal((500 + 150) * share, Race.totalCash, 1f);
    }

    [FreshFact]
    public void A_second_car_hitting_the_crashed_bike_settles_nothing_twice()
    {
        Start(mode: RaceMode.PoliceChase);
        Bike.mileage = 1000;
        Player.Wait(0.1f);

        Place(ahead: 0, model: "Police");
        Player.Wait(0.1f);
        Place(ahead: 0, model: "Police");
        Player.Wait(10);

        var state = GameContext.Instance;
        Assert.Equal((1, 1, 101), (state.die_times, state.police_chase_times, GameGlobalData.Singleton.userExp));
        Assert.Equal(GameState.Stop, Race.gameState);
    }

    [FreshFact]
    public void A_pause_taken_in_a_crash_outlasts_the_revive_and_its_end_does_not_raise_a_fallen_bike()
    {
        Start();
        Bike.CrashResult();
        Race.GamePause(true);
        Race.GamePause(false);
        Assert.False(Bike.isPlay);

        Player.Press(Key.Escape);
        Player.Wait(5);
        Assert.Equal((GameState.Puase, false), (Race.gameState, Bike.isPlay));

        Player.Tap("pause_continue_button");
        Player.WaitUntil(() => Race.gameState == GameState.Runing && Bike.isPlay, seconds: 7);
    }

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_declined_revive_neither_the_finish_line_nor_a_pending_crash_changes_the_result(bool hasCrashed)
    {
        Start(stage: 2);
        Bike.mileage = 3990;
        Frames.Run(2);
        if (hasCrashed)
        {
            Bike.CrashResult();
        }

        SmartTimer.Singleton.AppendTime(TimerName.GameMonitor, -1000);
        Player.Tap("continue_no");
        Bike.mileage = 4000;
        Player.Wait(10);

        Assert.Equal((GameResultState.Failed, GameState.Stop), (Race.gameResultState, Race.gameState));
        Assert.False(Bike.isPlay);
        Assert.InRange(GameGlobalData.Singleton.userExp, 399, 402);
    }
}
