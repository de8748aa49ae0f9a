namespace Brimlane.Playtest;

/// <summary>
/// Several careers side by side, each from its own fresh save and seed, ridden by a person who earns their way.
/// The check fails on a fault, or when a career ends before a stage that this rider has been seen to reach.
/// </summary>
static class PersonCareer
{
    /// <summary>Careers ridden side by side. The number is fixed so that a seed gives the same run on any machine.</summary>
    public const int Careers = 4;

    /// <summary>
    /// The stages that every career has won so far. The money that the game pays, not the riding, ends the careers
    /// here; a career that ends sooner has lost a stage that could be won before.
    /// </summary>
    public const int StagesReached = 14;

    public static int Run(int seed)
    {
        var careers = new (int Won, int Races, string Line, string[] Faults)[Careers];
        Parallel.For(0, Careers, career => new FreshContext().Run(RideCareer, seed + career, careers, career));

        var faults = careers.SelectMany(career => career.Faults).ToList();
        foreach (var career in careers)
        {
            Console.WriteLine(career.Line);
            if (career.Won < StagesReached)
            {
                faults.Add($"a career ended before stage {StagesReached + 1}");
            }
        }

        faults.ForEach(fault => Console.WriteLine($"missed: {fault}"));
        var least = careers.MinBy(career => career.Won);
        Console.WriteLine($"person: {least.Won}/{Trials.Stages} won in {least.Races} races, the least of {Careers} careers");
        return faults.Count == 0 ? 0 : 1;
    }

    static void RideCareer(int seed, (int, int, string, string[])[] careers, int career) =>
        careers[career] = new EarnedCareer(seed).RideAll();
}
