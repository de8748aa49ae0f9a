/*
 * Maps one reminder to a row, identified by id alone.
 */
using rV.Datas.Sqlites.Orm;
using rV.Datas.Sqlites.Orm.Attributes;

namespace rV.Excel;

/// <summary>One reminder text.</summary>
public class Notification : IDataItem<string>
{
    [Column(IsPrimaryKey = true)] public string id = null!;
    [Column(Upgrade = true)] public string notify = null!;

    /// <summary>
    /// Another name for id, kept out of the columns so the key is stored once.
    /// </summary>
    [Column(Ignore = true)] public string DataId { get => id; set => id = value; }

    public override bool Equals(object? other) => other is Notification row && row.id == id;

    public override int GetHashCode() => HashCode.Combine(id);
}
