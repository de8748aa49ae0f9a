/*
 * Checks the object mapping over SQLite, the model's shared lists, the JSON helper and the
 * reseeding of a table. Sample has a member of each type that the mapping is tried with, and Open
 * creates its table through a connection separate from the model's. Rows go in through the mapping
 * or through raw SQL and are read back through SelectAll, so both directions are covered.
 */
using System.Globalization;
using rV.Datas.Json;
using rV.Datas.Sqlites.Orm;
using rV.Datas.Sqlites.Orm.Attributes;
using rV.Excel;

namespace Brimlane.Tests;

public class OrmTests
{
    [FreshFact]
    public void Every_member_type_reads_back_as_written_under_a_decimal_comma()
    {
        // With a comma as decimal separator, a number formatted by the current culture would break
        // the SQL text: 1.85 would become 1,85, which is two values.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var orm = Open();
        var written = new Sample
        {
            id = 4,
            text = "it''s \"é\"",
            small = -3,
            big = long.MaxValue,
            ratio = 1.85f,
            fraction = 0.1,
            flag = true,
            day = DayOfWeek.Friday,
            date = new DateTime(2020, 1, 2, 3, 4, 5, 6),
            span = TimeSpan.FromHours(-30.5),
            note = new Note { Text = "o'clock" },
            Weight = 1e-5f,
        };

        orm.Insert(written);

        Assert.Equivalent(written, Assert.Single(orm.SelectAll<Sample>()), strict: true);
        // Numbers are written bare and with a point, whereas a bool is written as the quoted word
        // 'True'.
        Assert.Equal("1.85 'True'", $"{Literal("ratio")} {Literal("flag")}");
        // The key goes by its column name from the attribute, "number", and not by the field's
        // name, id.
        Assert.Equal("number", ClassParser.GetPrimaryKey<Sample>());
        Assert.DoesNotContain("number", ClassParser.GetColumnNames(written, withPrimaryKey: false));

        string Literal(string field) =>
            ColumnInfoFactory.newColumnInfo(typeof(Sample).GetField(field)!).GetStr(written);
    }

    [FreshFact]
    public void An_unreadable_cell_is_logged_and_the_other_fields_are_read()
    {
        var orm = Open();
        orm.Insert(new Sample { text = "kept", flag = true });
        // The flag is '1' where 'True' is expected, and 70000 is beyond the 32767 a short can
        // hold, so both fields stay at their defaults and log an error. The 2.5 is cut to 2
        // without one.
        orm.sqliteHelper.ExecuteNonQuery("UPDATE Samples SET flag = '1', small = 70000, big = 2.5");

        var read = Assert.Single(orm.SelectAll<Sample>());

        Assert.Equal(("kept", false, 0, 2L), (read.text, read.flag, read.small, read.big));
        Assert.Equal(2, Logged.TakeErrors().Length);
    }

    [FreshFact]
    public void The_model_keeps_its_shared_lists_and_the_file_in_step()
    {
        var model = RouterDefault.ModelIns;
        var packs = model.SelectAll<CashShop>();
        Assert.Same(packs, model.SelectAll(typeof(CashShop)));

        foreach (var pack in packs)
        {
            // Update must change the row object in place, because adding, removing or replacing an
            // item of the list during this loop would make the foreach throw.
            model.Update(new CashShop { id = pack.id, num = 1 });
        }

        model.Update(new CashShop { id = "unknown", num = 100 });
        model.InsertOrUpdate(new CashShop { id = "Cash_02", num = 10 });
        model.InsertOrUpdate(new CashShop { id = "new", num = 20 });
        model.Delete(new CashShop { id = "Cash_01" });
        // Twelve packs of 1 make 12, and the unknown id adds nothing. Cash_02 going from 1 to 10
        // gives 21, the new pack 41, and deleting Cash_01 leaves 40. The file must give the same
        // sum.
        Assert.Equal(40, packs.Sum(pack => pack.num));
        Assert.Equal(40, Open().SelectAll<CashShop>().Sum(pack => pack.num));

        // A seeded table that has gone is seeded again; another reads as empty, so that no reader stops on it.
        model.DropTable<CashShop>();
        Assert.Equal(12, Assert.IsType<List<CashShop>>(model.SelectAll<CashShop>()).Count);
        model.DropTable<DbInfo>();
        Assert.Empty(model.SelectAll<DbInfo>());
        Assert.NotEmpty(Logged.TakeErrors());
    }

    [Fact]
    public void Json_carries_any_text_and_refuses_another_type()
    {
        var json = JsonParser.ObjectToJson(new DbInfo { key = "é漢\0😀", value = "\"" });

        Assert.Equal("é漢\0😀", JsonParser.JsonToObject<DbInfo>(json)!.key);
        Assert.IsType<DbInfo>(JsonParser.JsonToObject(json, typeof(DbInfo)));
        Assert.Throws<System.Text.Json.JsonException>(() => JsonParser.JsonToObject<CashShop>(json));
        Assert.Throws<ArgumentNullException>(() => JsonParser.ObjectToJson<DbInfo?>(null));
    }

    [FreshFact]
    public void A_reseed_writes_the_mapped_columns_and_keeps_the_bools()
    {
        var orm = Open();
        orm.Insert(new Sample { id = 4, text = "played", flag = true, Weight = 2 });

        // Row 4 is already there, so it takes its text and weight from the seed but keeps its
        // flag. Row 5 is new and comes in whole, with its flag false.
        Reseeder.Rewrite(orm.sqliteHelper, typeof(Sample), new List<Sample>
        {
            new() { id = 4, text = "seed", Weight = 3 },
            new() { id = 5, text = "new", Weight = 4 },
        });

        Assert.Equal(
            [(4, "seed", true, 3f), (5, "new", false, 4f)],
            orm.SelectAll<Sample>().Select(row => (row.id, row.text, row.flag, row.Weight)));
    }

    /// <summary>
    /// Each call opens a connection of its own, which is closed through Host.Closing, so the tests
    /// don't close it themselves.
    /// </summary>
    static RvSqliteOrmHelper Open()
    {
        var orm = new RvSqliteOrmHelper("test.db");
        Host.Closing += orm.CloseConnection;
        orm.CreateTable<Sample>();
        return orm;
    }

    [Table(Name = "Samples")]
    public class Sample
    {
        [Column(Name = "number", Condition = "not null Primary Key")] public int id;
        public string? text;
        public short small;
        public long big;
        public float ratio;
        public double fraction;
        public bool flag;
        public DayOfWeek day;
        public DateTime date;
        public TimeSpan span;
        public Note? note;
        /// <summary>
        /// A delegate has no column form. It is here to show that such a field is passed over by
        /// the mapping.
        /// </summary>
        public Action? notAColumn;

        public float Weight { get; set; }
    }

    /// <summary>
    /// A type of its own is stored as the text from ToString and rebuilt by FromString, so the two
    /// must undo each other.
    /// </summary>
    public class Note : IColumnParser
    {
        public string? Text;

        public void FromString(string? text) => Text = text;

        public override string? ToString() => Text;
    }
}
