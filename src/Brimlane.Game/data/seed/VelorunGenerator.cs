using System.Collections;
using System.Globalization;
using rV.Datas.Sqlites.Orm;

namespace rV.Excel;

/// <summary>
/// Creates and fills the game's tables, and writes the seed rows again over a database of an older data version.
/// The version is stored last, so a seeding that was cut off counts as old and is completed at the next start.
/// </summary>
public class VelorunGenerator : Generator
{
    const int DataVersion = 2;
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
        foreach (var table in Tables)
        {
            if (!sqliteHelper.IsTableExist(table.Type) || !TableShape.Mend(sql, table.Type))
            {
                sqliteHelper.CreateTable(table.Type);
                sqliteHelper.BulkInsert(table.Rows(), table.Type);
            }
            else if (StoredVersion(sqliteHelper) < GetVersion())
            {
                Reseeder.Rewrite(sql, table.Type, table.Rows());
            }
        }

        if (!sqliteHelper.IsTableExist<DbInfo>())
        {
            sqliteHelper.CreateTable<DbInfo>();
        }

        var version = GetVersion().ToString(CultureInfo.InvariantCulture);
        sqliteHelper.InsertOrUpdate(new DbInfo { key = VersionKey, value = version });
    }

    /// <summary>The rows of a table as the game may use them: a seeded table is mended from its seed rows.</summary>
    public IList Read(RvSqliteOrmHelper orm, Type type) => Array.Find(Tables, table => table.Type == type) is { } seeded
        ? SeedMender.Read(orm, type, seeded.Rows())
        : orm.SelectAll(type);

    // No version row means an old or unfinished seeding. A version that cannot be read was written by no game: it
    // counts as this one, for the seeded tables are mended from the seed rows as they are read anyway, and a re-seed
    // would only take back the player's upgrades, paints and best scores.
    static int StoredVersion(IOrm orm) =>
        !orm.IsTableExist<DbInfo>() || orm.SelectAll<DbInfo>().Find(row => row.key == VersionKey) is not { } row ? 0
        : int.TryParse(row.value, CultureInfo.InvariantCulture, out var version) ? version
        : DataVersion;
}
