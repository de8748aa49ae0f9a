using System.Globalization;

namespace Brimlane.Device;

/// <summary>
/// Stands in for the phone's activity, whose methods the game calls by name. It has no adverts, and nothing that it
/// is told leaves the machine.
/// </summary>
public sealed partial class Activity(int apiLevel)
{
    public const int UsualApiLevel = 26;

    /// <summary>The scene object that takes the activity's messages.</summary>
    const string Receiver = "EngineHandler";

    /// <summary>From now on the engine reports the platform as Android.</summary>
    public static void Attach(int apiLevel = UsualApiLevel)
    {
        DeviceBridge.Attach(new Activity(apiLevel));
        DeviceBridge.AttachClass("com.korvath.analytics.AnalyticsAgent", new AnalyticsSession());
    }

    public int GetAndroidVersion() => apiLevel;

    public string GetFilesDir() => Host.DataFolder;

    public string GetStorageRoot() => Host.DataFolder;

    public string GetUuid() => "desktop";

    public string GetModelid() => "desktop";

    public bool IsNetworkOk() => true;

    /// <summary>The machine's clock is the server's.</summary>
    public void GetTime()
    {
        var seconds = (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        DeviceBridge.Post(Receiver, "GetServerTime", seconds.ToString(CultureInfo.InvariantCulture));
    }

    public bool IsFullScreenSmallIsReady() => false;

    public bool IsFullScreenSmallIsShowing() => false;

    public bool IsFullScreenShowing() => false;

    public void ShowAds() => DeviceLog.Note();

    public void HideAds() => DeviceLog.Note();

    public void ShowExitAds() => DeviceLog.Note();

    public void HideExitAds() => DeviceLog.Note();

    public void ShowFeatureview() => DeviceLog.Note();

    public void ShowFeatureviewRect(int place) => DeviceLog.Note(place);

    public void HideFeatureview() => DeviceLog.Note();

    public void Rate(string packageName) => DeviceLog.Note(packageName);

    public void MoreGames() => DeviceLog.Note();

    public void ClearNotification() => DeviceLog.Note();

    public void ShowQuests() => DeviceLog.Note();

    public void UpdateQuest(string eventId, int increase) => DeviceLog.Note((eventId, increase));

    public void LogEvent(string name) => DeviceLog.Note(name);

    public void LogEvent(string name, Dictionary<string, string> parameters) =>
        DeviceLog.Note(string.Join(' ', parameters.Select(pair => $"{pair.Key}={pair.Value}").Prepend(name)));
}
