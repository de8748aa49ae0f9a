namespace Brimlane.Playtest;

/// <summary>What the benchmark's figures are held to.</summary>
static class Targets
{
    /// <summary>A heap or a count may wander by this much between an early and a late look without a leak.</summary>
    const double LeakAllowance = 1.1;

    /// <summary>
    /// Every mesh drawn is a call, and each call costs the driver the same whatever its size. The reference makes 102;
    /// a race may make about twice as many, as its frame may take twice as long.
    /// </summary>
    const int MostDrawCalls = 200;

    /// <summary>
    /// A little over twice the reference's 51,204 triangles, as the race frame may take twice the reference frame.
    /// </summary>
    const int MostTriangles = 120_000;

    /// <summary>
    /// The career check and the tests ride whole stages without a window; at 50 times real time a stage of three
    /// minutes takes under four seconds, and the checks stay within minutes.
    /// </summary>
    const double LeastHeadlessSpeed = 50;

    /// <summary>
    /// At 60 frames a second this is 120 KB a second, so the youngest generation of the heap goes many seconds
    /// between collections, each too short to be felt.
    /// </summary>
    const double MostBytesPerFrame = 2048;

    /// <summary>A full collection stops the game for long enough to be seen, so a race must cause none.</summary>
    const int MostFullCollections = 0;

    /// <summary>
    /// The scene changes from boot to the main page wait 3.35 s between them, so this leaves 1.65 s for the
    /// program, the first seeding and the loads.
    /// </summary>
    const double MostSecondsToMain = 5;

    /// <summary>
    /// A fifth of a modest machine's 2 GB, which leaves it room beside its system and a browser; software GL keeps its
    /// textures and buffers in this memory too.
    /// </summary>
    const double MostResidentMegabytes = 400;

    /// <summary>
    /// A race frame, with the mirrors' second view and the game's thinking, may take a fifth longer than the reference
    /// frame, which draws half its triangles.
    /// </summary>
    const double MostRaceFrameShare = 1.2;

    static readonly (string Key, string Name)[] Holdings =
        [("heap", "Managed heap, MB,"), ("objects", "Scene objects"), ("gl", "GL objects")];

    /// <summary>Prints the table and gives the number of misses.</summary>
    public static int Print(Dictionary<string, double> figures)
    {
        var targets = Of(figures);
        var (stage, frame, start) = (figures["stage"], figures["reference"], figures["bare"]);
        Console.WriteLine(FormattableString.Invariant(
            $"Stage {stage}, on bike {figures["bike"]} at rank {figures["rank"]}. The reference frame takes {frame:0.0} ms, and a bare window {start:0.00} s."));
        foreach (var target in targets)
        {
            var (bound, verdict) = (target.IsFloor ? "at least" : "at most", target.IsMet ? "ok" : "MISS");
            Console.WriteLine(FormattableString.Invariant(
                $"{target.Measure,-46}{target.Value,10:0.##}  {bound,-8}{target.Limit,10:0.##}  {verdict}"));
        }

        Console.WriteLine("Where the resident memory of the race goes, MB:");
        foreach (var (key, name) in MemoryShares.Rows)
        {
            Console.WriteLine(FormattableString.Invariant($"  {name,-44}{figures[key],10:0.#}"));
        }

        var misses = targets.Count(target => !target.IsMet);
        Console.WriteLine($"bench: {targets.Length} measures, {misses} missed");
        return misses;
    }

    static Target[] Of(Dictionary<string, double> figure) =>
    [
        new("Median race frame, ms", figure["race"], MostRaceFrameShare * figure["reference"]),
        new("Median garage frame, ms", figure["garage"], 2 * figure["reference"]),
        new("99th-percentile race frame, ms", figure["race99"], 2 * figure["race"]),
        new("Most draw calls in a race frame", figure["calls"], MostDrawCalls),
        new("Most triangles in a race frame", figure["triangles"], MostTriangles),
        new("Race without a window, times real time", figure["speed"], LeastHeadlessSpeed, IsFloor: true),
        new("Bytes allocated in a race frame", Math.Max(figure["bytes"], figure["drawn-bytes"]), MostBytesPerFrame),
        new("Generation-2 collections in the race", figure["collections"] + figure["drawn-collections"], MostFullCollections),
        new("Start to the loading page, s", figure["loading"], 4 * figure["bare"]),
        new("Start to the main page, s", figure["main"], MostSecondsToMain),
        .. Leaks(figure, "trips", "after 50 round trips"),
        .. Leaks(figure, "ride", "after 30 minutes"),
        new("Resident memory in the race, MB", figure["resident"], MostResidentMegabytes),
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
