namespace Brimlane.Tests;

/// <summary>The real program in a real window, played with a real mouse and keyboard.</summary>
public sealed class RealWindowTests : IDisposable
{
    readonly VirtualDisplay display = new();

    public void Dispose() => display.Dispose();

    [Fact]
    public void AFirstStartLeadsIntoARunningRace()
    {
        var (playButton, speedometer) = Rehearse();
        var game = display.StartGame();

        // The name is white and then yellow, near the top of the loading page.
        var title = new Rect(300, 60, 980, 170);
        VirtualDisplay.Until("the name shows", () => Find(title, IsWhite).Count > 3000);
        Assert.True(Find(title, IsWhite).Average(pixel => pixel.X) < 600);
        Assert.True(Find(title, IsYellow).Average(pixel => pixel.X) > 680);

        // One click, far shorter than a frame.
        VirtualDisplay.Until("the main page shows", () => IsMostlyYellow(playButton));
        var middle = playButton.At(0.5f, 0.5f);
        display.Xdotool($"mousemove {(int)middle.X} {(int)middle.Y} click 1");
        VirtualDisplay.Until("the click leaves the main page", () => !IsMostlyYellow(playButton));

        // Enter takes the main action of every page on the way: the mode, the stage, its start and the set-up.
        VirtualDisplay.Until("the set-up is confirmed", () =>
        {
            display.Xdotool("key Return sleep 0.5");
            return Saved.Contains("int tutorialSetting 1");
        });

        // Left alone, the bike keeps to its least speed and the figure stays as it is.
        display.Xdotool("keydown Up");
        var figures = new HashSet<int>();
        VirtualDisplay.Until(
            "the speed climbs", () => figures.Add(Find(speedometer, IsWhite).Count) && figures.Count > 20);
        display.Xdotool("keyup Up");

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Lines);
        Assert.Contains("int game_enter_count 1", Saved);
    }

    [Fact]
    public void APressThatLosesTheFocusClicksNothing()
    {
        using var rehearsal = Play.FromFirstStart().EnterRace();
        var choice = PlaceOf(rehearsal, "control/button").At(0.5f, 0.5f);
        var rideButton = PlaceOf(rehearsal, "control/ok");
        display.StartGame("--scene", "Playing");
        VirtualDisplay.Until("the set-up shows", () => IsMostlyYellow(rideButton));

        // Window 0 is none. The button comes up while the game is without the focus.
        display.Xdotool($"search --name ^Brimlane$ windowfocus mousemove {(int)choice.X} {(int)choice.Y} sleep 1");
        display.Xdotool("mousedown 1 sleep 1 windowfocus 0 sleep 1 mouseup 1 sleep 1");
        display.Xdotool("search --name ^Brimlane$ windowfocus key Return");

        VirtualDisplay.Until("the set-up is confirmed", () => Saved.Contains("int tutorialSetting 1"));
        Assert.Contains("text steer Lift", Saved);
    }

    string[] Saved => File.ReadAllLines(Path.Combine(display.DataFolder, Preferences.FileName));

    static bool IsWhite(Colour colour) => colour is { R: > 0.9f, G: > 0.9f, B: > 0.9f };

    static bool IsYellow(Colour colour) => colour is { R: > 0.9f, G: > 0.6f and < 0.9f, B: < 0.35f };

    /// <summary>Learns from a run without a window where things will be.</summary>
    static (Rect PlayButton, Rect Speedometer) Rehearse()
    {
        using var game = Play.FromGarage();
        return (PlaceOf(game.Wait(1), "main_play_button"), PlaceOf(game.StartRace().Wait(1), "ingame_speed_num"));
    }

    static Rect PlaceOf(Play game, string widget)
    {
        var (min, max) = game.Read(() =>
        {
            var area = WidgetProbe.BoundsOf(Player.Shown(widget).Single())!.Value;
            return (area.Min, area.Max);
        });
        return new Rect(min.X, min.Y, max.X, max.Y);
    }

    bool IsMostlyYellow(Rect area) => Find(area, IsYellow).Count > area.Width * area.Height / 2;

    List<(int X, int Y)> Find(Rect area, Func<Colour, bool> matches)
    {
        var colourAt = display.Look();
        return
        [
            .. from y in Enumerable.Range((int)area.Top, (int)area.Height)
               from x in Enumerable.Range((int)area.Left, (int)area.Width)
               where matches(colourAt(x, y))
               select (x, y),
        ];
    }
}
