using static Brimlane.Tests.Track;

namespace Brimlane.Tests;

public class RidingTests
{
    [FreshFact]
    public void The_throttle_leads_to_the_cap_the_boost_beyond_it_and_the_brake_to_the_floor()
    {
        Start();
        Player.Hold(Key.Up);
        Player.WaitUntil(() => Bike.isNitrogenFull);
        Assert.Equal((101, 3), (Bike.GetSpeed(), Bike.curGear));
        Assert.Equal(1000, Bike.mileage, 2f);

        Player.Press(Key.Space);
        Player.Wait(4);
        Assert.InRange(Bike.GetSpeed(), 110, 121);
        Player.Wait(1);
        Assert.Equal((101, false), (Bike.GetSpeed(), Bike.isNitrogenFull));

        Player.Release(Key.Up);
        Player.Hold(Key.Down);
        Player.Wait(5);
        Assert.Equal(20, Bike.speed.Length(), 1.5f);
    }

    [FreshTheory]
    [InlineData(false, Key.Left)]
    [InlineData(false, Key.Right)]
    [InlineData(true, Key.Left)]
    [InlineData(true, Key.Right)]
    public void The_fastest_bike_at_full_lock_crashes_on_the_rail_and_is_put_back_on_the_road(bool isLowEnd, Key side)
    {
        Start(bike: 7, isLowEnd: isLowEnd);
        Player.Hold(side);
        Player.Wait(1.5f);

        Cruise(speed: 237, seconds: 2);

        Assert.True(Bike.isCrash);
        Assert.InRange(MathF.Abs(RoadView.Locate(Bike).Across), 4, RoadView.HalfRoad);
        Player.Release(side);
        Player.WaitUntil(() => Race.gameState == GameState.Runing);
        Assert.True(Bike.isInvincible);
        Assert.Equal(RoadView.HalfRoad - 4, MathF.Abs(RoadView.Locate(Bike).Across), 0.1f);
    }

    [FreshTheory]
    [InlineData(Key.Left)]
    [InlineData(Key.Right)]
    public void After_a_rail_crash_the_bike_comes_back_with_the_bars_straight_and_rides_on_along_the_road(Key side)
    {
        Start(bike: 7);
        Player.Hold(side);
        Player.Wait(1.5f);
        Cruise(speed: 237, seconds: 2);
        Assert.True(Bike.isCrash);
        Player.Release(side);

        Player.WaitUntil(() => !Bike.isCrash);
        var bars = Bike.Object.GetAllInChildren<Transform>(includeInactive: true).First(part => part.Name == "Chetou");
        var view = Camera.Main!.Transform;
        Assert.Equal((0, 0, 0), (Bike.rotateAngle, Signed(bars.LocalEuler.Y), Signed(Bike.Transform.Euler.Z)));
        Assert.Equal(0, Signed(view.Euler.Y - Bike.Transform.Euler.Y), 0.01f);
        Assert.Equal(RoadView.HalfRoad - 4, MathF.Abs(RoadView.Locate(Bike).Across), 0.1f);

        Player.WaitUntil(() => Race.gameState == GameState.Runing);
        Player.Wait(0.5f);
        Assert.Equal(RoadView.HalfRoad - 4, MathF.Abs(RoadView.Locate(Bike).Across), 0.1f);

        static float Signed(float degrees) => MathF.Round(MathF.IEEERemainder(degrees, 360), 3);
    }

    [FreshTheory]
    [InlineData(Key.Left)]
    [InlineData(Key.Right)]
    public void Scraping_a_rail_with_the_bars_turned_into_it_the_view_still_looks_along_the_road(Key side)
    {
        Start();
        Player.Hold(side);
        Player.WaitUntil(() => Bike.isHitRail, seconds: 20);
        var eye = Camera.Main!.Transform;
        var nearest = float.PositiveInfinity;

        for (var end = Clock.Time + 3; Clock.Time < end; Frames.Run())
        {
            var sight = (eye.Forward with { Y = 0 }).Normalized();
            if (Physics.Raycast(eye.Position, sight, 100, out var rail, RaceLayers.RailMask))
            {
                nearest = MathF.Min(nearest, rail.Distance);
            }
        }

        Assert.InRange(MathF.Abs(RoadView.Locate(Bike).Across), RoadView.HalfRoad - 1, RoadView.HalfRoad);
        Assert.InRange(nearest, 10, float.PositiveInfinity);
    }

