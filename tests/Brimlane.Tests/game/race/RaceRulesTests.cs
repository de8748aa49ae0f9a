/*
 * Checks how a race is scored, won, lost, paid and reported. Most tests start a race through the
 * Track helpers, write the figures of the bike, the goal or the clock directly instead of riding
 * for them, and run a few frames so that the rules notice. Those that need the final result then
 * wait for the settlement, because cash, experience and career progress are read after it. A loss
 * first offers a revive, which has to be answered before the race can settle.
 */
using static Brimlane.Tests.Track;

namespace Brimlane.Tests;

public class RaceRulesTests
{
    /// <summary>
    /// The totals fit 1000 a second left in the career or 100 a fast second in the side modes, 100
    /// per unit of top speed and 500 an overtake: 20000 + 9530 + 5000 = 34530. Part points round
    /// up, so 0.0004 s gives 1, and time below zero gives none. A career score of 10000 earns no
    /// star while 10001 earns one.
    /// </summary>
    [FreshTheory]
    [InlineData(RaceMode.Career, 20, 95.3f, 30, 10, 34530, 2, true)]
    [InlineData(RaceMode.Career, 0.0004f, 100, 0, 0, 10001, 1, true)]
    [InlineData(RaceMode.Career, -3, 100, 50, 0, 10000, 0, true)]
    [InlineData(RaceMode.Endless, 20, 100, 150, 0, 25000, 0, false)]
    [InlineData(RaceMode.Endless, 20, 100, 150.01f, 60, 55001, 2, false)]
    [InlineData(RaceMode.TimeTrial, 0, 120, 200, 100, 82000, 3, false)]
    public void A_score_adds_the_time_its_mode_counts_the_top_speed_and_the_overtakes(
        string mode, float secondsLeft, float topSpeed, float fastSeconds, int overtakes, int total, int stars,
        bool isRecord)
    {
        Start(mode: mode);
        SmartTimer.Singleton.SubscribePool(TimerName.GameMonitor, 20).surplusTime = secondsLeft;
        (Bike.curHighSpeed, Bike.runedTime, Goal.overtakeNum) = (topSpeed, fastSeconds, overtakes);

        Race.CalculationTotalScore();

        Assert.Equal((total, stars, isRecord), (Race.totalScore, Race.starNum, Race.isNewRecord));
    }

    /// <summary>
    /// The first two losing cases overfill the figure that the goal ignores: stage 4 has a combo of
    /// 6 but only 5 overtakes, and stage 11 has 12 overtakes but a combo of 9. On stage 7, 2999 m
    /// wins and 2998 m does not.
    /// </summary>
    [FreshTheory]
    [InlineData(4, 6, 0, 0, true)]
    [InlineData(4, 5, 6, 0, false)]
    [InlineData(11, 12, 9, 0, false)]
    [InlineData(11, 10, 10, 0, true)]
    [InlineData(7, 0, 0, 2998, false)]
    [InlineData(7, 0, 0, 2999, true)]
    public void Each_goal_counts_its_own_figure_and_its_clock_stops_when_it_is_reached(
        int stage, int overtakes, int combo, float mileage, bool isWon)
    {
        Start(stage);
        Player.Wait(1);
        (Goal.overtakeNum, Goal.continueOvertakeNum, Bike.mileage) = (overtakes, combo, mileage);

        Frames.Run(2);
        var left = SecondsLeft;
        Assert.Equal(isWon, Race.IsRaceOver);
        if (isWon)
        {
            WaitForSettlement();
            // Settlement comes later than the win, so a clock that ran on in between would cost a
            // point for each millisecond; the tolerance of 1 leaves no room for that.
            Assert.Equal(MathF.Ceiling(left * 1000), Race.timeLeftScore, 1f);
        }
    }

    [FreshFact]
    public void Each_segment_of_a_finish_stage_adds_its_time_and_the_last_wins()
    {
        Start();
        // Returns the whole seconds that a jump to this mileage adds. Rounding hides the two
        // frames that tick away meanwhile, so a gain of 40 s that reads as 39.97 still counts as
        // 40.
        float GainAt(float mileage)
        {
            Bike.mileage = mileage;
            var before = SecondsLeft;
            Frames.Run(2);
            return MathF.Round(SecondsLeft - before);
        }

        Player.Wait(0.1f);
        Assert.Equal(50, SecondsLeft, 0.2f);
        // The mileages must rise, as in a ride. The marks pay slightly early: 999 m already brings
        // 40 s and 1999 m brings 30 s, while 997 m and 2997 m bring nothing.
        Assert.Equal([0, 40, 30, 0], new float[] { 997, 999, 1999, 2997 }.Select(GainAt));
        // Sorted as text, so +30s stands first although +40s was earned first.
        Assert.Equal(["+30s", "+40s"], Tips.Order());
        Assert.False(Race.IsRaceOver);
        GainAt(2999);
        Assert.Equal((true, GameResultState.Successful), (Race.IsRaceOver, Race.gameResultState));
    }

