using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brimlane.Desktop;

/// <summary>Takes Raylib's warnings, which would otherwise be printed, and ends a start that cannot succeed.</summary>
static unsafe class RaylibLog
{
    const int WarningsKept = 8;

    static readonly Queue<string> Warnings = [];

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Receive);
    }

    public static string TakeWarnings()
    {
        lock (Warnings)
        {
            var text = string.Join('\n', Warnings);
            Warnings.Clear();
            return text;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Receive(int level, sbyte* format, sbyte* arguments)
    {
        // After either of these Raylib goes on and dies of a segmentation fault, so this is the last chance to leave.
        var reason = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" => "Brimlane cannot open a window: there is no display.",
            "GLFW: Failed to initialize Window" => "Brimlane cannot open a window: OpenGL 3.3 is not available.",
            _ => null,
        };
        if (reason != null)
        {
            Console.Error.WriteLine(reason);
            Environment.Exit(1);
        }

        var line = Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Debug(line);
        lock (Warnings)
        {
            Warnings.Enqueue(line);
            if (Warnings.Count > WarningsKept)
            {
                Warnings.Dequeue();
            }
        }
    }
}
