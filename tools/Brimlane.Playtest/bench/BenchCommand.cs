using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Brimlane.Playtest;

/// <summary>"bench": measures the real game, and sets each figure beside its target.</summary>
static class BenchCommand
{
    /// <summary>How often each pair of <see cref="Paired"/> probes runs, one after the other, before medians are taken.</summary>
    const int Rounds = 3;

    /// <summary>
    /// Figures that are measured against the machine itself, each probe beside its yardstick. They run in turns, so
    /// that a spell of load from elsewhere falls on both alike rather than on one of them alone.
    /// </summary>
    static readonly string[][] Paired = [["bare-start", "start"], ["reference", "frames"]];

    /// <summary>Counts that a rule holds at none: one run in three that breaks it is a miss, not an outlier.</summary>
    static readonly string[] Worst = ["collections", "drawn-collections"];

    /// <summary>Each runs in a process of its own, and reports through <see cref="Report"/>.</summary>
    static readonly Dictionary<string, Action<int?>> Probes = new()
    {
        ["bare-start"] = _ => Reference.OpenBareWindow(),
        ["start"] = _ => StartProbe.Run(),
        ["reference"] = _ => Reference.TimeFrames(),
        ["frames"] = RaceProbes.InWindow,
        ["headless"] = RaceProbes.WithoutWindow,
        ["trips"] = _ => LeakProbes.RoundTrips(),
        ["ride"] = _ => LeakProbes.LongRide(),
    };

    public static Command Create()
    {
        var probe = new Option<string>("--probe") { Description = "Runs one probe and prints its raw figures." };
        probe.AcceptOnlyFromAmong([.. Probes.Keys]);
        var stage = new Option<int?>("--stage") { Description = "The career stage to ride, in place of the densest." };
        var command = new Command("bench", "Measures speed and memory against their targets.") { probe, stage };
        command.SetAction(given =>
            given.GetValue(probe) is { } name ? RunProbe(name, given.GetValue(stage)) : RunAll(given.GetValue(stage)));
        return command;
    }

    public static void Report(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}={value:0.###}"));

    /// <summary>Reports the seconds since this process was started.</summary>
    public static void ReportAge(string name) =>
        Report(name, (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds);

    public static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }

    static int RunProbe(string name, int? stage)
    {
        Logged.Listen();
        var folder = Directory.CreateTempSubdirectory("brimlane-bench-");
        Host.DataFolder = folder.FullName;
        Log.Guard(() => Probes[name](stage));
        Host.Close();
        folder.Delete(recursive: true);
        var errors = Logged.TakeErrors().Distinct().ToList();
        errors.ForEach(Console.Error.WriteLine);
        return errors.Count == 0 ? 0 : 1;
    }

    static Process StartProbeProcess(string name, int? stage)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", "--probe", name])
        {
            RedirectStandardOutput = true,
        };
        if (stage != null)
        {
            start.ArgumentList.Add($"--stage={stage}");
        }

        return Process.Start(start)!;
    }

    static int RunAll(int? stage)
    {
        var figures = new List<(string Name, double Value)>();
        var runs = Paired.SelectMany(pair => Enumerable.Repeat(pair, Rounds).SelectMany(round => round))
            .Concat(Probes.Keys.Except(Paired.SelectMany(pair => pair)));
        foreach (var name in runs)
        {
            using var child = StartProbeProcess(name, stage);
            figures.AddRange(child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Split('='))
                .Select(pair => (pair[0], double.Parse(pair[1], CultureInfo.InvariantCulture))));
            child.WaitForExit();
            if (child.ExitCode != 0)
            {
                Console.WriteLine($"bench: the probe {name} failed");
                return 1;
            }
        }

        string Each(string name) => string.Join(", ", figures.Where(figure => figure.Name == name)
            .Select(figure => FormattableString.Invariant($"{figure.Value:0.0}")));
        Console.WriteLine($"Rounds, in ms: the reference frame {Each("reference")}; the race frame {Each("race")}.");
        var taken = figures.GroupBy(figure => figure.Name, figure => figure.Value)
            .ToDictionary(same => same.Key, same => Worst.Contains(same.Key) ? same.Max() : Percentile(same, 50));
        return Targets.Print(taken) == 0 ? 0 : 1;
    }
}
