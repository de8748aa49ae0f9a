using System.Globalization;

namespace zq.SDK;

/// <summary>Receives the device side's messages by method name. The first to wake serves the whole run.</summary>
public class EngineHandler : BaseBehaviour
{
    public static string gameServerTime = "";
    static EngineHandler? ins;

    public static EngineHandler? singlton => ins;

    public void PurchaseSuccess(string result)
    {
        var index = int.Parse(result, NumberStyles.Integer, CultureInfo.InvariantCulture);
        Debugger.Log($"PurchaseSuccess result: {result}");
        if (index < ShopPage.PackCount)
        {
            ShopPage.PurchasCallback(index);
        }
        else
        {
            FlashSalePage.PurchaseCallback(index);
        }
    }

    /// <param name="serverTime">Seconds since 1970.</param>
    public void GetServerTime(string serverTime)
    {
        var ms = double.Parse(serverTime, CultureInfo.InvariantCulture) * SavedDate.MillisecondsPerSecond;
        if (double.IsNaN(ms))
        {
            return;
        }

        var date = TimeUtility.MSToDateTime(ms);
        if (ms >= 0 && GameSceneManager.Singleton.curScene == GameSceneManager.SceneType.Main)
        {
            Debugger.Log($"GetServerTime: {ms}, {date}");
            GameGlobalData.Singleton.nowMS = ms;
            UIPage.GetPageInstance<MainPage>()?.NetOkShow();
        }
    }

    public void Handle(string str)
    {
        if (str == "onFullScreenClosed")
        {
            UIPage.ClosePage<ExitPage>();
        }
    }

    protected override void OnWake()
    {
        if (!ins.IsPresent())
        {
            ins = this;
        }
        else if (ins != this)
        {
            Object.Destroy();
        }
    }

    protected override void OnFirstFrame() => Object.KeepAcrossScenes();
}
