using System.Collections;
using System.Runtime.InteropServices;
using rV.Datas.Sqlites.RvSqlite;

namespace rV.Datas.Sqlites.Orm;

/// <summary>
/// One seeded database file whose tables are read once and then served from memory. Every reader shares the same
/// lists and records: change a record in place, then pass it to <see cref="Update"/>.
/// </summary>
public abstract class SqliteOrmModel : IOrm
{
    const int SqliteReadOnly = 8;
    const int SqliteIoError = 10;
    const int SqliteFull = 13;
    const int SqliteCannotOpen = 14;

    protected IOrm sqliteHelper = null!;
    protected ModelCache modelCache = null!;
    int failedWrites;

    protected SqliteOrmModel() => Init();

    public abstract string GetDbName();

    public abstract Generator NewGenerator();

    public virtual void Init()
    {
        modelCache = new ModelCache();
        sqliteHelper = new RvSqliteOrmHelper(GetDbName());
        var generator = NewGenerator();
        generator.Generate(sqliteHelper, generator.GetGenerateInfos());
    }

    public virtual void OpenConnection(string connectionString) => sqliteHelper.OpenConnection(connectionString);

    public virtual void CloseConnection() => sqliteHelper?.CloseConnection();

    public virtual bool IsTableExist<T>(T t) where T : class => sqliteHelper.IsTableExist(t);

    public virtual bool IsTableExist<T>() => sqliteHelper.IsTableExist<T>();

    public virtual bool IsTableExist(Type type) => sqliteHelper.IsTableExist(type);

    public virtual void CreateTable<T>() => sqliteHelper.CreateTable<T>();

    public virtual void CreateTable<T>(T t) where T : class => sqliteHelper.CreateTable(t);

    public virtual void CreateTable(Type type) => sqliteHelper.CreateTable(type);

    public virtual List<T> SelectAll<T>() => (List<T>)SelectAll(typeof(T));

    public IList SelectAll(Type type)
    {
        if (modelCache.Get(type) is not { } records)
        {
            records = ReadTable(type);
            modelCache.Set(type, records);
        }

        return records;
    }

    /// <summary>A table's rows as records, read from the file; a model that knows its rows may mend what it finds.</summary>
    protected virtual IList ReadTable(Type type) => sqliteHelper.SelectAll(type);

    public virtual IEnumerable<T> Where<T>(Func<T, int, bool> predicate) => SelectAll<T>().Where(predicate);

    public virtual void Insert<T>(T t)
    {
        SelectAll<T>().Add(t);
        sqliteHelper.Insert(t);
    }

    public void BulkInsert<T>(List<T> list) => BulkInsert(list, typeof(T));

    public void BulkInsert(IList list, Type type)
    {
        var records = SelectAll(type);
        foreach (var record in list)
        {
            records.Add(record);
        }

        sqliteHelper.BulkInsert(list, type);
    }

    public virtual void Update<T>(T t) => TryUpdate(t);

    /// <summary>
    /// Writes the record over its row and says whether it reached the file. When it did not, the player is told, and
    /// the record in memory is left as given: the caller puts back what it changed.
    /// </summary>
    public bool TryUpdate<T>(T t)
    {
        ReplaceCached(t);
        return TryWrite(helper => helper.Rewrite(t), "the save holds no row for it");
    }

    /// <summary>
    /// Runs the writes as one: all of them reach the file, or none does and the result is false. The records in
    /// memory keep what the writes gave them either way.
    /// </summary>
    public bool WriteTogether(Action writes)
    {
        var failures = failedWrites;
        if (!TryWrite(helper => helper.sqliteHelper.Write("BEGIN"), null))
        {
            return false;
        }

        var isWritten = false;
        try
        {
            writes();
            isWritten = failedWrites == failures && TryWrite(helper => helper.sqliteHelper.Write("COMMIT"), null);
        }
        finally
        {
            // Also when the writes throw: a transaction left open would swallow every later write.
            if (!isWritten && Helper.sqliteHelper.rvSqliteDatabase is { IsConnectionOpen: true, IsInTransaction: true })
            {
                TryWrite(helper => helper.sqliteHelper.Write("ROLLBACK"), null);
            }
        }

        return isWritten;
    }

    public virtual void InsertOrUpdate<T>(T t) where T : class
    {
        if (!ReplaceCached(t))
        {
            SelectAll<T>().Add(t);
        }

        sqliteHelper.InsertOrUpdate(t);
    }

    public virtual void Delete<T>(T t)
    {
        SelectAll<T>().Remove(t);
        sqliteHelper.Delete(t);
    }

    public virtual void DeleteAll<T>()
    {
        modelCache.Remove<T>();
        sqliteHelper.DeleteAll<T>();
    }

    public virtual void DropTable<T>()
    {
        modelCache.Remove<T>();
        sqliteHelper.DropTable<T>();
    }

    RvSqliteOrmHelper Helper => (RvSqliteOrmHelper)sqliteHelper;

    /// <param name="unchanged">What to tell the player when the write changes no row; null if none need change.</param>
    bool TryWrite(Func<RvSqliteOrmHelper, int> write, string? unchanged)
    {
        try
        {
            if (write(Helper) > 0 || unchanged is null)
            {
                return true;
            }

            SaveNotices.CouldNotSave(unchanged);
        }
        catch (RvSqliteException error)
        {
            SaveNotices.CouldNotSave(error.ErrorCode switch
            {
                RvSqliteDatabase.SQLITE_ERROR_NOT_OPENED or SqliteCannotOpen => "the save could not be opened",
                SqliteReadOnly => "the save cannot be written to",
                SqliteIoError => "the disk could not be written",
                SqliteFull => "the disk is full",
                _ => "the save refused the change",
            });
        }

        failedWrites++;
        return false;
    }

    // Writes through a span, which leaves the list's version alone: callers update records while they enumerate.
    bool ReplaceCached<T>(T t)
    {
        var found = false;
        foreach (ref var record in CollectionsMarshal.AsSpan(SelectAll<T>()))
        {
            if (Equals(t, record))
            {
                record = t;
                found = true;
            }
        }

        return found;
    }
}
