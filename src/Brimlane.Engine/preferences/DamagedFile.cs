namespace Brimlane.Engine;

/// <summary>Moves a saved file that cannot be used out of the way; nothing of the player's is ever deleted.</summary>
public static class DamagedFile
{
    /// <summary>
    /// Renames the file, or a folder that stands in its place, to the first free "name.damaged-N" and tells the player
    /// in one line, which ends with what was lost when that is known.
    /// </summary>
    public static void SetAside(string path, string loss = "")
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !Path.Exists(p));
        try
        {
            if (Directory.Exists(path))
            {
                Directory.Move(path, aside);
            }
            else
            {
                File.Move(path, aside);
            }

            Log.Notice($"{Path.GetFileName(path)} was damaged and has been set aside as {aside}. {loss}".TrimEnd());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Notice($"{Path.GetFileName(path)} is damaged and could not be set aside: {error.Message} {loss}".TrimEnd());
        }
    }
}
