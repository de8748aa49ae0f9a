/*
 * Loads achievement rows through the model, sorts them into groups and listens to their conditions
 * while a group is watched. When a condition fires, Complete marks the row, saves it and clears
 * hasInit, and the next call that passes through GroupsNamed reads all rows again. The state is
 * static and so shared by all instances, and a model must be set before anything can be loaded.
 */
using rV.Datas.Sqlites.Orm;
using rV.Excel;

namespace rV.Vantis.Routers.Common;

/// <summary>One achievement with the parsed condition that completes it.</summary>
public class AchievementListerInfo(AchievementInfo row)
{
    public readonly GameContextBoolExpression gameContextBoolExpression =
        GameContextBoolExpression.Get(row.condition.Trim());

    public readonly AchievementInfo achievement = row;
}

/// <summary>Watches achievements by group and saves each as it is reached. Naming no group means all of them.</summary>
public partial class AchivementProvider : AbsProvider
{
    static readonly Dictionary<string, List<AchievementListerInfo>> achievmentsDic = [];

    // The trigger of each watched achievement by its id, to be withdrawn when its group stops. It outlives the entries,
    // which are read again after each completion.
    static readonly Dictionary<string, (GameContextBoolExpression Condition, Action<string, object[]> Trigger)>
        watched = [];
    static SqliteOrmModel? mModel;
    /// <summary>
    /// False before the first load and again after each completion; GroupsNamed then reloads.
    /// </summary>
    static bool hasInit;

    public AchivementProvider(SqliteOrmModel model) => SetModel(model);

    public static void SetModel(SqliteOrmModel model) => mModel = model;

    /// <summary>
    /// Without a model, hasInit stays false, so the next call through GroupsNamed tries again.
    /// </summary>
    public static void InitData()
    {
        if (mModel is null)
        {
            Logger.E("SqliteOrmModel is null, you must setModel first !");
            return;
        }

        achievmentsDic.Clear();
        foreach (var group in mModel.SelectAll<AchievementInfo>().GroupBy(row => row.group_id))
        {
            achievmentsDic[group.Key] = [.. group.Select(row => new AchievementListerInfo(row))];
        }

        hasInit = true;
    }

    public static List<AchievementInfo> AchievementInfoGet(object?[] data) =>
        [.. GroupsNamed(data).SelectMany(Entries).Select(entry => entry.achievement)];

    public static void AchievementGroupsCheckStart(object?[] data) =>
        GroupsNamed(data).ForEach(AchievementGroupCheckStart);

    public static void AchievementGroupsCheckEnd(object?[] data) => GroupsNamed(data).ForEach(AchievementGroupCheckEnd);

    /// <summary>
    /// Does not load anything itself: called directly before InitData, it finds no entries and
    /// watches nothing.
    /// </summary>
    public static void AchievementGroupCheckStart(string group)
    {
        Logger.D("Achievement Listener Start!");
        // Skipping watched ids keeps a second start from adding a second trigger to the same
        // achievement.
        foreach (var entry in Entries(group).Where(entry => !watched.ContainsKey(entry.achievement.id)))
        {
            // The delegate is kept in watched because StopListening is given the same one that was
            // registered.
            Action<string, object[]> trigger = (_, _) => Complete(entry.achievement);
            watched[entry.achievement.id] = (entry.gameContextBoolExpression, trigger);
            entry.gameContextBoolExpression.StartListening(trigger);
        }
    }

    public static void AchievementGroupCheckEnd(string group)
    {
        Logger.D("Achievement Listener Stop!");
        foreach (var entry in Entries(group))
        {
            // Looked up by id, since a reload may have replaced the entry; the stored condition is
            // the one that was actually started.
            if (watched.Remove(entry.achievement.id, out var watch))
            {
                watch.Condition.StopListening(watch.Trigger);
            }
        }
    }

    static void Complete(AchievementInfo achievement)
    {
        Logger.D($"Achievement Name: {achievement.name},is Complete： {achievement.isComplete}");
        // A condition may fire again while watched; the trigger keeps its own row, now marked, so
        // nothing is saved twice.
        if (!achievement.isComplete)
        {
            achievement.isComplete = true;
            mModel!.Update(achievement);
            // Only flags the reload, so the groups are not rebuilt while a trigger is running.
            hasInit = false;
        }
    }

    static List<string> GroupsNamed(object?[] data)
    {
        if (!hasInit)
        {
            InitData();
        }

        // Names become text, so an argument of 3 means group "3".
        return data is [] ? [.. achievmentsDic.Keys] : [.. data.Select(name => $"{name}")];
    }

    /// <summary>
    /// An unknown group gives an empty list, so callers simply do nothing for it.
    /// </summary>
    static List<AchievementListerInfo> Entries(string group) => achievmentsDic.GetValueOrDefault(group) ?? [];
}
