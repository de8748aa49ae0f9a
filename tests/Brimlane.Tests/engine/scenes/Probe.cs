/*
 * Records engine hooks for tests to compare. Each override passes its name to Note, which adds it
 * to the static Calls list and then runs the action set for that hook, if any; TakeCalls joins the
 * list in order and empties it.
 */
namespace Brimlane.Tests;

/// <summary>A behaviour that writes down every hook the engine calls on it.</summary>
sealed class Probe : Behaviour
{
    public static readonly List<string> Calls = [];

    public Action? Woken { get; init; }
    public Action? Stepped { get; init; }
    public Action? Updated { get; init; }
    public Action? Late { get; init; }
    public Action? Disabled { get; init; }

    public static string TakeCalls()
    {
        var calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    public void Hear(string text) => Calls.Add(text);

    protected override void OnWake() => Note("wake", Woken);
    protected override void OnEnable() => Note("enable");
    protected override void OnFirstFrame() => Note("first");
    protected override void PhysicsUpdate() => Note("physics", Stepped);
    protected override void Update() => Note("update", Updated);
    protected override void LateUpdate() => Note("late", Late);
    protected override void OnDisable() => Note("disable", Disabled);
    protected override void OnDestroy() => Note("destroy");

    /// <summary>
    /// The name goes in first, so a hook whose action throws is still recorded.
    /// </summary>
    void Note(string hook, Action? then = null)
    {
        Calls.Add(hook);
        then?.Invoke();
    }
}
