namespace Brimlane.Engine;

/// <summary>The stretch of a straight movement that lies within every slab tested so far.</summary>
struct Interval(float from, float to)
{
    const float Standstill = 1e-9f;

    public float From = from;
    public float To = to;

    /// <summary>Keeps the part in which |start + rate * t| is at most the reach; false when nothing is left.</summary>
    public bool Narrow(float start, float rate, float reach)
    {
        if (MathF.Abs(rate) < Standstill)
        {
            return MathF.Abs(start) <= reach;
        }

        var signedReach = MathF.CopySign(reach, rate);
        From = MathF.Max(From, (-signedReach - start) / rate);
        To = MathF.Min(To, (signedReach - start) / rate);
        return From <= To;
    }
}
