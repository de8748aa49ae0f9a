namespace Brimlane.Engine;

/// <summary>A sprung wheel that hangs from the rigid body above it, and carries, drives and steers that body.</summary>
public sealed class WheelCollider : Behaviour
{
    // All four are for each kilogram of the body, so that any mass rides alike.
    const float Spring = 40;
    const float Damper = 5;
    const float SideGrip = 8;
    const float RollingDrag = 0.05f;

    RigidBody? body;

    public float Radius { get; set; } = 0.5f;

    /// <summary>How far below its object the hub can hang.</summary>
    public float SuspensionDistance { get; set; } = 0.3f;

    /// <summary>In degrees, positive to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>In newton metres.</summary>
    public float MotorTorque { get; set; }

    protected override void OnWake() => body = Object.GetInParent<RigidBody>();

    protected override void PhysicsUpdate()
    {
        var reach = Radius + SuspensionDistance;
        if (body is not { IsKinematic: false } || !Physics.Raycast(Transform.Position, -Vector3.Up, reach, out var hit))
        {
            return;
        }

        var heading = Quaternion.AroundAxis(Vector3.Up, SteerAngle) * Transform.Rotation;
        var (forward, right) = (heading * Vector3.Forward, heading * Vector3.Right);
        var velocity = body.VelocityAt(hit.Point);
        var lift = MathF.Max(Spring * (reach - hit.Distance) - Damper * velocity.Y, 0);
        var acceleration = Vector3.Up * lift
            - right * (SideGrip * Vector3.Dot(velocity, right))
            - forward * (RollingDrag * Vector3.Dot(velocity, forward));
        body.Push(acceleration * body.Mass + forward * (MotorTorque / Radius), hit.Point);
    }
}
