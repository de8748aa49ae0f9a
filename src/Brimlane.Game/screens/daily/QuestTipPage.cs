/// <summary>The toast that names a quest just completed, in the garage or mid-race, and then closes itself.</summary>
public class QuestTipPage : UIPage
{
    const int ToastGroup = 1;

    public static string questname = "";

    Label questNameText = null!;

    public QuestTipPage() : base(UIType.Fixed, UIMode.NoNeedBack, UILife.UnGlobal, UILayer.LAYER0) =>
        prefabName = "UI/questtippanel";

    public override void Awake() => questNameText = Find<Label>("quest/quest/quest_name");

    public override void Active()
    {
        base.Active();
        questNameText.Text = questname;
        effectItem.Finished(ToastGroup, () => ClosePage(this));
        effectItem.Replay(ToastGroup);
    }
}
