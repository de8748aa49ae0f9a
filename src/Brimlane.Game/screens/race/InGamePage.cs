/// <summary>The race display. This part is its life and its messages: tips, the combo, the target car.</summary>
public partial class InGamePage : UIPage
{
    /// <summary>A combo lasts while each overtake follows the last within this time.</summary>
    public const float ComboSeconds = 3;

    /// <summary>
    /// How long SUCCESS or FAILED stays before the banner leaves.
    /// </summary>
    const float TargetResultSeconds = 2;

    SceneObject nitrogenFullMark = null!;
    Sprite nitrogenGauge = null!;
    /// <summary>
    /// Null when the template has no such label; ContinueOvertakeShow then does nothing.
    /// </summary>
    Label? comboText;
    Label targetText = null!;
    Sprite targetIcon = null!;
    TweenProgress targetTimeBar = null!;
    UIEffectBubbling tips = null!;
    /// <summary>
    /// Shows the hints; while it is null PauseForHint gives none and leaves the race running.
    /// </summary>
    TutorialPage? tutorialPage;

    public InGamePage() : base(UIType.Normal, UIMode.HideOther, UILife.UnGlobal, UILayer.LAYER0) =>
        prefabName = "UI/ingamepanel";

    static GameGlobalData Player => GameGlobalData.Singleton;

    static GameControllor Race => GameControllor.Singleton;

    static MotorManager Rider => MotorManager.Singleton;

    /// <summary>
    /// Finds the widgets once. Active and Update rely on the controls and readouts bound here, so
    /// neither may run before it.
    /// </summary>
    public override void Awake()
    {
        BindControls();
        FindReadouts();
        nitrogenGauge = Find<Sprite>("ingame_buttons/ingame_speedup");
        nitrogenFullMark = Find("ingame_buttons/ingame_speedup/jiasutishi");
        comboText = gameObjectCached.Find("ingame_combo/ingame_surpass_it")?.Get<Label>();
        targetText = Find<Label>("ingame_mission/ingame_surpass_it");
        targetIcon = Find<Sprite>("ingame_mission/ingame_mission_car");
        targetTimeBar = Find<TweenProgress>("ingame_mission/ingame_mission_progress");
        tips = new UIEffectBubbling(Find("Tips").Transform);
        tutorialPage = GetPageInstance<TutorialPage>();
        // Plays until the first press of the gas, which stops it in GasPress.
        if (!Player.tutorialOvertake)
        {
            effectItem.Play(Groups.ThrottleHint, true);
        }
    }

    /// <summary>
    /// Puts the page back to the start of a race: no full mark on the nitrogen, the introduction
    /// and star thresholds of the current mode, and the controls laid out afresh.
    /// </summary>
    public override void Active()
    {
        base.Active();
        NitrogenFull(false);
        FreshMissionInfo();
        FreshSetting();
    }

    public override void Update()
    {
        base.Update();
        // Without a bike or with the race stopped, the figures keep their last values. The state
        // is tested once, so when UpdateSpeed pauses for a hint the time is still updated in that
        // frame.
        if (Rider.Bike is { } bike && Race.gameState != GameState.Stop)
        {
            UpdateMissionInfo(bike);
            UpdateSpeed(bike);
            UpdateGameTime();
        }
    }

    /// <param name="amount">From 0 to 1.</param>
    public void NitrogenShow(float amount)
    {
        nitrogenGauge.FillAmount = amount;
        // At 0.4 the full mark is hidden; from 1 on it is shown.
        NitrogenFull(amount >= 1);
    }

    public void NitrogenFull(bool state)
    {
        // The gauge can report the same state many times over, so the object is switched only on a
        // change.
        if (nitrogenFullMark.ActiveSelf != state)
        {
            nitrogenFullMark.SetActive(state);
        }
    }

    public void OvertakeTip(string iconName, string content) => tips.BubblingPlay(Groups.Tip, iconName, content);

    /// <summary>Shows the combo after an overtake and gives the next one a fresh window.</summary>
    public void ContinueOvertakeShow()
    {
        if (comboText is not null)
        {
            comboText.Text = FormattableString.Invariant($"COMBO x{Rider.userMotor.monitor?.continueOvertakeNum}");
            // EndCombo is attached before the window group starts over. Another overtake replays
            // the group, which puts off the end of the combo; only a window that runs out reaches
            // EndCombo.
            effectItem.Finished(Groups.ComboWindow, EndCombo);
            effectItem.Replay(Groups.ComboWindow);
            effectItem.Play(Groups.ComboBanner, true);
        }
    }

    /// <summary>Starts a target-car task of <paramref name="t"/> seconds, or shows how it ended.</summary>
    public void CatchUpCarShow(bool state, bool isSuccessful, string iconName, float t)
    {
        // Cancels the delayed hiding of an earlier result. Without this, a target that starts one
        // second after a result would lose its banner a second later.
        SmartTimer.Existing?.Reset(TimerName.CarTaskUI);
        if (state)
        {
            StartTarget(iconName, t);
            return;
        }

        // The bar stops counting while the result is on show; StartTarget restarts it for the next
        // target.
        targetTimeBar.Enabled = false;
        targetText.Text = isSuccessful ? "SUCCESS !" : "FAILED !";
        SmartTimer.Existing?.SubscribePool(TimerName.CarTaskUI, TargetResultSeconds)
            .OnComplete(() => effectItem.Play(Groups.TargetBanner, false))
            .Start();
    }

    void StartTarget(string iconName, float seconds)
    {
        // The first task in the career also pauses the race for a hint. The flag is set only if
        // the hint could be shown, and the task is set up below in either case.
        if (RaceMode.IsCareer && !Player.tutorialOvertakeTask && PauseForHint() is { } tutorial)
        {
            tutorial.overtaketaskActive = Player.tutorialOvertakeTask = true;
        }

        targetIcon.SpriteName = iconName;
        targetText.Text = "OVERTAKE IT !";
        // The length is set before the restart, so the bar runs for this task's time and not the
        // last one's.
        targetTimeBar.duration = seconds;
        targetTimeBar.Restart();
        effectItem.Play(Groups.TargetBanner, true);
    }

    void EndCombo()
    {
        // The count goes back to 0, so the next overtake begins a new combo. Without a monitor
        // there is nothing to clear, and the banner still leaves.
        Rider.userMotor.monitor?.continueOvertakeNum = 0;
        effectItem.Play(Groups.ComboBanner, false);
    }

    /// <summary>Pauses the race and gives the page that shows the hint; none once the race is decided.</summary>
    TutorialPage? PauseForHint()
    {
        // Null means the race was not paused. Callers then leave their tutorial flag unset, so the
        // hint can be tried again.
        if (tutorialPage is null || Race.IsRaceOver)
        {
            return null;
        }

        Race.GamePause(true);
        return tutorialPage;
    }

    /// <summary>The tween groups of the page's template.</summary>
    public static class Groups
    {
        /// <summary>
        /// These numbers must agree with the group numbers in the page's template, as the effect
        /// calls find their tweens by them.
        /// </summary>
        public const int TargetBanner = 1;
        public const int ComboBanner = 2;
        public const int ComboWindow = 3;
        public const int CareerTimeWarning = 4;
        public const int CareerIntroduction = 5;
        public const int ModeIntroduction = 6;
        public const int Tip = 7;
        public const int ModeTimeWarning = 8;

        /// <summary>Apart from its banner, whose leaving would refill it.</summary>
        public const int TargetTimeBar = 9;

        public const int ThrottleHint = 10;
    }
}
