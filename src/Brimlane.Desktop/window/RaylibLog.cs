using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brimlane.Desktop;

/// <summary>Takes Raylib's warnings, which would otherwise be printed, and ends a start that cannot succeed.</summary>
static unsafe class RaylibLog
{
    const int WarningsKept = 8;
    const string NoGl = "OpenGL 3.3 is not available";

    /// <summary>After these Raylib goes on and dies of a segmentation fault: the last chance to leave.</summary>
    static readonly (string Start, string Reason)[] Hopeless =
    [
        ("GLFW: Failed to initialize GLFW", "there is no display"),
        ("GLFW: Failed to initialize Window", NoGl),
        ("GLFW: Error: 65542 ", NoGl), // no GL at all
        ("GLFW: Error: 65543 ", NoGl), // not this version
        ("GLFW: Error: 65545 Description: GLX", NoGl), // no pixel format
    ];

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
        var line = Logging.GetLogMessage((nint)format, (nint)arguments);
        foreach (var (start, reason) in Hopeless)
        {
            if (line.StartsWith(start, StringComparison.Ordinal))
            {
                Console.Error.WriteLine($"Brimlane cannot open a window: {reason}.");
                Environment.Exit(1);
            }
        }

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
