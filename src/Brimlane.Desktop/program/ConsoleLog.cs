using System.Collections.Concurrent;

namespace Brimlane.Desktop;

/// <summary>Prints the log: all of it for a developer, and for a player only what went wrong, a line for each.</summary>
static class ConsoleLog
{
    static readonly ConcurrentDictionary<string, bool> PrintedErrors = [];

    public static void Listen(bool isVerbose)
    {
        Log.Written += (level, text) =>
        {
            if (isVerbose || level == LogLevel.Notice)
            {
                Console.Error.WriteLine(text);
            }
            else if (level == LogLevel.Error)
            {
                PrintOnce(text.Split('\n')[0].TrimEnd());
            }
        };

        // The window shows it as well, but a player who started the game from a terminal looks there.
        Refusal.Raised += refusal => Console.Error.WriteLine(refusal);
    }

    // A callback that fails is apt to do so in every frame.
    static void PrintOnce(string headline)
    {
        if (PrintedErrors.TryAdd(headline, true))
        {
            Console.Error.WriteLine(headline);
        }
    }
}
