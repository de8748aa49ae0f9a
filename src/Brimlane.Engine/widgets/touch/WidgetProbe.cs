namespace Brimlane.Engine;

/// <summary>Answers where a widget shows, in window pixels, and whether a finger could get at it.</summary>
public static class WidgetProbe
{
    // Shares of the rectangle: the middle, then points near the edges for a widget whose middle is covered.
    static readonly Vector2[] samples =
        [new(0.5f, 0.5f), new(0.1f, 0.5f), new(0.9f, 0.5f), new(0.5f, 0.1f), new(0.5f, 0.9f)];

    /// <summary>The rectangle of the object's widget; none while it is hidden or faded out.</summary>
    public static Area? BoundsOf(SceneObject target)
    {
        var stack = WidgetStack.Collect();
        return IndexOf(stack, target) is { } index ? stack[index].Bounds : null;
    }

    /// <summary>A point in the window at which a tap lands on the object's widget; none when there is none.</summary>
    public static Vector2? PointOn(SceneObject target)
    {
        var stack = WidgetStack.Collect();
        var window = new Area(Vector2.Zero, new(Screen.Width, Screen.Height));
        return IndexOf(stack, target) is { } index && PointOn(stack, index) is { } point && window.Contains(point)
            ? point
            : null;
    }

    /// <summary>Whether a tap can land on the object's widget, and it would respond.</summary>
    public static bool Reaches(SceneObject target) =>
        PointOn(target) is not null && target.Get<Button>() is not { Enabled: false };

    internal static Vector2? PointOn(ReadOnlySpan<PlacedWidget> stack, int index)
    {
        var placed = stack[index];
        foreach (var share in samples)
        {
            var point = Vector2.Transform(placed.Widget.Area.At(share), placed.ToWindow);
            if (WidgetStack.TopmostAt(stack, point)?.Widget == placed.Widget)
            {
                return point;
            }
        }

        return null;
    }

    static int? IndexOf(ReadOnlySpan<PlacedWidget> stack, SceneObject target)
    {
        for (var i = 0; i < stack.Length; i++)
        {
            if (stack[i].Widget.Object == target)
            {
                return i;
            }
        }

        return null;
    }
}
