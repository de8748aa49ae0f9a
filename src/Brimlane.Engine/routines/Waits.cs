namespace Brimlane.Engine;

/// <summary>Yielded by a routine to sleep for some seconds of game time.</summary>
public sealed record WaitSeconds(float Seconds);

/// <summary>Yielded by a routine to go on once the frame has been drawn.</summary>
public sealed class WaitEndOfFrame
{
    WaitEndOfFrame() { }

    public static WaitEndOfFrame Instance { get; } = new();
}

/// <summary>Work that ends in a later frame. A routine that yields it goes on when it is done.</summary>
public class Operation
{
    public virtual bool IsDone { get; protected set; }

    /// <summary>From 0 to 1.</summary>
    public virtual float Progress => IsDone ? 1 : 0;

    internal void Complete() => IsDone = true;
}
