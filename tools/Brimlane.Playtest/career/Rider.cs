namespace Brimlane.Playtest;

/// <summary>
/// Holds the keys through a race: thinks ten times a second about what its <see cref="Eyes"/> took in, and answers with
/// the keys. Late eyes show a road that has moved on, so the rider reckons its bike on by the keys held since, and each
/// car by its judged speed; what changed meanwhile, it cannot know.
/// </summary>
public sealed class Rider(Sight sight, Random? chance = null)
{
    public const int FramesPerLook = 6;

    readonly Eyes eyes = new(sight, chance);
    readonly LinePlanner planner = new();
    readonly HeldKeys keys = new();
    readonly Queue<int> steered = [];

    /// <summary>A rider who does not steer only holds the throttle.</summary>
    public bool Steers { get; set; } = true;

    /// <summary>
    /// A rider done with a run that only a crash ends puts the bike in the way of the nearest car ahead, since traffic
    /// left to itself may keep out of the way for good.
    /// </summary>
    public bool SeeksCrash { get; set; }

    /// <summary>Takes one look, and lets the frames up to the next one pass; late eyes take in every frame.</summary>
    public void RideOn()
    {
        for (var frame = 0; frame < FramesPerLook; frame++)
        {
            var bike = MotorManager.Singleton.Bike!;
            if (Steers && (frame == 0 || sight.LateFrames > 0))
            {
                eyes.Glance(bike);
            }

            if (frame == 0)
            {
                Think(bike);
            }

            steered.Enqueue(keys.Steering);
            while (steered.Count > sight.LateFrames)
            {
                steered.Dequeue();
            }

            Player.RunFrame();
        }
    }

    public void LetGo() => keys.LetGo();

    void Think(Motor bike)
    {
        var direction = !Steers || eyes.Recalled is not { } view ? 0
            : SeeksCrash ? TowardsNextCar(view)
            : planner.Choose(Foresee(view));

        // The boost's gauge is in plain view on the display; reaching for the key takes no thought.
        keys.Ride(bike, direction, isBoosting: Steers && !SeeksCrash);
    }

    static int TowardsNextCar(RoadView view) =>
        view.Cars.Where(car => car.Ahead > 0).OrderBy(car => car.Ahead).Select(car => Math.Sign(car.Across - view.Across))
            .FirstOrDefault();

    /// <summary>
    /// The road as the rider expects it to be by now: its own bike moved on by the keys that it has held since, and
    /// each car as far on as its judged speed takes it.
    /// </summary>
    RoadView Foresee(RoadView seen)
    {
        if (steered.Count == 0)
        {
            return seen;
        }

        var (across, lean, steering) = (seen.Across, seen.Lean, seen.Steering);
        foreach (var key in steered)
        {
            (across, lean, steering) = LinePlanner.Step(across, lean, steering, key, seen.Speed);
        }

        var since = steered.Count * Frames.Length;
        var now = new RoadView { Across = across, Speed = seen.Speed, Steering = steering, Lean = lean };
        now.Cars.AddRange(seen.Cars.Select(car =>
            car with { Ahead = car.Ahead - car.Closing * since, Across = car.Across + car.Drift * since }));
        return now;
    }
}
