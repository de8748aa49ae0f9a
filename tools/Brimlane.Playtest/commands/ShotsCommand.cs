/*
 * Has two ways to run, chosen by the hidden start option. Usually it prepares one game with fixed
 * progress, boots it, and lets the chosen sets take their pictures one after another in the same
 * window. With the start option it skips that preparation and takes one picture of a start on the
 * save folder it was given. In both ways the logged errors make the exit code.
 */
using System.CommandLine;
using Brimlane.Desktop;

namespace Brimlane.Playtest;

/// <summary>"shots": plays the real game through the real renderer, and takes pictures of all there is to see.</summary>
static class ShotsCommand
{
    /// <summary>
    /// The keys are the words that --only accepts, so a set added here can be chosen at once and
    /// also joins a run without --only.
    /// </summary>
    static readonly Dictionary<string, Action<Album>> Sets = new()
    {
        ["menus"] = MenuShots.Take,
        ["shapes"] = MenuShots.TakeShapes,
        ["race-pages"] = RacePageShots.Take,
        ["bikes"] = ModelShots.TakeBikes,
        ["cars"] = ModelShots.TakeCars,
        ["roads"] = RaceShots.TakeRoads,
        ["races"] = RaceShots.TakeRaces,
        ["moments"] = MomentShots.Take,
        ["mirrors"] = MirrorShots.Take,
        ["save-troubles"] = SaveTroubleShots.Take,
    };

    /// <summary>The options that have a process of its own take one picture of a start on a save made for it.</summary>
    public const string StartOnOption = "--start-on";

    /// <summary>
    /// Names the picture for TakeStart. It is read only when StartOnOption is given, and must then
    /// be given too.
    /// </summary>
    public const string PictureOption = "--picture";

    public static Command Create()
    {
        var folder = new Argument<string>("folder");
        var size = WindowSize.CreateOption();
        var only = new Option<string[]>("--only") { Description = "The sets to take.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong([.. Sets.Keys]);
        var startOn = new Option<string?>(StartOnOption) { Hidden = true };
        var picture = new Option<string?>(PictureOption) { Hidden = true };
        var command = new Command("shots", "Writes pictures of every page, vehicle and place.")
        {
            folder, size, only, startOn, picture,
        };
        // With a save to start on, --only has no effect.
        command.SetAction(given => given.GetValue(startOn) is { } save
            ? RunOn(save, given.GetRequiredValue(folder), given.GetValue(size), given.GetValue(picture)!)
            : Run(given.GetRequiredValue(folder), given.GetValue(size), given.GetValue(only) ?? []));
        return command;
    }

    /// <summary>
    /// Unlike Run, it makes no scratch installation and sets no progress: the save under test must
    /// reach the start as it is.
    /// </summary>
    static int RunOn(string save, string folder, WindowSize size, string picture)
    {
        using var window = new GameWindow(size, smoothsEdges: true);
        Host.DataFolder = save;
        Logged.Listen();
        Log.Guard(() => SaveTroubleShots.TakeStart(new Album(window, folder), picture));
        Host.Close();
        return Logged.Report();
    }

    static int Run(string folder, WindowSize size, string[] only)
    {
        using var installation = new ScratchInstallation();
        using var window = new GameWindow(size, smoothsEdges: true);
        Player.Prepare();
        // The progress is set before Boot, so the game starts up with it already in place.
        Progress.Set(cash: 18_450, gold: 64, level: 7, stagesCleared: 12);
        GameGlobalData.Singleton.userExp += 560;
        Progress.Ride(bike: 3);
        Player.Boot();
        // The filter walks the table, not the option's words, so naming a set twice takes it once.
        // An empty --only takes them all.
        foreach (var (_, take) in Sets.Where(set => only.Length == 0 || only.Contains(set.Key)))
        {
            // A set that throws is logged, and the next one still gets its turn, with an album of
            // its own.
            Log.Guard(() => take(new Album(window, folder)));
        }

        return Logged.Report();
    }
}
