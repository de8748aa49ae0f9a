/// <summary>A two-way switch of the pause and settings pages. Only the side that is not chosen takes clicks.</summary>
public class ButtonGroup
{
    readonly Half left;
    readonly Half right;
    readonly Func<bool> isLeftStored;
    readonly (string Skin, Colour Text) highlight;

    /// <param name="rows">The parent of the row "{prefix}_{setting}".</param>
    /// <param name="store">Is told whether the left side was clicked.</param>
    public ButtonGroup(
        SceneObject rows, string prefix, string setting, Func<bool> isLeft, Action<bool> store, bool isRed = false)
    {
        var halves = rows.Find($"{prefix}_{setting}/{prefix}_choose_bg")!;
        Half Bind(int number, bool isLeftSide) => new(
            UIPage.AddButton(halves.Find($"{prefix}_choose_button{number}")!, () =>
            {
                Check(isLeftSide);
                store(isLeftSide);
            }),
            halves.Find($"{prefix}_txt{number}")!.Get<Label>()!);

        left = Bind(1, true);
        right = Bind(2, false);
        isLeftStored = isLeft;
        highlight = isRed ? ("red", GameGlobalData.redCol) : ("yellow", GameGlobalData.yellowCol);
    }

    static GameGlobalData Settings => GameGlobalData.Singleton;

    public static ButtonGroup Steering(SceneObject rows, string prefix) => new(rows, prefix, "steering",
        () => Settings.steeringType == GameGlobalData.steer_lift,
        isLift => Settings.steeringType = isLift ? GameGlobalData.steer_lift : GameGlobalData.steer_button);

    public static ButtonGroup Throttle(SceneObject rows, string prefix) => new(rows, prefix, "throttle",
        () => Settings.throttleType == GameGlobalData.throttle_auto,
        isAuto => Settings.throttleType = isAuto ? GameGlobalData.throttle_auto : GameGlobalData.throttle_manual);

    public static ButtonGroup Music(SceneObject rows, string prefix) =>
        new(rows, prefix, "music", () => Settings.isAudioOn, _ => UICommon.Singleton.AudioMute(), isRed: true);

    /// <summary>Shows the stored side as chosen.</summary>
    public void Refresh() => Check(isLeftStored());

    public void Check(bool isLeft)
    {
        UIPage.PlayButtonSound();
        Style(left, isLeft);
        Style(right, !isLeft);
    }

    void Style(Half half, bool isChosen)
    {
        half.Button.Enabled = !isChosen;
        (half.Button.Get<Sprite>()!.SpriteName, half.Text.Colour) =
            isChosen ? highlight : ("white", GameGlobalData.whiteCol);
    }

    sealed record Half(Button Button, Label Text);
}
