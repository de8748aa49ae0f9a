namespace rV.Datas.Sqlites.Orm;

/// <summary>A source of cells by column name.</summary>
public abstract class ValueHolder
{
    public abstract object? GetValue(string columnName);
}

/// <summary>One row of a query's result. Of two columns with one name, the later counts.</summary>
public class RvSqlValueHolder(List<string> col, object?[] row) : ValueHolder
{
    public override object? GetValue(string columnName) => col.LastIndexOf(columnName) is var index and >= 0
        ? row[index]
        : throw new KeyNotFoundException($"The row has no column {columnName}.");
}
