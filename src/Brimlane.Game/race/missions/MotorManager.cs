/// <summary>Owns the player's bike with its goal monitor and camera, and passes the controls on to it.</summary>
public class MotorManager : TUSingleton<MotorManager>
{
    /// <summary>
    /// The holder exists from the start, but its parts stay null until MotorCreate fills them. Go
    /// through Bike or Monitor where a part may be missing.
    /// </summary>
    public readonly UserMotor userMotor = new();

    /// <summary>The player's bike, while there is one.</summary>
    public Motor? Bike => userMotor.motor.IsPresent() ? userMotor.motor : null;

    MotorMonitor? Monitor => userMotor.monitor.IsPresent() ? userMotor.monitor : null;

    public void MotorCreate()
    {
        // A bike object that is still present is kept, so a change of the chosen bike does not
        // show until that object is gone.
        if (!userMotor.obj.IsPresent())
        {
            // For other phones this must give the same name that Preload put in the pool's list.
            var id = AndroidManager.Instance.IsLowPhone() ? "Motor" : MotorParse.Singleton.curMotor.id;
            userMotor.obj = ObjectPoolProvider.Instance.CreateEx($"Motor/{id}", 1, false, null);
        }

        userMotor.motor = MonoUtility.AddComponent<Motor>(userMotor.obj!);
        MonoUtility.AddComponent<RearMirrors>(userMotor.obj!);
        MonitorAdd(userMotor.obj!);
        userMotor.camMove = MonoUtility.AddComponent<CameraMove>(Camera.Main!.Object);
    }

    /// <summary>
    /// Leaves at most one monitor enabled, the one that fits the current mode and goal, so mode and
    /// stage must be chosen before the call.
    /// </summary>
    public void MonitorAdd(SceneObject obj)
    {
        // OfType also finds the goal monitors, since they derive from MotorMonitor, so whatever an
        // earlier race left on the bike is switched off.
        MotorMonitor[] earlier = [.. obj.Components.OfType<MotorMonitor>()];
        Array.ForEach(earlier, monitor => monitor.Enabled = false);
        // Cleared first, so that a career goal with no known kind leaves no monitor, and the
        // Monitor calls then do nothing.
        userMotor.monitor = null;
        if (MonitorKind() is { } kind)
        {
            // The types must match exactly. The endless ride wants a plain MotorMonitor, and a
            // test that accepted derived types could pick a MotorMonitorLimitTime left from a time
            // trial.
            userMotor.monitor = Array.Find(earlier, monitor => monitor.GetType() == kind)
                ?? (MotorMonitor)obj.Add(kind);
            // A reused monitor was disabled with the others above and has to be switched on again.
            userMotor.monitor.Enabled = true;
        }
    }

    public void MonitorStart() => Monitor?.StartMonitor();

    public void MonitorStop() => Monitor?.StopMonitor();

    public void MonitorPause(bool state) => Monitor?.PauseMonitor(state);

    public void MotorReset() => Bike?.MotorStart();

    public void MotorStop() => Bike?.MotorStop();

    public void MotorPause(bool state) => Bike?.MotorPause(state);

    /// <summary>
    /// Without a bike the assignment is skipped, so a control pressed before the bike exists, or
    /// after it is gone, has no effect.
    /// </summary>
    public void GasPress(bool isPress) => Bike?.isGasPress = isPress;

    public void BrakePress(bool isPress) => Bike?.isBrakePress = isPress;

    public void LeftPress(bool isPress) => Bike?.isRotateLeft = isPress;

    public void RightPress(bool isPress) => Bike?.isRotateRight = isPress;

    public void WhistlePress(bool isPress) => Bike?.isWhistle = isPress;

    public void SpeedUpPress() => Bike?.Nitrogen();

    /// <summary>
    /// The career chooses by the stage's goal and gives null for an unknown one. The time trial
    /// shares its monitor with the Bonus goal, and the remaining modes get the base monitor, which
    /// sets no clock of its own.
    /// </summary>
    static Type? MonitorKind() => RaceMode.Current switch
    {
        RaceMode.Career => MissionParse.Singleton.GetCurrentMissionType() switch
        {
            RaceGoal.Finish => typeof(MotorMonitorFinish),
            RaceGoal.Overtake => typeof(MotorMonitorOvertake),
            RaceGoal.Distance => typeof(MotorMonitorxKM),
            RaceGoal.Combo => typeof(MotorMonitorCombo),
            RaceGoal.Bonus => typeof(MotorMonitorLimitTime),
            _ => null,
        },
        RaceMode.TimeTrial => typeof(MotorMonitorLimitTime),
        _ => typeof(MotorMonitor),
    };

    /// <summary>The parts that make up the player.</summary>
    public class UserMotor
    {
        public SceneObject? obj;
        public Motor? motor;
        public CameraMove? camMove;
        public MotorMonitor? monitor;
    }

    /// <summary>The parts that would make up another rider.</summary>
    public class OtherUserMotor
    {
        public SceneObject? obj;
        public Motor? motor;
        public MotorMonitor? motroMonitor;
    }
}
