/// <summary>Where pages spend and earn money, and the steps of navigation that several of them share.</summary>
public class UICommon : TUSingleton<UICommon>
{
    static GameGlobalData Player => GameGlobalData.Singleton;

    static GameContext Saved => GameContext.Instance;

    // What paying may change, and so what a purchase that could not be saved puts back.
    static readonly string[] PaidKeys =
    [
        GameContext.CASH, GameContext.COIN, GameContext.CONSUME_CASH, GameContext.CONSUME_COIN,
        GameContext.GET_CASH_TODAY, GameContext.RECHARGE_TIME, GameContext.UPGRADE_TIMES, GameContext.COLOR_TIMES,
    ];

    // While set, paying only works out what the price leaves: no sound, no report.
    static bool isReckoning;

    /// <summary>Told each step that a purchase passes: "recorded", "landed" and "paid", in that order.</summary>
    public static event Action<string>? Passed;

    /// <summary>A balance or counter plus an amount, held at the ends of what it can hold, never wrapped.</summary>
    public static int Sum(int value, int amount) => (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);

    /// <summary>
    /// Makes a purchase whose goods are records of the database: <paramref name="change"/> makes and saves them, and
    /// only once they are on disk does <paramref name="pay"/> take the price. Goods and price land together or not at
    /// all: when the database or the preferences refuse, the player is told, <paramref name="restore"/> puts the
    /// records in memory back, and <paramref name="rewrite"/> writes them so once more. A journal of the purchase
    /// settles it at the next start when the program ends partway.
    /// </summary>
    public static bool Land(Action change, Action restore, Action rewrite, Action pay)
    {
        var model = RouterDefault.ModelIns;
        var before = Array.ConvertAll(PaidKeys, key => Saved.GetKvPref<int>(key));
        isReckoning = true;
        try
        {
            Saved.Quietly(pay);
        }
        finally
        {
            isReckoning = false;
        }

        var token = PurchaseJournal.Open(PaidKeys.Select(key => (key, Saved.GetKvPref<int>(key))));
        Saved.Quietly(() => PutBack(before));
        if (!Preferences.Flush())
        {
            SaveNotices.CouldNotSave("the preferences cannot be written");
            PurchaseJournal.Close();
            return false;
        }

        Passed?.Invoke("recorded");
        var landed = "";
        if (!model.WriteTogether(() =>
            {
                change();
                landed = PurchaseJournal.Mark(model, token);
            }))
        {
            PurchaseJournal.Close();
            restore();
            return false;
        }

        Passed?.Invoke("landed");
        pay();
        Passed?.Invoke("paid");
        var record = PurchaseJournal.Record;
        PurchaseJournal.Close();
        if (Preferences.Flush())
        {
            return true;
        }

        SaveNotices.CouldNotSave("the preferences cannot be written");
        PutBack(before);
        restore();
        if (!model.WriteTogether(() =>
            {
                rewrite();
                PurchaseJournal.Mark(model, landed);
            }))
        {
            // The goods stay on disk, and so does the record: the next start pays for them.
            PurchaseJournal.Reopen(record);
        }

        return false;
    }

    static void Sound(string name)
    {
        if (!isReckoning)
        {
            UIPage.PlaySound(name);
        }
    }

    static void PutBack(int[] values)
    {
        foreach (var (key, value) in PaidKeys.Zip(values))
        {
            Saved.SetKvPref(key, value);
        }
    }

    /// <summary>The caller has checked that the balance covers the price. The type names what is bought.</summary>
    public void SpendCash(string type, int cash)
    {
        Sound(AudioName.moneyout);
        Player.userCash = Sum(Player.userCash, -cash);
        Saved.consume_cash = Sum(Saved.consume_cash, cash);
        if (!isReckoning)
        {
            AnalyticsLogger.Instance.Cash_Consume(type, cash);
        }
    }

    /// <inheritdoc cref="SpendCash"/>
    public void SpendCoin(string type, int coin)
    {
        Sound(AudioName.moneyout);
        Player.userCoin = Sum(Player.userCoin, -coin);
        Saved.consume_coin = Sum(Saved.consume_coin, coin);
        if (!isReckoning)
        {
            AnalyticsLogger.Instance.Coin_Consume(type, coin);
        }
    }

    public void BuyCash(int cash)
    {
        Sound(AudioName.moneyin);
        Player.userCash = Sum(Player.userCash, cash);
        Saved.get_cash_today = Sum(Saved.get_cash_today, cash);
    }

    public void BuyCoin(int coin)
    {
        Sound(AudioName.moneyin);
        Player.userCoin = Sum(Player.userCoin, coin);
    }

    /// <summary>Returns to the garage, which opens on its main page (0), upgrade page (1) or mode page (2).</summary>
    public void HomeBtnCallback(int mainPage)
    {
        Player.garageScene = mainPage;
        GameSceneManager.Singleton.EnterScene(GameSceneManager.SceneType.Main);
    }

    public void RePlayBtnCallback() => GameSceneManager.Singleton.EnterScene(GameSceneManager.SceneType.Playing);

    public void ShowShopPage(bool isCash)
    {
        ShopPage.isCash = isCash;
        UIPage.ShowPage<ShopPage>();
    }

    public void AudioMute() => AudioManager.Singleton.MuteAudio();

    /// <summary>Selects the next or the previous of all bikes, or of the owned ones. The ends do not wrap.</summary>
    public void MotoArrowChange(bool isAll, bool isRight)
    {
        var bikes = MotorParse.Singleton.motorInfo;
        var step = isRight ? 1 : -1;
        for (var index = Player.userMotoIndex + step; index >= 0 && index < bikes.Count; index += step)
        {
            if (isAll || bikes[index].got)
            {
                Player.userMotoIndex = index;
                break;
            }
        }

        GarageControllor.Singleton.LoadMotor();
        UIPage.PlayButtonSound();
    }

    public void SetCurrentMotoToBest()
    {
        var best = MotorParse.Singleton.motorInfo.FindLastIndex(bike => bike.got);
        if (best >= 0)
        {
            Player.userMotoIndex = best;
        }
    }

    /// <param name="res">True when the bottom bar's next button leads to the mode page, not the mission page.</param>
    public void ShowUpgradePage(bool res)
    {
        UIPage.ShowPage<UpgradePage>();

        // After the show, which may activate the bar and so reset the flag.
        CommonDownPage.nextPageIsModePage = res;
    }

    public CommonDownPage ShowCommonDownPage() =>
        UIPage.GetActivePage<CommonDownPage>() ?? UIPage.ShowPage<CommonDownPage>();
}
