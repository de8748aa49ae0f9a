using rV.Datas.Sqlites.Orm;

namespace rV.Excel;

/// <summary>Reads seed rows from text: a heading of field names, then a row to a line, cells between bars.</summary>
static class SeedTable
{
    /// <summary>A table too wide for one block comes as several, each with the same rows in the same order.</summary>
    public static List<T> Read<T>(params string[] blocks) where T : class, new()
    {
        var records = new List<T>();
        foreach (var block in blocks)
        {
            var lines = block.Split('\n').Select(line => line.Split('|', StringSplitOptions.TrimEntries)).ToArray();
            List<string> heading = [.. lines[0]];
            var columns = heading.ConvertAll(name => ColumnInfoFactory.newColumnInfo(typeof(T).GetField(name)!));
            foreach (var (index, cells) in lines.Skip(1).Index())
            {
                if (index == records.Count)
                {
                    records.Add(new T());
                }

                var row = new RvSqlValueHolder(heading, cells);
                columns.ForEach(column => column.SetValue(records[index], row));
            }
        }

        return records;
    }
}