    [FreshFact]
    public void A_revive_on_a_finish_stage_gives_fifteen_seconds_and_the_next_mark_still_adds_its_time()
    {
        Start();
        GameGlobalData.Singleton.userCoin = 1;
        Bike.mileage = 999;
        Frames.Run(2);
        // Taking 1000 seconds off empties the clock at once, which brings up the revive offer
        // answered below.
        SmartTimer.Singleton.AppendTime(TimerName.GameMonitor, -1000);

        Player.Tap("continue_yes");
        var revived = SecondsLeft;
        Bike.mileage = 1999;
        Frames.Run(2);

        // Fifteen seconds were given, less what ran off in the frames since the tap.
        Assert.InRange(revived, 14, 15);
        Assert.Equal(revived + 30, SecondsLeft, 0.1f);
        Assert.Equal(GameState.Runing, Race.gameState);
    }

    [FreshFact]
    public void The_finish_crossed_while_the_revive_is_offered_waits_for_the_answer()
    {
        Start();
        SmartTimer.Singleton.AppendTime(TimerName.GameMonitor, -1000);
        Frames.Run(2);

        // The finish is passed while the offer is still open; declining it must still end in a
        // failure.
        Bike.mileage = 3000;
        Frames.Run(2);
        Player.Tap("continue_no");
        WaitForSettlement();

        Assert.Equal(GameResultState.Failed, Race.gameResultState);
    }

    /// <summary>
    /// Stage 7 has index 6. With 6 cleared it is new: selection and cleared count go to 7 and it
    /// pays in full. With 7 or 20 cleared it pays a tenth, though the selection still moves on.
    /// With 45 cleared the selection stays at 6 and the pay is whole again.
    /// </summary>
    [FreshTheory]
    [InlineData(7, 6, 7, 7, 1)]
    [InlineData(7, 7, 7, 7, 0.1f)]
    [InlineData(7, 20, 7, 20, 0.1f)]
    [InlineData(7, 45, 6, 45, 1)]
    public void A_win_moves_the_career_on_and_a_replay_pays_a_tenth(
        int stage, int cleared, int selectedAfter, int clearedAfter, float share)
    {
        Start(stage, stagesCleared: cleared);
        (Race.overtakeCash, Race.bonusCash, Race.catchCarCash, Race.oppositeDirectionCash, Race.highSpeedCash) =
            (1, 2, 4, 8, 16);

        Bike.mileage = 2999;
        WaitForSettlement();

        var run = GameGlobalData.Singleton;
        Assert.Equal((selectedAfter, clearedAfter), (run.userMissionLevel, run.userMissionLevelMax));
        // The five purses set above add up to 31, and 2999 m at 0.05 a metre comes to about 150.
        // The whole is 681, of which a replay pays 68.1.
        Assert.Equal((500 + 150 + 31) * share, Race.totalCash, 1f);
    }

