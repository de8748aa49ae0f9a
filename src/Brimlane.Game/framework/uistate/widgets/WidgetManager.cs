using rV.UI;
using rV.Vantis.UI;

/// <summary>
/// Switches widget states, making each when its key is first asked for. A key is a class's name, so states that are
/// made on demand lie outside any namespace.
/// </summary>
public class WidgetManager : AbsUIManager<WidgetManager>
{
    public WidgetRootHolder? widgetRootHolder;
    public Camera? uiCamera;

    /// <summary>While locked, the click relays and the back key are dead too.</summary>
    public override bool IsLocked
    {
        set
        {
            base.IsLocked = value;
            WidgetClick.sIsEnable = !value;
        }
    }

    public override void Init()
    {
        widgetRootHolder ??= new WidgetRootHolder("UI Root");
        uiCamera = widgetRootHolder.go?.GetInChildren<Camera>();
    }

    public override IUIState? GetState(string key)
    {
        if (base.GetState(key) is { } known)
        {
            return known;
        }

        var type = Type.GetType(key);
        if (type is not { IsAbstract: false } || !type.IsSubclassOf(typeof(AbsWidgetState)))
        {
            return null;
        }

        var made = (AbsWidgetState)Activator.CreateInstance(type)!;
        AddState(made);
        return made;
    }

    public T? GetState<T>() where T : class, IUIState => base.GetState(typeof(T).Name) as T;

    public void AddState(AbsWidgetState widgetState)
    {
        uiStates[widgetState.GetType().Name] = widgetState;
        var root = widgetState.go.Transform;
        root.SetParent(widgetRootHolder?.GetRootTransform());
        root.LocalScale = Vector3.One;
        root.LocalPosition = Vector3.One;
        widgetState.Active(false);
    }

    public void RemoveState(AbsWidgetState widgetState)
    {
        widgetState.Destroy();
        uiStates.Remove(widgetState.GetType().Name);
    }

    public void Next<T>(params object?[]? messages) where T : AbsWidgetState
    {
        // By type first, so that this also reaches states that a bare name would not find.
        if (GetState<T>() is null)
        {
            AddState(Activator.CreateInstance<T>());
        }

        Next(typeof(T).Name, messages);
    }

    public override void Next(string key, params object?[]? messages)
    {
        GetState(key);
        base.Next(key, messages);
    }

    public override void Last(string? key, params object?[]? messages)
    {
        key = string.IsNullOrEmpty(key) ? CurrentState?.LastState?.Key() : key;
        if (string.IsNullOrEmpty(key))
        {
            return;
        }

        GetState(key);
        base.Last(key, messages);
    }

    protected override void OnWake()
    {
        base.OnWake();
        Init();
    }

    protected override void Update()
    {
        if (IsLocked || !Input.WentUp(Key.Escape))
        {
            return;
        }

        if (TobblePlatform.IsFullScreenShowing() || TobblePlatform.IsFullScreenSmallIsShowing())
        {
            TobblePlatform.HideAds();
            TobblePlatform.HideExitAds();
        }
        else
        {
            Last(null);
        }
    }
}
