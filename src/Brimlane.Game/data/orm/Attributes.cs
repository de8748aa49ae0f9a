namespace rV.Datas.Sqlites.Orm.Attributes;

/// <summary>Describes the column of a record's member. A member without it is a plain column.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class ColumnAttribute : Attribute
{
    public bool Ignore;
    public bool Upgrade;

    /// <summary>The column's name, where it is not the member's.</summary>
    public string? Name { get; set; }

    public bool IsPrimaryKey { get; set; }

    /// <summary>SQL that follows the column's type in the table definition.</summary>
    public string? Condition { get; set; }
}

/// <summary>Names a record's table, where that is not the class's name.</summary>
[AttributeUsage(AttributeTargets.Class)]
public class TableAttribute : Attribute
{
    public string? Name { get; set; }
}

/// <summary>A member's column position in a spreadsheet.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class ExcelColumnAttribute : Attribute
{
    public int Index;
}
