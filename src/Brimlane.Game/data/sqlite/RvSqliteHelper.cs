namespace rV.Datas.Sqlites.RvSqlite;

/// <summary>Opens a database file and runs statements on it. A failed statement is logged, not raised.</summary>
public partial class RvSqliteHelper
{
    const string FallbackPath = "/data/data/" + GameGlobalData.pageName + "/files";

    public RvSqliteDatabase? rvSqliteDatabase;
    static string? sDataPath;

    public RvSqliteHelper()
    {
    }

    public RvSqliteHelper(string dbName) => OpenConnection(GetConnectionString(dbName));

    public static string GetConnectionString(string dbName)
    {
        sDataPath ??= Host.Platform == Platform.Android ? GetInternalPath() : Host.DataFolder;
        return $"{sDataPath}/{dbName}";
    }

    /// <summary>The application's files directory as the device reports it; empty when it cannot be asked.</summary>
    public static string GetInternalPath()
    {
        try
        {
            var path = DeviceBridge.Call<string?>("getFilesDir");
            Log.Debug(path is null ? "Using fallback path" : "Got internal path: " + path);
            return path ?? FallbackPath;
        }
        catch (Exception error)
        {
            Log.Debug(error.ToString());
            return "";
        }
    }

    public void OpenConnection(string connectionString)
    {
        Log.Debug(connectionString + " sssss");
        rvSqliteDatabase = new RvSqliteDatabase();
        try
        {
            rvSqliteDatabase.Open(connectionString);
        }
        catch (Exception error)
        {
            Logger.E(error.ToString());
        }
    }

    public void CloseConnection() => rvSqliteDatabase?.Close();

    public RvQueryResult? ExecuteQuery(string sql)
    {
        try
        {
            return rvSqliteDatabase?.ExecuteQuery(sql);
        }
        catch (Exception error)
        {
            Logger.E(sql);
            Logger.E(error);
            return null;
        }
    }

    public void ExecuteNonQuery(string sql) => Attempt(sql, database => database.ExecuteNonQuery(sql));

    /// <summary>Runs a statement that changes the file and returns how many rows it changed.</summary>
    /// <exception cref="RvSqliteException">The file was not changed; the failure has been logged.</exception>
    public int Write(string sql)
    {
        try
        {
            return (rvSqliteDatabase ?? throw new RvSqliteException("There is no database.")).ExecuteNonQuery(sql);
        }
        catch (RvSqliteException error)
        {
            Logger.E($"{sql}:{error}");
            throw;
        }
    }

    /// <summary>The first cell of the first row; a result without one counts as a failure.</summary>
    public object? ExecuteScalar(string sql) => Attempt(sql, database => database.ExecuteQuery(sql).Rows[0][0]);

    object? Attempt(string sql, Func<RvSqliteDatabase, object?> run)
    {
        try
        {
            return rvSqliteDatabase is null ? null : run(rvSqliteDatabase);
        }
        catch (Exception error)
        {
            Logger.E($"{sql}:{error}");
            return null;
        }
    }
}
