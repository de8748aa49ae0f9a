namespace Brimlane.Playtest;

/// <summary>One race, ridden from the count-down to the settlement without buying a revive.</summary>
/// <param name="Metres">How far the bike got.</param>
/// <param name="LongestCombo">The most overtakes in one unbroken combo.</param>
public sealed record Ride(
    bool IsWon, float TimeLeft, int Overtakes, int Crashes, int Score, int Stars, bool WasChased, float Metres,
    int LongestCombo)
{
    const float LongestRace = 600;
    const int MostStars = 3;

    /// <summary>Rides the race that has just been entered with the all-seeing rider.</summary>
    public static Ride Through(bool steers) => Through(new Rider(Sight.AllSeeing) { Steers = steers });

    /// <summary>Rides the race that has just been entered.</summary>
    /// <param name="enoughStars">In a mode that only a crash ends, the stars after which the rider seeks a crash.</param>
    /// <exception cref="PlayException">
    /// The bike left the road, a car came or went in plain view, or the race never ended.
    /// </exception>
    public static Ride Through(Rider rider, int enoughStars = MostStars)
    {
        var race = GameControllor.Singleton;
        var traffic = new TrafficWatch();
        var crashesBefore = GameContext.Instance.die_times;
        var deadline = Clock.Time + LongestRace;
        var wasChased = false;
        var longestCombo = 0;
        Player.WaitUntil(() => race.gameState == GameState.Runing);
        while (!race.IsRaceOver && race.gameState != GameState.Puase && Clock.Time < deadline)
        {
            // Only a crash ends these modes, so the rider seeks one once there is nothing more to earn.
            rider.SeeksCrash |= RaceMode.Current is not (RaceMode.Career or RaceMode.TimeTrial) && race.starNum >= enoughStars;
            rider.RideOn();
            wasChased = wasChased || IsChased();
            longestCombo = Math.Max(longestCombo, Monitor.continueOvertakeNum);
            CheckOnRoad();
            traffic.Check();
        }

        rider.LetGo();
        if (race.gameState == GameState.Puase)
        {
            Player.Tap("continue_no");
        }

        Player.WaitUntil(() => race.gameState == GameState.Stop, what: "the settlement");
        return new Ride(
            IsWon: race.gameResultState == GameResultState.Successful,
            TimeLeft: race.timeLeftScore / 1000,
            Overtakes: Monitor.overtakeNum,
            Crashes: GameContext.Instance.die_times - crashesBefore,
            Score: (int)race.totalScore,
            Stars: race.starNum,
            WasChased: wasChased,
            Metres: MotorManager.Singleton.Bike!.mileage,
            LongestCombo: longestCombo);
    }

    static MotorMonitor Monitor => MotorManager.Singleton.userMotor.monitor!;

    /// <summary>Whether a police car is swerving towards the bike.</summary>
    static bool IsChased() => RaceMode.Current == RaceMode.PoliceChase
        && MissionInfoManager.Singleton.cars.GetAllInChildren<Car>().Any(car =>
            car is { isPoliceCar: true, isLandChange: true }
            && car.landChangeDir == Math.Sign(car.disRight - MotorManager.Singleton.Bike!.disRight));

    static void CheckOnRoad()
    {
        var bike = MotorManager.Singleton.Bike!;
        var above = bike.Transform.Position + Vector3.Up;
        var isGrounded = Physics.Raycast(above, -Vector3.Up, 2, out _, RaceLayers.GroundMask);
        if (!isGrounded || MathF.Abs(RoadView.Locate(bike).Across) > RoadView.HalfRoad)
        {
            throw new PlayException($"The bike left the road at {bike.Transform.Position}.");
        }
    }
}
