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

        Transform hub = collider.Transform;
        float reach = collider.Radius + collider.SuspensionDistance;
        Transform.Position = Physics.Raycast(hub.Position, -Vector3.Up, reach, out RayHit hit)
            ? hit.Point + Vector3.Up * collider.Radius
            : hub.Position + hub.Up * -collider.SuspensionDistance;
    }
}
