using System.Globalization;
using System.Reflection;
using rV.Datas.Sqlites.Orm;
using rV.Datas.Sqlites.RvSqlite;

namespace rV.Excel;

/// <summary>
/// Writes seed rows over an existing table. Bools keep what is stored, so bikes stay owned and offers stay over;
/// everything else, upgrades and best scores included, returns to the seed. No row is deleted.
/// </summary>
static class Reseeder
{
    public static void Rewrite<T>(RvSqliteHelper sql, List<T> rows) where T : class
    {
        var table = ClassParser.GetTableName<T>();
        var fields = typeof(T).GetFields();
        sql.ExecuteNonQuery("begin");
        foreach (var row in rows)
        {
            var match = $"{fields[0].Name}={KeyLiteral(fields[0].GetValue(row))}";
            if (sql.ExecuteQuery($"SELECT EXISTS(SELECT * FROM {table} WHERE {match})")?.Rows is [[0L]])
            {
                sql.Replace(table, [.. fields.Select(field => field.Name)], [.. fields.Select(Cell)]);
            }
            else
            {
                var pairs = fields.Where(field => field.FieldType != typeof(bool))
                    .Select(field => $"{field.Name}={Cell(field)}");
                sql.ExecuteQuery($"UPDATE {table} SET {string.Join(", ", pairs)} WHERE {match}");
            }

            string Cell(FieldInfo field) => Literal(field.GetValue(row));
        }

        sql.ExecuteNonQuery("end");
    }

    static string KeyLiteral(object? key) => RvSqliteHelper.Quote(key is int ? Literal(key) + ".0" : (string?)key);

    static string Literal(object? value) => value switch
    {
        int number => number.ToString(CultureInfo.InvariantCulture),
        float number => number.ToString("0.0########", CultureInfo.InvariantCulture),
        _ => RvSqliteHelper.Quote(value?.ToString()),
    };
}
