using System.Collections;
using System.Reflection;
using rV.Datas.Sqlites.RvSqlite;
using static rV.Datas.Sqlites.Orm.ClassParser;

namespace rV.Excel;

/// <summary>
/// Writes seed rows over an existing table. Bools keep what is stored, so bikes stay owned and offers stay over;
/// everything else, upgrades and best scores included, returns to the seed. No row is deleted.
/// </summary>
public static class Reseeder
{
    public static void Rewrite(RvSqliteHelper sql, Type type, IList rows)
    {
        var table = GetTableName(type);
        var kept = Array.ConvertAll(GetColumnMembers(type), member => TypeOf(member) == typeof(bool));
        sql.ExecuteNonQuery("begin");
        foreach (var row in rows)
        {
            var (names, values) = (GetColumnNames(row, true), GetColumnValues(row, true));
            var match = $"{GetPrimaryKey(row)}={GetPrimaryKeyValue(row)}";
            if (sql.ExecuteQuery($"SELECT EXISTS(SELECT * FROM {table} WHERE {match})")?.Rows is [[0L]])
            {
                sql.Replace(table, names, values);
            }
            else
            {
                var pairs = names.Zip(values).Where((_, column) => !kept[column]).Select(pair => $"{pair.First}={pair.Second}");
                sql.ExecuteQuery($"UPDATE {table} SET {string.Join(", ", pairs)} WHERE {match}");
            }
        }

        sql.ExecuteNonQuery("end");
    }

    static Type TypeOf(MemberInfo member) => member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;
}
