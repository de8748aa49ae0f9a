/// <summary>Keeps a wheel's model on the ground under its wheel collider.</summary>
public class FollowCollider : BaseBehaviour
{
    public WheelCollider? collider;

    protected override void Update()
    {
        if (collider is null)
        {
            return;
        }

        var hub = collider.Transform;
        var reach = collider.Radius + collider.SuspensionDistance;
        Transform.Position = Physics.Raycast(hub.Position, -Vector3.Up, reach, out var hit)
            ? hit.Point + Vector3.Up * collider.Radius
            : hub.Position + hub.Up * -collider.SuspensionDistance;
    }
}
