/// <summary>Where pages spend and earn money, and the steps of navigation that several of them share.</summary>
public class UICommon : TUSingleton<UICommon>
{
    static GameGlobalData Player => GameGlobalData.Singleton;

    /// <summary>The caller has checked that the balance covers the price. The type names what is bought.</summary>
    public void SpendCash(string type, int cash)
    {
        UIPage.PlaySound(AudioName.moneyout);
        Player.userCash -= cash;
        GameContext.Instance.consume_cash += cash;
        AnalyticsLogger.Instance.Cash_Consume(type, cash);
    }

    /// <inheritdoc cref="SpendCash"/>
    public void SpendCoin(string type, int coin)
    {
        UIPage.PlaySound(AudioName.moneyout);
        Player.userCoin -= coin;
        GameContext.Instance.consume_coin += coin;
        AnalyticsLogger.Instance.Coin_Consume(type, coin);
    }

    public void BuyCash(int cash)
    {
        UIPage.PlaySound(AudioName.moneyin);
        Player.userCash += cash;
        GameContext.Instance.get_cash_today += cash;
    }

    public void BuyCoin(int coin)
    {
        UIPage.PlaySound(AudioName.moneyin);
        Player.userCoin += coin;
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
