/*
 * Harms a player's save between two runs of the game and checks how much of it comes back. Most
 * tests start a game through Play, damage test.db or preferences.txt inside the Restart callback,
 * and then compare cash, bikes, set-aside copies and notices with what should survive. The others
 * write one bad value into a fresh save and run RouterDefault.OpenSave or SaveRepair directly.
 * Cash lives in the preferences and bikes and scores in the database, so harm to one must leave
 * the other alone. Sql reaches the database file without the game, and AssertRides shows that the
 * result can still be played.
 */
using System.Globalization;
using rV.Excel;

namespace Brimlane.Tests;

public class DamagedSaveTests
{
    // Where a database file's header gives the format of its schema, as a big-endian 32-bit number.
    const int SchemaFormatAt = 44;
    /// <summary>
    /// Read as a big-endian number this is 9, while SQLite knows schema formats only up to 4, so it
    /// refuses a file marked like this although the rest of its bytes are sound.
    /// </summary>
    static readonly byte[] LaterSchemaFormat = [0, 0, 0, 9];

    /// <summary>
    /// The later format is paired with test.db alone, because the offset it overwrites has a
    /// meaning only in a database header.
    /// </summary>
    public static TheoryData<string, string> Harms { get; } = new()
    {
        { "test.db", "missing" }, { "test.db", "empty" }, { "test.db", "cut short" }, { "test.db", "random" },
        { "test.db", "of a later format" },
        { "preferences.txt", "missing" }, { "preferences.txt", "empty" },
        { "preferences.txt", "cut short" }, { "preferences.txt", "random" },
    };

    [Theory]
    [MemberData(nameof(Harms))]
    public void One_damaged_file_costs_only_what_it_held(string file, string harm)
    {
        // Cash 777 differs from a new player's 100, and bike 2, counted from zero, is Motor_03,
        // which a new player doesn't own. These two values therefore show which of the two files
        // was lost.
        using var game = Play.FromGarage(cash: 777, level: 5, stagesCleared: 3).Do(() => Progress.Ride(bike: 2));
        var path = Path.Combine(game.DataFolder, file);
        byte[]? damaged = null;

        game.Restart(meanwhile: () =>
        {
            var bytes = File.ReadAllBytes(path);
            // Null stands for no file at all, as opposed to an empty one. "random" has no arm of
            // its own: it takes the last one with "cut short", so 900 bytes would become 600, and
            // is filled with noise afterwards.
            damaged = harm switch
            {
                "missing" => null,
                "empty" => [],
                "of a later format" => [.. bytes[..SchemaFormatAt], .. LaterSchemaFormat, .. bytes[(SchemaFormatAt + 4)..]],
                _ => bytes[..(bytes.Length * 2 / 3)],
            };
            // NextBytes fills the array in place, and the fixed seed gives the same noise on each
            // run. For the other harms it fills a throwaway empty array, so damaged keeps its
            // content.
            new Random(1).NextBytes(harm == "random" ? damaged! : []);
            File.Delete(path);
            if (damaged is not null)
            {
                File.WriteAllBytes(path, damaged);
            }
        });

        var isDatabase = file == "test.db";
        // Harm to the database can't touch the cash. Of the harms to the preferences only a cut
        // leaves the cash readable; the rest bring back the 100 of a new player.
        Assert.Equal(isDatabase || harm == "cut short" ? 777 : 100, game.Cash);
        Assert.Equal(!isDatabase, game.Owns("Motor_03"));

        // To SQLite an empty file is a new database, with nothing in it to keep.
        var expectedAside = damaged is null || (isDatabase && harm == "empty") ? [] : new[] { damaged };
        // The copy set aside must match the harmed file byte for byte. An empty preferences file
        // is set aside too, so one copy of zero bytes is expected there, whereas a missing file
        // leaves none.
        Assert.Equal(expectedAside, Directory.GetFiles(game.DataFolder, "*.damaged-*").Select(File.ReadAllBytes));

        // Whatever became of the garage, the window has said so.
        var told = (isDatabase, harm) switch
        {
            (_, "missing") => null,
            (true, "empty") => ("DAMAGED SAVE", "test.db was found empty, as a crash can leave it, so the garage starts anew"),
            (true, "cut short") => ("SAVE MENDED", "Kept: your best scores"),
            (true, _) => ("DAMAGED SAVE", "Nothing in it could be read, so the garage starts anew"),
            _ => ((string, string)?)null,
        };
        // The pattern matches only when told has a value. Null therefore means that the notice
        // isn't checked in this case, not that none was shown.
        if (told is var (title, text))
        {
            Assert.Equal(title, game.Text("notice_title"));
            Assert.Contains(text, game.Text("notice_text"));
        }

        // This has to come last, since AssertRides overwrites the cash and level that are checked
        // above.
        AssertRides(game);
    }

