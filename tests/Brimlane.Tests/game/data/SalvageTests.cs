using System.Buffers.Binary;
using rV.Datas.Sqlites.RvSqlite;

namespace Brimlane.Tests;

public class SalvageTests
{
    const string Played = """
        SELECT 'bike ' || id, Got || ' ' || power || ' ' || handing || ' ' || braking || ' ' || colorown || ' ' || color
            FROM BikeShop WHERE Got = 'True'
        UNION ALL SELECT 'stage ' || Level, HighScore FROM MissionInfo
        UNION ALL SELECT 'offer ' || id, finish FROM LTOInfo
        """;

    const string Quests = "SELECT count(*) FROM QuestInfo";

    const int PageTypeInteriorTable = 5;

    // An entry of the list of tables is a record of five cells, whose header holds its own length and a type for
    // each cell in one byte or two.
    const int MaxEntryHeaderLength = 11;
    const byte UnreadableHeaderLength = 0x7F;

    /// <param name="lost">What of the player's lay on the damaged pages, by the first word of its name.</param>
    [Theory]
    [InlineData("the quest table's page overwritten", "", "Lost: only the daily quests, which come back as new.")]
    [InlineData("a page amid the stages overwritten", "stage", "Lost: some of your best scores.")]
    [InlineData("cut short before the offers", "offer", "Lost: your offers;")]
    public void A_damaged_save_keeps_all_that_still_reads_and_says_what_it_lost(string damage, string lost, string told)
    {
        using var game = Play.FromGarage(cash: 777, level: 5, stagesCleared: 3)
            .Do(() => Progress.Ride(bike: 2, fullyUpgraded: true));
        var path = Path.Combine(game.DataFolder, "test.db");
        Sql(path, """
            UPDATE BikeShop SET colorown = colorown || '_5', color = 5 WHERE id = 'Motor_03';
            UPDATE MissionInfo SET HighScore = 1000 + Level;
            UPDATE LTOInfo SET finish = 'True' WHERE id = 'lto_01'
            """);
        var before = Rows(path);
        var quests = Sql(path, Quests);
        var lostRows = 0;

        game.Restart(meanwhile: () => lostRows = Damage(path, damage));

        var after = Rows(path);
        Assert.Equal("SAVE MENDED", game.Text("notice_title"));
        Assert.Contains(told, game.Text("notice_text"));
        Assert.StartsWith("test.db was damaged and has been set aside as test.db.damaged-1. Kept: your bikes, upgrades",
            game.Text("notice_text"));
        var changed = before.Except(after).Select(row => row.Split(' ')[0]).ToList();
        Assert.All(changed, name => Assert.Equal(lost, name));
        Assert.Equal(lostRows, changed.Count);
        Assert.Equal((777, true), (game.Cash, game.Owns("Motor_03")));

        // A table of which nothing read is made anew, so the daily quests are all there again.
        Assert.Equal(quests, Sql(path, Quests));

        game.Restart();
        Assert.Equal(after, Rows(path));
        Assert.Single(Directory.GetFiles(game.DataFolder, "test.db*"), name => name.Contains("damaged"));
        Assert.DoesNotContain("noticepanel", game.OpenPages);
    }

    // The list of tables, read up to an entry that is damaged, still names the tables before it, and those are kept;
    // a list of which not one entry reads names nothing to keep.
    [Theory]
    [InlineData("BikeShop", "SAVE MENDED", "Kept: your best scores and achievements. Lost: your bikes, upgrades and paint and your offers; the game's own lists come back as new.")]
    [InlineData("DbInfo", "DAMAGED SAVE", "Nothing in it could be read, so the garage starts anew")]
    public void A_damaged_entry_in_the_list_of_tables_costs_only_the_tables_from_it_on(
        string table, string title, string told)
    {
        const string Scores = "SELECT Level, HighScore FROM MissionInfo";
        using var game = Play.FromGarage(cash: 777, level: 5, stagesCleared: 3).Do(() => Progress.Ride(bike: 2));
        var path = Path.Combine(game.DataFolder, "test.db");
        var seeded = Sql(path, Scores);
        Sql(path, "UPDATE MissionInfo SET HighScore = 1000 + Level");
        var scores = Sql(path, Scores);

        game.Restart(meanwhile: () =>
        {
            // An entry is a record whose header begins with its own length, counted up to the entry's first cell.
            var bytes = File.ReadAllBytes(path);
            var cells = bytes.AsSpan().IndexOf(System.Text.Encoding.ASCII.GetBytes($"table{table}{table}"));
            var length = Enumerable.Range(1, MaxEntryHeaderLength).First(size => bytes[cells - size] == size);
            bytes[cells - length] = UnreadableHeaderLength;
            File.WriteAllBytes(path, bytes);
        });

        Assert.Equal((title, true), (game.Text("notice_title"), game.Text("notice_text").Contains(told)));
        Assert.Equal(table == "DbInfo" ? seeded : scores, Sql(path, Scores));
        Assert.Equal((777, false), (game.Cash, game.Owns("Motor_03")));
    }

