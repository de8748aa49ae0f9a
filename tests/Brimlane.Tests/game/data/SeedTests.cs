/*
 * Starts the game's data model on a real test.db and checks what it seeds, mends, sets aside or
 * leaves alone. Many tests make a seeded file by building a Model and closing its connection,
 * change the file through Sql, then start again with a new Model or through
 * RouterDefault.ModelIns. What the model gives is then compared with what Sql or the sqlite3
 * program finds in the file, because a row can be left out of play and still be stored. The
 * messages in Logged tell which way a start took.
 */
using System.Globalization;
using rV.Datas.Sqlites.RvSqlite;
using rV.Excel;

namespace Brimlane.Tests;

public class SeedTests
{
    static string FilePath => Path.Combine(Host.DataFolder, "test.db");

    [FreshFact]
    public void A_new_database_holds_every_table_and_row_even_under_a_decimal_comma()
    {
        // Were a number written with this culture, 1.1 would go into the SQL as 1,1 and be read as
        // two values.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var model = new RouterDefault.Model();

        var tables = Sql("SELECT name FROM sqlite_master WHERE type = 'table'").Select(row => row[0]).ToList();
        Assert.Equal(14, tables.Count);
        // The one beside the 170 seed rows is the version row, the single row of DbInfo.
        Assert.Equal(170 + 1, tables.Sum(table => Sql($"SELECT * FROM {table}").Count));
        Assert.Equal(["version", "2"], Assert.Single(Sql("SELECT * FROM DbInfo")));
        Assert.Equal(
            [
                "Motor_03", 2L, "bike_bg7", 3L, "3.0", 2621L, 622L, "LONGHAUL", "0_130", "90_105_1_1", "105_120_1_1",
                "85_100_1_1", 162L, 2500L, "124_2", 30.0, "False", "55_80_100_120", 1.1, 1.8,
            ],
            Sql("SELECT * FROM BikeShop")[2]);

        var roads = model.SelectAll<MissionInfo>().ConvertAll(stage => stage.Scene);
        Assert.All(roads.SelectMany(road => road.Split(',')),
            piece => Assert.Matches(@"^Map1(0\d|10)_(0|1|2|9|10|20)(/\d_[23]00_(8|10))?$", piece));
        // The pattern above lets a piece hold one slash at most, so counting slashes counts the
        // pieces that carry a second part: 8 of the 94 on the road of stage 45.
        Assert.Equal((94, 8), (roads[44].Split(',').Length, roads[44].Count('/')));
        Assert.Equal((1760, 160), (roads.Sum(road => road.Split(',').Length), roads.Sum(road => road.Count('/'))));
        Assert.Equal(45, roads.Distinct().Count());
        Assert.Equal(32, roads.Count(road => road.Split(',')[0] is "Map100_9" or "Map102_9" or "Map104_9"));
    }

    [FreshFact]
    public void The_sqlite3_program_reads_the_database_and_a_second_start_changes_nothing_in_it()
    {
        var first = DumpAfterAStart();

        Assert.Equal(170 + 1, first.Count(line => line.StartsWith("INSERT")));
        Assert.Equal(first, DumpAfterAStart());

        static string[] DumpAfterAStart()
        {
            new RouterDefault.Model().CloseConnection();
            using var program = new RunningProgram("sqlite3", [FilePath, ".dump"], []);
            Assert.Equal(0, program.WaitForExit());
            return program.Lines;
        }
    }

    const string Reseeded = "The save has been brought up to this version of the game: upgrades, paint and best scores "
        + "are back to the start, and the bikes you own stay yours.";
    const string LostVersion = "The save had lost its data version";

