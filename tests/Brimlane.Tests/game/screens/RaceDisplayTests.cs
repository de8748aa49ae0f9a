/*
 * Checks what the race display shows and how the race answers keys, hints, crashes and pauses.
 * Tests built on Play drive a whole game through input and waits, reading its state inside Read or
 * Do. The FreshTheory tests use Track.Start instead, write chosen figures straight into the race's
 * goal, bike or timer, and call Frames.Run so that the display catches up before they read it. In
 * both, the race must be started before its bike, goal or timer is touched.
 */
namespace Brimlane.Tests;

public class RaceDisplayTests
{
    [Fact]
    public void ANewPlayerIsTaughtOnceAndKeepsTheThrottleThroughTheHint()
    {
        using var game = Play.FromFirstStart().EnterRace();

        game.Press(Key.Right).Press(Key.Space).WaitFor("ingamepanel").Wait(0.5f);
        Assert.True(game.CanTap("ingame_left_pic"));
        Assert.True(game.Read(() => WidgetProbe.BoundsOf(Player.Shown("throttle_hint").Single()) is not null));
        // The hint stops the race in state Puase while W stays down; Escape closes the hint, and
        // the same unreleased W must count as throttle at once.
        game.Hold(Key.W).WaitFor("Overtake/bg").Wait(1);
        Assert.Equal("Puase", game.State);
        game.Press(Key.Escape);

        Assert.Equal("Runing", game.State);
        Assert.True(game.Read(() => MotorManager.Singleton.Bike!.isGasPress));
        Assert.True(game.Read(() => Player.Shown("ingame_oil_panel/ingame_oil_panel").Single().Get<Sprite>()!.Enabled));
        // Single still has to find the hint, so its absence from the screen is told by missing
        // bounds, not by Shown.
        Assert.False(game.Read(() => WidgetProbe.BoundsOf(Player.Shown("throttle_hint").Single()) is not null));
        game.Restart().StartRace().Hold(Key.Up)
            .Do(() => Player.WaitUntil(() => MotorManager.Singleton.Bike!.GetSpeed() > 82));
        Assert.Equal("Runing", game.State);
    }

    [Fact]
    public void TheRaceWaitsForTheLastOfTwoHintsThatFallDueTogether()
    {
        using var game = Play.FromGarage().StartRace(RacePlay.OvertakingStage).Do(() =>
            GameGlobalData.Singleton.tutorialOvertakeAgain = GameGlobalData.Singleton.tutorialOvertakeTask = false);

        // Riding on brings up the first hint; CatchUpCarShow then makes the second fall due while
        // the first is open. One key press may not resume the race, so the state stays Puase until
        // the second press.
        game.Hold(Key.Up).WaitFor("OvertakeAgain")
            .Do(() => UIPage.GetPageInstance<InGamePage>()!.CatchUpCarShow(true, false, "car", 10)).Wait(0.5f);

        Assert.Equal("Puase", game.Press(Key.Enter).State);
        Assert.Equal("Runing", game.Press(Key.Space).State);
        Assert.False(game.IsShown("OvertakeAgain") || game.IsShown("OvertakeTask"));
    }

    [Theory]
    [InlineData("Lift", Key.Left, -1)]
    [InlineData("Lift", Key.D, 1)]
    [InlineData("Button", Key.A, -1)]
    [InlineData("Button", Key.Right, 1)]
    public void KeysSteerUnderBothSettings(string steering, Key key, int direction)
    {
        using var game = Play.FromGarage().Do(() => GameGlobalData.Singleton.steeringType = steering).StartRace();
        double Across() => game.Read(() => MotorManager.Singleton.Bike!.Transform.Position.X);
        var before = Across();

        game.Hold(key).Wait(0.8f);

        // Multiplying by direction makes a move to the expected side positive: from 0 to -1.5
        // under Key.Left gives 1.5, while a move the wrong way falls below 0.3.
        Assert.InRange((Across() - before) * direction, 0.3, 10);
    }

    [Fact]
    public void TheAutomaticThrottleYieldsToTheBrake()
    {
        // No throttle key is pressed in this test, so the speed before and after the brake comes
        // from the Auto setting alone.
        using var game = Play.FromGarage().Do(() => GameGlobalData.Singleton.throttleType = "Auto").StartRace();

        var cruising = game.Wait(3).Speed;
        var braked = game.Hold(Key.S).Wait(1).Speed;
        var released = game.Release(Key.S).Wait(2).Speed;

        Assert.True(braked < cruising && braked < released, $"{cruising}, {braked}, {released}");
        Assert.False(game.IsShown("ingame_oil_panel"));
    }

