using rV.Datas.Sqlites.Orm;
using rV.Datas.Sqlites.Orm.Attributes;

namespace rV.Excel;

/// <summary>One career stage.</summary>
public class MissionInfo : IDataItem<int>
{
    [Column(IsPrimaryKey = true)] public int Level;
    [Column(Upgrade = true)] public string Levelname = null!;

    /// <summary>True when the road carries oncoming traffic.</summary>
    [Column(Upgrade = true)] public bool Direction;

    [Column(Upgrade = true)] public string MissionType = null!;
    [Column(Upgrade = true)] public string Describe = null!;

    /// <summary>Kilometres, cars or combo length, by mission type.</summary>
    [Column(Upgrade = true)] public float Requirement;

    /// <summary>Road pieces joined by commas, as in "Map102_9,Map104_1/1_300_10".</summary>
    [Column(Upgrade = true)] public string Scene = null!;

    /// <summary>Kind and intensity, as in "Rain_0.2".</summary>
    [Column(Upgrade = true)] public string Weather = null!;

    [Column(Upgrade = true)] public string Period = null!;

    /// <summary>Seconds for each section of the route, as in "50_40_30".</summary>
    [Column(Upgrade = true)] public string time = null!;

    [Column(Upgrade = true)] public int Cash;
    [Column(Upgrade = true), Played] public int HighScore;
    [Column(Upgrade = true)] public int Star3;
    [Column(Upgrade = true)] public int Star2;
    [Column(Upgrade = true)] public int Star1;

    /// <summary>Base, cap and step of the overtake reward, as in "10_20_5".</summary>
    [Column(Upgrade = true)] public string StageBonus = null!;

    [Column(Upgrade = true)] public int PowerNeeded;
    [Column(Upgrade = true)] public string WeatherIcon = null!;
    [Column(Upgrade = true)] public string IntroduceIcon = null!;

    [Column(Ignore = true)] public int DataId { get => Level; set => Level = value; }

    public override bool Equals(object? other) => other is MissionInfo row && row.Level == Level;

    public override int GetHashCode() => HashCode.Combine(Level);
}
