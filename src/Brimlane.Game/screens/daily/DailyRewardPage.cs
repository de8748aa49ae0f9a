using rV.Excel;
using rV.Vantis.Routers.Common;
using zq.SDK;
using static System.FormattableString;

/// <summary>The seven days of the login reward. Every tile, like the button, claims the one day that is due.</summary>
public class DailyRewardPage : UIPage
{
    const int NoDay = -1;

    static bool isChecked;

    List<DailyRewardInfo> daiyRewardInfo = [];
    Button getBtn = null!;
    int dayIndex = NoDay;

    public DailyRewardPage() : base(UIType.Normal, UIMode.HideOther, UILife.UnGlobal, UILayer.LAYER1) =>
        prefabName = "UI/meiridenglupanel";

    static DailyBonusData? Status => DailyBonusProvider.StatusGet(GameGlobalData.Singleton.nowMS);

    /// <summary>Whether a day can be claimed now. Starts the next cycle once all seven are claimed.</summary>
    public static bool Check()
    {
        isChecked = true;
        DailyBonusProvider.Check(GameGlobalData.Singleton.nowMS);
        return Status is { haveEnableReceive: true } && SDKConnect.Singleton.IsNetworkOk();
    }

    public override void Awake()
    {
        daiyRewardInfo = RouterDefault.ModelIns.SelectAll<DailyRewardInfo>();
        InitReward();
        getBtn = AddButton("meiridenglu_get", GetCallback);
    }

    public override void Active()
    {
        base.Active();
        CommonTopPage.ShowWithBack("7 DAYS");
        Check();
    }

    public override void UpdateStart()
    {
        ClosePage<CommonDownPage>();
        FreshReward();
    }

    public override void Hide()
    {
        base.Hide();
        ShowFlashSale();
    }

    public void InitReward()
    {
        for (var day = 0; day < daiyRewardInfo.Count; day++)
        {
            AddButton(Tile(day), GetCallback);
        }
    }

    public void FreshReward()
    {
        if (!isChecked)
        {
            return;
        }

        // A clock that was set back gives no status, and then no day is due.
        dayIndex = Array.LastIndexOf(Status?.slist ?? [], DailyBonusStatus.RECEIVE_ENABEL);
        for (var day = 0; day < daiyRewardInfo.Count; day++)
        {
            DrawTile(day, isDue: day == dayIndex);
        }

        getBtn.Enabled = dayIndex != NoDay;
        getBtn.Get<Sprite>()!.SpriteName = dayIndex != NoDay ? "yellow" : "white";
    }

    public void GetCallback()
    {
        if (dayIndex == NoDay)
        {
            return;
        }

        DailyBonusProvider.StatusSet(dayIndex);
        var reward = daiyRewardInfo[dayIndex];
        if (reward.reward_id == "coin")
        {
            UICommon.Singleton.BuyCoin(reward.reward_num);
        }
        else if (reward.reward_id == "cash")
        {
            UICommon.Singleton.BuyCash(reward.reward_num);
        }

        GetPageInstance<CommonTopPage>()?.FreshMoney();
        FreshReward();
        ClosePage();
    }

    /// <summary>Offers the flash sale, unless this run of the game has had its turn.</summary>
    public void ShowFlashSale()
    {
        var hadTurn = GameGlobalData.Singleton.isFlashSaleShowed;
        GameGlobalData.Singleton.isFlashSaleShowed = true;
        if (!hadTurn && FlashSalePage.Check())
        {
            ShowPage<FlashSalePage>();
        }
    }

    static string Tile(int day) => $"meiridenglu_daily_detail/meiridenglu_day{day + 1}";

    void DrawTile(int day, bool isDue)
    {
        var (tile, reward, number) = (Tile(day), daiyRewardInfo[day], day + 1);
        Find<Sprite>(tile + "/meiridenglu_bg").SpriteName = isDue ? "btn7today" : "btn7";
        Find(tile + "/meiridenglu_ok_bg").SetActive(DailyBonusProvider.IsClaimed(day));
        Find<Label>(tile + "/meiridenglu_day").Text = isDue ? "TODAY" : $"DAY {number}";
        Find<Sprite>(tile + "/meiridenglu_cash_icon").SpriteName = reward.icon;
        Find<Label>(tile + "/meiridenglu_number_bg/meiridenglu_number").Text = Invariant($"{reward.reward_num}");
        effectItem.Stop(number);
        if (isDue)
        {
            effectItem.Play(number, true);
        }
    }
}
