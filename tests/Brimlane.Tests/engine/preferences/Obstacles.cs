using System.Diagnostics;

namespace Brimlane.Tests;

/// <summary>Things that can stand where a saved file should be, and a way to see that none has been touched.</summary>
static class Obstacles
{
    public static readonly TheoryData<string, string> Kinds = new()
    {
        { "pipe", "is a pipe, not a file." },
        { "dangling link", "is a link to a file that does not exist." },
        { "link loop", "is a link that leads round in a circle" },
        { "link to a device", "is a link to a device, not a file." },
    };

    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "pipe":
                using (var make = Process.Start("mkfifo", [path]))
                {
                    make.WaitForExit();
                }

                break;
            case "folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "note"), "kept");
                break;
            case "dangling link":
                File.CreateSymbolicLink(path, Path.Combine(Path.GetDirectoryName(path)!, "gone", "save"));
                break;
            case "link loop":
                File.CreateSymbolicLink(path, path + ".other");
                File.CreateSymbolicLink(path + ".other", path);
                break;
            default:
                File.CreateSymbolicLink(path, "/dev/null");
                break;
        }
    }

    /// <summary>Every name in the folder, with what each is and, for a link, where it leads.</summary>
    public static string[] Describe(string folder) =>
    [
        .. Directory.GetFileSystemEntries(folder).Order().Select(path => new FileInfo(path) switch
        {
            { LinkTarget: { } target } => $"{path} -> {target}",
            var entry => $"{path} {entry.Attributes} {(entry.Exists ? entry.Length : -1)}",
        }),
    ];
}
