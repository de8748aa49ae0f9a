/// <summary>Decides when a race is won or lost.</summary>
public interface IMotorMonitor
{
    void StartMonitor();

    void StopMonitor();

    /// <summary>Restarts the spent clock after a bought revive.</summary>
    void ContinueMonitor(float appendTime);

    void PauseMonitor(bool pauseState);
}

/// <summary>The base of the goal monitors, and itself the monitor of the modes that have no goal.</summary>
public class MotorMonitor : Behaviour, IMotorMonitor
{
    protected const TimerName StageClock = TimerName.GameMonitor;
    protected const float MetresPerKilometre = 1000;

    /// <summary>A distance counts as ridden this many metres early.</summary>
    const float Leeway = 1;

    public int overtakeNum;

    /// <summary>Overtakes in the running combo; the race display clears it when the combo lapses.</summary>
    public int continueOvertakeNum;

    protected static MissionParse Stage => MissionParse.Singleton;

    public virtual void StartMonitor()
    {
        overtakeNum = 0;
        continueOvertakeNum = 0;
        SmartTimer.Singleton.Reset(StageClock);
    }

    public virtual void PauseMonitor(bool state) => SmartTimer.Singleton.Pause(StageClock, state);

    public virtual void ContinueMonitor(float appendTime) => TimerCheck(appendTime);

    public virtual void StopMonitor() => SmartTimer.Singleton.Reset(StageClock);

    /// <summary>The goal's rule for setting the clock.</summary>
    public virtual void TimerCheck(float limitTime)
    {
    }

    protected static TimeEvent ScheduleClock(float seconds) =>
        SmartTimer.Singleton.SubscribePool(StageClock, seconds, false, TimeEventType.Time);

    protected static bool HasRidden(float metres) => MotorManager.Singleton.Bike?.mileage >= metres - Leeway;

    protected static void Win() => GameControllor.Singleton.GameOver(GameResultState.Successful);

    protected static void Lose() => GameControllor.Singleton.GameOver(GameResultState.Failed);
}

/// <summary>The goal of lasting until the clock runs out, which cannot be missed.</summary>
public class MotorMonitorLimitTime : MotorMonitor
{
    const float TimeTrialSeconds = 120;

    public override void StartMonitor()
    {
        base.StartMonitor();
        TimerCheckUpdate();
    }

    public void TimerCheckUpdate() =>
        TimerCheck(RaceMode.IsCareer ? Stage.GetCurrentMissionRequirement() : TimeTrialSeconds);

    public override void TimerCheck(float limitTime) => ScheduleClock(limitTime).OnComplete(Win).Start();
}
