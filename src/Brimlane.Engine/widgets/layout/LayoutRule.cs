namespace Brimlane.Engine;

/// <summary>
/// A behaviour that places or sizes its object within a frame: the window, or a container widget. Rules run only
/// in frames in which something that they depend on has changed.
/// </summary>
public abstract class LayoutRule : Behaviour
{
    // A rule may depend on one that runs after it, so the list is run until nothing changes.
    const int MostPasses = 8;

    static readonly List<LayoutRule> live = [];
    static bool stale;
    static Vector2 laidOutFor;

    /// <summary>The object whose widget is the frame: the parent or a sibling. None stands for the window.</summary>
    public SceneObject? Container
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The rule disables itself once it has been applied.</summary>
    public bool RunOnlyOnce
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// The frame in the parent's space. The window's is centred on the parent, so that moving a parent slides
    /// everything that is anchored below it.
    /// </summary>
    protected Area Frame
    {
        get
        {
            if (!Container.IsPresent() || Container.Get<Widget>() is not { } widget)
            {
                return Area.Around(Vector2.Zero, WidgetRoot.Size);
            }

            var place = Container.Transform.LocalPosition;
            return Container.Transform == Transform.Parent ? widget.Area : widget.Area.Moved(new(place.X, place.Y));
        }
    }

    internal static void MarkStale() => stale = true;

    internal static void ApplyAll()
    {
        stale |= laidOutFor != WidgetRoot.Size;
        laidOutFor = WidgetRoot.Size;
        if (!stale)
        {
            return;
        }

        for (var pass = 0; stale && pass < MostPasses; pass++)
        {
            stale = false;
            foreach (var rule in live)
            {
                rule.Apply();
            }
        }

        for (var i = live.Count - 1; i >= 0; i--)
        {
            live[i].Enabled = !live[i].RunOnlyOnce;
        }
    }

    protected static void Change<T>(ref T setting, T value)
    {
        stale |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    protected abstract void Apply();

    protected override void OnEnable()
    {
        live.Add(this);
        stale = true;
    }

    protected override void OnDisable() => live.Remove(this);
}
