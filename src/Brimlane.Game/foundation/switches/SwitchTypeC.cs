/*
 * Offers the values to each Case in the order written, by type alone, and calls a chosen handler
 * at once to obtain its enumerator. Keep stores that in coroutine, and the caller must advance it,
 * since nothing here does.
 */
using System.Collections;

namespace rV.Cs;

/// <summary>Picks a handler by the types of some values and keeps its routine for the caller to run.</summary>
public sealed class SwitchTypeC(object?[]? values) : AbsSwitch(values)
{
    /// <summary>
    /// Null if no handler was chosen or the chosen one had no routine to give.
    /// </summary>
    public IEnumerator? coroutine;

    public static SwitchTypeC On(params object?[]? values) => new(values);

    /// <summary>
    /// Passes no types to Take, so the handler receives none of the values.
    /// </summary>
    public SwitchTypeC Case(Func<IEnumerator?> handler) => Take() ? Keep(handler()) : this;

    public SwitchTypeC Case<T0>(Func<T0, IEnumerator?> handler) => Take(typeof(T0)) ? Keep(handler(Arg<T0>(0))) : this;

    public SwitchTypeC Case<T0, T1>(Func<T0, T1, IEnumerator?> handler) =>
        Take(typeof(T0), typeof(T1)) ? Keep(handler(Arg<T0>(0), Arg<T1>(1))) : this;

    public SwitchTypeC Case<T0, T1, T2>(Func<T0, T1, T2, IEnumerator?> handler) =>
        Take(typeof(T0), typeof(T1), typeof(T2)) ? Keep(handler(Arg<T0>(0), Arg<T1>(1), Arg<T2>(2))) : this;

    public SwitchTypeC Case<T0, T1, T2, T3>(Func<T0, T1, T2, T3, IEnumerator?> handler) =>
        Take(typeof(T0), typeof(T1), typeof(T2), typeof(T3))
            ? Keep(handler(Arg<T0>(0), Arg<T1>(1), Arg<T2>(2), Arg<T3>(3)))
            : this;

    public SwitchTypeC Default(Func<IEnumerator?> handler) => TakeRest() ? Keep(handler()) : this;

    SwitchTypeC Keep(IEnumerator? routine)
    {
        // Replaces whatever was stored, even when the new routine is null.
        coroutine = routine;
        return this;
    }
}
