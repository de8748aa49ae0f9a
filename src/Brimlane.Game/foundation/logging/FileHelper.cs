namespace zq.Common;

/// <summary>Makes and removes files and folders, shrugging off those that already are as asked.</summary>
public static class FileHelper
{
    public static void CreateFolder(string folderpath)
    {
        if (Directory.Exists(folderpath))
        {
            Log.Debug("目录已存在！");
            return;
        }
        Directory.CreateDirectory(folderpath);
        Log.Debug(folderpath + " 目录创建成功!");
    }

    /// <summary>Removes a folder, which must be empty.</summary>
    public static void DeleteFolder(string folderpath)
    {
        if (!Directory.Exists(folderpath))
        {
            Log.Debug("目录不存在！");
            return;
        }
        Directory.Delete(folderpath);
        Log.Debug(folderpath + " 目录删除成功!");
    }

    /// <summary>Removes everything in a folder and then the folder itself.</summary>
    public static bool DeleteFolderContent(string folderpath)
    {
        if (Directory.Exists(folderpath))
        {
            Directory.Delete(folderpath, recursive: true);
        }

        return true;
    }

    public static FileStream? CreateFile(string filepath, FileMode filemode, FileAccess access)
    {
        var stream = new FileStream(filepath, filemode, access);
        if (File.Exists(filepath))
        {
            return stream;
        }

        stream.Dispose();
        return null;
    }

    public static void DeleteFile(string filepath)
    {
        if (File.Exists(filepath))
        {
            File.Delete(filepath);
        }
    }
}
