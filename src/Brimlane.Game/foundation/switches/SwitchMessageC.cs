/*
 * Works as a chain: On takes the key and values, each Case tests them in the order written, and a
 * chosen handler is called at once for its enumerator. Keep puts that in coroutine, which the
 * caller reads after the chain. Nothing here advances the enumerator, so the body of an iterator
 * handler has not begun when the chain ends.
 */
using System.Collections;

namespace rV.Cs;

/// <summary>Picks a handler by a key and the types of some values, and keeps its routine for the caller.</summary>
public class SwitchMessageC<TMessageType>(TMessageType messageType, object?[]? messages)
    : AbsMessageSwitch<TMessageType>(messageType, messages) where TMessageType : IComparable
{
    /// <summary>
    /// Stays null when no handler was chosen or the chosen one returned null, so check it before
    /// running it.
    /// </summary>
    public IEnumerator? coroutine;

    public static SwitchMessageC<TMessageType> On(TMessageType messageType, params object?[]? messages) =>
        new(messageType, messages);

    /// <summary>
    /// A handler that is no iterator method does its work right here, before its enumerator is
    /// stored.
    /// </summary>
    public SwitchMessageC<TMessageType> Case(TMessageType key, Func<IEnumerator?> handler) =>
        TakeFor(key) ? Keep(handler()) : this;

    public SwitchMessageC<TMessageType> Case<T0>(TMessageType key, Func<T0, IEnumerator?> handler) =>
        TakeFor(key, typeof(T0)) ? Keep(handler(Arg<T0>(0))) : this;

    public SwitchMessageC<TMessageType> Case<T0, T1>(TMessageType key, Func<T0, T1, IEnumerator?> handler) =>
        TakeFor(key, typeof(T0), typeof(T1)) ? Keep(handler(Arg<T0>(0), Arg<T1>(1))) : this;

    public SwitchMessageC<TMessageType> Case<T0, T1, T2>(TMessageType key, Func<T0, T1, T2, IEnumerator?> handler) =>
        TakeFor(key, typeof(T0), typeof(T1), typeof(T2)) ? Keep(handler(Arg<T0>(0), Arg<T1>(1), Arg<T2>(2))) : this;

    public SwitchMessageC<TMessageType> Case<T0, T1, T2, T3>(
        TMessageType key, Func<T0, T1, T2, T3, IEnumerator?> handler) =>
        TakeFor(key, typeof(T0), typeof(T1), typeof(T2), typeof(T3))
            ? Keep(handler(Arg<T0>(0), Arg<T1>(1), Arg<T2>(2), Arg<T3>(3)))
            : this;

    public SwitchMessageC<TMessageType> Default(Func<IEnumerator?> handler) => TakeRest() ? Keep(handler()) : this;

    SwitchMessageC<TMessageType> Keep(IEnumerator? routine)
    {
        coroutine = routine;
        return this;
    }
}
