/*
 * Tests a list of values against the parameter types of each Case, in the order written, with no
 * key involved. Take and TakeRest decide whether a handler runs, and it runs before the call
 * returns. Run ignores result, Keep stores a TResult as it is, and KeepOther converts first, which
 * can throw. The caller reads result once the chain is done.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace rV.Cs;

/// <summary>Picks a handler by the types of some values and keeps its answer, converted if need be.</summary>
public sealed class SwitchType<TResult>(object?[]? values) : AbsSwitch(values)
{
    /// <summary>
    /// Starts at the default of TResult. For int that is 0, which looks the same as a handler's
    /// answer of 0.
    /// </summary>
    public TResult? result;

    /// <summary>
    /// The method's own T sets the result type; the type argument written on the class has no
    /// bearing on it.
    /// </summary>
    public static SwitchType<T> On<T>(params object?[]? values) => new(values);

    /// <summary>
    /// Gives an int result whatever the class's type argument is, which suits chains whose handlers
    /// only act.
    /// </summary>
    public static SwitchType<int> On(params object?[]? values) => new(values);

    public SwitchType<TResult> Case<T0>(Action<T0> handler) =>
        Take(typeof(T0)) ? Run(() => handler(Arg<T0>(0))) : this;

    /// <summary>
    /// Preferred whenever the lambda's answer converts implicitly to TResult, so such answers skip
    /// Convert and are not lost to the Action overload.
    /// </summary>
    [OverloadResolutionPriority(1)]
    public SwitchType<TResult> Case<T0>(Func<T0, TResult?> handler) =>
        Take(typeof(T0)) ? Keep(handler(Arg<T0>(0))) : this;

    /// <summary>
    /// With int as TResult, a lambda returning a double lands here, since double has no implicit
    /// conversion to int.
    /// </summary>
    public SwitchType<TResult> Case<T0, R>(Func<T0, R> handler) =>
        Take(typeof(T0)) ? KeepOther(handler(Arg<T0>(0))) : this;

    public SwitchType<TResult> Case<T0, T1>(Action<T0, T1> handler) =>
        Take(typeof(T0), typeof(T1)) ? Run(() => handler(Arg<T0>(0), Arg<T1>(1))) : this;

    [OverloadResolutionPriority(1)]
    public SwitchType<TResult> Case<T0, T1>(Func<T0, T1, TResult?> handler) =>
        Take(typeof(T0), typeof(T1)) ? Keep(handler(Arg<T0>(0), Arg<T1>(1))) : this;

    public SwitchType<TResult> Case<T0, T1, R>(Func<T0, T1, R> handler) =>
        Take(typeof(T0), typeof(T1)) ? KeepOther(handler(Arg<T0>(0), Arg<T1>(1))) : this;

    public SwitchType<TResult> Case<T0, T1, T2>(Action<T0, T1, T2> handler) =>
        Take(typeof(T0), typeof(T1), typeof(T2)) ? Run(() => handler(Arg<T0>(0), Arg<T1>(1), Arg<T2>(2))) : this;

    [OverloadResolutionPriority(1)]
    public SwitchType<TResult> Case<T0, T1, T2>(Func<T0, T1, T2, TResult?> handler) =>
        Take(typeof(T0), typeof(T1), typeof(T2)) ? Keep(handler(Arg<T0>(0), Arg<T1>(1), Arg<T2>(2))) : this;

    public SwitchType<TResult> Case<T0, T1, T2, R>(Func<T0, T1, T2, R> handler) =>
        Take(typeof(T0), typeof(T1), typeof(T2)) ? KeepOther(handler(Arg<T0>(0), Arg<T1>(1), Arg<T2>(2))) : this;

    public SwitchType<TResult> Case<T0, T1, T2, T3>(Action<T0, T1, T2, T3> handler) =>
        Take(typeof(T0), typeof(T1), typeof(T2), typeof(T3))
            ? Run(() => handler(Arg<T0>(0), Arg<T1>(1), Arg<T2>(2), Arg<T3>(3)))
            : this;

    [OverloadResolutionPriority(1)]
    public SwitchType<TResult> Case<T0, T1, T2, T3>(Func<T0, T1, T2, T3, TResult?> handler) =>
        Take(typeof(T0), typeof(T1), typeof(T2), typeof(T3))
            ? Keep(handler(Arg<T0>(0), Arg<T1>(1), Arg<T2>(2), Arg<T3>(3)))
            : this;

    public SwitchType<TResult> Case<T0, T1, T2, T3, R>(Func<T0, T1, T2, T3, R> handler) =>
        Take(typeof(T0), typeof(T1), typeof(T2), typeof(T3))
            ? KeepOther(handler(Arg<T0>(0), Arg<T1>(1), Arg<T2>(2), Arg<T3>(3)))
            : this;

    /// <summary>
    /// Tested where it stands in the chain, so cases written after it have not yet been asked.
    /// </summary>
    public SwitchType<TResult> Default(Action handler) => TakeRest() ? Run(handler) : this;

    [OverloadResolutionPriority(1)]
    public SwitchType<TResult> Default(Func<TResult?> handler) => TakeRest() ? Keep(handler()) : this;

    public SwitchType<TResult> Default<R>(Func<R> handler) => TakeRest() ? KeepOther(handler()) : this;

    SwitchType<TResult> Run(Action action)
    {
        action();
        return this;
    }

    SwitchType<TResult> Keep(TResult? value)
    {
        result = value;
        return this;
    }

    /// <summary>
    /// Converts by the invariant culture, so "1.5" reads alike on every machine. For int, 5.6
    /// becomes 6 and 2.5 becomes 2, as halves go to the even number. Null passes for a reference
    /// type but throws for a value type, as does text that is no number. The handler has already
    /// run by then, and result keeps its earlier value.
    /// </summary>
    SwitchType<TResult> KeepOther(object? value) =>
        Keep((TResult?)Convert.ChangeType(value, typeof(TResult), CultureInfo.InvariantCulture));
}
