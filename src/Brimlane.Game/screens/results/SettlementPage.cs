/*
 * Fills in the result of a finished race, credits the reward and sets off the reveal. The first
 * Active does all of this once: it queues the banner, writes the figures, pays, plays the sound
 * and locks the buttons until the reveal's last step unlocks them. Later calls, for instance on
 * coming back from the shop, refresh only the heading and the top bar. PayReward leaves the amount
 * and currency in reward and isRewardGold, which the double button uses to pay the same sum again.
 */
using zq.SDK;
using static System.FormattableString;

/// <summary>The result of a race. This part shows the figures, pays the reward and holds the buttons.</summary>
public partial class SettlementPage : UIPage
{
    /// <summary>The price in gold of doubling the reward.</summary>
    public const int DOUBLE_COIN = 5;

    /// <summary>
    /// True until the first Active has started. It guards the payment, so showing the page again
    /// does not credit the reward twice.
    /// </summary>
    bool runOnce = true;
    int reward;
    bool isRewardGold;
    /// <summary>
    /// Null until ShowScoreLines shows the bar after the banner, hence the null checks wherever it
    /// is used.
    /// </summary>
    CommonTopPage? commonTopPage;
    SoundSource resultSound = null!;
    SoundSource starSound = null!;
    TweenCount rewardCounter = null!;
    Button upgradeButton = null!;
    Button replayButton = null!;
    Button nextButton = null!;
    Button doubleButton = null!;

    public SettlementPage() : base(UIType.Normal, UIMode.HideOther, UILife.UnGlobal, UILayer.LAYER1) =>
        prefabName = "UI/jiesuanpanel";

    static GameControllor Race => GameControllor.Singleton;

    static bool IsWon => Race.gameResultState == GameResultState.Successful;

    public override void Awake()
    {
        resultSound = gameObjectCached.Add<SoundSource>();
        starSound = gameObjectCached.Add<SoundSource>();
        rewardCounter = Find<TweenCount>("jiesuan_reward/jiesuan_reward_cash/jiesuan_cash_num");
        upgradeButton = AddSoundingButton("jiesuan_down_page/jiesuan_upgrade_button", GoToUpgrades);
        replayButton = AddSoundingButton("jiesuan_down_page/jiesuan_replay_button", ReplayBtnCallback);
        nextButton = AddSoundingButton(
            "jiesuan_down_page/jiesuan_next_button", () => UICommon.Singleton.HomeBtnCallback(2));
        doubleButton = AddButton("jiesuan_reward/jiesuan_double", BuyDoubleReward);
    }

    public override void Active()
    {
        base.Active();
        // The heading for a won race belongs to the first showing only; runOnce is already false
        // when the page comes back.
        Find("jiesuan_result/jiesuan_complete").SetActive(IsWon && runOnce);
        var (word, remark) = CompleteWords(RaceMode.Current, Race.starNum);
        Find<Label>("jiesuan_result/jiesuan_complete/word").Text = word;
        Find<Label>("jiesuan_result/jiesuan_complete/remark").Text = remark;
        Find("jiesuan_result/jiesuan_failed").SetActive(!IsWon);
        upgradeButton.Object.SetActive(!IsWon);
        ClearTopBar();
        if (!runOnce)
        {
            return;
        }

        runOnce = false;
        effectItem.PlayThen(Groups.Banner, ShowScoreLines);
        FillScoreLines();
        // Has to come before the loop over the double button's parts below, which tests the reward
        // computed here.
        PayReward();
        AudioManager.Singleton.PlaySound(resultSound, IsWon ? AudioName.stage_win : AudioName.stage_lose);
        // Keeps the player on the page until the reveal is over; ShowReward enables the buttons
        // again.
        EnableButtons(false);
        replayButton.Object.SetActive(RaceMode.IsCareer);
        // Hides the content of the double button when there is nothing to double. The button
        // itself is then kept disabled by EnableButtons.
        foreach (var part in Find("jiesuan_reward/jiesuan_double/jiesuan_double").Transform.Children)
        {
            part.Object.SetActive(reward > 0);
        }
    }

    public override void Hide()
    {
        base.Hide();
        SDKConnect.Singleton.HideAds();
        SDKConnect.Singleton.HideFeatureview();
    }

    /// <summary>
    /// The heading and the remark of a race that counts as won: a chase and an endless ride end in a crash, a time
    /// trial when its clock runs out, and only the stars tell how well they went.
    /// </summary>
    public static (string Word, string Remark) CompleteWords(string mode, int stars) => mode switch
    {
        RaceMode.PoliceChase => ("BUSTED!", stars > 0 ? Earned(stars) : "They caught you before a star."),
        RaceMode.Endless => ("WIPED OUT!", stars > 0 ? Earned(stars) : "You went down before a star."),
        RaceMode.TimeTrial => ("TIME'S UP!", stars > 0 ? Earned(stars) : "No star this time."),
        _ => ("COMPLETE!", "Well ridden."),
    };

