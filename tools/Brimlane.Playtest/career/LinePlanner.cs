namespace Brimlane.Playtest;

/// <summary>
/// Picks the rider's next steering key by imagining the coming second and a half: every key at every look, keeping
/// the most promising lines. It likes close passes and room to spare.
/// </summary>
sealed class LinePlanner
{
    const int LooksAhead = 15;
    const int LinesKept = 40;
    const float LookSeconds = Rider.FramesPerLook * Frames.Length;

    /// <summary>The rider's feel for how much of the lean the handlebar takes up in a frame.</summary>
    const float HandlebarFollow = 0.42f;

    const float RailRoom = 0.9f;
    const float ComfortableGap = 0.6f;
    const float ClosePass = 3.8f;
    const float CrashCost = 1000;
    const float SqueezeCost = 30;
    const float SteeringCost = 0.6f;
    const float PassReward = 4;

    /// <summary>What lies a look further off counts this much, since there is still time to mend it.</summary>
    const float Foresight = 0.9f;

    readonly Dictionary<(int Across, int Lean), Line> best = [];
    readonly List<Line> lines = [];
    readonly List<Sighting> abreast = [];

    /// <summary>-1 for left, +1 for right, 0 for neither.</summary>
    public int Choose(RoadView view)
    {
        lines.Clear();
        lines.Add(new Line(view.Across, view.Lean, view.Steering, Cost: 0, FirstKey: 0));
        for (var look = 0; look < LooksAhead; look++)
        {
            NoteCarsAbreast(view, look * LookSeconds);
            var weight = MathF.Pow(Foresight, look);
            best.Clear();
            foreach (var line in lines)
            {
                for (var key = -1; key <= 1; key++)
                {
                    var next = Ride(line, key, view.Speed);
                    var cost = Judge(line.Across, next.Across) + Math.Abs(key) * SteeringCost;
                    Keep(next with { Cost = line.Cost + cost * weight, FirstKey = look == 0 ? key : line.FirstKey });
                }
            }

            lines.Clear();
            lines.AddRange(best.Values);
            lines.Sort(static (a, b) => a.Cost.CompareTo(b.Cost));
            lines.RemoveRange(Math.Min(LinesKept, lines.Count), Math.Max(0, lines.Count - LinesKept));
        }

        return lines[0].FirstKey;
    }

    static Line Ride(Line line, int key, float speed)
    {
        var (across, lean, steering, _, _) = line;
        for (var frame = 0; frame < Rider.FramesPerLook; frame++)
        {
            (across, lean, steering) = Step(across, lean, steering, key, speed);
        }

        return line with { Across = across, Lean = lean, Steering = steering };
    }

    /// <summary>Where the bike will be a frame on, how far it will lean and how its handlebar will stand.</summary>
    public static (float Across, float Lean, float Steering) Step(
        float across, float lean, float steering, int key, float speed)
    {
        across += steering * Maths.DegToRad * speed * Frames.Length;
        lean = KeyboardTilt.Ease(lean, key, Frames.Length);
        steering += (lean * Motor.DEFALUAT_ROTATION_ANGEL_MAX - steering) * HandlebarFollow;
        return (across, lean, steering);
    }

    /// <summary>Lines that end up alike are one line, so those kept are spread across the road.</summary>
    void Keep(Line line)
    {
        var likeness = ((int)MathF.Round(line.Across * 2.5f), (int)MathF.Round(line.Lean * 2.5f));
        if (!best.TryGetValue(likeness, out var rival) || line.Cost < rival.Cost)
        {
            best[likeness] = line;
        }
    }

    /// <summary>The cars that will be beside the bike during the look that starts then, as they will stand.</summary>
    void NoteCarsAbreast(RoadView view, float seconds)
    {
        abreast.Clear();
        foreach (var car in view.Cars)
        {
            var ahead = car.Ahead - car.Closing * seconds;
            var doubt = 1 + seconds * 2;
            if (ahead > -car.Touch.Y - doubt && ahead - car.Closing * LookSeconds < car.Touch.Y + doubt)
            {
                var wider = car.IsIndicating ? new Vector2(0.3f + seconds * 0.7f, 0) : Vector2.Zero;
                var across = car.Across + car.Drift * seconds;
                abreast.Add(car with { Ahead = ahead, Across = across, Touch = car.Touch + wider });
            }
        }
    }

    float Judge(float from, float to)
    {
        var cost = Danger(RoadView.HalfRoad - RailRoom - MathF.Abs(to));
        foreach (var car in abreast)
        {
            var distance = MathF.Abs(car.Across - Math.Clamp(car.Across, MathF.Min(from, to), MathF.Max(from, to)));
            var isPassedNow = car.Ahead >= 0 && car.Ahead < car.Closing * LookSeconds;
            cost += Danger(distance - car.Touch.X) - (isPassedNow && distance < ClosePass ? PassReward : 0);
        }

        return cost;
    }

    static float Danger(float gap)
    {
        var squeeze = MathF.Max(0, 1 - gap / ComfortableGap);
        return SqueezeCost * squeeze * squeeze + (gap < 0 ? CrashCost : 0);
    }

    readonly record struct Line(float Across, float Lean, float Steering, float Cost, int FirstKey);
}
