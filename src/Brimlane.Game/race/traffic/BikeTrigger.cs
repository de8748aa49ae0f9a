using System.Diagnostics.CodeAnalysis;

/// <summary>A trigger volume that answers to the player's bike alone.</summary>
public abstract class BikeTrigger : BaseBehaviour
{
    /// <summary>The bike last seen in the volume.</summary>
    protected Motor? motor;

    /// <summary>Whether it is the bike that made the contact.</summary>
    [MemberNotNullWhen(true, nameof(motor))]
    protected bool IsBike(TriggerContact contact)
    {
        if (contact.Other.Object.Layer != RaceLayers.Bike)
        {
            return false;
        }

        motor = MotorManager.Singleton.Bike;
        return motor is not null;
    }

    protected override void OnWake() => Get<BoxCollider>()!.IsTrigger = true;
}
