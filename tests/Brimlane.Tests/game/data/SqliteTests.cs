/*
 * Checks the SQLite wrapper at its two levels. RvSqliteDatabase, on a database in memory, raises
 * each failure tried here as an RvSqliteException with a code; RvSqliteHelper, on sample.db, logs
 * a failed write instead and goes on. The helper's tests start from the two-column table that
 * WithTable makes.
 */
using rV.Datas.Sqlites.RvSqlite;

namespace Brimlane.Tests;

public class SqliteTests
{
    [Fact]
    public void A_connection_returns_typed_cells_and_raises_every_failure_with_its_code()
    {
        var database = new RvSqliteDatabase();
        // The negative codes are the wrapper's own, while 19 below is SQLite's code for a broken
        // constraint.
        Assert.Equal("SQLite database is not open.(ErrorCode:-1)", Failure(() => database.ExecuteQuery("")).Message);
        database.Open(":memory:");
        Assert.Equal(-2, Failure(() => database.Open(":memory:")).ErrorCode);

        var row = Assert.Single(database.ExecuteQuery("SELECT 1, NULL, 'é', 2.5, x'00'").Rows);
        // The blob comes back as null, just like NULL.
        Assert.Equal([1L, null, "é", 2.5, null], row);

        database.ExecuteScript("CREATE TABLE T (a PRIMARY KEY); ;INSERT INTO T VALUES (1);");
        Assert.Equal(["a"], database.ExecuteQuery("SELECT * FROM T WHERE a = 9").Columns);
        Assert.Equal(19, Failure(() => database.ExecuteQuery("INSERT INTO T VALUES (1)")).ErrorCode);
        Assert.Equal(19, Failure(() => database.ExecuteNonQuery("INSERT INTO T VALUES (1)")).ErrorCode);
        Assert.Contains(" FullQuery =|nonsense|", Failure(() => database.Exec("nonsense")).Message);
        Assert.Equal(1, database.ExecuteNonQuery("DELETE FROM T"));

        database.Close();
        Assert.Equal(-1, Failure(() => database.ExecuteNonQuery("DELETE FROM T")).ErrorCode);
    }

    [FreshFact]
    public void The_helper_logs_a_failed_write_and_commits_the_other_rows()
    {
        var sql = WithTable();

        // The second 'x' breaks the primary key and is logged, yet 'x' and 'y' are stored, hence
        // the two rows below.
        sql.BulkInsert("T", [["a"], ["a"], ["a"]], [["'x'"], ["'x'"], ["'y'"]]);
        Assert.Single(Logged.TakeErrors());
        Assert.Null(sql.Insert("T", ["'y'", "1"]));
        Assert.Equal(2, Logged.TakeErrors().Length);

        Assert.Equal(2, sql.SelectAll("T")!.Rows.Count);
        Assert.Equal(0, Failure(() => sql.Replace("T", ["a", "b"], ["1"])).ErrorCode);
    }

    [FreshFact]
    public void Texts_given_to_queries_cannot_change_them()
    {
        const string Hostile = "x' OR '1'='1";
        var sql = WithTable();
        sql.Insert("T", ["'plain'", "1"]);
        sql.Insert("T", [RvSqliteHelper.Quote(Hostile), "2"]);

        // Put into the query unquoted, the text's OR would let 'plain' in as well; taken as a
        // value, it matches just its own row.
        Assert.Equal([2L], Assert.Single(sql.Select("T", ["b"], ["a", "b"], ["=", ">"], [Hostile, "0"])!.Rows));
        Assert.False(sql.IsTableExist(Hostile));
        Assert.True(sql.IsTableExist("T"));
    }

    static RvSqliteHelper WithTable()
    {
        var sql = new RvSqliteHelper("sample.db");
        Host.Closing += sql.CloseConnection;
        sql.CreateTable("T", ["a", "b"], ["TEXT", "INTEGER"], ["PRIMARY KEY", null]);
        return sql;
    }

    static RvSqliteException Failure(Action action) => Assert.Throws<RvSqliteException>(action);
}
