/*
 * Offers the login reward's rules under string keys. Each action class supplies a lambda over one
 * argument, and the shared base feeds it the first element of the caller's array and returns the
 * outcome as object. The time must arrive as a boxed double and the day as a boxed int, because
 * unboxing does not convert: a boxed int given as the time throws.
 */
using rV.Vantis.Routers.Action;

namespace rV.Vantis.Routers.Common;

/// <summary>The login reward's rules as keyed actions, each taking the time or the day to claim.</summary>
public partial class DailyBonusProvider
{
    public const string PROVIDER_DAILY = "PROVIDER_DAILY";
    public const string ACTION_DAILY_CHECK = "ACTION_DAILY_CHECK";
    public const string ACTION_DAILY_STATUS_CHECK = "ACTION_DAILY_STATUS_CHECK";
    public const string ACTION_DAILY_STATUS_GET = "ACTION_DAILY_STATUS_GET";
    public const string ACTION_DAILY_STATUS_SET = "ACTION_DAILY_STATUS_SET";
    public const string ACTION_DAILY_REGISTER = "ACTION_DAILY_REGISTER";
    public const string ACTION_DAILY_UNREGISTER = "ACTION_DAILY_UNREGISTER";

    protected override void RegisterActions()
    {
        RegisterAction(ACTION_DAILY_CHECK, new CheckAction());
        RegisterAction(ACTION_DAILY_STATUS_CHECK, new StatusCheckAction());
        RegisterAction(ACTION_DAILY_STATUS_GET, new StatusGetAction());
        RegisterAction(ACTION_DAILY_STATUS_SET, new StatusSetAction());
    }

    abstract class AbsDailyBonusAction(Func<object, object?> act) : IAction_Result_0
    {
        /// <summary>
        /// The array needs at least one element; further ones are ignored.
        /// </summary>
        public object? ActWithResult(object?[] data) => act(data[0]!);
    }

    sealed class CheckAction() : AbsDailyBonusAction(now => Check((double)now));

    /// <summary>
    /// Comparing with true turns a missing status into false, so the caller gets a bool and not
    /// null.
    /// </summary>
    sealed class StatusCheckAction() : AbsDailyBonusAction(now => StatusGet((double)now)?.haveEnableReceive == true);

    /// <summary>
    /// Gives null when there is no status.
    /// </summary>
    sealed class StatusGetAction() : AbsDailyBonusAction(now => StatusGet((double)now)?.slist);

    sealed class StatusSetAction() : AbsDailyBonusAction(day => StatusSet((int)day));
}
