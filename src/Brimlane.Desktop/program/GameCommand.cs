/*
 * Declares the options, parses the arguments and hands the result to play as a GameOptions. Bad
 * input ends in one line on the error stream and the code BadUsage; otherwise Invoke runs play, or
 * a built-in action such as --help, and its result is the exit code.
 */
using System.CommandLine;
using System.Globalization;
using Brimlane.Content;
using Brimlane.Device;

namespace Brimlane.Desktop;

/// <summary>The program's command line.</summary>
static class GameCommand
{
    /// <summary>
    /// Launcher returns it too, for a scene name that does not exist.
    /// </summary>
    public const int BadUsage = 2;

    public static int Run(string[] arguments, Func<GameOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder that holds the saved game.",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsersDataFolder(),
        };
        var size = WindowSize.CreateOption();
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the display." };
        // Any name passes the parser; Launcher.Play checks it against the scenes that can be
        // opened.
        var scene = new Option<string>("--scene")
        {
            Description = "The scene to open; an unknown name lists them.",
            HelpName = "NAME",
            DefaultValueFactory = _ => BootScenes.First,
        };
        var apiLevel = new Option<int>("--api-level")
        {
            Description = "Play as on a phone of this API level; 10 or lower gets the light content.",
            HelpName = "N",
            DefaultValueFactory = _ => Activity.UsualApiLevel,
            CustomParser = result =>
            {
                // Turns down 0, -3, "ten" and numbers too large for an int alike.
                if (int.TryParse(result.Tokens[0].Value, CultureInfo.InvariantCulture, out var level) && level > 0)
                {
                    return level;
                }

                result.AddError($"--api-level takes a whole number above 0, such as {Activity.UsualApiLevel}.");
                // The parser has to return something, but Run stops at the error, so this value
                // never reaches play.
                return Activity.UsualApiLevel;
            },
        };
        var verbose = new Option<bool>("--verbose") { Description = "Print the debug log." };

        var command = new RootCommand("Brimlane: ride a motorcycle through highway traffic.")
        {
            dataFolder, size, fullscreen, scene, apiLevel, verbose,
        };
        // The values go by position, in the order of GameOptions. Two of them are flags, which
        // could change places without a compile error.
        command.SetAction(given => play(new GameOptions(
            given.GetRequiredValue(dataFolder),
            given.GetValue(size),
            given.GetValue(fullscreen),
            given.GetRequiredValue(scene),
            given.GetValue(apiLevel),
            given.GetValue(verbose))));

        var parsed = command.Parse(arguments);
        // Checked before Invoke, which would report errors in its own way and with its own exit
        // code. Only the first is printed.
        if (parsed.Errors is [var first, ..])
        {
            Console.Error.WriteLine($"{first.Message} See --help.");
            return BadUsage;
        }

        return parsed.Invoke();
    }

    /// <summary>
    /// DoNotVerify gives the path even if the system's folder does not exist yet; by default a
    /// missing folder yields no path, and saves would land relative to the working directory.
    /// </summary>
    static string UsersDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);
}
