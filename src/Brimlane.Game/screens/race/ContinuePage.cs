/*
 * Offers extra race time for gold while the race is paused and a ten-second timer runs down.
 * Active clears the flags, pauses the race and starts the timer. Refusing, running out of time and
 * reviving all close the page, and Hide then reads the flags to decide what becomes of the race. A
 * revive resumes it, a visit to the shop leaves it paused, and anything else resumes and settles
 * it. The flags must therefore be set before whatever may hide the page.
 */
using static System.FormattableString;

/// <summary>The offer of more time after a failed race. Closing it without buying settles the race.</summary>
public class ContinuePage : UIPage
{
    const float waitingTime = 10;
    const float BarStepSeconds = 0.1f;

    /// <summary>In gold, by the revives already bought.</summary>
    static readonly int[] prices = [1, 3];

    /// <summary>Set by the top bar when it opens the shop over this page.</summary>
    public bool isPause;

    int needCoin;
    /// <summary>
    /// Set by Revive; tells Hide to resume the race without settling it.
    /// </summary>
    bool isContinue;
    /// <summary>
    /// Set when the shop is opened for want of gold; Hide then leaves the race paused and
    /// unsettled.
    /// </summary>
    bool isBuy;
    Sprite timeBar = null!;
    Label priceText = null!;
    Label addedTimeText = null!;

    public ContinuePage() : base(UIType.Normal, UIMode.HideOther, UILife.UnGlobal, UILayer.LAYER1) =>
        prefabName = "UI/continuepanel";

    static GameControllor Race => GameControllor.Singleton;

    public override void Awake()
    {
        timeBar = Find<Sprite>("continue_bg6/continue_left_time/continue_left_time_Progress/continue_left_timeline");
        addedTimeText = Find<Label>("continue_bg6/continue_left_time/continue_left_time/continue_coin_number");
        priceText = Find<Label>("continue_bg6/continue_buttons/continue_yes/continue_icon_txt");
        AddButton("continue_bg6/continue_buttons/continue_yes", Accept);
        AddSoundingButton("continue_bg6/continue_buttons/continue_no", () => ClosePage(this));
    }

    public override void Active()
    {
        base.Active();
        isContinue = isBuy = isPause = false;
        Race.GamePause(true);
        // The first offer costs 1 and the second 3. From two revives on, the field keeps the price
        // it already had.
        needCoin = Race.relifeCount < prices.Length ? prices[Race.relifeCount] : needCoin;
        priceText.Text = Invariant($"{needCoin}");
        addedTimeText.Text = Invariant($"+{GameGlobalData.extraGameTime:N0}s");
        // The timer ignores the time scale, so the offer runs out even if game time stands still.
        // With 7.5 seconds left the bar is filled to 0.75.
        SmartTimer.Singleton.SubscribePool(TimerName.ContinuePage, waitingTime, false, TimeEventType.IngoreTimeScale)
            .SetIntervalTime(BarStepSeconds, offer => timeBar.FillAmount = offer.surplusTime / waitingTime)
            .OnComplete(() => ClosePage(this))
            .Start();
    }

    public override void UpdateStart() => CommonTopPage.ShowWithBack("CONTINUE");

    public override void Hide()
    {
        base.Hide();
        ClosePage<CommonTopPage>();
        // Stops the countdown, which could otherwise close the page after the player has already
        // chosen.
        SmartTimer.Singleton.Reset(TimerName.ContinuePage);
        if (isBuy || isPause)
        {
            return;
        }

        Race.GamePause(false);
        if (!isContinue)
        {
            Race.DelaySettlement();
        }
    }

    void Accept()
    {
        // Gold equal to the price is enough.
        if (GameGlobalData.Singleton.userCoin < needCoin)
        {
            // Set before the shop opens, so that a Hide caused by the shop does not settle the
            // race.
            isBuy = true;
            UICommon.Singleton.ShowShopPage(false);
        }
        else
        {
            Revive();
        }

        PlayButtonSound();
    }

    void Revive()
    {
        // Must come before ClosePage: Hide would otherwise take the closing for a refusal and
        // settle the race.
        isContinue = true;
        ClosePage(this);
        UICommon.Singleton.SpendCoin("Relive", needCoin);

        // A crashed bike gets its spell of safety when the transition ends.
        if (GetActivePage<TransferPage>() is null)
        {
            MotorManager.Singleton.Bike?.Invincible();
        }

        MotorManager.Singleton.userMotor.monitor?.ContinueMonitor(GameGlobalData.extraGameTime);
        // The next offer takes its price from this count, so after the first revive it asks 3.
        Race.relifeCount++;
    }
}
