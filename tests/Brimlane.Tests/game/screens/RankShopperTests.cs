namespace Brimlane.Tests;

/// <summary>
/// The person rider buys a stage's rank where it costs least, by the prices and ranks of the bike rows; for a gap of
/// ten ranks or more it saves for a bike with twenty to spare rather than fill one that the next stages leave behind.
/// </summary>
public class RankShopperTests
{
    // Motor_01 stands at 122 and reaches 137 at 500 a step; Motor_02 costs 6,000 and stands at 136, 1,200 a step, and
    // stops short of 160; Motor_03 costs 130 gold and stands at 162; Motor_04 costs 30,000 and stands at 163.
    [Theory]
    [InlineData(2000, 0, 125, "Motor_01 1500 cash 0 gold, 3 steps")]
    [InlineData(5000, 0, 131, "Motor_01 4500 cash 0 gold, 9 steps")]
    [InlineData(6000, 0, 132, "lacks 24,000 cash for Motor_04")]
    [InlineData(11000, 0, 140, "lacks 19,000 cash for Motor_04")]
    [InlineData(30000, 0, 155, "Motor_04 30000 cash 0 gold, 0 steps")]
    [InlineData(30000, 130, 155, "Motor_03 0 cash 130 gold, 0 steps")]
    [InlineData(0, 100, 160, "lacks 30,000 cash for Motor_04")]
    public void It_takes_the_cheapest_bike_and_upgrades_to_the_rank_or_says_what_it_lacks(
        int cash, int gold, int rank, string expected)
    {
        using var game = Play.FromGarage(cash, gold, level: 2);

        var plan = game.Read(() => RankShopper.Cheapest(rank) is { } plan
            ? plan.IsAffordable
                ? $"{plan.Bike.id} {plan.Cash} cash {plan.Gold} gold, {plan.Steps.Length} steps"
                : $"lacks {plan.Shortfall} for {plan.Bike.id}"
            : "none");

        Assert.Equal(expected, plan);
    }
}
