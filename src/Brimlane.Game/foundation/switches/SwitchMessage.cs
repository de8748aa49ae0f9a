/*
 * Runs a chain that starts at On, tests every Case in the order written, and leaves the answer in
 * result for the caller to read afterwards. TakeFor and TakeRest decide whether a handler runs,
 * and Arg then supplies its values by position. Handlers that return nothing go through Run, those
 * that return a TResult through Keep, and those that return another type through KeepOther. A
 * chosen handler runs inside the Case or Default call itself, so its effects are visible to the
 * links after it.
 */
using System.Runtime.CompilerServices;

namespace rV.Cs;

/// <summary>Picks a handler by a key and the types of some values, and keeps its answer if that is a result.</summary>
public class SwitchMessage<TMessageType, TResult>(TMessageType messageType, object?[]? messages)
    : AbsMessageSwitch<TMessageType>(messageType, messages)
    where TMessageType : IComparable
    where TResult : class
{
    /// <summary>
    /// Null until an answer is stored, but also null when the stored answer was null or no TResult,
    /// so null alone does not show that no case was taken.
    /// </summary>
    public TResult? result;

    /// <summary>
    /// A lone null argument arrives as a null array, not as one null value, and a lone object[] or
    /// string[] is spread out as the values.
    /// </summary>
    public static SwitchMessage<TMessageType, TResult> On(TMessageType messageType, params object?[]? messages) =>
        new(messageType, messages);

    public SwitchMessage<TMessageType, TResult> Case(TMessageType key, Action handler) =>
        TakeFor(key) ? Run(handler) : this;

    /// <summary>
    /// The priority settles lambdas that fit several overloads. One that merely calls a method
    /// returning a TResult would also fit Action, which discards the answer; here it is kept.
    /// </summary>
    [OverloadResolutionPriority(1)]
    public SwitchMessage<TMessageType, TResult> Case(TMessageType key, Func<TResult?> handler) =>
        TakeFor(key) ? Keep(handler()) : this;

    /// <summary>
    /// Takes handlers whose return type does not convert to TResult. They still run for their
    /// effects, but KeepOther decides whether their answer survives.
    /// </summary>
    public SwitchMessage<TMessageType, TResult> Case<R>(TMessageType key, Func<R> handler) =>
        TakeFor(key) ? KeepOther(handler()) : this;

    /// <summary>
    /// Arg is called inside the lambda, which Run invokes only after the key and type have been
    /// accepted.
    /// </summary>
    public SwitchMessage<TMessageType, TResult> Case<T0>(TMessageType key, Action<T0> handler) =>
        TakeFor(key, typeof(T0)) ? Run(() => handler(Arg<T0>(0))) : this;

    [OverloadResolutionPriority(1)]
    public SwitchMessage<TMessageType, TResult> Case<T0>(TMessageType key, Func<T0, TResult?> handler) =>
        TakeFor(key, typeof(T0)) ? Keep(handler(Arg<T0>(0))) : this;

    public SwitchMessage<TMessageType, TResult> Case<T0, R>(TMessageType key, Func<T0, R> handler) =>
        TakeFor(key, typeof(T0)) ? KeepOther(handler(Arg<T0>(0))) : this;

    public SwitchMessage<TMessageType, TResult> Case<T0, T1>(TMessageType key, Action<T0, T1> handler) =>
        TakeFor(key, typeof(T0), typeof(T1)) ? Run(() => handler(Arg<T0>(0), Arg<T1>(1))) : this;

    [OverloadResolutionPriority(1)]
    public SwitchMessage<TMessageType, TResult> Case<T0, T1>(TMessageType key, Func<T0, T1, TResult?> handler) =>
        TakeFor(key, typeof(T0), typeof(T1)) ? Keep(handler(Arg<T0>(0), Arg<T1>(1))) : this;

    public SwitchMessage<TMessageType, TResult> Case<T0, T1, R>(TMessageType key, Func<T0, T1, R> handler) =>
        TakeFor(key, typeof(T0), typeof(T1)) ? KeepOther(handler(Arg<T0>(0), Arg<T1>(1))) : this;

    public SwitchMessage<TMessageType, TResult> Case<T0, T1, T2>(TMessageType key, Action<T0, T1, T2> handler) =>
        TakeFor(key, typeof(T0), typeof(T1), typeof(T2))
            ? Run(() => handler(Arg<T0>(0), Arg<T1>(1), Arg<T2>(2)))
            : this;

    [OverloadResolutionPriority(1)]
    public SwitchMessage<TMessageType, TResult> Case<T0, T1, T2>(
        TMessageType key, Func<T0, T1, T2, TResult?> handler) =>
        TakeFor(key, typeof(T0), typeof(T1), typeof(T2)) ? Keep(handler(Arg<T0>(0), Arg<T1>(1), Arg<T2>(2))) : this;

    public SwitchMessage<TMessageType, TResult> Case<T0, T1, T2, R>(TMessageType key, Func<T0, T1, T2, R> handler) =>
        TakeFor(key, typeof(T0), typeof(T1), typeof(T2))
            ? KeepOther(handler(Arg<T0>(0), Arg<T1>(1), Arg<T2>(2)))
            : this;

    public SwitchMessage<TMessageType, TResult> Case<T0, T1, T2, T3>(
        TMessageType key, Action<T0, T1, T2, T3> handler) =>
        TakeFor(key, typeof(T0), typeof(T1), typeof(T2), typeof(T3))
            ? Run(() => handler(Arg<T0>(0), Arg<T1>(1), Arg<T2>(2), Arg<T3>(3)))
            : this;

    [OverloadResolutionPriority(1)]
    public SwitchMessage<TMessageType, TResult> Case<T0, T1, T2, T3>(
        TMessageType key, Func<T0, T1, T2, T3, TResult?> handler) =>
        TakeFor(key, typeof(T0), typeof(T1), typeof(T2), typeof(T3))
            ? Keep(handler(Arg<T0>(0), Arg<T1>(1), Arg<T2>(2), Arg<T3>(3)))
            : this;

    public SwitchMessage<TMessageType, TResult> Case<T0, T1, T2, T3, R>(
        TMessageType key, Func<T0, T1, T2, T3, R> handler) =>
        TakeFor(key, typeof(T0), typeof(T1), typeof(T2), typeof(T3))
            ? KeepOther(handler(Arg<T0>(0), Arg<T1>(1), Arg<T2>(2), Arg<T3>(3)))
            : this;

    /// <summary>
    /// Asks at its own place in the chain, when only the cases written before it have been tested,
    /// so it belongs last.
    /// </summary>
    public SwitchMessage<TMessageType, TResult> Default(Action handler) => TakeRest() ? Run(handler) : this;

    [OverloadResolutionPriority(1)]
    public SwitchMessage<TMessageType, TResult> Default(Func<TResult?> handler) => TakeRest() ? Keep(handler()) : this;

    public SwitchMessage<TMessageType, TResult> Default<R>(Func<R> handler) =>
        TakeRest() ? KeepOther(handler()) : this;

    /// <summary>
    /// Leaves result as it was, so an Action handler adds no answer.
    /// </summary>
    SwitchMessage<TMessageType, TResult> Run(Action action)
    {
        action();
        return this;
    }

    SwitchMessage<TMessageType, TResult> Keep(TResult? value)
    {
        result = value;
        return this;
    }

    /// <summary>
    /// A value of another type becomes null instead of throwing, and that null overwrites result:
    /// with string as TResult, a handler returning 5 leaves null.
    /// </summary>
    SwitchMessage<TMessageType, TResult> KeepOther(object? value) => Keep(value as TResult);
}
