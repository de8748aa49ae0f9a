/// <summary>Raises the selected bike's power, handling and braking, a step at a time, for cash.</summary>
public class UpgradePage() : GarageMenuPage("UI/upgradepanel", UILayer.LAYER1)
{
    const string Card = "upgrade_features/upgrade_info/upgrade_upgrade";
    /// <summary>
    /// The tween group played on the card after a successful purchase.
    /// </summary>
    const int RankGainGroup = 1;

    BikeFigures figures = null!;
    Label rankAddText = null!;
    StatButton[] statButtons = [];

    sealed record StatButton(Button btn, Label level, Label spend);

    /// <summary>Whether a step can be bought now.</summary>
    public static bool CanUpgrade() =>
        Bike.got && Player.userCash >= Bike.upgradeprice && BikeFigures.StatsOf(Bike).Any(stat => !stat.IsMax);

    public override void Awake()
    {
        base.Awake();
        figures = new(Find(Card), "upgrade");
        rankAddText = Find<Label>($"{Card}/rank/rank_add/rank_add_txt");
        // The position of a word in StatWords becomes the index its button passes to
        // PurchaseCallback. It must match the order of BikeFigures.StatsOf and of the raise array
        // there, or a button would show one stat and raise another.
        statButtons = [.. BikeFigures.StatWords.Select(AddStatButton)];
    }

    public override void Active()
    {
        base.Active();
        Garage.ChangeMotoCenter(isMainPage: false, isAutoRotate: false);
        SetTopBar("UPGRADE");
        UICommon.Singleton.ShowCommonDownPage().FreshTip(CommonDownPage.UpgradeTab);
        FreshBikeInfo();
        // Opening the page is enough to set this; no purchase is needed.
        Player.tutorialUpgrade = true;
    }

    /// <summary>
    /// Runs on opening and again after each purchase, as a step can change the price, the level and
    /// whether the stat is full. Buttons and stats are paired by position.
    /// </summary>
    public void FreshBikeInfo()
    {
        figures.Show(Bike, "RANK:");
        foreach (var (button, stat) in statButtons.Zip(BikeFigures.StatsOf(Bike)))
        {
            // A full stat cannot be pressed and shows MAX. The others all show the same price,
            // which belongs to the bike and not to the stat.
            button.btn.Enabled = !stat.IsMax;
            button.level.Text = $"LV.[FFFF00]{stat.Level}[-]";
            button.spend.Text = stat.IsMax ? "MAX" : $"{Bike.upgradeprice}";
        }
    }

    /// <param name="index">0 for power, 1 for handling, 2 for braking.</param>
    public void PurchaseCallback(int index)
    {
        PlayButtonSound();
        var bikes = MotorParse.Singleton;
        // In the order of the index: power, handling, braking.
        Func<bool>[] raise =
            [bikes.SaveCurrentMotoPowerData, bikes.SaveCurrentMotoHandingData, bikes.SaveCurrentMotoBrakingData];
        // The tests run from left to right, so TryBuy is reached only with a bike present and a
        // stat found for the index. The raise is handed over as a function, which leaves it to
        // TryBuy to run it as part of the purchase. When any test fails, the card and the bike's
        // display stay as they are.
        if (!Garage.curMotor.IsPresent()
            || BikeFigures.StatsOf(Bike).ElementAtOrDefault(index) is not { } stat
            || !TryBuy(isCash: true, "Upgrade", Bike.upgradeprice, () => raise[index](), GameContext.UPGRADE_TIMES))
        {
            return;
        }

        rankAddText.Text = $"+{stat.Step}";
        FreshBikeInfo();
        effectItem.IsStepFinishedReset(RankGainGroup, true);
        effectItem.Play(RankGainGroup, true);
        Garage.ShowUpgradeEffect();
    }

    StatButton AddStatButton(string word, int index)
    {
        var path = $"upgrade_features/upgrade_buttons/upgrade_{word}";
        return new(
            AddButton(path, () => PurchaseCallback(index)),
            Find<Label>($"{path}/upgrade_{word}_lv_txt"),
            Find<Label>($"{path}/upgrade_cash_txt"));
    }
}
