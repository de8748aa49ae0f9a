/// <summary>The four two-way settings, and the way to the credits.</summary>
public class SettingPage() : GarageMenuPage("UI/settingpanel", UILayer.LAYER1)
{
    const string Prefix = "setting";

    ButtonGroup steering = null!;
    ButtonGroup throttle = null!;
    ButtonGroup music = null!;
    ButtonGroup notify = null!;

    protected override bool CarriesAdvert => true;

    public override void Awake()
    {
        var rows = Find("setting_setting");
        steering = ButtonGroup.Steering(rows, Prefix);
        throttle = ButtonGroup.Throttle(rows, Prefix);
        music = ButtonGroup.Music(rows, Prefix);
        // Built directly because only this page has the row. The left side stands for on, so the
        // stored flag is passed both ways without conversion.
        notify = new(rows, Prefix, "notify", () => Player.isNotifyOn, isOn => Player.isNotifyOn = isOn);
        AddSoundingButton("setting_setting/setting_ok", () => ShowPage<CreditsPage>());
    }

    public override void Active()
    {
        base.Active();
        // Reads the settings afresh on each showing, as the pause page or the tutorial may have
        // changed them. Check paints without storing, so opening the page alters no setting.
        Array.ForEach([steering, throttle, music, notify], setting => ButtonStateChange(setting, setting.IsLeftStored));
        SetTopBar("SETTING");
    }

    public void ButtonStateChange(ButtonGroup btnGroup, bool isLeft) => btnGroup.Check(isLeft);
}
