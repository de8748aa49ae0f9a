namespace Brimlane.Playtest;

/// <summary>What the benchmark's figures are held to.</summary>
static class Targets
{
    const double LeakAllowance = 1.1;

    static readonly (string Key, string Name)[] Holdings =
        [("heap", "Managed heap, MB,"), ("objects", "Scene objects"), ("gl", "GL objects")];

    /// <summary>Prints the table and gives the number of misses.</summary>
    public static int Print(Dictionary<string, double> figures)
    {
        var targets = Of(figures);
        var (stage, frame, start) = (figures["stage"], figures["reference"], figures["bare"]);
        Console.WriteLine(FormattableString.Invariant(
            $"Stage {stage}. The reference frame takes {frame:0.0} ms, and a bare window {start:0.00} s."));
        foreach (var target in targets)
        {
            var (bound, verdict) = (target.IsFloor ? "at least" : "at most", target.IsMet ? "ok" : "MISS");
            Console.WriteLine(FormattableString.Invariant(
                $"{target.Measure,-46}{target.Value,10:0.##}  {bound,-8}{target.Limit,10:0.##}  {verdict}"));
        }

        var misses = targets.Count(target => !target.IsMet);
        Console.WriteLine($"bench: {targets.Length} measures, {misses} missed");
        return misses;
    }

    static Target[] Of(Dictionary<string, double> figure) =>
    [
        new("Median race frame, ms", figure["race"], 2 * figure["reference"]),
        new("Median garage frame, ms", figure["garage"], 2 * figure["reference"]),
        new("99th-percentile race frame, ms", figure["race99"], 2 * figure["race"]),
        new("Most draw calls in a race frame", figure["calls"], 200),
        new("Most triangles in a race frame", figure["triangles"], 120_000),
        new("Race without a window, times real time", figure["speed"], 50, IsFloor: true),
        new("Bytes allocated in a race frame", Math.Max(figure["bytes"], figure["drawn-bytes"]), 2048),
        new("Generation-2 collections in the race", figure["collections"] + figure["drawn-collections"], 0),
        new("Start to the loading page, s", figure["loading"], 4 * figure["bare"]),
        new("Start to the main page, s", figure["main"], 5),
        .. Leaks(figure, "trips", "after 50 round trips"),
        .. Leaks(figure, "ride", "after 30 minutes"),
        new("Resident memory in the race, MB", figure["resident"], 500),
    ];

    static IEnumerable<Target> Leaks(Dictionary<string, double> figure, string probe, string when) =>
        Holdings.Select(kind => new Target(
            $"{kind.Name} {when}",
            figure[$"{probe}-late-{kind.Key}"],
            LeakAllowance * figure[$"{probe}-early-{kind.Key}"]));

    sealed record Target(string Measure, double Value, double Limit, bool IsFloor = false)
    {
        public bool IsMet => IsFloor ? Value >= Limit : Value <= Limit;
    }
}
