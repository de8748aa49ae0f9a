/*
 * Computes eased values from a small set of shapes. Each Family holds one ease-in shape over 0..1
 * and derives In, Out, InOut and OutIn from it, and the public fields are delegates to those
 * methods. The time is divided by the duration and not clamped, so callers should keep t within
 * 0..d and d above zero.
 */
using static System.Math;

/// <summary>The easing functions. Each takes the time t, the start value b, the change c and the duration d.</summary>
public static class Easing
{
    const double Overshoot = 1.70158;
    /// <summary>
    /// This is 1.525 times Overshoot. It dips to about -0.2 where Overshoot dips to -0.1, and since
    /// InOut halves the change, both end up about a tenth below the start.
    /// </summary>
    const double InOutOvershoot = 2.5949095;
    const double ElasticPeriod = 0.3;
    /// <summary>
    /// Each half of InOut runs at double speed, so this period covers 0.225 of the whole duration.
    /// </summary>
    const double InOutElasticPeriod = 0.45;

    // Every family is one shape that eases in over 0..1; its other members mirror and join that shape.
    static readonly Family sine = new(u => 1 - Cos(u * PI / 2));
    static readonly Family quad = new(u => Pow(u, 2));
    static readonly Family cubic = new(u => Pow(u, 3));
    static readonly Family quart = new(u => Pow(u, 4));
    static readonly Family quint = new(u => Pow(u, 5));
    /// <summary>
    /// Without the zero case the shape would begin at 2^-10, about 0.001, and its mirror would miss
    /// the end by as much.
    /// </summary>
    static readonly Family expo = new(u => u == 0 ? 0 : Pow(2, 10 * (u - 1)));
    /// <summary>
    /// Beyond 1 the root is of a negative number and the result is NaN.
    /// </summary>
    static readonly Family circ = new(u => 1 - Sqrt(1 - u * u));
    /// <summary>
    /// At 0 the spring still stands at about -0.0005, so the mirrored ease would end at 1.0005
    /// without EndsExactly.
    /// </summary>
    static readonly Family elastic = new(u => Spring(u, ElasticPeriod), EndsExactly: true);
    static readonly Family slowElastic = new(u => Spring(u, InOutElasticPeriod), EndsExactly: true);
    static readonly Family back = new(u => PullBack(u, Overshoot));
    static readonly Family farBack = new(u => PullBack(u, InOutOvershoot));
    /// <summary>
    /// Rebound is written as an ease-out, so it is mirrored here to fit the ease-in form; Out
    /// mirrors it back.
    /// </summary>
    static readonly Family bounce = new(u => 1 - Rebound(1 - u));

    /// <summary>
    /// Static fields are set in textual order, so the families must stay above these delegates,
    /// which bind to them.
    /// </summary>
    public static readonly UITweener.EasingFunction
        Linear = (t, b, c, d) => b + c * t / d,

        // The sine's in-out is quick at its ends and slow in the middle, unlike the others'.
        SineEaseIn = sine.In, SineEaseOut = sine.Out, SineEaseInOut = sine.OutIn, SineEaseOutIn = sine.OutIn,
        QuadEaseIn = quad.In, QuadEaseOut = quad.Out, QuadEaseInOut = quad.InOut, QuadEaseOutIn = quad.OutIn,
        CubicEaseIn = cubic.In, CubicEaseOut = cubic.Out, CubicEaseInOut = cubic.InOut, CubicEaseOutIn = cubic.OutIn,
        QuartEaseIn = quart.In, QuartEaseOut = quart.Out, QuartEaseInOut = quart.InOut, QuartEaseOutIn = quart.OutIn,
        QuintEaseIn = quint.In, QuintEaseOut = quint.Out, QuintEaseInOut = quint.InOut, QuintEaseOutIn = quint.OutIn,
        ExpoEaseIn = expo.In, ExpoEaseOut = expo.Out, ExpoEaseInOut = expo.InOut, ExpoEaseOutIn = expo.OutIn,
        CircEaseIn = circ.In, CircEaseOut = circ.Out, CircEaseInOut = circ.InOut, CircEaseOutIn = circ.OutIn,
        BackEaseIn = back.In, BackEaseOut = back.Out, BackEaseInOut = farBack.InOut, BackEaseOutIn = back.OutIn,
        ElasticEaseIn = elastic.In, ElasticEaseOut = elastic.Out,
        ElasticEaseInOut = slowElastic.InOut, ElasticEaseOutIn = elastic.OutIn,
        BounceEaseIn = bounce.In, BounceEaseOut = bounce.Out,
        BounceEaseInOut = bounce.InOut, BounceEaseOutIn = bounce.OutIn;

    /// <summary>
    /// The swing doubles with every 0.1 of u and reaches exactly 1 at u = 1, where the cosine is 1.
    /// </summary>
    static double Spring(double u, double period) => Pow(2, 10 * (u - 1)) * Cos((u - 1) * Tau / period);

    static double PullBack(double u, double overshoot) => u * u * ((overshoot + 1) * u - overshoot);

    /// <summary>
    /// Four parabolas that meet at height 1, where the bounces touch. At u = 1 the last gives
    /// 0.015625 + 0.984375 = 1.
    /// </summary>
    static double Rebound(double u) => u switch
    {
        < 1 / 2.75 => Hop(u, 0, 0),
        < 2 / 2.75 => Hop(u, 1.5, 0.75),
        < 2.5 / 2.75 => Hop(u, 2.25, 0.9375),
        _ => Hop(u, 2.625, 0.984375),
    };

    /// <summary>
    /// 7.5625 is 2.75 squared, so this equals (2.75u - apex)² + floor: at u = 2 / 2.75 the second
    /// arc gives 0.25 + 0.75 = 1.
    /// </summary>
    static double Hop(double u, double apex, double floor) => 7.5625 * Pow(u - apex / 2.75, 2) + floor;

    /// <param name="EndsExactly">The shape does not begin at 0, so its mirror image is made to land on 1.</param>
    sealed record Family(Func<double, double> Shape, bool EndsExactly = false)
    {
        public double In(double t, double b, double c, double d) => b + c * Shape(t / d);

        /// <summary>
        /// Turns the shape half round: the time runs backwards and the result is taken from 1. The
        /// exact test on t catches the last moment of a shape that does not start at 0.
        /// </summary>
        public double Out(double t, double b, double c, double d) =>
            EndsExactly && t == d ? b + c : b + c * (1 - Shape(1 - t / d));

        /// <summary>
        /// Each half covers half the change in half the time. For quad from 0 to 1, t = 0.75
        /// becomes Out at 0.5, giving 0.5 + 0.5 * 0.75 = 0.875.
        /// </summary>
        public double InOut(double t, double b, double c, double d) =>
            t < d / 2 ? In(2 * t, b, c / 2, d) : Out(2 * t - d, b + c / 2, c / 2, d);

        /// <summary>
        /// The halves are swapped, so the middle is slow: quad at t = 0.25 gives 0.375, where InOut
        /// gives 0.125.
        /// </summary>
        public double OutIn(double t, double b, double c, double d) =>
            t < d / 2 ? Out(2 * t, b, c / 2, d) : In(2 * t - d, b + c / 2, c / 2, d);
    }
}
