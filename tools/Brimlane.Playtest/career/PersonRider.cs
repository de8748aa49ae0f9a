namespace Brimlane.Playtest;

/// <summary>
/// Rides with a person's limits: thinks ten times a second as the test rider does, but about what <see cref="PersonEyes"/>
/// took in a quarter of a second before, so what it does now answers a road that has moved on.
/// </summary>
public sealed class PersonRider(Random chance) : IRider
{
    readonly PersonEyes eyes = new(chance);
    readonly LinePlanner planner = new();
    readonly HeldKeys keys = new();
    readonly Queue<int> steered = [];

    /// <summary>Whether the rider keeps out of the cars' way; once not, it seeks a crash to end the run.</summary>
    public bool Steers { get; set; } = true;

    public void RideOn()
    {
        for (var frame = 0; frame < TestRider.FramesPerLook; frame++)
        {
            var bike = MotorManager.Singleton.Bike!;
            eyes.Glance(bike);
            if (frame == 0)
            {
                Think(bike);
            }

            steered.Enqueue(keys.Steering);
            while (steered.Count > PersonEyes.LateFrames)
            {
                steered.Dequeue();
            }

            Player.RunFrame();
        }
    }

    public void LetGo() => keys.LetGo();

    void Think(Motor bike)
    {
        var direction = eyes.Recalled is not { } view ? 0
            : Steers ? planner.Choose(Foresee(view))
            : TowardsNextCar(view);

        // The boost's gauge is in plain view on the display; reaching for the key takes no thought.
        keys.Ride(bike, direction, Steers);
    }

    /// <summary>
    /// A rider done with a run that only a crash ends puts the bike in the way of the nearest car ahead, since traffic
    /// left to itself may keep out of the way for good.
    /// </summary>
    static int TowardsNextCar(RoadView view) =>
        view.Cars.Where(car => car.Ahead > 0).OrderBy(car => car.Ahead).Select(car => Math.Sign(car.Across - view.Across))
            .FirstOrDefault();

    /// <summary>
    /// The road as the rider expects it to be by now: its own bike moved on by the keys that it has held since, and
    /// each car as far on as its judged speed takes it. What changed meanwhile, it cannot know.
    /// </summary>
    RoadView Foresee(RoadView seen)
    {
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
