/*
 * Holds the race while its menu is up and hands it back on the way out. Active stops the game and
 * clears isPause, and Hide then calls CountDownManager.PausePlay unless the flag was set in
 * between. Two paths set it: Leave, for home and restart, and CommonTopPage.CheckIsPause, before
 * the shop covers this page. The three switches write their settings as they are clicked, and Hide
 * has InGamePage take them up.
 */
using zq.SDK;

/// <summary>The pause menu: three settings, and home, restart or continue.</summary>
public class PausePage : UIPage
{
    /// <summary>Set when the page is left for something other than the race, which then stays paused.</summary>
    public bool isPause;

    ButtonGroup steering = null!;
    ButtonGroup throttle = null!;
    ButtonGroup music = null!;
    InGamePage? inGamePage;

    public PausePage() : base(UIType.Normal, UIMode.HideOther, UILife.UnGlobal, UILayer.LAYER1) =>
        prefabName = "UI/pausepanel";

    public override void Awake()
    {
        var rows = Find("pause_setting");
        steering = ButtonGroup.Steering(rows, "pause");
        throttle = ButtonGroup.Throttle(rows, "pause");
        music = ButtonGroup.Music(rows, "pause");
        inGamePage = GetPageInstance<InGamePage>();
        AddButton("pause_buttons/pause_home_button", () => Leave(() => UICommon.Singleton.HomeBtnCallback(0)));
        AddButton("pause_buttons/pause_restart_button", () => Leave(UICommon.Singleton.RePlayBtnCallback));
        AddButton("pause_buttons/pause_continue_button", Close);
    }

    public override void Active()
    {
        base.Active();
        CommonTopPage.ShowWithBack("PAUSE");
        // Cleared on every showing, so that a flag left from an earlier shop visit cannot keep
        // Hide from resuming the race.
        isPause = false;
        GameControllor.Singleton.GamePause(true);
        // Check only paints the stored side and plays the click sound; nothing is written back to
        // the settings here.
        Array.ForEach([steering, throttle, music], setting => Check(setting, setting.IsLeftStored));
    }

    public override void UpdateStart() => SDKConnect.Singleton.ShowFeatureviewRect(1);

    public override void Hide()
    {
        base.Hide();
        inGamePage?.FreshSetting();
        ClosePage<CommonTopPage>();
        SDKConnect.Singleton.HideFeatureview();
        if (!isPause)
        {
            CountDownManager.Singleton.PausePlay();
        }
    }

    public void Check(ButtonGroup group, bool isLeft) => group.Check(isLeft);

    public void ButtonStateChange(ButtonGroup group, bool isLeft) => Check(group, isLeft);

    void Close()
    {
        ClosePage(this);
        PlayButtonSound();
    }

    void Leave(Action enterScene)
    {
        // Hide reads this flag, so it has to be set before Close; otherwise the race would be
        // resumed while another scene is being entered.
        isPause = true;
        Close();
        enterScene();
    }
}
