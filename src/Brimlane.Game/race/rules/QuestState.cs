using System.Globalization;
using rV.Excel;

/// <summary>One of the day's quests: its row in the quest table and how far the player has got with it.</summary>
public readonly record struct QuestSlot(int Index, bool IsCompleted = false, bool IsClaimed = false);

/// <summary>The day's quests as they are saved, in the form "5_False_False,17_True_False,...".</summary>
public static class QuestState
{
    public const int SlotCount = 4;

    /// <summary>The four slots, or none when no quests are drawn or the saved text cannot be read.</summary>
    public static QuestSlot[] Read()
    {
        QuestSlot[] slots = [.. GameContext.Instance.quest_state.Split(',').Select(Parse).OfType<QuestSlot>()];
        return slots.Length == SlotCount && slots.DistinctBy(slot => slot.Index).Count() == SlotCount ? slots : [];
    }

    public static void Write(IEnumerable<QuestSlot> slots) => GameContext.Instance.quest_state =
        string.Join(',', slots.Select(slot => $"{slot.Index}_{slot.IsCompleted}_{slot.IsClaimed}"));

    static QuestSlot? Parse(string entry) =>
        entry.Split('_') is [var number, var completed, var claimed]
        && int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var index)
        && index < RouterDefault.ModelIns.SelectAll<QuestInfo>().Count
        && bool.TryParse(completed, out var isCompleted)
        && bool.TryParse(claimed, out var isClaimed)
            ? new QuestSlot(index, isCompleted, isClaimed)
            : null;
}
