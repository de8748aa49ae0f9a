/// <summary>Short prefixed log lines that are dropped unless <see cref="enableLog"/> is on.</summary>
public static class Debugger
{
    /// <summary>
    /// Read at each call, so a change takes effect from the next line on; errors are held back by
    /// it too.
    /// </summary>
    public static bool enableLog;

    public static void Log(object? message, object? context = null)
    {
        // Tested before Prefixed runs, so a dropped line costs no formatting.
        if (enableLog)
        {
            Brimlane.Engine.Log.Debug(Prefixed(message, context));
        }
    }

    public static void LogError(object? message, object? context = null)
    {
        if (enableLog)
        {
            Brimlane.Engine.Log.Error(Prefixed(message, context));
        }
    }

    public static void LogWarning(object? message, object? context = null)
    {
        if (enableLog)
        {
            Brimlane.Engine.Log.Warning(Prefixed(message, context));
        }
    }

    /// <summary>
    /// A message "x" alone gives "ZQ:x"; with the context 3 it gives "ZQ:x (3)".
    /// </summary>
    static string Prefixed(object? message, object? context) =>
        context is null ? $"ZQ:{message}" : $"ZQ:{message} ({context})";
}
