namespace Brimlane.Playtest;

/// <summary>
/// What came of the starts on one damaged save: whether each reached the garage or a window that names the file it
/// cannot use, which of the player's things survived both, and the first fault, if any. A loss is a fault unless the
/// damage itself cost that thing.
/// </summary>
sealed record Verdict(string Outcome, int Kept, int Things, string? Fault)
{
    public static readonly Verdict RefusedBySqlite = new("refused by SQLite", 0, 0, null);

    public bool IsTried => Outcome != RefusedBySqlite.Outcome && !IsSkipped;

    public bool IsSkipped { get; private init; }

    /// <summary>The longest that one of its starts took by the wall clock, in seconds.</summary>
    public double LongestStart { get; init; }

    public bool Held => IsTried && Fault is null;

    public static Verdict Skipped(string reason) => new($"skipped: {reason}", 0, 0, null) { IsSkipped = true };

    /// <param name="said">What the game said, as <see cref="ChildGame.Run"/> gives it.</param>
    /// <param name="folder">The save folder before and after the starts, for a damage that left a file unopenable.</param>
    public static Verdict Of(Damage damage, Thing[] had, List<string> said,
        (Dictionary<string, string> Before, Dictionary<string, string> After)? folder)
    {
        var faults = Told(said, "fault").Concat(said.Where(line => line.StartsWith("hung ", StringComparison.Ordinal))).ToList();
        var refusals = Told(said, "refused").ToList();
        var reachedGarage = said.Contains("garage");

        // Every start that reached the garage read the things; one is kept when every such start had it as it was.
        var starts = Split(said).Where(start => start.Contains("garage")).ToList();
        var read = starts.Select(start => Told(start, "thing").Select(Thing.Parse).ToHashSet()).ToList();

        // A refusal reads nothing, and keeps what its files hold, which must then be as they were.
        List<Thing> lost = read.Count > 0 ? [.. had.Where(thing => read.Exists(things => !things.Contains(thing)))]
            : refusals.Count > 0 ? [.. had.Where(thing => thing.IsIn(damage.Costs))]
            : [.. had];
        var unexcused = read.Count > 0 ? lost.Where(thing => !thing.IsIn(damage.Costs)).Select(thing => Lost(thing, read)) : [];

        var file = damage.Unopenable;
        if (refusals.Find(reason => file is null || !reason.Contains(file, StringComparison.Ordinal)) is { } wrong)
        {
            faults.Add($"refused a save it could use, or named another file: \"{wrong}\"");
        }

        if (folder is var (before, after))
        {
            // A refusal writes nothing; a start that goes on may write its other file, never the one it cannot open.
            var isSetAside = reachedGarage && damage.MayBeSetAside && FolderPrint.IsSetAside(file!, before, after);
            Func<string, bool> counts = reachedGarage
                ? entry => entry.StartsWith(file!, StringComparison.Ordinal) && !isSetAside
                : _ => true;
            faults.AddRange(FolderPrint.Changes(before, after, counts).Select(change => "touched " + change));
        }

        var outcome = (reachedGarage, refusals) switch
        {
            (true, []) => "garage",
            (false, [var reason, ..]) => $"window \"{reason}\"",
            (true, [var reason, ..]) => $"garage and window \"{reason}\"",
            _ => "neither garage nor window",
        };
        var all = faults.Concat(unexcused).ToList();
        var fault = all switch
        {
            [] => reachedGarage || refusals.Count > 0 ? null : "it reached neither the garage nor a window",
            [var only] => only,
            [var first, .. var more] => $"{first} (and {more.Count} more)",
        };
        return new(outcome, had.Length - lost.Count, had.Length, fault);
    }

    /// <summary>What the lines that begin with this word say after it.</summary>
    static IEnumerable<string> Told(IEnumerable<string> said, string word) =>
        said.Where(line => line.StartsWith(word + " ", StringComparison.Ordinal)).Select(line => line[(word.Length + 1)..]);

    /// <summary>The lines of each start.</summary>
    static IEnumerable<List<string>> Split(List<string> said)
    {
        var start = new List<string>();
        foreach (var line in said)
        {
            if (line.StartsWith("start ", StringComparison.Ordinal) && start.Count > 0)
            {
                yield return start;
                start = [];
            }

            start.Add(line);
        }

        yield return start;
    }

    static string Lost(Thing thing, List<HashSet<Thing>> read)
    {
        var now = read.Select(things => things.FirstOrDefault(other => other.Name == thing.Name)?.Value ?? "none")
            .FirstOrDefault(value => value != thing.Value);
        return $"lost {thing.Name} ({thing.Value}, now {now ?? "unread"})";
    }
}
