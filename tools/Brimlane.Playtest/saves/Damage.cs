using rV.Datas.Sqlites.RvSqlite;

namespace Brimlane.Playtest;

/// <summary>What of the player's a damage may cost, besides the cell it hits. Cash and gold live outside the database.</summary>
[Flags]
enum Possessions
{
    None = 0,
    Bikes = 1,
    BestScores = 2,
}

/// <summary>One way to damage a saved database: SQL to run on it, or, without any, a folder in its place.</summary>
sealed record Damage(string Name, string? Sql, Possessions Touched)
{
    const string KeptTable = "DbInfo";

    static readonly (string Name, string Literal, bool NumbersOnly)[] Cells =
    [
        ("NULL", "NULL", false),
        ("empty text", "''", false),
        ("text", "'damaged'", true),
        ("huge", "9223372036854775807", false),
        ("negative", "-1", false),
    ];

    /// <summary>Every damage to every game table of the database, and the folder last.</summary>
    public static List<Damage> All(string database)
    {
        var damages = new List<Damage>();
        foreach (var table in Query(database, "SELECT name FROM sqlite_master WHERE type = 'table'").Select(Text))
        {
            if (table == KeptTable)
            {
                continue;
            }

            var whole = TouchedBy(table, column: null);
            var dropped = new List<string>();
            foreach (var column in Query(database, $"SELECT name, type, pk FROM pragma_table_info('{table}')"))
            {
                var (name, isNumber, isKey) = (Text(column), $"{column[1]}" is "INTEGER" or "FLOAT", column[2] is 1L);

                // A key is unique, so it is damaged in the last row alone, which holds nothing of the player's.
                var rows = isKey ? $" WHERE rowid = (SELECT max(rowid) FROM {table})" : "";
                var touched = isKey ? Possessions.None : TouchedBy(table, name);
                damages.AddRange(Cells.Where(cell => isNumber || !cell.NumbersOnly).Select(cell =>
                    new Damage($"{table}.{name} {cell.Name}", $"UPDATE {table} SET {name} = {cell.Literal}{rows}", touched)));
                if (!isKey)
                {
                    dropped.Add($"ALTER TABLE {table} DROP COLUMN {name}");
                }
            }

            damages.Add(new($"{table} without its columns but the key", string.Join(";", dropped), whole));

            damages.Add(new($"{table} row of NULLs", $"INSERT INTO {table} DEFAULT VALUES", Possessions.None));
            damages.Add(new($"{table} empty", $"DELETE FROM {table}", whole));
            damages.Add(new($"{table} missing", $"DROP TABLE {table}", whole));
        }

        damages.Add(new("test.db a folder", null, Possessions.Bikes | Possessions.BestScores));
        return damages;
    }

    /// <summary>Damages the database in this folder; false when SQLite refuses the damage.</summary>
    public bool ApplyTo(string folder)
    {
        var path = Path.Combine(folder, SavedGame.DatabaseName);
        if (Sql is null)
        {
            File.Delete(path);
            Directory.CreateDirectory(path);
            return true;
        }

        var database = new RvSqliteDatabase();
        try
        {
            database.Open(path);
            database.Exec(Sql);
            return true;
        }
        catch (RvSqliteException)
        {
            return false;
        }
        finally
        {
            database.Close();
        }
    }

    static Possessions TouchedBy(string table, string? column) => (table, column) switch
    {
        ("BikeShop", null or "Got") => Possessions.Bikes,
        ("MissionInfo", null or "HighScore") => Possessions.BestScores,
        _ => Possessions.None,
    };

    static List<object?[]> Query(string path, string sql)
    {
        var database = new RvSqliteDatabase();
        database.Open(path);
        try
        {
            return database.ExecuteQuery(sql).Rows;
        }
        finally
        {
            database.Close();
        }
    }

    static string Text(object?[] row) => $"{row[0]}";
}
