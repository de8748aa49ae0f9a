namespace Brimlane.Engine;

/// <summary>A point that a curve passes, with its slopes on the way in and on the way out.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A value over time: cubic between its keys, level before the first and after the last.</summary>
public sealed class Curve(params IEnumerable<CurveKey> initialKeys)
{
    readonly List<CurveKey> keys = [.. initialKeys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>A curve that runs smoothly through the points.</summary>
    public static Curve Through(params IEnumerable<(float Time, float Value)> points)
    {
        var curve = new Curve(points.Select(point => new CurveKey(point.Time, point.Value)));
        for (var index = 0; index < curve.keys.Count; index++)
        {
            curve.SmoothTangents(index);
        }

        return curve;
    }

    /// <summary>Gives a key the mean of the slopes to its neighbours; an end key takes the one that it has.</summary>
    public void SmoothTangents(int index)
    {
        if (keys.Count < 2)
        {
            return;
        }

        var slope = (SlopeAfter(Math.Max(index - 1, 0)) + SlopeAfter(Math.Min(index, keys.Count - 2))) / 2;
        keys[index] = keys[index] with { InTangent = slope, OutTangent = slope };
    }

    public float Evaluate(float time)
    {
        if (keys.Count == 0)
        {
            return 0;
        }

        var next = 0;
        while (next < keys.Count && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Count)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t)
            + span * t * rest * (from.OutTangent * rest - to.InTangent * t);
    }

    float SlopeAfter(int index) =>
        (keys[index + 1].Value - keys[index].Value) / (keys[index + 1].Time - keys[index].Time);
}
