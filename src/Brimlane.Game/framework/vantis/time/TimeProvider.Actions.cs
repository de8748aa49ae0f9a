/*
 * Exposes two kinds of timer by key: stopwatches, which are only fetched, and background timers,
 * which are fetched or stored. Each action holds the provider and passes its first argument to the
 * matching method there. A caller then works on the returned timer object directly.
 */
using rV.Vantis.Routers.Action;

// The timers as keyed actions.
public partial class TimeProvider
{
    public const string PROVIDER_TIME = "PROVIDER_TIME";
    public const string ACTION_TIMER_GET_TIMER = "ACTION_TIMER_GET_TIMER";
    public const string ACTION_TIMER_GET_BGTIMER = "ACTION_TIMER_GET_BGTIMER";
    public const string ACTION_TIMER_SET_BGTIMER = "ACTION_TIMER_SET_BGTIMER";

    protected override void RegisterActions()
    {
        RegisterAction(ACTION_TIMER_GET_TIMER, new GetTimerAction(this));
        RegisterAction(ACTION_TIMER_GET_BGTIMER, new GetBgTimerAction(this));
        RegisterAction(ACTION_TIMER_SET_BGTIMER, new SetBgTimerAction(this));
    }

    abstract class AbsTimeAction(TimeProvider timerProvider)
    {
        protected readonly TimeProvider timerProvider = timerProvider;
    }

    sealed class GetTimerAction(TimeProvider owner) : AbsTimeAction(owner), IAction_Result_0
    {
        /// <summary>
        /// Makes and lists a timer for an unknown key, so later calls return the same object. A new
        /// one is not yet running.
        /// </summary>
        public object? ActWithResult(object?[] data) => timerProvider.GetTimer((string)data[0]!);
    }

    sealed class GetBgTimerAction(TimeProvider owner) : AbsTimeAction(owner), IAction_Result_0
    {
        /// <summary>
        /// Null for an unknown key. Changing the timer's fields does not store them; the set action
        /// does.
        /// </summary>
        public object? ActWithResult(object?[] data) => timerProvider.GetBgTimer((string)data[0]!);
    }

    sealed class SetBgTimerAction(TimeProvider owner) : AbsTimeAction(owner), IAction_Void_0
    {
        public void Act(object?[] data) => timerProvider.AddOrUpdateBgTimer((BgTimer)data[0]!);
    }
}
