using zq.SDK;

/// <summary>A full page of the garage scene, which hides the page before it and drives the shared bars.</summary>
public abstract class GarageMenuPage : UIPage
{
    protected const string CashIcon = "icon_cash";
    protected const string GoldIcon = "icon_gold";

    const int AdvertStripAtBottom = 1;

    protected GarageMenuPage(string template, UILayer layer)
        : base(UIType.Normal, UIMode.HideOther, UILife.UnGlobal, layer) => prefabName = template;

    protected static GameGlobalData Player => GameGlobalData.Singleton;

    protected static MotorParse.MotorInfo Bike => MotorParse.Singleton.curMotor;

    protected static MissionParse Stages => MissionParse.Singleton;

    protected static GarageControllor Garage => GarageControllor.Singleton;

    protected static CommonTopPage? TopBar => GetPageInstance<CommonTopPage>();

    /// <summary>Whether the page asks the device for its advert strip while it shows.</summary>
    protected virtual bool CarriesAdvert => false;

    public override void UpdateStart()
    {
        base.UpdateStart();
        if (CarriesAdvert)
        {
            SDKConnect.Singleton.ShowFeatureviewRect(AdvertStripAtBottom);
        }
    }

    public override void Hide()
    {
        base.Hide();
        if (CarriesAdvert)
        {
            SDKConnect.Singleton.HideFeatureview();
        }
    }

    protected static void SetTopBar(string title, bool showsBack = true)
    {
        TopBar?.HideSetBackMoreGameBtn(showsBack);
        TopBar?.FreshPageName(title);
        TopBar?.FreshMoney();
    }

    /// <summary>
    /// Makes the selected stage the race to come. The way back to the career's pages can lead over the mode page,
    /// where another mode may have been chosen.
    /// </summary>
    protected static void ChooseCareerStage()
    {
        Player.gameMode = RaceMode.Career;
        Player.gameWay = Stages.GetCurrentMissionDirection() ? RaceWay.TwoWay : RaceWay.OneWay;
    }

    protected static string StarIcon(bool isEarned) => isEarned ? "icon_starb2" : "icon_stargrey";

    protected static bool CanAfford(bool isCash, int price) => (isCash ? Player.userCash : Player.userCoin) >= price;

    /// <summary>
    /// Buys a change to the selected bike, which <paramref name="change"/> makes and saves: the change and the price
    /// land together or not at all. Opens the shop on that currency's tab when the player is short of the price.
    /// </summary>
    /// <param name="counter">A counter of the day's quests that the purchase adds one to, if any.</param>
    protected static bool TryBuy(bool isCash, string purpose, int price, Action change, string? counter = null)
    {
        if (!CanAfford(isCash, price))
        {
            UICommon.Singleton.ShowShopPage(isCash);
            return false;
        }

        var payment = Price(isCash, purpose, price);
        var isBought = MotorParse.Singleton.Buy(
            Player.userMotoIndex, change, counter is null ? payment : payment.Counting(counter));
        TopBar?.FreshMoney();
        return isBought;
    }

    /// <summary>Spends the price, or opens the shop on that currency's tab when the player is short of it.</summary>
    protected static bool TrySpend(bool isCash, string purpose, int price)
    {
        if (!CanAfford(isCash, price))
        {
            UICommon.Singleton.ShowShopPage(isCash);
            return false;
        }

        UICommon.Pay(Price(isCash, purpose, price));
        TopBar?.FreshMoney();
        return true;
    }

    static Payment Price(bool isCash, string purpose, int price) =>
        isCash ? Payment.SpendCash(purpose, price) : Payment.SpendCoin(purpose, price);
}
