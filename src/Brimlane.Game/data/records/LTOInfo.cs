using rV.Datas.Sqlites.Orm;
using rV.Datas.Sqlites.Orm.Attributes;

namespace rV.Excel;

/// <summary>One limited-time offer.</summary>
public class LTOInfo : IDataItem<string>
{
    [Column(IsPrimaryKey = true)] public string id = null!;

    /// <summary>Goods joined by commas: "icon_gold6" is gold, "icon_buck6" cash, a number a bike.</summary>
    [Column(Upgrade = true)] public string good_id = null!;

    [Column(Upgrade = true)] public string good_count = null!;
    [Column(Upgrade = true)] public float price;
    [Column(Upgrade = true)] public float Original_price;

    /// <summary>Hours on sale.</summary>
    [Column(Upgrade = true)] public int time;

    /// <summary>Whether it comes round again after the one-off offers.</summary>
    [Column(Upgrade = true)] public bool loop;

    /// <summary>Bought, or run out.</summary>
    [Column(Upgrade = true), Played] public bool finish;

    [Column(Ignore = true)] public string DataId { get => id; set => id = value; }

    public override bool Equals(object? other) => other is LTOInfo row && row.id == id;

    public override int GetHashCode() => HashCode.Combine(id);
}
