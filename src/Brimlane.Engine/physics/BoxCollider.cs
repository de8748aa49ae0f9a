namespace Brimlane.Engine;

/// <summary>A box that follows its transform. It may be flat, and a ray that starts inside it ignores it.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>A ray that starts this near the surface, as a share of the box's size, starts inside.</summary>
    const float Skin = 1.001f;

    /// <summary>Half the size in the world.</summary>
    internal Vector3 Half;

    /// <summary>Where the box stood when the physics step began.</summary>
    internal Point3 StepStart;

    public Vector3 Centre
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    }

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    } = Vector3.One;

    /// <summary>A trigger tells its object's behaviours when the box of a <see cref="RigidBody"/> touches it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Triggers.Track(this, value && IsLive);
        }
    }

    internal override int PartCount => 1;

    internal override Extent Place()
    {
        var scale = Transform.WorldScale;
        Axes = new Axes(Transform.Rotation);
        Origin = Transform.Position + Axes.ToWorld(Centre * scale);
        Half = Vector3.Abs(Size * scale) * 0.5f;
        var middle = Origin.ToVector();
        var reach = Axes.Reach(Half);
        return new Extent(middle - reach, middle + reach);
    }

    internal override bool Cast(in Point3 origin, Vector3 direction, ref float distance, ref Vector3 normal)
    {
        var start = Axes.ToLocal(origin - Origin);
        if (Vector3.LessThanOrEqualAll(Vector3.Abs(start), Half * Skin))
        {
            return false;
        }

        var heading = Axes.ToLocal(direction);
        var inside = new Interval(0, distance);
        var face = 0;
        for (var axis = 0; axis < 3; axis++)
        {
            var entry = inside.From;
            if (!inside.Narrow(start[axis], heading[axis], Half[axis]))
            {
                return false;
            }

            face = inside.From > entry ? axis : face;
        }

        distance = inside.From;
        normal = heading[face] > 0 ? -Axes[face] : Axes[face];
        return true;
    }

    internal override Vector3 Nearest(int part, Vector3 point) =>
        Axes.ToWorld(Vector3.Clamp(Axes.ToLocal(point), -Half, Half));

    protected override void OnEnable()
    {
        base.OnEnable();
        Triggers.Track(this, IsTrigger);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Triggers.Track(this, false);
        Triggers.Forget(this);
    }
}
