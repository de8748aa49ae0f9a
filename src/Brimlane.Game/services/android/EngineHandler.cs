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

    /// <summary>Takes the server's time as the game's now. One that is no number, or past the calendar, is ignored.</summary>
    /// <param name="serverTime">Seconds since 1970.</param>
    public void GetServerTime(string serverTime)
    {
        if (!double.TryParse(serverTime, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds))
        {
            return;
        }

        var ms = seconds * SavedDate.MillisecondsPerSecond;
        if (TimeUtility.IsInCalendar(ms) && GameSceneManager.Singleton.curScene == GameSceneManager.SceneType.Main)
        {
            Debugger.Log($"GetServerTime: {ms}, {TimeUtility.MSToDateTime(ms)}");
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
