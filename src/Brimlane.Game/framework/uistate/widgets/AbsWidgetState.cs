using rV.UI;

namespace rV.Vantis.UI;

/// <summary>A state made of holders under one object. It hears the input that their click relays let through.</summary>
public abstract class AbsWidgetState : AbsCoroutineUIState
{
    public readonly SceneObject go;

    readonly List<WidgetCompHolder> widgetCompHolders = [];

    protected AbsWidgetState()
    {
        go = new SceneObject(GetType().Name);
        Init();
    }

    public override void Prepare() { }

    public override string Key() => GetType().Name;

    public WidgetCompHolder? GetCompHolder(string prefabName) =>
        widgetCompHolders.Find(holder => holder.prefabName == prefabName);

    public WidgetCompHolder AddCompHolder(WidgetCompHolder compHolder)
    {
        if (widgetCompHolders.Contains(compHolder))
        {
            return compHolder;
        }

        widgetCompHolders.Add(compHolder);
        compHolder.go?.Transform.SetParent(go.Transform, keepWorld: false);
        compHolder.go?.Transform.LocalPosition = Vector3.Zero;
        foreach (var relay in compHolder.go?.GetAllInChildren<WidgetClick>() ?? [])
        {
            relay.onOriginClick += OnClick;
            relay.onDrag += OnDrag;
            relay.onPress += OnPress;
            relay.onHover += OnHover;
        }
        return compHolder;
    }

    /// <summary>Lets go of a holder, whose instance lives on at the top of the scene.</summary>
    public void RemoveCompHolder(WidgetCompHolder compHolder)
    {
        if (!widgetCompHolders.Remove(compHolder) || compHolder.go is not { } instance)
        {
            return;
        }

        instance.Transform.SetParent(null);
        foreach (var relay in instance.GetAllInChildren<WidgetClick>(includeInactive: true))
        {
            relay.onOriginClick -= OnClick;
            relay.onDrag -= OnDrag;
            relay.onPress -= OnPress;
            relay.onHover -= OnHover;
        }
    }

    public virtual void Active(bool active) => widgetCompHolders.ForEach(holder => holder.go?.SetActive(active));

    public virtual void Destroy()
    {
        widgetCompHolders.ForEach(holder => holder.Destroy());
        widgetCompHolders.Clear();
        go.Destroy();
    }

    /// <summary>Makes and adds the holders. It runs before the subclass's constructor body.</summary>
    protected abstract void Init();

    /// <summary>Fills the screen each time it is entered.</summary>
    protected abstract void Reset(object?[]? messages);

    protected abstract void OnClick(SceneObject go);

    protected abstract void OnDrag(SceneObject go, Vector2 delta);

    protected abstract void OnPress(SceneObject go, bool pressed);

    protected abstract void OnHover(SceneObject go, bool isOver);
}
