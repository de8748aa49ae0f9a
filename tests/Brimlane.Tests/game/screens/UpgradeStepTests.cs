namespace Brimlane.Tests;

/// <summary>What an upgrade step shows, and when the bottom bar offers one.</summary>
public class UpgradeStepTests
{
    const int Top = MotorParse.MotorInfo.UpdateItem.LEVEL_MAX;

    [Fact]
    public void A_step_shows_the_rank_that_its_stat_gains()
    {
        // The fourth bike's power gains 2 a level, its braking 1; each stat takes a second step.
        using var game = Play.FromGarage(cash: 16_000, level: 4, stagesCleared: 1).Do(() => Progress.Ride(3));
        game.Tap("main_upgrade_button");

        Assert.Equal(
            ["+2", "+2", "+1", "+1"],
            new[] { "power", "power", "braking", "braking" }
                .Select(stat => game.Tap($"upgrade_buttons/upgrade_{stat}").Text("rank_add_txt")));
    }

    /// <summary>
    /// A step flashes its gain beside the rank for 0.9 s and sets off sparks on the bike for 2 s, each step anew; a step
    /// that the player is short of clicks as it opens the shop.
    /// </summary>
    /// <remarks>A step of the first bike costs 500.</remarks>
    [Fact]
    public void A_step_flashes_its_gain_beside_the_rank_and_sparks_on_the_bike_and_one_not_afforded_clicks()
    {
        using var game = Play.FromGarage(cash: 1200, stagesCleared: 1).Tap("main_upgrade_button").Wait(1);
        Assert.Equal((false, 0), Seen(game));

        foreach (var stat in new[] { "power", "braking" })
        {
            Assert.Equal((true, 1), Seen(game.Tap($"upgrade_buttons/upgrade_{stat}").Wait(0.3f)));
            Assert.Equal((false, 0), Seen(game.Wait(2.5f)));
        }

        Assert.Contains(
            AudioName.button, UnsavedPurchaseTests.PlayingOnClick(game, "upgrade_buttons/upgrade_handing"));
        Assert.Contains("chongzhipanel", game.OpenPages);
    }

    /// <summary>Whether the rank's gain can be seen, and the sparks that fly on the bike.</summary>
    static (bool Gain, int Sparks) Seen(Play game) => game.Read(() =>
        (Player.Shown("rank_add").Single().Get<Widget>()!.Alpha > 0, Player.Shown("shengji").Count()));

    /// <remarks>A step of the fourth bike costs 4000; steps are taken of power, handling and braking.</remarks>
    [FreshTheory]
    [InlineData(false, new[] { 0, 0, 0 }, 99_999, false)]
    [InlineData(true, new[] { 0, 0, 0 }, 4000, true)]
    [InlineData(true, new[] { 0, 0, 0 }, 3999, false)]
    [InlineData(true, new[] { Top, Top, Top }, 99_999, false)]
    [InlineData(true, new[] { Top, 0, 0 }, 4000, true)]
    [InlineData(true, new[] { Top, Top, Top - 1 }, 4000, true)]
    public void A_step_is_offered_only_for_an_owned_bike_below_the_top_and_its_price(
        bool isOwned, int[] steps, int cash, bool isOffered)
    {
        const int Bike = 3;
        if (isOwned)
        {
            Progress.Ride(Bike);
        }

        var bikes = MotorParse.Singleton;
        Func<bool>[] raise =
            [bikes.SaveCurrentMotoPowerData, bikes.SaveCurrentMotoHandingData, bikes.SaveCurrentMotoBrakingData];
        foreach (var (raiseStat, count) in raise.Zip(steps))
        {
            for (var step = 0; step < count; step++)
            {
                raiseStat();
            }
        }

        (GameGlobalData.Singleton.userMotoIndex, GameGlobalData.Singleton.userCash) = (Bike, cash);
        Assert.Equal(isOffered, UpgradePage.CanUpgrade());
    }
}
