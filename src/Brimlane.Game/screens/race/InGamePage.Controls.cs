// The controls, which pointer and keys press and which feed the bike.
public partial class InGamePage
{
    const float PressedArrowAlpha = 0.5f;
    const float RightArrowOffset = 0.25f;

    SceneObject arrows = null!;
    SceneObject throttle = null!;
    SceneObject brake = null!;
    Sprite leftArrow = null!;
    Sprite rightArrow = null!;
    Sprite throttleHighlight = null!;
    Sprite brakeHighlight = null!;

    static bool IsAutoThrottle => Player.throttleType == GameGlobalData.throttle_auto;

    /// <summary>Lays the controls out for the stored steering and throttle settings.</summary>
    public void FreshSetting()
    {
        arrows.SetActive(Player.steeringType == GameGlobalData.steer_button);
        var anchor = rightArrow.Get<Anchor>()!;
        // Only the horizontal offset is replaced; the vertical one is kept.
        anchor.RelativeOffset = anchor.RelativeOffset with { X = RightArrowOffset };

        // Both controls are put into a known state, so one held while the settings change does not
        // stay pressed. With automatic throttle the brake's release already opens the gas, and the
        // last call lights the throttle to match. With manual throttle both end up released.
        BrakePress(false);
        brake.SetActive(true);
        throttle.SetActive(!IsAutoThrottle);
        GasPress(IsAutoThrottle);
    }

    /// <summary>
    /// With automatic throttle, gas and brake are kept opposite, so releasing the gas brakes. The
    /// brake is passed straight to the rider: calling BrakePress here would call GasPress back
    /// without end.
    /// </summary>
    public void GasPress(bool isPress)
    {
        // The first press ends the throttle hint that Awake started. With automatic throttle the
        // press made by FreshSetting does so as soon as the controls are laid out.
        if (isPress && !Player.tutorialOvertake)
        {
            effectItem.Stop(Groups.ThrottleHint);
        }

        throttleHighlight.Enabled = isPress;
        Rider.GasPress(isPress);
        if (IsAutoThrottle)
        {
            Rider.BrakePress(!isPress);
        }
    }

    /// <summary>
    /// The mirror of GasPress: with automatic throttle, braking cuts the gas and letting go of the
    /// brake opens it again. Only the brake's own highlight changes.
    /// </summary>
    public void BrakePress(bool isPress)
    {
        brakeHighlight.Enabled = isPress;
        Rider.BrakePress(isPress);
        if (IsAutoThrottle)
        {
            Rider.GasPress(!isPress);
        }
    }

    public void LeftPress(bool isPress)
    {
        leftArrow.Alpha = isPress ? PressedArrowAlpha : 1;
        Rider.LeftPress(isPress);
    }

    public void RightPress(bool isPress)
    {
        rightArrow.Alpha = isPress ? PressedArrowAlpha : 1;
        Rider.RightPress(isPress);
    }

    public void WhistlePress(bool isPress) => Rider.WhistlePress(isPress);

    public void NitrogenCallback() => Rider.SpeedUpPress();

    static void Pause()
    {
        // Outside a running, undecided race the button does nothing, not even its sound.
        if (Race.gameState == GameState.Runing && !Race.IsRaceOver)
        {
            PlayButtonSound();
            ShowPage<PausePage>();
        }
    }

    /// <summary>
    /// Runs in Awake, before FreshSetting, which uses the widgets found here. The arrows dim their
    /// own sprite when pressed, while the throttle and the brake each have a separate highlight
    /// sprite inside them.
    /// </summary>
    void BindControls()
    {
        arrows = Find("ingame_buttons/ingame_control_panel");
        leftArrow = OnPress("ingame_control_panel/ingame_left_pic", LeftPress).Get<Sprite>()!;
        rightArrow = OnPress("ingame_control_panel/ingame_right_pic", RightPress).Get<Sprite>()!;
        throttle = OnPress("ingame_oil_panel", GasPress);
        throttleHighlight = Find<Sprite>("ingame_buttons/ingame_oil_panel/ingame_oil_panel");
        brake = OnPress("brake_buttons", BrakePress);
        brakeHighlight = Find<Sprite>("ingame_buttons/brake_buttons/brake_buttons");
        OnPress("ingame_speaker_icon", WhistlePress);
        AddButton("ingame_buttons/ingame_speedup", NitrogenCallback);
        AddButton("ingame_toppanel/ingame_pause", Pause);
    }

    /// <summary>
    /// Takes a path below ingame_buttons. The handler gets true on press and false on release,
    /// which lets one method serve both. The widget is returned so the caller can keep it or take
    /// its sprite.
    /// </summary>
    SceneObject OnPress(string control, Action<bool> handler)
    {
        var widget = Find($"ingame_buttons/{control}");
        WidgetListener.On(widget).Press = (_, isPress) => handler(isPress);
        return widget;
    }
}