    // A version row that is lost or holds what no game wrote, beside the game's tables, is damage and re-seeds nothing.
    [FreshTheory]
    [InlineData("UPDATE DbInfo SET value = '2'", false, false)]
    [InlineData("INSERT INTO DbInfo (rowid) VALUES (0)", false, false)]
    [InlineData("UPDATE DbInfo SET value = 'damaged'", false, true)]
    [InlineData("UPDATE DbInfo SET value = NULL", false, true)]
    [InlineData("UPDATE DbInfo SET value = ''", false, true)]
    [InlineData("UPDATE DbInfo SET value = '-1'", false, true)]
    [InlineData("UPDATE DbInfo SET value = '0'", false, true)]
    [InlineData("UPDATE DbInfo SET value = '3'", false, true)]
    [InlineData("DELETE FROM DbInfo", false, true)]
    [InlineData("DROP TABLE DbInfo", false, true)]
    [InlineData("CREATE TABLE Kept AS SELECT key FROM DbInfo; DROP TABLE DbInfo; ALTER TABLE Kept RENAME TO DbInfo", false, true)]
    [InlineData("CREATE TABLE Kept AS SELECT value FROM DbInfo; DROP TABLE DbInfo; ALTER TABLE Kept RENAME TO DbInfo", false, true)]
    [InlineData("UPDATE DbInfo SET value = '1'", true, false)]
    public void Only_a_database_of_an_older_version_is_seeded_again_and_it_keeps_what_is_owned(
        string change, bool reseeds, bool isVersionLost)
    {
        new RouterDefault.Model().CloseConnection();
        // Each change leaves a mark to look for after the next start: colour 9 shows whether the
        // bikes were seeded again, the emptied and the dropped table must come back, and stage 46
        // is a row the seed does not know.
        Sql("UPDATE BikeShop SET Got = 'True', color = 9");
        Sql("DELETE FROM Notification");
        Sql("DROP TABLE CashShop");
        Sql("INSERT INTO MissionInfo (Level) VALUES (46)");
        // The changes of three statements rebuild DbInfo without one of its columns. No text in
        // them holds a semicolon, so the split cuts between statements only.
        Array.ForEach(change.Split(';'), statement => Sql(statement));

        var model = new RouterDefault.Model();

        var bike = model.SelectAll<BikeShop>()[1];
        // Got stays true either way; only a reseed takes the colour from 9 back to the seed's 10.
        Assert.Equal((true, reseeds ? 10 : 9, 1.85f), (bike.Got, bike.color, bike.SpeedUp));
        // An emptied table is seeded again whatever the version, and a row the seed does not know stays out of play.
        Assert.Contains(model.SelectAll<Notification>(), row => row.notify.StartsWith("It's been"));
        Assert.Equal((12, 45), (model.SelectAll<CashShop>().Count, model.SelectAll<MissionInfo>().Count));
        Assert.Single(Sql("SELECT * FROM MissionInfo WHERE Level = 46"));
        Assert.Equal("2", Assert.Single(model.SelectAll<DbInfo>(), row => row.key == "version").value);
        Assert.Equal(reseeds, Logged.Lines.Any(line => line.Contains(Reseeded, StringComparison.Ordinal)));
        Assert.Equal(isVersionLost, Logged.Lines.Any(line => line.Contains(LostVersion, StringComparison.Ordinal)));

        // A purchase writes its token to the table the same way.
        Assert.True(model.TryUpdate(new DbInfo { key = "version", value = "2" }));
    }

    // A table that something else took away while the game ran comes back from its seed rows when it is next read.
    [FreshFact]
    public void A_table_dropped_while_the_game_runs_is_seeded_again_when_it_is_read()
    {
        // The model must be running before the drop, or its start could mend the table instead of
        // the read.
        var model = RouterDefault.ModelIns;
        Sql("DROP TABLE QuestInfo");

        Assert.Equal(28, model.SelectAll<QuestInfo>().Count);
        Assert.Equal(28, Sql("SELECT * FROM QuestInfo").Count);
    }

    // The achievements have no seed rows to mend from: a row with a cell that cannot be read is left out of play.
    [FreshFact]
    public void An_achievement_row_with_a_cell_that_cannot_be_read_is_left_out_and_the_others_are_kept()
    {
        new RouterDefault.Model().CloseConnection();
        // SQLite keeps a text that is no number even in a column meant for numbers, so 'many' is
        // stored and fails when reward_count is read.
        Sql("""
            INSERT INTO AchievementInfo VALUES
                ('first', 'money', 'First', 'Earn', 'icon', 'get_cash_today>=1', 'cash', 10, 'True'),
                ('broken', 'money', 'Broken', 'Earn', 'icon', 'get_cash_today>=2', 'cash', 'many', 'False'),
                ('second', 'money', 'Second', 'Earn', 'icon', 'get_cash_today>=3', 'cash', 20, 'False')
            """);

        var rows = RouterDefault.ModelIns.SelectAll<AchievementInfo>();

        Assert.Equal([("first", 10, true), ("second", 20, false)], rows.Select(row => (row.id, row.reward_count, row.isComplete)));
        Assert.Equal(3, Sql("SELECT * FROM AchievementInfo").Count);
    }

