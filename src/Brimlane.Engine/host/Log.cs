namespace Brimlane.Engine;

/// <summary>How much a line matters. A notice is meant for the player, such as a save that was set aside.</summary>
public enum LogLevel { Debug, Warning, Notice, Error }

/// <summary>The engine's log. It prints nothing itself: the program or a test listens.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Debug(string line) => Written?.Invoke(LogLevel.Debug, line);

    public static void Warning(string line) => Written?.Invoke(LogLevel.Warning, line);

    public static void Notice(string line) => Written?.Invoke(LogLevel.Notice, line);

    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);

    public static void Exception(Exception failure) => Error(failure.ToString());

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }
}
