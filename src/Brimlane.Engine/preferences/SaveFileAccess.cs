using static Brimlane.Engine.Posix;

namespace Brimlane.Engine;

/// <summary>
/// Decides, without opening it, whether a saved file can be read and written where it lies. One that cannot is never
/// opened, renamed or replaced: a pipe would stop the game at its first read, and a link or a locked file is the
/// player's own arrangement, perhaps with their progress behind it. A link to a file kept elsewhere is welcome.
/// </summary>
public static class SaveFileAccess
{
    public const string Title = "CANNOT OPEN YOUR SAVE";

    const string Again = "then start the game again.";
    const string PutBack = "Put the file back, or move the link away to start a new garage, " + Again;
    const string Repoint = "Point the link at your save, or move it away to start a new garage, " + Again;
    const string MoveAway = "Move it out of the data folder to start a new garage, " + Again;
    const string MakeYours = "Make the file yours, or move it away to start a new garage, " + Again;
    const string Allow = "Allow yourself to read and write it, " + Again;

    /// <summary>Null for a file that is absent, or that is or leads to a file that may be read and written.</summary>
    /// <param name="setsAsideFolder">The caller moves a folder that stands in the file's place aside itself.</param>
    public static Refusal? Check(string path, bool setsAsideFolder = false)
    {
        var name = Path.GetFileName(path);
        var isLink = new FileInfo(path).LinkTarget is not null;
        string target;
        try
        {
            target = Target(path);
        }
        catch (IOException)
        {
            return Refuse($"{name} is a link that leads round in a circle and never reaches a file.", Repoint);
        }

        var what = isLink ? $"{name} is a link to" : $"{name} is";
        var (kind, owner) = Look(target);
        return kind switch
        {
            Kind.None when !isLink => null,
            Kind.Folder when setsAsideFolder && !isLink => null,
            Kind.None => Refuse($"{what} a file that does not exist.", PutBack),
            Kind.File when !IsAvailable || MayReadAndWrite(path) => null,
            Kind.File when owner != User =>
                Refuse($"{name} belongs to another user, who alone may change it.", MakeYours),
            Kind.File or Kind.Hidden => Refuse($"You have no permission to read and write {name}.", Allow),
            Kind.Folder => Refuse($"{what} a folder, not a file.", MoveAway),
            Kind.Pipe => Refuse($"{what} a pipe, not a file.", MoveAway),
            Kind.Device => Refuse($"{what} a device, not a file.", MoveAway),
            _ => Refuse($"{what} a socket, not a file.", MoveAway),
        };
    }

    /// <summary>
    /// The file at the end of a link, or the path itself when it is none. A link that leads round in a circle throws an
    /// <see cref="IOException"/>.
    /// </summary>
    public static string Target(string path) =>
        new FileInfo(path).LinkTarget is null ? path : File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;

    static Refusal Refuse(string reason, string advice) => new(Title, reason, advice);

    static (Kind Kind, uint Owner) Look(string path)
    {
        if (IsAvailable)
        {
            return Posix.Look(path);
        }

        return (Directory.Exists(path) ? Kind.Folder : File.Exists(path) ? Kind.File : Kind.None, 0);
    }
}