    /// <summary>
    /// Bike, stage and date are given as a kind and a text, such as "int 99", and go into the
    /// preferences. The paint values go into the columns of the database's bikes.
    /// </summary>
    [Theory]
    [InlineData("int 99", "int 46", "text 1e300", "14", "2_x")]
    [InlineData("int -1", "int -1", "text NaN", "-1", "99")]
    [InlineData("text two", "float 1.5", "text noon", "red", "")]
    public void Values_out_of_range_or_unreadable_are_set_aside_one_by_one(
        string bike, string stage, string date, string paint, string paintsOwned)
    {
        string[] dates = ["daily_bonus_date", "game_install_date", "last_login_date", "endless_date"];
        using var game = Play.FromGarage(cash: 777, level: 5, stagesCleared: 3).Do(() => Progress.Ride(bike: 2));

        game.Restart(meanwhile: () =>
        {
            var preferences = Path.Combine(game.DataFolder, Preferences.FileName);
            var values = dates.Select(key => (key, date))
                .Append(("userMotoIndex", bike)).Append(("userMissionIndex", stage));
            // Putting the key in place of the space turns "int 99" into "int userMotoIndex 99",
            // which is how a line of the preferences file reads.
            var lines = values.Select(entry => entry.Item2.Replace(" ", $" {entry.Item1} "));
            // The last line of the file is its "end" mark, so it is dropped and written again
            // after the new lines. Where a key now stands twice, the test relies on the later line
            // being the one used.
            File.WriteAllLines(preferences, [.. File.ReadAllLines(preferences)[..^1], .. lines, "end"]);

            var database = new rV.Datas.Sqlites.RvSqlite.RvSqliteDatabase();
            database.Open(Path.Combine(game.DataFolder, "test.db"));
            // There is no WHERE, so all bikes are harmed, but Got is left alone and ownership must
            // survive.
            database.Exec($"UPDATE BikeShop SET color = '{paint}', colorown = '{paintsOwned}', power = '{paint}'");
            database.Close();
        });

        // Only "red", which is no number for the color column, may be logged as an error. Numbers
        // that are merely out of range, such as 14 or -1, must be replaced without one.
        Assert.All(game.TakeErrors(), error => Assert.Contains("'red'", error));
        Assert.Equal((777, true), (game.Cash, game.Owns("Motor_03")));
        // What is set aside is the text of the value without its kind, so "int 99" is found as
        // "99".
        Assert.Equal(bike.Split(' ')[1], game.Read(() => Preferences.GetString("damaged.userMotoIndex")));
        Assert.Equal(paint, game.Read(() => Preferences.GetString("damaged.Motor_01.power")));
        // A list with one bad part ("2_x"), an unknown paint ("99") and an empty text all end as
        // the same "2.0".
        Assert.Equal("2.0", game.Read(() => RouterDefault.ModelIns.SelectAll<BikeShop>()[0].colorown));
        // The repair judges paint numbers by its own count, so a colour added to ColorPage.cols
        // needs PaintCount raised as well, or the repair would take that paint away from its
        // owner.
        Assert.Equal(SaveRepair.PaintCount, game.Read(() => ColorPage.cols.Length));
        game.Tap("meiridenglu_get").Tap("xianshitegou_lto_off");
        AssertRides(game);
    }

