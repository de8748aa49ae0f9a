using rV.Excel;

namespace Brimlane.Playtest;

/// <summary>
/// One thing that a player would miss if a start lost it, with where it lives: the file, and in the database the
/// table and column, as in "test.db.BikeShop.power", so that a damage can say which things it may cost. A thing
/// that is seen only beside another, as a bike's upgrades are only while it is owned, lives where that does too.
/// </summary>
sealed record Thing(string Home, string Name, string Value, string? AlsoHome = null)
{
    const char Separator = '\t';

    public string Line => string.Join(Separator, Home, Name, Value, AlsoHome);

    public static Thing Parse(string line) =>
        line.Split(Separator) is [var home, var name, var value, var also] ? new(home, name, value, also is "" ? null : also)
        : throw new FormatException($"Not a thing: \"{line}\"");

    /// <summary>
    /// Inside the game, what it now holds: the bikes owned with their upgrades and paint, every best score that is
    /// not 0, and the money, all as the game reads them.
    /// </summary>
    public static string[] ReadAll()
    {
        var model = RouterDefault.ModelIns;
        var run = GameGlobalData.Singleton;
        var owned = Damage.HomeOf(nameof(BikeShop), nameof(BikeShop.Got));
        var bikes = model.SelectAll<BikeShop>().Where(bike => bike.Got).SelectMany(bike => new[]
        {
            new Thing(owned, $"{bike.id} owned", "yes"),
            Of(nameof(BikeShop), nameof(BikeShop.power), $"{bike.id} power", bike.power) with { AlsoHome = owned },
            Of(nameof(BikeShop), nameof(BikeShop.handing), $"{bike.id} handling", bike.handing) with { AlsoHome = owned },
            Of(nameof(BikeShop), nameof(BikeShop.braking), $"{bike.id} brakes", bike.braking) with { AlsoHome = owned },
            Of(nameof(BikeShop), nameof(BikeShop.colorown), $"{bike.id} paints bought", bike.colorown) with { AlsoHome = owned },
            Of(nameof(BikeShop), nameof(BikeShop.color), $"{bike.id} paint chosen", $"{bike.color}") with { AlsoHome = owned },
        });
        var scores = model.SelectAll<MissionInfo>().Index().Where(stage => stage.Item.HighScore != 0).Select(stage =>
            Of(nameof(MissionInfo), nameof(MissionInfo.HighScore), $"stage {stage.Index + 1} best", $"{stage.Item.HighScore}"));
        Thing[] money =
        [
            new($"{Preferences.FileName}.cash", "cash", $"{run.userCash}"),
            new($"{Preferences.FileName}.coin", "gold", $"{run.userCoin}"),
        ];
        return [.. bikes.Concat(scores).Concat(money).Select(thing => thing.Line)];
    }

    /// <summary>Whether a damage to these homes (a file, a table or a column) may cost this thing.</summary>
    public bool IsIn(IEnumerable<string> homes) => homes.Any(home => Within(Home, home) || (AlsoHome is { } also && Within(also, home)));

    static bool Within(string home, string place) => home == place || home.StartsWith(place + ".", StringComparison.Ordinal);

    static Thing Of(string table, string column, string name, string value) => new(Damage.HomeOf(table, column), name, value);
}
