namespace Brimlane.Engine;

/// <summary>Keeps a data folder to one running copy. The system releases the claim however the process ends.</summary>
public static class DataFolderLock
{
    /// <summary>Bytes: a new save, and as much again for the drafts and the journal that saving writes.</summary>
    const int RoomNeeded = 256 * 1024;

    /// <summary>Creates the folder if need be and claims it until the result is disposed.</summary>
    /// <exception cref="IOException">The folder cannot be used; the message is one line for the player.</exception>
    public static IDisposable Acquire(string folder)
    {
        var lockPath = Path.Combine(folder, ".lock");
        try
        {
            Directory.CreateDirectory(folder);
            ProveWritable(folder);
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (IsHeld(lockPath))
        {
            throw new IOException($"Another running copy is using the data folder {folder}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException($"The data folder {folder} cannot be written, or its disk is full.", error);
        }
    }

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
}
