namespace rV.Vantis.Events;

/// <summary>Marks a class as an event. The bus carries any type all the same.</summary>
public interface IEvent;

/// <summary>Carries events to the listeners of exactly the type they are posted as.</summary>
public interface IBus
{
    void Register<T>(Action<T> eventListener);
    void Unregister<T>(Action<T> eventListener);
    void Post<T>(T theEvent);
    void Clear<T>();
    void ClearAll();
}

/// <summary>Calls listeners from the newest to the oldest. One that fails is logged and the rest still run.</summary>
public class Bus : IBus
{
    readonly Dictionary<Type, object> eventsTable = [];

    public virtual void Register<T>(Action<T> eventListener)
    {
        if (!ListenersOf<T>().Contains(eventListener))
        {
            ListenersOf<T>().Add(eventListener);
        }
    }

    public virtual void Unregister<T>(Action<T> eventListener) => ListenersOf<T>().Remove(eventListener);

    public virtual void Post<T>(T theEvent)
    {
        // Over a copy, since listeners register and unregister listeners.
        var listeners = ListenersOf<T>();
        foreach (var listener in Enumerable.Reverse(listeners.ToArray()).Where(listeners.Contains))
        {
            try
            {
                listener(theEvent);
            }
            catch (Exception failure)
            {
                Logger.E(failure);
            }
        }
    }

    public virtual void Clear<T>() => ListenersOf<T>().Clear();

    public virtual void ClearAll() => eventsTable.Clear();

    List<Action<T>> ListenersOf<T>()
    {
        if (!eventsTable.TryGetValue(typeof(T), out var listeners))
        {
            eventsTable[typeof(T)] = listeners = new List<Action<T>>();
        }

        return (List<Action<T>>)listeners;
    }
}
