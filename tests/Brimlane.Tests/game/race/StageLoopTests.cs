using System.Globalization;

namespace Brimlane.Tests;

/// <summary>The one loop through the career's stages, ridden by a rider whose races go as scripted.</summary>
public class StageLoopTests
{
    /// <summary>Metres ridden in the lost race that got furthest; every other race ends sooner.</summary>
    const float BestMetres = 900;

    /// <param name="races">"W" for a race won and "L" for one lost, in the order ridden, over all stages.</param>
    /// <param name="bikes">Bikes the rider can come to: each further one brings a fresh round of tries.</param>
    /// <param name="outcomes">Each stage as "number tries", and "won" or how its stop begins.</param>
    [FreshTheory]
    [InlineData("WW", 1, false, "1 1 won, 4 1 won")]
    [InlineData("LLLLWW", 1, false, "1 5 won, 4 1 won")]
    [InlineData("LLLLL", 1, false, "1 5 lost 5 times")]
    [InlineData("LLLLLW", 1, true, "1 5 lost 5 times, 4 1 won")]
    [InlineData("WLLLLL", 1, false, "1 1 won, 4 5 lost 5 times")]
    [InlineData("LLLLLLWW", 2, true, "1 7 won, 4 1 won")]
    [InlineData("LLLLLLLLLLW", 2, true, "1 10 lost 10 times, 4 1 won")]
    public void A_stage_is_tried_five_times_a_bike_and_a_lost_one_ends_a_career_that_is_not_handed_every_stage(
        string races, int bikes, bool isHanded, string outcomes)
    {
        Player.Prepare();
        var rider = new ScriptedRider(isHanded, races, bikes);

        var played = StageLoop.Ride(rider, [1, 4]).ToList();

        Assert.Equal(outcomes, string.Join(", ", played.Select(stage =>
            $"{stage.Number} {stage.Tries} {(stage.IsWon ? "won" : stage.Stop[..stage.Stop.IndexOf(',')])}")));
        Assert.Equal(races.Length, rider.Ridden);
    }

    [FreshTheory]
    [InlineData(1, "m", 1000)]
    [InlineData(4, "overtakes", 1)]
    public void A_lost_stage_says_how_far_its_best_try_fell_short_of_the_goal_as_the_goal_counts(
        int number, string unit, float perRequirement)
    {
        Player.Prepare();
        var goal = MathF.Ceiling(MissionParse.Singleton.mMissionParseInfo[number - 1].requirement * perRequirement);
        var done = unit == "m" ? BestMetres : ScriptedRider.BestOvertakes;

        var stage = Assert.Single(StageLoop.Ride(new ScriptedRider(isHanded: false, "LLLLL"), [number]));

        var shortfall = string.Create(CultureInfo.InvariantCulture, $"{goal - done:N0} {unit} short of {goal:N0}");
        Assert.EndsWith($"; the best try ended {shortfall}", stage.Stop);
        Assert.Equal((BestMetres, ScriptedRider.BestOvertakes), (stage.Ride!.Metres, stage.Ride.Overtakes));
    }

    [FreshFact]
    public void A_rider_that_cannot_come_to_a_bike_rides_no_race_and_says_what_it_lacked()
    {
        Player.Prepare();
        var rider = new ScriptedRider(isHanded: false, "W", lack: "18,500 cash");

        var stage = Assert.Single(StageLoop.Ride(rider, [1, 2]));

        Assert.Equal((false, 0, "18,500 cash", 0), (stage.IsWon, stage.Tries, stage.Stop, rider.Ridden));
        Assert.Equal("    1  18,500 cash", stage.Row);
    }

    sealed class ScriptedRider(bool isHanded, string races, int bikes = 1, string? lack = null) : ICareerRider
    {
        public const int BestOvertakes = 7;

        public int Ridden { get; private set; }

        public bool IsHandedEveryStage => isHanded;

        public string? ComeToBike(int stage) => lack;

        /// <summary>The second race of all gets furthest, by either count.</summary>
        public Ride Race(int stage)
        {
            var isBest = Ridden == 1;
            return new(races[Ridden++] == 'W', 0, isBest ? BestOvertakes : 1, 0, 0, 0, false, isBest ? BestMetres : 100, 0);
        }

        public bool AfterLoss(int stage, bool areTriesSpent) => areTriesSpent && --bikes > 0;
    }
}
