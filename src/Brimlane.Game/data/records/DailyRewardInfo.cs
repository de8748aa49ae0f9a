/*
 * Maps one reward day to a row, with id as both key and identity.
 */
using rV.Datas.Sqlites.Orm;
using rV.Datas.Sqlites.Orm.Attributes;

namespace rV.Excel;

/// <summary>One day of the seven-day login reward.</summary>
public class DailyRewardInfo : IDataItem<string>
{
    [Column(IsPrimaryKey = true)] public string id = null!;

    /// <summary>"cash" or "coin".</summary>
    [Column(Upgrade = true)] public string reward_id = null!;

    [Column(Upgrade = true)] public string icon = null!;
    /// <summary>
    /// The amount given of whatever reward_id names.
    /// </summary>
    [Column(Upgrade = true)] public int reward_num;

    [Column(Ignore = true)] public string DataId { get => id; set => id = value; }

    /// <summary>
    /// Two records of the same day are equal even if their rewards differ.
    /// </summary>
    public override bool Equals(object? other) => other is DailyRewardInfo row && row.id == id;

    public override int GetHashCode() => HashCode.Combine(id);
}
