/*
 * Turns easing functions into curves by sampling them at even steps. Of serves the values of
 * UITweener.Ease through a table, and the OutIn methods offer shapes by name. Nearly all paths end
 * in Sampled, which runs a function from 0 to 1 over a duration of 1 and passes the points to
 * Curve.Through.
 */
using static Easing;

/// <summary>Samples the easing functions into shaping curves.</summary>
public static class EaseCurves
{
    const int SmoothKeys = 15;
    /// <summary>
    /// Elastic, back and bounce shapes change direction on the way, so they get steps of 1/29 where
    /// the smooth ones have 1/14.
    /// </summary>
    const int LivelyKeys = 30;

    // In the order of UITweener.Ease, from InSine on.
    static readonly UITweener.EasingFunction[] functions =
    [
        SineEaseIn, SineEaseOut, SineEaseInOut,
        QuadEaseIn, QuadEaseOut, QuadEaseInOut,
        CubicEaseIn, CubicEaseOut, CubicEaseInOut,
        QuartEaseIn, QuartEaseOut, QuartEaseInOut,
        QuintEaseIn, QuintEaseOut, QuintEaseInOut,
        ExpoEaseIn, ExpoEaseOut, ExpoEaseInOut,
        CircEaseIn, CircEaseOut, CircEaseInOut,
        ElasticEaseIn, ElasticEaseOut, ElasticEaseInOut,
        BackEaseIn, BackEaseOut, BackEaseInOut,
        BounceEaseIn, BounceEaseOut, BounceEaseInOut,
    ];

    /// <summary>
    /// The arms go from special to general: the second keeps values outside the table from indexing
    /// it. InSine gives index 0, InElastic 21 and InOutBounce 29, so a new ease needs its function
    /// at the matching place.
    /// </summary>
    public static Curve Of(UITweener.Ease ease) => ease switch
    {
        UITweener.Ease.Linear => Line(),
        < UITweener.Ease.Linear or > UITweener.Ease.InOutBounce => UnSet(),
        < UITweener.Ease.InElastic => Sampled(functions[ease - UITweener.Ease.InSine], SmoothKeys),
        _ => Sampled(functions[ease - UITweener.Ease.InSine], LivelyKeys),
    };

    /// <summary>
    /// Both keys have the value 0, so this is no straight line from 0 to 1 as Line is.
    /// </summary>
    public static Curve UnSet() => new(new CurveKey(0, 0), new CurveKey(1, 0));

    public static Curve Line() => Sampled(Linear, 2);

    /// <summary>
    /// Gives the same keys as Of for InOutSine, since both functions are sine.OutIn.
    /// </summary>
    public static Curve SineOutIn() => Sampled(SineEaseOutIn, SmoothKeys);

    public static Curve QuadOutIn() => Sampled(QuadEaseOutIn, SmoothKeys);

    public static Curve CubicOutIn() => Sampled(CubicEaseOutIn, SmoothKeys);

    public static Curve QuartOutIn() => Sampled(QuartEaseOutIn, SmoothKeys);

    public static Curve QuintOutIn() => Sampled(QuintEaseOutIn, SmoothKeys);

    public static Curve ExpoOutIn() => Sampled(ExpoEaseOutIn, SmoothKeys);

    public static Curve CircOutIn() => Sampled(CircEaseOutIn, SmoothKeys);

    public static Curve ElasticOutIn() => Sampled(ElasticEaseOutIn, LivelyKeys);

    public static Curve BackOutIn() => Sampled(BackEaseOutIn, LivelyKeys);

    public static Curve BounceOutIn() => Sampled(BounceEaseOutIn, LivelyKeys);

    /// <summary>
    /// The float divisor avoids whole-number division and puts the last key at exactly 1. At least
    /// two keys are needed, as one would divide zero by zero.
    /// </summary>
    static Curve Sampled(UITweener.EasingFunction function, int keys) => Curve.Through(
        from index in Enumerable.Range(0, keys)
        let time = index / (keys - 1f)
        select (time, (float)function(time, 0, 1, 1)));
}
