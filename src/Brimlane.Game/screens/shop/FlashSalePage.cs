/*
 * Shows the current offer and sends its purchase request. Check, in the timeline part, picks the
 * offer, stores its position in curFlashSaleIndex and starts the count-down; FreshRewards then
 * draws that offer. Update compares the drawn position with the shared one, so the page follows
 * when the timer moves on to another offer. Buying only sends a product index; PurchaseCallback
 * grants the goods and closes the page.
 */
using rV.Excel;
using zq.SDK;
using static System.FormattableString;

/// <summary>The pop-up of the limited-time offer that runs now: its goods, its prices and the time left.</summary>
public partial class FlashSalePage : UIPage
{
    const string Goods = "xianshitegou/xianshitegou_lto3/xianshitegou";
    const string BuyButton = "xianshitegou/xianshitegou_lto4/xianshitegou_purchase_button";

    // The slots that an offer of one, two or three goods fills.
    static readonly int[][] SlotsByGoodCount = [[1], [0, 2], [0, 1, 2]];

    Label origanPriceText = null!;
    Label priceText = null!;
    SceneObject[] goodGos = [];
    RewardInfo[] rewards = [];
    /// <summary>
    /// Position of the offer last drawn; -1 matches no offer.
    /// </summary>
    int index = -1;

    public FlashSalePage() : base(UIType.PopUp, UIMode.NeedBack, UILife.UnGlobal, UILayer.LAYER1) =>
        prefabName = "UI/xianshitegoupanel";

    sealed record RewardInfo(Sprite icon, Label num);

    /// <summary>
    /// Table order matters: curFlashSaleIndex counts the one-off offers first and then the looping
    /// ones, yet indexes this whole list, so one-off rows must come before looping rows.
    /// </summary>
    static List<LTOInfo> flashSaleInfo => RouterDefault.ModelIns.SelectAll<LTOInfo>();

    /// <summary>Opens a running offer unasked, unless this run of the game has had its turn.</summary>
    public static void ShowOncePerRun()
    {
        var hadTurn = GameGlobalData.Singleton.isFlashSaleShowed;
        // Set before the check, so a visit with no offer on sale uses up the turn too.
        GameGlobalData.Singleton.isFlashSaleShowed = true;
        if (!hadTurn && Check())
        {
            ShowPage<FlashSalePage>();
        }
    }

    public override void Awake()
    {
        origanPriceText = Find<Label>("xianshitegou/xianshitegou_lto4/xianshitegou_not_just");
        priceText = Find<Label>(BuyButton + "/xianshitegou_lto_price");
        // The last row lists all three slots in order, so a position in goodGos and rewards equals
        // the slot number.
        goodGos = [.. SlotsByGoodCount[^1].Select(slot => Find(Goods + slot))];
        rewards = Array.ConvertAll(goodGos, slot =>
            new RewardInfo(Find<Sprite>(slot, "xianshitegou_icon"), Find<Label>(slot, "xianshitegou_num")));
        Init(Find<Label>("xianshitegou/xianshitegou_lto2/xianshitegou_time_limit"), "PROME ENDS IN [422312]");
        AddButton("xianshitegou/xianshitegou_lto1/xianshitegou_lto_off", () => ClosePage(this));
        AddButton(BuyButton, () =>
        {
            // The page may have stayed open past the end of its offer.
            if (!Check())
            {
                ClosePage(this);
                return;
            }

            Logger.D($"Flash Sale Purchase request: {curFlashSaleIndex}");
            // PurchaseCallback subtracts PackCount again to find the offer.
            SDKConnect.Singleton.Purchase(ShopPage.PackCount + curFlashSaleIndex);
        });
    }

    public override void Active()
    {
        base.Active();
        Check();
        FreshRewards();
    }

    public override void Update()
    {
        base.Update();
        if (index != curFlashSaleIndex)
        {
            FreshRewards();
        }
    }

    public void FreshRewards()
    {
        // Set before the lookup, so a position without an offer is not retried on each Update.
        index = curFlashSaleIndex;
        if (flashSaleInfo.ElementAtOrDefault(index) is not { } offer)
        {
            return;
        }

        var goods = OfferGood.Of(offer);
        // Two goods take row 1, slots 0 and 2, leaving the middle hidden. No goods, or more than
        // three, would index outside the table.
        var slots = SlotsByGoodCount[goods.Length - 1];
        foreach (var (slot, holder) in goodGos.Index())
        {
            holder.SetActive(slots.Contains(slot));
        }

        foreach (var (good, slot) in goods.Zip(slots))
        {
            var bike = good.Bike is { } number ? MotorParse.Singleton.motorInfo[number] : null;
            var (icon, num) = rewards[slot];
            icon.SpriteName = bike?.icon ?? good.Id;
            icon.MakePixelPerfect();
            num.Text = bike is null ? Invariant($"X{good.Count:G}") : $"{bike.name} X1";
        }

        origanPriceText.Text = Invariant($"NOT ${offer.Original_price:G}");
        priceText.Text = Invariant($"JUST ${offer.price:G}");
    }
}
