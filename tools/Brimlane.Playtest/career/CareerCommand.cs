/*
 * Builds the career command and runs its check, or passes the work to PersonCareer when the rider
 * is a person. Run deals the trials out to several games at once, and each game's PlayShare writes
 * its results into one shared array. No lock is needed, because a slot belongs to one game only.
 * When all have finished, Run prints the table and turns the faults into the exit code.
 */
using System.CommandLine;

namespace Brimlane.Playtest;

/// <summary>
/// The check that every stage can be won by a rider who steers, and few by one who does not; or how far a person
/// gets who earns their way from a fresh save.
/// </summary>
static class CareerCommand
{
    const int Stages = StageLoop.Stages;
    const int StagesThatCanBeLost = 40;
    /// <summary>
    /// Ten idle wins still pass; the eleventh makes a fault.
    /// </summary>
    const int MostIdleWins = 10;

    /// <summary>
    /// Games played side by side. The number is fixed so that a seed gives the same run on any machine.
    /// </summary>
    const int Games = 8;

    /// <summary>
    /// The order fixes each mode's place in the reports, straight after the stages.
    /// </summary>
    static readonly string[] SideModes = [RaceMode.PoliceChase, RaceMode.Endless, RaceMode.TimeTrial];

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Seeds the game's chance.", DefaultValueFactory = _ => 1 };
        var rider = new Option<string>("--rider")
        {
            Description = "\"test\" checks every stage and side mode on bikes it is given, seeing every car; \"person\" rides "
                + $"{PersonCareer.Careers} careers from fresh saves, seeded from --seed on, with a person's eyes and only the "
                + $"money the game pays, replaying a stage or a side mode for money when a rank is out of reach; each "
                + $"career takes at most {PersonCareer.Budget} races and days unless --full is given. It fails on a fault, or "
                + $"when a career wins fewer than {PersonCareer.StagesReachedInBudget} stages (all "
                + $"{Stages} with --full), as every career has won so far in a run of that length.",
            DefaultValueFactory = _ => "test",
        };
        // Any other word is refused while the line is parsed, so the action below can take
        // whatever is not "person" as "test".
        rider.AcceptOnlyFromAmong("test", "person");
        var full = new Option<bool>("--full") { Description = "Lets the person ride each career to its end." };
        var command = new Command("career", "Rides all stages and side modes, or careers as a person earns their way.")
        {
            seed,
            rider,
            full,
        };
        command.SetAction(line =>
            line.GetValue(rider) == "person" ? PersonCareer.Run(line.GetValue(seed), line.GetValue(full)) : Run(line.GetValue(seed)));
        return command;
    }

    static int Run(int seed)
    {
        // The stages come first, then the side modes, then one slot for the police stages.
        var reports = new TrialReport[Stages + SideModes.Length + 1];
        // Returns only when every share is done, so the counts below see a full array. Each share
        // plays in a FreshContext of its own.
        Parallel.For(0, Games, share => new FreshContext().Run(PlayShare, share, seed, reports));

        var wins = reports.Count(report => report.IsWon);
        var idleWins = reports.Count(report => report.IsWonIdle);
        var faults = reports.SelectMany(report => report.Faults).ToList();
        if (idleWins > MostIdleWins)
        {
            faults.Add($"more than {MostIdleWins} stages ride themselves");
        }

        Console.WriteLine(StageLoop.Heading);
        Array.ForEach(reports, report => Console.WriteLine(report.Row));
        faults.ForEach(fault => Console.WriteLine($"missed: {fault}"));
        Console.WriteLine($"career: {wins}/{Stages} won, idle rider {idleWins}/{StagesThatCanBeLost}");
        // The wins are only printed; the exit code follows from the faults, which include those
        // each trial reported and too many idle wins.
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Plays one game's share of the trials in career order, so the first bike starts out new.</summary>
    static void PlayShare(int share, int seed, TrialReport[] reports)
    {
        using var installation = new ScratchInstallation();
        // Gives each game its own seed, with no overlap between runs: seed 1 covers 8 to 15, and
        // seed 2 covers 16 to 23.
        Player.Prepare(seed * Games + share);
        Progress.Set(cash: 0, gold: 0, level: 1, stagesCleared: Stages);
        var rider = new HandedRider();
        // Deals the trials out like cards, so that early and late stages are spread over the
        // games: share 3 gets indexes 3, 11, 19 and so on, which are stages 4, 12 and 20.
        var mine = Enumerable.Range(0, reports.Length).Where(index => index % Games == share).ToList();
        foreach (var outcome in StageLoop.Ride(rider, mine.Where(index => index < Stages).Select(index => index + 1)))
        {
            // Stage numbers start at 1 and slots at 0, hence the step back here and the step up in
            // the loop's source.
            Keep(reports, outcome.Number - 1, rider.Report(outcome));
        }

        foreach (var index in mine.Where(index => index >= Stages))
        {
            Keep(reports, index, RunExtra(index - Stages));
        }
    }

    /// <summary>
    /// Adds the errors found in the log to the trial's own faults, each message once. It is called
    /// straight after a trial, so that they are put down to the right one.
    /// </summary>
    static void Keep(TrialReport[] reports, int index, TrialReport report) =>
        reports[index] = report with { Faults = [.. report.Faults, .. Logged.TakeErrors().Distinct()] };

    /// <summary>
    /// Runs the trial at this place after the stages: 0 to 2 are the side modes, and 3 is the
    /// police stages.
    /// </summary>
    static TrialReport RunExtra(int extra)
    {
        try
        {
            return extra < SideModes.Length ? Trials.SideMode(SideModes[extra]) : Trials.PoliceStages();
        }
        catch (PlayException failure)
        {
            // A trial that breaks off becomes a lost row with the message as its fault, so the
            // share goes on to its next trial. Other exceptions are not caught here.
            return ($"{Stages + extra + 1,5}  broken off", false, false, [failure.Message]);
        }
    }
}