    /// <summary>A saved value, as its kind and text in the preferences, and whether the game plays on with it.</summary>
    [FreshTheory]
    [InlineData("userMotoIndex", "int 7", true)]
    [InlineData("userMotoIndex", "int 8", false)]
    [InlineData("userMissionIndex", "int 45", true)]
    [InlineData("userMissionIndex", "int 46", false)]
    [InlineData("daily_bonus", "int 127", true)]
    [InlineData("daily_bonus", "int 128", false)]
    [InlineData("cash", "int 0", true)]
    [InlineData("cash", "int -1", false)]
    [InlineData("coin", "int 2147483647", true)]
    [InlineData("cash", "text 5", false)]
    [InlineData("tutorialGarage", "int 1", true)]
    [InlineData("steer", "text Button", true)]
    [InlineData("steer", "text lift", false)]
    [InlineData("throttle", "text Auto", true)]
    [InlineData("throttle", "int 1", false)]
    [InlineData("last_login_date", "text null", true)]
    [InlineData("game_install_date", "text 1700000000000", true)]
    [InlineData("daily_bonus_date", "text soon", false)]
    [InlineData("endless_date", "text 0.0", true)]
    [InlineData("police_chase_date", "text 1700000000", true)]
    [InlineData("time_trial_date", "text 1700000000000", false)]
    [InlineData("endless_date", "text null", false)]
    [InlineData("quest_state", "text anything", true)]
    public void A_saved_value_is_kept_if_the_game_can_play_with_it_or_else_set_aside_for_a_new_players(
        string key, string saved, bool isKept)
    {
        // The part before the space is the kind and the part after it the text, so "text null"
        // saves the four-letter string and not a null reference.
        var text = saved.Split(' ')[1];
        if (saved.StartsWith("int", StringComparison.Ordinal))
        {
            Preferences.SetInt(key, int.Parse(text, CultureInfo.InvariantCulture));
        }
        else
        {
            Preferences.SetString(key, text);
        }

        var notices = new List<string>();
        // Lines of other levels are added as empty strings, which can't match the search below.
        // The handler must be in place before OpenSave, which is where the value is judged.
        Log.Written += (level, line) => notices.Add(level is LogLevel.Notice or LogLevel.Warning ? line : "");
        RouterDefault.OpenSave();

        // The defaults come from the table in GameContextTests. Single throws if the key is
        // missing there or listed twice, so a key tested here needs exactly one row in it.
        var fresh = GameContextTests.SavedKeys.Single(row => row.Key == key).Fresh;
        // Bools are saved as integers, so a default of false is expected as "int 0". A refused
        // cash of -1 is expected as "int 100".
        var freshHeld = fresh is string ? $"text {fresh}" : $"int {(fresh is true ? 1 : fresh is false ? 0 : fresh)}";
        // Limits differ by key. With 8 bikes the last index is 7, but with 45 missions the index
        // 45, one past the last, is still kept. The text 1700000000000 is kept as
        // game_install_date and refused as time_trial_date, and "null" is kept for last_login_date
        // but not for endless_date, whose default is "0.0".
        Assert.Equal(isKept ? saved : freshHeld, Held(key));
        Assert.Equal(isKept ? null : text, Preferences.GetString("damaged." + key, null!));
        Assert.Equal(isKept ? 0 : 1, notices.Count(line => line.Contains($"The saved value {key} could not be used")));

        // The kind is part of the answer, so a cash saved as "text 5" must come back as "int 100".
        // A key held as an integer gives null from GetString and falls through to GetInt.
        static string Held(string key) =>
            Preferences.GetString(key, null!) is { } held ? $"text {held}" : $"int {Preferences.GetInt(key, int.MinValue)}";
    }

    /// <summary>A cell of a bike's row as the player's purchases leave it, and whether the game plays on with it.</summary>
    [FreshTheory]
    [InlineData("Motor_08", "power", "210_260_6_2", true)]
    [InlineData("Motor_08", "power", "210_260_7_2", false)]
    [InlineData("Motor_08", "handing", "220_260_0_2", false)]
    [InlineData("Motor_08", "braking", "0_260_1_2", false)]
    [InlineData("Motor_08", "braking", "210_0_1_2", false)]
    [InlineData("Motor_08", "handing", "220_260_3_0", true)]
    [InlineData("Motor_08", "color", 13, true)]
    [InlineData("Motor_08", "color", 14, false)]
    [InlineData("Motor_08", "color", 0, true)]
    [InlineData("Motor_08", "colorown", "3.0_0_13", true)]
    [InlineData("Motor_08", "colorown", "3.0_14", false)]
    [InlineData("Motor_08", "Got", true, true)]
    [InlineData("Motor_01", "Got", false, false)]
    public void A_bike_cell_is_kept_if_the_game_can_play_with_it_or_else_set_aside_for_the_seeds(
        string id, string column, object value, bool isKept)
    {
        var model = RouterDefault.ModelIns;
        // BikeShop keeps its columns as public fields, and a column name that isn't one of them
        // would fail on the first use of cell.
        var cell = typeof(BikeShop).GetField(column)!;
        var bike = model.SelectAll<BikeShop>().Single(row => row.id == id);
        // The seeded value has to be read first, because the next line overwrites it in the same
        // row object.
        var seeded = cell.GetValue(bike);
        cell.SetValue(bike, value);
        // Update carries the bad value into the file, so that the repair meets it there as well as
        // in memory.
        model.Update(bike);

        SaveRepair.Run(model);

        // A second connection reads the file itself, so a repair made only in the model's list
        // would not pass.
        var file = new rV.Datas.Sqlites.Orm.RvSqliteOrmHelper("test.db");
        // In the upgrade cells a third part of 6 is kept, while 0 and 7 are refused. A zero as
        // first or second part is refused too, but one as fourth part is kept. Paints run from 0
        // to 13, and Motor_01 can't be left unowned.
        Assert.Equal(isKept ? value : seeded, cell.GetValue(file.SelectAll<BikeShop>().Single(row => row.id == id)));
        file.CloseConnection();
        Assert.Equal(isKept ? null : $"{value}", Preferences.GetString($"damaged.{id}.{column}", null!));
    }

