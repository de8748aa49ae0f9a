namespace Brimlane.Playtest;

/// <summary>An amount known exactly, or only between two ends, both included.</summary>
readonly record struct Span(int Low, int High)
{
    public static readonly Span None = new(0, 0);

    public static Span Exactly(int amount) => new(amount, amount);

    public static Span operator +(Span a, Span b) => new(a.Low + b.Low, a.High + b.High);

    public bool Holds(int amount) => amount >= Low && amount <= High;

    public override string ToString() => Low == High
        ? FormattableString.Invariant($"{Low:+0;-0;0}")
        : FormattableString.Invariant($"{Low:+0;-0;0}..{High:+0;-0;0}");
}

/// <summary>One way that an action may leave the holdings: money and experience, and the goods that arrive.</summary>
sealed record Outcome(string What, Span Cash, Span Coin, Span Exp, string[] Goods)
{
    public static Outcome Pays(string what, int cash = 0, int coin = 0, params string[] goods) =>
        new(what, Span.Exactly(cash), Span.Exactly(coin), Span.None, goods);

    public override string ToString()
    {
        var parts = new List<string> { What };
        Add(parts, "cash", Cash);
        Add(parts, "gold", Coin);
        Add(parts, "experience", Exp);
        parts.AddRange(Goods);
        return string.Join(" ", parts);
    }

    static void Add(List<string> parts, string what, Span amount)
    {
        if (amount != Span.None)
        {
            parts.Add($"{what} {amount}");
        }
    }
}

/// <summary>
/// What the ledger expects of one thing that the player did or that happened to them: one of its outcomes, or
/// nothing where the game may turn it down. One that arrives later, as the store's answer does, may take a few
/// frames; past those, its goods count as not delivered.
/// </summary>
/// <param name="MayDoNothing">Whether it may leave everything as it was, as a purchase turned down does.</param>
/// <param name="FramesToArrive">The frames from now that it may take to arrive.</param>
sealed record Expectation(string Name, Outcome[] Outcomes, bool MayDoNothing = true, int FramesToArrive = 0)
{
    /// <summary>The frame count by which it must have arrived.</summary>
    public int ArrivesBy { get; } = Clock.FrameCount + FramesToArrive;

    public bool MayStillArrive => Clock.FrameCount < ArrivesBy;

    /// <summary>Told the outcome that a check found, with the cash and gold that it moved.</summary>
    public Action<Outcome, int, int>? Settled { get; init; }

    public override string ToString() => Outcomes.Length == 0
        ? $"{Name}: nothing"
        : $"{Name}: {string.Join(" or ", Outcomes)}{(MayDoNothing ? " or nothing" : "")}";
}
