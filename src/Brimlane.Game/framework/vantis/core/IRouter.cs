/*
 * Lets callers reach an action while knowing just its key, not the provider behind it. Values are
 * matched by position in the data array, so the caller and the action must agree on their order
 * and types.
 */
using rV.Vantis.Routers.Action;

namespace rV.Vantis.Routers;

/// <summary>Runs an action by key, whichever provider holds it. The form of the call must match the action's.</summary>
public interface IRouter
{
    void Route(string actionName, params object?[] data);
    void Route<T1>(string actionName, params object?[] data);
    void Route<T1, T2>(string actionName, params object?[] data);
    void Route<T1, T2, T3>(string actionName, params object?[] data);
    void Route<T1, T2, T3, T4>(string actionName, params object?[] data);

    R? RouteWithResult<R>(string actionName, params object?[] data);
    /// <summary>
    /// R is the type of the answer and does not count towards the form: this overload needs an
    /// action with one type argument, T1.
    /// </summary>
    R? RouteWithResult<R, T1>(string actionName, params object?[] data);
    R? RouteWithResult<R, T1, T2>(string actionName, params object?[] data);
    R? RouteWithResult<R, T1, T2, T3>(string actionName, params object?[] data);
    R? RouteWithResult<R, T1, T2, T3, T4>(string actionName, params object?[] data);

    void RegisterProvider(string providerName, IProvider provider);
    void UnregisterProvider(string providerName);
    IProvider? GetProvider(string providerName);
    IAction? GetAction(string actionName);
}
