using rV.Datas.Sqlites.Orm;
using rV.Datas.Sqlites.Orm.Attributes;

namespace rV.Excel;

/// <summary>One daily quest.</summary>
public class QuestInfo : IDataItem<string>
{
    [Column(IsPrimaryKey = true)] public string id = null!;
    [Column(Upgrade = true)] public string name = null!;
    [Column(Upgrade = true)] public string description = null!;

    /// <summary>An expression over player-state keys, as in "overtake_car>=20".</summary>
    [Column(Upgrade = true)] public string condition = null!;

    [Column(Upgrade = true)] public int cashprice;

    /// <summary>When above 0, the reward is this much gold and no cash.</summary>
    [Column(Upgrade = true)] public int coinprice;

    [Column(Upgrade = true)] public string icon = null!;

    [Column(Ignore = true)] public string DataId { get => id; set => id = value; }

    public override bool Equals(object? other) => other is QuestInfo row && row.id == id;

    public override int GetHashCode() => HashCode.Combine(id);
}
