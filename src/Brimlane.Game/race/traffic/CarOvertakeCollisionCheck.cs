/// <summary>Counts an overtake when the bike passes close to a car, entering and leaving its volume at speed.</summary>
public class CarOvertakeCollisionCheck : BikeTrigger
{
    /// <summary>Seconds before the same car counts again.</summary>
    public const float intervalTime = 3;

    bool isWillOvertaked;
    float preTime;

    protected override void OnEnable() => isWillOvertaked = false;

    protected override void OnTriggerEnter(TriggerContact contact) =>
        isWillOvertaked |= IsBike(contact) && IsFast(motor);

    protected override void OnTriggerExit(TriggerContact contact)
    {
        if (!IsBike(contact) || !isWillOvertaked || Clock.Time <= preTime + intervalTime)
        {
            return;
        }

        preTime = Clock.Time;
        if (IsFast(motor))
        {
            isWillOvertaked = false;
            motor.OvertakeResult(motor.Transform.Position);
        }
    }

    static bool IsFast(Motor motor) => motor.speed.Length() >= Motor.HighSpeed;
}
