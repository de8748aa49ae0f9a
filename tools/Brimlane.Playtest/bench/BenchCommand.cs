using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Brimlane.Playtest;

/// <summary>"bench": measures the real game, and sets each figure beside its target.</summary>
static class BenchCommand
{
    const int StartRuns = 3;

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
        var runs = Probes.Keys.SelectMany(name => Enumerable.Repeat(name, name.EndsWith("start") ? StartRuns : 1));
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

        var medians = figures.GroupBy(figure => figure.Name, figure => figure.Value)
            .ToDictionary(same => same.Key, same => Percentile(same, 50));
        return Targets.Print(medians) == 0 ? 0 : 1;
    }
}
