using rV.Excel;
using rV.Vantis.Routers.Common;

/// <summary>
/// Which offer runs. From the offer clock's start the one-off offers have a window each, in table order; after them
/// the looping offers follow one another for ever.
/// </summary>
public partial class FlashSalePage
{
    const string LoopBoughtDateKey = "lto_loop_bought_date";
    const float TickSeconds = 1;

    public static int curFlashSaleIndex;

    static readonly List<FlashSaleTextInfo> countDown = [];
    static (double ServerTime, float SeenAt) lastAnswer;

    sealed record FlashSaleTextInfo(Label Label, string Lead);

    static List<LTOInfo> unLoopFlashSaleInfo => flashSaleInfo.FindAll(offer => !offer.loop);

    static List<LTOInfo> loopFlashSaleInfo => flashSaleInfo.FindAll(offer => offer.loop);

    /// <summary>The server time comes once per garage visit, so it is carried forward by the real time since.</summary>
    static double Now
    {
        get
        {
            var answer = GameGlobalData.Singleton.nowMS;
            if (answer != lastAnswer.ServerTime)
            {
                lastAnswer = (answer, Clock.RealTime);
            }

            return answer > 0 ? answer + (Clock.RealTime - lastAnswer.SeenAt) * SavedDate.MillisecondsPerSecond : 0;
        }
    }

    /// <summary>
    /// Finds the current offer and starts its count-down. True when it is still to be had; never while the clock
    /// shows a time that cannot be saved, since a purchase made then could not be remembered and would sell again.
    /// </summary>
    public static bool Check()
    {
        var now = Now;
        if (!SavedDate.IsDate(now) || !FlashSaleProvider.TryStart(now))
        {
            return false;
        }

        double windowEnd = 0;
        foreach (var (position, offer) in unLoopFlashSaleInfo.Index())
        {
            windowEnd += Duration(offer);
            if (FreshCountDown(windowEnd, now))
            {
                curFlashSaleIndex = position;
                return !offer.finish;
            }

            if (!offer.finish)
            {
                SaveFinish(offer, true);
                Logger.D($"LOT: {offer.good_id} is Over!");
            }
        }

        return CheckLoop(windowEnd, now);
    }

    public static bool FreshCountDown(double sd, double now) =>
        FlashSaleProvider.FlashSaleCountDown(sd, now, StartCountDown);

    /// <summary>Has the label show the time left, after the given text.</summary>
    public static void Init(Label label, string text)
    {
        countDown.RemoveAll(entry => entry.Label == label || !entry.Label.IsPresent());
        countDown.Add(new(label, text));
    }

    static bool CheckLoop(double loopStart, double now)
    {
        var start = FlashSaleProvider.GetBaseTime();
        var cycle = loopFlashSaleInfo.Sum(Duration);
        var windowStart = loopStart + cycle * Math.Truncate((now - start - loopStart) / cycle);
        foreach (var (position, offer) in loopFlashSaleInfo.Index())
        {
            var isCurrent = FreshCountDown(windowStart + Duration(offer), now);

            // A looping offer stays sold only in the very window in which it was bought.
            if (offer.finish && (!isCurrent || LastLoopPurchase() < start + windowStart))
            {
                SaveFinish(offer, false);
            }

            if (isCurrent)
            {
                curFlashSaleIndex = unLoopFlashSaleInfo.Count + position;
                return !offer.finish;
            }

            windowStart += Duration(offer);
        }

        return false;
    }

    static void StartCountDown(double secondsLeft) => SmartTimer.Singleton
        .SubscribePool(TimerName.FlashSale, Math.Max(secondsLeft, TickSeconds), false, TimeEventType.IngoreTimeScale)
        .SetIntervalTime(TickSeconds, ShowTimeLeft)
        .OnComplete(MoveOn)
        .Start();

    static void MoveOn()
    {
        var isOnSale = Check();
        GetPageInstance<MainPage>()?.ShowFlashSale(isOnSale);
    }

    static void ShowTimeLeft(TimeEvent timer)
    {
        var time = TimeUtility.TimeToString(Math.Max(0, timer.surplusTimeRound), true, true, true, ':');
        countDown.ForEach(entry => entry.Label.Text = $"{entry.Lead}{time}[-]");
    }

    static double LastLoopPurchase() =>
        SavedDate.TryParse(GameContext.Instance.GetKvPref<string>(LoopBoughtDateKey), out var date) ? date : 0;

    static double Duration(LTOInfo offer) => offer.time * SavedDate.MillisecondsPerHour;

    static void SaveFinish(LTOInfo offer, bool finish)
    {
        offer.finish = finish;
        RouterDefault.ModelIns.Update(offer);
    }
}
