namespace Brimlane.Engine;

/// <summary>
/// The player's small saved values: a map from key to an integer, a float or a text, kept in the data folder.
/// A key holds one kind at a time, and reading it as another kind gives the default.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.txt";

    static Dictionary<string, PreferenceValue>? values;
    static PreferenceWriter? writer;
    static bool changed;

    static Dictionary<string, PreferenceValue> Values => values ??= Open();

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Values.GetValueOrDefault(key).Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new PreferenceValue(Int: value));

    public static void SetFloat(string key, float value) => Set(key, new PreferenceValue(Float: value));

    public static void SetString(string key, string value) => Set(key, new PreferenceValue(Text: value));

    public static void DeleteKey(string key) => changed |= Values.Remove(key);

    /// <summary>Starts writing what this frame changed, without waiting for the disk.</summary>
    public static void SaveInBackground()
    {
        if (changed)
        {
            changed = false;
            writer?.Post([.. Values]);
        }
    }

    /// <summary>Returns once everything set so far is on disk, or has failed to get there, and says which.</summary>
    public static bool Flush()
    {
        SaveInBackground();
        return writer?.WritePending() ?? values is not { Count: > 0 };
    }

    static void Set(string key, PreferenceValue value)
    {
        changed |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    static Dictionary<string, PreferenceValue> Open()
    {
        var path = Path.Combine(Host.DataFolder, FileName);
        var loaded = new Dictionary<string, PreferenceValue>();
        if (SaveFileAccess.Check(path) is { } refusal)
        {
            // Nothing is ever written over a file that may still hold the player's progress.
            Log.Notice($"{refusal.Reason} Nothing will be saved.");
            return loaded;
        }

        writer = new PreferenceWriter(path);
        if (File.Exists(path) && ReadOrRefuse(path) is { } text && !PreferenceFormat.Parse(text, loaded, out var lost))
        {
            DamagedFile.SetAside(path, lost switch
            {
                0 => "",
                1 => "One saved value could not be read and is back to what a new player has.",
                _ => $"{lost} saved values could not be read and are back to what a new player has.",
            });
            changed = true;
        }

        return loaded;
    }

    /// <summary>The file's text; null, and nothing written from then on, when it cannot be read after all.</summary>
    static string? ReadOrRefuse(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Notice($"{FileName} cannot be read, so nothing will be saved: {error.Message}");
            writer = null;
            return null;
        }
    }
}

/// <summary>One saved value; exactly one of its three kinds is set.</summary>
readonly record struct PreferenceValue(int? Int = null, float? Float = null, string? Text = null);
