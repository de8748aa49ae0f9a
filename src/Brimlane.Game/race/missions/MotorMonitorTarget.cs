/// <summary>A goal of reaching some figure before the clock runs out.</summary>
public abstract class MotorMonitorTarget : MotorMonitor
{
    protected abstract bool IsReached { get; }

    public override void StartMonitor()
    {
        base.StartMonitor();
        SetTarget(Stage.GetCurrentMissionRequirement());
        TimerCheckUpdate();
    }

    public void TimerCheckUpdate() => TimerCheck(Stage.GetOneKilometerLimitTime(0));

    public override void TimerCheck(float limitTime) =>
        ScheduleClock(limitTime).OnUpdate(WinIfReached).OnComplete(Lose).Start();

    protected abstract void SetTarget(float requirement);

    void WinIfReached()
    {
        if (IsReached)
        {
            StopMonitor();
            Win();
        }
    }
}

/// <summary>A goal that counts overtakes.</summary>
public abstract class MotorMonitorCount : MotorMonitorTarget
{
    public int targetOvertakeNum;

    protected override void SetTarget(float requirement) => targetOvertakeNum = Cells.Ceil(requirement);
}

/// <summary>The goal of overtaking so many cars.</summary>
public class MotorMonitorOvertake : MotorMonitorCount
{
    protected override bool IsReached => overtakeNum >= targetOvertakeNum;
}

/// <summary>The goal of overtaking so many cars in one unbroken combo.</summary>
public class MotorMonitorCombo : MotorMonitorCount
{
    protected override bool IsReached => continueOvertakeNum >= targetOvertakeNum;
}

/// <summary>The goal of riding a distance.</summary>
public class MotorMonitorxKM : MotorMonitorTarget
{
    /// <summary>In metres.</summary>
    public float targetDistance;

    protected override bool IsReached => HasRidden(targetDistance);

    protected override void SetTarget(float requirement) => targetDistance = requirement * MetresPerKilometre;
}
