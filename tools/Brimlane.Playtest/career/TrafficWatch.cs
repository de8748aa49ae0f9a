namespace Brimlane.Playtest;

/// <summary>Follows a race's cars from look to look, to catch any that appears or vanishes in plain view.</summary>
sealed class TrafficWatch
{
    /// <summary>A car this near may have been struck by the bike, which takes it off the road.</summary>
    const float StrikingDistance = 25;

    /// <summary>No car drives this far between two looks: it has been through its pool.</summary>
    const float Leap = 10;

    Dictionary<Car, Point3> lastSeen = Survey();

    /// <exception cref="PlayException">A car has come or gone in view since the last look.</exception>
    public void Check()
    {
        var seen = Survey();
        RequireAll(seen, lastSeen, nearest: 0, "appeared");
        RequireAll(lastSeen, seen, StrikingDistance, "vanished");
        lastSeen = seen;
    }

    static Dictionary<Car, Point3> Survey() => MissionInfoManager.Singleton.cars.GetAllInChildren<Car>()
        .ToDictionary(car => car, car => car.Transform.Position);

    static void RequireAll(Dictionary<Car, Point3> cars, Dictionary<Car, Point3> among, float nearest, string fault)
    {
        foreach (var (car, place) in cars)
        {
            var ahead = (place - MotorManager.Singleton.Bike!.Transform.Position).Z;
            var isInView = ahead > nearest && ahead < CameraMove.DrawingDistance;
            if (isInView && !(among.TryGetValue(car, out var other) && (other - place).Length() < Leap))
            {
                throw new PlayException($"{car.Name} {fault} {ahead:F0} m ahead of the bike.");
            }
        }
    }
}
