namespace Brimlane.Playtest;

/// <summary>
/// The one way a rider takes in the road: each car it sees becomes a <see cref="Sighting"/> here, and the
/// <see cref="Sight"/> decides which cars those are, how far out the rider judges them, and how late the rider knows.
/// </summary>
public sealed class Eyes(Sight sight, Random? chance = null)
{
    /// <summary>Enough of a car's height for its roof to show over the car in front, or not.</summary>
    const float CarHeight = 1.5f;

    /// <summary>
    /// How long a blinking lamp is still taken as lit after it went dark, in seconds: longer than its dark spell.
    /// </summary>
    const float LampMemory = 0.6f;

    /// <summary>The turn lamps that a car shows, at its front and its back, while it changes lane.</summary>
    static readonly string[] TurnLamps = ["Light_Back/light_left", "Light_Back/light_right"];

    readonly Queue<RoadView> seen = [];
    readonly Dictionary<Car, Impression> impressions = [];
    readonly List<(Car Car, Area Area, float Depth)> inSight = [];

    /// <summary>The road as it was <see cref="Sight.LateFrames"/> ago; nothing so early in the race.</summary>
    public RoadView? Recalled => seen.Count > sight.LateFrames ? seen.Peek() : null;

    /// <summary>Takes in the road as it is now.</summary>
    public void Glance(Motor bike)
    {
        var view = RoadView.Of(bike);
        FindInSight(bike);
        foreach (var (car, _, _) in inSight)
        {
            view.Cars.Add(See(car, bike, view.Speed));
        }

        Recall(view);
        seen.Enqueue(view);
        while (seen.Count > sight.LateFrames + 1)
        {
            seen.Dequeue();
        }
    }

    /// <summary>One car against the bike riding at <paramref name="bikeSpeed"/>, as these eyes judge it.</summary>
    Sighting See(Car car, Motor bike, float bikeSpeed)
    {
        var isKnown = impressions.TryGetValue(car, out var impression);
        if (!isKnown)
        {
            impression = new Impression(Misjudgement(sight.DistanceError), Misjudgement(sight.SpeedError));
        }

        var scale = GameControllor.Singleton.globalSpeedScale;
        var (across, drift) = RoadView.Locate(car);
        var litAt = !sight.IsAllSeeing && IsLampLit(car) ? Clock.Time : impression.LampLitAt;
        var sighting = new Sighting(
            Ahead: (car.Transform.Position - bike.Transform.Position).Z * (1 + impression.DistanceBias),
            Across: across,
            Closing: bikeSpeed - car.speed.Z * scale * (1 + impression.SpeedBias),
            Drift: sight.IsAllSeeing ? drift * scale : isKnown ? SeenDrift(impression, across) : 0,
            Touch: new Vector2(car.width + bike.width, car.length + bike.length) / 2,
            IsIndicating: sight.IsAllSeeing ? car.isLandChange : Clock.Time - litAt < LampMemory);
        impressions[car] = impression with { Last = sighting, SeenAt = Clock.Time, LampLitAt = litAt };
        return sighting;
    }

    /// <summary>
    /// How fast the car moves sideways, as its place now and at the last glance show it; a person sees a car begin
    /// to move over, not its wheels turning.
    /// </summary>
    static float SeenDrift(Impression impression, float across)
    {
        var since = Clock.Time - impression.SeenAt;
        return since > 0 ? (across - impression.Last.Across) / since : impression.Last.Drift;
    }

    /// <summary>Whether a turn lamp of the car is lit in this frame; it blinks, so it is dark half the time.</summary>
    static bool IsLampLit(Car car) => TurnLamps.Any(path =>
        car.Object.Find(path) is { ActiveSelf: true } lamp && lamp.Find("Plane") is { ActiveSelf: true });

