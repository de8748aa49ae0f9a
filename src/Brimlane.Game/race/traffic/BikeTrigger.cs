/// <summary>A trigger volume that answers to the player's bike alone.</summary>
public abstract class BikeTrigger : BaseBehaviour
{
    /// <summary>The bike, when it is what made the contact.</summary>
    protected static Motor? BikeOf(TriggerContact contact) =>
        contact.Other.Object.Layer == RaceLayers.Bike ? MotorManager.Singleton.Bike : null;

    protected override void OnWake() => Get<BoxCollider>()!.IsTrigger = true;
}
