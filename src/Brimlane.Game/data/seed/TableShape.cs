using rV.Datas.Sqlites.RvSqlite;
using static rV.Datas.Sqlites.Orm.ClassParser;

namespace rV.Excel;

/// <summary>
/// Gives a stored table back the columns that its record has and it lost, and its key where the table was made again
/// without one. A table that lost its key column cannot be mended in place: it is renamed aside, so that a new one can
/// be made and nothing of the player's is deleted.
/// </summary>
static class TableShape
{
    /// <returns>False when the table was set aside.</returns>
    public static bool Mend(RvSqliteHelper sql, Type type)
    {
        var table = GetTableName(type);
        if (sql.ExecuteQuery($"SELECT name, pk FROM pragma_table_info({RvSqliteHelper.Quote(table)})") is not { } info)
        {
            return true;
        }

        var present = info.Rows.ToDictionary(row => $"{row[0]}", row => row[1] is > 0L, StringComparer.OrdinalIgnoreCase);
        var record = Activator.CreateInstance(type)!;
        var key = GetPrimaryKey(record)!;
        if (!present.TryGetValue(key, out var isKey))
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{table}_damaged_{n}").First(name => !sql.IsTableExist(name));
            sql.ExecuteNonQuery($"ALTER TABLE {table} RENAME TO {aside}");
            Log.Notice($"The table {table} had lost its key column and has been set aside as {aside}.");
            return false;
        }

        var names = GetColumnNames(record, true);
        foreach (var (name, sqlType) in names.Zip(GetColumnTypes(record, true)))
        {
            if (!present.ContainsKey(name))
            {
                sql.ExecuteNonQuery($"ALTER TABLE {table} ADD COLUMN {name} {sqlType}");
                Log.Warning($"The table {table} had lost its column {name}, which has been added again.");
            }
        }

        if (!isKey)
        {
            Rekey(sql, table, record, names);
        }

        return true;
    }

    // Without its key, every write of a whole row would add a second row of that key rather than replace the first.
    // The table is made again with it, and of rows that share a key the last one stays, as a replace leaves it. A row
    // whose key cell the key cannot take, such as a word where the key is a number, leaves the table as it was: the
    // game still plays its rows as it reads them, so that is a warning, not an error.
    static void Rekey(RvSqliteHelper sql, string table, object record, string[] names)
    {
        var (old, columns) = ($"{table}_without_key", string.Join(", ", names));
        string[] steps =
        [
            "SAVEPOINT rekey",
            $"ALTER TABLE {table} RENAME TO {old}",
            RvSqliteHelper.CreateTableStatement(
                table, names, GetColumnTypes(record, true), GetColumnConditions(record, true)!),
            $"INSERT OR REPLACE INTO {table} ({columns}) SELECT {columns} FROM {old} ORDER BY rowid",
            $"DROP TABLE {old}",
            "RELEASE rekey",
        ];
        try
        {
            Array.ForEach(steps, step => sql.rvSqliteDatabase!.ExecuteNonQuery(step));
            Log.Warning($"The table {table} had lost its key, which it has again.");
        }
        catch (RvSqliteException error)
        {
            Log.Warning($"The table {table} had lost its key, which it could not take again, and is left as it was: "
                + error.Message);
            sql.ExecuteNonQuery("ROLLBACK TO rekey");
            sql.ExecuteNonQuery("RELEASE rekey");
        }
    }
}
