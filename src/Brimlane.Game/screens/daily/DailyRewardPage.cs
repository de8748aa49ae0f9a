/*
 * Shows the login reward cycle and pays out the day that is due. Awake loads the reward table and
 * builds a tile for each row, Active has the provider bring the saved cycle up to date, and
 * UpdateStart redraws through FreshReward. That method leaves the claimable day in dayIndex, which
 * GetCallback later claims, pays and redraws before it closes the page. The claims themselves live
 * in DailyBonusProvider, and FreshReward does nothing until Check has run once.
 */
using rV.Excel;
using rV.Vantis.Routers.Common;
using zq.SDK;
using static System.FormattableString;

/// <summary>The seven days of the login reward. Every tile, like the button, claims the one day that is due.</summary>
public class DailyRewardPage() : GarageMenuPage("UI/meiridenglupanel", UILayer.LAYER1)
{
    /// <summary>
    /// Must stay -1, the value that Array.LastIndexOf gives when no day is due.
    /// </summary>
    const int NoDay = -1;

    /// <summary>
    /// Static, so a Check made before the page exists counts for it too.
    /// </summary>
    static bool isChecked;

    List<DailyRewardInfo> daiyRewardInfo = [];
    RewardInfo[] rewardInfos = [];
    Button getBtn = null!;
    Sprite getBtnSp = null!;
    int dayIndex = NoDay;

    /// <summary>
    /// Worked out anew at each read, so a redraw straight after a claim sees that claim.
    /// </summary>
    static DailyBonusData? Status => DailyBonusProvider.StatusGet(Player.nowMS);

    /// <summary>Whether a day can be claimed now. Starts the next cycle once all seven are claimed.</summary>
    public static bool Check()
    {
        isChecked = true;
        // Must come before Status is read, because it may clear a finished cycle or move a claim
        // date that lies ahead of the clock.
        DailyBonusProvider.Check(Player.nowMS);
        return Status is { haveEnableReceive: true } && SDKConnect.Singleton.IsNetworkOk();
    }

    public override void Awake()
    {
        daiyRewardInfo = RouterDefault.ModelIns.SelectAll<DailyRewardInfo>();
        InitReward();
        getBtn = AddButton("meiridenglu_get", GetCallback);
        getBtnSp = Find<Sprite>("meiridenglu_get");
    }

    public override void Active()
    {
        base.Active();
        SetTopBar("7 DAYS");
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
        var rewardsTsf = Find("meiridenglu_daily_detail");
        // Tile names count from 1 while days count from 0, so day 0 is drawn on
        // "meiridenglu_day1". The scene needs a tile for each row of the table.
        rewardInfos = [.. Enumerable.Range(1, daiyRewardInfo.Count)
            .Select(number => new RewardInfo(Find(rewardsTsf, $"meiridenglu_day{number}"), GetCallback))];
    }

    /// <summary>
    /// Finds the due day and redraws everything from it. With days 0 and 1 claimed and a day gone
    /// by, day 2 is due under UNCONTINUE and dayIndex becomes 2; right after that claim the gap is
    /// 0 and no day is due.
    /// </summary>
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
        getBtnSp.SpriteName = dayIndex != NoDay ? "yellow" : "white";
    }

    public void GetCallback()
    {
        // Only the button is disabled when nothing is due; the tiles still call this, so the test
        // is needed here.
        if (dayIndex == NoDay)
        {
            return;
        }

        DailyBonusProvider.StatusSet(dayIndex);
        // StatusSet returns false even on success, so the saved flag is what tells. If the present
        // time could not be saved as a date, the day stays unclaimed and nothing is paid.
        if (!DailyBonusProvider.IsClaimed(dayIndex))
        {
            return;
        }

        var reward = daiyRewardInfo[dayIndex];
        if (reward.reward_id == "coin")
        {
            UICommon.Singleton.BuyCoin(reward.reward_num);
        }
        else if (reward.reward_id == "cash")
        {
            UICommon.Singleton.BuyCash(reward.reward_num);
        }

        TopBar?.FreshMoney();
        // Under UNCONTINUE this sets dayIndex back to NoDay, so another press before the page is
        // gone pays nothing.
        FreshReward();
        ClosePage();
    }

    public void ShowFlashSale() => FlashSalePage.ShowOncePerRun();

    void DrawTile(int day, bool isDue)
    {
        var (tile, reward, number) = (rewardInfos[day], daiyRewardInfo[day], day + 1);
        tile.stateBg.SpriteName = isDue ? "btn7today" : "btn7";
        tile.stateOk.SetActive(DailyBonusProvider.IsClaimed(day));
        tile.day.Text = isDue ? "TODAY" : $"DAY {number}";
        tile.icon.SpriteName = reward.icon;
        tile.num.Text = Invariant($"{reward.reward_num}");
        // Stopped on every tile first, so that the effect does not linger on a day that has just
        // been claimed.
        effectItem.Stop(number);
        if (isDue)
        {
            effectItem.Play(number, true);
        }
    }

    /// <summary>
    /// Looks up the tile's parts once, when it is built, so a redraw only assigns values.
    /// </summary>
    sealed class RewardInfo(SceneObject tile, Action claim)
    {
        public readonly Button btn = AddButton(tile, claim);
        public readonly Sprite stateBg = Find<Sprite>(tile, "meiridenglu_bg");
        public readonly SceneObject stateOk = Find(tile, "meiridenglu_ok_bg");
        public readonly Sprite icon = Find<Sprite>(tile, "meiridenglu_cash_icon");
        public readonly Label day = Find<Label>(tile, "meiridenglu_day");
        public readonly Label num = Find<Label>(tile, "meiridenglu_number_bg/meiridenglu_number");
    }
}
