namespace Brimlane.Playtest;

/// <summary>
/// Several careers side by side, each from its own fresh save and seed, ridden by a person who earns their way:
/// within a budget of races, or to the end. The check fails on a fault, or when a career ends before a stage that
/// this rider has been seen to reach in a run of the same length.
/// </summary>
static class PersonCareer
{
    /// <summary>Careers ridden side by side. The number is fixed so that a seed gives the same run on any machine.</summary>
    public const int Careers = 4;

    /// <summary>Races a career may ride in the bounded run: the first stages and a few races to pay for them.</summary>
    public const int RaceBudget = 30;

    /// <summary>
    /// The stages that every career has won within <see cref="RaceBudget"/> races. A career that ends sooner has
    /// lost a stage that could be won before, or earns less for the same races.
    /// </summary>
    public const int StagesReachedInBudget = 18;

    /// <summary>The stages that every career has won when it rides to the end.</summary>
    public const int StagesReachedInFull = Trials.Stages;

    public static int Run(int seed, bool isFull)
    {
        var (budget, floor) = isFull ? (int.MaxValue, StagesReachedInFull) : (RaceBudget, StagesReachedInBudget);
        var careers = new (int Won, int Races, string Line, string[] Faults)[Careers];
        Parallel.For(0, Careers, career => new FreshContext().Run(RideCareer, (seed + career, budget), careers, career));

        var faults = careers.SelectMany(career => career.Faults).ToList();
        foreach (var career in careers)
        {
            Console.WriteLine(career.Line);
            if (career.Won < floor)
            {
                faults.Add($"a career ended before stage {floor + 1}");
            }
        }

        faults.ForEach(fault => Console.WriteLine($"missed: {fault}"));
        var least = careers.MinBy(career => career.Won);
        var bound = isFull ? "" : $", with at most {RaceBudget} races each";
        Console.WriteLine(
            $"person: {least.Won}/{Trials.Stages} won in {least.Races} races, the least of {Careers} careers{bound}");
        return faults.Count == 0 ? 0 : 1;
    }

    static void RideCareer((int Seed, int RaceBudget) run, (int, int, string, string[])[] careers, int career) =>
        careers[career] = new EarnedCareer(run.Seed, run.RaceBudget).RideAll();
}
