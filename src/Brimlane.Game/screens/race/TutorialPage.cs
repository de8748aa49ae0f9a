/// <summary>The teaching panels. The page lies over the whole race, and shows a panel only on request.</summary>
public class TutorialPage : UIPage
{
    public const int SetUpLeavesGroup = 1;

    static readonly Colour chosenColour = Colour.Hex(0xFFEB04);

    SceneObject setUp = null!;
    SceneObject overtake = null!;
    SceneObject overtakeAgain = null!;
    SceneObject overtakeTask = null!;
    SceneObject failedUpgrade = null!;
    Button liftButton = null!;
    Button arrowsButton = null!;

    public TutorialPage() : base(UIType.Fixed, UIMode.NoNeedBack, UILife.UnGlobal, UILayer.LAYER0) =>
        prefabName = "UI/tutorialpanel";

    /// <summary>The choice of controls before the very first race.</summary>
    public bool setActive
    {
        // Stays true for a while after the property is set to false, since the panel is switched
        // off only when its leaving tweens have ended.
        get => setUp.ActiveSelf;
        set
        {
            if (value)
            {
                AnalyticsLogger.Instance.Tutorial01_Start();
                setUp.SetActive(true);
                // Applies the lift choice at once, not just its colour, so a player who presses ok
                // without choosing has lift steering and manual throttle stored.
                SetSelectButtonCallback(true);
            }
            else
            {
                effectItem.PlayThen(SetUpLeavesGroup, () => setUp.SetActive(false));
            }
        }
    }

    public bool overtakeActive
    {
        get => overtake.ActiveSelf;
        set
        {
            if (value)
            {
                // Logged on each assignment of true, even if the panel is already showing, so
                // assign it once per showing.
                AnalyticsLogger.Instance.Tutorial02_Start();
            }

            overtake.SetActive(value);
        }
    }

    public bool overtakeAgainActive { get => overtakeAgain.ActiveSelf; set => overtakeAgain.SetActive(value); }

    public bool overtaketaskActive { get => overtakeTask.ActiveSelf; set => overtakeTask.SetActive(value); }

    public bool failedUpgradeActive { get => failedUpgrade.ActiveSelf; set => failedUpgrade.SetActive(value); }

    public static void ChangeChildColor(Transform parent, Colour colour)
    {
        foreach (var widget in parent.Object.GetAllInChildren<Widget>(includeInactive: true))
        {
            // Other kinds of widget under the parent keep their colour. Inactive children are
            // painted too, so they are right when they are shown later.
            if (widget is Sprite or Label)
            {
                widget.Colour = colour;
            }
        }
    }

    public override void Awake()
    {
        setUp = Find("Set");
        failedUpgrade = Find("FailedUpgrade");
        overtake = BindHint("Overtake");
        overtakeAgain = BindHint("OvertakeAgain");
        overtakeTask = BindHint("OvertakeTask");
        liftButton = AddButton("Set/control/lift", () => SetSelectButtonCallback(true));
        arrowsButton = AddButton("Set/control/button", () => SetSelectButtonCallback(false));
        AddButton("Set/control/ok", ConfirmSetUp);
    }

    public override void Active()
    {
        base.Active();
        // Showing the page switches every panel off, so a caller must ask for its panel after
        // ShowPage, as SettlementPage does with failedUpgradeActive.
        Array.ForEach([setUp, overtake, overtakeAgain, overtakeTask, failedUpgrade], panel => panel.SetActive(false));
    }

    /// <summary>
    /// Stores the steering and paints both buttons, so exactly one carries the chosen colour. With
    /// isLift false, the arrows turn yellow and lift goes back to white.
    /// </summary>
    public void SetSelectButtonCallback(bool isLift)
    {
        GameGlobalData.Singleton.steeringType = isLift ? GameGlobalData.steer_lift : GameGlobalData.steer_button;
        // The throttle is set to manual whichever steering is picked; only the pause and settings
        // pages offer the automatic one.
        GameGlobalData.Singleton.throttleType = GameGlobalData.throttle_manual;
        ChangeChildColor(liftButton.Transform, isLift ? chosenColour : Colour.White);
        ChangeChildColor(arrowsButton.Transform, isLift ? Colour.White : chosenColour);
    }

    void ConfirmSetUp()
    {
        GameGlobalData.Singleton.tutorialSet = true;
        // The start is requested before the panel begins to leave, so it does not wait for the
        // leaving tweens.
        CountDownManager.Singleton.GameStartPlay();
        setActive = false;
    }

    SceneObject BindHint(string panel)
    {
        // The click handler keeps this one hint, so the three panels share Dismiss without it
        // having to look up which was clicked.
        var hint = Find(panel);
        AddButton($"{panel}/bg", () => Dismiss(hint));
        return hint;
    }

    void Dismiss(SceneObject hint)
    {
        // The hint goes off before the test below; otherwise it would count as still showing and
        // the race would stay paused. With two hints up, the first click leaves one active and the
        // second lifts the pause.
        hint.SetActive(false);

        // Two hints can fall due together, and the race waits for the last of them.
        if (!overtakeActive && !overtakeAgainActive && !overtaketaskActive)
        {
            GameControllor.Singleton.GamePause(false);
        }
    }
}
