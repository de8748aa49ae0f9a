namespace Brimlane.Engine;

/// <summary>An upright capsule around its object that is moved by hand and stops at colliders.</summary>
public sealed class CharacterController : Component
{
    /// <summary>The gap kept to a surface, so that the next move still sees it.</summary>
    const float Skin = 0.01f;

    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2;

    public void Move(Vector3 motion)
    {
        var centre = Transform.Position;
        var toTop = Vector3.Up * MathF.Max(0, Height / 2 - Radius);
        if (Physics.CapsuleCast(centre + toTop, centre + -toTop, Radius, motion, motion.Length(), out var hit))
        {
            motion = motion.Normalized() * MathF.Max(0, hit.Distance - Skin);
        }

        Transform.Position = centre + motion;
    }
}
