using System.Diagnostics;
using System.Security.Cryptography;

namespace Brimlane.Playtest;

/// <summary>
/// What a save folder's entries are, without following links or opening pipes: for each, its kind, where a link
/// points, its mode and a digest of a regular file's bytes. Two prints differ when anything was renamed, replaced or
/// written.
/// </summary>
static class FolderPrint
{
    const string RegularFile = "regular file";

    public static Dictionary<string, string> Of(string folder)
    {
        var entries = Directory.GetFileSystemEntries(folder);
        var print = new Dictionary<string, string>(StringComparer.Ordinal);
        if (entries.Length == 0)
        {
            return print;
        }

        // The kind of an entry (a pipe above all) is what .NET does not tell, so stat says it without opening it.
        var stat = new ProcessStartInfo("stat", ["--format=%F|%a|%s", "--", .. entries]) { RedirectStandardOutput = true };
        using var process = Process.Start(stat)!;
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        foreach (var (path, line) in entries.Zip(lines))
        {
            var (kind, mode, size) = line.Split('|') is [var k, var m, var s] ? (k, m, s) : (line, "", "");
            var target = new FileInfo(path).LinkTarget;
            print[Path.GetFileName(path)] = kind == RegularFile
                ? $"a file of mode {mode}, {size} bytes, {Digest(path)}"
                : target is null ? $"a {kind} of mode {mode}" : $"a link to {target}";
        }

        return print;
    }

    /// <summary>The entries of the earlier print, of those that count, that the later one lacks or has otherwise.</summary>
    public static IEnumerable<string> Changes(
        Dictionary<string, string> before, Dictionary<string, string> after, Func<string, bool> counts) =>
        before.Where(entry => counts(entry.Key)).Select(entry => after.TryGetValue(entry.Key, out var now)
            ? now == entry.Value ? null : $"{entry.Key} was {entry.Value}, now {now}"
            : $"{entry.Key} ({entry.Value}) is gone").OfType<string>();

    /// <summary>Its bytes' digest, or a word for a file that this user may not read, whose mode then tells.</summary>
    /// <summary>Whether the later print holds the entry as it was under another name that begins with its own.</summary>
    public static bool IsSetAside(string name, Dictionary<string, string> before, Dictionary<string, string> after) =>
        after.Any(entry => entry.Key != name && entry.Key.StartsWith(name, StringComparison.Ordinal) && entry.Value == before[name]);

    static string Digest(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            return Convert.ToHexString(SHA256.HashData(stream))[..16];
        }
        catch (UnauthorizedAccessException)
        {
            return "unreadable";
        }
    }
}