    // Without its key column no row of the table can be told from another, so it goes aside whole under a free name.
    [FreshFact]
    public void A_table_that_lost_its_key_column_is_set_aside_whole_and_seeded_anew()
    {
        new RouterDefault.Model().CloseConnection();
        // This takes the first name a set-aside table would get, so BikeShop must go to
        // BikeShop_damaged_2.
        Sql("CREATE TABLE BikeShop_damaged_1 (note)");
        Sql("CREATE TABLE Bikes AS SELECT Got, power FROM BikeShop");
        Sql("DROP TABLE BikeShop");
        Sql("ALTER TABLE Bikes RENAME TO BikeShop");
        // The mark tells the old table from the new: set aside, the second row keeps True and 3_7,
        // while the new one has the seed's False and 65_75_1_1.
        Sql("UPDATE BikeShop SET Got = 'True', power = '3_7' WHERE rowid = 2");
        var setAside = Sql("SELECT Got, power FROM BikeShop ORDER BY rowid");

        var bikes = RouterDefault.ModelIns.SelectAll<BikeShop>();

        Assert.Contains("The table BikeShop had lost its key column and has been set aside as BikeShop_damaged_2.", Logged.Lines);
        Assert.Equal(setAside, Sql("SELECT Got, power FROM BikeShop_damaged_2 ORDER BY rowid"));
        Assert.Equal(["Motor_01", "Motor_02"], bikes.Take(2).Select(bike => bike.id));
        Assert.Equal((8, false, "65_75_1_1"), (bikes.Count, bikes[1].Got, bikes[1].power));
    }

    // A table made again without its key can hold what the key cannot take back: it is left as it was, each stage is
    // played once with the best score of the first row of its key, the rows of no stage are left out, and play saves.
    [FreshFact]
    public void A_table_whose_key_cannot_be_given_back_is_left_as_it_was_and_plays_each_stage_once()
    {
        const string Stored = "SELECT rowid, * FROM MissionInfo ORDER BY rowid";
        const string Shape = "SELECT sql FROM sqlite_master WHERE name LIKE 'MissionInfo%'";
        const string LeftOut = "The table MissionInfo holds a row that the game cannot use, which is left out";
        const string NotRekeyed = "The table MissionInfo had lost its key, which it could not take again, and is left as it was";
        new RouterDefault.Model().CloseConnection();
        Sql("UPDATE MissionInfo SET HighScore = 1000 + Level");
        // CREATE TABLE AS copies the rows but not the primary key, which is what lets a second row
        // of Level 1 and a NULL Level in below.
        Sql("CREATE TABLE Stages AS SELECT * FROM MissionInfo");
        Sql("DROP TABLE MissionInfo");
        Sql("ALTER TABLE Stages RENAME TO MissionInfo");
        Sql("INSERT INTO MissionInfo SELECT * FROM MissionInfo WHERE Level = 1");
        Sql("INSERT INTO MissionInfo (Level, HighScore) VALUES (NULL, 1), (46, 1), ('two', 1)");
        var (stored, shape) = (Sql(Stored), Sql(Shape));

        var model = RouterDefault.ModelIns;
        var stages = model.SelectAll<MissionInfo>();

        Assert.Equal(Enumerable.Range(1, 45).Select(level => (level, 1000 + level)),
            stages.Select(stage => (stage.Level, stage.HighScore)));
        Assert.Equal(stored, Sql(Stored));
        Assert.Equal(shape, Sql(Shape));
        // Four rows are left out: the second of Level 1, and those of Level NULL, 46 and 'two'.
        Assert.Equal(4, Logged.Lines.Count(line => line.StartsWith(LeftOut, StringComparison.Ordinal)));
        Assert.Contains(Logged.Lines, line => line.StartsWith(NotRekeyed, StringComparison.Ordinal));
        stages[1].HighScore = 5000;
        Assert.True(model.TryUpdate(stages[1]));
        Assert.Equal([5000L], Sql("SELECT HighScore FROM MissionInfo WHERE Level = 2").Select(row => row[0]));
    }

