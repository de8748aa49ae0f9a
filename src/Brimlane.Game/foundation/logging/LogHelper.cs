using System.Globalization;
using System.Text;

namespace zq.Common;

/// <summary>Once started, copies every error line of the log to the end of a file in the data folder.</summary>
public static class LogHelper
{
    public static readonly string logSavePath = $"{Host.DataFolder}/Log.txt";

    static readonly Lock gate = new();
    static FileStream? fs;

    public static void Start()
    {
        if (fs is not null)
        {
            return;
        }

        fs = new FileStream(logSavePath, FileMode.Append, FileAccess.Write, FileShare.Read);

        // The engine logs an exception as one error line that already holds its stack trace.
        Log.Written += (level, line) => Handle(line, "", level);
    }

    public static void Handle(string condition, string stackTrace, LogLevel type)
    {
        if (type != LogLevel.Error)
        {
            return;
        }

        var time = Clock.Now.ToString("yyyy-MM-dd HH:mm:ss fff", CultureInfo.InvariantCulture);
        Write($"[{time}]{type}{condition}{stackTrace}");
    }

    public static void Write(string fileContent)
    {
        lock (gate)
        {
            fs?.Write(Encoding.Default.GetBytes(fileContent + "\n"));
            fs?.Flush();
        }
    }
}
