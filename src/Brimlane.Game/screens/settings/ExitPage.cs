/*
 * Asks for confirmation before quitting, with an exit advert alongside when the network and the
 * advert are both ready, and the panel's own appearance tweens otherwise.
 */
using zq.SDK;

/// <summary>Asks whether to quit the game.</summary>
public class ExitPage : UIPage
{
    const int AppearanceGroup = 1;

    Button moreGameBtn = null!;

    public ExitPage() : base(UIType.PopUp, UIMode.NoNeedBack, UILife.UnGlobal, UILayer.LAYER1) =>
        prefabName = "UI/exitpanel";

    static SDKConnect Device => SDKConnect.Singleton;

    public override void Awake()
    {
        AddButton("button/yes", Device.Quit);
        AddButton("button/no", () => ClosePage(this));
        moreGameBtn = AddButton("button/moregame", Device.MoreGames);
    }

    public override void Active()
    {
        base.Active();
        if (Device.IsNetworkOk() && Device.IsFullScreenSmallIsReady())
        {
            Device.ShowExitAds();
        }
        else
        {
            effectItem.Replay(AppearanceGroup);
        }

        // Switched off on every showing, so the handler bound in Awake has no visible button.
        moreGameBtn.Object.SetActive(false);
    }

    public override void Hide()
    {
        base.Hide();
        // Called whether or not an advert was shown, since Active does not record which way it
        // went.
        Device.HideExitAds();
    }
}
