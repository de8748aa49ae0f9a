using rV.Datas.Sqlites.Orm;
using rV.Datas.Sqlites.Orm.Attributes;

namespace rV.Excel;

/// <summary>One traffic car; its size is in millimetres.</summary>
public class CarParameter : IDataItem<int>
{
    [Column(IsPrimaryKey = true)] public int id;

    /// <summary>Also the name of its template.</summary>
    [Column(Upgrade = true)] public string name = null!;

    [Column(Upgrade = true)] public int length;
    [Column(Upgrade = true)] public int width;

    /// <summary>A sprite name, or the text "null".</summary>
    [Column(Upgrade = true)] public string icon = null!;

    [Column(Ignore = true)] public int DataId { get => id; set => id = value; }

    public override bool Equals(object? other) => other is CarParameter row && row.id == id;

    public override int GetHashCode() => HashCode.Combine(id);
}
