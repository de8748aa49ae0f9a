namespace Brimlane.Engine;

/// <summary>
/// Makes its object's box collider set off triggers. Unless it is moved by hand it falls and gives way to pushes,
/// turning about the vertical only.
/// </summary>
public sealed class RigidBody : Behaviour
{
    const float Gravity = 9.81f;

    /// <summary>The mass turns as if it all lay this far from the middle, in metres.</summary>
    const float TurningRadius = 1;

    float yawRate;

    /// <summary>A kinematic body moves only when its transform is set.</summary>
    public bool IsKinematic { get; set; }

    public bool UseGravity { get; set; } = true;

    /// <summary>In kilograms.</summary>
    public float Mass { get; set; } = 1;

    public Vector3 Velocity { get; private set; }

    internal Vector3 VelocityAt(Point3 point) =>
        Velocity + Vector3.Cross(Vector3.Up * yawRate, point - Transform.Position);

    /// <summary>Applies a force, in newtons, for one physics step.</summary>
    internal void Push(Vector3 force, Point3 point)
    {
        var change = force * (Clock.PhysicsStep / Mass);
        Velocity += change;
        yawRate += Vector3.Cross(point - Transform.Position, change).Y / (TurningRadius * TurningRadius);
    }

    protected override void OnEnable() => Triggers.Bodies.Add(this);

    protected override void OnDisable() => Triggers.Bodies.Remove(this);

    protected override void PhysicsUpdate()
    {
        if (IsKinematic)
        {
            return;
        }

        var step = Clock.PhysicsStep;
        Velocity -= Vector3.Up * (UseGravity ? Gravity * step : 0);
        Transform.Position += Velocity * step;
        Transform.Rotation = Quaternion.AroundAxis(Vector3.Up, yawRate * step * Maths.RadToDeg) * Transform.Rotation;
    }
}
