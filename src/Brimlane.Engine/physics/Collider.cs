namespace Brimlane.Engine;

/// <summary>A shape that answers casts on its object's layer while it is live.</summary>
public abstract class Collider : Behaviour
{
    Action? onMoved;
    ColliderLayer? home;

    // The world pose as of the last Place. Exact tests work relative to Origin, so they hold far from the world's.
    internal Point3 Origin;
    internal Axes Axes;

    /// <summary>The collider's place in its layer's arrays.</summary>
    internal int Slot;

    /// <summary>Whether it has moved or changed since the last <see cref="Place"/>.</summary>
    internal bool IsStale;

    /// <summary>The number of convex pieces that make up the shape.</summary>
    internal abstract int PartCount { get; }

    /// <summary>Takes up the transform's present pose and gives the space that the shape fills.</summary>
    internal abstract Extent Place();

    /// <summary>Tests a ray with a unit direction; a hit shortens <paramref name="distance"/> to it.</summary>
    internal abstract bool Cast(in Point3 origin, Vector3 direction, ref float distance, ref Vector3 normal);

    /// <summary>The point of one convex piece nearest to a point, both as offsets from <see cref="Origin"/>.</summary>
    internal abstract Vector3 Nearest(int part, Vector3 point);

    /// <summary>Brings the pose up to date outside a cast.</summary>
    internal void CatchUp() => home?.Refresh();

    protected override void OnEnable()
    {
        Transform.Moved += onMoved ??= MarkStale;
        Object.LayerChanged += ChangeLayer;
        Enlist();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= onMoved;
        Object.LayerChanged -= ChangeLayer;
        home?.Remove(this);
        home = null;
    }

    private protected void MarkStale() => home?.MarkStale(this);

    void ChangeLayer()
    {
        home?.Remove(this);
        Enlist();
    }

    void Enlist()
    {
        home = Physics.Layer(Object.Layer);
        home.Add(this);
    }
}
