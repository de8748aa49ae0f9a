public abstract partial class UITweener
{
    /// <summary>
    /// Setting this field alone leaves the curve as it was; SetEase is what samples it into
    /// animationCurve.
    /// </summary>
    public Ease ease = Ease.Unset;
    public Method method = Method.Linear;
    /// <summary>
    /// Changes just EaseIn, EaseOut and EaseInOut; Steepen passes the other methods through.
    /// </summary>
    public bool steeperCurves;

    /// <summary>Evaluated on the factor after <see cref="method"/> has shaped it.</summary>
    public Curve? animationCurve = StraightCurve();

    public delegate double EasingFunction(double time, double min, double max, double duration);

    public enum Method
    {
        Linear,
        EaseIn,
        EaseOut,
        EaseInOut,
        BounceIn,
        BounceOut,
    }

    public enum Ease
    {
        Unset,
        Linear,
        InSine, OutSine, InOutSine,
        InQuad, OutQuad, InOutQuad,
        InCubic, OutCubic, InOutCubic,
        InQuart, OutQuart, InOutQuart,
        InQuint, OutQuint, InOutQuint,
        InExpo, OutExpo, InOutExpo,
        InCirc, OutCirc, InOutCirc,
        InElastic, OutElastic, InOutElastic,
        InBack, OutBack, InOutBack,
        InBounce, OutBounce, InOutBounce,
    }

    /// <summary>Samples an easing into the curve. <see cref="Ease.Unset"/> holds the tweener at its start.</summary>
    public void SetEase(Ease e)
    {
        // The new curve replaces whatever animationCurve held, while method still shapes the
        // factor first, so the two effects stack.
        ease = e;
        UpdateCurve();
    }

    public void Sample(float factor, bool isFinished)
    {
        // The input is clamped, so 1.2 samples as 1, but the curve's result is not, which lets it
        // overshoot. A null curve passes the shaped factor on.
        var shaped = Shape(Maths.Clamp01(factor));
        OnUpdate(animationCurve?.Evaluate(shaped) ?? shaped, isFinished);
    }

    static Curve StraightCurve() => new(new CurveKey(0, 0, 0, 1), new CurveKey(1, 1, 1, 0));

    static float Squared(float value) => value * value;

    /// <summary>
    /// Arms are tried in order, so each needs just its upper bound: 0.8 takes the third and gives
    /// about 0.94.
    /// </summary>
    static float Bounce(float x) => x switch
    {
        < 0.363636f => 7.5685f * Squared(x),
        < 0.727272f => 7.5625f * Squared(x - 0.545454f) + 0.75f,
        < 0.90909f => 7.5625f * Squared(x - 0.818181f) + 0.9375f,
        _ => 7.5625f * Squared(x - 0.9545454f) + 0.984375f,
    };

    void UpdateCurve() => animationCurve = EaseCurves.Of(ease);

    float Shape(float v)
    {
        // EaseIn turns 0.5 into about 0.29, which Steepen then squares to about 0.09.
        var shaped = method switch
        {
            Method.EaseIn => 1 - MathF.Sin((1 - v) * MathF.PI / 2),
            Method.EaseOut => MathF.Sin(v * MathF.PI / 2),
            Method.EaseInOut => v - MathF.Sin(MathF.Tau * v) / MathF.Tau,
            Method.BounceIn => Bounce(v),
            Method.BounceOut => 1 - Bounce(1 - v),
            _ => v,
        };
        return steeperCurves ? Steepen(shaped) : shaped;
    }

    /// <summary>
    /// EaseInOut works on the distance from the middle, and CopySign puts the result back on v's
    /// side: 0.25 gives 0.125, 0.75 gives 0.875.
    /// </summary>
    float Steepen(float v) => method switch
    {
        Method.EaseIn => Squared(v),
        Method.EaseOut => 1 - Squared(1 - v),
        Method.EaseInOut => 0.5f + MathF.CopySign(0.5f, v - 0.5f) * (1 - Squared(1 - MathF.Abs(2 * v - 1))),
        _ => v,
    };
}
