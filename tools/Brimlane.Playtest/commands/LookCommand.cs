/*
 * Carries out the given steps in order on one Studio and one window, so a step works on the scene,
 * copies and camera that the steps before it left. The run has a temporary data folder of its own,
 * which is deleted at the end. Errors are gathered along the way, printed together and turned into
 * the exit code.
 */
using System.CommandLine;
using Brimlane.Content;
using Brimlane.Desktop;

namespace Brimlane.Playtest;

/// <summary>"look": pictures of templates and scenes through the real renderer, for whoever makes content.</summary>
static class LookCommand
{
    /// <summary>
    /// Studio.Take and Studio.Adjust decide which steps are understood, so a step added there must
    /// be described here by hand.
    /// </summary>
    const string StepsHelp = """
        Steps, carried out in order:
          scene:NAME                        opens a scene
          PATH[@X,Y,Z[,YAW]]                adds a copy of a template
          clear                             removes the copies
          hide:NAME  show:NAME              switches objects of that name within the copies
          paint:RRGGBB                      sets "_MainTint" in the copies
          sun:PITCH,YAW[,INTENSITY]  night:AMOUNT  background:RRGGBB  fov:DEGREES
          way:one|two  daylight:NAME        in "Playing": Morning, Noon, Night, Rain or RainyNight
          eye:X,Y,Z,PITCH,YAW               places the camera
          orbit:YAW,PITCH[,ZOOM]            frames the copies; yaw 0 looks from behind
          wait:SECONDS                      lets time pass
          FILE.png                          writes a picture
        """;

    public static Command Create()
    {
        var steps = new Argument<string[]>("steps") { Description = StepsHelp };
        var size = WindowSize.CreateOption();
        var command = new Command("look", "Draws templates and scenes into PNG files.") { steps, size };
        command.SetAction(given => Run(given.GetRequiredValue(steps), given.GetValue(size)));
        return command;
    }

    static int Run(string[] steps, WindowSize size)
    {
        Logged.Listen();
        Host.DataFolder = Directory.CreateTempSubdirectory("brimlane-look-").FullName;
        ContentCatalog.Register();
        using var window = new GameWindow(size, smoothsEdges: true);
        var studio = new Studio(window);
        foreach (var step in steps)
        {
            // A step that throws becomes a logged error instead of ending the run, and the steps
            // after it are still carried out.
            Log.Guard(() => studio.Take(step));
        }

        Host.Close();
        Directory.Delete(Host.DataFolder, recursive: true);
        // Several steps can log the same text, so equal errors are printed once; a single error is
        // enough for exit code 1.
        var errors = Logged.TakeErrors().Distinct().ToList();
        errors.ForEach(Console.Error.WriteLine);
        return errors.Count == 0 ? 0 : 1;
    }
}