    [FreshFact]
    public void A_new_player_is_told_nothing_and_has_nothing_set_aside_at_the_first_start_or_the_next()
    {
        var notices = new List<string>();
        Log.Written += (level, line) => notices.Add(level is LogLevel.Notice or LogLevel.Warning ? line : "");

        RouterDefault.OpenSave();
        PurchaseJournal.Settle(RouterDefault.ModelIns);
        // Settling and repairing once more stands for the next start. A check that refused one of
        // the game's own defaults would show up here as a notice or a "damaged." key.
        SaveRepair.Run(RouterDefault.ModelIns);

        Assert.All(notices, Assert.Empty);
        Assert.DoesNotContain(GameContextTests.SavedKeys, row => Preferences.HasKey("damaged." + row.Key));
    }

    /// <summary>
    /// The flag says whether Motor_03 is still owned afterwards. It is false only where the table
    /// is rebuilt from flag and Got alone: without an id nothing tells whose Got a row holds.
    /// CREATE TABLE AS also drops the primary key, so the tables rebuilt with it have lost theirs.
    /// </summary>
    public static TheoryData<string, bool> BadTables { get; } = new()
    {
        { "INSERT INTO BikeShop DEFAULT VALUES; INSERT INTO MissionInfo DEFAULT VALUES", true },
        { "UPDATE BikeShop SET priceC = NULL, MaxSpeed = NULL, ShiftSpeed = NULL, colorown = NULL WHERE id = 'Motor_03'", true },
        { "UPDATE BikeShop SET priceC = x'00', flag = x'01', Idle = 'fast', length = 1e300, PRmin = -9223372036854775808", true },
        { "UPDATE MissionInfo SET Scene = '', time = 'soon', Star3 = NULL, Cash = -100, HighScore = -5 WHERE Level = 3", true },
        { "UPDATE MissionInfo SET Level = Level + 100 WHERE Level = 2", true },
        { "CREATE TABLE Bikes AS SELECT * FROM BikeShop; DROP TABLE BikeShop; ALTER TABLE Bikes RENAME TO BikeShop", true },
        { "ALTER TABLE BikeShop DROP COLUMN priceC; ALTER TABLE MissionInfo DROP COLUMN Scene", true },
        { "DELETE FROM BikeShop WHERE id <> 'Motor_03'; DELETE FROM LevelUpInfo; DROP TABLE QuestInfo", true },
        { "CREATE TABLE Bikes AS SELECT flag, Got FROM BikeShop; DROP TABLE BikeShop; ALTER TABLE Bikes RENAME TO BikeShop", false },
    };

