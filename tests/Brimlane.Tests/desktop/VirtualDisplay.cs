using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Brimlane.Tests;

/// <summary>An X server without a monitor, a scratch folder, and the programs that a test starts on them.</summary>
sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>The user and group that own nothing.</summary>
    const int Nobody = 65534;

    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("brimlane-window-");
    readonly List<RunningProgram> programs = [];
    readonly RunningProgram server;

    public VirtualDisplay()
    {
        var screen = $"{Width}x{Height}x24";
        server = new RunningProgram(
            "Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", screen, "-fbdir", scratch.FullName], []);
        Until("the X server starts", () => server.Lines.Any(line => line.All(char.IsDigit)));
        Variables["DISPLAY"] = ":" + server.Lines.First(line => line.All(char.IsDigit));
    }

    /// <summary>The environment of the programs that are started from now on; null unsets a variable.</summary>
    public Dictionary<string, string?> Variables { get; } = new() { ["WAYLAND_DISPLAY"] = null };

    public string DataFolder => PathOf("data");

    /// <summary>A real process keeps its own time, so here a test has to watch for what it expects.</summary>
    public static void Until(string what, Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < RunningProgram.Patience, $"Gave up waiting until {what}.");
            Thread.Sleep(50);
        }
    }

    public string PathOf(string name) => Path.Combine(scratch.FullName, name);

    public RunningProgram StartGame(params string[] options) =>
        StartOurs("Brimlane", options.Contains("--data-dir") ? options : ["--data-dir", DataFolder, .. options]);

    /// <summary>
    /// Runs the game as a user without privileges, who owns the data folder; it is made, and then arranged as the
    /// test needs. Run by such a user, that is the same as <see cref="StartGame"/>.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    public RunningProgram StartGameAsAnotherUser(Action<string> arrange)
    {
        Directory.CreateDirectory(DataFolder);
        if (!IsRoot)
        {
            arrange(DataFolder);
            return StartGame();
        }

        File.SetUnixFileMode(scratch.FullName, (UnixFileMode)0b111_101_101);
        GiveToTheOtherUser(DataFolder);
        arrange(DataFolder);
        Variables["HOME"] = DataFolder;
        return Start("setpriv", [$"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups",
            .. OurCommand("Brimlane", "--data-dir", DataFolder)]);
    }

    /// <summary>Hands a file made by the test to the user of <see cref="StartGameAsAnotherUser"/>.</summary>
    public void GiveToTheOtherUser(string path)
    {
        if (IsRoot)
        {
            Assert.Equal(0, Start("chown", [$"{Nobody}:{Nobody}", path]).WaitForExit());
        }
    }

    // A run started from a background job inherits an ignored SIGINT, which the runtime keeps ignoring; ours
    // start with it as a terminal gives it.
    public RunningProgram StartOurs(string assembly, params string[] arguments) =>
        Start("env", OurCommand(assembly, arguments)[1..]);

    public static bool IsRoot => Environment.UserName == "root";

    public void Xdotool(string command) => Assert.Equal(0, Start("xdotool", command.Split(' ')).WaitForExit());

    /// <summary>What the display now shows, by x and y from the top left.</summary>
    public Func<int, int, Colour> Look()
    {
        var dump = File.ReadAllBytes(PathOf("Xvfb_screen0"));
        var start = dump.Length - Width * Height * sizeof(int);
        return (x, y) =>
            Colour.Hex(BinaryPrimitives.ReadInt32LittleEndian(dump.AsSpan(start + (y * Width + x) * sizeof(int))));
    }

    public void Dispose()
    {
        programs.ForEach(program => program.Dispose());
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        scratch.Delete(recursive: true);
    }

    static string[] OurCommand(string assembly, params string[] arguments) =>
    [
        "env", "--default-signal=INT", "dotnet", Path.Combine(AppContext.BaseDirectory, assembly + ".dll"),
        .. arguments,
    ];

    RunningProgram Start(string file, string[] arguments)
    {
        programs.Add(new RunningProgram(file, arguments, Variables));
        return programs[^1];
    }
}
