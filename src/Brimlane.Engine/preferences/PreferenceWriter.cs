using System.Text;

namespace Brimlane.Engine;

/// <summary>
/// Puts snapshots of the preferences on disk from a pool thread. The file is only ever replaced whole, so a crash or
/// a full disk leaves the last good one in place.
/// </summary>
sealed class PreferenceWriter(string given)
{
    // A link to a file kept elsewhere stays a link: the file at its end is the one replaced.
    readonly string path = SaveFileAccess.Target(given);

    readonly Lock writing = new();
    KeyValuePair<string, PreferenceValue>[]? pending;
    bool failing;

    /// <summary>Queues a snapshot, superseding one that has not been written yet.</summary>
    public void Post(KeyValuePair<string, PreferenceValue>[] snapshot)
    {
        Volatile.Write(ref pending, snapshot);
        ThreadPool.QueueUserWorkItem(static writer => writer.WritePending(), this, preferLocal: false);
    }

    /// <summary>Writes the queued snapshot. One that fails stays queued for the next attempt.</summary>
    /// <returns>Whether all that was queued is now on disk.</returns>
    public bool WritePending()
    {
        lock (writing)
        {
            if (Volatile.Read(ref pending) is { } snapshot && TryReplaceFile(PreferenceFormat.Print(snapshot)))
            {
                Interlocked.CompareExchange(ref pending, null, snapshot);
            }

            return Volatile.Read(ref pending) is null;
        }
    }

    bool TryReplaceFile(string text)
    {
        var draft = path + ".new";
        try
        {
            // Only a file is ever replaced: never a device, a pipe or a folder that has come to stand in its place.
            if (SaveFileAccess.Check(path) is { } refusal)
            {
                throw new IOException(refusal.Reason);
            }

            using (var file = File.Create(draft))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
            failing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!failing)
            {
                Log.Notice($"Your progress could not be saved: {error.Message}");
            }

            failing = true;
        }

        return !failing;
    }
}