    /// <summary>
    /// Expects at least one star: the last arm takes every value but 1 and 2, and CompleteWords
    /// handles zero before calling.
    /// </summary>
    static string Earned(int stars) => stars switch
    {
        1 => "One star earned.",
        2 => "Two stars earned.",
        _ => "All three stars. Well ridden.",
    };

    public void ReplayBtnCallback()
    {
        // If the win moved the player on, the mission level is put back before the restart, so the
        // replay is of the stage just ridden. Without a value the level is left alone.
        if (Race.advancedFromStage is { } stage)
        {
            GameGlobalData.Singleton.userMissionLevel = stage;
        }

        UICommon.Singleton.RePlayBtnCallback();
    }

    static void GoToUpgrades()
    {
        // Remembers that the player has been sent to the upgrades, so later losses get adverts
        // from OfferFollowUp instead of the upgrade hint.
        GameGlobalData.Singleton.tutorialFailed = true;
        UICommon.Singleton.HomeBtnCallback(1);
    }

    void ClearTopBar()
    {
        commonTopPage?.HideSetBackMoreGameBtn();
        commonTopPage?.FreshPageName("");
    }

    void EnableButtons(bool areEnabled)
    {
        upgradeButton.Enabled = replayButton.Enabled = nextButton.Enabled = areEnabled;
        doubleButton.Enabled = areEnabled && reward > 0;
    }

    void FillScoreLines()
    {
        var (bike, monitor) = (MotorManager.Singleton.Bike!, MotorManager.Singleton.userMotor.monitor);
        // A timer that has run past its end would give a negative rest; the clamp shows it as 0.0.
        var secondsLeft = MathF.Max(0, SmartTimer.Singleton.SurplusTime(TimerName.GameMonitor));
        if (RaceMode.IsCareer)
        {
            FillLine("jiesuan_time", $"LEFT TIME: {secondsLeft:N1}", Race.timeLeftScore);
        }
        else
        {
            FillLine("jiesuan_time", $"RACE TIME: {bike.runedTime:N1}", Race.elapsedTimeScore);
        }

        FillLine("jiesuan_speed", $"HIGH SPEED: {Cells.Ceil(bike.curHighSpeed)}", Race.highSpeedScore);
        FillLine("jiesuan_overtake", $"OVERTAKE: {monitor?.overtakeNum ?? 0}", Race.overtakeScore);
        Find<TweenCount>("jiesuan_reward/jiesuan_score/jiesuan_score_num").to = Cells.Ceil(Race.totalScore);
    }

    /// <summary>
    /// Takes a FormattableString so that the numbers are formatted here under the invariant
    /// culture. A time of 12.34 reads "12.3" on every device, where a plain string would already
    /// carry the local decimal sign.
    /// </summary>
    void FillLine(string line, FormattableString text, float score)
    {
        Find<Label>($"jiesuan_reward/{line}/jiesuan_score_txt").Text = Invariant(text);
        Find<TweenCount>($"jiesuan_reward/{line}/jiesuan_score_num").to = Cells.Ceil(score);
    }

    /// <summary>
    /// A career race pays cash; in other modes the score decides the currency through the mission's
    /// star bonus. Any currency but cash or gold makes the reward 0, which also rules out doubling.
    /// </summary>
    void PayReward()
    {
        var currency = RaceMode.IsCareer
            ? "cash"
            : MissionParse.Singleton.GetMissionStarBounusByScore(Cells.Ceil(Race.totalScore)).currency;
        isRewardGold = currency == "gold";
        reward = currency is "cash" or "gold" ? Cells.Ceil(Race.totalCash) : 0;
        rewardCounter.to = reward;
        Find<Sprite>("jiesuan_reward/jiesuan_reward_cash/jiesuan_cash_pic").SpriteName =
            isRewardGold ? "icon_gold" : "icon_cash";
        // Paid at once, not at the end of the reveal, so the balance is already right while the
        // counters run. The top bar catches up in ShowReward.
        CreditReward();
    }

    void CreditReward()
    {
        if (isRewardGold)
        {
            UICommon.Singleton.BuyCoin(reward);
        }
        else
        {
            UICommon.Singleton.BuyCash(reward);
        }
    }

    void BuyDoubleReward()
    {
        // Hidden before the balance is looked at, so a second click cannot buy the doubling again.
        doubleButton.Object.SetActive(false);
        // Exactly 5 gold is enough; with 4 the shop opens and nothing is spent or credited.
        if (GameGlobalData.Singleton.userCoin < DOUBLE_COIN)
        {
            UICommon.Singleton.ShowShopPage(false);
            return;
        }

        UICommon.Singleton.SpendCoin("Double Reward", DOUBLE_COIN);
        // Pays the original amount once more. For a reward of 150 the player has 300 in total, and
        // the counter runs on from 150 to 300.
        CreditReward();
        commonTopPage?.FreshMoney();
        (rewardCounter.from, rewardCounter.to) = (reward, 2 * reward);
        rewardCounter.Restart();
    }
}
