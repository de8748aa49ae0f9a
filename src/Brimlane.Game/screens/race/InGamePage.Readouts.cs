/*
 * Works out the race display's changing figures and shows them through Readout fields, each of
 * which pairs a label with the function that words its value. FindReadouts must run first, from
 * Awake, and FreshMissionInfo on each activation, as it loads the star thresholds for the side
 * modes. After that the page's Update calls the three Update methods on each frame with a bike
 * while the race is not stopped. The career shows its goal, the side modes a score with stars, and
 * only the career and the time trial show a clock. UpdateSpeed also raises the two overtaking
 * hints, which pause the race.
 */
using static System.FormattableString;

// The figures that change from frame to frame: goal or score, speed and time.
public partial class InGamePage
{
    const string MissionInfo = "ingame_toppanel/ingame_mission_info";
    const float WarningSeconds = 10;
    const int SecondOvertakeHintStage = 3;

    /// <summary>About what the bike rolls during the count-down.</summary>
    const float RunUpMetres = 30;

    /// <summary>
    /// What the two numbers mean depends on the goal: done and wanted for overtakes and combos,
    /// percent and segments done for distances.
    /// </summary>
    Readout<(int, int)> goalText = null!;
    Readout<(int Score, int Next)> scoreText = null!;
    Readout<int> speedText = null!;
    Readout<(float Seconds, bool IsShort)> timeText = null!;
    Readout<(float Seconds, bool IsShort)> timetrialTimeText = null!;
    Sprite[] stars = [];
    /// <summary>
    /// Filled by FreshMissionInfo for side modes only. The career never indexes it, as
    /// UpdateMissionInfo returns before that.
    /// </summary>
    int[] starThresholds = [];
    /// <summary>
    /// The last warning state, so that SetWarning runs on a change and not on each frame.
    /// </summary>
    bool startWarnning;

    static MissionParse Stage => MissionParse.Singleton;

    /// <summary>
    /// The kind of monitor decides the figures. With no monitor, or one of another kind, both are
    /// 0.
    /// </summary>
    static (int, int) GoalProgress(Motor bike) => Rider.userMotor.monitor switch
    {
        MotorMonitorOvertake goal => (goal.overtakeNum, goal.targetOvertakeNum),
        MotorMonitorCombo goal => (goal.continueOvertakeNum, goal.targetOvertakeNum),
        MotorMonitorFinish or MotorMonitorxKM => SegmentProgress(bike.mileage),
        _ => default,
    };

    /// <summary>
    /// With a requirement of 2 and 4 segments, the total is 2000 and a segment 500. A mileage of
    /// 780 less the run-up is 750, which gives 50 percent of the current segment and 1 segment
    /// done. The lower limit of 1 matters: at 0 the rounded-up quotient less one would give -1
    /// segments done. The upper limit stops the figure from growing past the goal.
    /// </summary>
    static (int Percent, int SegmentsDone) SegmentProgress(float mileage)
    {
        var total = Stage.GetCurrentMissionRequirement() * 1000;
        var segment = total / Stage.GetOneKilometerLimitTimeLength();
        var ridden = Math.Clamp(mileage - RunUpMetres, 1, total);
        return (Cells.Ceil(ridden % segment / segment * 100), Cells.Ceil(ridden / segment) - 1);
    }

    /// <summary>
    /// For the finish goal, (50, 1) with 4 segments reads "50%[1/4]" with the 1 in red. The
    /// distance goal leaves the second number out, and an unknown goal shows only its introduction.
    /// </summary>
    static string DescribeGoal((int First, int Second) figures)
    {
        var (first, second) = figures;
        var progress = Stage.GetCurrentMissionType() switch
        {
            RaceGoal.Finish => Invariant($"{first}%[[FF0000]{second}[-]/{Stage.GetOneKilometerLimitTimeLength()}]"),
            RaceGoal.Distance => Invariant($"{first}%"),
            RaceGoal.Overtake or RaceGoal.Combo => Invariant($"{first}/{second}"),
            _ => "",
        };
        return $"{Stage.GetCurrentMissionIntroduce()}:[00FF00]{progress}[-]";
    }

    static string DescribeTime((float Seconds, bool IsShort) time) =>
        Invariant($"[{(time.IsShort ? "FF0000" : "00FF00")}]{time.Seconds:N1}[-] s");

