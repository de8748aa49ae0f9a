using rV.Datas.Sqlites.Orm;
using rV.Datas.Sqlites.Orm.Attributes;

namespace rV.Excel;

/// <summary>One player level and what reaching it brings.</summary>
public class LevelUpInfo : IDataItem<int>
{
    [Column(IsPrimaryKey = true)] public int level;

    /// <summary>Experience needed on top of the previous level.</summary>
    [Column(Upgrade = true)] public int exp;

    [Column(Upgrade = true)] public int cash;
    [Column(Upgrade = true)] public int coin;

    /// <summary>0 unlocks nothing, 1 to 6 a mode, and 11 + n announces bike n.</summary>
    [Column(Upgrade = true)] public int prompt;

    [Column(Ignore = true)] public int DataId { get => level; set => level = value; }

    public override bool Equals(object? other) => other is LevelUpInfo row && row.level == level;

    public override int GetHashCode() => HashCode.Combine(level);
}
