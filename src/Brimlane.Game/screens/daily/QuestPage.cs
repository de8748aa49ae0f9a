using rV.Excel;
using zq.SDK;
using static System.FormattableString;

/// <summary>The day's four quests, each with its reward and a button that claims it once the quest is done.</summary>
public class QuestPage : UIPage
{
    const float ClaimedAlpha = 0.5f;

    static readonly Colour ReadyColour = Colour.Hex(0xFFEB04);

    List<QuestInfo> questInfo = [];
    Button[] getBtns = [];

    public QuestPage() : base(UIType.Normal, UIMode.HideOther, UILife.UnGlobal, UILayer.LAYER2) =>
        prefabName = "UI/questpanel";

    public static bool HasBonusUngot() => QuestState.Read().Any(quest => quest.IsCompleted && !quest.IsClaimed);

    public override void Awake()
    {
        questInfo = RouterDefault.ModelIns.SelectAll<QuestInfo>();
        getBtns = [.. Enumerable.Range(0, QuestState.SlotCount)
            .Select(slot => AddButton($"quest_quests/quest{slot}/quest_get_button", () => Got(slot)))];
    }

    public override void Active()
    {
        base.Active();
        GarageControllor.Singleton.ChangeMotoCenter(false, false);
        CommonTopPage.ShowWithBack("QUEST").FreshMoney();
        FreshQuestInfo();
    }

    public override void UpdateStart() => SDKConnect.Singleton.ShowFeatureviewRect(1);

    public override void Hide()
    {
        base.Hide();
        SDKConnect.Singleton.HideFeatureview();
    }

    public void FreshQuestInfo()
    {
        foreach (var (slot, quest) in QuestState.Read().Index())
        {
            var root = $"quest_quests/quest{slot}/";
            DrawTexts(root, questInfo[quest.Index], quest.IsClaimed ? ClaimedAlpha : 1);
            DrawProgress(root, getBtns[slot], quest);
        }
    }

    void Got(int slot)
    {
        var row = questInfo[QuestState.Read()[slot].Index];
        UICommon.Singleton.BuyCash(row.cashprice);
        UICommon.Singleton.BuyCoin(row.coinprice);
        QuestListener.Singleton.GotSave(slot);
        FreshQuestInfo();
        GetPageInstance<CommonTopPage>()?.FreshMoney();
    }

    void DrawTexts(string root, QuestInfo row, float alpha)
    {
        var paysCash = row.coinprice < 1;
        Write("quest_mission1/quest_mission1_txt", row.name);
        Write("quest_mission1/quest_detail1", row.description);
        Write("quest_bonus1/quest_cashnum1", Invariant($"{(paysCash ? row.cashprice : row.coinprice)}"));
        Find<Sprite>(root + "quest_bonus1/quest_icon_pic1_bg/quest_icon_pic1").SpriteName =
            paysCash ? "icon_buck1" : "icon_gold1";

        var icon = Find<Sprite>(root + "quest_icon1");
        (icon.SpriteName, icon.Alpha) = (row.icon, alpha);

        void Write(string path, string text)
        {
            var label = Find<Label>(root + path);
            (label.Text, label.Alpha) = (text, alpha);
        }
    }

    void DrawProgress(string root, Button getBtn, QuestSlot quest)
    {
        var isDone = quest.IsCompleted;
        getBtn.Enabled = isDone;
        getBtn.Get<Sprite>()!.SpriteName = isDone ? "yellow" : "downdigrey";
        Find<Label>(root + "quest_get_button/quest_getnum1").Colour = isDone ? Colour.Black : Colour.White;
        Find<Sprite>(root + "quest_bonus1/quest_icon_pic1_bg").Colour = isDone ? ReadyColour : Colour.Grey;

        getBtn.Object.SetActive(!quest.IsClaimed);
        Find(root + "quest_bonus1").SetActive(!quest.IsClaimed);
        Find(root + "quest_bonus_tip").SetActive(quest.IsClaimed);
        Find(root + "quest_button_tip").SetActive(quest.IsClaimed);
    }
}