    // Cut off while it copied, the copy is begun again; cut off after the damaged file went aside, the copy is whole.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_salvage_cut_off_by_the_program_ending_is_finished_at_the_next_start(bool isDamagedFileAside)
    {
        using var game = Play.FromGarage(cash: 777, level: 5, stagesCleared: 3).Do(() => Progress.Ride(bike: 2));
        var path = Path.Combine(game.DataFolder, "test.db");

        game.Restart(meanwhile: () =>
        {
            if (isDamagedFileAside)
            {
                File.Move(path, path + ".salvaged");
            }
            else
            {
                File.WriteAllText(path + ".salvaged", "half a copy");
            }
        });

        Assert.Equal((777, true), (game.Cash, game.Owns("Motor_03")));
        Assert.Equal([path], Directory.GetFiles(game.DataFolder, "test.db*"));

        // Only a copy that takes the file's place is news to the player; a half copy beside a sound file is not.
        Assert.Equal(isDamagedFileAside, game.OpenPages.Contains("noticepanel"));
        if (isDamagedFileAside)
        {
            Assert.Equal("SAVE MENDED", game.Text("notice_title"));
            Assert.Contains("test.db was damaged, and the game ended while it was being mended. The mending is now "
                + "finished: what could be read of it is kept, and the damaged file is set aside beside it.",
                game.Text("notice_text"));
        }
    }

    // Each of the player's tables is named kept or lost, and the game's own lists, which come back as new, are named
    // only when one alone is lost.
    [FreshTheory]
    [InlineData("sqlite_autoindex_BikeShop_1", "Kept: your bikes, upgrades and paint, best scores, offers and achievements. Nothing was lost.")]
    [InlineData("QuestInfo CashShop", "Kept: your bikes, upgrades and paint, best scores, offers and achievements. Lost: only the game's own lists, which come back as new.")]
    [InlineData("CarParameter", "Kept: your bikes, upgrades and paint, best scores, offers and achievements. Lost: only the traffic, which come back as new.")]
    [InlineData("Notification", "Kept: your bikes, upgrades and paint, best scores, offers and achievements. Lost: only the reminders, which come back as new.")]
    [InlineData("LTOInfo QuestInfo", "Kept: your bikes, upgrades and paint, best scores and achievements. Lost: your offers; the daily quests come back as new.")]
    [InlineData("LTOInfo AchievementInfo CashShop LevelUpInfo", "Kept: your bikes, upgrades and paint and best scores. Lost: your offers and your achievements; the game's own lists come back as new.")]
    [InlineData("BikeShop MissionInfo LTOInfo AchievementInfo", "Nothing of yours could be read. Lost: your bikes, upgrades and paint, your best scores, your offers and your achievements.")]
    public void The_player_is_told_which_of_their_things_a_salvage_kept_and_which_it_lost(string overwritten, string told)
    {
        var path = Path.Combine(Host.DataFolder, "test.db");
        new RouterDefault.Model().CloseConnection();

        Overwrite(path, overwritten.Split(' '));
        _ = RouterDefault.ModelIns;

        Assert.Contains(told, Logged.Lines);
    }

    // A disk that fails while the save is checked leaves the save to be opened as it is, not the game unable to start.
    [Fact]
    public void A_save_that_cannot_be_checked_is_opened_as_it_is()
    {
        using var game = Play.FromGarage(cash: 777, level: 5, stagesCleared: 3).Do(() => Progress.Ride(bike: 2));
        var path = Path.Combine(game.DataFolder, "test.db");

        // A folder where the salvage's copy goes cannot be deleted as a file is.
        game.Restart(meanwhile: () => Directory.CreateDirectory(path + ".salvaged"));

        Assert.Equal((777, true), (game.Cash, game.Owns("Motor_03")));
        Assert.DoesNotContain("noticepanel", game.OpenPages);
    }

    // A table beside the game's own is copied too, cell for cell and with its index, whatever its name holds.
    [FreshFact]
    public void A_salvage_copies_each_cell_as_it_was_stored()
    {
        const string Table = "\"a \"\"kept\"\" table\"";
        const string Cells = $"SELECT rowid, quote(n), quote(x) FROM {Table} ORDER BY rowid";
        var path = Path.Combine(Host.DataFolder, "test.db");
        new RouterDefault.Model().CloseConnection();
        Sql(path, $"""
            CREATE TABLE {Table} (n, x);
            CREATE INDEX kept_by_x ON {Table} (x);
            INSERT INTO {Table} (rowid, n, x) VALUES
                (-9223372036854775808, 9223372036854775807, 1.5), (1, 'it''s', x'00ff'), (2, x'', NULL),
                (9223372036854775807, -2.25, 'last')
            """);
        var stored = Sql(path, Cells);

        Overwrite(path, "QuestInfo");
        _ = RouterDefault.ModelIns;

        Assert.True(File.Exists(path + ".damaged-1"));
        Assert.Equal(stored, Sql(path, Cells));
        Assert.Equal(["index"], Assert.Single(Sql(path, "SELECT type FROM sqlite_master WHERE name = 'kept_by_x'")));
    }

