using rV.Datas.Sqlites.RvSqlite;

namespace Brimlane.Playtest;

/// <summary>
/// One way to damage a copy of a save: SQL to run on its database, or a change to its files. It names the homes of
/// the things that it may cost (a file, a table or a column, as <see cref="Thing.Home"/> has them); it must cost no
/// other. A damage that leaves a file the game cannot open names that file, which must then be left as it was.
/// </summary>
sealed record Damage(string Name, Func<string, bool> ApplyTo, string[] Costs)
{
    /// <summary>The file that the damage leaves unopenable, if any.</summary>
    public string? Unopenable { get; init; }

    /// <summary>
    /// Whether the game may move the unopenable file aside, under a name that begins with its own, and go on with a
    /// new one, as it does with a damaged save: a folder holds no save to be kept in place.
    /// </summary>
    public bool MayBeSetAside { get; init; }

    /// <summary>Whether the game must be started as a user who is not the file system's master.</summary>
    public bool NeedsPlainUser { get; init; }

    /// <summary>The file that stays its owner's when the rest is given to the plain user.</summary>
    public string? KeptFromPlainUser { get; init; }

    const string KeptTable = "DbInfo";

    static readonly (string Name, string Literal, bool NumbersOnly)[] Cells =
    [
        ("NULL", "NULL", false),
        ("empty text", "''", false),
        ("text", "'damaged'", true),
        ("huge", "9223372036854775807", false),
        ("negative", "-1", false),
    ];

    /// <summary>Every damage that it knows, to the rows, the pages and the files of the save in this folder.</summary>
    public static List<Damage> All(string folder)
    {
        var database = Path.Combine(folder, SavedGame.DatabaseName);
        return [.. RowDamages(database), .. VersionRowDamages(), .. PageDamages.Of(database), .. FileDamages.All()];
    }

    /// <summary>A damage made by SQL; false when SQLite refuses it.</summary>
    public static Damage Sql(string name, string sql, params string[] costs) => new(name, folder =>
    {
        var database = new RvSqliteDatabase();
        try
        {
            database.Open(Path.Combine(folder, SavedGame.DatabaseName));
            database.Exec(sql);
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
    }, costs);

    public static List<object?[]> Query(string path, string sql)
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

    public static string HomeOf(string table, string? column = null) =>
        column is null ? $"{SavedGame.DatabaseName}.{table}" : $"{SavedGame.DatabaseName}.{table}.{column}";

    /// <summary>Every damage to every cell, column and row of every game table.</summary>
    static IEnumerable<Damage> RowDamages(string database)
    {
        foreach (var table in Query(database, "SELECT name FROM sqlite_master WHERE type = 'table'").Select(Text))
        {
            if (table == KeptTable)
            {
                continue;
            }

            var whole = HomeOf(table);
            var dropped = new List<string>();
            foreach (var column in Query(database, $"SELECT name, type, pk FROM pragma_table_info('{table}')"))
            {
                var (name, isNumber, isKey) = (Text(column), $"{column[1]}" is "INTEGER" or "FLOAT", column[2] is 1L);

                // A key is unique, so it is damaged in the last row alone, which holds nothing of the player's.
                var rows = isKey ? $" WHERE rowid = (SELECT max(rowid) FROM {table})" : "";
                string[] costs = isKey ? [] : [HomeOf(table, name)];
                foreach (var cell in Cells.Where(cell => isNumber || !cell.NumbersOnly))
                {
                    yield return Sql($"{table}.{name} {cell.Name}", $"UPDATE {table} SET {name} = {cell.Literal}{rows}", costs);
                }

                if (!isKey)
                {
                    dropped.Add($"ALTER TABLE {table} DROP COLUMN {name}");
                }
            }

            yield return Sql($"{table} without its columns but the key", string.Join(";", dropped), whole);
            yield return Sql($"{table} row of NULLs", $"INSERT INTO {table} DEFAULT VALUES");
            yield return Sql($"{table} empty", $"DELETE FROM {table}", whole);
            yield return Sql($"{table} missing", $"DROP TABLE {table}", whole);
        }
    }

    /// <summary>The row that says which version of the tables the file holds: the game's own files always have it.</summary>
    static IEnumerable<Damage> VersionRowDamages() =>
    [
        Sql("version row deleted", $"DELETE FROM {KeptTable}"),
        Sql("version table dropped", $"DROP TABLE {KeptTable}"),
        Sql("version row -1", $"UPDATE {KeptTable} SET value = '-1'"),
        Sql("version table without its value column",
            $"CREATE TABLE Kept AS SELECT key FROM {KeptTable}; DROP TABLE {KeptTable}; ALTER TABLE Kept RENAME TO {KeptTable}"),
    ];

    static string Text(object?[] row) => $"{row[0]}";
}
