namespace Brimlane.Engine;

/// <summary>A named place in the scene's hierarchy, which is what its components make it.</summary>
public sealed partial class SceneObject : Entity
{
    public SceneObject(string name = "Object")
    {
        Name = name;
        Transform = new Transform { Object = this };
        components.Add(Transform);
        Scenes.Roots.Add(this);
        IsInert = Assembling.Claim(this);
        IsActive = !IsInert;
    }

    internal event Action? LayerChanged;

    public Transform Transform { get; }

    public int Layer
    {
        get;
        set
        {
            field = value;
            LayerChanged?.Invoke();
        }
    }

    /// <summary>The object never moves, so it may be lightmapped and merged with its neighbours.</summary>
    public bool IsStatic { get; set; }

    /// <summary>The object's own flag, which it keeps while something above it is hidden.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when this object and all above it are switched on.</summary>
    public bool IsActive { get; private set; }

    internal bool IsKept { get; private set; }

    /// <summary>Still being put together: it counts as inactive, so that nothing on it wakes.</summary>
    internal bool IsInert { get; set; }

    /// <summary>The first active object of that name anywhere in the scene, or a path below it.</summary>
    public static SceneObject? FindActive(string path)
    {
        var parts = path.Split('/', 2);
        return Scenes.Roots.SelectMany(root => root.SelfAndDescendants(includeInactive: false))
            .Where(found => found.IsActive && found.Name == parts[0])
            .Select(found => parts.Length == 1 ? found : found.Find(parts[1]))
            .FirstOrDefault(found => found is { IsActive: true });
    }

    /// <summary>The descendant at a path of names joined by slashes, active or not.</summary>
    public SceneObject? Find(string path) => Transform.Find(path)?.Object;

    /// <summary>This object and those below it, parents before their children.</summary>
    public List<SceneObject> SelfAndDescendants(bool includeInactive = true)
    {
        var found = new List<SceneObject>();
        Collect(found, includeInactive);
        return found;
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>While this object is a root, it and all below it outlive scene loads.</summary>
    public void KeepAcrossScenes() => IsKept = true;

    /// <summary>Destroys this object and all below it before the frame is drawn.</summary>
    public void Destroy() => Destruction.Request(this);

    public void DestroyNow() => Destruction.Destroy([this]);

    internal void RefreshActivity()
    {
        // All flags first, so that a hook sees the whole branch as it will be.
        if (SpreadActivity())
        {
            WakeBranch();
            RefreshBranch();
        }
    }

    internal bool SpreadActivity()
    {
        var active = ActiveSelf && !IsInert && !IsDestroyed && Transform.Parent?.Object.IsActive != false;
        if (active == IsActive)
        {
            return false;
        }

        IsActive = active;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Object.SpreadActivity();
        }

        return true;
    }

    internal void WakeBranch() => VisitBranch(static behaviour => behaviour.Wake());

    internal void RefreshBranch() => VisitBranch(static behaviour =>
    {
        if (!behaviour.Object.IsActive)
        {
            behaviour.StopAllRoutines();
        }

        behaviour.Refresh();
    });

    void VisitBranch(Action<Behaviour> visit)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour behaviour)
            {
                visit(behaviour);
            }
        }

        var children = Transform.Children;
        for (var i = 0; i < children.Count;)
        {
            var child = children[i];
            child.Object.VisitBranch(visit);

            // A hook may have moved children elsewhere. Visits can be repeated safely, so start over.
            i = i < children.Count && children[i] == child ? i + 1 : 0;
        }
    }

    void Collect(List<SceneObject> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Object.ActiveSelf)
            {
                child.Object.Collect(found, includeInactive);
            }
        }
    }
}