    [Theory]
    [MemberData(nameof(BadTables))]
    public void Rows_and_cells_that_cannot_be_used_come_from_the_seed_and_the_player_keeps_the_rest(
        string damage, bool keepsBike)
    {
        using var game = Play.FromGarage(cash: 777, level: 5, stagesCleared: 3).Do(() => Progress.Ride(bike: 2));

        game.Restart(meanwhile: () =>
        {
            // The score is set before the damage, so that there is something of the player's in
            // MissionInfo that the mending could lose.
            Sql(game, "UPDATE MissionInfo SET HighScore = 4321 WHERE Level = 1");
            Sql(game, damage);
        });

        Assert.Equal((777, keepsBike), (game.Cash, game.Owns("Motor_03")));
        // The score of level 1 stays, while level 3 shows 0 even where -5 was written. Motor_03
        // has its seeded price, and the counts of 8 and 45 show that stray rows are gone and
        // deleted ones are back.
        Assert.Equal(
            (4321, 0, "0_130", 8, 45),
            game.Read(() => (RouterDefault.ModelIns.SelectAll<MissionInfo>()[0].HighScore,
                RouterDefault.ModelIns.SelectAll<MissionInfo>()[2].HighScore,
                RouterDefault.ModelIns.SelectAll<BikeShop>()[2].priceC,
                RouterDefault.ModelIns.SelectAll<BikeShop>().Count,
                RouterDefault.ModelIns.SelectAll<MissionInfo>().Count)));
        AssertRides(game);
        game.Restart();
        // After a further start the prices are read straight from the file, so the mending must
        // have been written and not just held in memory. In LIKE the underscore matches any one
        // character, and the ordered inner query gives the prices in order of id.
        Assert.Equal(
            "0_0,6000_0,0_130,30000_0,96000_0,170000_0,0_1700,350000_0",
            Sql(game, "SELECT group_concat(priceC) FROM (SELECT priceC FROM BikeShop WHERE id LIKE 'Motor_0_' ORDER BY id)")[0][0]);
    }

    [Fact]
    public void A_mended_row_keeps_the_upgrades_paints_best_score_and_offer_that_it_holds()
    {
        // These are the player's own cells of three tables. UNION ALL needs the same number of
        // columns in each part, hence the empty strings that fill up the shorter rows.
        const string Played = """
            SELECT Got, power, handing, braking, colorown, color FROM BikeShop WHERE id = 'Motor_03'
            UNION ALL SELECT HighScore, '', '', '', '', '' FROM MissionInfo WHERE Level = 1
            UNION ALL SELECT finish, '', '', '', '', '' FROM LTOInfo WHERE id = 'lto_01'
            """;
        const string Seeded = """
            SELECT name, priceC FROM BikeShop WHERE id = 'Motor_03'
            UNION ALL SELECT Cash, Levelname FROM MissionInfo WHERE Level = 1
            UNION ALL SELECT price, good_count FROM LTOInfo WHERE id = 'lto_01'
            """;
        using var game = Play.FromGarage(cash: 777, level: 5, stagesCleared: 3)
            .Do(() => Progress.Ride(bike: 2, fullyUpgraded: true));
        // These values differ from the seed, so a row simply replaced by its seed would be
        // noticed.
        Sql(game, """
            UPDATE BikeShop SET colorown = colorown || '_5', color = 5 WHERE id = 'Motor_03';
            UPDATE MissionInfo SET HighScore = 4321 WHERE Level = 1;
            UPDATE LTOInfo SET finish = 'True' WHERE id = 'lto_01'
            """);
        // Both snapshots are taken after the player's changes and before the damage, and serve as
        // the expected result at the end.
        var (played, seeded) = (Sql(game, Played), Sql(game, Seeded));

        // A row whose cells all read, but not as the seed has them, and rows with a cell that cannot be read.
        game.Restart(meanwhile: () => Sql(game, """
            UPDATE BikeShop SET name = 'damaged', priceC = '1_1' WHERE id = 'Motor_03';
            UPDATE MissionInfo SET Cash = -100, Levelname = x'00' WHERE Level = 1;
            UPDATE LTOInfo SET price = 0.5, good_count = NULL WHERE id = 'lto_01'
            """));

        // Paint 5, score 4321 and finish are the player's and must stay. The name, the mission's
        // cash of 100 and the price of 4.99 must come back from the seed, within the same rows.
        Assert.Equal(
            (true, 5, "LONGHAUL", 4321, 100, true, 4.99f),
            game.Read(() => (RouterDefault.ModelIns.SelectAll<BikeShop>()[2].Got,
                RouterDefault.ModelIns.SelectAll<BikeShop>()[2].color,
                RouterDefault.ModelIns.SelectAll<BikeShop>()[2].name,
                RouterDefault.ModelIns.SelectAll<MissionInfo>()[0].HighScore,
                RouterDefault.ModelIns.SelectAll<MissionInfo>()[0].Cash,
                RouterDefault.ModelIns.SelectAll<LTOInfo>()[0].finish,
                RouterDefault.ModelIns.SelectAll<LTOInfo>()[0].price)));
        game.Restart();
        Assert.Equal(played, Sql(game, Played));
        Assert.Equal(seeded, Sql(game, Seeded));
    }

