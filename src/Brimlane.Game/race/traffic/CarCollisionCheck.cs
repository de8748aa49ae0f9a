/// <summary>Decides what a touch between the bike and a car means.</summary>
public class CarCollisionCheck : BikeTrigger
{
    /// <summary>A bike this far past the car's middle, in car lengths, has got by.</summary>
    const float ClearAhead = 0.25f;

    /// <summary>A bike this far behind the car's middle, in their two lengths together, hit its back.</summary>
    const float SquarelyBehind = 0.4f;

    Car car = null!;

    protected override void OnWake()
    {
        base.OnWake();
        car = Get<Car>()!;
    }

    protected override void OnTriggerStay(TriggerContact contact)
    {
        if (!IsBike(contact))
        {
            return;
        }

        // Judged where they first touched: by the end of a long step a fast bike may be out at the other end.
        var ahead = contact.Offset.Z;
        var hasGotBy = ahead > car.length * ClearAhead;
        if (car.isPoliceCar || (!hasGotBy && (motor.speed.Length() > Motor.HighSpeed || car.Way != motor.Way)))
        {
            motor.CrashResult();
        }
        else if (ahead < -(car.length + motor.length) * SquarelyBehind)
        {
            motor.ImpactResult();
            return;
        }

        ObjectPoolProvider.Instance.DestroyEx(Object);
    }
}