    /// <summary>Adds the cars lately seen and now out of sight, where they should be by now.</summary>
    void Recall(RoadView view)
    {
        foreach (var (car, impression) in impressions.ToList())
        {
            var since = Clock.Time - impression.SeenAt;
            if (since == 0)
            {
                continue;
            }

            var last = impression.Last;
            var ahead = last.Ahead - last.Closing * since;
            if (since > sight.Memory || ahead < -last.Touch.Y * 2)
            {
                impressions.Remove(car);
            }
            else
            {
                view.Cars.Add(last with { Ahead = ahead, Across = last.Across + last.Drift * since });
            }
        }
    }

    /// <summary>
    /// The cars taken in: for all-seeing eyes, every one within drawing distance; otherwise those of which some part
    /// shows in the window, nearest first, less those hidden by nearer ones.
    /// </summary>
    void FindInSight(Motor bike)
    {
        inSight.Clear();
        var eye = Camera.Main!;
        foreach (var child in MissionInfoManager.Singleton.cars.Transform.Children)
        {
            var ahead = (child.Position - bike.Transform.Position).Z;
            if (!child.Object.IsActive || child.Get<Car>() is not { } car)
            {
                continue;
            }

            if (sight.IsAllSeeing)
            {
                if (ahead > -car.length && ahead < CameraMove.DrawingDistance)
                {
                    inSight.Add((car, default, 0));
                }
            }
            else if (ahead - car.length / 2 < CameraMove.DrawingDistance && ahead + car.length / 2 > 0
                && AreaOnScreen(car, eye) is { } area)
            {
                inSight.Add((car, area, eye.WorldToScreen(car.Transform.Position).Z));
            }
        }

        if (sight.IsAllSeeing)
        {
            return;
        }

        inSight.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        for (var index = inSight.Count - 1; index > 0; index--)
        {
            var area = inSight[index].Area;
            if (inSight.Take(index).Any(nearer => nearer.Area.Covers(area)))
            {
                inSight.RemoveAt(index);
            }
        }
    }

    /// <summary>The screen's rectangle around the car's box, cut to the window; none if none of it shows.</summary>
    static Area? AreaOnScreen(Car car, Camera eye)
    {
        var place = car.Transform;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var half = new Vector3(car.width / 2, 0, car.length / 2);
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(-1, 0, -1), new(1, 0, -1), new(-1, 0, 1), new(1, 0, 1)])
        {
            foreach (var height in (ReadOnlySpan<float>)[0, CarHeight])
            {
                var onScreen = eye.WorldToScreen(place.Position + place.Rotation * (corner * half + height * Vector3.Up));
                if (onScreen.Z > eye.Near)
                {
                    low = Vector2.Min(low, new Vector2(onScreen.X, onScreen.Y));
                    high = Vector2.Max(high, new Vector2(onScreen.X, onScreen.Y));
                }
            }
        }

        low = Vector2.Max(low, Vector2.Zero);
        high = Vector2.Min(high, new Vector2(Screen.Width, Screen.Height));
        return low.X < high.X && low.Y < high.Y ? new Area(low, high) : null;
    }

    /// <summary>A share by which the rider is out, drawn from a bell curve of the given spread.</summary>
    float Misjudgement(float spread)
    {
        if (spread == 0)
        {
            return 0;
        }

        var bell = Math.Sqrt(-2 * Math.Log(1 - chance!.NextDouble())) * Math.Cos(2 * Math.PI * chance.NextDouble());
        return (float)(bell * spread);
    }

    readonly record struct Area(Vector2 Low, Vector2 High)
    {
        public bool Covers(Area other) => Vector2.Min(Low, other.Low) == Low && Vector2.Max(High, other.High) == High;
    }

    /// <summary>How the rider misjudges one car, where they last saw it, and when they last saw its lamp lit.</summary>
    readonly record struct Impression(
        float DistanceBias,
        float SpeedBias,
        Sighting Last = default,
        float SeenAt = 0,
        float LampLitAt = float.NegativeInfinity);
}
