/// <summary>Swells a stretched button a little while it is held down.</summary>
public class UIAnchorButton : Behaviour
{
    /// <summary>The object whose presses count; this one unless set.</summary>
    public SceneObject? targetGo;

    /// <summary>The stretch that is changed; this object's unless set.</summary>
    public Stretch? targetStretch;

    /// <summary>The growth, in shares of the size at rest.</summary>
    public Vector2 offset = new(0.015f, 0.025f);

    Button? btn;
    Vector2 normalAnchor;
    Vector2 pressedAnchor;

    public void OnGoPress(SceneObject go, bool pressed)
    {
        if (btn is { Enabled: true })
        {
            targetStretch?.RelativeSize = pressed ? pressedAnchor : normalAnchor;
        }
    }

    protected override void OnFirstFrame()
    {
        targetGo ??= Object;
        targetStretch ??= Get<Stretch>();
        if (targetStretch is not null)
        {
            normalAnchor = targetStretch.RelativeSize;
            pressedAnchor = normalAnchor + normalAnchor * offset;
            WidgetListener.On(targetGo).Press += OnGoPress;
        }

        btn = Get<Button>();
    }
}
