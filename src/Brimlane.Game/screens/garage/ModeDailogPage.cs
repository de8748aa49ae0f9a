/// <summary>The entry to a side mode: its rewards, and a start button that takes the free play or the price.</summary>
public class ModeDailogPage() : GarageMenuPage("UI/modetanchuang", UILayer.LAYER2)
{
    const string Cash = "cash";
    const string Gold = "gold";

    BonusInfo[] bonusInfos = [];
    Button startBtn = null!;
    Sprite spendIcon = null!;
    Label spendText = null!;
    Label spendFreeText = null!;
    Label titleText = null!;
    Label nextFreeText = null!;
    string spendIconName = "";
    int spendPrice = 100;
    bool isFree;

    sealed record BonusInfo(Label targetScore, Sprite icon, Label num);

    protected override bool CarriesAdvert => true;

    static double Now => TimeUtility.DateTimeToSeconds(Clock.Now);

    /// <summary>
    /// Seconds until the mode's next free play; below 0 when one is due. A free play far ahead of the clock counts as
    /// none, and none is due while the clock shows a time that cannot be saved.
    /// </summary>
    public static double FreshCheck(string mode)
    {
        var (wait, now) = (Stages.GetFreeTime(mode) * TimeSpan.SecondsPerHour, Now);
        var last = SavedDate.AsOf(SideModeTicket.Of(mode)?.LastFreePlay ?? 0, now, perSecond: 1);
        return SavedDate.IsDateInSeconds(now) ? wait - (now - last) : wait;
    }

    public static bool IsFree(string mode) => FreshCheck(mode) < 0;

    public override void Awake()
    {
        base.Awake();
        bonusInfos = [FindRow("window/star/star3"), FindRow("window/star/star2"), FindRow("window/star/star1")];
        titleText = Find<Label>("window/top/mode_txt");
        nextFreeText = Find<Label>("window/down/freetime_txt");
        startBtn = AddButton("window/start", Start);
        spendFreeText = Find<Label>("window/start/start1/cash_free");
        spendText = Find<Label>("window/start/start1/cash_txt");
        spendIcon = Find<Sprite>("window/start/start1/cash_icon");
    }

    public override void Active()
    {
        base.Active();

        // The mode page's title, which a visit to the shop replaces.
        SetTopBar("MODE");
        if (SideModeTicket.Of(RaceMode.Current) is { } ticket)
        {
            titleText.Text = ticket.Title;
            Find<Sprite>("window/picture").SpriteName = $"mode_scene{ticket.Index + 1}";
            Find<Label>("window/picture/name").Text = ticket.Mode;
            FreshNextFree();
            FreshStars();
            FreshStartButton(ticket);
        }
    }

    /// <summary>Marks a side mode as played, which takes the "new" mark off its tile.</summary>
    public void FreshNewTip(int index) => Player.modeNewState |= 1 << index;

    BonusInfo FindRow(string row) =>
        new(Find<Label>($"{row}/txt"), Find<Sprite>($"{row}/cash_pic"), Find<Label>($"{row}/cash_txt"));

    void FreshNextFree()
    {
        var wait = FreshCheck(RaceMode.Current);
        isFree = wait < 0;
        nextFreeText.Enabled = !isFree;
        if (!isFree)
        {
            SmartTimer.Singleton
                .SubscribePool(TimerName.ModeFreeTime, wait, eventType: TimeEventType.IngoreTimeScale)
                .OnUpdate(timer => nextFreeText.Text =
                    $"NEXT FREE IN: {TimeUtility.TimeToString(timer.surplusTimeRound, true, true, true, ':')}")
                .OnComplete(ShowFreePlay)
                .Start();
        }
    }

    /// <summary>The wait has run out while the page is open: the start button offers the free play.</summary>
    void ShowFreePlay()
    {
        if (SideModeTicket.Of(RaceMode.Current) is { } ticket)
        {
            isFree = true;
            nextFreeText.Enabled = false;
            FreshStartButton(ticket);
        }
    }

    void FreshStars()
    {
        var thresholds = Stages.GetCurrentMissionStarCondition()!;
        foreach (var (row, threshold, reward) in bonusInfos.Zip(thresholds, Stages.GetMissionStarBounus()!))
        {
            row.targetScore.Text = $"SCORE > {threshold}";
            row.num.Text = $"{reward.num}";
            ShowCurrency(row.icon, reward.currency, "icon_buck1", "icon_gold1");
        }
    }

    void FreshStartButton(SideModeTicket ticket)
    {
        spendFreeText.Enabled = isFree;
        spendIcon.Enabled = !isFree;
        spendText.Enabled = !isFree;

        // A key never spends money.
        startBtn.Get<KeyBinding>()!.Enabled = isFree;
        if (!isFree)
        {
            var price = Stages.GetEntrancePrice()!;
            ticket.PaidPlays = Math.Min(ticket.PaidPlays, price.num.Length - 1);
            spendIconName = price.currency;
            spendPrice = price.num[ticket.PaidPlays];
            spendText.Text = $"{spendPrice}";
            ShowCurrency(spendIcon, spendIconName, CashIcon, GoldIcon);
        }
    }

    static void ShowCurrency(Sprite icon, string currency, string cashSprite, string goldSprite) =>
        icon.SpriteName = currency switch
        {
            Cash => cashSprite,
            Gold => goldSprite,
            _ => icon.SpriteName,
        };

    void Start()
    {
        if (SideModeTicket.Of(RaceMode.Current) is not { } ticket)
        {
            return;
        }

        // The entry is what it is at the start: a free play that has come round since the page opened is taken, and a
        // price that has come in place of the free play shown is shown before anything is charged.
        var isShownFree = isFree;
        FreshNextFree();
        if (isFree != isShownFree)
        {
            FreshStartButton(ticket);
        }

        if (isFree)
        {
            ticket.PaidPlays = 0;
            ticket.LastFreePlay = Now;
        }
        else if (!isShownFree && spendIconName is Cash or Gold
            && TrySpend(spendIconName == Cash, "Mode Spend", spendPrice))
        {
            ticket.PaidPlays++;
        }
        else
        {
            return;
        }

        FreshNewTip(ticket.Index);
        GameSceneManager.Singleton.EnterScene(GameSceneManager.SceneType.Playing);
    }
}
