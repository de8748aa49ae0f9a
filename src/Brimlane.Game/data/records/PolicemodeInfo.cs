using rV.Datas.Sqlites.Orm;
using rV.Datas.Sqlites.Orm.Attributes;

namespace rV.Excel;

/// <summary>One police-chase stage.</summary>
public class PolicemodeInfo : IDataItem<int>
{
    [Column(IsPrimaryKey = true)] public int Level;
    [Column(Upgrade = true)] public string Levelname = null!;

    /// <summary>True when the road carries oncoming traffic.</summary>
    [Column(Upgrade = true)] public bool Direction;

    [Column(Upgrade = true)] public string Scene = null!;
    [Column(Upgrade = true)] public string Weather = null!;
    [Column(Upgrade = true)] public string Period = null!;
    [Column(Upgrade = true)] public int Star3;
    [Column(Upgrade = true)] public int Star2;
    [Column(Upgrade = true)] public int Star1;

    /// <summary>Currency and amount, as in "gold_5".</summary>
    [Column(Upgrade = true)] public string Star3bonus = null!;

    [Column(Upgrade = true)] public string Star2bonus = null!;
    [Column(Upgrade = true)] public string Star1bonus = null!;

    /// <summary>Currency and the first, second and later entry prices, as in "cash,100_300_500".</summary>
    [Column(Upgrade = true)] public string price = null!;

    /// <summary>Hours between two free entries.</summary>
    [Column(Upgrade = true)] public int freetime;

    [Column(Ignore = true)] public int DataId { get => Level; set => Level = value; }

    public override bool Equals(object? other) => other is PolicemodeInfo row && row.Level == Level;

    public override int GetHashCode() => HashCode.Combine(Level);
}
