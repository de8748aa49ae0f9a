/// <summary>Browses all the bikes and sells the one on show.</summary>
public class GaragePage() : GarageMenuPage("UI/garagepanel", UILayer.LAYER1)
{
    const int NoBike = -1;

    BikeFigures figures = null!;
    Button buyBtn = null!;
    Sprite buyIconSp = null!;
    Label buyText = null!;
    CommonDownPage bottomBar = null!;
    int curMotoIndex = NoBike;
    /// <summary>
    /// Set when the player can't afford the bike, so that Hide keeps it selected instead of going
    /// back to an owned one.
    /// </summary>
    bool gotoShop;

    // A price of 0 means that the bike is not sold for that currency.
    static int CashPrice => Cells.Ceil(Bike.priceC[0]);

    static int GoldPrice => Cells.Ceil(Bike.priceC[1]);

    /// <summary>Whether the selected bike can be bought now.</summary>
    public static bool CanPurcharse() =>
        !Bike.got && (CashPrice > 0 ? Player.userCash >= CashPrice : GoldPrice > 0 && Player.userCoin >= GoldPrice);

    public override void Awake()
    {
        base.Awake();
        figures = new(Find("garage_features/garage_info/garage_upgrade"), "garage");
        AddButton("garage_features/garage_arrow_right", () => UICommon.Singleton.MotoArrowChange(true, true));
        AddButton("garage_features/garage_arrow_left", () => UICommon.Singleton.MotoArrowChange(true, false));
        buyBtn = AddButton("garage_features/garage_purchase", Purchase);
        buyIconSp = Find<Sprite>("garage_features/garage_purchase/garage_cash_button2");
        buyText = Find<Label>("garage_features/garage_purchase/garage_cash_number");
    }

    public override void Active()
    {
        base.Active();
        Garage.ChangeMotoCenter(isMainPage: false, isAutoRotate: true);
        gotoShop = false;
        // No bike counts as shown yet, so the next Update fills the page even if the selection is
        // unchanged.
        curMotoIndex = NoBike;
        SetTopBar("GARAGE");
        bottomBar = UICommon.Singleton.ShowCommonDownPage();
    }

    public override void Update()
    {
        base.Update();
        if (curMotoIndex != Player.userMotoIndex)
        {
            // The order matters: FreshTip styles the upgrade and colour tabs as usable, and
            // FreshMotoInfo then bars them if the bike is not owned. The other way round they
            // would stay open.
            bottomBar.FreshTip(CommonDownPage.GarageTab);
            FreshMotoInfo();
            curMotoIndex = Player.userMotoIndex;
        }
    }

    public override void Hide()
    {
        base.Hide();
        // A bike that was only looked at must not stay selected. The first test skips this if the
        // page closes before Update has shown a bike.
        if (curMotoIndex != NoBike && !Bike.got && !gotoShop)
        {
            UICommon.Singleton.SetCurrentMotoToBest();
            Garage.LoadMotor();
        }
    }

    public void FreshMotoInfo()
    {
        bottomBar.HideUpgradeColorNextButton();
        buyBtn.Object.SetActive(!Bike.got);
        figures.Show(Bike);
        // Cash is shown first if both prices are set. A bike without a price leaves the icon and
        // text as they were.
        if (CashPrice > 0 || GoldPrice > 0)
        {
            buyIconSp.SpriteName = CashPrice > 0 ? CashIcon : GoldIcon;
            buyText.Text = $"{(CashPrice > 0 ? CashPrice : GoldPrice)}";
        }
    }

    /// <summary>Reports a bike's purchase. The first bike is never bought.</summary>
    public void BuyMoto(int index)
    {
        var log = AnalyticsLogger.Instance;
        Action<int>[] events =
            [log.Get_Bike2, log.Get_Bike3, log.Get_Bike4, log.Get_Bike5, log.Get_Bike6, log.Get_Bike7, log.Get_Bike8];
        // Index 1 reports Get_Bike2 and index 7 Get_Bike8. Index 0 becomes -1, for which
        // ElementAtOrDefault gives null, so nothing is reported; the same holds for indexes past
        // the list.
        events.ElementAtOrDefault(index - 1)?.Invoke(0);
    }

    void Purchase()
    {
        if (!Bike.got)
        {
            PayIfPriced(isCash: true, CashPrice);
            PayIfPriced(isCash: false, GoldPrice);
        }
    }

    /// <summary>
    /// Purchase calls this for both currencies, and a price of 0 drops out at once.
    /// </summary>
    void PayIfPriced(bool isCash, int price)
    {
        if (price <= 0)
        {
            return;
        }

        if (!CanAfford(isCash, price))
        {
            // Set before TryBuy, which runs even when funds are short, so the flag is already in
            // place if that call leads to this page being hidden.
            gotoShop = true;
            PlayButtonSound();
        }

        if (TryBuy(isCash, Bike.name, price, MotorParse.Singleton.SaveCurrentMotoGotData))
        {
            // Runs only after a successful purchase: the buy button disappears and the barred tabs
            // open.
            FreshMotoInfo();
            Garage.PersonalInfoFresh();
            BuyMoto(Player.userMotoIndex);
        }
    }
}
