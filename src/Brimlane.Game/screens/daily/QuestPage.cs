using rV.Excel;

/// <summary>The day's four quests, each with its reward and a button that claims it once the quest is done.</summary>
public partial class QuestPage() : GarageMenuPage("UI/questpanel", UILayer.LAYER2)
{
    List<QuestInfo> questInfo = [];
    DailyQuest dailyQuest = null!;

    protected override bool CarriesAdvert => true;

    public static bool HasBonusUngot() => QuestState.Read().Any(quest => quest.IsCompleted && !quest.IsClaimed);

    public override void Awake()
    {
        questInfo = RouterDefault.ModelIns.SelectAll<QuestInfo>();
        dailyQuest = new([.. Enumerable.Range(0, QuestState.SlotCount)
            .Select(slot => new QuestItem(Find($"quest_quests/quest{slot}"), () => Claim(slot)))]);
    }

    public override void Active()
    {
        base.Active();
        Garage.ChangeMotoCenter(isMainPage: false, isAutoRotate: false);
        SetTopBar("QUEST");
        FreshQuestInfo();
    }

    public void FreshQuestInfo()
    {
        var quests = QuestState.Read();
        var firstReady = Array.FindIndex(quests, quest => quest.IsCompleted && !quest.IsClaimed);
        foreach (var (slot, quest) in quests.Index())
        {
            var row = questInfo[quest.Index];
            var data = new QuestData(quest.Index, quest.IsCompleted, quest.IsClaimed, row.cashprice, row.coinprice);
            dailyQuest.datas[slot] = data;
            dailyQuest.items[slot].Show(row, data);

            // Enter claims one reward at a time, from the top.
            dailyQuest.items[slot].TakesEnter(slot == firstReady);
        }
    }

    void Claim(int slot)
    {
        dailyQuest.Got(slot);
        FreshQuestInfo();
        TopBar?.FreshMoney();
    }

    /// <param name="state">Whether the quest is completed.</param>
    readonly record struct QuestData(int index, bool state, bool isBonusGot, int bonusNumCash, int bonusNumCoin);

    /// <summary>The slots' widgets, and the quests that they show.</summary>
    sealed record DailyQuest(QuestItem[] items)
    {
        public readonly QuestData[] datas = new QuestData[items.Length];

        public void Got(int index)
        {
            UICommon.Singleton.BuyCash(datas[index].bonusNumCash);
            UICommon.Singleton.BuyCoin(datas[index].bonusNumCoin);
            QuestListener.Singleton.GotSave(index);
        }
    }
}
