using Brimlane.Device;

namespace Brimlane.Playtest;

/// <summary>One run of random play. The seed decides the save it starts from and every input.</summary>
sealed partial class Monkey(int seed)
{
    public const int KindsOfStart = 6;

    const int LowEndApiLevel = 10;
    const int InputsBetweenWaysHome = 1000;
    const int ExperienceShortOfALevel = 10;

    readonly RandomSource dice = new(seed);
    readonly HashSet<string> pagesSeen = [];
    readonly Queue<string> lastInputs = [];

    public (int Inputs, string Summary, string? Fault) Play(int inputs)
    {
        var start = Start();
        var ledger = new Ledger();
        var made = 0;
        string? fault = null;
        while (fault is null && made < inputs)
        {
            ledger.Watch();
            Act();
            made++;
            ledger.Check();
            pagesSeen.UnionWith(Player.OpenPages);
            var isTimeToGoHome = made % InputsBetweenWaysHome == 0 || made == inputs;
            fault = (isTimeToGoHome ? WayHome.Walk(ledger) : null) ?? Logged.TakeErrors().FirstOrDefault() ?? ledger.Fault;
        }

        return (
            made,
            $"{start}; {made} inputs, {Clock.RealTime / 60:F0} min, {pagesSeen.Count} pages, {ledger.Payments} payments",
            fault is null ? null : $"after {string.Join(", ", lastInputs)}:\n  {fault}");
    }

    string Start()
    {
        var isLowEnd = seed / 3 % 2 == 1;
        Player.Prepare(seed, isLowEnd ? LowEndApiLevel : Activity.UsualApiLevel);

        // With this on, the game also reports assets that it could not preload.
        Debugger.enableLog = true;
        var save = Math.Abs(seed % 3) switch
        {
            0 => Advance("nearly finished", cash: 40_000, gold: 12, level: 39, stagesCleared: 44, bike: 7),
            1 => "new",
            _ => Advance("rich", cash: 5_000_000, gold: 9000, level: 9, stagesCleared: 6, bike: 2),
        };
        Player.Boot();
        return isLowEnd ? $"{save}, low-end" : save;
    }

    static string Advance(string name, int cash, int gold, int level, int stagesCleared, int bike)
    {
        Progress.Set(cash, gold, level, stagesCleared);

        // A short ride from the next level, so that a level's reward is paid, and audited, early in the run.
        Progress.SetLevel(level + 1);
        GameGlobalData.Singleton.userExp -= ExperienceShortOfALevel;
        Progress.Ride(bike, fullyUpgraded: true);
        return name;
    }
}