    // Each row fills a page of its own, so that only the damaged one is lost: the walk finds the row past it, also the
    // last row of the whole range, and where none reads after it, the search ends with all before it kept.
    [FreshTheory]
    [InlineData("9223372036854775804 9223372036854775805 9223372036854775806 9223372036854775807", 2)]
    [InlineData("9223372036854775804 9223372036854775805 9223372036854775806 9223372036854775807", 3)]
    [InlineData("1 2 3 4", 3)]
    public void A_salvage_loses_only_the_damaged_row_at_the_top_of_a_table(string rowids, int damaged)
    {
        const string Cells = "SELECT rowid, x FROM kept ORDER BY rowid";
        var path = Path.Combine(Host.DataFolder, "test.db");
        new RouterDefault.Model().CloseConnection();
        var pageSize = Convert.ToInt32(Sql(path, "PRAGMA page_size")[0][0]);
        var cells = rowids.Split(' ')
            .Select((rowid, n) => (rowid, Bytes: Enumerable.Repeat((byte)('a' + n), pageSize * 3 / 4).ToArray())).ToList();
        var values = cells.Select(cell => $"({cell.rowid}, x'{Convert.ToHexString(cell.Bytes)}')");
        Sql(path, $"CREATE TABLE kept (x); INSERT INTO kept (rowid, x) VALUES {string.Join(", ", values)}");
        var stored = Sql(path, Cells);

        var bytes = File.ReadAllBytes(path);
        var page = bytes.AsSpan().IndexOf(cells[damaged].Bytes) / pageSize;
        bytes.AsSpan(page * pageSize, pageSize).Fill((byte)'#');
        File.WriteAllBytes(path, bytes);
        _ = RouterDefault.ModelIns;

        Assert.True(File.Exists(path + ".damaged-1"));
        Assert.Equal(stored.Where((_, n) => n != damaged), Sql(path, Cells));
    }

    /// <returns>How many rows of the player's the damage takes.</returns>
    static int Damage(string path, string damage)
    {
        var pageSize = Convert.ToInt32(Sql(path, "PRAGMA page_size")[0][0]);
        var bytes = File.ReadAllBytes(path);
        int Root(string table) => Convert.ToInt32(Sql(path, $"SELECT rootpage FROM sqlite_master WHERE name = '{table}'")[0][0]);
        Span<byte> Page(int number) => bytes.AsSpan((number - 1) * pageSize, pageSize);

        switch (damage)
        {
            case "the quest table's page overwritten":
                Overwrite(path, "QuestInfo");
                return 0;
            case "a page amid the stages overwritten":
                // The third leaf under the table's root, whose cells each begin with their child's page number.
                var root = Page(Root("MissionInfo"));
                Assert.Equal(PageTypeInteriorTable, root[0]);
                var cell = BinaryPrimitives.ReadUInt16BigEndian(root[(12 + (2 * 2))..]);
                var leaf = Page((int)BinaryPrimitives.ReadUInt32BigEndian(root[cell..]));
                var rows = BinaryPrimitives.ReadUInt16BigEndian(leaf[3..]);
                leaf.Fill((byte)'#');
                File.WriteAllBytes(path, bytes);
                return rows;
            default:
                var taken = Sql(path, "SELECT * FROM LTOInfo WHERE finish = 'True'").Count;
                File.WriteAllBytes(path, bytes[..((Root("LTOInfo") - 1) * pageSize)]);
                return taken;
        }
    }

    /// <summary>Fills the first page of each named table or index with what no database holds.</summary>
    static void Overwrite(string path, params string[] names)
    {
        var pageSize = Convert.ToInt32(Sql(path, "PRAGMA page_size")[0][0]);
        var bytes = File.ReadAllBytes(path);
        foreach (var name in names)
        {
            var root = Convert.ToInt32(Sql(path, $"SELECT rootpage FROM sqlite_master WHERE name = '{name}'")[0][0]);
            bytes.AsSpan((root - 1) * pageSize, pageSize).Fill((byte)'#');
        }

        File.WriteAllBytes(path, bytes);
    }

    static List<string> Rows(string path) => Sql(path, Played).ConvertAll(row => $"{row[0]} {row[1]}");

    static List<object?[]> Sql(string path, string statements)
    {
        var database = new RvSqliteDatabase();
        database.Open(path);
        try
        {
            if (statements.TrimStart().StartsWith("SELECT") || statements.TrimStart().StartsWith("PRAGMA"))
            {
                return database.ExecuteQuery(statements).Rows;
            }

            database.Exec(statements);
            return [];
        }
        finally
        {
            database.Close();
        }
    }
}
