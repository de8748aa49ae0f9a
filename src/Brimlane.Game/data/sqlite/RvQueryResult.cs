namespace rV.Datas.Sqlites.RvSqlite;

/// <summary>What a query returned. A cell is a long, a double, a string or null.</summary>
public class RvQueryResult
{
    public readonly List<string> Columns = [];
    public readonly List<object?[]> Rows = [];

    public void AddRow(object?[] row)
    {
        if (!Rows.Contains(row))
        {
            Rows.Add(row);
        }
    }
}
