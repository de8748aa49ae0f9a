/*
 * Builds the command line from its subcommands, runs the one the arguments name and returns its
 * result as exit code.
 */
using System.CommandLine;
using Brimlane.Playtest;

var tool = new RootCommand("Plays Brimlane by script: checks, pictures and the benchmark.")
{
    CareerCommand.Create(),
    SavesCommand.Create(),
    ContentCommand.Create(),
    MonkeyCommand.Create(),
    ShotsCommand.Create(),
    SoundsCommand.Create(),
    LookCommand.Create(),
    BenchCommand.Create(),
    GameRun.Create(),
};
return tool.Parse(args).Invoke();
