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

    public int GetVersion() => DataVersion;

    public override List<GenerateInfo>? GetGenerateInfos() => null;

    public override void Generate(IOrm sqliteHelper, List<GenerateInfo>? generateInfos)
    {
        Seed<AchievementInfo>(() => []);
        Seed(CareerSeed.Stages);
        Seed(SideModeSeed.PoliceChase);
        Seed(SideModeSeed.Endless);
        Seed(SideModeSeed.TimeTrial);
        Seed(LevelSeed.Levels);
        Seed(QuestSeed.Quests);
        Seed(VehicleSeed.Cars);
        Seed(VehicleSeed.Bikes);
        Seed(ShopSeed.Packs);
        Seed(ShopSeed.DailyRewards);
        Seed(ShopSeed.Offers);
        Seed(ShopSeed.Reminders);

        if (!sqliteHelper.IsTableExist<DbInfo>())
        {
            sqliteHelper.CreateTable<DbInfo>();
        }

        var version = GetVersion().ToString(CultureInfo.InvariantCulture);
        sqliteHelper.InsertOrUpdate(new DbInfo { key = "version", value = version });

        void Seed<T>(Func<List<T>> rows) where T : class
        {
            if (!sqliteHelper.IsTableExist<T>())
            {
                sqliteHelper.CreateTable<T>();
                sqliteHelper.BulkInsert(rows(), typeof(T));
            }
            else if (StoredVersion(sqliteHelper) < GetVersion())
            {
                Reseeder.Rewrite(((RvSqliteOrmHelper)sqliteHelper).sqliteHelper, rows());
            }
        }
    }

    static int StoredVersion(IOrm orm) =>
        orm.IsTableExist<DbInfo>()
        && orm.SelectAll<DbInfo>() is [var row, ..]
        && int.TryParse(row.value, CultureInfo.InvariantCulture, out var version)
            ? version
            : 0;
}
