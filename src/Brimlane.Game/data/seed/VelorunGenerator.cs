using System.Collections;
using System.Globalization;
using rV.Datas.Sqlites.Orm;
using rV.Datas.Sqlites.RvSqlite;

namespace rV.Excel;

/// <summary>
/// Creates and fills the game's tables, and writes the seed rows again over a database of an older data version.
/// The version is stored last, so a re-seed that was cut off is done again at the next start. A version row that is
/// lost or holds what no game wrote, beside game tables, is damage: it is written again and nothing is re-seeded.
/// </summary>
public class VelorunGenerator : Generator
{
    const int DataVersion = 2;

    // The first data version that the game wrote; a save of any from it up to this one is its own.
    const int FirstDataVersion = 1;
    const string VersionKey = "version";

    static readonly SeededTable[] Tables =
    [
        SeededTable.Of<AchievementInfo>(() => []),
        SeededTable.Of(CareerSeed.Stages),
        SeededTable.Of(SideModeSeed.PoliceChase),
        SeededTable.Of(SideModeSeed.Endless),
        SeededTable.Of(SideModeSeed.TimeTrial),
        SeededTable.Of(LevelSeed.Levels),
        SeededTable.Of(QuestSeed.Quests),
        SeededTable.Of(VehicleSeed.Cars),
        SeededTable.Of(VehicleSeed.Bikes),
        SeededTable.Of(ShopSeed.Packs),
        SeededTable.Of(ShopSeed.DailyRewards),
        SeededTable.Of(ShopSeed.Offers),
        SeededTable.Of(ShopSeed.Reminders),
    ];

    public int GetVersion() => DataVersion;

    public override List<GenerateInfo>? GetGenerateInfos() => null;

    public override void Generate(IOrm sqliteHelper, List<GenerateInfo>? generateInfos)
    {
        var sql = ((RvSqliteOrmHelper)sqliteHelper).sqliteHelper;
        var isNew = !Array.Exists(Tables, table => sqliteHelper.IsTableExist(table.Type));

        // Its shape first, for the version is read from it and every purchase writes its token to it.
        if (!sqliteHelper.IsTableExist<DbInfo>() || !TableShape.Mend(sql, typeof(DbInfo)))
        {
            sqliteHelper.CreateTable<DbInfo>();
        }

        var stored = StoredVersion(sqliteHelper);
        if (stored is null && !isNew)
        {
            Log.Warning("The save had lost its data version, which has been written again; nothing is seeded again.");
        }
        else if (stored < GetVersion())
        {
            SaveNotices.Tell(SaveNotices.Updated, "The save has been brought up to this version of the game: upgrades, "
                + "paint and best scores are back to the start, and the bikes you own stay yours.");
        }

        foreach (var table in Tables)
        {
            if (!sqliteHelper.IsTableExist(table.Type) || !TableShape.Mend(sql, table.Type))
            {
                sqliteHelper.CreateTable(table.Type);
                sqliteHelper.BulkInsert(table.Rows(), table.Type);
            }
            else if (stored < GetVersion())
            {
                Reseeder.Rewrite(sql, table.Type, table.Rows());
            }
        }

        var version = GetVersion().ToString(CultureInfo.InvariantCulture);
        sqliteHelper.InsertOrUpdate(new DbInfo { key = VersionKey, value = version });
    }

    /// <summary>
    /// The rows of a table as the game may use them: a seeded table is mended from its seed rows, and another that
    /// cannot be read counts as empty.
    /// </summary>
    public IList Read(RvSqliteOrmHelper orm, Type type)
    {
        if (Array.Find(Tables, table => table.Type == type) is { } seeded)
        {
            return SeedMender.Read(orm, type, seeded.Rows());
        }

        try
        {
            return orm.SelectAll(type);
        }
        catch (RvSqliteException error)
        {
            Log.Warning($"{error.Message} The game goes on without its rows.");
            return (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type))!;
        }
    }

    /// <returns>The stored data version, or null when there is none that a game wrote.</returns>
    static int? StoredVersion(IOrm orm)
    {
        try
        {
            return orm.SelectAll<DbInfo>().Find(row => row.key == VersionKey) is { } row
                && int.TryParse(row.value, NumberStyles.None, CultureInfo.InvariantCulture, out var version)
                && version is >= FirstDataVersion and <= DataVersion
                    ? version
                    : null;
        }
        catch (RvSqliteException)
        {
            return null;
        }
    }
}
