namespace Brimlane.Tests;

/// <summary>The real program, in bad surroundings and at its end.</summary>
public sealed class ProgramTests : IDisposable
{
    readonly VirtualDisplay display = new();

    public void Dispose() => display.Dispose();

    [Theory]
    [InlineData("no display", "DISPLAY", null)]
    [InlineData("no display", "DISPLAY", ":4711")]
    [InlineData("OpenGL 3.3", "MESA_GL_VERSION_OVERRIDE", "2.1")]
    public void WithoutAWindowItSaysWhyAndLeavesNothingBehind(string reason, string variable, string? value)
    {
        display.Variables[variable] = value;

        AssertRefuses(reason, display.StartGame());
        Assert.False(Path.Exists(display.DataFolder));
    }

    [Theory]
    [InlineData("--turbo", "--turbo")]
    [InlineData("--size takes", "--size", "wide")]
    [InlineData("--size takes", "--size", "0x0")]
    [InlineData("--size", "--size")]
    [InlineData("--api-level takes", "--api-level", "x")]
    [InlineData("MotorTest", "--scene", "Nowhere")]
    [InlineData("cannot be written", "--data-dir", "/dev/null/saves")]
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
        VirtualDisplay.Until("the first copy draws", () => display.Look()(640, 100).B > 0.5f);

        AssertRefuses("Another running copy", display.StartGame());

        first.Signal(signal);
        Assert.Equal(0, first.WaitForExit());
        Assert.Empty(first.Lines);
    }

    [Fact]
    public void HelpListsTheOptionsAndTouchesNothing()
    {
        var help = display.StartGame("--help");

        Assert.Equal(0, help.WaitForExit());
        Assert.All(
            ["--data-dir", "--size", "--fullscreen", "--scene", "--verbose"],
            option => Assert.Contains(help.Lines, line => line.TrimStart().StartsWith(option, StringComparison.Ordinal)));
        Assert.False(Path.Exists(display.DataFolder));
    }

    [Fact]
    public void ADamagedPreferencesFileIsSetAsideWithALine()
    {
        const string Damaged = "int cash 12x\n\u0001";
        var preferences = Path.Combine(Directory.CreateDirectory(display.DataFolder).FullName, Preferences.FileName);
        File.WriteAllText(preferences, Damaged);

        var game = display.StartGame();
        VirtualDisplay.Until("the file is set aside", () => File.Exists(preferences + ".damaged-1"));
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("set aside", Assert.Single(game.Lines));
        Assert.Equal(Damaged, File.ReadAllText(preferences + ".damaged-1"));
    }

    static void AssertRefuses(string reason, RunningProgram program)
    {
        Assert.InRange(program.WaitForExit(), 1, 2);
        Assert.Contains(reason, Assert.Single(program.Lines));
    }
}
