/// <summary>The goal of reaching the finish through equal segments, each of which adds time to the clock.</summary>
public class MotorMonitorFinish : MotorMonitor
{
    public bool isArrivedTarget;

    /// <summary>The segment whose time is on the clock.</summary>
    public int curStepIndex;

    /// <summary>The segment that the bike is in.</summary>
    public int stepIndex;
    public float targetKm = 5;

    /// <summary>Metres in a segment.</summary>
    public float step = 1000;

    InGamePage? ingamePage;

    public override void StartMonitor()
    {
        base.StartMonitor();
        Rewind();
        targetKm = Stage.GetCurrentMissionRequirement();
        step = targetKm * MetresPerKilometre / Stage.GetOneKilometerLimitTimeLength();
        TimerCheckUpdate();
    }

    public override void StopMonitor()
    {
        base.StopMonitor();
        Rewind();
    }

    public void TimerCheckUpdate() => TimerCheck(Stage.GetOneKilometerLimitTime(stepIndex));

    public override void TimerCheck(float limitTime)
    {
        if (limitTime == 0)
        {
            isArrivedTarget = true;
            Win();
        }
        else if (curStepIndex == stepIndex)
        {
            ScheduleClock(limitTime).OnComplete(LoseUnlessArrived).Start();
        }
        else
        {
            ingamePage?.OvertakeTip("Timetrial", FormattableString.Invariant($"+{limitTime}s"));
            curStepIndex = stepIndex;
            SmartTimer.Singleton.AppendTime(StageClock, limitTime);
        }
    }

    protected override void Update()
    {
        ingamePage ??= UIPage.GetPageInstance<InGamePage>();

        // A line crossed in the very frame in which the clock ran out must wait for the answer to the revive offer.
        var race = GameControllor.Singleton;
        var isCounting = ingamePage is not null && race.gameState is not (GameState.Stop or GameState.Puase);
        if (isCounting && !race.IsRaceOver && HasRidden(step * (stepIndex + 1)))
        {
            stepIndex++;
            TimerCheckUpdate();
        }
    }

    void LoseUnlessArrived()
    {
        if (!isArrivedTarget)
        {
            Lose();
        }
    }

    void Rewind()
    {
        isArrivedTarget = false;
        curStepIndex = 0;
        stepIndex = 0;
    }
}
