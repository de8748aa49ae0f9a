using SQLitePCL;

namespace rV.Datas.Sqlites.RvSqlite;

/// <summary>What a database file is found to be before the game opens it.</summary>
enum DatabaseState
{
    /// <summary>No file: a new player.</summary>
    Missing,

    /// <summary>A file of no bytes, which is what a crash can leave before the first write lands.</summary>
    Empty,

    /// <summary>Something that no database can be made of, such as a folder in its place.</summary>
    Unusable,

    /// <summary>A database file that fails its integrity check, or whose pages cannot all be read.</summary>
    Damaged,

    /// <summary>Sound, or merely busy or unwritable for now: opened as it is.</summary>
    Usable,
}

/// <summary>Tells a damaged database file from one that is merely missing, busy or unwritable.</summary>
static class DatabaseCheck
{
    public static DatabaseState Inspect(string path)
    {
        // A folder in its place can never be opened, and would stop the game on every start.
        if (Directory.Exists(path))
        {
            return DatabaseState.Unusable;
        }

        if (!File.Exists(path))
        {
            return DatabaseState.Missing;
        }

        if (new FileInfo(path).Length == 0)
        {
            return DatabaseState.Empty;
        }

        var database = new RvSqliteDatabase();
        try
        {
            database.Open(path);
            return database.ExecuteQuery("PRAGMA integrity_check").Rows is [["ok"]]
                ? DatabaseState.Usable
                : DatabaseState.Damaged;
        }
        catch (RvSqliteException error)
        {
            // The statements are known to be good, so a plain SQL error means a header or schema beyond reading.
            return error.ErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR
                ? DatabaseState.Damaged
                : DatabaseState.Usable;
        }
        finally
        {
            database.Close();
        }
    }
}
