// The target car, which pays for being caught in time.
public partial class Car
{
    const int CatchCash = 100;
    const float CaughtWithin = 1;

    public bool isTargetCar;
    public bool startTargetTask;

    /// <summary>How far ahead of the bike the car is when the task starts.</summary>
    public float targetDistance;
    public float targetTime;
    public string iconName = "";

    SceneObject? marker;

    /// <summary>
    /// Clearing isTargetCar also stops Update from calling CheckTarget, so a catch is paid once.
    /// </summary>
    public void StopTimer()
    {
        isTargetCar = false;
        startTargetTask = false;
        SmartTimer.Existing?.Reset(TimerName.CarTask);
    }

    void CheckTarget()
    {
        // Measured along the world's Z axis and positive while the car is ahead. With a
        // targetDistance of 50, a lead of 40 starts the task and a lead below 1 counts as caught.
        var lead = Transform.Position.Z - Bike!.Transform.Position.Z;
        if (lead < CaughtWithin)
        {
            EndTask(isCaught: true);
            Display!.OvertakeTip("Bonus", $"+{CatchCash}");
            Race.catchCarCash += RaceMode.IsCareer ? CatchCash : 0;
        }
        else if (lead < targetDistance && !startTargetTask)
        {
            startTargetTask = true;
            marker?.SetActive(true);
            Display!.CatchUpCarShow(true, false, iconName, targetTime);
            SmartTimer.Singleton
                .SubscribePool(TimerName.CarTask, targetTime, false, TimeEventType.Time)
                .OnComplete(AbandonTask)
                .Start();
        }
    }

    /// <summary>
    /// Reached both when the timer runs out and when the car is disabled. After a catch both flags
    /// are already false, so it does nothing.
    /// </summary>
    void AbandonTask()
    {
        if (isTargetCar && startTargetTask)
        {
            EndTask(isCaught: false);
        }
    }

    /// <summary>
    /// The page is looked up with a null check because a car can be disabled when no race page
    /// exists.
    /// </summary>
    void EndTask(bool isCaught)
    {
        marker?.SetActive(false);
        UIPage.GetPageInstance<InGamePage>()?.CatchUpCarShow(false, isCaught, "", 0);
        StopTimer();
    }
}
