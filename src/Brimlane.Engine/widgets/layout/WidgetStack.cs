using System.Runtime.InteropServices;

namespace Brimlane.Engine;

/// <summary>A visible widget with all that its ancestors do to it. Positions are window pixels.</summary>
record struct PlacedWidget(
    Widget Widget, Matrix3x2 ToWindow, Area Clip, float Alpha, bool Dimmed, Panel? Page, int Order)
{
    public readonly Area Bounds => Widget.Area.Through(ToWindow);

    public readonly bool Covers(Vector2 point) =>
        Clip.Contains(point)
        && Matrix3x2.Invert(ToWindow, out var toLocal)
        && Widget.Area.Contains(Vector2.Transform(point, toLocal));
}

/// <summary>
/// The visible widgets from back to front: by the depth of their outermost panel, then by their own depth, then in
/// the order of the hierarchy. It is worked out only when something is drawn or touched.
/// </summary>
static class WidgetStack
{
    const float Invisible = 0.004f;

    static readonly List<PlacedWidget> stack = [];

    /// <summary>The result holds until the next call.</summary>
    public static ReadOnlySpan<PlacedWidget> Collect()
    {
        WidgetRoot.LayOut();
        stack.Clear();
        var window = new PlacedWidget(null!, WidgetRoot.ToWindow, Area.Everywhere, 1, false, null, 0);
        foreach (var root in WidgetRoot.Live)
        {
            VisitChildren(root.Transform, window);
        }

        var placed = CollectionsMarshal.AsSpan(stack);
        placed.Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));
        return placed;
    }

    /// <summary>The topmost widget at a point that takes presses. A modal panel shuts out all others.</summary>
    public static PlacedWidget? TopmostAt(ReadOnlySpan<PlacedWidget> placed, Vector2 point)
    {
        for (var i = placed.Length - 1; i >= 0; i--)
        {
            var allowed = !Panel.AnyModal || placed[i].Page is { IsModal: true };
            if (allowed && placed[i].Covers(point) && placed[i].Widget.TakesPresses)
            {
                return placed[i];
            }
        }

        return null;
    }

    static (int Page, int Depth, int Order) Rank(in PlacedWidget placed) =>
        (placed.Page?.Depth ?? 0, placed.Widget.Depth, placed.Order);

    static void VisitChildren(Transform parent, in PlacedWidget inherited)
    {
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Object.ActiveSelf)
            {
                Visit(children[i], inherited);
            }
        }
    }

    static void Visit(Transform node, PlacedWidget state)
    {
        state.ToWindow = Flatten(node) * state.ToWindow;
        if (node.Get<Panel>() is { Enabled: true } panel)
        {
            state.Page ??= panel;
            state.Alpha *= panel.Alpha;
            state.Clip = panel.Clip is { } clip ? state.Clip.Intersect(clip.Through(state.ToWindow)) : state.Clip;
        }

        var widget = node.Get<Widget>();
        state.Alpha *= widget?.Alpha ?? 1;
        if (state.Alpha < Invisible)
        {
            return;
        }

        if (widget is not null)
        {
            state.Dimmed |= node.Get<Button>() is { Enabled: false, DimsWhenDisabled: true };
            stack.Add(state with { Widget = widget, Order = stack.Count });
        }

        VisitChildren(node, state);
    }

    static Matrix3x2 Flatten(Transform node)
    {
        var x = Vector3.Transform(Vector3.UnitX, node.LocalRotation) * node.LocalScale.X;
        var y = Vector3.Transform(Vector3.UnitY, node.LocalRotation) * node.LocalScale.Y;
        return new(x.X, x.Y, y.X, y.Y, node.LocalPosition.X, node.LocalPosition.Y);
    }
}
