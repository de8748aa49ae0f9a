using System.ComponentModel;
using System.Reflection;

namespace rV.Cs.Delegates;

/// <summary>Reaches the handlers of an object that keeps its events in an <see cref="EventHandlerList"/>.</summary>
public static class DelegateExtensions
{
    /// <summary>The handlers stored under the key held by the static field named after the event.</summary>
    public static Delegate[]? GetObjectEventList<T>(this T t, string eventName) where T : notnull
    {
        var events = t.GetType().GetProperty("Events", BindingFlags.Instance | BindingFlags.NonPublic);
        if (events?.GetValue(t) is not EventHandlerList handlers)
        {
            return null;
        }

        var key = typeof(T).GetField(eventName, BindingFlags.Static | BindingFlags.NonPublic)?.GetValue(t);
        return key is null ? null : handlers[key]?.GetInvocationList();
    }

    public static void RemoveEvent<T>(this T? t, string eventName) where T : class
    {
        // C# gives a field and an event different names, so the two are matched whatever their case.
        const BindingFlags AnyCase = BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase;
        foreach (var handler in t?.GetObjectEventList(eventName) ?? [])
        {
            typeof(T).GetEvent(eventName, AnyCase)!.RemoveEventHandler(t, handler);
        }
    }
}
