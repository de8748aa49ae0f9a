/*
 * Formats a message with its call site and passes it on: debug lines through the replaceable
 * logAction, warnings and errors straight to Log. The compiler fills in the caller arguments where
 * they are omitted, so a wrapper must pass its own on, or the line names the wrapper.
 */
using System.Runtime.CompilerServices;

namespace rV.Devs;

/// <summary>Writes debug, warning and error lines that name their caller.</summary>
public static class Logger
{
    public const bool ERROR = true;
    public const bool WARNING = true;
    public const bool DEBUG = true;

    /// <summary>Where debug lines go. Warnings and errors always go to the engine's log.</summary>
    public static Action<object?> logAction = line => Log.Debug($"{line}");

    public static void D(object? message,
        [CallerFilePath] string file = "", [CallerLineNumber] int line = 0, [CallerMemberName] string method = "")
    {
        try
        {
            logAction(WithCaller(message, file, line, method));
        }
        catch (Exception failure)
        {
            // Reached when formatting or logAction throws; the bare message goes out first, then
            // the reason.
            logAction(message);
            logAction(failure);
        }
    }

    public static void D(Func<string> func)
    {
        try
        {
            // The text is built inside the try, so a func that throws is logged and does not
            // disturb the caller.
            logAction(func());
        }
        catch (Exception failure)
        {
            logAction(failure);
        }
    }

    public static void E(object? message,
        [CallerFilePath] string file = "", [CallerLineNumber] int line = 0, [CallerMemberName] string method = "") =>
        Log.Error(WithCaller(message, file, line, method));

    public static void W(object? message,
        [CallerFilePath] string file = "", [CallerLineNumber] int line = 0, [CallerMemberName] string method = "") =>
        Log.Warning(WithCaller(message, file, line, method));

    static string WithCaller(object? message, string file, int line, string method) =>
        FormattableString.Invariant($"{message},\n File:{Path.GetFileName(file)}, Line:{line}, Method:{method}");
}
