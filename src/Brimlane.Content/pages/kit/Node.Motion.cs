using static UITweener;

namespace Brimlane.Content;

// Group 0 plays whenever the page is shown. A moving node waits at the start of its motion until its group plays.
// Place and tint a node before giving it a motion: that is where the motion ends.
public sealed partial class Node
{
    const float ArrivalSeconds = 0.25f;

    /// <summary>Adds any tweener, with its timing.</summary>
    public Node Tween(UITweener tweener, int group, float seconds, float delay = 0, Ease? ease = null)
    {
        (tweener.tweenGroup, tweener.duration, tweener.delay) = (group, seconds, delay);
        if (ease is { } kind)
        {
            tweener.SetEase(kind);
        }

        Add(tweener);
        tweener.Sample(0, isFinished: false);
        return this;
    }

    public Node FadesIn(int group = 0, float delay = 0, float seconds = 0.18f) =>
        Tween(new TweenAlpha { from = 0, to = Widget.Alpha }, group, seconds, delay);

    /// <summary>Grows into place with a small overshoot.</summary>
    public Node PopsIn(int group = 0, float delay = 0) =>
        FadesIn(group, delay, 0.12f).Tween(Scaling(0.8f, 1), group, ArrivalSeconds, delay, Ease.OutBack);

    /// <summary>Arrives from this far away.</summary>
    public Node SlidesIn(float x, float y, int group = 0, float delay = 0) =>
        FadesIn(group, delay).Tween(Travel(new(x, y), Vector2.Zero), group, ArrivalSeconds, delay, Ease.OutCubic);

    /// <summary>Comes down on the page like a stamp.</summary>
    public Node Lands(int group, float delay = 0) =>
        FadesIn(group, delay, 0.1f).Tween(Scaling(2.6f, 1), group, 0.32f, delay, Ease.OutBack);

    /// <summary>Makes a label count from 0 to the figure that the page's code gives its counter.</summary>
    public Node Counts(int group, float seconds = 0.5f, float delay = 0) =>
        Tween(new TweenCount { method = Method.EaseOut }, group, seconds, delay);

    /// <summary>Swells and shrinks without end, to draw the eye.</summary>
    public Node Pulses(float scale = 1.1f, int group = 0) => Swings(Scaling(1, scale), group, 0.5f);

    /// <summary>Moves this far and back without end, as a pointing arrow does.</summary>
    public Node Bobs(float x, float y, int group = 0) => Swings(Travel(Vector2.Zero, new(x, y)), group, 0.45f);

    /// <summary>Turns clockwise without end.</summary>
    public Node Spins(float secondsPerTurn = 24, int group = 0) =>
        Tween(new TweenRotation { to = new(0, 0, -360), style = Style.Loop }, group, secondsPerTurn);

    /// <summary>Fades by a course of (share of the time, alpha) points.</summary>
    public Node Flashes(int group, float seconds, params (float Time, float Alpha)[] course) => Tween(
        new TweenAlpha { from = 0, to = 1, animationCurve = new(course.Select(at => new CurveKey(at.Time, at.Alpha))) },
        group,
        seconds);

    /// <summary>Makes the motions given so far stand still while the race is paused.</summary>
    public Node OnGameTime()
    {
        foreach (var tweener in Object.Components.OfType<UITweener>())
        {
            tweener.ignoreTimeScale = false;
        }

        return this;
    }

    public static TweenScale Scaling(float from, float to) => new() { from = new(from), to = new(to) };

    Node Swings(UITweener tweener, int group, float seconds)
    {
        (tweener.style, tweener.method) = (Style.PingPong, Method.EaseInOut);
        return Tween(tweener, group, seconds);
    }

    // An anchor would undo a change of position, so a pinned node is moved through its anchor.
    UITweener Travel(Vector2 from, Vector2 to)
    {
        if (Object.Get<Anchor>() is { } anchor)
        {
            return new TweenAnchorOffset { from = anchor.Offset + from, to = anchor.Offset + to };
        }

        var place = Object.Transform.LocalPosition;
        return new TweenPosition { from = place + new Vector3(from, 0), to = place + new Vector3(to, 0) };
    }
}
