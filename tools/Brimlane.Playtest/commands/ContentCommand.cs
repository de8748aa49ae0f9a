using System.CommandLine;

namespace Brimlane.Playtest;

/// <summary>"content": loads everything that the code and the seed rows name, and lists what is not there.</summary>
static class ContentCommand
{
    public static Command Create()
    {
        var command = new Command("content", "Loads every scene, template, sprite and sound that the game names.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        using var installation = new ScratchInstallation();
        var check = new ContentCheck();
        check.Run();
        check.Faults.ForEach(Console.WriteLine);
        Console.WriteLine($"content: {check.Count} checked, {check.Faults.Count} missing");
        return check.Faults.Count == 0 ? 0 : 1;
    }
}
