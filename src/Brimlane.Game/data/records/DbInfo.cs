using rV.Datas.Sqlites.Orm.Attributes;

namespace rV.Excel;

/// <summary>One setting of the database itself: its data version, or the token of the last purchase saved.</summary>
public class DbInfo
{
    [Column(IsPrimaryKey = true)] public string key = null!;
    public string value = null!;

    public override bool Equals(object? other) => other is DbInfo row && row.key == key;

    public override int GetHashCode() => HashCode.Combine(key);
}
