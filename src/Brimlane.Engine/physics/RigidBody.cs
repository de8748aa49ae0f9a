namespace Brimlane.Engine;

/// <summary>Makes its object's box collider set off triggers. It falls unless it is moved by hand.</summary>
public sealed class RigidBody : Behaviour
{
    const float Gravity = 9.81f;

    float fallSpeed;

    /// <summary>A kinematic body moves only when its transform is set.</summary>
    public bool IsKinematic { get; set; }

    public bool UseGravity { get; set; } = true;

    protected override void OnEnable() => Triggers.Bodies.Add(this);

    protected override void OnDisable() => Triggers.Bodies.Remove(this);

    protected override void PhysicsUpdate()
    {
        if (UseGravity && !IsKinematic)
        {
            fallSpeed += Gravity * Clock.PhysicsStep;
            Transform.Position += Vector3.Up * (-fallSpeed * Clock.PhysicsStep);
        }
    }
}
