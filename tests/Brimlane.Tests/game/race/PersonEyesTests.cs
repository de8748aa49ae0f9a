/*
 * Drives PersonEyes frame by frame: each loop calls Glance with the bike, runs a frame and then
 * reads Recalled, the view taken Late frames before. The tests place cars at known spots and
 * compare what is recalled with the true figures. They cover which cars are seen at all, how old
 * and how inexact the knowledge is, and what counts as a sign of a lane change.
 */
using static Brimlane.Tests.Track;

namespace Brimlane.Tests;

/// <summary>The person rider takes in what the window shows, a little wrong and a quarter of a second late.</summary>
public class PersonEyesTests
{
    /// <summary>A quarter of a second in frames.</summary>
    static readonly int Late = (int)MathF.Round(0.25f / Frames.Length);

    /// <summary>
    /// The second and third cases stand 20 either side of the drawing distance. In the fourth a
    /// truck 30 ahead in the same line hides a car 50 ahead, and in the last the car is beside the
    /// bike, too far round to be in the window.
    /// </summary>
    [FreshTheory]
    [InlineData(60, 1, false, true)]
    [InlineData(CameraMove.DrawingDistance - 20, 1, false, true)]
    [InlineData(CameraMove.DrawingDistance + 20, 1, false, false)]
    [InlineData(50, 0, true, false)]
    [InlineData(0.3f, 1.5f, false, false)]
    public void It_sees_a_car_only_in_the_window_within_drawing_distance_and_not_behind_a_truck(
        float ahead, float lanesRight, bool isBehindATruck, bool isSeen)
    {
        Start();
        var car = Place(ahead, right: lanesRight * Vehicle.LaneWidth);
        if (isBehindATruck)
        {
            Place(ahead: 30, model: "Truck");
        }

        var eyes = new PersonEyes(new Random(1));
        var across = RoadView.Locate(car).Across;

        // Recalled must still be null after Late glances and is first filled by the next one. At
        // 60 frames a second Late would be 15, so the sixteenth glance brings up the first.
        for (var frame = 0; frame <= Late; frame++)
        {
            Assert.Null(eyes.Recalled);
            eyes.Glance(Bike);
            Frames.Run();
        }

        // The car must still be active, so that a case where it goes unseen is down to the eyes
        // and not to the car having been removed.
        Assert.True(car.Object.IsActive);
        Assert.Equal(isSeen, eyes.Recalled!.Cars.Exists(sighting => MathF.Abs(sighting.Across - across) < 0.1f
            && MathF.Abs(sighting.Ahead - ahead) < 1 + 3 * PersonEyes.DistanceError * ahead));
    }

    [FreshFact]
    public void What_it_knows_of_a_car_is_a_quarter_of_a_second_old_and_a_little_out()
    {
        Start();
        var eyes = new PersonEyes(new Random(1));
        Car? car = null;
        var aheads = new List<float>();
        var speeds = new List<(float Closing, float Car)>();
        var sides = new List<int>();
        for (var frame = 0; frame < 40; frame++)
        {
            car = frame == 5 ? Place(ahead: 40, right: Vehicle.LaneWidth) : car;
            if (frame == 12)
            {
                // Two lanes to the left takes the car from one lane right of the bike to one lane
                // left, so the recalled side turns from 1 to -1.
                car!.Transform.Position += new Vector3(-2 * Vehicle.LaneWidth, 0, 0);
            }

            // Taken before the glance and the frame, so that entry i holds the truth at the moment
            // of glance i.
            aheads.Add(car is null ? 0 : (car.Transform.Position - Bike.Transform.Position).Z);
            var carSpeed = car is null ? 0 : car.speed.Z * Race.globalSpeedScale;
            speeds.Add((Bike.speed.Length() * Race.globalSpeedScale - carSpeed, carSpeed));
            eyes.Glance(Bike);
            Frames.Run();
            // The pattern matches only a view with exactly one car; no view yet, or an empty one,
            // counts as side 0.
            sides.Add(eyes.Recalled is { Cars: [var seen] } view ? Math.Sign(seen.Across - view.Across) : 0);
            if (frame == 5 + Late)
            {
                var misjudged = eyes.Recalled!.Cars[0].Ahead / aheads[5] - 1;
                Assert.InRange(MathF.Abs(misjudged), 0.001f, 3 * PersonEyes.DistanceError);
            }
        }

        // The last glance is number 39 and the view recalled then is number 39 - Late, which is
        // this entry counted from the end.
        var (closing, speed) = speeds[^(Late + 1)];
        // Closing speed is the bike's speed less the car's, so an error in judging the car appears
        // whole in the closing figure; dividing by the car's speed gives it as a share.
        var speedMisjudged = (closing - eyes.Recalled!.Cars[0].Closing) / speed;
        Assert.InRange(MathF.Abs(speedMisjudged), 0.001f, 3 * PersonEyes.SpeedError);
        Assert.Equal((5, 12), (sides.IndexOf(1) - Late, sides.IndexOf(-1) - Late));
    }

    /// <summary>
    /// A lane change shows as the turn lamp's blinking or as the car's sideways motion; the car's own wish to change
    /// lane, which no window shows, is not seen.
    /// </summary>
    [FreshTheory]
    [InlineData(false, true, 0, false)]
    [InlineData(true, false, 0, true)]
    [InlineData(false, false, 1.5f, false)]
    [InlineData(false, false, -2, false)]
    public void It_sees_a_lane_change_by_the_lamp_or_by_the_move(
        bool isLampLit, bool isChangingUnseen, float sideways, bool isIndicating)
    {
        Start();
        var car = Place(ahead: 40, right: Vehicle.LaneWidth);
        car.isPlay = false;
        car.Object.Find("Light_Back/light_left")!.SetActive(isLampLit);
        var eyes = new PersonEyes(new Random(1));
        // With 2 * Late + 1 glances the view recalled at the end is that of glance Late, which has
        // a quarter of a second of movement before it from which drift can be told.
        for (var frame = 0; frame <= 2 * Late; frame++)
        {
            // Set again before each glance, so that the flag holds then whatever the frame between
            // does to it.
            car.isLandChange = isChangingUnseen;
            car.Transform.Position += Vector3.Right * (sideways * Frames.Length);
            eyes.Glance(Bike);
            Frames.Run();
        }

        var seen = Assert.Single(eyes.Recalled!.Cars);
        Assert.Equal(isIndicating, seen.IsIndicating);
        Assert.Equal(sideways, seen.Drift, tolerance: 0.05f);
    }
}
