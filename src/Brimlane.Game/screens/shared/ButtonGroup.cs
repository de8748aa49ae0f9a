/// <summary>A two-way switch of the pause and settings pages. Only the side that is not chosen takes clicks.</summary>
public class ButtonGroup
{
    readonly Button left;
    readonly Button right;
    readonly Sprite leftMask;
    readonly Sprite rightMask;
    readonly Label leftText;
    readonly Label rightText;
    /// <summary>
    /// A delegate and not a value, so each read gives the current setting, even if another page has
    /// changed it since this switch was built.
    /// </summary>
    readonly Func<bool> isLeftStored;
    readonly (string Skin, Colour Text) highlight;

    /// <param name="rows">The parent of the row "{prefix}_{setting}".</param>
    /// <param name="store">Is told whether the left side was clicked.</param>
    public ButtonGroup(
        SceneObject rows, string prefix, string setting, Func<bool> isLeft, Action<bool> store, bool isRed = false)
    {
        // With prefix "pause" and setting "music" the path is "pause_music/pause_choose_bg". The
        // names below it depend on the prefix alone, so every row of a page has the same inner
        // layout.
        var halves = UIPage.Find(rows, $"{prefix}_{setting}/{prefix}_choose_bg");
        leftMask = UIPage.Find<Sprite>(halves, $"{prefix}_choose_button1");
        rightMask = UIPage.Find<Sprite>(halves, $"{prefix}_choose_button2");
        leftText = UIPage.Find<Label>(halves, $"{prefix}_txt1");
        rightText = UIPage.Find<Label>(halves, $"{prefix}_txt2");
        left = UIPage.AddButton(leftMask.Object, () => Choose(isLeftSide: true));
        right = UIPage.AddButton(rightMask.Object, () => Choose(isLeftSide: false));
        isLeftStored = isLeft;
        highlight = isRed ? ("red", GameGlobalData.redCol) : ("yellow", GameGlobalData.yellowCol);

        void Choose(bool isLeftSide)
        {
            // Check comes first, so the click sound is requested before the store runs, which for
            // the music row changes the audio setting.
            Check(isLeftSide);
            store(isLeftSide);
        }
    }

    public bool IsLeftStored => isLeftStored();

    static GameGlobalData Settings => GameGlobalData.Singleton;

    /// <summary>
    /// Left is lift. Any other stored steering type reads as the right side, and a click there
    /// stores the button type.
    /// </summary>
    public static ButtonGroup Steering(SceneObject rows, string prefix) => new(rows, prefix, "steering",
        () => Settings.steeringType == GameGlobalData.steer_lift,
        isLift => Settings.steeringType = isLift ? GameGlobalData.steer_lift : GameGlobalData.steer_button);

    public static ButtonGroup Throttle(SceneObject rows, string prefix) => new(rows, prefix, "throttle",
        () => Settings.throttleType == GameGlobalData.throttle_auto,
        isAuto => Settings.throttleType = isAuto ? GameGlobalData.throttle_auto : GameGlobalData.throttle_manual);

    /// <summary>
    /// The clicked side is dropped because AudioMute takes no argument. The row therefore relies on
    /// Check leaving only the unchosen side clickable, so that each click means a change.
    /// </summary>
    public static ButtonGroup Music(SceneObject rows, string prefix) =>
        new(rows, prefix, "music", () => Settings.isAudioOn, _ => UICommon.Singleton.AudioMute(), isRed: true);

    /// <summary>Shows one side as chosen.</summary>
    public void Check(bool isLeft)
    {
        // Sounds on every call, also when a page merely paints the stored state. Check(true) then
        // disables the left button, enables the right and gives the highlight to the left.
        UIPage.PlayButtonSound();
        (left.Enabled, right.Enabled) = (!isLeft, isLeft);
        (leftMask.SpriteName, leftText.Colour) = Look(isChosen: isLeft);
        (rightMask.SpriteName, rightText.Colour) = Look(isChosen: !isLeft);
    }

    (string Skin, Colour Text) Look(bool isChosen) => isChosen ? highlight : ("white", GameGlobalData.whiteCol);
}
