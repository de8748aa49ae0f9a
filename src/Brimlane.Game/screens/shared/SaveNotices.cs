using System.Collections.Concurrent;

/// <summary>
/// Shows in the window what the log tells the player: a save that was set aside, mended or not written, or a purchase
/// finished at the start. Each notice comes once, as a toast that fades by itself; those that arrive together share
/// one toast, which reads them one after another as far as they fit.
/// </summary>
public class SaveNotices : TUGlobalSingleton<SaveNotices>
{
    /// <summary>A saved file set aside or started anew; also the heading of a notice that names none.</summary>
    public const string Damaged = "DAMAGED SAVE";

    public const string NotSaved = "NOT SAVED";

    /// <summary>A damaged save of which what could be read has been kept.</summary>
    public const string Mended = "SAVE MENDED";

    /// <summary>A save of an older data version, seeded again.</summary>
    public const string Updated = "SAVE UPDATED";

    /// <summary>A purchase that the program ended in, settled at the next start.</summary>
    public const string PurchaseFinished = "PURCHASE FINISHED";

    // What the engine says when it could not write the preferences.
    const string NotSavedWords = "could not be saved";

    // About four lines of the toast's text.
    const int MostCharacters = 220;

    static readonly ConcurrentQueue<(string Line, string? Heading)> arrived = [];
    static readonly ConcurrentDictionary<string, string> headings = [];
    static bool isListening;

    readonly List<(string Line, string? Heading)> waiting = [];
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
                    arrived.Enqueue((line, headings.TryRemove(line, out var heading) ? heading : null));
                }
            };
            _ = Singleton;
        }
    }

    /// <summary>Tells the player in one plain sentence or two, under this heading, what became of the save.</summary>
    public static void Tell(string heading, string line)
    {
        if (isListening)
        {
            headings[line] = heading;
        }

        Log.Notice(line);
    }

    /// <summary>Tells the player that what was just done has not been kept, and why.</summary>
    public static void CouldNotSave(string reason) => Tell(NotSaved, $"Your progress {NotSavedWords}: {reason}.");

    protected override void Update()
    {
        while (arrived.TryDequeue(out var notice))
        {
            if (!waiting.Exists(other => other.Line == notice.Line) && !onShow.Contains(notice.Line))
            {
                waiting.Add(notice);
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
        var lines = waiting.ConvertAll(notice => notice.Line.Replace(folder, "", StringComparison.Ordinal));
        var shown = 1;
        while (shown < lines.Count && lines.Take(shown + 1).Sum(line => line.Length + 1) <= MostCharacters)
        {
            shown++;
        }

        // The heading that a teller gave wins over one read from the words of the engine's own notices.
        NoticePage.title = waiting.Find(notice => notice.Heading is not null).Heading
            ?? (waiting[0].Line.Contains(NotSavedWords, StringComparison.Ordinal) ? NotSaved : Damaged);
        NoticePage.text = string.Join(' ', lines.Take(shown))
            + (lines.Count > shown ? $" And {lines.Count - shown} more." : "");
        onShow.AddRange(waiting.Select(notice => notice.Line));
        waiting.Clear();
        UIPage.ShowPage<NoticePage>();
    }
}
