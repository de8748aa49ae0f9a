/*
 * Wraps the native SQLite calls for one connection and turns their result codes into exceptions.
 * Open has to succeed before any statement runs, and Close releases the handle. Statements go
 * through Prepare, are stepped, and are disposed when the method ends, whether or not it raises.
 * RvSqliteHelper builds on this class and logs most of the failures raised here, while
 * DatabaseCheck uses it directly to judge a file by its error code.
 */
using SQLitePCL;
using static SQLitePCL.raw;

namespace rV.Datas.Sqlites.RvSqlite;

/// <summary>One connection to one SQLite file. Every failure is raised as an <see cref="RvSqliteException"/>.</summary>
public class RvSqliteDatabase
{
    /// <summary>
    /// Names declared here win over the same names from the static import of raw. Values 0, 100 and
    /// 101 are result codes, 1 to 5 are cell types, and the negative ones are this class's own
    /// errors.
    /// </summary>
    public const int SQLITE_OK = 0;
    public const int SQLITE_ROW = 100;
    public const int SQLITE_DONE = 101;
    public const int SQLITE_INTEGER = 1;
    public const int SQLITE_FLOAT = 2;
    public const int SQLITE_TEXT = 3;
    public const int SQLITE_BLOB = 4;
    public const int SQLITE_NULL = 5;
    public const int SQLITE_ERROR_NOT_OPENED = -1;
    public const int SQLITE_ERROR_ALREADY_OPENED = -2;
    public const string PLATFORM_DLL = "sqlite3";

    sqlite3? _connection;

    /// <summary>
    /// The native library has to be set up before the first sqlite3 call; a static constructor runs
    /// once, ahead of any use of the class.
    /// </summary>
    static RvSqliteDatabase() => Batteries_V2.Init();

    public bool IsConnectionOpen { get; set; }

    /// <summary>
    /// Stops a missing or closed handle here with an exception, before it reaches native code.
    /// </summary>
    sqlite3 Connection => _connection is { IsClosed: false } ? _connection : throw NotOpen();

    /// <summary>
    /// SQLite keeps the message of the latest call on the connection, so read it before making
    /// another.
    /// </summary>
    string ErrorMessage => sqlite3_errmsg(Connection).utf8_to_string();

    /// <summary>Whether a transaction that was begun is still open: a failed write may have ended it already.</summary>
    public bool IsInTransaction => sqlite3_get_autocommit(Connection) == 0;

    public static bool IsGoodCode(int code) => code is SQLITE_OK or SQLITE_DONE;

    public void Open(string path)
    {
        // Checked outside the try, because the catch below closes the connection and would take
        // down the one already open.
        if (IsConnectionOpen)
        {
            throw new RvSqliteException(SQLITE_ERROR_ALREADY_OPENED, "There is already an open connection");
        }

        try
        {
            var result = sqlite3_open(path, out _connection);
            if (result != SQLITE_OK)
            {
                throw new RvSqliteException(result, "Could not open database file: " + path);
            }

            // Writes happen inside frames, so they must not wait for the disk.
            Exec("PRAGMA synchronous = OFF; ");
            IsConnectionOpen = true;
        }
        catch (RvSqliteException)
        {
            // SQLite usually hands out a handle even when opening fails, and it has to be
            // released.
            Close();
            throw;
        }
    }

    public void Close()
    {
        // The disposed handle stays in the field; Connection recognises it by IsClosed.
        _connection?.Dispose();
        IsConnectionOpen = false;
    }

    public int Exec(string query) => sqlite3_exec(Connection, query) is var result and not SQLITE_OK
        ? throw new RvSqliteException(result, $"{ErrorMessage} FullQuery =|{query}|")
        : SQLITE_OK;

    /// <summary>
    /// Compiles just the first statement of the text. The caller owns the result and must dispose
    /// it.
    /// </summary>
    public sqlite3_stmt Prepare(string query) =>
        sqlite3_prepare_v2(Connection, query, out var statement) is var result and not SQLITE_OK
            ? throw new RvSqliteException(result, ErrorMessage)
            : statement;

    public void Finalize(sqlite3_stmt statement) => statement.Dispose();

    /// <summary>Runs a statement that yields no row and returns how many rows it changed.</summary>
    public int ExecuteNonQuery(string query)
    {
        using var statement = IsConnectionOpen ? Prepare(query) : throw NotOpen();
        // The first step must already finish the statement, so one that yields a row raises an
        // exception.
        RequireDone(sqlite3_step(statement), query);
        // SQLite keeps this count from the latest INSERT, UPDATE or DELETE, so it has a meaning
        // only after one of those.
        return sqlite3_changes(Connection);
    }

    /// <summary>
    /// Returns the boxed count of changed rows, not a cell. RvSqliteHelper.ExecuteScalar reads a
    /// cell by way of ExecuteQuery.
    /// </summary>
    public object ExecuteScalar(string query) => ExecuteNonQuery(query);

    public RvQueryResult ExecuteQuery(string query)
    {
        using var statement = IsConnectionOpen ? Prepare(query) : throw NotOpen();
        // The column count is known before the first step, so a result without rows still has its
        // column names.
        var columns = Enumerable.Range(0, sqlite3_column_count(statement));
        var result = new RvQueryResult();
        result.Columns.AddRange(columns.Select(column => sqlite3_column_name(statement, column).utf8_to_string()));

        int step;
        while ((step = sqlite3_step(statement)) == SQLITE_ROW)
        {
            result.AddRow([.. columns.Select(column => ReadCell(statement, column))]);
        }

        // The loop also ends on an error; raising here keeps a partly read result from passing as
        // a whole one.
        RequireDone(step, query);
        return result;
    }

    public void ExecuteScript(string script)
    {
        // Prepare would ignore all but the first statement, hence the cutting. Blank pieces, such
        // as the one after a final semicolon, are dropped. If a piece fails, those before it have
        // already run.
        foreach (var piece in script.Split(';').Where(piece => !string.IsNullOrWhiteSpace(piece)))
        {
            ExecuteNonQuery(piece);
        }
    }

    void RequireDone(int step, string query)
    {
        if (step != SQLITE_DONE)
        {
            var code = sqlite3_errcode(Connection);
            throw new RvSqliteException(code, $"{query} Could not execute SQL statement.ErrorCode:{code}");
        }
    }

    /// <summary>
    /// SQLite types each cell, not the column, so one column may give a long in one row and a
    /// string in the next. Blobs come out as null, like NULL.
    /// </summary>
    static object? ReadCell(sqlite3_stmt statement, int column) => sqlite3_column_type(statement, column) switch
    {
        SQLITE_INTEGER => sqlite3_column_int64(statement, column),
        SQLITE_FLOAT => sqlite3_column_double(statement, column),
        SQLITE_TEXT => sqlite3_column_text(statement, column).utf8_to_string(),
        _ => null,
    };

    static RvSqliteException NotOpen() => new(SQLITE_ERROR_NOT_OPENED, "SQLite database is not open.");
}