    /// <summary>
    /// The level_id is the stage less one. A first play is reported when the stage is the next one
    /// to clear, as with stage 6 after 5 or stage 5 after 4, and in Endless too. A failure is
    /// reported even on a stage cleared before, while winning such a stage again reports nothing.
    /// </summary>
    [FreshTheory]
    [InlineData(RaceMode.Career, 1, 0, true,
        "Level_Play_First level_id=0|TutorialStage_Complete|Level_Complete_First level_id=0")]
    [InlineData(RaceMode.Career, 3, 5, false, "Level_Failed level_id=2")]
    [InlineData(RaceMode.Career, 6, 5, true, "Level_Play_First level_id=5|Level_Complete_First level_id=5")]
    [InlineData(RaceMode.Career, 2, 5, true, "")]
    [InlineData(RaceMode.Endless, 5, 4, true, "Level_Play_First level_id=4|Endless_statistics")]
    [InlineData(RaceMode.TimeTrial, 2, 4, true, "TimeTrial_statistics")]
    [InlineData(RaceMode.PoliceChase, 1, 3, true, "PoliceChase_statistics")]
    public void A_race_reports_a_first_play_its_mode_and_how_its_stage_ended(
        string mode, int stage, int cleared, bool isWon, string events)
    {
        Start(stage, mode, stagesCleared: cleared);

        Race.GameOver(isWon ? GameResultState.Successful : GameResultState.Failed);
        if (!isWon)
        {
            // A lost race holds at the revive offer, so without this answer the settlement would
            // not come.
            Player.Tap("continue_no");
        }

        WaitForSettlement();
        const string Sent = "Device: LogEvent ";
        var reported = Logged.Lines.Where(line => line.StartsWith(Sent, StringComparison.Ordinal))
            .Select(line => line[Sent.Length..]);
        // Joining the events checks their order and number as well as their names; with none sent
        // the result is an empty string.
        Assert.Equal(events, string.Join('|', reported));
    }

    [FreshFact]
    public void A_police_chase_rides_the_road_and_sky_of_a_drawn_row_and_is_rated_by_the_first()
    {
        Player.Prepare();
        Progress.Set(cash: 0, gold: 0, level: 1, stagesCleared: 0);
        var rows = new List<int>();
        var chases = RouterDefault.ModelIns.SelectAll<rV.Excel.PolicemodeInfo>();
        var stages = MissionParse.Singleton;
        void AssertRidesRow(int row)
        {
            var chase = chases[row];
            Assert.Equal(
                (chase.Weather, $"{chase.Period}", chase.Direction, chase.Levelname),
                (FormattableString.Invariant($"{stages.GetCurrentMissionWeather().weather}_{stages.GetCurrentMissionWeather().intensity}"),
                    stages.GetCurrentMissionDayTime().period.ToString().ToLowerInvariant(),
                    stages.GetCurrentMissionDirection(),
                    stages.GetCurrentMissionName()));
        }

        for (var race = 0; race < 4; race++)
        {
            Player.EnterRace(mode: RaceMode.PoliceChase);
            // Read again after each race is entered, because the local function above captured
            // this variable and must question the singleton of the current race.
            stages = MissionParse.Singleton;
            // The drawn row is known by its scene. If no row matched, the index would be -1 and
            // the lookup in the next check would throw.
            var row = chases.FindIndex(chase => chase.Scene == MissionInfoManager.Singleton.missionStr);
            rows.Add(row);

            AssertRidesRow(row);
            // Whichever row was drawn, the star marks come from row 0, highest first.
            Assert.Equal([chases[0].Star3, chases[0].Star2, chases[0].Star1], stages.GetCurrentMissionStarCondition()!);
        }

        Assert.True(rows.Distinct().Count() > 1, $"Rode only row {rows[0]}.");

        // The last chase row is the one whose road and weather differ from the career stage of its number.
        stages.policeRandomMissionIndex = chases.Count - 1;
        AssertRidesRow(chases.Count - 1);

        // The other side modes draw from all the career stages, not from the chase rows.
        const int LateStage = 20;
        (GameGlobalData.Singleton.gameMode, stages.randomMissionIndex) = (RaceMode.Endless, LateStage);
        Assert.Equal(RouterDefault.ModelIns.SelectAll<rV.Excel.MissionInfo>()[LateStage].Scene, stages.GetCurrentMissionScene());
    }

    /// <summary>
    /// In two seconds at 90 on the two-way road, fast riding should bring 2 * 2 = 4 and the
    /// oncoming side 3 * 2 = 6; at 70 on a one-way road both stay at 0.
    /// </summary>
    [FreshTheory]
    [InlineData(1, RaceWay.OneWay, 70, 0, 0)]
    [InlineData(3, RaceWay.TwoWay, 90, 2, 3)]
    public void A_career_ride_earns_by_the_kilometre_by_the_second_above_80_and_on_a_two_way_road(
        int stage, string way, float speed, float fastSeconds, float twoWayCashPerSecond)
    {
        Start(stage, way: way);
        var start = Clock.Time;

        Cruise(speed, seconds: 2);

        // Two-way cash is due for the time that the clock really counted, not for the nominal two
        // seconds.
        var ridden = Clock.Time - start;
        Assert.Equal(fastSeconds, Bike.runedTime, 0.05f);
        (float Due, float Earned)[] figures =
        [
            (Bike.mileage * 0.05f, Race.tatolDisCash),
            (2 * fastSeconds, Race.highSpeedCash),
            (twoWayCashPerSecond * ridden, Race.oppositeDirectionCash),
            (Bike.mileage * 0.1f, Race.totalAddExp),
        ];
        Assert.All(figures, figure => Assert.Equal(figure.Due, figure.Earned, 0.1f));
    }

