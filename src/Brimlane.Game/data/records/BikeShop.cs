using rV.Datas.Sqlites.Orm;
using rV.Datas.Sqlites.Orm.Attributes;

namespace rV.Excel;

/// <summary>One bike of the garage, with what the player has done to it; its size is in millimetres.</summary>
public class BikeShop : IDataItem<string>
{
    /// <summary>Also the name of its template.</summary>
    [Column(IsPrimaryKey = true)] public string id = null!;

    /// <summary>Its index in the catalogue.</summary>
    [Column(Upgrade = true)] public int flag;

    [Column(Upgrade = true)] public string icon = null!;
    [Column(Upgrade = true), Played] public int color;

    /// <summary>The paints owned, as in "2.0_5".</summary>
    [Column(Upgrade = true), Played] public string colorown = null!;

    [Column(Upgrade = true)] public int length;
    [Column(Upgrade = true)] public int width;
    [Column(Upgrade = true)] public string name = null!;

    /// <summary>Cash and gold price, of which the non-zero one applies, as in "0_130".</summary>
    [Column(Upgrade = true)] public string priceC = null!;

    /// <summary>Minimum, maximum, level and rating step, as in "50_60_1_1", like the next two.</summary>
    [Column(Upgrade = true), Played] public string power = null!;

    [Column(Upgrade = true), Played] public string handing = null!;
    [Column(Upgrade = true), Played] public string braking = null!;
    [Column(Upgrade = true)] public int PRmin;
    [Column(Upgrade = true)] public int upgradeprice;

    /// <summary>Top speed and its gain per power level, as in "101_1.5".</summary>
    [Column(Upgrade = true)] public string MaxSpeed = null!;

    /// <summary>Engine braking.</summary>
    [Column(Upgrade = true)] public float Idle;

    [Column(Upgrade = true), Played] public bool Got;
    [Column(Upgrade = true)] public string ShiftSpeed = null!;

    /// <summary>Needle degrees per unit of speed, 0 on a digital dashboard.</summary>
    [Column(Upgrade = true)] public float Angle;

    [Column(Upgrade = true)] public float SpeedUp;

    [Column(Ignore = true)] public string DataId { get => id; set => id = value; }

    public override bool Equals(object? other) => other is BikeShop row && row.id == id;

    public override int GetHashCode() => HashCode.Combine(id);
}
