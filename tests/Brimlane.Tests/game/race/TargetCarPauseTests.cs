using static Brimlane.Tests.Track;

namespace Brimlane.Tests;

/// <summary>The target car's catch clock runs on game time, so a pause does not use up the player's seconds.</summary>
public class TargetCarPauseTests
{
    [FreshFact]
    public void A_pause_longer_than_the_task_keeps_the_target_car_to_catch()
    {
        Start();
        var car = Place(ahead: 50, right: 5);
        (car.isTargetCar, car.targetDistance, car.targetTime, car.iconName) = (true, 300, 3, "car");
        Frames.Run(2);

        Race.GamePause(true);
        Player.Wait(5);
        Race.GamePause(false);
        Cruise(speed: 100, seconds: 2.5f);

        Assert.Equal((100f, false), (Race.catchCarCash, car.isTargetCar));
    }
}