    void FindReadouts()
    {
        const string Goal = $"{MissionInfo}/ingame_mission_introduce";
        const string Score = $"{MissionInfo}/ingame_mission_stars";
        goalText = new(Find<Label>($"{Goal}/ingame_mission_introduce_txt"), DescribeGoal);
        timeText = new(Find<Label>($"{Goal}/ingame_mission_time_txt"), DescribeTime);
        timetrialTimeText = new(Find<Label>($"{Score}/ingame_mission_time_txt"), DescribeTime);
        scoreText = new(Find<Label>($"{Score}/ingame_mission_score_txt"), now => Invariant($"{now.Score}/{now.Next}"));
        speedText = new(
            Find<Label>("ingame_information/ingame_speed_panel/ingame_speed_num"), now => Invariant($"{now}"));
        // Star 1 is at position 0, so lighting the positions below starNum fills them in order.
        stars = [.. Enumerable.Range(1, 3)
            .Select(n => Find<Sprite>($"{Score}/ingame_mission_star/ingame_mission_star{n}"))];
    }

    void FreshMissionInfo()
    {
        Find("ingame_mode").SetActive(RaceMode.IsCareer);
        if (RaceMode.IsCareer)
        {
            Find<Label>("ingame_mode/ingame_mode_txt").Text = Stage.GetCurrentMissionType();
            Find<Label>("ingame_mode/ingame_mode_txt1").Text = Stage.GetCurrentMissionIntroduce();
            effectItem.Replay(Groups.CareerIntroduction);
        }
        else
        {
            // Needed before the first score is shown in a side mode, which looks up the next
            // threshold here.
            starThresholds = Stage.GetCurrentMissionStarCondition()!;
            timetrialTimeText.Label.Enabled = RaceMode.Current == RaceMode.TimeTrial;
            effectItem.Replay(Groups.ModeIntroduction);
        }
    }

    void UpdateMissionInfo(Motor bike)
    {
        if (RaceMode.IsCareer)
        {
            goalText.Show(GoalProgress(bike));
            return;
        }

        // Must come first, as the star count and the score read below are its results. The score
        // stands beside the next target: with no star that is position 2, with one star position
        // 1. With three stars the position would be -1, so it is held at 0 and the top target
        // stays.
        Race.CalculationTotalScore();
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].Enabled = i < Race.starNum;
        }

        // The thresholds run from three stars down to one.
        scoreText.Show((Cells.Ceil(Race.totalScore), starThresholds[Math.Max(2 - Race.starNum, 0)]));
    }

    void UpdateSpeed(Motor bike)
    {
        var speed = bike.GetSpeed();
        speedText.Show(speed);
        if (!RaceMode.IsCareer || speed <= Motor.HighSpeed)
        {
            return;
        }

        // The stored flag is tested before PauseForHint, because that call pauses the race and
        // would do so on each fast frame. The flag is set only when a hint page came back, so a
        // hint refused because the race is over can still appear in a later one.
        if (!Player.tutorialOvertake && PauseForHint() is { } first)
        {
            first.overtakeActive = Player.tutorialOvertake = true;
        }
        else if (Player.userMissionLevel == SecondOvertakeHintStage
            && !Player.tutorialOvertakeAgain
            && PauseForHint() is { } second)
        {
            second.overtakeAgainActive = Player.tutorialOvertakeAgain = true;
        }
    }

    void UpdateGameTime()
    {
        if (RaceMode.Current is not (RaceMode.Career or RaceMode.TimeTrial))
        {
            return;
        }

        // Kept from going below 0, so the clock never shows a negative time.
        var seconds = MathF.Max(0, SmartTimer.Singleton.SurplusTime(TimerName.GameMonitor));
        // Compared before rounding, so 9.97 seconds shows as 10.0 but already in red.
        var isShort = seconds < WarningSeconds;
        // Acts only when the limit is crossed, in either direction: time added by a revive can
        // switch the warning off again.
        if (isShort != startWarnning)
        {
            SetWarning(isShort);
        }

        (RaceMode.IsCareer ? timeText : timetrialTimeText).Show((MathF.Round(seconds, 1), isShort));
    }

    /// <summary>
    /// The old timer is reset in both cases, which is all that switching off needs. Switching on
    /// replays the warning group each second for ten seconds, with a different group for the career
    /// and the side modes.
    /// </summary>
    void SetWarning(bool isOn)
    {
        startWarnning = isOn;
        SmartTimer.Singleton.Reset(TimerName.TimeWarn);
        if (isOn)
        {
            var warning = RaceMode.IsCareer ? Groups.CareerTimeWarning : Groups.ModeTimeWarning;
            SmartTimer.Singleton.SubscribePool(TimerName.TimeWarn, WarningSeconds)
                .SetIntervalTime(1, _ => effectItem.Replay(warning))
                .Start();
        }
    }
}
