public static partial class ResourceCommon
{
    /// <summary>
    /// With suffix false the name ends at the last dot: "Assets/Scenes/Main.scene" has its last
    /// slash at 13 and its last dot at 18, so characters 14 to 17 give "Main". A path without a
    /// slash raises in LastSlash, whatever suffix says.
    /// </summary>
    public static string GetFileName(string filePath, bool suffix)
    {
        var path = Slashed(filePath);
        var start = LastSlash(path) + 1;
        if (suffix)
        {
            return path[start..];
        }

        var dot = path.LastIndexOf('.');
        return dot < 0 ? throw new ArgumentException("can not find .!!!") : path[start..dot];
    }

    /// <summary>
    /// Keeps the suffix, since a folder's name need not hold a dot and ".svn" would otherwise come
    /// out empty.
    /// </summary>
    public static string GetFolderName(string path) => GetFileName(Cleaned(path), suffix: true);

    /// <summary>The path up to and including its last slash.</summary>
    public static string GetFloder(string path)
    {
        var cleaned = Cleaned(path);
        return cleaned[..(LastSlash(cleaned) + 1)];
    }

    public static void CheckFolder(string path) => Directory.CreateDirectory(path);

    /// <summary>The file's plain path, its folder made ready.</summary>
    public static string GetPath(string filePath)
    {
        CheckFolder(GetFloder(filePath));
        return Cleaned(filePath);
    }

    /// <summary>
    /// The last "/Assets" counts: "C:\game\Assets\a.mat" gives "Assets/a.mat". Without a match, -1
    /// + 1 is 0 and the whole slashed path comes back.
    /// </summary>
    public static string GetAssetPath(string file)
    {
        var path = Slashed(file);
        return path[(path.LastIndexOf("/Assets", StringComparison.Ordinal) + 1)..];
    }

    public static string GetFileSuffix(string filePath)
    {
        var dot = filePath.LastIndexOf('.');
        return dot < 0
            ? throw new ArgumentException("can not find Suffix!!! the filePath is : " + filePath)
            : filePath[(dot + 1)..];
    }

    /// <summary>
    /// Appends to the caller's list, the files of subfolders before the folder's own.
    /// </summary>
    public static void GetFiles(string path, List<string> list, bool recursion)
    {
        foreach (var folder in recursion ? Directory.GetDirectories(path) : [])
        {
            if (GetFolderName(folder) != ".svn")
            {
                GetFiles(folder, list, recursion);
            }
        }

        // GetFileSuffix leaves out the dot, hence "meta".
        list.AddRange(Directory.GetFiles(path).Where(file => GetFileSuffix(file) != "meta"));
    }

    static string Slashed(string path) => path.Replace('\\', '/');

    static string Cleaned(string path) => Slashed(path.Replace("file://", ""));

    static int LastSlash(string path) =>
        path.LastIndexOf('/') is >= 0 and var index ? index : throw new ArgumentException("can not find /!!!");
}
