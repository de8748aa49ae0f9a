/*
 * Passes input that widgets report through `Instance` on to the subscribers of its three events;
 * the bool that action subscribers return is dropped, so none of them can stop the rest.
 */
using rV.Engine;
using rV.UI;

/// <summary>The hub that hears every relayed click, press and drag.</summary>
public class UIActionHandler : SingletonScript<UIActionHandler>
{
    public static bool sIsDestroyed;

    bool isRegistered;

    public delegate bool OnHandleAction(UIAction uiAction, string actionValue, UIEvent uiEvent);

    public delegate void OnPressed(SceneObject go, bool pressed);

    public delegate void OnDrag(SceneObject go, Vector2 drag);

    public event OnHandleAction? onHandleAction;

    public event OnPressed? onPressed;

    public event OnDrag? onDrag;

    public void HandleAction(UIAction uiAction, string actionValue, UIEvent uiEvent) =>
        onHandleAction?.Invoke(uiAction, actionValue, uiEvent);

    public void HandlePressed(SceneObject go, bool pressed) => onPressed?.Invoke(go, pressed);

    public void HandleDrag(SceneObject go, Vector2 drag) => onDrag?.Invoke(go, drag);

    protected override void OnWake()
    {
        base.OnWake();
        isRegistered = Instance == this;
    }

    /// <summary>
    /// Only the object that was `Instance` after waking sets the flag, so destroying a duplicate
    /// leaves it alone; `|=` keeps it true once set.
    /// </summary>
    protected override void OnDestroy() => sIsDestroyed |= isRegistered;
}
