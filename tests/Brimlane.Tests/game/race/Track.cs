namespace Brimlane.Tests;

/// <summary>A running race on a road cleared of traffic, for tests that set up one situation.</summary>
static class Track
{
    public const int LowEndApiLevel = 10;

    public static GameControllor Race => GameControllor.Singleton;

    public static Motor Bike => MotorManager.Singleton.Bike!;

    public static MotorMonitor Goal => MotorManager.Singleton.userMotor.monitor!;

    public static float SecondsLeft => SmartTimer.Singleton.SurplusTime(TimerName.GameMonitor);

    /// <summary>The texts of the tips that float up on the race display.</summary>
    public static IEnumerable<string> Tips => Player.Shown("Tips").Single().GetAllInChildren<Label>()
        .Select(label => label.PlainText)
        .Where(text => text.Length > 0);

    public static void Start(
        int stage = 1,
        string mode = RaceMode.Career,
        int bike = 0,
        int? stagesCleared = null,
        bool isLowEnd = false,
        string way = RaceWay.OneWay)
    {
        Player.Prepare(apiLevel: isLowEnd ? LowEndApiLevel : Device.Activity.UsualApiLevel);
        Progress.Set(cash: 0, gold: 0, level: 1, stagesCleared ?? stage - 1);
        Progress.Ride(bike);
        Player.EnterRace(stage, mode, way);
        MissionInfoManager.Singleton.missionInfoList.ForEach(piece => piece.carInfo.Clear());
        Array.ForEach(
            MissionInfoManager.Singleton.cars.GetAllInChildren<Car>(),
            car => ObjectPoolProvider.Instance.DestroyEx(car.Object));
        Player.WaitUntil(() => Race.gameState == GameState.Runing);
    }

    /// <summary>Puts a car on the road, so many metres ahead of the bike and to its right.</summary>
    public static Car Place(float ahead, float right = 0, string model = "Sedan", bool isOncoming = false)
    {
        var road = MissionInfoManager.Singleton;
        var traffic = road.missionInfoList[0].carInfo;
        traffic.Add(new MissionInfoManager.ObstacleCarInfo { name = model });
        var car = road.CreateOneCar(0, 0).Get<Car>()!;
        traffic.Clear();
        car.Transform.Position = Bike.Transform.Position + new Vector3(right, 0.3f, ahead);
        car.Transform.Euler = Vector3.Up * (isOncoming ? 180 : 0);
        return car;
    }

    /// <summary>Holds the bike at a speed for a time, or until it crashes.</summary>
    public static void Cruise(float speed, float seconds)
    {
        for (var end = Clock.Time + seconds; Clock.Time < end && !Bike.isCrash; Frames.Run())
        {
            Bike.speed = Bike.speed.Normalized() * speed;
        }
    }

    /// <summary>The names of the sounds playing now.</summary>
    public static string[] Sounding() => Scenes.RootObjects
        .SelectMany(root => root.GetAllInChildren<SoundSource>(includeInactive: true))
        .Where(source => source.IsPlaying)
        .Select(source => source.Clip!.Name)
        .ToArray();

    public static void WaitForSettlement() => Player.WaitUntil(() => Race.gameState == GameState.Stop);
}
