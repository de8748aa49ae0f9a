/*
 * Binds four keys to actions that all work on the one model given to the constructor. The three
 * writing actions share a path: Act takes the record from the first argument, the subclass hands
 * it to the model, and the record then goes out through EventProvider. Selecting stands apart: it
 * returns a result and posts nothing.
 */
using rV.Datas.Sqlites.Orm;
using rV.Vantis.Routers.Action;

/// <summary>A provider of records. The type argument of its actions is the record class.</summary>
public abstract class AbsDataProvider : AbsProvider
{
    public const string PROVIDER_DATA = "PROVIDER_DATA";
    public const string ACTION_DATA_INSERT = "ACTION_DATA_INSERT";
    public const string ACTION_DATA_DELETE = "ACTION_DATA_DELETE";
    public const string ACTION_DATA_UPDATE = "ACTION_DATA_UPDATE";
    public const string ACTION_DATA_SELECT = "ACTION_DATA_SELECT";
}

/// <summary>Reads and writes a database model's records, and posts each written record as an event.</summary>
public class SqliteProvider(SqliteOrmModel model) : AbsDataProvider
{
    protected override void RegisterActions()
    {
        RegisterAction(ACTION_DATA_INSERT, new InsertAction(model));
        RegisterAction(ACTION_DATA_DELETE, new DeleteAction(model));
        RegisterAction(ACTION_DATA_UPDATE, new UpdateAction(model));
        RegisterAction(ACTION_DATA_SELECT, new SelectAction(model));
    }

    abstract class AbsSqliteAction : IAction_Void_1
    {
        public void Act<T>(object?[] data)
        {
            // A missing argument or one of another type throws here, before the model is touched.
            var record = (T)data[0]!;
            Write(record);
            // Posted last, so a write that throws is not announced. The event carries the record
            // alone, whichever of the three writes it was.
            EventProvider.Instance.Post(record);
        }

        protected abstract void Write<T>(T record);
    }

    sealed class InsertAction(SqliteOrmModel model) : AbsSqliteAction
    {
        protected override void Write<T>(T record) => model.Insert(record);
    }

    sealed class DeleteAction(SqliteOrmModel model) : AbsSqliteAction
    {
        protected override void Write<T>(T record) => model.Delete(record);
    }

    sealed class UpdateAction(SqliteOrmModel model) : AbsSqliteAction
    {
        protected override void Write<T>(T record) => model.Update(record);
    }

    sealed class SelectAction(SqliteOrmModel model) : IAction_Result_1
    {
        /// <summary>
        /// The arguments are ignored: T alone decides what is read.
        /// </summary>
        public object? ActWithResult<T>(object?[] data) => model.SelectAll<T>();
    }
}
