namespace rV.Datas.Sqlites.RvSqlite;

/// <summary>A database failure. Positive codes are SQLite's, negative ones ours, and 0 is a bad argument.</summary>
public class RvSqliteException(string message) : Exception(message)
{
    public RvSqliteException(int errorCode, string message)
        : this(FormattableString.Invariant($"{message}(ErrorCode:{errorCode})")) => ErrorCode = errorCode;

    public int ErrorCode { get; }
}
