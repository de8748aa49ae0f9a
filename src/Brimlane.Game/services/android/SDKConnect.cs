using Quen.Android;

namespace zq.SDK;

/// <summary>
/// The game's calls to the Android activity: adverts, the store, rating, time and identity. Off Android nothing is
/// called and each query has a fixed answer. What the activity answers later arrives at <c>EngineHandler</c>.
/// </summary>
public class SDKConnect : TUGlobalSingleton<SDKConnect>
{
    const int ApiLevelOffAndroid = 26;
    const int ApiLevelUnknown = 12;

    // Places for the feature view.
    public readonly int LAND_BOTTOM = 1;
    public readonly int LAND_BOTTOM_LEFT = 2;
    public readonly int LAND_TOP_RIGHT = 3;
    public readonly int LAND_TOP = 4;
    public readonly int PORT_BOTTOM = 11;
    public readonly int PORT_TOP = 12;

    DeviceObject? jo;

    public void Init() => jo = PlatformInfo.IS_USE_ANDROID ? DeviceBridge.Activity : null;

    public void Quit()
    {
        if (PlatformInfo.IS_USE_ANDROID)
        {
            Host.Quit();
        }
    }

    public string getVersionName() => "1.0.2";

    /// <summary>Only logs: a downloaded package is never opened.</summary>
    public void openFile(string filePath) => Log.Debug("install apk!");

    public bool IsFullScreenSmallIsReady() => Ask("isFullScreenSmallIsReady", false, DeviceCall.ToEngineLog);

    public bool IsFullScreenSmallIsShowing() => Ask("isFullScreenSmallIsShowing", false, DeviceCall.ToEngineLog);

    public bool IsFullScreenShowing() => Ask("isFullScreenShowing", false, DeviceCall.ToEngineLog);

    public void ShowExitAds() => Tell("showExitAds");

    public void HideExitAds() => Tell("hideExitAds");

    public void ShowAds() => Tell("showAds");

    public void HideAds() => Tell("hideAds");

    public void ShowFeatureview() => Tell("showFeatureview");

    public void ShowFeatureviewRect(int type) => Tell("showFeatureviewRect", type);

    public void HideFeatureview() => Tell("hideFeatureview");

    /// <summary>A completed purchase comes back as the message "PurchaseSuccess".</summary>
    public void Purchase(int id) => Tell("purchase", id);

    public bool IsNetworkOk() => Ask("isNetworkOk", true, DeviceCall.ToDebugLog);

    public string GetUuid() => Ask("getUuid", "Test", DeviceCall.ToDebugLog);

    public string GetModelid() => Ask("getModelid", "Test", DeviceCall.ToDebugLog);

    public string GetStorageRoot() => Ask("getStorageRoot", "", DeviceCall.ToEngineLog);

    public void Rate(string packageName) => Tell("rate", packageName);

    public void MoreGames() => Tell("moreGames");

    /// <summary>The time comes back as the message "GetServerTime".</summary>
    public void GetTime() => Tell("getTime");

    public void ClearNotification() => Tell("clearNotification");

    public void ShowQuests() => Tell("showQuests");

    public void UpdateQuest(string eventId, int incr) => Tell("updateQuest", eventId, incr);

    public int GetAndroidVersion() => PlatformInfo.IS_USE_ANDROID
        ? DeviceCall.Ask(DeviceBridge.Activity, "getAndroidVersion", ApiLevelUnknown, DeviceCall.ToErrorLog)
        : ApiLevelOffAndroid;

    protected override void OnWake() => Init();

    T Ask<T>(string method, T fallback, Action<Exception> report) =>
        PlatformInfo.IS_USE_ANDROID ? DeviceCall.Ask(jo, method, fallback, report) : fallback;

    void Tell(string method, params object?[] arguments)
    {
        if (PlatformInfo.IS_USE_ANDROID)
        {
            DeviceCall.Tell(jo, method, DeviceCall.ToEngineLog, arguments);
        }
    }
}
