/// <summary>Where pages spend and earn money, and the steps of navigation that several of them share.</summary>
public class UICommon : TUSingleton<UICommon>
{
    static GameGlobalData Player => GameGlobalData.Singleton;

    static GameContext Saved => GameContext.Instance;

    /// <summary>Told each step that a purchase passes: "recorded", "landed" and "paid", in that order.</summary>
    public static event Action<string>? Passed;

    /// <summary>A balance or counter plus an amount, held at the ends of what it can hold, never wrapped.</summary>
    public static int Sum(int value, int amount) => (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);

    /// <summary>
    /// Makes a purchase whose goods are records of the database: <paramref name="change"/> makes and saves them, and
    /// only once they are on disk is <paramref name="payment"/> written. Goods and payment land together or not at
    /// all: when the database or the preferences refuse, the player is told, <paramref name="restore"/> puts the
    /// records in memory back, and <paramref name="rewrite"/> writes them so once more. A journal holds what the
    /// payment leaves, so that a purchase that the program ended partway is settled at the next start. The payment's
    /// sound and report follow only a purchase that has landed.
    /// </summary>
    public static bool Land(Payment payment, Action change, Action restore, Action rewrite)
    {
        var model = RouterDefault.ModelIns;
        var after = payment.After(Held);
        var before = Array.ConvertAll(after, pair => (pair.Key, Held(pair.Key)));
        var token = PurchaseJournal.Open(after);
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
        Write(after);
        Passed?.Invoke("paid");
        var record = PurchaseJournal.Record;
        PurchaseJournal.Close();
        if (Preferences.Flush())
        {
            Announce(payment);
            return true;
        }

        SaveNotices.CouldNotSave("the preferences cannot be written");
        Write(before);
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

    /// <summary>Makes a payment that buys nothing of the database, such as a revive or a pack of the shop.</summary>
    public static void Pay(Payment payment)
    {
        Write(payment.After(Held));
        Announce(payment);
    }

    /// <summary>The caller has checked that the balance covers the price. The type names what is bought.</summary>
    public void SpendCash(string type, int cash) => Pay(Payment.SpendCash(type, cash));

    /// <inheritdoc cref="SpendCash"/>
    public void SpendCoin(string type, int coin) => Pay(Payment.SpendCoin(type, coin));

    public void BuyCash(int cash) => Pay(Payment.BuyCash(cash));

    public void BuyCoin(int coin) => Pay(Payment.BuyCoin(coin));

    static int Held(string key) => Saved.GetKvPref<int>(key);

    // Each key through the preference setter, so that its listeners hear the value that it lands at, once.
    static void Write((string Key, int Value)[] values) =>
        Array.ForEach(values, pair => Saved.SetKvPref(pair.Key, pair.Value));

    static void Announce(Payment payment)
    {
        if (payment.Sound is { } sound)
        {
            UIPage.PlaySound(sound);
        }

        if (payment.Purpose is not { } type)
        {
            return;
        }

        var log = AnalyticsLogger.Instance;
        foreach (var (key, amount) in payment.Moves)
        {
            Action<string, int>? report = key switch
            {
                GameContext.CONSUME_CASH => log.Cash_Consume,
                GameContext.CONSUME_COIN => log.Coin_Consume,
                _ => null,
            };
            report?.Invoke(type, amount);
        }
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
