/*
 * Times code between a start and a stop, with one shared watch for untagged calls and one watch
 * per tag. Both kinds of stop end in Stop, which logs the total and returns the same line.
 */
using System.Diagnostics;

namespace rV.Devs;

/// <summary>Stopwatches that log how long a stretch of code took.</summary>
public static class Profiler
{
    const string Started = "StartTrace....................................";
    const string Stopped = "StopTrace....................................";

    static readonly Dictionary<string, Stopwatch> stopWatchs = [];
    /// <summary>
    /// A second untagged start replaces this watch, so nested or overlapping stretches need tags.
    /// </summary>
    static Stopwatch? stopWatch;

    public static string StartTrace()
    {
        Logger.D(Started);
        // Started after the heading is logged, so that the logging is not timed.
        stopWatch = Stopwatch.StartNew();
        return Started;
    }

    public static string StopTrace() => Stop(stopWatch, Stopped);

    public static string StartTrace(string tag)
    {
        var line = $"{tag} {Started}";
        Logger.D(line);
        stopWatchs[tag] = Stopwatch.StartNew();
        return line;
    }

    public static string StopTrace(string tag) => Stop(stopWatchs.GetValueOrDefault(tag), $"{tag} {Stopped}");

    public static void StartTrace(string tag, Action action, int loopCount)
    {
        StartTrace(tag);
        for (var i = 0; i < loopCount; i++)
        {
            action();
        }

        // The time logged covers all the loops together, not one run of the action.
        StopTrace(tag);
    }

    static string Stop(Stopwatch? watch, string heading)
    {
        // Without an earlier start the bare heading is returned and nothing is logged.
        if (watch is null)
        {
            return heading;
        }

        watch.Stop();
        var line = $"{heading}Total Use:{watch.ElapsedMilliseconds}ms";
        Logger.D(line);
        return line;
    }
}
