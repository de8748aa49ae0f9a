using rV.Datas.Sqlites.RvSqlite;
using static rV.Datas.Sqlites.Orm.ClassParser;

namespace rV.Excel;

/// <summary>
/// Gives a stored table back the columns that its record has and it lost. A table that lost its key column cannot be
/// mended in place: it is renamed aside, so that a new one can be made and nothing of the player's is deleted.
/// </summary>
static class TableShape
{
    /// <returns>False when the table was set aside.</returns>
    public static bool Mend(RvSqliteHelper sql, Type type)
    {
        var table = GetTableName(type);
        if (sql.ExecuteQuery($"SELECT name FROM pragma_table_info({RvSqliteHelper.Quote(table)})") is not { } info)
        {
            return true;
        }

        var present = info.Rows.Select(row => $"{row[0]}").ToHashSet(StringComparer.OrdinalIgnoreCase);
        var record = Activator.CreateInstance(type)!;
        if (!present.Contains(GetPrimaryKey(record)!))
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{table}_damaged_{n}").First(name => !sql.IsTableExist(name));
            sql.ExecuteNonQuery($"ALTER TABLE {table} RENAME TO {aside}");
            Log.Notice($"The table {table} had lost its key column and has been set aside as {aside}.");
            return false;
        }

        foreach (var (name, sqlType) in GetColumnNames(record, true).Zip(GetColumnTypes(record, true)))
        {
            if (!present.Contains(name))
            {
                sql.ExecuteNonQuery($"ALTER TABLE {table} ADD COLUMN {name} {sqlType}");
                Log.Warning($"The table {table} had lost its column {name}, which has been added again.");
            }
        }

        return true;
    }
}
