namespace rV.Cs;

/// <summary>Holds numbers and angles within ranges.</summary>
public static class MathfHelper
{
    const float FullTurn = 360;

    public static float Range(float value, float min, float max) => MathF.Max(min, MathF.Min(max, value));

    /// <summary>Brings an angle at most one turn towards 0..360.</summary>
    public static float Range360(float value) => value switch
    {
        > FullTurn => value - FullTurn,
        < 0 => value + FullTurn,
        _ => value,
    };

    /// <summary>Holds an angle between two limits, given in either order, which may be negative.</summary>
    public static float EulerRange(float value, float minI, float maxI)
    {
        var low = MathF.Min(minI, maxI);
        var high = MathF.Max(minI, maxI);
        var angle = Range360(value);

        if (low < 0 && high > 0)
        {
            var pastHigh = angle - high;
            var shortOfLow = low + FullTurn - angle;
            if (pastHigh <= 0 || shortOfLow <= 0)
            {
                return angle;
            }

            return pastHigh > shortOfLow ? low : high;
        }

        if (high < 0)
        {
            return Range(value > 0 ? angle - FullTurn : value, low, high);
        }

        return Range(angle, low, high);
    }
}
