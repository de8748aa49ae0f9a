/// <summary>The settings of this run of the game, none of them saved, and the game's shared constants.</summary>
public partial class GameGlobalData : TUGlobalSingleton<GameGlobalData>
{
    public const string pageName = "com.korvath.brimlane";

    // The race reads its own line and names, in Motor, RaceMode and RaceWay; these are the same by reference.
    public const float DEATH_SPEED = Motor.HighSpeed;
    public const float HIGH_SPEED = Motor.HighSpeed;
    public const string gameMode_career = RaceMode.Career;
    public const string gameMode_endless = RaceMode.Endless;
    public const string gameMode_timeTrail = RaceMode.TimeTrial;
    public const string gameMode_policeChase = RaceMode.PoliceChase;
    public const string gameWay_one = RaceWay.OneWay;
    public const string gameWay_two = RaceWay.TwoWay;

    public const string steer_lift = "Lift";
    public const string steer_button = "Button";
    public const string throttle_manual = "Manual";
    public const string throttle_auto = "Auto";
    public const float defaultBoundary = 6.76f;

    /// <summary>Seconds added to the clock when a failed race is continued.</summary>
    public const float extraGameTime = 15;

    const float LowEndPhysicsStep = 0.05f;

    // Text colours, each named after the button that it is written on.
    public static readonly Colour redCol = Colour.White;
    public static readonly Colour yellowCol = Colour.Hex(0x422312);
    public static readonly Colour whiteCol = Colour.Hex(0x696E82);

    /// <summary>The speed of the traffic in lanes 0 to 3.</summary>
    public float[] landSpeedArr = [25, 30, 40, 35];

    /// <summary>Makes the shop grant packs without asking the store.</summary>
    public bool isTest;

    /// <summary>What the garage opens next time: 0 the main page, 1 the upgrade page, 2 the mode page.</summary>
    public int garageScene;

    public int garageSceneTimes;
    public bool moreGameEnter;

    /// <summary>The last server time in milliseconds since 1970; 0 until the first answer.</summary>
    public double nowMS;

    public string gameMode = RaceMode.Career;
    public string gameWay = RaceWay.OneWay;
    public int userMissionLevel;
    public bool isFlashSaleShowed;

    protected override void OnFirstFrame()
    {
        if (AndroidManager.Instance.IsLowPhone())
        {
            Clock.PhysicsStep = LowEndPhysicsStep;
        }
    }
}
