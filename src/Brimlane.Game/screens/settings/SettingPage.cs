using zq.SDK;

/// <summary>The four two-way settings, and the way to the credits.</summary>
public class SettingPage : UIPage
{
    const string Prefix = "setting";

    ButtonGroup[] switches = [];

    public SettingPage() : base(UIType.Normal, UIMode.HideOther, UILife.UnGlobal, UILayer.LAYER1) =>
        prefabName = "UI/settingpanel";

    public override void Awake()
    {
        var rows = Find("setting_setting");
        var settings = GameGlobalData.Singleton;
        switches =
        [
            ButtonGroup.Steering(rows, Prefix),
            ButtonGroup.Throttle(rows, Prefix),
            ButtonGroup.Music(rows, Prefix),
            new(rows, Prefix, "notify", () => settings.isNotifyOn, isOn => settings.isNotifyOn = isOn),
        ];
        AddButton("setting_setting/setting_ok", () =>
        {
            PlayButtonSound();
            ShowPage<CreditsPage>();
        });
    }

    public override void Active()
    {
        base.Active();
        Array.ForEach(switches, choice => choice.Refresh());
        CommonTopPage.ShowWithBack("SETTING");
    }

    public override void UpdateStart() => SDKConnect.Singleton.ShowFeatureviewRect(1);

    public override void Hide()
    {
        base.Hide();
        SDKConnect.Singleton.HideFeatureview();
    }
}
