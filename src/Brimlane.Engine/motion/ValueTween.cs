namespace Brimlane.Engine;

/// <summary>Curves that shape a tween's progress from 0 to 1.</summary>
public static class TweenEase
{
    public static float QuadraticOut(float t) => t * (2 - t);

    public static float QuadraticInOut(float t) => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);
}

/// <summary>
/// Carries one value to a goal over a span of game time. An object runs one tween to a channel: a new one takes
/// over from the old, whose completion is then never reported.
/// </summary>
public sealed class ValueTween : Behaviour
{
    string channel = "";
    float duration;
    float elapsed;
    Action<float>? apply;
    Action? completed;

    public static void MoveLocal(Transform target, Vector3 to, float seconds, Func<float, float> ease)
    {
        var from = target.LocalPosition;
        Run(target.Object, nameof(MoveLocal), seconds, t => target.LocalPosition = Vector3.Lerp(from, to, ease(t)));
    }

    public static void RotateLocal(
        Transform target, Vector3 euler, float seconds, Func<float, float> ease, Action? completed = null)
    {
        var from = target.LocalRotation;
        var to = Quaternion.Euler(euler);
        Run(
            target.Object,
            nameof(RotateLocal),
            seconds,
            t => target.LocalRotation = Quaternion.Slerp(from, to, ease(t)),
            completed);
    }

    /// <summary>Calls <paramref name="apply"/> each frame with the share of the time that has passed.</summary>
    public static void Run(
        SceneObject owner, string channel, float seconds, Action<float> apply, Action? completed = null)
    {
        var tween = Find(owner, channel) ?? owner.Add(new ValueTween { channel = channel });
        tween.duration = seconds;
        tween.elapsed = 0;
        tween.apply = apply;
        tween.completed = completed;
        tween.Enabled = true;
    }

    /// <summary>Leaves the value where it is.</summary>
    public static void Stop(SceneObject owner, string channel) => Find(owner, channel)?.Enabled = false;

    protected override void Update()
    {
        elapsed += Clock.DeltaTime;
        var finished = elapsed >= duration;
        apply?.Invoke(finished ? 1 : elapsed / duration);
        if (finished)
        {
            Enabled = false;
            completed?.Invoke();
        }
    }

    static ValueTween? Find(SceneObject owner, string channel) =>
        owner.Components.OfType<ValueTween>().FirstOrDefault(tween => tween.channel == channel);
}