    [FreshFact]
    public void A_reseed_writes_every_seed_value_again_whether_the_row_was_changed_or_lost()
    {
        var fresh = SortedDumpAfterAStart();
        foreach (var table in Sql("SELECT name FROM sqlite_master WHERE type = 'table'").Select(row => (string)row[0]!))
        {
            var record = typeof(DbInfo).Assembly.GetType($"rV.Excel.{table}")!;
            // The first field stays, since a row without its key could not be matched to its seed,
            // and so do the bool fields, since a reseed keeps what is owned and would not put Got
            // back.
            var wiped = record.GetFields().Skip(1).Where(field => field.FieldType != typeof(bool))
                .Select(field => $"{field.Name} = NULL");
            Sql($"UPDATE {table} SET {string.Join(", ", wiped)}");
            // Every third row goes, so the reseed meets both rows that were changed and rows that
            // are missing.
            Sql($"DELETE FROM {table} WHERE rowid % 3 = 0");
        }

        // This comes after the loop, which also wipes the version in DbInfo: a NULL version counts
        // as damage and reseeds nothing, while 1 is an older version. OR REPLACE is needed where
        // the row with that key is still there.
        Sql("INSERT OR REPLACE INTO DbInfo VALUES ('version', '1')");

        Assert.Equal(fresh, SortedDumpAfterAStart());
    }

    [FreshFact]
    public void A_busy_database_is_never_set_aside_and_the_game_still_opens_it()
    {
        new RouterDefault.Model().CloseConnection();
        var other = new RvSqliteDatabase();
        other.Open(FilePath);
        // The exclusive lock keeps other connections from reading the file while the model starts,
        // so the start meets a failure that is not damage.
        other.Exec("BEGIN EXCLUSIVE");

        Assert.Equal(8, RouterDefault.ModelIns.SelectAll<BikeShop>().Count);
        other.Close();

        Assert.NotEmpty(Logged.TakeErrors());
        Assert.Equal([FilePath], Directory.GetFiles(Host.DataFolder));
    }

    static string[] SortedDumpAfterAStart()
    {
        new RouterDefault.Model().CloseConnection();
        using var program = new RunningProgram("sqlite3", [FilePath, ".dump"], []);
        Assert.Equal(0, program.WaitForExit());
        // Rows that were lost may be inserted again in another place, so the lines are sorted
        // before they are compared.
        return [.. program.Lines.Order(StringComparer.Ordinal)];
    }

    [FreshFact]
    public void A_table_first_read_inside_a_group_of_writes_leaves_the_group_whole()
    {
        var model = new RouterDefault.Model();

        // The shop's bikes and packs are read for the first time in the group, whose last write finds no row.
        var isWritten = model.WriteTogether(() =>
        {
            var bike = model.SelectAll<BikeShop>()[1];
            bike.Got = true;
            model.Update(bike);
            // No row has this id, so the update fails and takes the bike's update before it back
            // with it.
            model.Update(new CashShop { id = "no such pack" });
        });

        Assert.False(isWritten);
        Assert.Equal("False", Sql("SELECT Got FROM BikeShop WHERE id = 'Motor_02'")[0][0]);
        // The model's bike still has Got true from the failed group, so writing it once more, with
        // nothing failing beside it, stores True.
        Assert.True(model.WriteTogether(() => model.Update(model.SelectAll<BikeShop>()[1])));
        Assert.Equal("True", Sql("SELECT Got FROM BikeShop WHERE id = 'Motor_02'")[0][0]);
    }

    /// <summary>
    /// Each call opens a connection of its own, so it sees what is stored and not what a model
    /// holds in memory. A statement that is no query gives no rows.
    /// </summary>
    static List<object?[]> Sql(string statement)
    {
        var database = new RvSqliteDatabase();
        database.Open(FilePath);
        var rows = database.ExecuteQuery(statement).Rows;
        database.Close();
        return rows;
    }
}