    [Theory]
    [InlineData(1, @"^REACH FINISH IN TIME:\d+%\[0/3\]$")]
    [InlineData(4, "^OVERTAKE 6 CARS IN 50 SECENDS:0/6$")]
    [InlineData(5, "^OVERTAKE TO EARN CASH:$")]
    [InlineData(7, @"^RIDE 3 KM IN 60 SECENDS:\d%$")]
    public void TheGoalLineFollowsTheKindOfGoal(int stage, string pattern)
    {
        using var game = Play.FromGarage().StartRace(stage).Wait(3);

        Assert.Matches(pattern, game.Text("ingame_mission_introduce_txt"));
        Assert.Equal(
            FormattableString.Invariant($"{game.SecondsLeft:N1} s"),
            game.Text("ingame_mission_introduce/ingame_mission_time_txt"));
        Assert.Equal($"{game.Speed}", game.Text("ingame_speed_num"));
    }

    /// <summary>
    /// Overtakes and combo get different values so that the line shows which one it used: stage 4
    /// takes 4 from (4, 1), stage 11 takes 3 from (7, 3).
    /// </summary>
    [FreshTheory]
    [InlineData(1, 10, 0, 0, "REACH FINISH IN TIME:1%[0/3]")]
    [InlineData(1, 1545, 0, 0, "REACH FINISH IN TIME:52%[1/3]")]
    [InlineData(7, 1545, 0, 0, "RIDE 3 KM IN 60 SECENDS:51%")]
    [InlineData(4, 0, 4, 1, "OVERTAKE 6 CARS IN 50 SECENDS:4/6")]
    [InlineData(11, 0, 7, 3, "REACH 10 MAX COMBO IN 40 SECENDS:3/10")]
    [InlineData(5, 0, 4, 4, "OVERTAKE TO EARN CASH:")]
    public void The_goal_line_counts_from_the_start_line_and_by_the_goals_own_figure(
        int stage, float mileage, int overtakes, int combo, string line)
    {
        Track.Start(stage);
        (Track.Goal.overtakeNum, Track.Goal.continueOvertakeNum, Track.Bike.mileage) = (overtakes, combo, mileage);

        Frames.Run();

        Assert.Equal(line, Player.Text("ingame_mission_introduce_txt"));
    }

    /// <summary>
    /// The colour follows the unrounded time: 9.96 prints as 10.0 but is already red, while exactly
    /// 10 is still green.
    /// </summary>
    [FreshTheory]
    [InlineData("CAREER", 10, "[00FF00]10.0[-] s")]
    [InlineData("CAREER", 9.96f, "[FF0000]10.0[-] s")]
    [InlineData("TIME TRAIL", 9.94f, "[FF0000]9.9[-] s")]
    public void The_time_left_turns_red_below_ten_seconds(string mode, float seconds, string text)
    {
        Track.Start(mode: mode);
        // Pausing keeps the timer from running on during the frame, so the label shows the very
        // value set below.
        Track.Race.GamePause(true);
        SmartTimer.Singleton.SubscribePool(TimerName.GameMonitor, 60).surplusTime = seconds;

        Frames.Run();

        var label = mode == "CAREER" ? "ingame_mission_introduce/ingame_mission_time_txt" : "ingame_mission_stars/ingame_mission_time_txt";
        Assert.Equal(text, Player.Shown(label).Single().Get<Label>()!.Text);
    }

    /// <remarks>A pulse of the red edge lasts 0.7 s, so it is dark again before the next.</remarks>
    [FreshTheory]
    [InlineData("CAREER", "career_alarm", "mode_alarm")]
    [InlineData("TIME TRAIL", "mode_alarm", "career_alarm")]
    public void Below_ten_seconds_the_alarm_of_the_mode_pulses_once_a_second(string mode, string alarm, string other)
    {
        Track.Start(mode: mode);
        SmartTimer.Singleton.SubscribePool(TimerName.GameMonitor, 60).surplusTime = 9.5f;
        static bool IsLit(string name) => Player.Shown(name).Single().Get<Widget>()!.Alpha > 0;
        var pulses = new List<double>();

        // Notes the moment the edge goes from dark to lit, not the frames it stays lit. In 3.5 s,
        // starts one second apart number four, at 0, 1, 2 and 3, and the 9.5 s on the timer cannot
        // run out meanwhile.
        for (var (end, wasLit) = (Clock.Time + 3.5, false); Clock.Time < end; Frames.Run())
        {
            if (IsLit(alarm) && !wasLit)
            {
                pulses.Add(Clock.Time);
            }

            wasLit = IsLit(alarm);
            Assert.False(IsLit(other));
        }

        Assert.Equal([0, 1, 2, 3], pulses.Select(start => Math.Round(start - pulses[0], 1)));
    }

