namespace Brimlane.Engine;

/// <summary>
/// The top of a tree of widgets. Below it the origin is the middle of the window, y points up and a unit is 1/480
/// of the window's height.
/// </summary>
public sealed class WidgetRoot : Behaviour
{
    public const float Height = 480;

    // The narrowest shape that pages are laid out for is 4:3; a narrower window gains height instead.
    const float LeastWidth = 640;

    // An orthographic camera of size 1 sees two world units from top to bottom.
    const float WorldHeight = 2;

    static readonly List<WidgetRoot> live = [];

    public static float PixelsPerUnit => MathF.Min(Screen.Height / Height, Screen.Width / LeastWidth);

    /// <summary>The window's size in layout units.</summary>
    public static Vector2 Size => new Vector2(Screen.Width, Screen.Height) / PixelsPerUnit;

    internal static List<WidgetRoot> Live => live;

    /// <summary>From layout units to window pixels.</summary>
    internal static Matrix3x2 ToWindow =>
        new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Screen.Width / 2f, Screen.Height / 2f);

    /// <summary>Draws every visible widget, back to front.</summary>
    public static void DrawAll(Canvas canvas)
    {
        var window = new Area(Vector2.Zero, new(Screen.Width, Screen.Height));
        foreach (ref readonly var placed in WidgetStack.Collect())
        {
            if (placed.Widget.Enabled && !placed.Bounds.Intersect(placed.Clip).Intersect(window).IsEmpty)
            {
                placed.Widget.Draw(new Brush(canvas, placed));
            }
        }
    }

    /// <summary>Brings anchors and stretches up to date; the frame loop calls it after the late steps.</summary>
    internal static void LayOut()
    {
        foreach (var root in live)
        {
            root.FitCamera();
        }

        LayoutRule.ApplyAll();
    }

    protected override void OnEnable()
    {
        live.Add(this);
        FitCamera();
    }

    protected override void OnDisable() => live.Remove(this);

    void FitCamera()
    {
        var scale = new Vector3(WorldHeight / Size.Y);
        if (Transform.LocalScale != scale)
        {
            Transform.LocalScale = scale;
        }
    }
}
