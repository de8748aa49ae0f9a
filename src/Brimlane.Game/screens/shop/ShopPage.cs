using rV.Excel;
using zq.SDK;
using static System.FormattableString;

/// <summary>The store's twelve packs on a cash tab and a gold tab. A pack's row is its product index.</summary>
public class ShopPage : UIPage
{
    public const int PacksPerTab = 6;
    public const int PackCount = 2 * PacksPerTab;

    /// <summary>Which tab shows; the last choice is kept for the run.</summary>
    public static bool isCash = true;

    Tab cashTab = null!;
    Tab coinTab = null!;

    public ShopPage() : base(UIType.Normal, UIMode.HideOther, UILife.UnGlobal, UILayer.LAYER9) =>
        prefabName = "UI/chongzhipanel";

    static List<CashShop> Packs => RouterDefault.ModelIns.SelectAll<CashShop>();

    /// <summary>Credits a pack that the store reports as bought.</summary>
    public static void PurchasCallback(int index)
    {
        if (index is < 0 or >= PackCount)
        {
            Logger.E($"Purchas index wrong: {index}");
            return;
        }

        Action<int> credit = index < PacksPerTab ? UICommon.Singleton.BuyCash : UICommon.Singleton.BuyCoin;
        credit(Packs[index].num);
        GetPageInstance<CommonTopPage>()?.FreshMoney();
        GameContext.Instance.recharge_time++;
    }

    public override void Awake()
    {
        cashTab = MakeTab("cash", firstPack: 0);
        coinTab = MakeTab("coin", firstPack: PacksPerTab);
    }

    public override void Active()
    {
        base.Active();
        ClosePage<CommonDownPage>();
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

    Tab MakeTab(string currency, int firstPack)
    {
        var stem = $"chongzhi_{currency}";
        var panel = $"{stem}_detail001";
        for (var slot = 0; slot < PacksPerTab; slot++)
        {
            var index = firstPack + slot;
            var tile = $"{panel}/{stem}{slot}";
            AddButton(tile, () => Buy(index));
            Find<Label>($"{tile}/{stem}_num").Text = Invariant($"{Packs[index].num}");
            Find<Label>($"{tile}/{stem}_price").Text = Invariant($"${Packs[index].price:N}");
        }

        var tab = $"chongzhi_shop_panel/{stem}_choose";
        AddButton(tab, () =>
        {
            isCash = firstPack == 0;
            ItemChoose();
        });
        return new Tab(Find<Sprite>($"{tab}/{stem}_sp"), Find<Label>($"{tab}/{stem}_num"), Find(panel));
    }

    sealed record Tab(Sprite Skin, Label Caption, SceneObject Panel)
    {
        public void Show(bool isChosen)
        {
            Skin.SpriteName = isChosen ? "yellow" : "white";
            Caption.Colour = isChosen ? GameGlobalData.yellowCol : GameGlobalData.whiteCol;
            Panel.SetActive(isChosen);
        }
    }
}
