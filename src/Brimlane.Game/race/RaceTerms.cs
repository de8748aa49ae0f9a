/// <summary>The physics layers of a race, and the masks that its rays use.</summary>
public static class RaceLayers
{
    public const int Traffic = 9;
    public const int Bike = 10;
    public const int Rail = 11;
    public const int Divider = 12;
    public const int Ground = 15;
    public const int Backdrop = 16;

    public const int TrafficMask = 1 << Traffic;
    public const int RailMask = 1 << Rail;
    public const int GroundMask = 1 << Ground;
    public const int VehicleMask = TrafficMask | 1 << Bike;
    public const int ObstacleMask = VehicleMask | RailMask | 1 << Divider;
}

/// <summary>The values of <see cref="GameGlobalData.gameMode"/>.</summary>
public static class RaceMode
{
    public const string Career = "CAREER";
    public const string PoliceChase = "POLICE CHASE";
    public const string Endless = "ENDLESS";
    public const string TimeTrial = "TIME TRAIL";

    public static string Current => GameGlobalData.Singleton.gameMode;

    public static bool IsCareer => Current == Career;
}

/// <summary>The values of <see cref="GameGlobalData.gameWay"/>.</summary>
public static class RaceWay
{
    public const string OneWay = "ONE WAY";
    public const string TwoWay = "TWO WAY";

    public static string Current => GameGlobalData.Singleton.gameWay;
}

/// <summary>The goals that a career stage can set.</summary>
public static class RaceGoal
{
    public const string Finish = "Finish";
    public const string Overtake = "Overtake";
    public const string Distance = "xKM";
    public const string Combo = "Combo";
    public const string Bonus = "Bonus";
}
