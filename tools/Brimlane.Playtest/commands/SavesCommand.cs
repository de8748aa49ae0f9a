using System.CommandLine;
using System.Diagnostics;

namespace Brimlane.Playtest;

/// <summary>
/// "saves": damages a played save in every way it knows, one at a time, and starts the game on each: it must reach
/// the main page with all that the damage did not hit.
/// </summary>
static class SavesCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only")
        {
            Description = "Tries only the damages whose names hold this text, as in \"BikeShop.\".",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("saves", "Starts the game on damaged saves and checks what the player keeps.") { only };
        command.SetAction(given => Run(given.GetValue(only)!));
        return command;
    }

    static int Run(string only)
    {
        var clock = Stopwatch.StartNew();
        using var save = SavedGame.Make();
        var damages = Damage.All(Path.Combine(save.Folder, SavedGame.DatabaseName))
            .FindAll(damage => damage.Name.Contains(only, StringComparison.Ordinal));
        var outcomes = new (string? Fault, bool IsRefused)[damages.Count];
        Parallel.For(0, damages.Count, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, index =>
        {
            var fault = save.TryStart(damages[index], out var isRefused);
            outcomes[index] = (fault, isRefused);
        });

        foreach (var (damage, (fault, isRefused)) in damages.Zip(outcomes))
        {
            Console.WriteLine(isRefused ? $"refused by SQLite  {damage.Name}"
                : fault is null ? $"held               {damage.Name}"
                : $"FAILED             {damage.Name}: {fault.Split('\n')[0]}");
        }

        var tried = outcomes.Count(outcome => !outcome.IsRefused);
        var held = outcomes.Count(outcome => outcome is { IsRefused: false, Fault: null });
        Console.WriteLine($"saves: {tried} kinds of damage, {held} held ({damages.Count - tried} refused by SQLite), "
            + $"{clock.Elapsed.TotalSeconds:F0} s");
        return held == tried ? 0 : 1;
    }
}
