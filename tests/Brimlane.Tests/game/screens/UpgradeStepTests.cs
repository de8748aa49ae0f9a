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

    [FreshTheory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void A_step_is_offered_only_for_an_owned_bike_below_the_top(bool isOwned, bool isTop, bool isOffered)
    {
        const int Bike = 3;
        if (isOwned)
        {
            Progress.Ride(Bike, fullyUpgraded: isTop);
        }

        (GameGlobalData.Singleton.userMotoIndex, GameGlobalData.Singleton.userCash) = (Bike, 99_999);
        Assert.Equal(isOffered, UpgradePage.CanUpgrade());
    }
}
