/// <summary>
/// The toast that carries a notice for the player over any page, and then closes itself. Its template gives its
/// depth, in front of the pop-ups, since a purchase in a pop-up is where a notice most often arises.
/// </summary>
public class NoticePage : UIPage
{
    const int ToastGroup = 1;

    public static string title = "";
    public static string text = "";

    Label titleText = null!;
    Label noticeText = null!;

    public NoticePage() : base(UIType.None, UIMode.NoNeedBack, UILife.UnGlobal, UILayer.LAYER9) =>
        prefabName = "UI/noticepanel";

    public override void Awake()
    {
        titleText = Find<Label>("notice/notice/notice_title");
        noticeText = Find<Label>("notice/notice/notice_text");
    }

    public override void Active()
    {
        base.Active();
        titleText.Text = title;
        noticeText.Text = text;
        effectItem.Finished(ToastGroup, () => ClosePage(this));
        effectItem.Replay(ToastGroup);
    }
}
