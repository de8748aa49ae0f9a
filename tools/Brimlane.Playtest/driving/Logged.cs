using System.Collections.Concurrent;

namespace Brimlane.Playtest;

/// <summary>What the engine's log has said since <see cref="Listen"/>.</summary>
public static class Logged
{
    const int LinesKept = 2000;

    static readonly ConcurrentQueue<string> Errors = [];
    static readonly ConcurrentQueue<string> Recent = [];

    /// <summary>The latest lines of every level.</summary>
    public static string[] Lines => [.. Recent];

    public static void Listen() => Log.Written += (level, line) =>
    {
        Recent.Enqueue(line);
        if (Recent.Count > LinesKept)
        {
            Recent.TryDequeue(out _);
        }

        if (level == LogLevel.Error)
        {
            Errors.Enqueue(line);
        }
    };

    /// <summary>Prints the unclaimed errors, and gives the exit code of a command that met them.</summary>
    public static int Report()
    {
        var errors = TakeErrors().Distinct().ToList();
        errors.ForEach(Console.Error.WriteLine);
        return errors.Count == 0 ? 0 : 1;
    }

    /// <summary>The errors not yet claimed. One that nobody claims fails the run.</summary>
    public static string[] TakeErrors()
    {
        var taken = new List<string>();
        while (Errors.TryDequeue(out var line))
        {
            taken.Add(line);
        }

        return [.. taken];
    }
}
