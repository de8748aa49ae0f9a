/*
 * Maps one achievement to a row. Equality goes by id alone, which is how SqliteOrmModel finds the
 * cached record to replace on an update.
 */
using rV.Datas.Sqlites.Orm;
using rV.Datas.Sqlites.Orm.Attributes;

namespace rV.Excel;

/// <summary>One achievement.</summary>
public class AchievementInfo : IDataItem<string>
{
    [Column(IsPrimaryKey = true)] public string id = null!;
    [Column(Upgrade = true)] public string group_id = null!;
    [Column(Upgrade = true)] public string name = null!;
    [Column(Upgrade = true)] public string description = null!;
    [Column(Upgrade = true)] public string icon = null!;
    [Column(Upgrade = true)] public string condition = null!;
    [Column(Upgrade = true)] public string reward_id = null!;
    [Column(Upgrade = true)] public int reward_count;
    /// <summary>
    /// The one column here marked as the player's own progress.
    /// </summary>
    [Column(Upgrade = true), Played] public bool isComplete;

    [Column(Ignore = true)] public string DataId { get => id; set => id = value; }

    public override bool Equals(object? other) => other is AchievementInfo row && row.id == id;

    /// <summary>
    /// Follows id, so changing id loses the record in a hash-based collection.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(id);
}
