/// <summary>The activity's methods without the platform test: off Android each logs and falls back.</summary>
public static class TobblePlatform
{
    // Places for the feature view.
    public static readonly int LAND_BOTTOM = 1;
    /// <summary>
    /// The places have the same values as in SDKConnect; ShowFeatureviewRect passes the number on
    /// unchanged.
    /// </summary>
    public static readonly int LAND_BOTTOM_LEFT = 2;
    public static readonly int LAND_TOP_RIGHT = 3;
    public static readonly int PORT_BOTTOM = 11;
    public static readonly int PORT_TOP = 12;

    /// <summary>
    /// A failed query counts as not ready.
    /// </summary>
    public static bool IsFullScreenSmallIsReady() => Ask("isFullScreenSmallIsReady", false);

    public static bool IsFullScreenSmallIsShowing() => Ask("isFullScreenSmallIsShowing", false);

    public static bool IsFullScreenShowing() => Ask("isFullScreenShowing", false);

    public static void ShowExitAds() => Tell("showExitAds");

    public static void HideExitAds() => Tell("hideExitAds");

    public static void ShowAds() => Tell("showAds");

    public static void HideAds() => Tell("hideAds");

    public static void ShowFeatureview() => Tell("showFeatureview");

    public static void ShowFeatureviewRect(int type) => Tell("showFeatureviewRect", type);

    public static void HideFeatureview() => Tell("hideFeatureview");

    /// <summary>
    /// Returns before the outcome is known; a completed purchase arrives at
    /// EngineHandler.PurchaseSuccess.
    /// </summary>
    public static void Purchase(int id) => Tell("purchase", id);

    /// <summary>
    /// A failed query counts as being online, so true does not prove a connection.
    /// </summary>
    public static bool IsNetworkOk() => Ask("isNetworkOk", true);

    public static string GetUuid() => Ask("getUuid", "Test");

    /// <summary>
    /// Falls back to the game's data folder, where SDKConnect gives an empty string.
    /// </summary>
    public static string GetStorageRoot() => Ask("getStorageRoot", Host.DataFolder);

    public static void Rate(string packageName) => Tell("rate", packageName);

    public static void MoreGames() => Tell("moreGames");

    /// <summary>
    /// The answer arrives at EngineHandler.GetServerTime.
    /// </summary>
    public static void GetTime() => Tell("getTime");

    public static void ClearNotification() => Tell("clearNotification");

    public static void ShowQuests() => Tell("showQuests");

    public static void UpdateQuest(string eventId, int incr) => Tell("updateQuest", eventId, incr);

    /// <summary>
    /// Fetches the activity on each call, so no Init is needed first. T has to match the type the
    /// device returns, because a failed cast also ends in the fallback.
    /// </summary>
    static T Ask<T>(string method, T fallback) =>
        DeviceCall.Ask(DeviceBridge.Activity, method, fallback, DeviceCall.ToDebugLog);

    /// <summary>
    /// Ends in the debug log on failure; the caller is not told.
    /// </summary>
    static void Tell(string method, params object?[] arguments) =>
        DeviceCall.Tell(DeviceBridge.Activity, method, DeviceCall.ToDebugLog, arguments);
}
