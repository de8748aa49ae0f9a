namespace Brimlane.Engine;

/// <summary>
/// Slides a clipped panel's content under its clip. The object moves, whoever moves it, while the clip stays where
/// it was when the view woke; content that was dragged too far springs back.
/// </summary>
public sealed class ScrollView : Behaviour
{
    const float SpringRate = 12;
    const float CloseEnough = 0.1f;

    Vector2 clipFollowedTo;
    Vector2 springLeft;

    public bool IsVertical { get; set; }

    public Panel Panel => Object.GetOrAdd<Panel>();

    Vector2 Axis => IsVertical ? Vector2.UnitY : Vector2.UnitX;

    Vector2 Position => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);

    /// <summary>A press stops the spring; the release lets the content settle within its bounds.</summary>
    public void Press(bool isPressed)
    {
        springLeft = Vector2.Zero;
        if (!isPressed)
        {
            RestrictWithinBounds(instant: false);
        }
    }

    /// <summary>Moves the content along the view's axis, in layout units.</summary>
    public void Scroll(Vector2 by)
    {
        Transform.LocalPosition += new Vector3(by * Axis, 0);
        KeepClipInPlace();
    }

    /// <summary>Closes any gap between content and clip. Short content keeps to the left or the top.</summary>
    public void RestrictWithinBounds(bool instant)
    {
        KeepClipInPlace();
        if (Panel.Clip is not { } clip || ContentBounds() is not { } content)
        {
            return;
        }

        var toLeast = clip.Min - content.Min;
        var toGreatest = clip.Max - content.Max;
        springLeft = Axis * new Vector2(
            MathF.Min(toLeast.X, MathF.Max(0, toGreatest.X)),
            MathF.Max(toGreatest.Y, MathF.Min(0, toLeast.Y)));
        if (instant)
        {
            Spring(1);
        }
    }

    protected override void OnWake() => clipFollowedTo = Position;

    protected override void LateUpdate() =>
        Spring(springLeft.Length() < CloseEnough ? 1 : 1 - MathF.Exp(-SpringRate * Clock.RealDeltaTime));

    void Spring(float share)
    {
        Scroll(springLeft * share);
        springLeft *= 1 - share;
    }

    void KeepClipInPlace()
    {
        Panel.Clip = Panel.Clip?.Moved(clipFollowedTo - Position);
        clipFollowedTo = Position;
    }

    Area? ContentBounds()
    {
        Area? bounds = null;
        foreach (var widget in Object.GetAllInChildren<Widget>(includeInactive: false))
        {
            var area = new Area(Corner(widget, widget.Area.Min), Corner(widget, widget.Area.Max));
            bounds = bounds?.Union(area) ?? area;
        }

        return bounds;
    }

    Vector2 Corner(Widget widget, Vector2 corner)
    {
        var local = Transform.ToLocal(widget.Transform.ToWorld(new Vector3(corner, 0)));
        return new(local.X, local.Y);
    }
}

/// <summary>Makes dragging its widget scroll a view: the one given, or else the nearest above it.</summary>
public sealed class DragScroll : Behaviour, IPressHandler
{
    public ScrollView? View { get; set; }

    ScrollView? Target => View ?? Object.GetInParent<ScrollView>();

    public void OnPress(bool isPressed) => Target?.Press(isPressed);

    protected override void OnWake() => WidgetListener.On(Object).Drag +=
        (_, pixels) => Target?.Scroll(new Vector2(pixels.X, -pixels.Y) / WidgetRoot.PixelsPerUnit);
}
