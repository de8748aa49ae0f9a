/*
 * Lets callers work on tables without knowing whether rows come from the file, as in
 * RvSqliteOrmHelper, or from memory, as in SqliteOrmModel.
 */
using System.Collections;

namespace rV.Datas.Sqlites.Orm;

/// <summary>The table operations on record classes. A record is found by its key.</summary>
public interface IOrm
{
    void OpenConnection(string connectionString);
    void CloseConnection();
    bool IsTableExist<T>(T t) where T : class;
    bool IsTableExist<T>();
    bool IsTableExist(Type type);
    void CreateTable<T>();
    void CreateTable<T>(T t) where T : class;
    void CreateTable(Type type);
    void DropTable<T>();
    void Insert<T>(T t);
    void BulkInsert<T>(List<T> list);
    /// <summary>
    /// For callers that know the record class only at run time; type names the table.
    /// </summary>
    void BulkInsert(IList list, Type type);
    void Delete<T>(T t);
    void DeleteAll<T>();
    void Update<T>(T t);
    void InsertOrUpdate<T>(T t) where T : class;
    List<T> SelectAll<T>();
    IList SelectAll(Type type);
}
