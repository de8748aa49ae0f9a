using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brimlane.Playtest;

/// <summary>
/// Starts the game twice on a save folder in a process of its own, as <see cref="TwoStarts"/> does, and holds it to
/// the time a start may take by the wall clock: a process that hangs in a call that never returns is killed, and the
/// hang is what it came to.
/// </summary>
static class ChildGame
{
    /// <summary>The user that the game is started as where it must not be the file system's master.</summary>
    public const int PlainUser = 65534;

    const string ChangeUser = "setpriv";

    /// <summary>How long a start may take by the wall clock, from its beginning to the garage or a refusal.</summary>
    static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(TwoStarts.Patience);

    /// <summary>How long the rest may take: the process coming up, and a purchase after the last start.</summary>
    static readonly TimeSpan OtherLimit = TimeSpan.FromSeconds(90);

    /// <summary>
    /// Why the game cannot be started here on this damage as a user who is not the file system's master, or null when
    /// it can: as this process's own user, or as <see cref="PlainUser"/> when this one is the master.
    /// </summary>
    public static string? WhyNoPlainUser(Damage damage)
    {
        if (OperatingSystem.IsWindows())
        {
            return "files have no Unix mode here";
        }

        if (!Environment.IsPrivilegedProcess)
        {
            return damage.KeptFromPlainUser is null ? null : "only the file system's master can give a file to another user";
        }

        foreach (var folder in Ancestors(AppContext.BaseDirectory))
        {
            if (!File.GetUnixFileMode(folder).HasFlag(UnixFileMode.OtherExecute))
            {
                return $"the program's folder {folder} is closed to other users";
            }
        }

        return File.Exists($"/usr/bin/{ChangeUser}") ? null : $"there is no {ChangeUser} to start the game as another user";
    }

    /// <summary>
    /// The lines that the game said, without their mark, the last "hung ..." when it hung; and the longest that a
    /// start took by the wall clock, in seconds.
    /// </summary>
    public static (List<string> Said, double LongestStart) Run(string folder, bool asPlainUser)
    {
        var (program, arguments) = Self(["saves", SavesCommand.StartInOption, folder]);
        var start = asPlainUser && Environment.IsPrivilegedProcess
            ? new ProcessStartInfo(ChangeUser, [$"--reuid={PlainUser}", $"--regid={PlainUser}", "--clear-groups", program, .. arguments])
            : new ProcessStartInfo(program, arguments);
        (start.RedirectStandardOutput, start.RedirectStandardError, start.RedirectStandardInput) = (true, true, true);
        start.Environment["HOME"] = folder;

        var lines = new BlockingCollection<string>();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
            {
                lines.CompleteAdding();
            }
            else if (line.Data.StartsWith(TwoStarts.Mark + " ", StringComparison.Ordinal))
            {
                lines.Add(line.Data[(TwoStarts.Mark.Length + 1)..]);
            }
        };
        process.ErrorDataReceived += (_, _) => { };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        process.StandardInput.Close();

        var said = new List<string>();
        var (limit, phase) = (OtherLimit, "coming up");
        var clock = Stopwatch.StartNew();
        var longest = 0.0;
        try
        {
            while (true)
            {
                if (!lines.TryTake(out var line, Remaining(limit, clock)))
                {
                    if (lines.IsCompleted)
                    {
                        break;
                    }

                    said.Add($"hung {phase}: nothing came of it within {limit.TotalSeconds:F0} s");
                    process.Kill(entireProcessTree: true);
                    break;
                }

                said.Add(line);
                if (limit == StartLimit)
                {
                    longest = Math.Max(longest, clock.Elapsed.TotalSeconds);
                }

                clock.Restart();
                (limit, phase) = line.StartsWith("start ", StringComparison.Ordinal)
                    ? (StartLimit, line)
                    : (OtherLimit, "after " + line.Split(' ')[0]);
            }
        }
        finally
        {
            process.WaitForExit();
        }

        if (said.LastOrDefault() is not "end" && !said.Exists(line => line.StartsWith("hung", StringComparison.Ordinal)))
        {
            said.Add($"fault the process ended with code {process.ExitCode} before it was done");
        }

        return (said, longest);
    }

    static TimeSpan Remaining(TimeSpan limit, Stopwatch clock) =>
        limit - clock.Elapsed is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    /// <summary>This program and the arguments that tell it what to do, as a new process starts it.</summary>
    public static (string Program, string[] Arguments) Self(string[] told)
    {
        var self = Environment.ProcessPath!;
        return Path.GetFileNameWithoutExtension(self) == "dotnet"
            ? (self, [typeof(ChildGame).Assembly.Location, .. told])
            : (self, told);
    }

    static IEnumerable<string> Ancestors(string path)
    {
        for (var folder = Path.TrimEndingDirectorySeparator(path); !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
        {
            yield return folder;
        }
    }
}
