namespace Brimlane.Playtest;

/// <summary>
/// What a person takes in of the road: only the cars that the window shows, each misjudged a little in distance and
/// speed, and all of it a quarter of a second late. A car that has just gone out of sight, beside the bike or behind
/// a bigger one, is kept in mind for a moment where it was heading.
/// </summary>
public sealed class PersonEyes(Random chance)
{
    /// <summary>A quarter of a second: how long a person takes to answer what they saw.</summary>
    public const int LateFrames = 15;

    /// <summary>The spread of a misjudged distance, as a share of the distance.</summary>
    public const float DistanceError = 0.04f;

    /// <summary>The spread of a misjudged speed, as a share of the car's speed.</summary>
    public const float SpeedError = 0.04f;

    /// <summary>How long a car out of sight is still believed to be where it was heading, in seconds.</summary>
    const float Memory = 1.5f;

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

    /// <summary>The road as it was a quarter of a second ago; nothing so early in the race.</summary>
    public RoadView? Recalled => seen.Count > LateFrames ? seen.Peek() : null;

    /// <summary>Takes in the road as the window shows it now.</summary>
    public void Glance(Motor bike)
    {
        seen.Enqueue(Glimpse(bike, Camera.Main!));
        while (seen.Count > LateFrames + 1)
        {
            seen.Dequeue();
        }
    }

    RoadView Glimpse(Motor bike, Camera eye)
    {
        var view = RoadView.Of(bike);
        FindInSight(bike, eye);
        foreach (var (car, _, _) in inSight)
        {
            var isKnown = impressions.TryGetValue(car, out var impression);
            if (!isKnown)
            {
                impression = new Impression(Misjudgement(DistanceError), Misjudgement(SpeedError));
            }

            var exact = RoadView.Sight(car, bike, view.Speed);
            var litAt = IsLampLit(car) ? Clock.Time : impression.LampLitAt;
            var sighting = exact with
            {
                Ahead = exact.Ahead * (1 + impression.DistanceBias),
                Closing = view.Speed - (view.Speed - exact.Closing) * (1 + impression.SpeedBias),
                Drift = isKnown ? SeenDrift(impression, exact.Across) : 0,
                IsIndicating = Clock.Time - litAt < LampMemory,
            };
            impressions[car] = impression with { Last = sighting, SeenAt = Clock.Time, LampLitAt = litAt };
            view.Cars.Add(sighting);
        }

        Recall(view);

        return view;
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
            if (since > Memory || ahead < -last.Touch.Y * 2)
            {
                impressions.Remove(car);
            }
            else
            {
                view.Cars.Add(last with { Ahead = ahead, Across = last.Across + last.Drift * since });
            }
        }
    }

    /// <summary>The cars of which some part shows in the window, nearest first, less those hidden by nearer ones.</summary>
    void FindInSight(Motor bike, Camera eye)
    {
        inSight.Clear();
        foreach (var child in MissionInfoManager.Singleton.cars.Transform.Children)
        {
            var ahead = (child.Position - bike.Transform.Position).Z;
            if (child.Object.IsActive && child.Get<Car>() is { } car
                && ahead - car.length / 2 < CameraMove.DrawingDistance && ahead + car.length / 2 > 0
                && AreaOnScreen(car, eye) is { } area)
            {
                inSight.Add((car, area, eye.WorldToScreen(car.Transform.Position).Z));
            }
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

    /// <summary>A share by which a person is out, drawn from a bell curve of the given spread.</summary>
    float Misjudgement(float spread)
    {
        var bell = Math.Sqrt(-2 * Math.Log(1 - chance.NextDouble())) * Math.Cos(2 * Math.PI * chance.NextDouble());
        return (float)(bell * spread);
    }

    readonly record struct Area(Vector2 Low, Vector2 High)
    {
        public bool Covers(Area other) => Vector2.Min(Low, other.Low) == Low && Vector2.Max(High, other.High) == High;
    }

    /// <summary>How a person misjudges one car, where they last saw it, and when they last saw its lamp lit.</summary>
    readonly record struct Impression(
        float DistanceBias,
        float SpeedBias,
        Sighting Last = default,
        float SeenAt = 0,
        float LampLitAt = float.NegativeInfinity);
}
