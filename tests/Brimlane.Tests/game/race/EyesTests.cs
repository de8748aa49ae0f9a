/*
 * Compares what Eyes recall with what the track really holds. Each test starts a race, places cars
 * relative to the bike, then calls Glance and runs a frame in turn. A person's view comes back
 * Late frames after its glance, so the tests keep or compute the truth of that earlier frame and
 * compare the delayed view with it. The random source has a fixed seed, which keeps the person's
 * errors the same from run to run.
 */
using static Brimlane.Tests.Track;

namespace Brimlane.Tests;

/// <summary>
/// A person's eyes take in what the window shows, a little wrong and a quarter of a second late; all-seeing eyes take
/// in every car near as it is.
/// </summary>
public class EyesTests
{
    /// <summary>A quarter of a second in frames.</summary>
    static readonly int Late = (int)MathF.Round(0.25f / Frames.Length);

    [FreshTheory]
    [InlineData(60, 1, false, true, true)]
    [InlineData(CameraMove.DrawingDistance - 20, 1, false, true, true)]
    [InlineData(CameraMove.DrawingDistance + 20, 1, false, false, false)]
    [InlineData(50, 0, true, false, true)]
    [InlineData(0.3f, 1.5f, false, false, true)]
    public void A_person_sees_a_car_only_in_the_window_within_drawing_distance_and_not_behind_a_truck(
        float ahead, float lanesRight, bool isBehindATruck, bool isSeen, bool isSeenByAll)
    {
        Start();
        var car = Place(ahead, right: lanesRight * Vehicle.LaneWidth);
        if (isBehindATruck)
        {
            Place(ahead: 30, model: "Truck");
        }

        var (eyes, allSeeing) = (new Eyes(Sight.Person, new Random(1)), new Eyes(Sight.AllSeeing));
        var across = RoadView.Locate(car).Across;
        // One glance is enough here, because all-seeing eyes recall it without delay.
        allSeeing.Glance(Bike);
        for (var frame = 0; frame <= Late; frame++)
        {
            // Nothing may be recalled until Late frames have passed; the glance of the last round
            // brings up the first view.
            Assert.Null(eyes.Recalled);
            eyes.Glance(Bike);
            Frames.Run();
        }

        // Shows that a car missing from the view is unseen and not gone from the track.
        Assert.True(car.Object.IsActive);
        Assert.Equal((isSeen, isSeenByAll), (Sees(eyes), Sees(allSeeing)));

        // Finds the car by its place across the road. The distance may be off by a metre plus
        // three times the person's error, which grows with the distance.
        bool Sees(Eyes seeing) => seeing.Recalled!.Cars.Exists(sighting => MathF.Abs(sighting.Across - across) < 0.1f
            && MathF.Abs(sighting.Ahead - ahead) < 1 + 3 * Sight.Person.DistanceError * ahead);
    }

    [FreshFact]
    public void What_a_person_knows_of_a_car_is_a_quarter_of_a_second_old_and_a_little_out()
    {
        Start();
        var eyes = new Eyes(Sight.Person, new Random(1));
        Car? car = null;
        var aheads = new List<float>();
        var speeds = new List<(float Closing, float Car)>();
        var sides = new List<int>();
        for (var frame = 0; frame < 40; frame++)
        {
            car = frame == 5 ? Place(ahead: 40, right: Vehicle.LaneWidth) : car;
            if (frame == 12)
            {
                // Moves the car from one lane right of the bike to one lane left, a change whose
                // frame can be recognised in the delayed view.
                car!.Transform.Position += new Vector3(-2 * Vehicle.LaneWidth, 0, 0);
            }

            // The truth is noted before the glance, so entry n belongs to the view taken in frame
            // n.
            aheads.Add(car is null ? 0 : (car.Transform.Position - Bike.Transform.Position).Z);
            var carSpeed = car is null ? 0 : car.speed.Z * Race.globalSpeedScale;
            speeds.Add((Bike.speed.Length() * Race.globalSpeedScale - carSpeed, carSpeed));
            eyes.Glance(Bike);
            Frames.Run();
            // Notes 1 for a car seen on the right, -1 on the left and 0 when the view does not
            // hold exactly one car.
            sides.Add(eyes.Recalled is { Cars: [var seen] } view ? Math.Sign(seen.Across - view.Across) : 0);
            if (frame == 5 + Late)
            {
                var misjudged = eyes.Recalled!.Cars[0].Ahead / aheads[5] - 1;
                // The lower bound proves that there is an error at all, the upper one that it
                // stays within three times the stated error.
                Assert.InRange(MathF.Abs(misjudged), 0.001f, 3 * Sight.Person.DistanceError);
            }
        }

        // The last view recalled is Late frames older than the last entry, hence Late + 1 from the
        // end.
        var (closing, speed) = speeds[^(Late + 1)];
        // Closing is the bike's speed less the car's, so the bike's speed cancels out and the
        // error in the car's speed remains.
        var speedMisjudged = (closing - eyes.Recalled!.Cars[0].Closing) / speed;
        Assert.InRange(MathF.Abs(speedMisjudged), 0.001f, 3 * Sight.Person.SpeedError);
        Assert.Equal((5, 12), (sides.IndexOf(1) - Late, sides.IndexOf(-1) - Late));
    }

    /// <summary>
    /// To a person, a lane change shows as the turn lamp's blinking or as the car's sideways motion; the car's own wish
    /// to change lane, which no window shows, only all-seeing eyes see.
    /// </summary>
    [FreshTheory]
    [InlineData(false, true, 0, false, true)]
    [InlineData(true, false, 0, true, false)]
    [InlineData(false, false, 1.5f, false, false)]
    [InlineData(false, false, -2, false, false)]
    public void A_person_sees_a_lane_change_by_the_lamp_or_by_the_move(
        bool isLampLit, bool isChangingUnseen, float sideways, bool isIndicating, bool isIndicatingToAll)
    {
        Start();
        var car = Place(ahead: 40, right: Vehicle.LaneWidth);
        car.isPlay = false;
        car.Object.Find("Light_Back/light_left")!.SetActive(isLampLit);
        var (eyes, allSeeing) = (new Eyes(Sight.Person, new Random(1)), new Eyes(Sight.AllSeeing));
        for (var frame = 0; frame <= 2 * Late; frame++)
        {
            // Set again before each glance, so that the eyes meet this value whatever the frame
            // does to it.
            car.isLandChange = isChangingUnseen;
            car.Transform.Position += Vector3.Right * (sideways * Frames.Length);
            eyes.Glance(Bike);
            allSeeing.Glance(Bike);
            Frames.Run();
        }

        var seen = Assert.Single(eyes.Recalled!.Cars);
        var seenByAll = Assert.Single(allSeeing.Recalled!.Cars);
        Assert.Equal((isIndicating, isIndicatingToAll), (seen.IsIndicating, seenByAll.IsIndicating));
        // The third and fourth cases show that sideways motion is reported as drift, positive to
        // the right, without counting as indicating.
        Assert.Equal(sideways, seen.Drift, tolerance: 0.05f);
    }
}
