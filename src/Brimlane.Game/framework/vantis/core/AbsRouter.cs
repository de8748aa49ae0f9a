/*
 * Dispatches keyed calls: each Route or RouteWithResult overload finds the action through
 * GetAction, casts it to the interface with the same number of type arguments, and passes the data
 * array on as it came. Answers return as object and are cast by As. The constructor calls Init, so
 * a subclass's providers are registered before its own constructor body runs.
 */
using rV.Vantis.Routers.Action;

namespace rV.Vantis.Routers;

/// <summary>Asks its providers for a key in the order of registration, and remembers the answer for good.</summary>
public abstract class AbsRouter : IRouter
{
    readonly OrderedDictionary<string, IProvider> providers = [];
    /// <summary>
    /// Filled on a hit alone. A key that was not found is searched for again on the next call, so a
    /// provider registered later can still supply it.
    /// </summary>
    readonly Dictionary<string, IAction> cachedActions = [];

    protected AbsRouter() => Init();

    public virtual void Route(string actionName, params object?[] data) =>
        Resolve<IAction_Void_0>(actionName)?.Act(data);

    public virtual void Route<T1>(string actionName, params object?[] data) =>
        Resolve<IAction_Void_1>(actionName)?.Act<T1>(data);

    public virtual void Route<T1, T2>(string actionName, params object?[] data) =>
        Resolve<IAction_Void_2>(actionName)?.Act<T1, T2>(data);

    public virtual void Route<T1, T2, T3>(string actionName, params object?[] data) =>
        Resolve<IAction_Void_3>(actionName)?.Act<T1, T2, T3>(data);

    public virtual void Route<T1, T2, T3, T4>(string actionName, params object?[] data) =>
        Resolve<IAction_Void_4>(actionName)?.Act<T1, T2, T3, T4>(data);

    public virtual R? RouteWithResult<R>(string actionName, params object?[] data) =>
        As<R>(Resolve<IAction_Result_0>(actionName)?.ActWithResult(data));

    public virtual R? RouteWithResult<R, T1>(string actionName, params object?[] data) =>
        As<R>(Resolve<IAction_Result_1>(actionName)?.ActWithResult<T1>(data));

    public virtual R? RouteWithResult<R, T1, T2>(string actionName, params object?[] data) =>
        As<R>(Resolve<IAction_Result_2>(actionName)?.ActWithResult<T1, T2>(data));

    public virtual R? RouteWithResult<R, T1, T2, T3>(string actionName, params object?[] data) =>
        As<R>(Resolve<IAction_Result_3>(actionName)?.ActWithResult<T1, T2, T3>(data));

    public virtual R? RouteWithResult<R, T1, T2, T3, T4>(string actionName, params object?[] data) =>
        As<R>(Resolve<IAction_Result_4>(actionName)?.ActWithResult<T1, T2, T3, T4>(data));

    /// <summary>Adds a provider; a name that is taken is an error.</summary>
    public virtual void RegisterProvider(string providerName, IProvider provider) =>
        providers.Add(providerName, provider);

    /// <summary>
    /// Stops the search for new keys only: an action of this provider that is already in
    /// cachedActions keeps being run.
    /// </summary>
    public virtual void UnregisterProvider(string providerName) => providers.Remove(providerName);

    public virtual IProvider? GetProvider(string providerName) => providers.GetValueOrDefault(providerName);

    public virtual IAction? GetAction(string actionName)
    {
        if (cachedActions.TryGetValue(actionName, out var known))
        {
            return known;
        }

        foreach (var provider in providers.Values)
        {
            if (provider.GetAction(actionName) is { } action)
            {
                return cachedActions[actionName] = action;
            }
        }
        return null;
    }

    /// <summary>Registers the router's providers.</summary>
    protected abstract void Init();

    /// <summary>
    /// An unknown key gives a warning and null, which the callers' ?. turns into no call at all. A
    /// known key whose action has another form throws instead: Route&lt;int&gt; on an action that
    /// is only an IAction_Void_0 fails at the cast.
    /// </summary>
    TAction? Resolve<TAction>(string actionName) where TAction : class, IAction
    {
        var action = GetAction(actionName);
        if (action is null)
        {
            Logger.W("No Action Found:" + actionName);
        }

        return (TAction?)action;
    }

    /// <summary>
    /// The null check lets a value type fall back to its default, such as 0 or false, where
    /// unboxing null would throw. Otherwise the boxed type must match: an int answer cannot be read
    /// as a long.
    /// </summary>
    static R? As<R>(object? result) => result is null ? default : (R)result;
}
