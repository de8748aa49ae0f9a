using System.Runtime.CompilerServices;

namespace rV.Devs;

/// <summary>Developer switches, and drawing aids that draw nothing in this build.</summary>
public static class Dev
{
    public const bool DEBUG = false;
    public const bool ERROR = true;
    public const string DEV = "_Dev";

    public static void DrawLine(Vector3 start, Vector3 end)
    {
    }

    public static void DrawLine(Vector3 start, Vector3 end, Colour color)
    {
    }

    public static void DrawRay(Vector3 start, Vector3 dir, Colour color)
    {
    }
}

/// <summary>A failure raised by the game's own code.</summary>
public class DevException(string message, Exception? innerException = null)
    : ApplicationException(message, innerException);

/// <summary>Lets any object write a debug line.</summary>
public static class DevExtension
{
    public static void Log(this object self, object? message,
        [CallerFilePath] string file = "", [CallerLineNumber] int line = 0, [CallerMemberName] string method = "") =>
        Logger.D(message, file, line, method);
}
