using rV.Excel;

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
        if (!Grant(offer))
        {
            GetPageInstance<CommonTopPage>()?.FreshMoney();
            return;
        }

        Report(number);
        if (offer.loop)
        {
            GameContext.Instance.SetKvPref(LoopBoughtDateKey, SavedDate.Print(Now));
        }

        GetPageInstance<CommonTopPage>()?.FreshMoney();
        GetPageInstance<MainPage>()?.ShowFlashSale(false);
        ClosePage<FlashSalePage>();
    }

    /// <summary>
    /// Gives the offer's bikes, money and the end of the offer together, or nothing when they cannot be saved; the
    /// offer then stays on sale.
    /// </summary>
    static bool Grant(LTOInfo offer)
    {
        var goods = OfferGood.Of(offer);
        var bikes = goods.Select(good => good.Bike).OfType<int>().ToArray();
        var money = goods.Where(good => good.Bike is null).Select(good => (Key: Balance(good), good.Amount)).ToArray();
        var catalogue = MotorParse.Singleton;
        var restores = Array.ConvertAll(bikes, catalogue.Keep);
        var wasFinished = offer.finish;
        var isGranted = UICommon.Land(
            new Payment([.. money, (GameContext.RECHARGE_TIME, 1)]),
            change: () =>
            {
                foreach (var bike in bikes)
                {
                    catalogue.SaveMotoGoData(bike);
                    Logger.D($"Flash Sale Purchase callback moto: {bike}");
                }

                SaveFinish(offer, true);
            },
            restore: () =>
            {
                Array.ForEach(restores, restore => restore());
                offer.finish = wasFinished;
            },
            rewrite: () =>
            {
                Array.ForEach(bikes, bike => RouterDefault.ModelIns.Update(catalogue.motorsList[bike]));
                RouterDefault.ModelIns.Update(offer);
            });
        if (isGranted)
        {
            Array.ForEach(money, good => Logger.D($"Flash Sale Purchase callback {good.Key}: {good.Amount}"));
        }

        return isGranted;
    }

    // The payment has no sound and no spend label: a bought offer is not heard, and its cash does not count towards
    // the day's earned cash.
    static string Balance(OfferGood good) => good.Id == OfferGood.Gold ? GameContext.COIN : GameContext.CASH;

    static void Report(int number)
    {
        var log = AnalyticsLogger.Instance;
        Action<int>[] events =
            [log.First_LTO, log.Second_LTO, log.Third_LTO, log.Fourth_LTO, log.Fifth_LTO, log.Sixth_LTO];
        events.ElementAtOrDefault(number)?.Invoke(0);
    }
}
