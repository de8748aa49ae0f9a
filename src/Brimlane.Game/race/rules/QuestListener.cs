/*
 * Keeps the day's quests going from draw to completion, with the saved quest_state text as the one
 * record of their progress. OnWake loads the quest table, and StartListening has Check draw quests
 * if need be, then subscribes one trigger to the condition of each slot. When a condition fires,
 * Complete shows the tip, marks the slot and raises quest_complete. ResetListening clears the
 * saved day but leaves the subscriptions standing until the next StartListening replaces them.
 */
using rV.Excel;
using static GameContext;

/// <summary>Draws four quests a day and completes each when its condition over the daily counters holds.</summary>
public class QuestListener : TUGlobalSingleton<QuestListener>
{
    const float HourRefreshSeconds = 1;

    static readonly string[] DailyCounters =
    [
        DIE_TIMES, OVERTAKE_CAR, ROW_OVERTAKE_CAR, PLAY_TIME, QUEST_COMPLETE, LOGIN_TIME, POLICE_CHASE_TIMES,
        ENDLESS_TIMES, TIME_TRIAL_TIMES, UPGRADE_TIMES, COLOR_TIMES, CONSUME_CASH, CONSUME_COIN, RECHARGE_TIME,
        GET_CASH_TODAY,
    ];

    readonly List<(GameContextBoolExpression Condition, Action<string, object[]> Trigger)> listeners = [];
    List<QuestInfo> questInfo = [];

    /// <summary>Draws four quests, unless the saved state holds four that can be read.</summary>
    public void Check()
    {
        // Read also gives an empty array for damaged text, so that leads to a new draw. If no draw
        // can be made, the saved text stays as it is.
        if (QuestState.Read() is []
            && MathUtility.GetUnrepeatIntValue(questInfo.Count, QuestState.SlotCount) is { } drawn)
        {
            QuestState.Write(drawn.Select(index => new QuestSlot(index)));
        }
    }

    public void StartListening()
    {
        Check();
        // Unsubscribe before clearing: the list holds the very delegates that StopListening needs,
        // and without them the old triggers would stay subscribed.
        listeners.ForEach(listener => listener.Condition.StopListening(listener.Trigger));
        listeners.Clear();
        foreach (var (slot, quest) in QuestState.Read().Index())
        {
            var condition = GameContextBoolExpression.Get(questInfo[quest.Index].condition.Trim());
            listeners.Add((condition, (_, _) => Complete(slot)));
            condition.StartListening(listeners[^1].Trigger);
        }
    }

    /// <summary>Ends the day: forgets the quests and zeroes the counters that they read.</summary>
    public void ResetListening()
    {
        // Cleared before the counters, so a trigger that runs during the loop finds no quests and
        // Complete returns at once.
        GameContext.Instance.quest_state = Unset;
        foreach (var counter in DailyCounters)
        {
            GameContext.Instance.SetKvPref(counter, 0);
        }
    }

    public void CompleteSave(int index) => Change(index, quest => quest with { IsCompleted = true });

    public void GotSave(int index) => Change(index, quest => quest with { IsClaimed = true });

    /// <summary>
    /// Stores the hour of the day rounded up, not time played: at 13:20 it is 14.
    /// </summary>
    public void LoginTimeCount() =>
        GameContext.Instance.login_time = (int)Math.Ceiling(Clock.Now.TimeOfDay.TotalHours);

    protected override void OnWake()
    {
        base.OnWake();
        questInfo = RouterDefault.ModelIns.SelectAll<QuestInfo>();
    }

    protected override void OnFirstFrame() => CallRepeating(LoginTimeCount, HourRefreshSeconds, HourRefreshSeconds);

    void Complete(int slot)
    {
        var quests = QuestState.Read();
        // A condition may fire again after its quest is done; this keeps the tip and the count to
        // one per slot.
        if (quests is [] || quests[slot].IsCompleted)
        {
            return;
        }

        QuestTipPage.questname = questInfo[quests[slot].Index].name;
        UIPage.ShowPage<QuestTipPage>();
        // Saved before the counter rises, so if that change fires this trigger again, the slot
        // already reads as completed.
        CompleteSave(slot);
        GameContext.Instance.quest_complete++;
    }

    /// <summary>
    /// The index is a slot from 0 to 3, not a row of the quest table.
    /// </summary>
    static void Change(int index, Func<QuestSlot, QuestSlot> change) =>
        QuestState.Write(QuestState.Read().Select((quest, slot) => slot == index ? change(quest) : quest));
}
