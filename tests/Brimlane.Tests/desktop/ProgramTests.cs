/*
 * Starts the real game on a virtual display and checks its exit code, its printed lines and the
 * files it leaves. AssertRefuses serves refusals that come without a window,
 * AssertRefusesInAWindow those that wait for a key on a card. Where files are arranged beforehand,
 * a Snapshot from before the start is compared with one from after the end. The arranging must be
 * finished before the game starts.
 */
using System.Runtime.Versioning;

namespace Brimlane.Tests;

/// <summary>The real program, in bad surroundings and at its end.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// Together the bits make rwxr-xr-x: the owner may write, and others may read and enter.
    /// </summary>
    const UnixFileMode ReadableByAll = (UnixFileMode)0b101_101_101 | UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each has an X server and a scratch folder
    /// of its own, and the data folder doesn't exist until the test or the game makes it.
    /// </summary>
    readonly VirtualDisplay display = new();

    public void Dispose() => display.Dispose();

    [Theory]
    [InlineData("no display", "DISPLAY", null)]
    [InlineData("no display", "DISPLAY", ":4711")]
    [InlineData("OpenGL 3.3", "MESA_GL_VERSION_OVERRIDE", "2.1")]
    public void WithoutAWindowItSaysWhyAndLeavesNothingBehind(string reason, string variable, string? value)
    {
        // This has to precede StartGame, because a process gets its environment when it starts.
        display.Variables[variable] = value;

        AssertRefuses(reason, display.StartGame());
        Assert.False(Path.Exists(display.DataFolder));
    }

    /// <summary>
    /// The first string is the expected reason and the rest become the command line, so the case of
    /// "--size" twice passes the option without a value.
    /// </summary>
    [Theory]
    [InlineData("--turbo", "--turbo")]
    [InlineData("--size takes", "--size", "wide")]
    [InlineData("--size takes", "--size", "0x0")]
    [InlineData("--size", "--size")]
    [InlineData("--api-level takes", "--api-level", "x")]
    [InlineData("MotorTest", "--scene", "Nowhere")]
    public void ABadOptionGetsOneLine(string reason, params string[] options)
    {
        AssertRefuses(reason, display.StartGame(options));
        Assert.False(Path.Exists(display.DataFolder));
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void ASecondCopyIsTurnedAwayAndASignalEndsTheFirstQuietly(string signal)
    {
        var first = display.StartGame("--scene", "TestBase");
        // Blue near the top of the picture shows that the scene is drawn. Without this wait the
        // second copy might claim the folder first, and the wrong one would be refused.
        VirtualDisplay.Until("the first copy draws", () => display.Look()(640, 100).B > 0.5f);

        // Clearing out the folder takes away the file, not the claim.
        File.Delete(Path.Combine(display.DataFolder, ".lock"));
        AssertRefusesInAWindow("Another running copy", display.StartGame(), "Escape");

        // The first copy must still be running after the refusal of the second, and end on the
        // signal with code 0 and no output.
        first.Signal(signal);
        Assert.Equal(0, first.WaitForExit());
        Assert.Empty(first.Lines);
    }

    [Theory]
    [InlineData("under a file", "cannot be written", "Return")]
    [InlineData("a .lock folder", "a folder named .lock", "Escape")]
    [InlineData("a dangling link", "test.db is a link to a file that does not exist.", "Return")]
    public void ARefusalAtTheStartIsShownInAWindowAndLeavesTheFilesAlone(string arrangement, string reason, string key)
    {
        // /dev/null is not a folder, so nothing can be made beneath it, even by root.
        var data = arrangement == "under a file" ? "/dev/null/saves" : display.DataFolder;
        // Path.Combine with an empty second part gives the data folder itself, so the other
        // arrangements get just that folder.
        Directory.CreateDirectory(Path.Combine(display.DataFolder, arrangement == "a .lock folder" ? ".lock" : ""));
        if (arrangement == "a dangling link")
        {
            // Nothing is ever made at "gone", so the link leads nowhere.
            File.CreateSymbolicLink(Path.Combine(display.DataFolder, "test.db"), display.PathOf("gone"));
        }

        var before = Snapshot(display.DataFolder);

        AssertRefusesInAWindow(reason, display.StartGame("--data-dir", data), key);
        Assert.Equal(before, Snapshot(display.DataFolder));
    }

    /// <summary>Only a user without privileges can be kept from a file, so a test run as root starts one.</summary>
    [Theory]
    [InlineData("a folder that is not writable", "cannot be written")]
    [InlineData("a save of mode 000", "You have no permission to read and write test.db.")]
    [InlineData("a save of another user", "test.db belongs to another user")]
    public void AFileOrFolderBarredToThePlayerIsShownInAWindow(string arrangement, string reason)
    {
        var save = Path.Combine(display.DataFolder, "test.db");
        // Filled inside the callback, which runs after the folder is made and before the game
        // starts; the outer code would be too late.
        string[] before = [];
        var game = display.StartGameAsAnotherUser(folder =>
        {
            if (arrangement == "a folder that is not writable")
            {
                // Without the write bit the folder can be listed and entered, but no file can be
                // made in it.
                File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            }
            else if (arrangement == "a save of mode 000")
            {
                File.WriteAllText(save, "progress");
                display.GiveToTheOtherUser(save);
                // The mode is taken away last, since a test without privileges couldn't write the
                // text into a file of mode 000.
                File.SetUnixFileMode(save, UnixFileMode.None);
            }
            else if (VirtualDisplay.IsRoot)
            {
                // Made by root, it is another user's to the game.
                File.WriteAllText(save, "progress");
                File.SetUnixFileMode(save, ReadableByAll);
            }
            else
            {
                // A user without privileges can't give a file away, so a link to a file that
                // belongs to root takes its place.
                File.CreateSymbolicLink(save, "/etc/passwd");
            }

            before = Snapshot(folder);
        });

        AssertRefusesInAWindow(reason, game, "Escape");
        Assert.Equal(before, Snapshot(display.DataFolder));
        // Deleting the scratch folder at the end needs write permission on this one, which an
        // arrangement may have removed.
        File.SetUnixFileMode(display.DataFolder, ReadableByAll | UnixFileMode.UserWrite);
    }

    [Fact]
    public void HelpListsTheOptionsAndTouchesNothing()
    {
        var help = display.StartGame("--help");

        Assert.Equal(0, help.WaitForExit());
        // Each option has to open a line, whatever its indentation; a mention within another
        // option's text is not enough.
        Assert.All(
            ["--data-dir", "--size", "--fullscreen", "--scene", "--verbose"],
            option => Assert.Contains(help.Lines, line => line.TrimStart().StartsWith(option, StringComparison.Ordinal)));
        Assert.False(Path.Exists(display.DataFolder));
    }

    [Fact]
    public void ADamagedPreferencesFileIsSetAsideWithALine()
    {
        // "12x" is no whole number, and the control character has no place in a line of text.
        const string Damaged = "int cash 12x\n\u0001";
        var preferences = Path.Combine(Directory.CreateDirectory(display.DataFolder).FullName, Preferences.FileName);
        File.WriteAllText(preferences, Damaged);

        var game = display.StartGame();
        // A signal sent sooner could end the game before it has dealt with the file.
        VirtualDisplay.Until("the file is set aside", () => File.Exists(preferences + ".damaged-1"));
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("set aside", Assert.Single(game.Lines));
        Assert.Equal(Damaged, File.ReadAllText(preferences + ".damaged-1"));
    }

    /// <summary>The card of the refusal is up, its reason printed, and the key closes it with a failure.</summary>
    void AssertRefusesInAWindow(string reason, RunningProgram program, string key)
    {
        // The list pattern wants exactly one printed line. The picture is looked at last, once the
        // text already fits.
        VirtualDisplay.Until(
            "the refusal shows", () => program.Lines is [var line] && line.Contains(reason) && IsCloseButtonUp());
        Assert.False(program.HasEnded);

        // With --sync, xdotool waits until a window of this process exists; the key then goes to
        // that window.
        display.Xdotool($"search --sync --pid {program.Id} windowfocus key {key}");

        Assert.Equal(1, program.WaitForExit());
        // Looked at again after the exit, when the last output is in, so that a line printed while
        // closing would also fail the test.
        Assert.Contains(reason, Assert.Single(program.Lines));
    }

    // The card's yellow button lies below and right of the middle of a window of the display's size; this is the
    // part of it left of its word.
    bool IsCloseButtonUp()
    {
        var colourAt = display.Look();
        var yellow = from y in Enumerable.Range(500, 40)
                     from x in Enumerable.Range(780, 60)
                     where colourAt(x, y) is { R: > 0.9f, G: > 0.6f and < 0.9f, B: < 0.35f }
                     select x;
        // The area has 60 * 40 = 2400 pixels, of which more than 1800 must be yellow.
        return yellow.Count() > 60 * 40 * 3 / 4;
    }

    /// <summary>What the folder holds, but the lock file, with each one's permissions and size.</summary>
    static string[] Snapshot(string folder) =>
    [
        .. Directory.GetFileSystemEntries(folder).Order().Select(path => new FileInfo(path))
            .Where(entry => entry is not { Name: ".lock", Attributes: not FileAttributes.Directory })
            .Select(entry =>
                $"{entry.Name} {entry.LinkTarget} {entry.UnixFileMode} {(entry.Exists ? entry.Length : 0)}"),
    ];

    /// <summary>
    /// For refusals without a card: the program ends by itself with 1 or 2, and waiting for that
    /// first makes Lines complete.
    /// </summary>
    static void AssertRefuses(string reason, RunningProgram program)
    {
        Assert.InRange(program.WaitForExit(), 1, 2);
        Assert.Contains(reason, Assert.Single(program.Lines));
    }
}
