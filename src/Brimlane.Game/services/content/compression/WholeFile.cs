/// <summary>Replaces a file wholly or not at all, by way of a temporary file beside it.</summary>
static class WholeFile
{
    const string TemporaryMark = "_temp";

    public static void Write(string path, Action<Stream> write)
    {
        var name = Path.GetFileName(path);
        var temporaryName = name.Contains('.') ? name.Replace(".", TemporaryMark + ".") : name + TemporaryMark;
        var temporary = Path.Join(Path.GetDirectoryName(path), temporaryName);

        // A good file may bear that name already, even the one being read.
        while (Path.Exists(temporary))
        {
            temporary += TemporaryMark;
        }

        try
        {
            using (var file = File.Create(temporary))
            {
                write(file);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            zq.Common.FileHelper.DeleteFile(temporary);
        }
    }

    /// <summary>Writes a coded form of one file to another, which may be the same.</summary>
    public static void Convert(string source, string target, Action<Stream, Stream> code) => Write(target, output =>
    {
        using var input = File.OpenRead(source);
        code(input, output);
    });
}
