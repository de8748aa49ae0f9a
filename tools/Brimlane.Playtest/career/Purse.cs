using static System.FormattableString;

namespace Brimlane.Playtest;

/// <summary>
/// Where a career's cash and gold came from and went, each amount read off the player's balance before and after the
/// tap or the race that moved it.
/// </summary>
public sealed class Purse
{
    public const string Races = "races";
    public const string Levels = "levels";
    public const string Daily = "daily reward";
    public const string Quests = "quests";
    public const string Bikes = "bikes";
    public const string Upgrades = "upgrades";
    public const string Entries = "side mode entries";

    static readonly string[] Earnings = [Races, Levels, Daily, Quests];
    static readonly string[] Spendings = [Bikes, Upgrades, Entries];

    readonly Dictionary<string, (int Cash, int Gold)> moved = [];

    public static int Cash => GameGlobalData.Singleton.userCash;

    public static int Gold => GameGlobalData.Singleton.userCoin;

    /// <summary>Does something, and books the change of balance that it made under the source.</summary>
    public void Book(string source, Action action)
    {
        var (cash, gold) = (Cash, Gold);
        action();
        var (soFar, goldSoFar) = moved.GetValueOrDefault(source);
        moved[source] = (soFar + Cash - cash, goldSoFar + Gold - gold);
    }

    /// <summary>The cash and gold booked under a source so far, a spending as a negative amount.</summary>
    public (int Cash, int Gold) Moved(string source) => moved.GetValueOrDefault(source);

    /// <summary>Such as "earned: races 41,200 cash 0 gold, ...; spent: bikes 36,000 cash 0 gold, ...".</summary>
    public override string ToString() =>
        $"earned: {Listed(Earnings, sign: 1)}; spent: {Listed(Spendings, sign: -1)}; left {Amount(Cash, Gold)}";

    string Listed(string[] sources, int sign) => string.Join(", ", sources.Select(source =>
    {
        var (cash, gold) = moved.GetValueOrDefault(source);
        return $"{source} {Amount(sign * cash, sign * gold)}";
    }));

    public static string Amount(int cash, int gold) => Invariant($"{cash:N0} cash {gold:N0} gold");
}
