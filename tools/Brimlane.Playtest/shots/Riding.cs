namespace Brimlane.Playtest;

/// <summary>Gets the test rider to the moment that is to be photographed.</summary>
static class Riding
{
    const float Patience = 240;

    public static Motor Bike => MotorManager.Singleton.Bike!;

    /// <summary>Starts the first career stage that suits.</summary>
    public static void Enter(Predicate<MissionParse.MissionParseInfo> suits)
    {
        var stages = MissionParse.Singleton.mMissionParseInfo;
        var index = stages.FindIndex(suits);
        Player.EnterRace(index + 1, way: stages[index].direction ? RaceWay.TwoWay : RaceWay.OneWay);
    }

    public static void Until(Func<bool> isThere, bool dismissesHints = true)
    {
        var rider = new Rider(Sight.AllSeeing);
        var deadline = Clock.RealTime + Patience;
        while (!isThere())
        {
            if (Clock.RealTime > deadline)
            {
                throw new PlayException("The moment for the picture never came.");
            }

            if (dismissesHints && Player.CanTap("OvertakeTask/bg"))
            {
                Player.Tap("OvertakeTask/bg");
            }

            rider.RideOn();
        }

        rider.LetGo();
    }

    /// <summary>At speed, well into the stage, and about to pass a car that suits.</summary>
    public static void UntilBehind(Func<Car, bool> suits, float metresIn = 300) => Until(() =>
        Bike is { isCrash: false, isInvincible: false } && Bike.mileage > metresIn && Bike.GetSpeed() > Motor.HighSpeed
        && SceneObject.FindActive("Cars")!.GetAllInChildren<Car>()
            .Any(car => suits(car) && car.Transform.Position.Z - Bike.Transform.Position.Z is > 7 and < 16));
}
