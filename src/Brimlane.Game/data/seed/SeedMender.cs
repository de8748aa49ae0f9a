using System.Collections;
using System.Reflection;
using rV.Datas.Sqlites.Orm;
using static rV.Datas.Sqlites.Orm.ClassParser;

namespace rV.Excel;

/// <summary>
/// Reads a seeded table so that no cell or row in it can stop the game. The game gets the seed rows, in seed order,
/// each with the player's columns as stored wherever they can still be read; the other columns only ever hold seed
/// values. A stored row that the seed does not know is left out. What had to be mended is written back.
/// </summary>
static class SeedMender
{
    public static IList Read(RvSqliteOrmHelper orm, Type type, IList seed)
    {
        var sql = orm.sqliteHelper;
        var table = GetTableName(type);
        if (!orm.IsTableExist(type))
        {
            Log.Warning($"The table {table} was missing and has been seeded again.");
            orm.CreateTable(type);
            orm.BulkInsert(seed, type);
            return seed;
        }

        if (sql.SelectAll(table) is not { } stored)
        {
            Log.Warning($"The table {table} could not be read; the game goes on with its first rows.");
            return seed;
        }

        var columns = Array.ConvertAll(GetColumnMembers(type), member => new Column(member, stored.Columns));
        var key = Array.Find(columns, column => column.Name == GetPrimaryKey(Activator.CreateInstance(type)))!;
        var probe = Activator.CreateInstance(type)!;
        if (seed.Count == 0)
        {
            return WholeRows();
        }

        var rows = StoredRows();

        // A table may first be read inside a group of writes, whose transaction the mends then join rather than end.
        var isOwnTransaction = sql.rvSqliteDatabase is { IsConnectionOpen: true, IsInTransaction: false };
        if (isOwnTransaction)
        {
            sql.ExecuteNonQuery("begin");
        }

        foreach (var record in seed)
        {
            var name = key.Handler.GetStr(record);
            if (!rows.TryGetValue(name, out var row))
            {
                Log.Warning($"The table {table} had lost its row {name}, which has been written again.");
                orm.InsertOrUpdate(record);
            }
            else if (columns.Where(column => !Take(column, record, row)).Select(column => column.Name).ToList()
                     is [_, ..] lost)
            {
                Log.Warning($"The row {name} of {table} could not use {string.Join(", ", lost)}: seed values instead.");
                orm.Update(record);
            }
        }

        if (isOwnTransaction)
        {
            sql.ExecuteNonQuery("end");
        }

        return seed;

        // A table that the seed leaves empty keeps whatever rows were added to it, where every cell can be read.
        IList WholeRows()
        {
            var found = (IList)Activator.CreateInstance(seed.GetType())!;
            foreach (var row in stored.Rows)
            {
                var record = Activator.CreateInstance(type)!;
                if (Array.TrueForAll(columns, column => column.Handler.TryRead(record, column.Cell(row))))
                {
                    found.Add(record);
                }
                else
                {
                    Skip(row);
                }
            }

            return found;
        }

        void Skip(object?[] row) => Log.Warning(
            $"The table {table} holds a row that the game cannot use, which is left out: {string.Join(", ", row)}");

        Dictionary<string, object?[]> StoredRows()
        {
            var known = seed.Cast<object>().Select(key.Handler.GetStr).ToHashSet();
            var found = new Dictionary<string, object?[]>();
            foreach (var row in stored.Rows)
            {
                var name = key.Handler.TryRead(probe, key.Cell(row)) ? key.Handler.GetStr(probe) : null;
                if (name is null || !known.Contains(name) || !found.TryAdd(name, row))
                {
                    Skip(row);
                }
            }

            return found;
        }

        // A played cell is taken into the record where it can be read and holds no negative number; any other cell
        // must read as its seed value.
        bool Take(Column column, object record, object?[] row)
        {
            var cell = column.Cell(row);
            if (!column.Handler.TryRead(probe, cell))
            {
                return false;
            }

            return column.IsPlayed
                ? column.Value(probe) is not (int and < 0) && column.Handler.TryRead(record, cell)
                : column.Handler.GetStr(probe) == column.Handler.GetStr(record);
        }
    }

    sealed class Column(MemberInfo member, List<string> stored)
    {
        readonly int index = stored.FindLastIndex(name => name.Equals(GetColumnName(member), StringComparison.OrdinalIgnoreCase));

        public string Name { get; } = GetColumnName(member);

        public ColumnInfo Handler { get; } = ColumnInfoFactory.For(member);

        public bool IsPlayed { get; } = member.IsDefined(typeof(PlayedAttribute));

        public object? Cell(object?[] row) => index < 0 ? null : row[index];

        public object? Value(object record) =>
            member is FieldInfo field ? field.GetValue(record) : ((PropertyInfo)member).GetValue(record);
    }
}
