using static Brimlane.Tests.Track;

namespace Brimlane.Tests;

public class TrafficTests
{
    [FreshTheory]
    [InlineData(90, "Sedan", false, true)]
    [InlineData(75, "Sedan", false, false)]
    [InlineData(30, "Sedan", true, true)]
    [InlineData(75, "Police", false, true)]
    public void Only_a_slow_bump_into_a_plain_cars_back_is_no_crash(
        float speed, string model, bool isOncoming, bool crashes)
    {
        Start();
        var car = Place(ahead: 10, model: model, isOncoming: isOncoming);

        Bike.speed = Vector3.Forward * speed;
        Player.WaitUntil(() => Bike.speed.Length() < 21, seconds: 0.5f);

        Assert.Equal((crashes, !crashes), (Bike.isCrash, car.Object.IsActive));
    }

    [FreshTheory]
    [InlineData(90, 3.38f, 1)]
    [InlineData(80, 3.38f, 1)]
    [InlineData(75, 3.38f, 0)]
    [InlineData(90, 5.5f, 0)]
    public void An_overtake_is_a_fast_pass_from_the_next_lane(float speed, float right, int overtakes)
    {
        Start();
        Place(ahead: 15, right);

        Cruise(speed, seconds: 2);

        Assert.Equal((overtakes, overtakes * 5f), (Goal.overtakeNum, Race.overtakeCash));
    }

    [FreshFact]
    public void The_same_car_counts_again_only_three_seconds_after_it_last_counted()
    {
        Start();
        var car = Place(ahead: 8, right: 3.38f);
        var counted = new List<int>();

        // The passes come 1.2 s apart: the second and third are within three seconds of the first, the fourth is not.
        for (var pass = 0; pass < 4; pass++)
        {
            car.Transform.Position = Bike.Transform.Position + new Vector3(3.38f, 0.3f, 8);
            Cruise(speed: 90, seconds: 1.2f);
            counted.Add(Goal.overtakeNum);
        }

        Assert.Equal([1, 1, 1, 2], counted);
    }

    [FreshTheory]
    [InlineData(14, RaceMode.Career, 10 + 15 + 20 + 20, 0, "+10 +15 +20 +20")]
    [InlineData(15, RaceMode.Career, 0, 0.1f + 0.2f + 0.2f + 0.2f, "+0.1s +0.2s +0.2s +0.2s")]
    [InlineData(15, RaceMode.Endless, 0, 0, "")]
    public void A_combo_pays_more_with_each_overtake_up_to_the_cap_in_cash_or_in_seconds_and_only_in_the_career(
        int stage, string mode, float cash, float seconds, string tips)
    {
        Start(stage, mode);
        Frames.Run();
        var before = SecondsLeft;

        Enumerable.Range(0, 4).ToList().ForEach(_ => Bike.OvertakeResult(default));
        Frames.Run();

        var gained = SecondsLeft + (mode == RaceMode.Career ? Frames.Length : 0) - before;
        Assert.Equal((cash, seconds), (Race.bonusCash, MathF.Round(gained, 2)));
        var overtakeCash = mode == RaceMode.Career ? 4 * 5 : 0;
        Assert.Equal((4, 4, overtakeCash), (Goal.overtakeNum, Goal.continueOvertakeNum, Race.overtakeCash));
        Assert.Equal(tips.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), Tips.Order());
    }

    [FreshFact]
    public void A_car_keeps_behind_a_slow_bike_and_leaves_its_lane_at_the_horn()
    {
        Start();
        Player.Wait(2);
        var follower = Place(ahead: -15);
        var leader = Place(ahead: 15, right: 0.5f);
        Player.Wait(0.1f);

        Player.Press(Key.H);
        Player.Wait(3);

        Assert.InRange(Bike.Transform.Position.Z - follower.Transform.Position.Z, 7, 15);
        Assert.InRange(RoadView.Locate(leader).Across, -3.38f, -1);
    }

    [FreshTheory]
    [InlineData(100, 100)]
    [InlineData(30, 0)]
    public void A_target_car_pays_only_when_caught_in_time(float speed, float cash)
    {
        Start();
        var car = Place(ahead: 50, right: 5);
        (car.isTargetCar, car.targetDistance, car.targetTime, car.iconName) = (true, 300, 3, "car");

        Cruise(speed, seconds: 3.2f);
        Cruise(speed: 100, seconds: 3);

        Assert.Equal((cash, false), (Race.catchCarCash, car.isTargetCar));
    }
}
