using System.Runtime.InteropServices;
using Brimlane.Content;
using Brimlane.Device;

namespace Brimlane.Desktop;

/// <summary>One run of the game, from the options to the last save.</summary>
public static class Launcher
{
    const int BadSurroundings = 1;

    public static int Play(GameOptions options)
    {
        ConsoleLog.Listen(options.IsVerbose);
        using var stop = new CancellationTokenSource();
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        Task.Run(SpriteArt.WarmUp);
        ContentCatalog.Register();
        if (!BootScenes.Openable.Contains(options.Scene))
        {
            var names = string.Join(", ", BootScenes.Openable);
            Log.Notice($"There is no scene \"{options.Scene}\". The scenes are: {names}.");
            return GameCommand.BadUsage;
        }

        // The window comes first, so that a machine that cannot show it is left without a data folder.
        using var window = new GameWindow(options.Size, waitsForDisplay: true, isHidden: true);
        var (claim, refusal) = Claim(options.DataFolder);
        using var held = claim;
        window.Show(options.IsFullscreen);
        if (refusal is not null)
        {
            BootScenes.Refuse(refusal);
            GameLoop.Run(window, stop.Token);
            return BadSurroundings;
        }

        RandomSource.Seed(Random.Shared.Next());
        Activity.Attach(options.ApiLevel);
        BootScenes.Open(options.Scene);
        GameLoop.Run(window, stop.Token);
        Host.Close();

        // A save that cannot be used is refused in the window, in place of the game.
        return Refusal.Current is null ? 0 : BadSurroundings;

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    /// <summary>The claim on the folder, or the refusal that stands in its place.</summary>
    static (IDisposable? Claim, Refusal? Refusal) Claim(string folder)
    {
        try
        {
            var claim = DataFolderLock.Acquire(folder);
            Host.DataFolder = Path.GetFullPath(folder);
            return (claim, null);
        }
        catch (RefusalException refused)
        {
            return (null, refused.Refusal);
        }
    }
}
