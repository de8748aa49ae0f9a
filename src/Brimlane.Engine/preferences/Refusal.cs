namespace Brimlane.Engine;

/// <summary>
/// Why the game will not start, and what the player can do about it. The program shows the one it raised in its
/// window and prints it, and ends with a failure once the player has read it.
/// </summary>
public sealed record Refusal(string Title, string Reason, string Advice)
{
    /// <summary>The refusal that the program is showing instead of the game; null while the game runs.</summary>
    public static Refusal? Current { get; private set; }

    /// <summary>Raised once, when a refusal replaces the game.</summary>
    public static event Action<Refusal>? Raised;

    /// <summary>Stops the game from going on, and lets the program show why.</summary>
    public void Raise()
    {
        Current = this;
        Raised?.Invoke(this);
    }

    /// <summary>The one line that the program prints.</summary>
    public override string ToString() => $"{Reason} {Advice}";
}

/// <summary>A refusal on its way up from where it was found. Its message is the refusal's reason.</summary>
public sealed class RefusalException(Refusal refusal, Exception? cause = null) : IOException(refusal.Reason, cause)
{
    public Refusal Refusal { get; } = refusal;
}
