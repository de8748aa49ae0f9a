namespace Brimlane.Tests;

/// <summary>What an upgrade step shows, and when the bottom bar offers one.</summary>
public class UpgradeStepTests
{
    [Fact]
    public void A_step_shows_the_rank_that_its_stat_gains()
    {
        // The fourth bike's power gains 2 a level, its braking 1.
        using var game = Play.FromGarage(cash: 8000, level: 4, stagesCleared: 1).Do(() => Progress.Ride(3));
        game.Tap("main_upgrade_button");

        Assert.Equal(
            ["+2", "+1"],
            new[] { "power", "braking" }.Select(stat => game.Tap($"upgrade_buttons/upgrade_{stat}").Text("rank_add_txt")));
    }

    /// <remarks>A step of the fourth bike costs 4000.</remarks>
    [FreshTheory]
    [InlineData(false, false, 99_999, false)]
    [InlineData(true, false, 4000, true)]
    [InlineData(true, false, 3999, false)]
    [InlineData(true, true, 99_999, false)]
    public void A_step_is_offered_only_for_an_owned_bike_below_the_top_and_its_price(
        bool isOwned, bool isTop, int cash, bool isOffered)
    {
        const int Bike = 3;
        if (isOwned)
        {
            Progress.Ride(Bike, fullyUpgraded: isTop);
        }

        (GameGlobalData.Singleton.userMotoIndex, GameGlobalData.Singleton.userCash) = (Bike, cash);
        Assert.Equal(isOffered, UpgradePage.CanUpgrade());
    }
}
