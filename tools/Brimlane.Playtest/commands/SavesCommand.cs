using System.CommandLine;
using System.Diagnostics;

namespace Brimlane.Playtest;

/// <summary>
/// "saves": damages a played save in every way it knows, one at a time, below the rows and in its files as well as
/// in its cells, and starts the game twice on each, side by side in processes of their own. Each start must reach
/// the garage, or a window that names the file it cannot use, in time, and keep all that the damage did not hit.
/// </summary>
static class SavesCommand
{
    /// <summary>The option that has this program start the game twice on a folder, for the check's own processes.</summary>
    public const string StartInOption = "--start-in";

    public static Command Create()
    {
        var only = new Option<string>("--only")
        {
            Description = "Tries only the damages whose names hold this text, as in \"BikeShop.\".",
            DefaultValueFactory = _ => "",
        };
        var startIn = new Option<string?>(StartInOption) { Hidden = true };
        var command = new Command("saves", "Starts the game on damaged saves and checks what the player keeps.")
        {
            only, startIn,
        };
        command.SetAction(given => given.GetValue(startIn) is { } folder ? TwoStarts.Run(folder) : Run(given.GetValue(only)!));
        return command;
    }

    static int Run(string only)
    {
        var clock = Stopwatch.StartNew();
        using var save = SavedGame.Make();
        var damages = Damage.All(save.Folder).FindAll(damage => damage.Name.Contains(only, StringComparison.Ordinal));
        var verdicts = new Verdict[damages.Count];
        Parallel.For(0, damages.Count, new() { MaxDegreeOfParallelism = Environment.ProcessorCount },
            index => verdicts[index] = Try(save, damages[index]));

        foreach (var (damage, verdict) in damages.Zip(verdicts))
        {
            var word = !verdict.IsTried ? "" : verdict.Held ? "held" : "FAILED";
            var kept = verdict.IsTried ? $", {verdict.Kept} of {verdict.Things} kept" : "";
            var fault = verdict.Fault is { } text ? $": {text}" : "";
            Console.WriteLine($"{word,-6} {damage.Name}: {verdict.Outcome}{kept}{fault}".TrimStart());
        }

        var tried = verdicts.Where(verdict => verdict.IsTried).ToList();
        var held = tried.Count(verdict => verdict.Held);
        Console.WriteLine($"{save.Things.Length} things in the save; {damages.Count - tried.Count} damages not tried; "
            + $"longest start {verdicts.Select(verdict => verdict.LongestStart).DefaultIfEmpty().Max():F1} s; {clock.Elapsed.TotalSeconds:F0} s in all");
        Console.WriteLine($"saves: {held} of {tried.Count} held, {tried.Sum(verdict => verdict.Kept)} of "
            + $"{tried.Sum(verdict => verdict.Things)} things kept");
        return held == tried.Count ? 0 : 1;
    }

    /// <summary>A damage that the check itself could not make or judge is a fault of its own.</summary>
    static Verdict Try(SavedGame save, Damage damage)
    {
        try
        {
            return save.Try(damage);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            return new("not started", 0, save.Things.Length, $"the check could not try it: {error.Message}");
        }
    }
}
