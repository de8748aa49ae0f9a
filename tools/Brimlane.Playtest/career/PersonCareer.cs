namespace Brimlane.Playtest;

/// <summary>
/// Several careers side by side, each from its own fresh save and seed, ridden by a person who earns their way:
/// within a budget of races and days, or to the end. The check fails on a fault, or when a career ends before a stage that
/// this rider has been seen to reach in a run of the same length.
/// </summary>
static class PersonCareer
{
    /// <summary>Careers ridden side by side. The number is fixed so that a seed gives the same run on any machine.</summary>
    public const int Careers = 4;

    /// <summary>
    /// Races and days a career may take in the bounded run: the first stages and what pays for them. Days count, or
    /// a player who only waits for the daily reward would seem to go further for the same races.
    /// </summary>
    public const int Budget = 40;

    /// <summary>
    /// The stages that every career has won within <see cref="Budget"/> races and days. A career that ends sooner has
    /// lost a stage that could be won before, or earns less for the same races.
    /// </summary>
    public const int StagesReachedInBudget = 21;

    public static int Run(int seed, bool isFull)
    {
        var (budget, floor) = isFull ? (int.MaxValue, StageLoop.Stages) : (Budget, StagesReachedInBudget);
        var careers = new (int Won, int Races, string Line, string[] Faults)[Careers];
        Parallel.For(0, Careers, career => new FreshContext().Run(RideCareer, (seed + career, budget, floor), careers, career));

        var faults = careers.SelectMany(career => career.Faults).ToList();
        Array.ForEach(careers, career => Console.WriteLine(career.Line));
        faults.ForEach(fault => Console.WriteLine($"missed: {fault}"));
        var least = careers.MinBy(career => career.Won);
        var bound = isFull ? "" : $", each with at most {Budget} races and days";
        Console.WriteLine($"the career that won least of {Careers}{bound}:");
        Console.WriteLine($"person: {least.Won}/{StageLoop.Stages} won in {least.Races} races");
        return faults.Count == 0 ? 0 : 1;
    }

    static void RideCareer((int Seed, int Budget, int Floor) run, (int, int, string, string[])[] careers, int career) =>
        careers[career] = new EarnedCareer(run.Seed, run.Budget).RideAll(run.Floor);
}
