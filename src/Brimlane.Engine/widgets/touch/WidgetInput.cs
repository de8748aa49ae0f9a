namespace Brimlane.Engine;

/// <summary>
/// Hands the pointer to the widgets as a finger. The component marks the camera through which they are seen.
/// </summary>
public sealed class WidgetInput : Behaviour
{
    // In layout units: a press that strays further is a drag, and clicks nothing.
    const float ClickSlack = 24;

    static WidgetInput? current;
    static WidgetListener? pressed;
    static WidgetListener? hovered;
    static Vector2 pressedAt;
    static bool strayed;

    public static Camera? Camera => current?.Get<Camera>();

    /// <summary>In window pixels from the top left.</summary>
    public static Vector2 LastPointerPosition => Input.PointerPosition;

    /// <summary>The collider under the pointer when it last moved or was pressed, and the world point on it.</summary>
    public static RayHit LastHit { get; private set; }

    /// <summary>Whether a press at this window position belongs to the widgets, not to the scene behind them.</summary>
    public static bool Covers(Vector2 position) =>
        Panel.AnyModal || WidgetStack.TopmostAt(WidgetStack.Collect(), position) is not null;

    internal static void Dispatch()
    {
        var released = pressed is not null && !Input.PointerIsHeld;
        if (Input.PointerWentDown || released || Input.PointerDelta != Vector2.Zero)
        {
            FollowPointer();
        }

        KeyBinding.Dispatch();
    }

    internal static void Forget(WidgetListener listener)
    {
        if (pressed == listener)
        {
            pressed = null;
            listener.LetGo();
        }

        if (hovered == listener)
        {
            HoverOver(null);
        }
    }

    protected override void OnEnable() => current = this;

    protected override void OnDisable() => current = current == this ? null : current;

    static void FollowPointer()
    {
        var under = ListenerUnderPointer();
        HoverOver(under);
        if (Input.PointerWentDown)
        {
            pressed = under is { Responds: true } ? under : null;
            pressedAt = Input.PointerPosition;
            strayed = false;
            pressed?.Hold();
            return;
        }

        if (pressed is not null && Input.PointerDelta != Vector2.Zero)
        {
            strayed |= Vector2.Distance(pressedAt, Input.PointerPosition) > ClickSlack * WidgetRoot.PixelsPerUnit;
            pressed.SendDrag(Input.PointerDelta);
        }

        if (pressed is { } released && !Input.PointerIsHeld)
        {
            pressed = null;
            released.LetGo();
            if (released == under && !strayed && !Input.FocusWasLost)
            {
                released.SendClick();
            }
        }
    }

    static WidgetListener? ListenerUnderPointer()
    {
        if (WidgetStack.TopmostAt(WidgetStack.Collect(), Input.PointerPosition) is not { } hit)
        {
            LastHit = default;
            return null;
        }

        Matrix3x2.Invert(hit.ToWindow, out var toLocal);
        var point = hit.Widget.Transform.ToWorld(new Vector3(Vector2.Transform(Input.PointerPosition, toLocal), 0));
        LastHit = new RayHit { Collider = hit.Widget.Get<BoxCollider>()!, Point = point, Normal = -Vector3.UnitZ };
        return WidgetListener.On(hit.Widget.Object);
    }

    static void HoverOver(WidgetListener? listener)
    {
        if (listener == hovered)
        {
            return;
        }

        var left = hovered;
        hovered = listener;
        left?.SendHover(false);
        listener?.SendHover(true);
    }
}
