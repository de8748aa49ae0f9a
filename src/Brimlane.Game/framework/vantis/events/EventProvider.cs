/*
 * Offers one bus in two ways: the public methods pass straight to it, and the three keyed actions
 * unpack the data array and call those same methods. The type argument of the routed call selects
 * the listener list, so registering, unregistering and posting must name the same T to meet.
 */
using rV.Vantis.Events;
using rV.Vantis.Routers.Action;

/// <summary>The process's event bus, directly and as keyed actions whose type argument is the event's type.</summary>
public class EventProvider : AbsSingletonProvider<EventProvider>, IBus
{
    public const string PROVIDER_EVENT = "PROVIDER_EVENT";
    public const string ACTION_EVENT_REGISTER = "ACTION_EVENT_REGISTER";
    public const string ACTION_EVENT_UNREGISTER = "ACTION_EVENT_UNREGISTER";
    public const string ACTION_EVENT_POST = "ACTION_EVENT_POST";

    readonly Bus bus = new();

    /// <summary>
    /// The base class does not call this itself; without it the router would find none of the event
    /// keys here.
    /// </summary>
    public EventProvider() => RegisterActions();

    public virtual void Register<T>(Action<T> eventListener) => bus.Register(eventListener);

    public virtual void Unregister<T>(Action<T> eventListener) => bus.Unregister(eventListener);

    public virtual void Post<T>(T theEvent) => bus.Post(theEvent);

    public virtual void Clear<T>() => bus.Clear<T>();

    public virtual void ClearAll() => bus.ClearAll();

    protected override void RegisterActions()
    {
        RegisterAction(ACTION_EVENT_REGISTER, new EventRegisterAction(this));
        RegisterAction(ACTION_EVENT_UNREGISTER, new EventUnregisterAction(this));
        RegisterAction(ACTION_EVENT_POST, new EventPostAction(this));
    }

    abstract class AbsEventAction(EventProvider provider)
    {
        protected readonly EventProvider provider = provider;
    }

    sealed class EventRegisterAction(EventProvider owner) : AbsEventAction(owner), IAction_Void_1
    {
        public void Act<T>(object?[] data) => provider.Register((Action<T>)data[0]!);
    }

    sealed class EventUnregisterAction(EventProvider owner) : AbsEventAction(owner), IAction_Void_1
    {
        /// <summary>
        /// Delegates are compared by target and method, so naming the same method again removes it,
        /// while a lambda written out a second time does not match.
        /// </summary>
        public void Act<T>(object?[] data) => provider.Unregister((Action<T>)data[0]!);
    }

    sealed class EventPostAction(EventProvider owner) : AbsEventAction(owner), IAction_Void_1
    {
        /// <summary>
        /// A null event passes the cast if T is a reference type, but throws if T is a plain value
        /// type such as int.
        /// </summary>
        public void Act<T>(object?[] data) => provider.Post((T)data[0]!);
    }
}
