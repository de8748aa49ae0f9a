/*
 * Waking hooks four handlers to the object's listener, and each lets input through only while the
 * shared switch is on. A click then runs the inherited action, which goes to the hub, before this
 * widget's own callbacks. Presses and drags also reach the hub first, while hovers go to `onHover`
 * alone.
 */
using rV.UI;

/// <summary>Relays a widget's input. All relays share one switch, and one pause between accepted clicks.</summary>
public class WidgetClick : UIEvent
{
    const float LeastSecondsBetweenClicks = 0.1f;

    public static bool sIsEnable = true;

    static float sLastTime;

    /// <summary>Handed to the subscribers of <see cref="onClick"/>.</summary>
    public object? obj;

    public Action<SceneObject>? onOriginClick;
    public Action<SceneObject, bool>? onPress;
    public Action<SceneObject, bool>? onHover;
    public Action<SceneObject, Vector2>? onDrag;

    public delegate void OnClick(SceneObject go, object? obj);

    public event OnClick? onClick;

    public void ClearListener() => onClick = null;

    public void OnButtonClick(SceneObject button)
    {
        // After a click accepted at 5.00 s, one at 5.08 on any widget is dropped without moving
        // `sLastTime`, so one at 5.12 passes.
        if (sIsEnable && Clock.RealTime - sLastTime > LeastSecondsBetweenClicks)
        {
            // Stored before the handlers run, so the pause already holds if one of them raises
            // another click.
            sLastTime = Clock.RealTime;
            DoAction();
            onClick?.Invoke(Object, obj);
            onOriginClick?.Invoke(Object);
        }
    }

    public void OnButtonPressed(SceneObject button, bool state)
    {
        if (sIsEnable)
        {
            UIActionHandler.Instance.HandlePressed(button, state);
            onPress?.Invoke(button, state);
        }
    }

    public void OnButtonDrag(SceneObject go, Vector2 drag)
    {
        if (sIsEnable)
        {
            UIActionHandler.Instance.HandleDrag(go, drag);
            onDrag?.Invoke(go, drag);
        }
    }

    public void OnButtonHover(SceneObject button, bool state)
    {
        if (sIsEnable)
        {
            onHover?.Invoke(button, state);
        }
    }

    protected override void OnWake()
    {
        var listener = WidgetListener.On(Object);
        listener.Click += OnButtonClick;
        listener.Press += OnButtonPressed;
        listener.Drag += OnButtonDrag;
        listener.Hover += OnButtonHover;
    }
}
