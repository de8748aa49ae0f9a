/*
 * Sells packs of cash and gold and credits the ones bought. Awake finds the tabs, buttons and
 * labels, and Active then fills the labels, so Awake has to run first. A pack's button calls Buy,
 * which in test mode credits the pack at once and otherwise asks the store; the store's answer
 * comes through EngineHandler to PurchasCallback. The position of a row in the CashShop table ties
 * all this together: rows 0 to 5 are cash and rows 6 to 11 are gold.
 */
using rV.Excel;
using zq.SDK;
using static System.FormattableString;

/// <summary>The store's twelve packs on a cash tab and a gold tab. A pack's row is its product index.</summary>
public class ShopPage : UIPage
{
    public const int PacksPerTab = 6;
    /// <summary>
    /// EngineHandler splits purchases at this number: 11 is still a pack, 12 goes to FlashSalePage.
    /// </summary>
    public const int PackCount = 2 * PacksPerTab;

    const string choosed = "yellow";
    const string unChoose = "white";

    /// <summary>Which tab shows; the last choice is kept for the run.</summary>
    public static bool isCash = true;

    Tab cashTab = null!;
    Tab coinTab = null!;
    GoodInfo[] cashs = [];
    GoodInfo[] coins = [];

    public ShopPage() : base(UIType.Normal, UIMode.HideOther, UILife.UnGlobal, UILayer.LAYER9) =>
        prefabName = "UI/chongzhipanel";

    static List<CashShop> cashShop => RouterDefault.ModelIns.SelectAll<CashShop>();

    /// <summary>Credits a pack that the store reports as bought.</summary>
    public static void PurchasCallback(int index)
    {
        // EngineHandler passes on whatever is below PackCount, so a negative index gets as far as
        // this and must not reach the table.
        if (index is < 0 or >= PackCount)
        {
            Logger.E($"Purchas index wrong: {index}");
            return;
        }

        var amount = cashShop[index].num;
        // Index 7 is not below 6, so the amount in row 7 is credited as gold.
        var pack = index < PacksPerTab ? Payment.BuyCash(amount) : Payment.BuyCoin(amount);
        UICommon.Pay(pack.Counting(GameContext.RECHARGE_TIME));
        // The top page may not exist when a purchase is reported; the money is credited all the
        // same.
        GetPageInstance<CommonTopPage>()?.FreshMoney();
    }

    public override void Awake()
    {
        cashTab = MakeTab("chongzhi_cash", isCashTab: true);
        coinTab = MakeTab("chongzhi_coin", isCashTab: false);
        // The packs are looked up inside the tab's panel, so both tabs must be made before them.
        cashs = MakePacks(cashTab.Panel, "chongzhi_cash", firstPack: 0);
        coins = MakePacks(coinTab.Panel, "chongzhi_coin", firstPack: PacksPerTab);
    }

    public override void Active()
    {
        base.Active();
        ClosePage<CommonDownPage>();
        FreshCashs();
        FreshCoins();
        ItemChoose();
    }

    public override void UpdateStart() => CommonTopPage.ShowWithBack("SHOP").FreshMoney();

    public void ItemChoose()
    {
        cashTab.Show(isCash);
        coinTab.Show(!isCash);
    }

    static void Buy(int index)
    {
        PlayButtonSound();
        if (GameGlobalData.Singleton.isTest)
        {
            PurchasCallback(index);
        }
        else
        {
            SDKConnect.Singleton.Purchase(index);
        }
    }

    /// <summary>
    /// Slots count from 0 on both tabs because the scene objects are named so, while the product
    /// index goes on from firstPack: slot 2 of the gold tab is chongzhi_coin2 and buys pack 8.
    /// </summary>
    static GoodInfo[] MakePacks(SceneObject panel, string stem, int firstPack) =>
    [
        .. Enumerable.Range(0, PacksPerTab).Select(slot => new GoodInfo(
            AddButton(Find(panel, $"{stem}{slot}"), () => Buy(firstPack + slot)),
            Find<Label>(panel, $"{stem}{slot}/{stem}_num"),
            Find<Label>(panel, $"{stem}{slot}/{stem}_price"))),
    ];

    static void ShowPacks(GoodInfo[] goods, int firstPack)
    {
        // Zip ends with the shorter side, so the cash tab takes six rows though twelve are
        // offered, and labels without a row keep their text.
        foreach (var (good, pack) in goods.Zip(cashShop.Skip(firstPack)))
        {
            good.num.Text = Invariant($"{pack.num}");
            good.price.Text = Invariant($"${pack.price:N}");
        }
    }

    void FreshCashs() => ShowPacks(cashs, firstPack: 0);

    void FreshCoins() => ShowPacks(coins, firstPack: PacksPerTab);

    Tab MakeTab(string stem, bool isCashTab)
    {
        var tab = $"chongzhi_shop_panel/{stem}_choose";
        AddButton(tab, () =>
        {
            // ItemChoose reads this field, so it has to be set first.
            isCash = isCashTab;
            ItemChoose();
        });
        return new Tab(Find<Sprite>($"{tab}/{stem}_sp"), Find<Label>($"{tab}/{stem}_num"), Find($"{stem}_detail001"));
    }

    sealed record GoodInfo(Button btn, Label num, Label price);

    sealed record Tab(Sprite Skin, Label Caption, SceneObject Panel)
    {
        public void Show(bool isChosen)
        {
            Skin.SpriteName = isChosen ? choosed : unChoose;
            Caption.Colour = isChosen ? GameGlobalData.yellowCol : GameGlobalData.whiteCol;
            Panel.SetActive(isChosen);
        }
    }
}
