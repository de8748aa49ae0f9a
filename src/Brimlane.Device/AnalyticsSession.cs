namespace Brimlane.Device;

/// <summary>Stands in for the analytics agent's session methods, and only logs them.</summary>
sealed class AnalyticsSession
{
    /// <summary>The key is kept out of the log.</summary>
    public void OnStartSession(object activity, string apiKey) => DeviceLog.Note();

    public void OnEndSession(object activity) => DeviceLog.Note();

    public void SetContinueSessionMillis(long milliseconds) => DeviceLog.Note(milliseconds);

    public void OnError(string errorId, string message, string errorClass) =>
        DeviceLog.Note((errorId, message, errorClass));

    public void OnPageView() => DeviceLog.Note();

    public void SetLogEnabled(bool isEnabled) => DeviceLog.Note(isEnabled);

    public void SetUserID(string userId) => DeviceLog.Note(userId);

    public void SetAge(int age) => DeviceLog.Note(age);

    public void SetReportLocation(bool isReported) => DeviceLog.Note(isReported);
}
