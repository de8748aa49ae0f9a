/// <summary>Sizes a widget that was drawn for an upright screen of 480 by 800 pixels.</summary>
public class UIStretcher : Behaviour
{
    const float origScreenWidth = 480;
    const float origScreenHeight = 800;

    /// <summary>Off, <see cref="relativeSize"/> and <see cref="container"/> are used as they are.</summary>
    public bool scale = true;
    public ScaleType scaleType = ScaleType.Min;
    public Camera? uiCamera;
    public bool runOnlyOnce;

    /// <summary>The size on the reference screen.</summary>
    public int width, height;

    public Vector2 relativeSize;
    public SceneObject? container;

    /// <summary>Which of the screen's dimensions the widget grows with.</summary>
    public enum ScaleType
    {
        Width,
        Height,

        /// <summary>Whichever has grown less when the size is first asked for.</summary>
        Min,
        Both,
    }

    public bool Scale
    {
        get => scale;
        set
        {
            scale = value;
            Set();
        }
    }

    public void Set()
    {
        var uiStretch = Object.GetOrAdd<Stretch>();
        uiStretch.Camera = uiCamera;
        uiStretch.Style = StretchStyle.Both;
        uiStretch.RunOnlyOnce = runOnlyOnce;
        uiStretch.RelativeSize = scale ? GetRelativeSize() : relativeSize;
        uiStretch.Container = scale ? null : container;
    }

    /// <summary>The size as shares of the screen's width and height.</summary>
    public Vector2 GetRelativeSize()
    {
        var screen = new Vector2(Screen.Width, Screen.Height);
        var growth = screen / new Vector2(origScreenWidth, origScreenHeight);
        if (scaleType == ScaleType.Min)
        {
            scaleType = growth.X < growth.Y ? ScaleType.Width : ScaleType.Height;
        }

        return new Vector2(width, height) / screen * scaleType switch
        {
            ScaleType.Width => new Vector2(growth.X),
            ScaleType.Height => new Vector2(growth.Y),
            _ => growth,
        };
    }

    protected override void OnWake()
    {
        Set();
        if (runOnlyOnce)
        {
            Enabled = false;
        }
    }
}
