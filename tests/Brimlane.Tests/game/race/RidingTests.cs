/*
 * Rides the bike by keys, by its own flags or at a forced speed and checks speed, gears, steering,
 * boost, rail crashes, the camera and the read-outs. Two tests work as a model: they note the
 * state before a frame, run it, compute what the rule makes of that state and compare. Others
 * bring about an event, such as a rail crash or a revive, and wait on the bike or race state
 * before they look. Sideways places come from RoadView and are often compared without sign, so
 * that one check serves both rails.
 */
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
        // The wait above ends when the gauge is full, so the mileage at that moment shows that
        // filling takes about 1000 m.
        Assert.Equal(1000, Bike.mileage, 2f);

        Player.Press(Key.Space);
        Player.Wait(4);
        Assert.InRange(Bike.GetSpeed(), 110, 121);
        // The boost lasts between four and five seconds: it still holds at the check before and is
        // spent at the one after.
        Player.Wait(1);
        Assert.Equal((101, false), (Bike.GetSpeed(), Bike.isNitrogenFull));

        Player.Release(Key.Up);
        Player.Hold(Key.Down);
        Player.Wait(5);
        Assert.Equal(20, Bike.speed.Length(), 1.5f);
    }

    [FreshFact]
    public void Every_frame_keeps_the_law_of_the_throttle_the_gears_the_steering_the_brake_and_the_boost()
    {
        Start();
        GameGlobalData.Singleton.steeringType = "Button";
        var shiftSpeeds = MotorParse.Singleton.curMotor.shiftSpeed;
        var (shifts, widestLock) = (0, 0f);
        static float Lerp(float from, float to, float weight) => from + (to - from) * Math.Clamp(weight, 0, 1);
        // Rides with fixed controls and checks each frame against the rules of motion. The flags
        // are set once and hold for the whole stretch, so each call is one combination of
        // controls.
        void Ride(float seconds, bool gas = true, bool brake = false, bool left = false, bool right = false)
        {
            (Bike.isGasPress, Bike.isBrakePress, Bike.isRotateLeft, Bike.isRotateRight) = (gas, brake, left, right);
            for (var frame = 0; frame < seconds / Frames.Length; frame++)
            {
                // The state must be noted before the frame runs, as the rules work out the new
                // values from the old ones.
                var (v, gasBefore, brakeBefore, angle, gear) =
                    (Bike.speed.Length(), Bike.mGas, Bike.mBrake, Bike.rotateAngle, Bike.curGear);
                var isBoosting = Bike is { isNitrogen: true, isNitrogenFull: true } && !brake;
                Frames.Run();
                var dt = Clock.DeltaTime;

                // The gear is the number of shift speeds that the old speed has passed: above two
                // of them means gear 2.
                var dueGear = shiftSpeeds.Count(shift => v > shift);
                // A shift in either direction cuts the throttle to 65 per cent before it is eased
                // on.
                var gasLeft = dueGear == gear ? gasBefore : gasBefore * 0.65f;
                // The throttle eases from no less than idle towards its maximum, doubled in a
                // boost, but falls to 0 at once when released.
                var dueGas = gas ? Lerp(MathF.Max(gasLeft, Bike.idle), Bike.mGasMax * (isBoosting ? 2 : 1), dt * 0.5f) : 0;
                var dueBrake = brake ? Lerp(brakeBefore, Bike.mBrakeMax, dt * 2) : 0;
                // A bike that stands at the floor may read a hair below it.
                var dueSpeed = v < 20 - 0.001f ? 20 : MathF.Min(
                    v + dt * (dueGas - Bike.idle - dueBrake) * ((Bike.speedMax - v) / Bike.speedMax + 0.2f),
                    Bike.speedMax + Bike.nitrogenSpeed);
                // Both keys together count as neither, and the bars return to the middle at twice
                // the rate at which they turn out.
                var (aim, rate) = (left, right) switch
                {
                    (false, true) => (20, 4),
                    (true, false) => (-20, 4),
                    _ => (0, 8),
                };
                // The step shrinks as the bars near their aim. With mHandingMax at 1 and 1/60 s,
                // the first step from the middle is 0.4 * 20 / 60 * 4, about 0.53.
                var dueAngle = Math.Clamp(angle + Bike.mHandingMax * 0.4f * ((aim - angle) * dt * rate), -20, 20);

                Assert.Equal(dueGear, Bike.curGear);
                Assert.Equal(dueGas, Bike.mGas, 0.0001f);
                Assert.Equal(dueBrake, Bike.mBrake, 0.0001f);
                // The net push is throttle less idle less brake, times a factor that falls from
                // 1.2 at a stand to 0.2 at speedMax. It is still positive there, which lets a
                // boost climb on towards speedMax + nitrogenSpeed, where it is cut off.
                Assert.Equal(dueSpeed, Bike.speed.Length(), 0.001f);
                Assert.Equal(dueAngle, Bike.rotateAngle, 0.0001f);
                Assert.False(brake && Bike.isNitrogen, "The brake ends the boost.");
                shifts += dueGear == gear ? 0 : 1;
                widestLock = MathF.Max(widestLock, MathF.Abs(Bike.rotateAngle));
            }
        }

        Ride(0.4f, right: true);
        Ride(0.4f);
        Ride(0.3f, left: true);
        Ride(0.3f, left: true, right: true);
        Ride(0.5f, right: true);
        Bike.Nitrogen();
        Assert.False(Bike.isNitrogen, "An unfilled gauge gives no boost.");
        Ride(25);
        Assert.True(Bike.isNitrogenFull);
        Bike.Nitrogen();
        Ride(1);
        Bike.Nitrogen();
        Assert.False(Bike.isNitrogen, "A second press ends the boost.");
        Ride(1);
        // A boost broken off after a second leaves about 600 in the gauge instead of emptying it.
        Assert.Equal(600, Bike.nitrogenGrandTotalMileage, 25f);
        Bike.Nitrogen();
        Ride(1);
        Ride(0.5f, brake: true);
        Ride(4, gas: false, brake: true);

        // Each shift speed is crossed once on the way up and once in the final braking. No death
        // may be counted, since a crash would break the rules checked in each frame.
        Assert.Equal((2 * shiftSpeeds.Count, 0), (shifts, GameContext.Instance.die_times));
        // Shows that the steering was really used and not merely compared at zero.
        Assert.InRange(widestLock, 5, 20);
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
        // The bike is put back 4 inside the edge of the road, on whichever side it crashed.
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
        // Half a second of riding must not change the place across the road, which shows that the
        // bike heads straight along it.
        Assert.Equal(RoadView.HalfRoad - 4, MathF.Abs(RoadView.Locate(Bike).Across), 0.1f);

        // Brings an angle into -180 to 180 and rounds it, so that 359.9996 reads as 0 and not as
        // nearly a full turn.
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
        // Infinity stands for a sight line that meets no rail, which passes the check at the end.
        var nearest = float.PositiveInfinity;

        for (var end = Clock.Time + 3; Clock.Time < end; Frames.Run())
        {
            // The view is flattened to the level, so that the camera's pitch does not send the ray
            // into the ground or over the rail.
            var sight = (eye.Forward with { Y = 0 }).Normalized();
            if (Physics.Raycast(eye.Position, sight, 100, out var rail, RaceLayers.RailMask))
            {
                nearest = MathF.Min(nearest, rail.Distance);
            }
        }

        Assert.InRange(MathF.Abs(RoadView.Locate(Bike).Across), RoadView.HalfRoad - 1, RoadView.HalfRoad);
        // With the rail 1 m to the side, 10 m of clear sight means that the view is turned less
        // than about 6 degrees towards it.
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
            // Half a second without the key lets the bars come back, so the result includes the
            // drift that goes on after the release.
            Cruise(Bike.speedMax, seconds: 0.5f);
            return MathF.Abs(RoadView.Locate(Bike).Across - before);
        }

        Assert.InRange(MetresMoved(Key.Left, seconds: 0.08f), 0.3f, 0.8f);
        Assert.InRange(MetresMoved(Key.Right, seconds: 0.48f), Vehicle.LaneWidth, 2 * Vehicle.LaneWidth);
        Assert.Equal(0, GameContext.Instance.die_times);
    }

    [FreshFact]
    public void The_camera_follows_the_anchor_rides_with_the_rider_in_a_crash_and_comes_back_behind_the_bike()
    {
        Start();
        GameGlobalData.Singleton.steeringType = "Button";
        var eye = Camera.Main!.Transform;
        var pitch = MotorManager.Singleton.userMotor.camMove!.Angle;
        // The shorter signed turn between two angles: from 350 to 10 gives 20, not -340.
        static float Gap(float from, float to) => ((to - from) % 360 + 540) % 360 - 180;
        void Follow(float seconds)
        {
            for (var frame = 0; frame < seconds / Frames.Length; frame++)
            {
                var yaw = eye.Euler.Y;
                var (anchor, view) = (Bike.CameraAnchor, default(Pose));
                // The camera is read in the callback within the step, so the test sees the view as
                // it is drawn and not what is left after the step.
                FrameLoop.Step(Frames.Length, () => view = new(
                    eye.Parent, eye.Euler, Vector3.Dot(eye.Right, Vector3.Up), anchor.Position + eye.Forward * -0.1f - eye.Position, anchor.Euler.Y));

                Assert.Null(view.Parent);
                // The yaw closes half the gap to the anchor per second: with 10 degrees to go and
                // 1/60 s, it turns by about 0.083.
                Assert.Equal(0, Gap(yaw + Gap(yaw, view.AnchorYaw) * 0.5f * Clock.DeltaTime, view.Euler.Y), 0.001f);
                Assert.Equal(0, Gap(pitch, view.Euler.X), 0.001f);
                Assert.Equal(0, view.Roll, 0.0001f);
                Assert.Equal(0, view.Behind.Length(), 0.0001f);
            }
        }

        Bike.isRotateRight = true;
        Follow(1);
        Bike.isRotateRight = false;
        Follow(0.5f);

        Bike.CrashResult();
        Frames.Run();
        // One frame after the crash the camera has been handed to the rider. From here its local
        // offset must stay fixed while its place in the world moves with him.
        var (offset, start) = (eye.LocalPosition, eye.Position);
        var carried = 0f;
        while (Bike.isCrash)
        {
            Assert.Same(Bike.Rider, eye.Parent);
            Assert.Equal(0, Vector3.Distance(offset, eye.LocalPosition), 0.0001f);
            carried = MathF.Max(carried, (eye.Position - start).Length());
            Frames.Run();
        }

        Assert.InRange(carried, 0.2f, 10);
        Assert.Equal(
            Enumerable.Range(0, 32).Select(layer => layer == 16 ? 1000f : 250),
            Camera.Main.LayerDistances);
        Assert.Equal(0, Gap(Bike.Transform.Find("Cheshen")!.Euler.Y, eye.Euler.Y), 0.5f);
        // The same rules must hold once more after the crash, including that the camera has no
        // parent.
        Follow(1);
    }

    [FreshFact]
    public void For_a_second_after_a_revive_the_bike_blinks_and_cars_pass_through_it_but_a_rail_still_throws_it()
    {
        Start();
        Bike.CrashResult();
        Frames.Run();
        Assert.Equal("20", Player.Text("ingame_speed_num"));
        Player.WaitUntil(() => Race.gameState == GameState.Runing);
        var (revived, hasBlinked) = (Clock.Time, false);

        // The car is set right on the bike, so only the invincible second keeps it from being a
        // second crash.
        Place(ahead: 0, model: "Police");
        while (Bike.isInvincible)
        {
            hasBlinked |= !Player.IsShown("Cheshen");
            Frames.Run();
        }

        Assert.Equal(1, Clock.Time - revived, 0.05f);
        Assert.True(hasBlinked && Player.IsShown("Cheshen") && Player.IsShown("Chetou"));
        Assert.Equal((1, false), (GameContext.Instance.die_times, Bike.isCrash));

        // Invincibility must stop the common crash but not the one marked as a rail crash.
        Bike.Invincible();
        Bike.CrashResult();
        Assert.False(Bike.isCrash);
        Bike.Crash(isRail: true);
        Assert.True(Bike.isCrash);
    }

    [FreshFact]
    public void The_read_out_spells_the_speed_in_segments()
    {
        Start(bike: 7);
        Cruise(speed: 146.9f, seconds: 0.1f);

        // Writes one character for each segment of a digit, in child order, with # for a lit one.
        string Lit(string digit) => string.Concat(Player.Shown($"zhizhen_shuzi_{digit}").Single()
            .GetAllInChildren<MeshRenderer>().Select(segment => segment.Enabled ? '#' : '.'));
        Assert.Equal(147, Bike.GetSpeed());
        // The 146.9 is rounded to 147: the hundreds show 1 with two segments, the tens 4 with four
        // and the units 7 with three.
        Assert.Equal((".##....", ".###..#", "###...."), (Lit("bai"), Lit("shi"), Lit("ge")));
    }

    [FreshTheory]
    [InlineData(79.9f, false)]
    [InlineData(80.5f, true)]
    public void A_rail_throws_a_bike_above_80_and_takes_the_throttle_from_one_that_scrapes(float speed, bool crashes)
    {
        Start();
        GameGlobalData.Singleton.steeringType = "Button";
        (Bike.isGasPress, Bike.isRotateRight) = (true, true);
        Bike.speed = Vector3.Forward * speed;

        Cruise(speed, seconds: 1.5f);
        (Bike.isRotateRight, Bike.isBrakePress) = (false, true);
        Cruise(speed, seconds: 0.05f);

        // The rail doubles the brake, from which the held brake eases back.
        var brake = crashes ? 0 : 2 * Bike.mBrakeMax - Bike.mBrakeMax * 2 * Frames.Length;
        Assert.Equal((crashes, !crashes), (Bike.isCrash, Bike.isHitRail));
        Assert.Equal(0, Bike.mGas);
        // One frame eases the doubled brake towards mBrakeMax with weight 2 * dt; at 1/60 s that
        // takes off a thirtieth of mBrakeMax and leaves about 1.97 times it.
        Assert.Equal(brake, Bike.mBrake, 0.01f);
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
        // The index starts at 3 and grows by one each 200 m, so 650 m gives 6; a piece skipped by
        // the long step would leave it behind.
        Assert.Equal(3 + (int)(Bike.mileage / 200), MissionInfoManager.Singleton.curMapIndex);

        // Each car is met at another point of the step.
        for (var crashes = 1; crashes <= 6; crashes++)
        {
            Place(ahead: 30 + crashes, isOncoming: true);
            Cruise(speed: 237, seconds: 1);
            Assert.Equal(crashes, GameContext.Instance.die_times);
            // The next car must wait until the invincibility has ended, or the bike would pass
            // through it and the count would fall short.
            Player.WaitUntil(() => Race.gameState == GameState.Runing && !Bike.isInvincible);
        }
    }

    [FreshFact]
    public void Far_from_the_start_the_view_glides_and_the_cockpit_holds_still()
    {
        Start(mode: RaceMode.Endless, isLowEnd: true);
        var far = Vector3.Forward * 15_000;
        // Road and bike are moved together, so their relation stays the same. This far out,
        // neighbouring single-precision numbers lie about 0.001 m apart, which would show as jerks
        // in the view.
        MissionInfoManager.Singleton.maps.Transform.Position += far;
        Bike.Transform.Position += far;
        Player.Hold(Key.Up);
        Player.Wait(20);
        var eye = Camera.Main!.Transform;
        var drawn = new List<(double Z, Vector3 Cockpit)>();

        for (var frame = 0; frame < 100; frame++)
        {
            // Draws at 144 frames a second and notes the camera as each frame is drawn, together
            // with the bike's place as seen from the camera.
            FrameLoop.Step(1 / 144f, () => drawn.Add((eye.Position.Z, eye.ToLocal(Bike.Transform.Position))));
        }

        var stride = Bike.speedMax * Race.globalSpeedScale / 144;
        // Each frame is paired with the next: the camera must advance by the same stride each
        // time, and the cockpit must not shift against it.
        Assert.All(drawn.Zip(drawn.Skip(1)), frames =>
        {
            Assert.Equal(stride, frames.Second.Z - frames.First.Z, 0.001);
            Assert.Equal(0, Vector3.Distance(frames.First.Cockpit, frames.Second.Cockpit), 0.00005);
        });
    }

    /// <summary>
    /// The camera as one frame drew it. Roll is the upward part of its right-hand axis, 0 when
    /// level, and Behind is how far it stands from its due place 0.1 behind the anchor.
    /// </summary>
    readonly record struct Pose(Transform? Parent, Vector3 Euler, float Roll, Vector3 Behind, float AnchorYaw);
}
