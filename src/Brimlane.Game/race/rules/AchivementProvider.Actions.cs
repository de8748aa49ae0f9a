/*
 * Makes the achievement operations available under string keys. RegisterActions ties each key to a
 * small action object, which hands its argument array on unchanged to a static method of the
 * provider. The query returns a result, while starting and stopping the watch return nothing, and
 * this decides which action interface each class implements.
 */
using rV.Vantis.Routers.Action;

namespace rV.Vantis.Routers.Common;

/// <summary>The achievement operations as keyed actions, whose arguments are group ids.</summary>
public partial class AchivementProvider
{
    public const string PROVIDER_ACHIVEMENT = "PROVIDER_ACHIVEMENT";
    public const string ACTION_GET_ACHIEVEMENT_INFO = "ACTION_GET_ACHIEVEMENT_INFO";
    public const string ACTION_START_MONITOR_ACHIEVEMENT = "ACTION_START_MONITOR_ACHIEVEMENT";
    public const string ACTION_STOP_MONITOR_ACHIEVEMENT = "ACTION_STOP_MONITOR_ACHIEVEMENT";

    protected override void RegisterActions()
    {
        RegisterAction(ACTION_GET_ACHIEVEMENT_INFO, new GetAchievementInfoAction());
        RegisterAction(ACTION_START_MONITOR_ACHIEVEMENT, new StartMonitorAchievementAction());
        RegisterAction(ACTION_STOP_MONITOR_ACHIEVEMENT, new StopMonitorAchievementAction());
    }

    abstract class AbsAchievementAction : IAction;

    sealed class GetAchievementInfoAction : AbsAchievementAction, IAction_Result_0
    {
        /// <summary>
        /// The result is a list of AchievementInfo passed as object, so a caller has to cast it.
        /// Its rows are the very objects that the provider holds.
        /// </summary>
        public object? ActWithResult(object?[] data) => AchievementInfoGet(data);
    }

    sealed class StartMonitorAchievementAction : AbsAchievementAction, IAction_Void_0
    {
        public void Act(object?[] data) => AchievementGroupsCheckStart(data);
    }

    sealed class StopMonitorAchievementAction : AbsAchievementAction, IAction_Void_0
    {
        public void Act(object?[] data) => AchievementGroupsCheckEnd(data);
    }
}
