namespace Notify;

/// <summary>The base of what a named event carries.</summary>
public class Args : EventArgs;

/// <summary>Process-wide events by name. All the handlers of one object can be removed at once.</summary>
public static class Event
{
    static readonly Dictionary<string, List<Pair>> eventsDic = [];

    public delegate void StandardDelegate(Args e);

    public static void register(string funcname, object obj, StandardDelegate d)
    {
        eventsDic.TryAdd(funcname, []);
        if (eventsDic[funcname].Find(pair => obj.Equals(pair.obj)) is { } known)
        {
            known.deleget += d;
        }
        else
        {
            eventsDic[funcname].Add(new Pair(obj, d));
        }
    }

    /// <summary>Calls the handlers that the name has now; false if it has none.</summary>
    public static bool fire(string funname, Args e)
    {
        if (!eventsDic.TryGetValue(funname, out var pairs))
        {
            return false;
        }

        foreach (var pair in pairs.ToArray())
        {
            pair.deleget(e);
        }

        return true;
    }

    public static void deregister(object obj)
    {
        foreach (var (name, pairs) in eventsDic)
        {
            pairs.RemoveAll(pair => obj.Equals(pair.obj));
            if (pairs.Count == 0)
            {
                eventsDic.Remove(name);
            }
        }
    }

    sealed class Pair(object obj, StandardDelegate deleget)
    {
        public readonly object obj = obj;
        public StandardDelegate deleget = deleget;
    }
}
