// The nitrogen gauge, which fills with distance, and the boost that it pays for.
public partial class Motor
{
    public const float NITROGEN_MAX = 1000;
    public const float NITROGEN_SPEED_MAX = 20;
    public const float NITROGEN_GAS_SACLE = 2;
    public const float NITROGEN_DURATION = 5;

    const float GaugeRefreshSeconds = 0.1f;

    /// <summary>The gauge, in metres ridden.</summary>
    public float nitrogenGrandTotalMileage;
    public bool isNitrogenFull;
    public bool isNitrogen;

    /// <summary>What the boost adds to the top speed at present.</summary>
    public float nitrogenSpeed;

    bool IsBoosting => isNitrogen && isNitrogenFull;

    /// <summary>The boost button. A second press ends the boost early, and the gauge drains all the same.</summary>
    public void Nitrogen()
    {
        if (!isNitrogenFull)
        {
            return;
        }

        isNitrogen = !isNitrogen;
        if (isNitrogen)
        {
            SmartTimer.Singleton
                .SubscribePool(TimerName.MotoNitrogen, NITROGEN_DURATION, false, TimeEventType.Time)
                .SetIntervalTime(GaugeRefreshSeconds, DrainGauge)
                .OnComplete(NitrogenExit)
                .Start();
        }
    }

    public void NitrogenExit()
    {
        nitrogenGrandTotalMileage = 0;
        nitrogenSpeed = 0;
        isNitrogen = false;
        isNitrogenFull = false;
    }

    void DrainGauge(TimeEvent boost) =>
        nitrogenGrandTotalMileage = boost.surplusTime / NITROGEN_DURATION * NITROGEN_MAX;

    void RunNitrogen()
    {
        if (AndroidManager.Instance.IsLowPhone())
        {
            return;
        }

        nitrogenSpeed = Maths.Lerp(nitrogenSpeed, IsBoosting ? NITROGEN_SPEED_MAX : 0, Clock.PhysicsStep);
        if (!IsBoosting)
        {
            isNitrogenFull = nitrogenGrandTotalMileage >= NITROGEN_MAX;
            nitrogenGrandTotalMileage += isNitrogenFull ? 0 : StepMove().Length();
        }

        TimeOfDayControllor.Singleton.SpeedLine(IsBoosting, speed.Length() / speedMax);
        Display!.NitrogenShow(nitrogenGrandTotalMileage / NITROGEN_MAX);
    }
}
