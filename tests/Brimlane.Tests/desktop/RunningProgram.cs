/*
 * Runs a child process and gathers both of its output streams in one queue, which a test can read
 * while the program is still running. WaitForExit is for programs that should end by themselves or
 * after Signal; Dispose ends by force what is left.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brimlane.Tests;

/// <summary>A child process, and all that it has printed.</summary>
sealed class RunningProgram : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly ConcurrentQueue<string> lines = [];
    readonly Process process;

    public RunningProgram(string file, string[] arguments, Dictionary<string, string?> variables)
    {
        var start =
            new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in variables)
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        // The handlers are attached before reading begins, so that no early line is missed.
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>
    /// A copy, so a caller's array doesn't change as more lines arrive.
    /// </summary>
    public string[] Lines => [.. lines];

    public bool HasEnded => process.HasExited;

    public int Id => process.Id;

    public void Signal(string name)
    {
        // Process.Kill would end the program at once; a named signal such as TERM lets it finish
        // in its own way.
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Gives the exit code.</summary>
    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The program does not end.");

        // Only the wait without a limit also waits for the last lines.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        // The process must be gone before the display deletes the folder it was using.
        process.WaitForExit();
        process.Dispose();
    }

    void Keep(object sender, DataReceivedEventArgs received)
    {
        // Null marks the end of a stream. Blank lines are dropped as well, so they don't count
        // where a test expects a single line.
        if (received.Data is { Length: > 0 } line)
        {
            lines.Enqueue(line);
        }
    }
}