    [FreshFact]
    public void The_play_time_counts_the_seconds_of_a_race_and_stands_still_while_it_is_paused()
    {
        Start();
        var state = GameContext.Instance;
        var start = state.play_time;

        Player.Wait(5);
        var ridden = state.play_time - start;
        Race.GamePause(true);
        Player.Wait(5);

        Assert.InRange(ridden, 4, 6);
        // Compared without a tolerance: five seconds of waiting in the pause may add nothing.
        Assert.Equal(start + ridden, state.play_time);
    }

    [FreshFact]
    public void A_settled_race_falls_silent_and_still_and_takes_its_rain_off_the_screen()
    {
        const int RainyOvertakingStage = 6;
        Start(RainyOvertakingStage);
        var car = Place(ahead: 80);
        Player.Hold(Key.Up);
        Player.Wait(1);
        Assert.NotEmpty(Player.Shown("CameraRain"));
        // Twelve overtakes reach the goal of this stage, so the win comes at a known moment while
        // the bike is under throttle.
        Goal.overtakeNum = 12;
        Frames.Run(2);
        var wonAt = Bike.speed.Length();
        Player.Wait(0.3f);
        Assert.True(Bike.speed.Length() < wonAt, "a won race brakes the bike while the result comes up");

        WaitForSettlement();
        // Both places are noted after the settlement and compared a second later. The Up key is
        // still held, so the bike must ignore it.
        var (bikeAt, carAt) = (Bike.Transform.Position, car.Transform.Position);
        Player.Wait(1);

        Assert.Empty(Player.Shown("CameraRain"));
        Assert.Equal(["fx_stage_win"], Sounding());
        Assert.Equal((bikeAt, carAt), (Bike.Transform.Position, car.Transform.Position));
    }

    [FreshFact]
    public void A_won_race_stands_against_a_later_loss_a_pause_and_a_second_settlement()
    {
        Start();
        Race.GameOver(GameResultState.Successful);
        // The first result stands: the loss, the pause and the extra settlement that follow must
        // change nothing.
        Race.GameOver(GameResultState.Failed);
        Race.GamePause(true);
        Race.DelaySettlement();
        WaitForSettlement();
        Player.Wait(2);

        Assert.Equal((GameResultState.Successful, 1f), (Race.gameResultState, Clock.TimeScale));
        Assert.False(Player.IsShown("continuepanel"));
        // Experience is paid once and rounded up; a second settlement would add the same amount
        // again.
        Assert.Equal((int)MathF.Ceiling(Race.totalAddExp), GameGlobalData.Singleton.userExp);
    }

    [FreshFact]
    public void A_second_car_hitting_the_crashed_bike_settles_nothing_twice()
    {
        Start(mode: RaceMode.PoliceChase);
        // At 0.1 a metre this is worth 100 experience; the little ridden after it rounds up to the
        // 101 expected below, and settling twice would pay it twice.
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
        // Ending a pause normally sets the bike going, but a bike that is down must stay down
        // until its revive.
        Race.GamePause(false);
        Assert.False(Bike.isPlay);

        // This second pause is also taken during the crash. Five seconds are enough for the revive
        // to fall due, yet the race must stay paused until the button is tapped.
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
            // The crash starts a revive that is still pending when the clock runs out, so it could
            // bring the bike back after the race has been lost.
            Bike.CrashResult();
        }

        SmartTimer.Singleton.AppendTime(TimerName.GameMonitor, -1000);
        Player.Tap("continue_no");
        Bike.mileage = 4000;
        Player.Wait(10);

        Assert.Equal((GameResultState.Failed, GameState.Stop), (Race.gameResultState, Race.gameState));
        Assert.False(Bike.isPlay);
        // About 3990 to 4000 m at 0.1 a metre, rounded up and paid once; a second settlement would
        // bring it to about 800.
        Assert.InRange(GameGlobalData.Singleton.userExp, 399, 402);
    }
}
