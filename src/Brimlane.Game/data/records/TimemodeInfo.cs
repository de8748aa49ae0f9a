using rV.Datas.Sqlites.Orm;
using rV.Datas.Sqlites.Orm.Attributes;

namespace rV.Excel;

/// <summary>The star scores, rewards and entry price of the time trial.</summary>
public class TimemodeInfo : IDataItem<int>
{
    [Column(IsPrimaryKey = true)] public int Level;
    [Column(Upgrade = true)] public int Star3;
    [Column(Upgrade = true)] public int Star2;
    [Column(Upgrade = true)] public int Star1;

    /// <summary>Currency and amount, as in "gold_30".</summary>
    [Column(Upgrade = true)] public string Bonus3 = null!;

    [Column(Upgrade = true)] public string Bonus2 = null!;
    [Column(Upgrade = true)] public string Bonus1 = null!;

    /// <summary>Currency and the first, second and later entry prices, as in "cash,100_300_500".</summary>
    [Column(Upgrade = true)] public string price = null!;

    /// <summary>Hours between two free entries.</summary>
    [Column(Upgrade = true)] public int freetime;

    [Column(Ignore = true)] public int DataId { get => Level; set => Level = value; }

    public override bool Equals(object? other) => other is TimemodeInfo row && row.Level == Level;

    public override int GetHashCode() => HashCode.Combine(Level);
}
