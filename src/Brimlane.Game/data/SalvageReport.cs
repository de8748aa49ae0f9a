using rV.Datas.Sqlites.RvSqlite;
using rV.Excel;

/// <summary>Says in plain words what a salvage of the save kept of the player's and what it lost.</summary>
static class SalvageReport
{
    /// <summary>All that the save holds of the player's.</summary>
    public const string Everything = "bikes, upgrades, paint and best scores";

    // The game's tables as a player knows them. A table with a played column holds something of the player's; the
    // others the game makes again as it has them.
    static readonly (Type Table, string Words)[] Tables =
    [
        (typeof(BikeShop), "bikes, upgrades and paint"),
        (typeof(MissionInfo), "best scores"),
        (typeof(LTOInfo), "offers"),
        (typeof(AchievementInfo), "achievements"),
        (typeof(QuestInfo), "the daily quests"),
        (typeof(DailyRewardInfo), "the daily rewards"),
        (typeof(CashShop), "the shop"),
        (typeof(LevelUpInfo), "the ranks"),
        (typeof(PolicemodeInfo), "the police chase"),
        (typeof(EndlessmodeInfo), "the endless ride"),
        (typeof(TimemodeInfo), "the time trial"),
        (typeof(CarParameter), "the traffic"),
        (typeof(Notification), "the reminders"),
    ];

    public static string Describe(List<SalvagedTable> salvaged)
    {
        var (kept, lost, remade) = (new List<string>(), new List<string>(), new List<string>());
        foreach (var (table, words) in Tables)
        {
            var found = salvaged.Find(entry => entry.Name == table.Name);
            var isPlayers = Array.Exists(table.GetFields(), field => field.IsDefined(typeof(PlayedAttribute), false));
            if (found is { IsWhole: true })
            {
                if (isPlayers)
                {
                    kept.Add(words);
                }
            }
            else if (isPlayers)
            {
                lost.Add(found is { Kept: > 0 } ? "some of your " + words : "your " + words);
            }
            else
            {
                remade.Add(words);
            }
        }

        // Tables that hold nothing of the player's are named only one at a time, to keep the account short.
        var remadeText = remade.Count == 1 ? remade[0] : "the game's own lists";
        var keptText = kept.Count == 0 ? "Nothing of yours could be read." : $"Kept: your {List(kept)}.";
        var lostText = (lost.Count, remade.Count) switch
        {
            (0, 0) => "Nothing was lost.",
            (0, _) => $"Lost: only {remadeText}, which come back as new.",
            (_, 0) => $"Lost: {List(lost)}.",
            _ => $"Lost: {List(lost)}; {remadeText} come back as new.",
        };
        return $"{keptText} {lostText}";
    }

    static string List(List<string> items) =>
        items.Count < 2 ? string.Concat(items) : $"{string.Join(", ", items[..^1])} and {items[^1]}";
}
