namespace Brimlane.Engine;

/// <summary>
/// Keeps a data folder to one running copy. The claim is a lock on the folder itself, which removing a file inside it
/// does not undo, and a locked ".lock" file where folders cannot be locked. The system releases both however the
/// process ends.
/// </summary>
public static class DataFolderLock
{
    /// <summary>Bytes: a new save, and as much again for the drafts and the journal that saving writes.</summary>
    const int RoomNeeded = 256 * 1024;

    const string Unusable = "CANNOT USE THE DATA FOLDER";
    const string Again = "then start the game again.";

    /// <summary>
    /// Creates the folder if need be and claims it until the result is disposed. A refusal leaves the disk as it was.
    /// </summary>
    /// <exception cref="RefusalException">The folder cannot be used; the message is one line for the player.</exception>
    public static IDisposable Acquire(string folder)
    {
        var lockPath = Path.Combine(folder, ".lock");
        var made = new List<string>();
        var claims = new Claims();
        var hasLockFile = false;
        try
        {
            made.AddRange(AbsentFolders(folder));
            Directory.CreateDirectory(folder);
            if (Posix.IsAvailable)
            {
                claims.Add(Posix.LockFolder(folder) ?? throw HeldBy(folder));
            }

            if (Directory.Exists(lockPath))
            {
                throw new RefusalException(new Refusal(Unusable,
                    $"The data folder {folder} holds a folder named .lock, where the game keeps a file of its own.",
                    $"Move that folder away, {Again}"));
            }

            if (!Path.Exists(lockPath))
            {
                made.Insert(0, lockPath);
            }

            claims.Add(new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
            hasLockFile = true;

            // After the claim, so that a copy that is turned away writes nothing into a folder in use.
            ProveWritable(folder);
            return claims;
        }
        catch (RefusalException)
        {
            claims.Dispose();
            Remove(made);
            throw;
        }
        catch (IOException error) when (!hasLockFile && IsHeld(lockPath))
        {
            claims.Dispose();
            throw HeldBy(folder, error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            claims.Dispose();
            Remove(made);
            throw new RefusalException(new Refusal(Unusable,
                $"The data folder {folder} cannot be written, or its disk is full.",
                $"Allow yourself to write to it or make room on its disk, or choose another with --data-dir, {Again}"),
                error);
        }
    }

    static RefusalException HeldBy(string folder, Exception? cause = null) => new(new Refusal(
        "THE GAME IS ALREADY RUNNING",
        $"Another running copy is using the data folder {folder}.",
        "Close the other copy first, or choose another folder with --data-dir."), cause);

    // The lock file proves nothing: it takes no room, and may be writable in a folder that is not.
    static void ProveWritable(string folder)
    {
        var path = Path.Combine(folder, Path.GetRandomFileName());
        using var trial = File.Create(path, bufferSize: 1, FileOptions.DeleteOnClose);
        trial.Write(new byte[RoomNeeded]);
    }

    static bool IsHeld(string lockPath)
    {
        try
        {
            File.OpenRead(lockPath).Dispose();
            return false;
        }
        catch (IOException)
        {
            return File.Exists(lockPath);
        }
    }

    /// <summary>The folder and those above it that do not exist yet, the deepest first.</summary>
    static List<string> AbsentFolders(string folder)
    {
        var absent = new List<string>();
        for (var path = Path.GetFullPath(folder); !Path.Exists(path); path = Path.GetDirectoryName(path)!)
        {
            absent.Add(path);
        }

        return absent;
    }

    /// <summary>Removes, the deepest first, what a refused claim made. What will not go is left as it is.</summary>
    static void Remove(List<string> made)
    {
        try
        {
            foreach (var path in made)
            {
                if (File.Exists(path))
                {
                    File.Delete(path);
                }
                else if (Directory.Exists(path))
                {
                    Directory.Delete(path, recursive: false);
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Debug($"What a refused claim on a data folder made could not all be removed: {error.Message}");
        }
    }

    /// <summary>What a claim holds, released together, the last first.</summary>
    sealed class Claims : List<IDisposable>, IDisposable
    {
        public void Dispose()
        {
            for (var index = Count - 1; index >= 0; index--)
            {
                this[index].Dispose();
            }

            Clear();
        }
    }
}
