using System.Runtime.InteropServices;

namespace Brimlane.Playtest;

/// <summary>
/// A save file that is there but cannot be opened as one: a link to nowhere, a loop of links, a pipe, a link to the
/// null device, a folder, and a file that its user may not read. The game must neither hang on it nor touch it.
/// </summary>
static partial class FileDamages
{
    const UnixFileMode NoAccess = UnixFileMode.None;
    const UnixFileMode PipeMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const string AFolder = "a folder";

    static readonly (string Name, Action<string> Make)[] Kinds =
    [
        ("a link to nowhere", LinkToNowhere),
        ("a loop of links", path =>
        {
            File.CreateSymbolicLink(path, Path.GetFileName(path) + ".loop");
            File.CreateSymbolicLink(path + ".loop", Path.GetFileName(path));
        }),
        ("a pipe", path => Check(MakePipe(path, (uint)PipeMode), "mkfifo", path)),
        ("a link to the null device", path => File.CreateSymbolicLink(path, "/dev/null")),
        (AFolder, path => Directory.CreateDirectory(path)),
    ];

    public static IEnumerable<Damage> All()
    {
        foreach (var file in new[] { SavedGame.DatabaseName, Preferences.FileName })
        {
            foreach (var (name, make) in Kinds)
            {
                yield return new($"{file} {name}", folder => Replace(Path.Combine(folder, file), make), [file])
                {
                    Unopenable = file,
                    MayBeSetAside = name == AFolder,
                };
            }

            // The file is all there: only its user may not read it, so nothing of it may be lost.
            yield return new($"{file} of mode 000", folder =>
            {
                if (!OperatingSystem.IsWindows())
                {
                    File.SetUnixFileMode(Path.Combine(folder, file), NoAccess);
                }

                return true;
            }, [])
            {
                Unopenable = file,
                NeedsPlainUser = true,
            };

            // Left to the master of the file system while the rest is given to the player, it can be read, not written.
            yield return new($"{file} of another user", _ => true, [])
            {
                Unopenable = file,
                NeedsPlainUser = true,
                KeptFromPlainUser = file,
            };
        }
    }

    /// <summary>Puts a link to a file that is not there in place of this one.</summary>
    public static void LinkToNowhere(string path)
    {
        File.Delete(path);
        File.CreateSymbolicLink(path, Path.Combine("elsewhere", Path.GetFileName(path)));
    }

    /// <summary>Gives the folder and all in it but one file to another user, for a game started as that user.</summary>
    public static void GiveTo(string folder, int user, string? kept)
    {
        foreach (var path in Directory.GetFileSystemEntries(folder).Append(folder).Where(path => Path.GetFileName(path) != kept))
        {
            Check(ChangeOwner(path, user, user), "lchown", path);
        }
    }

    static bool Replace(string path, Action<string> make)
    {
        File.Delete(path);
        make(path);
        return true;
    }

    static void Check(int result, string call, string path)
    {
        if (result != 0)
        {
            throw new IOException($"{call} {path}: error {Marshal.GetLastPInvokeError()}");
        }
    }

    [LibraryImport("libc", EntryPoint = "mkfifo", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int MakePipe(string path, uint mode);

    [LibraryImport("libc", EntryPoint = "lchown", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int ChangeOwner(string path, int owner, int group);
}
