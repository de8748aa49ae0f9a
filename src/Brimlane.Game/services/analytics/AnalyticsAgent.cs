/*
 * Passes events and session calls to Android through two targets: logEvent goes to the activity,
 * the other calls to the analytics class looked up when the instance is made. Calls run through
 * Tell, which tests the platform, and then DeviceCall, which catches and logs a failure;
 * setLogEnabled goes straight to DeviceCall.
 */
using Quen.Android;

/// <summary>Hands analytics events to the Android side. Off Android, or on a failure, they are dropped.</summary>
public class AnalyticsAgent : IDisposable
{
    const string AgentClass = "com.korvath.analytics.AnalyticsAgent";

    static AnalyticsAgent? _instance;

    /// <summary>
    /// Stays null off Android, where the bridge is not asked for the class.
    /// </summary>
    DeviceObject? cls_AnalyticsAgent = enabled ? DeviceBridge.FindClass(AgentClass) : null;

    public static AnalyticsAgent Instance => _instance ??= new();

    public static bool enabled => PlatformInfo.IS_USE_ANDROID;

    public void logEvent(string eventId) => Tell(DeviceBridge.Activity, "logEvent", eventId);

    /// <summary>Parameters with an empty name or value are left out.</summary>
    public void logEvent(string eventId, Dictionary<string, string?> parameters) => Tell(
        DeviceBridge.Activity, "logEvent", eventId,
        parameters.Where(pair => pair.Key.Length > 0 && !string.IsNullOrEmpty(pair.Value)).ToDictionary());

    public void onStartSession(string apiKey) => TellAgent("onStartSession", DeviceBridge.Activity, apiKey);

    public void onEndSession() => TellAgent("onEndSession", DeviceBridge.Activity);

    public void setContinueSessionMillis(long milliseconds) => TellAgent("setContinueSessionMillis", milliseconds);

    public void onError(string errorId, string message, string errorClass) =>
        TellAgent("onError", errorId, message, errorClass);

    public void onPageView() => TellAgent("onPageView");

    /// <summary>Can only switch the log on, and is tried on every platform.</summary>
    public void setLogEnabled(bool enabled)
    {
        // False does nothing, so a log that is on stays on.
        if (enabled)
        {
            // Off Android the target is null; an exception from the call ends in the error log.
            DeviceCall.Tell(cls_AnalyticsAgent, "setLogEnabled", DeviceCall.ToErrorLog, true);
        }
    }

    public void setUserID(string userId) => TellAgent("setUserID", userId);

    public void setAge(int age) => TellAgent("setAge", age);

    public void setReportLocation(bool reportLocation) => TellAgent("setReportLocation", reportLocation);

    /// <summary>
    /// Drops only the class object; logEvent does not use it.
    /// </summary>
    public virtual void Dispose() => cls_AnalyticsAgent = null;

    /// <summary>
    /// The array is handed on as the argument list itself, not wrapped as a single argument.
    /// </summary>
    void TellAgent(string method, params object?[] arguments) => Tell(cls_AnalyticsAgent, method, arguments);

    static void Tell(DeviceObject? target, string method, params object?[] arguments)
    {
        if (enabled)
        {
            DeviceCall.Tell(target, method, DeviceCall.ToErrorLog, arguments);
        }
    }
}