    /// <summary>
    /// The damages remove the version's row, table, column or value, or make it -1. None of them
    /// may be taken as a reason to seed the tables afresh over what the player has.
    /// </summary>
    [Theory]
    [InlineData("DELETE FROM DbInfo")]
    [InlineData("DROP TABLE DbInfo")]
    [InlineData("UPDATE DbInfo SET value = '-1'")]
    [InlineData("ALTER TABLE DbInfo DROP COLUMN value")]
    [InlineData("CREATE TABLE Kept AS SELECT key FROM DbInfo; DROP TABLE DbInfo; ALTER TABLE Kept RENAME TO DbInfo")]
    public void A_lost_version_row_takes_nothing_back_and_purchases_still_land(string damage)
    {
        const string Played = """
            SELECT id, Got, power, handing, braking, colorown, color FROM BikeShop WHERE id = 'Motor_01'
            UNION ALL SELECT Level, HighScore, '', '', '', '', '' FROM MissionInfo WHERE Level = 1
            """;
        using var game = Play.FromGarage(cash: 6500, level: 2).Do(() => Progress.Ride(bike: 0, fullyUpgraded: true));
        Sql(game, """
            UPDATE BikeShop SET colorown = colorown || '_5', color = 5 WHERE id = 'Motor_01';
            UPDATE MissionInfo SET HighScore = 4321 WHERE Level = 1
            """);
        var played = Sql(game, Played);

        game.Restart(meanwhile: () => Sql(game, damage));

        Assert.Equal(played, Sql(game, Played));
        // The cash is read after these taps, so that whatever they pay out doesn't disturb the
        // difference of 6000 checked below.
        var cash = game.Tap("meiridenglu_get").Tap("xianshitegou_lto_off").Cash;
        // One step to the right of Motor_01 is Motor_02, whose price is 6000, so the 6500 at the
        // start is enough.
        game.Tap("main_garage_button").Press(Key.Right).Tap("garage_purchase");
        // Without this restart the purchase could pass while held only in memory.
        game.Restart();
        Assert.Equal(played, Sql(game, Played));
        Assert.Equal((cash - 6000, true), (game.Cash, game.Owns("Motor_02")));
    }

    [Fact]
    public void A_folder_in_place_of_the_database_is_set_aside()
    {
        using var game = Play.FromGarage(cash: 777, level: 5, stagesCleared: 3).Do(() => Progress.Ride(bike: 2));
        var path = Path.Combine(game.DataFolder, "test.db");

        game.Restart(meanwhile: () =>
        {
            File.Delete(path);
            Directory.CreateDirectory(path);
            // The note tells later that the folder was moved with its content and not replaced by
            // a new one.
            File.WriteAllText(Path.Combine(path, "note"), "kept");
        });

        Assert.Equal((777, false), (game.Cash, game.Owns("Motor_03")));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(path + ".damaged-1", "note")));
        AssertRides(game);
    }

    /// <summary>
    /// Runs statements on the file through a connection of its own. Rows come back only when the
    /// text starts with SELECT, which then runs twice, once in Exec and once as a query; for
    /// anything else the list is empty. The connection is closed even if a statement fails, so that
    /// it doesn't hold the file when the game next opens it.
    /// </summary>
    static List<object?[]> Sql(Play game, string statements)
    {
        var database = new rV.Datas.Sqlites.RvSqlite.RvSqliteDatabase();
        database.Open(Path.Combine(game.DataFolder, "test.db"));
        try
        {
            database.Exec(statements);
            return statements.TrimStart().StartsWith("SELECT") ? database.ExecuteQuery(statements).Rows : [];
        }
        finally
        {
            database.Close();
        }
    }

    /// <summary>
    /// Resets the progress to level 1 with no cash, then rides for a while and expects some
    /// distance. This catches rows that load but can't be played. Checks on cash or level must come
    /// before the call.
    /// </summary>
    static void AssertRides(Play game)
    {
        game.Do(() => Progress.Set(cash: 0, gold: 0, level: 1, stagesCleared: 0)).EnterRace().Hold(Key.Up).Wait(8);
        Assert.True(game.Read(() => MotorManager.Singleton.Bike!.mileage > 20));
    }
}
