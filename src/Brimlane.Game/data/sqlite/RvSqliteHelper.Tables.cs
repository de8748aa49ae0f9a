/*
 * Builds the text of each table statement and runs it through the execute methods of the other
 * half of this class. SQL failures are logged there and come back as null, whereas mismatched
 * array lengths are raised by Require before anything runs. Names and values enter the text
 * unchanged, so callers must pass text values through Quote first; Select quotes its own. The
 * static builders only return the text, which lets TableShape run a create statement inside its
 * own savepoint.
 */
namespace rV.Datas.Sqlites.RvSqlite;

/// <summary>The SQL of the table operations. Names are identifiers, and values are finished SQL literals.</summary>
public partial class RvSqliteHelper
{
    public const string TYPE_INT = "INTEGER";
    public const string TYPE_TEXT = "TEXT";
    public const string TYPE_FLOAT = "FLOAT";
    public const string TYPE_BYTE = "BLOB";
    /// <summary>
    /// SQLite has no boolean storage type; a column declared so gets numeric affinity.
    /// </summary>
    public const string TYPE_BOOLEAN = "BOOLEAN";

    const string ValueCountMismatch = "columns.Length != values.Length";

    /// <summary>The SQL literal that reads back as exactly this text.</summary>
    public static string Quote(string? text) => $"'{text?.Replace("'", "''")}'";

    /// <summary>
    /// The count arrives as a boxed long, so the pattern needs 0L. A failed query gives null, which
    /// fails the pattern, so the table is then reported as missing.
    /// </summary>
    public bool IsTableExist(string tableName) =>
        ExecuteScalar($"SELECT count(*)  FROM sqlite_master WHERE type='table' AND name={Quote(tableName)}") is > 0L;

    public RvQueryResult? CreateTable(string tableName, string[] cols, string[] colsType, string?[] colsCondition) =>
        ExecuteQuery(CreateTableStatement(tableName, cols, colsType, colsCondition));

    public static string CreateTableStatement(
        string tableName, string[] cols, string[] colsType, string?[] colsCondition)
    {
        // Checked first because the names are paired with types and conditions by index.
        Require(colsType.Length == cols.Length && colsCondition.Length == cols.Length,
            "columns.Length != colType.Length");
        // A null condition adds nothing: id, TEXT, PRIMARY KEY and num, INTEGER, null give "id
        // TEXT PRIMARY KEY, num INTEGER ".
        var columns = cols.Select((name, i) => $"{name} {colsType[i]} {colsCondition[i]}");
        // An existing table is left as it is, even if its columns differ; adding lost ones is the
        // work of TableShape.Mend.
        return $"CREATE TABLE if not exists {tableName} ({List(columns)})";
    }

    public RvQueryResult? DropTable(string tableName) => ExecuteQuery($"DROP TABLE if exists {tableName}");

    /// <summary>
    /// Without a column list, SQLite needs a value for every column, in the table's own order.
    /// </summary>
    public RvQueryResult? Insert(string tableName, string[] values) =>
        ExecuteQuery($"INSERT INTO {tableName} VALUES ({List(values)})");

    public RvQueryResult? Insert(string tableName, string[] cols, string[] values) =>
        WriteRow("INSERT", tableName, cols, values);

    /// <summary>
    /// SQLite deletes the row with the same key and inserts a new one, so columns left out of cols
    /// go to their defaults instead of keeping their values. In a table without a key this just
    /// adds a row.
    /// </summary>
    public RvQueryResult? Replace(string tableName, string[] cols, string[] values) =>
        WriteRow("REPLACE", tableName, cols, values);

    /// <summary>Inserts all rows in one transaction; a row that fails is logged and the others go in.</summary>
    public void BulkInsert(string tableName, List<string[]> colss, List<string[]> valuess)
    {
        // Raised before the transaction begins, so a mismatch leaves none open.
        Require(colss.Count == valuess.Count, ValueCountMismatch);
        ExecuteNonQuery("begin");
        foreach (var (cols, values) in colss.Zip(valuess))
        {
            // ExecuteNonQuery logs a failure and returns, which is what lets the loop go on to the
            // next row.
            ExecuteNonQuery(RowStatement("INSERT", tableName, cols, values));
        }

        // In SQLite, end is another word for commit, so the rows reach the file in one go.
        ExecuteNonQuery("end");
    }

    public RvQueryResult? Update(
        string tableName, string[] cols, string[] colsValues, string selectKey, string selectValue) =>
        ExecuteQuery(UpdateStatement(tableName, cols, colsValues, selectKey, selectValue));

    public static string UpdateStatement(
        string tableName, string[] cols, string[] colsValues, string selectKey, string selectValue)
    {
        // Runs over the values, so surplus names in cols are ignored. Columns num and price with
        // 50 and 1.99 give "num = 50, price =1.99"; the uneven space means nothing to SQLite.
        var pairs = colsValues.Select((value, i) => i == 0 ? $"{cols[i]} = {value}" : $"{cols[i]} ={value}");
        return $"UPDATE {tableName} SET {List(pairs)} WHERE {selectKey} = {selectValue} ";
    }

    /// <summary>Deletes every row that matches any one of the pairs.</summary>
    public RvQueryResult? Delete(string tableName, string[] cols, string[] colsValues)
    {
        // A value of NULL matches no row, because in SQL a comparison with NULL is never true.
        // With no pairs the WHERE stays bare, SQLite rejects the statement, and nothing is
        // deleted.
        var conditions = colsValues.Select((value, i) => $"{cols[i]} = {value}");
        return ExecuteQuery($"DELETE FROM {tableName} WHERE {string.Join(" or ", conditions)}");
    }

    public RvQueryResult? DeleteAll(string tableName) => ExecuteQuery($"DELETE FROM {tableName}");

    public RvQueryResult? SelectAll(string tableName) => ExecuteQuery($"SELECT * FROM {tableName}");

    /// <summary>Selects the rows that meet every condition. Here alone the values are plain texts.</summary>
    public RvQueryResult? Select(string tableName, string[] items, string[] cols, string[] operations, string[] values)
    {
        Require(operations.Length == cols.Length && values.Length == cols.Length,
            "col.Length != operation.Length != values.Length");
        // The first condition opens with WHERE and the rest with AND; with no conditions the whole
        // table is selected. Name, operator and value are joined without spaces, as in
        // id='Cash_01', so a word operator must bring its own, as " LIKE " does.
        var conditions = cols.Select((name, i) =>
            $"{(i == 0 ? " WHERE " : " AND ")}{name}{operations[i]}{Quote(values[i])} ");
        return ExecuteQuery($"SELECT {List(items)} FROM {tableName}{string.Concat(conditions)}");
    }

    RvQueryResult? WriteRow(string verb, string tableName, string[] cols, string[] values)
    {
        Require(cols.Length == values.Length, ValueCountMismatch);
        return ExecuteQuery(RowStatement(verb, tableName, cols, values));
    }

    /// <summary>
    /// Shared by single and bulk writes, giving for example INSERT INTO T(id, num) VALUES
    /// ('Cash_07', 50).
    /// </summary>
    static string RowStatement(string verb, string tableName, string[] cols, string[] values) =>
        $"{verb} INTO {tableName}({List(cols)}) VALUES ({List(values)})";

    static string List(IEnumerable<string> parts) => string.Join(", ", parts);

    /// <summary>
    /// Uses the constructor without a code, so ErrorCode stays 0, the mark of a bad argument.
    /// </summary>
    static void Require(bool holds, string message)
    {
        if (!holds)
        {
            throw new RvSqliteException(message);
        }
    }
}
