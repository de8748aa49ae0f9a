using System.Diagnostics;
using Brimlane.Content;

namespace Brimlane.Playtest;

/// <summary>
/// What the window shows when the save is in trouble: a file it cannot open, a second copy turned away from a data
/// folder in use, and the word after a damaged save was salvaged. Each needs a start of its own, so each is taken
/// by a new process of this program, on a folder made for it.
/// </summary>
static class SaveTroubleShots
{
    public const string CannotOpen = "cannot-open";
    public const string Salvaged = "salvaged";

    const string RefusalPage = "refusalpanel";
    const string NoticePage = "noticepanel";
    const string DamagedTable = "QuestInfo";

    /// <summary>How long a second copy has to come up and draw its window.</summary>
    static readonly TimeSpan SecondCopyPatience = TimeSpan.FromSeconds(20);

    static readonly TimeSpan SecondCopySettling = TimeSpan.FromSeconds(2);

    static readonly Dictionary<string, (string Page, Action<string> Prepare)> Starts = new()
    {
        [CannotOpen] = (RefusalPage, folder => FileDamages.LinkToNowhere(Path.Combine(folder, SavedGame.DatabaseName))),
        [Salvaged] = (NoticePage, folder => PageDamages.OverwriteTable(folder, DamagedTable)),
    };

    /// <summary>In the shots' own process: a new process for each picture.</summary>
    public static void Take(Album album)
    {
        using var save = SavedGame.Make();
        foreach (var (name, (_, prepare)) in Starts)
        {
            var folder = Copy(save.Folder);
            try
            {
                prepare(folder);
                Run(album, ["shots", album.Folder, ShotsCommand.StartOnOption, folder, ShotsCommand.PictureOption, name], name);
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        TakeSecondCopy(album, save.Folder);
    }

    /// <summary>In a process of its own: starts the game on the folder and takes the page that it must come to.</summary>
    public static void TakeStart(Album album, string name)
    {
        Player.Prepare();
        Scenes.Load(BootScenes.First);
        album.TakePage(name, Starts[name].Page, settling: 0.5f);
    }

    /// <summary>
    /// The program itself, started on a data folder that this process holds as a running copy would. It draws its own
    /// window, so the picture is taken from the display.
    /// </summary>
    static void TakeSecondCopy(Album album, string played)
    {
        var folder = Copy(played);
        try
        {
            using var held = DataFolderLock.Acquire(folder);
            var (program, arguments) = ChildGame.Self([GameRun.Name, "--data-dir", folder]);
            using var copy = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            var said = copy.StandardError.ReadToEndAsync();
            var window = WindowOf(copy);
            if (window is null)
            {
                Log.Error($"The second copy showed no window. It said: {(copy.HasExited ? said.Result.Trim() : "nothing")}");
            }
            else
            {
                Thread.Sleep(SecondCopySettling);
                var file = Path.Combine(album.Folder, "page-second-copy.png");
                Tool("import", "-window", window, file);
                Console.WriteLine(file);
            }

            if (!copy.HasExited)
            {
                copy.Kill();
            }

            copy.WaitForExit();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The first window that the process shows, or null if it ends or shows none in time.</summary>
    static string? WindowOf(Process process)
    {
        var clock = Stopwatch.StartNew();
        while (!process.HasExited && clock.Elapsed < SecondCopyPatience)
        {
            if (Tool("xdotool", "search", "--onlyvisible", "--pid", $"{process.Id}").Split('\n')[0] is [_, ..] window)
            {
                return window;
            }

            Thread.Sleep(TimeSpan.FromMilliseconds(200));
        }

        return null;
    }

    static void Run(Album album, string[] told, string name)
    {
        var (program, arguments) = ChildGame.Self(told);
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var said = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Console.Write(said);
        if (process.ExitCode != 0)
        {
            Log.Error($"The picture {name} was not taken into {album.Folder}: the start ended with code {process.ExitCode}.");
        }
    }

    static string Tool(string name, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(name, arguments) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    static string Copy(string played)
    {
        var folder = Directory.CreateTempSubdirectory("brimlane-shots-").FullName;
        foreach (var file in Directory.GetFiles(played))
        {
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        }

        return folder;
    }
}
