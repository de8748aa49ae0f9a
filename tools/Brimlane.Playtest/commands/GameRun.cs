using System.CommandLine;
using Brimlane.Content;
using Brimlane.Desktop;
using Brimlane.Device;

namespace Brimlane.Playtest;

/// <summary>"game": the program itself, on a data folder, for a check that must see it start as a player does.</summary>
static class GameRun
{
    public const string Name = "game";

    public static Command Create()
    {
        var dataFolder = new Option<string>("--data-dir") { Required = true };
        var size = WindowSize.CreateOption();
        var command = new Command(Name, "Runs the game itself on a data folder.") { dataFolder, size };
        command.Hidden = true;
        command.SetAction(given => Launcher.Play(new GameOptions(
            given.GetRequiredValue(dataFolder), given.GetValue(size), IsFullscreen: false, BootScenes.First,
            Activity.UsualApiLevel, IsVerbose: false)));
        return command;
    }
}
