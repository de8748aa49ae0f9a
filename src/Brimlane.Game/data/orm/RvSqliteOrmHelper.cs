/*
 * Gets table names, column names and values from ClassParser and passes them to RvSqliteHelper,
 * which does the SQL work. No records are kept here, so each select reads the table again and
 * builds new objects; SqliteOrmModel adds the memory on top. Calls that take a record find its row
 * by primary key alone.
 */
using System.Collections;
using rV.Datas.Sqlites.RvSqlite;
using static rV.Datas.Sqlites.Orm.ClassParser;

namespace rV.Datas.Sqlites.Orm;

/// <summary>Turns each table operation on records into one call of the SQL helper.</summary>
public class RvSqliteOrmHelper : IOrm
{
    public readonly RvSqliteHelper sqliteHelper;

    public RvSqliteOrmHelper() => sqliteHelper = new RvSqliteHelper();

    public RvSqliteOrmHelper(string dbName) => sqliteHelper = new RvSqliteHelper(dbName);

    public void OpenConnection(string connectionString) => sqliteHelper.OpenConnection(connectionString);

    public void CloseConnection() => sqliteHelper.CloseConnection();

    public bool IsTableExist<T>(T t) where T : class => IsTableExist(t.GetType());

    public bool IsTableExist<T>() => IsTableExist(typeof(T));

    public bool IsTableExist(Type type) => sqliteHelper.IsTableExist(GetTableName(type));

    public void CreateTable<T>() => CreateTable(typeof(T));

    public void CreateTable<T>(T t) where T : class => sqliteHelper.CreateTable(
        GetTableName(t), GetColumnNames(t, true), GetColumnTypes(t, true), GetColumnConditions(t, true));

    /// <summary>
    /// Needs a parameterless constructor. T is inferred as object here, so the table must be worked
    /// out from the instance's run-time type.
    /// </summary>
    public void CreateTable(Type type) => CreateTable(Activator.CreateInstance(type)!);

    public void DropTable<T>() => sqliteHelper.DropTable(GetTableName<T>());

    public void Insert<T>(T t)
    {
        // An auto-increment key is left out so that the database assigns it. The new key is not
        // copied back into the record.
        var withKey = !IsAutoIncreament(t);
        sqliteHelper.Insert(GetTableName(t), GetColumnNames(t, withKey)!, GetColumnValues(t, withKey)!);
    }

    public void BulkInsert<T>(List<T> list) => BulkInsert(list, typeof(T));

    public void BulkInsert(IList list, Type type)
    {
        var withKey = !IsAutoIncreament(type);
        var records = list.Cast<object>();
        // Names and values come from two passes over the same list, so entry n of each belongs to
        // record n.
        sqliteHelper.BulkInsert(
            GetTableName(type),
            [.. records.Select(record => GetColumnNames(record, withKey))],
            [.. records.Select(record => GetColumnValues(record, withKey))]);
    }

    /// <summary>
    /// Other members are not compared, so a record with only its key filled in is enough.
    /// </summary>
    public void Delete<T>(T t) =>
        sqliteHelper.Delete(GetTableName(t), [GetPrimaryKey(t)!], [GetPrimaryKeyValue(t)!]);

    public void DeleteAll<T>() => sqliteHelper.DeleteAll(GetTableName<T>());

    public void Update<T>(T t) => sqliteHelper.Update(
        GetTableName(t), GetColumnNames(t, true)!, GetColumnValues(t, true)!,
        GetPrimaryKey(t)!, GetPrimaryKeyValue(t)!);

    /// <summary>Writes the record over its row and returns how many rows that changed.</summary>
    /// <exception cref="RvSqliteException">The file refused the write, which has been logged.</exception>
    public int Rewrite<T>(T t) => sqliteHelper.Write(RvSqliteHelper.UpdateStatement(
        GetTableName(t), GetColumnNames(t, true)!, GetColumnValues(t, true)!,
        GetPrimaryKey(t)!, GetPrimaryKeyValue(t)!));

    /// <summary>
    /// Sends the key even when it is auto-increment, since the key decides which row is replaced.
    /// </summary>
    public void InsertOrUpdate<T>(T t) where T : class =>
        sqliteHelper.Replace(GetTableName(t), GetColumnNames(t, true), GetColumnValues(t, true));

    /// <summary>
    /// The cast holds because the other overload builds a real List of the given type.
    /// </summary>
    public List<T> SelectAll<T>() => (List<T>)SelectAll(typeof(T));

    /// <exception cref="RvSqliteException">The table cannot be read.</exception>
    public IList SelectAll(Type type)
    {
        var table = GetTableName(type);
        // Null means the read failed and raises; an empty table gives an empty list instead.
        var result = sqliteHelper.SelectAll(table) ?? throw new RvSqliteException($"Could not read table {table}.");
        var records = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type))!;
        foreach (var row in result.Rows)
        {
            records.Add(ReadRecord(type, new RvSqlValueHolder(result.Columns, row)));
        }

        return records;
    }
}
