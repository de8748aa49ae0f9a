/// <summary>Granting an offer that the store reports as bought.</summary>
public partial class FlashSalePage
{
    /// <param name="index">The store's product index: the offers follow the shop's packs.</param>
    public static void PurchaseCallback(int index)
    {
        var number = index - ShopPage.PackCount;
        if (flashSaleInfo.ElementAtOrDefault(number) is not { } offer)
        {
            Logger.E($"purchase index is wrong: {index}");
            return;
        }

        Logger.D($"Flash Sale Purchase callback: {number}");
        Report(number);
        Array.ForEach(OfferGood.Of(offer), Grant);
        GameContext.Instance.recharge_time++;
        if (offer.loop)
        {
            GameContext.Instance.SetKvPref(LoopBoughtDateKey, SavedDate.Print(Now));
        }

        SaveFinish(offer, true);
        GetPageInstance<CommonTopPage>()?.FreshMoney();
        GetPageInstance<MainPage>()?.ShowFlashSale(false);
        ClosePage<FlashSalePage>();
    }

    // Money is written directly: a bought offer must not count towards the day's earned cash.
    static void Grant(OfferGood good)
    {
        if (good.Bike is { } bike)
        {
            MotorParse.Singleton.SaveMotoGoData(bike);
            Logger.D($"Flash Sale Purchase callback moto: {bike}");
            return;
        }

        var key = good.Id == OfferGood.Gold ? GameContext.COIN : GameContext.CASH;
        GameContext.Instance.SetKvPref<int>(key, balance => balance + good.Amount);
        Logger.D($"Flash Sale Purchase callback {key}: {good.Amount}");
    }

    static void Report(int number)
    {
        var log = AnalyticsLogger.Instance;
        Action<int>[] events =
            [log.First_LTO, log.Second_LTO, log.Third_LTO, log.Fourth_LTO, log.Fifth_LTO, log.Sixth_LTO];
        events.ElementAtOrDefault(number)?.Invoke(0);
    }
}
