/*
 * Checks how the bike and the cars around it act on each other: crashes, touches, overtakes, lane
 * keeping, the horn and target cars. Each test calls Track.Start first, which enters a race and
 * clears its traffic, and most then place cars relative to the bike and let time run with Cruise
 * or Player.Wait. Bike, Goal and Race look up their singletons at each use, so they follow the
 * race just started. Cruise only rescales the speed the bike already has, and it returns early on
 * a crash.
 */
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

        // A crash leaves the car in place and shows the cracked screen; the harmless bump does the
        // reverse and takes the car away.
        Assert.Equal(
            (crashes, !crashes, crashes),
            (Bike.isCrash, car.Object.IsActive, Player.IsShown("CameraBroken")));
    }

    /// <remarks>Forty draws of one picture in four miss one of them about once in 25,000 seeds.</remarks>
    [FreshFact]
    public void A_cracked_screen_shows_any_of_its_four_pictures()
    {
        const int Crashes = 40;
        Start();
        var pictures = Enumerable.Range(0, 4)
            .Select(n => ResourcesManager.Singleton.LoadImmediate<Texture>($"Texture/posui{n}"));
        var shown = new HashSet<Texture?>();

        for (var crash = 0; crash < Crashes; crash++)
        {
            // What a crash calls.
            TimeOfDayControllor.Singleton.CameraBroken(true);
            shown.Add(Player.Shown("CameraBroken").Single().GetInChildren<Renderer>()!.Material!.MainTexture);
        }

        // SetEquals fails on a picture that never came up and also on a texture outside the four,
        // null included.
        Assert.True(shown.SetEquals(pictures));
    }

    [FreshTheory]
    [InlineData(90, 1.5f, false, false)]
    [InlineData(75, -1.5f, false, false)]
    [InlineData(90, -1.5f, false, true)]
    [InlineData(30, 1.5f, true, false)]
    [InlineData(30, -1.5f, true, true)]
    public void A_touch_beside_a_car_takes_it_away_and_throws_a_fast_bike_unless_it_is_a_quarter_car_past(
        float speed, float bikeAhead, bool isOncoming, bool crashes)
    {
        Start();
        // The row says how far the bike is ahead, while Place wants the car's lead, hence the
        // minus: 1.5 puts the car 1.5 m behind the bike.
        var car = Place(ahead: -bikeAhead, right: 0.8f, isOncoming: isOncoming);

        Bike.speed = Vector3.Forward * speed;
        Cruise(speed, seconds: 0.1f);

        Assert.Equal((crashes, false), (Bike.isCrash, car.Object.IsActive));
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
            // The same car is moved back ahead instead of a new one being placed, because the
            // three-second wait under test belongs to the car.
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

        // The four overtakes are reported directly with no frame between them, so they form one
        // combo and continueOvertakeNum reaches 4.
        Enumerable.Range(0, 4).ToList().ForEach(_ => Bike.OvertakeResult(default));
        Frames.Run();

        // One frame passes between the two readings and takes its length off the career clock, so
        // it is added back to leave the bonus alone; the endless row adds nothing back.
        var gained = SecondsLeft + (mode == RaceMode.Career ? Frames.Length : 0) - before;
        Assert.Equal((cash, seconds), (Race.bonusCash, MathF.Round(gained, 2)));
        var overtakeCash = mode == RaceMode.Career ? 4 * 5 : 0;
        Assert.Equal((4, 4, overtakeCash), (Goal.overtakeNum, Goal.continueOvertakeNum, Race.overtakeCash));
        // Both sides are sorted, so the order in which tips are found does not matter. The endless
        // row's empty string splits into no entries and so expects no tips.
        Assert.Equal(tips.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), Tips.Order());
    }

    [FreshFact]
    public void A_pass_that_has_slowed_below_80_by_its_end_is_no_overtake_but_a_later_fast_exit_is()
    {
        Start();
        var car = Place(ahead: 8, right: 3.38f);

        Bike.speed = Vector3.Forward * 90;
        Cruise(speed: 90, seconds: 0.25f);
        // Makes sure the bike is still level with the rear half of the car, so that the entry was
        // fast and the slowing down falls inside the pass.
        Assert.InRange(car.Transform.Position.Z - Bike.Transform.Position.Z, 0, car.length / 2);
        Cruise(speed: 60, seconds: 3.5f);
        Assert.Equal(0, Goal.overtakeNum);

        // Entering slowly arms nothing, but the fast entry before still holds.
        car.Transform.Position = Bike.Transform.Position + new Vector3(3.38f, 0.3f, 8);
        Cruise(speed: 60, seconds: 0.5f);
        // The second pass must also be unfinished here, or the return to 90 would come too late to
        // be its exit.
        Assert.InRange(car.Transform.Position.Z - Bike.Transform.Position.Z, 0, car.length / 2);
        Cruise(speed: 90, seconds: 1.5f);
        Assert.Equal(1, Goal.overtakeNum);
    }

    [FreshFact]
    public void Each_lane_drives_at_its_own_speed()
    {
        Start();
        float[] lanes = [-5.07f, -1.69f, 1.69f, 5.07f];
        var across = RoadView.Locate(Bike).Across;
        // Lanes are measured across the road but Place counts from the bike, so the bike's own
        // position across is subtracted.
        var cars = lanes.Select(lane => Place(ahead: 40, right: lane - across)).ToList();

        Player.Wait(0.5f);

        Assert.Equal([0, 1, 2, 3], cars.Select(car => car.landIndex));
        Assert.Equal([25, 30, 40, 35], cars.Select(car => MathF.Round(car.speed.Length(), 2)));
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

        // Half of each length is added to turn a gap of 5 between the two ends into a distance
        // between the two positions.
        var safeGap = (follower.length + Bike.length) / 2 + 5;
        Assert.Equal(safeGap, Bike.Transform.Position.Z - follower.Transform.Position.Z, 0.3f);
        // The leader began about half a metre right of the bike; this range surrounds the lane at
        // -1.69.
        Assert.InRange(RoadView.Locate(leader).Across, -3.38f, -1);
    }

    [FreshFact]
    public void A_target_car_a_few_metres_ahead_is_a_task_and_within_a_metre_caught()
    {
        Start();
        GameGlobalData.Singleton.tutorialOvertakeTask = true;
        var car = Place(ahead: 5, right: 3.38f);
        (car.isTargetCar, car.targetDistance, car.targetTime, car.iconName) = (true, 300, 10, "car");

        Frames.Run(2);
        Assert.Equal((true, 0f, "OVERTAKE IT !"), (car.startTargetTask, Race.catchCarCash, Player.Text("ingame_mission/ingame_surpass_it")));

        Cruise(speed: 100, seconds: 1);
        Assert.Equal((false, 100f, "SUCCESS !"), (car.isTargetCar, Race.catchCarCash, Player.Text("ingame_mission/ingame_surpass_it")));
        Assert.Contains("+100", Tips);
    }

    [FreshTheory]
    [InlineData(100, 100)]
    [InlineData(30, 0)]
    public void A_target_car_pays_only_when_caught_in_time(float speed, float cash)
    {
        Start();
        var car = Place(ahead: 50, right: 5);
        (car.isTargetCar, car.targetDistance, car.targetTime, car.iconName) = (true, 300, 3, "car");

        // This stretch outlasts the 3 s task by 0.2 s. At 30 the time is up before the bike speeds
        // up, so the later pass pays nothing, yet isTargetCar is cleared in both rows.
        Cruise(speed, seconds: 3.2f);
        Cruise(speed: 100, seconds: 3);

        Assert.Equal((cash, false), (Race.catchCarCash, car.isTargetCar));
    }
}
