using rV.Datas.Sqlites.Orm;
using rV.Datas.Sqlites.Orm.Attributes;

namespace rV.Excel;

/// <summary>One store pack. Its position in the table is its product index: six cash packs, then six of gold.</summary>
public class CashShop : IDataItem<string>
{
    [Column(IsPrimaryKey = true)] public string id = null!;
    [Column(Upgrade = true)] public int num;

    /// <summary>In dollars.</summary>
    [Column(Upgrade = true)] public float price;

    [Column(Ignore = true)] public string DataId { get => id; set => id = value; }

    public override bool Equals(object? other) => other is CashShop row && row.id == id;

    public override int GetHashCode() => HashCode.Combine(id);
}
