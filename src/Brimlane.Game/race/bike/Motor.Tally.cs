// What the run earns: overtakes, cash by distance and speed, and experience.
public partial class Motor
{
    const float KilometresPerMetre = 0.001f;
    const float CashPerOvertake = 5;
    const float CashPerKilometre = 50;
    const float CashPerFastSecond = 2;
    const float CashPerTwoWaySecond = 3;
    const float ExperiencePerKilometre = 100;

    /// <summary>The highest speed of the run.</summary>
    public float curHighSpeed;

    /// <summary>Seconds ridden above <see cref="HighSpeed"/>.</summary>
    public float runedTime;

    public void OvertakeResult(Point3 carWorldPos)
    {
        if (MotorManager.Singleton.userMotor.monitor is not { } monitor)
        {
            return;
        }

        monitor.overtakeNum++;
        var combo = ++monitor.continueOvertakeNum;
        var state = GameContext.Instance;
        state.overtake_car++;
        if (state.row_overtake_car < combo)
        {
            // Keeps the longest run of overtakes, so a shorter later run leaves the record as it
            // is.
            state.row_overtake_car = combo;
        }

        // The mission is asked for only in career mode, since the test stops at the first false
        // part.
        var isForCash = RaceMode.IsCareer && MissionParse.Singleton.GetCurrentMissionType() == RaceGoal.Bonus;
        if (RaceMode.IsCareer)
        {
            RewardOvertake(combo, isForCash);
        }

        if (!isForCash)
        {
            sounds.Overtake();
        }

        Display?.ContinueOvertakeShow();
    }

    void RewardOvertake(int combo, bool isForCash)
    {
        var terms = MissionParse.Singleton.GetCurrentMisiionOvertakeReward();
        var (first, cap, rise) = (terms[0], terms[1], terms[2]);
        // The reward grows with the combo until the cap holds it. With terms 2, 5 and 1, combos 1
        // to 5 earn 2, 3, 4, 5 and 5.
        var reward = MathF.Min(first + rise * (combo - 1), cap);
        // This flat sum is paid for each career overtake, whichever form the combo reward takes
        // below.
        Race.overtakeCash += CashPerOvertake;
        if (isForCash)
        {
            Race.bonusCash += reward;
            Display?.OvertakeTip("Bonus", $"+{Cells.Ceil(reward)}");
        }
        else
        {
            // Outside bonus missions the same reward counts as seconds and is added to the running
            // race timer.
            SmartTimer.Singleton.AppendTime(TimerName.GameMonitor, reward);
            Display?.OvertakeTip("Timetrial", FormattableString.Invariant($"+{reward:N1}s"));
        }
    }

    void Tally()
    {
        // Sums that rest on distance are worked out afresh from the mileage and assigned, so 2,500
        // metres give 250 experience and, in career mode, 125 cash however often this runs. Sums
        // that rest on time are added up frame by frame, so they are right only if this runs once
        // a frame.
        var kilometres = mileage * KilometresPerMetre;
        var fastSeconds = speed.Length() > HighSpeed ? Clock.DeltaTime : 0;
        curHighSpeed = MathF.Max(curHighSpeed, speed.Length());
        runedTime += fastSeconds;
        Race.totalAddExp = kilometres * ExperiencePerKilometre;
        if (RaceMode.IsCareer)
        {
            Race.tatolDisCash = kilometres * CashPerKilometre;
            Race.highSpeedCash += fastSeconds * CashPerFastSecond;
            Race.oppositeDirectionCash += RaceWay.Current == RaceWay.TwoWay ? Clock.DeltaTime * CashPerTwoWaySecond : 0;
        }
    }
}
