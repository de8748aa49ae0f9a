/*
 * Splits the wanted inputs into runs, plays them in parallel, and adds up the inputs made and the
 * faults met. A run depends on its seed and its number of inputs, so a fault is printed with the
 * command line that plays that run alone.
 */
using System.CommandLine;

namespace Brimlane.Playtest;

/// <summary>"monkey": plays the game at random, on all cores, and reports whatever breaks.</summary>
static class MonkeyCommand
{
    const int InputsPerRun = 10_000;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first run's seed.", DefaultValueFactory = _ => 1 };
        var inputs = new Option<int>("--inputs")
        {
            Description = $"How many inputs in all; each {InputsPerRun} are a run with a seed and a save of its own.",
            DefaultValueFactory = _ => InputsPerRun * Monkey.KindsOfStart,
        };
        var command = new Command("monkey", "Plays at random and reports faults.") { seed, inputs };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(inputs)));
        return command;
    }

    static int Run(int firstSeed, int inputs)
    {
        var (made, faults) = (0, 0);
        // Rounds up, so a remainder gets a shorter run: 25,000 inputs from seed 1 make three runs,
        // seeds 1 and 2 with 10,000 inputs and seed 3 with 5,000.
        var runs = (inputs + InputsPerRun - 1) / InputsPerRun;
        Parallel.For(0, runs, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, run =>
        {
            var (seed, wanted) = (firstSeed + run, Math.Min(InputsPerRun, inputs - run * InputsPerRun));
            var (count, summary, fault) = PlayAfresh(seed, wanted);
            // The runs share these totals across threads, so a plain += could lose counts.
            Interlocked.Add(ref made, count);
            Interlocked.Add(ref faults, fault is null ? 0 : 1);
            Console.WriteLine($"seed {seed}: {summary}"
                + (fault is null ? "" : $"\n  FAULT; to repeat it: monkey --seed {seed} --inputs {wanted}\n  {fault}"));
        });

        Console.WriteLine($"monkey: {made} inputs, {faults} faults");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>
    /// Runs side by side need game state and a save apart from one another, hence the fresh context
    /// and the installation made inside it. The cast unpacks the tuple that Run hands back.
    /// </summary>
    static (int Inputs, string Summary, string? Fault) PlayAfresh(int seed, int inputs) =>
        ((int, string, string?))new FreshContext().Run(() =>
        {
            using var installation = new ScratchInstallation();
            return new Monkey(seed).Play(inputs);
        })!;
}