    [FreshTheory]
    [InlineData(0)]
    [InlineData(7)]
    public void At_top_speed_a_tap_nudges_and_half_a_second_of_a_key_stays_clear_of_the_rail(int bike)
    {
        Start(bike: bike);
        float MetresMoved(Key key, float seconds)
        {
            var before = RoadView.Locate(Bike).Across;
            Player.Hold(key);
            Cruise(Bike.speedMax, seconds);
            Player.Release(key);
            Cruise(Bike.speedMax, seconds: 0.5f);
            return MathF.Abs(RoadView.Locate(Bike).Across - before);
        }

        Assert.InRange(MetresMoved(Key.Left, seconds: 0.08f), 0.3f, 0.8f);
        Assert.InRange(MetresMoved(Key.Right, seconds: 0.48f), Vehicle.LaneWidth, 2 * Vehicle.LaneWidth);
        Assert.Equal(0, GameContext.Instance.die_times);
    }

    [FreshFact]
    public void The_read_out_spells_the_speed_in_segments()
    {
        Start(bike: 7);
        Cruise(speed: 146.9f, seconds: 0.1f);

        string Lit(string digit) => string.Concat(Player.Shown($"zhizhen_shuzi_{digit}").Single()
            .GetAllInChildren<MeshRenderer>().Select(segment => segment.Enabled ? '#' : '.'));
        Assert.Equal(147, Bike.GetSpeed());
        Assert.Equal((".##....", ".###..#", "###...."), (Lit("bai"), Lit("shi"), Lit("ge")));
    }

    [FreshFact]
    public void A_slow_bike_scrapes_along_the_rail_and_can_steer_away_from_it()
    {
        Start();
        Player.Hold(Key.Right);
        Player.WaitUntil(() => Bike.isHitRail);
        for (var frame = 0; frame < 120; frame++, Frames.Run())
        {
            Assert.True(Player.IsShown("huohua"));
        }

        Assert.InRange(RoadView.Locate(Bike).Across, 6, RoadView.HalfRoad);

        Player.Release(Key.Right);
        Player.Hold(Key.Left);
        Player.Wait(1);

        Assert.Equal((false, 0), (Bike.isHitRail, GameContext.Instance.die_times));
        Assert.InRange(RoadView.Locate(Bike).Across, 0, 5.5f);
    }

    [FreshFact]
    public void At_the_low_end_step_the_fastest_bike_misses_no_piece_and_passes_through_no_car()
    {
        Start(bike: 7, isLowEnd: true);
        Cruise(speed: 237, seconds: 10);
        Assert.Equal(3 + (int)(Bike.mileage / 200), MissionInfoManager.Singleton.curMapIndex);

        // Each car is met at another point of the step.
        for (var crashes = 1; crashes <= 6; crashes++)
        {
            Place(ahead: 30 + crashes, isOncoming: true);
            Cruise(speed: 237, seconds: 1);
            Assert.Equal(crashes, GameContext.Instance.die_times);
            Player.WaitUntil(() => Race.gameState == GameState.Runing && !Bike.isInvincible);
        }
    }

    [FreshFact]
    public void Far_from_the_start_the_view_glides_and_the_cockpit_holds_still()
    {
        Start(mode: RaceMode.Endless, isLowEnd: true);
        var far = Vector3.Forward * 15_000;
        MissionInfoManager.Singleton.maps.Transform.Position += far;
        Bike.Transform.Position += far;
        Player.Hold(Key.Up);
        Player.Wait(20);
        var eye = Camera.Main!.Transform;
        var drawn = new List<(double Z, Vector3 Cockpit)>();

        for (var frame = 0; frame < 100; frame++)
        {
            FrameLoop.Step(1 / 144f, () => drawn.Add((eye.Position.Z, eye.ToLocal(Bike.Transform.Position))));
        }

        var stride = Bike.speedMax * Race.globalSpeedScale / 144;
        Assert.All(drawn.Zip(drawn.Skip(1)), frames =>
        {
            Assert.Equal(stride, frames.Second.Z - frames.First.Z, 0.001);
            Assert.Equal(0, Vector3.Distance(frames.First.Cockpit, frames.Second.Cockpit), 0.00005);
        });
    }
}