    /// <summary>
    /// With a top speed of 100 the score is 10000 plus 500 per overtake, so 40 overtakes give
    /// 30000. Passing 25000, 50000 and 100000 lights a star and moves the target on; after the
    /// third it stays at 100000.
    /// </summary>
    [FreshTheory]
    [InlineData(0, "10000/25000", 0)]
    [InlineData(40, "30000/50000", 1)]
    [InlineData(90, "55000/100000", 2)]
    [InlineData(190, "105000/100000", 3)]
    public void A_side_mode_shows_its_stars_and_the_score_to_beat_for_the_next(int overtakes, string score, int stars)
    {
        Track.Start(mode: "ENDLESS");
        (Track.Bike.curHighSpeed, Track.Goal.overtakeNum) = (100, overtakes);

        Frames.Run();

        Assert.Equal(score, Player.Text("ingame_mission_score_txt"));
        Assert.Equal(
            Enumerable.Range(1, 3).Select(star => star <= stars),
            Enumerable.Range(1, 3).Select(star => Player.Shown($"ingame_mission_star{star}").Single().Get<Sprite>()!.Enabled));
    }

    [Theory]
    [InlineData("ENDLESS", false)]
    [InlineData("TIME TRAIL", true)]
    public void SideModesShowTheScoreAgainstTheFirstStar(string mode, bool isTimed)
    {
        using var game = Play.FromGarage(level: 40).StartRace(mode: mode).Wait(1);

        Assert.Equal(
            game.Read(() => $"{GameControllor.Singleton.totalScore}/"
                + MissionParse.Singleton.GetCurrentMissionStarCondition()![2]),
            game.Text("ingame_mission_score_txt"));
        Assert.Equal(isTimed, game.Text("ingame_mission_stars/ingame_mission_time_txt").EndsWith(" s"));
        Assert.False(game.IsShown("ingame_mode"));
    }

    [Fact]
    public void AThrottleHeldThroughACrashStillWorksAfterIt()
    {
        using var game = Play.FromGarage().StartRace().Hold(Key.Up);

        game.Do(() => Player.WaitUntil(() => MotorManager.Singleton.Bike!.GetSpeed() > 90))
            .Hold(Key.Right).WaitFor("transferpanel").Release(Key.Right)
            .Do(() => Player.WaitUntil(() => GameControllor.Singleton.gameState == GameState.Runing));

        // The left operand is evaluated first, so this compares the speed now with the speed two
        // seconds later. Up has been held since the start and is not pressed again.
        Assert.True(game.Speed + 10 < game.Wait(2).Speed);
    }

    [Fact]
    public void AComboLapsesOnRaceTimeOnly()
    {
        using var game = Play.FromGarage().StartRace();
        int Combo() => game.Read(() => MotorManager.Singleton.userMotor.monitor!.continueOvertakeNum);
        game.Do(() =>
        {
            MotorManager.Singleton.userMotor.monitor!.continueOvertakeNum = 4;
            UIPage.GetPageInstance<InGamePage>()!.ContinueOvertakeShow();
        });

        // A full ComboSeconds passes while paused, so the combo would be gone here if the pause
        // counted; it lapses only after more running race time.
        game.Press(Key.Escape).Wait(InGamePage.ComboSeconds).Press(Key.Enter).Wait(2.5f);
        Assert.Equal((4, "COMBO x4"), (Combo(), game.Text("ingame_combo")));
        game.Wait(InGamePage.ComboSeconds);
        Assert.Equal(0, Combo());
    }

    [Fact]
    public void EachTargetCarGetsAFullBarAndKeepsItsBanner()
    {
        using var game = Play.FromGarage().StartRace();
        Play Task(bool starts) =>
            game.Do(() => UIPage.GetPageInstance<InGamePage>()!.CatchUpCarShow(starts, false, "car", 10));

        Task(starts: true).Wait(8);
        Assert.Equal("FAILED !", Task(starts: false).Wait(1).Text("ingame_mission/ingame_surpass_it"));
        Task(starts: true).Wait(2);

        // Two seconds into a ten second task leaves 1 - 2/10 = 0.8. Time carried over from the
        // first task, which ran for eight, would leave less.
        var fill = game.Read(() => Player.Shown("ingame_mission_progress").Single().Get<Sprite>()!.FillAmount);
        Assert.Equal(0.8, fill, 0.01);
        Assert.Equal(1, game.Read(() => Player.Shown("ingame_mission").Single().Get<Widget>()!.Alpha));
    }
}
