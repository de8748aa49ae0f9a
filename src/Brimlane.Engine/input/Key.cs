namespace Brimlane.Engine;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    W,
    S,
    H,
    Space,
    Enter,
    KeypadEnter,
    Escape,
}
