using SQLitePCL;

namespace rV.Datas.Sqlites.RvSqlite;

/// <summary>Tells a damaged database file from one that is merely missing, busy or unwritable.</summary>
static class DatabaseCheck
{
    public static bool IsDamaged(string path)
    {
        // A folder in its place can never be opened, and would stop the game on every start.
        if (Directory.Exists(path))
        {
            return true;
        }

        if (!File.Exists(path))
        {
            return false;
        }

        var database = new RvSqliteDatabase();
        try
        {
            database.Open(path);
            return database.ExecuteQuery("PRAGMA integrity_check").Rows is not [["ok"]];
        }
        catch (RvSqliteException error)
        {
            // The statements are known to be good, so a plain SQL error means a header or schema beyond reading.
            return error.ErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR;
        }
        finally
        {
            database.Close();
        }
    }
}
