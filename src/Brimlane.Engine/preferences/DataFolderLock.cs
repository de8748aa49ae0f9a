namespace Brimlane.Engine;

/// <summary>Keeps a data folder to one running copy. The system releases the claim however the process ends.</summary>
public static class DataFolderLock
{
    /// <summary>Creates the folder if need be and claims it until the result is disposed.</summary>
    /// <exception cref="IOException">The folder cannot be used; the message is one line for the player.</exception>
    public static IDisposable Acquire(string folder)
    {
        var lockPath = Path.Combine(folder, ".lock");
        try
        {
            // The lock file may be writable in a folder that is not, so a new file is what proves the folder.
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (IsHeld(lockPath))
        {
            throw new IOException($"Another running copy is using the data folder {folder}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException($"The data folder {folder} cannot be written.", error);
        }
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
