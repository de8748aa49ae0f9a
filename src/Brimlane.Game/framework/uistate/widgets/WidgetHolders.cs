namespace rV.Vantis.UI;

/// <summary>Holds one instance of a template from the folder of interface templates.</summary>
public abstract class AbsWidgetHolder
{
    public const string DIR_PREFAB = "UIPrefab/";

    /// <summary>None until it is loaded, and if there is no such template.</summary>
    public SceneObject? go;
    public string? prefabName;

    protected AbsWidgetHolder()
    {
    }

    protected AbsWidgetHolder(string prefabName)
    {
        this.prefabName = prefabName;
        Init();
    }

    public virtual void Init()
    {
        if (string.IsNullOrEmpty(prefabName) || go.IsPresent())
        {
            return;
        }

        go = ResourceStore.Load<Template>(DIR_PREFAB + prefabName)?.Instantiate();
        go?.Name = go.Name.Replace(Template.CloneSuffix, "");
    }

    public virtual void Destroy() => go?.Destroy();

    public virtual void Reset(params object?[]? messages)
    {
    }
}

/// <summary>Holds the root of the interface, under whose camera the states hang.</summary>
public class WidgetRootHolder : AbsWidgetHolder
{
    readonly Transform? rootTransform;

    public WidgetRootHolder(string prefabName) : base(prefabName) => rootTransform = go?.Transform.Find("Camera");

    public Transform? GetRootTransform() => rootTransform;
}

/// <summary>Holds a piece of a screen, places and sizes it, and hears the input of all its colliders.</summary>
public class WidgetCompHolder : AbsWidgetHolder
{
    public Vector2 relativeOffset;
    public Vector2 relativeSize;

    public WidgetCompHolder()
    {
    }

    public WidgetCompHolder(string prefabName, Vector2 relativeOffset = default, Vector2 relativeSize = default)
    {
        this.prefabName = prefabName;
        this.relativeOffset = relativeOffset;
        this.relativeSize = relativeSize;
        Init();
    }

    public override void Init()
    {
        base.Init();
        if (go?.Get<Anchor>() is { } anchor)
        {
            (anchor.RelativeOffset, anchor.Enabled) = (relativeOffset, true);
        }

        if (go?.Get<Stretch>() is { } stretch)
        {
            (stretch.RelativeSize, stretch.Enabled) = (relativeSize, true);
        }

        foreach (var collider in go?.GetAllInChildren<Collider>() ?? [])
        {
            var listener = WidgetListener.On(collider.Object);
            listener.Click += OnClick;
            listener.Drag += OnDrag;
            listener.Press += OnPress;
            listener.Hover += OnHover;
        }
    }

    public virtual T? GetComponent<T>(string path) where T : Component => GetChild(path)?.Get<T>();

    public virtual SceneObject? GetChild(string path) => go?.Find(path);

    protected virtual void OnClick(SceneObject go) { }

    protected virtual void OnDrag(SceneObject go, Vector2 delta) { }

    protected virtual void OnPress(SceneObject go, bool pressed) { }

    protected virtual void OnHover(SceneObject go, bool isOver) { }
}
