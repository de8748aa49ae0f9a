namespace Brimlane.Engine;

/// <summary>
/// The keyboard and the pointer. The window, or a test, posts events at any time; each frame takes as many as it
/// can show, so a tap shorter than a frame is still held for one. Positions are window pixels from the top left.
/// </summary>
public static class Input
{
    // Keys and the pointer's button share one set of bits.
    const int PointerBit = 1 << 30;

    static readonly Queue<Event> pending = new();
    static int held;
    static int changed;
    static int taken;
    static float lean;

    enum EventKind
    {
        Press,
        Release,
        Move,
        FocusLost,
    }

    readonly record struct Event(EventKind Kind, int Bit = 0, Vector2 Position = default);

    public static Vector2 PointerPosition { get; private set; } = new(-1, -1);

    /// <summary>How far the pointer moved in this frame.</summary>
    public static Vector2 PointerDelta { get; private set; }

    public static bool PointerIsHeld => (held & PointerBit) != 0;

    public static bool PointerWentDown => (held & changed & PointerBit) != 0;

    /// <summary>True in the frame in which the window lost focus, and with it everything that was held.</summary>
    public static bool FocusWasLost { get; private set; }

    /// <summary>The device's sideways acceleration in g, negative to the left, as the steering keys give it.</summary>
    public static float Tilt => lean * KeyboardTilt.FullTilt;

    public static bool IsHeld(Key key) => IsDown(key) && !Panel.AnyModal;

    /// <summary>True in the frame in which the key went down, unless a widget or a modal panel took it.</summary>
    public static bool WentDown(Key key) => IsFresh(key) && (taken & BitOf(key)) == 0 && !Panel.AnyModal;

    /// <summary>True in the frame in which the key was let go, unless that came of losing focus.</summary>
    public static bool WentUp(Key key) => (changed & ~held & BitOf(key)) != 0 && !FocusWasLost && !Panel.AnyModal;

    public static void PressKey(Key key) => pending.Enqueue(new(EventKind.Press, BitOf(key)));

    public static void ReleaseKey(Key key) => pending.Enqueue(new(EventKind.Release, BitOf(key)));

    public static void MovePointer(Vector2 position) => pending.Enqueue(new(EventKind.Move, Position: position));

    public static void PressPointer() => pending.Enqueue(new(EventKind.Press, PointerBit));

    public static void ReleasePointer() => pending.Enqueue(new(EventKind.Release, PointerBit));

    public static void LoseFocus() => pending.Enqueue(new(EventKind.FocusLost));

    internal static bool IsDown(Key key) => (held & BitOf(key)) != 0;

    internal static bool IsFresh(Key key) => (held & changed & BitOf(key)) != 0;

    internal static void Take(Key key) => taken |= BitOf(key);

    internal static void BeginFrame()
    {
        var before = PointerPosition;
        changed = 0;
        taken = 0;
        FocusWasLost = false;
        while (!FocusWasLost && pending.TryPeek(out var next) && !MustWait(next))
        {
            Apply(pending.Dequeue());
        }

        PointerDelta = PointerPosition - before;
        var right = IsHeld(Key.Right) || IsHeld(Key.D) ? 1 : 0;
        var left = IsHeld(Key.Left) || IsHeld(Key.A) ? 1 : 0;
        lean = KeyboardTilt.Ease(lean, right - left, Clock.RealDeltaTime);
    }

    static int BitOf(Key key) => 1 << (int)key;

    // An event waits for the next frame when it would hide one that this frame has already taken.
    static bool MustWait(Event next) => next.Kind switch
    {
        EventKind.Move => (changed & PointerBit) != 0,
        EventKind.FocusLost => changed != 0,
        _ => (changed & next.Bit) != 0,
    };

    static void Apply(Event next)
    {
        var now = next.Kind switch
        {
            EventKind.Press => held | next.Bit,
            EventKind.Release => held & ~next.Bit,
            EventKind.FocusLost => 0,
            _ => held,
        };
        changed |= held ^ now;
        held = now;
        FocusWasLost = next.Kind == EventKind.FocusLost;
        if (next.Kind == EventKind.Move)
        {
            PointerPosition = next.Position;
        }
    }
}
