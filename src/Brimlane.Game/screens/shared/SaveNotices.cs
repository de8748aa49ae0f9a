using System.Collections.Concurrent;

/// <summary>
/// Shows in the window what the log tells the player: a save that was set aside, or progress that could not be saved.
/// Each notice comes once, as a toast that fades by itself; those that arrive together share one toast.
/// </summary>
public class SaveNotices : TUGlobalSingleton<SaveNotices>
{
    const string Saved = "could not be saved";

    static readonly ConcurrentQueue<string> arrived = [];
    static bool isListening;

    readonly List<string> waiting = [];
    readonly List<string> onShow = [];

    /// <summary>Starts gathering notices, from any thread. The toasts wait until no scene is loading.</summary>
    public static void Listen()
    {
        if (!isListening)
        {
            isListening = true;
            Log.Written += (level, line) =>
            {
                if (level == LogLevel.Notice)
                {
                    arrived.Enqueue(line);
                }
            };
            _ = Singleton;
        }
    }

    /// <summary>Tells the player that what was just done has not been kept, and why.</summary>
    public static void CouldNotSave(string reason) => Log.Notice($"Your progress {Saved}: {reason}.");

    protected override void Update()
    {
        while (arrived.TryDequeue(out var line))
        {
            if (!waiting.Contains(line) && !onShow.Contains(line))
            {
                waiting.Add(line);
            }
        }

        if (UIPage.GetActivePage<NoticePage>() is not null)
        {
            return;
        }

        onShow.Clear();
        if (waiting.Count == 0 || GameSceneManager.Singleton is not { isLoading: false })
        {
            return;
        }

        // The folder is the player's own and the same for every file, so the window names the file alone.
        var folder = Host.DataFolder.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
        var first = waiting[0];
        NoticePage.title = first.Contains(Saved, StringComparison.Ordinal) ? "NOT SAVED" : "DAMAGED SAVE";
        NoticePage.text = first.Replace(folder, "", StringComparison.Ordinal)
            + (waiting.Count > 1 ? $" And {waiting.Count - 1} more." : "");
        onShow.AddRange(waiting);
        waiting.Clear();
        UIPage.ShowPage<NoticePage>();
    }
}
