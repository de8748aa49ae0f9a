/*
 * Carries purchases, a login reward and an upgrade through the game's own buttons with amounts at
 * or near int.MaxValue, and checks that the totals stop there instead of wrapping round.
 */
namespace Brimlane.Tests;

public class MoneyLimitTests
{
    const int Most = int.MaxValue;

    [Theory]
    [InlineData("cash pack")]
    [InlineData("gold pack")]
    [InlineData("offer")]
    [InlineData("login reward")]
    public void A_full_purse_stays_full_and_is_kept(string gain)
    {
        // Gold starts ten short, so a gold gain must clip to Most, while the cash cases must leave
        // it at Most - 10.
        using var game = Play.FromGarage(cash: Most, gold: Most - 10);
        _ = gain switch
        {
            "cash pack" => game.Do(() => UICommon.Singleton.ShowShopPage(true)).Tap("chongzhi_cash0"),
            "gold pack" => game.Do(() => UICommon.Singleton.ShowShopPage(false)).Tap("chongzhi_coin0"),
            "offer" => game.Tap("main_flashSale_button").Tap("xianshitegou_purchase_button"),
            _ => game.Restart(after: TimeSpan.FromDays(1)).Tap("meiridenglu_get"),
        };
        if (gain != "login reward")
        {
            game.Tap("store_yes");
        }

        game.Restart();

        Assert.Equal((Most, gain is "cash pack" or "login reward" ? Most - 10 : Most), (game.Cash, game.Gold));
    }

    [Fact]
    public void What_was_spent_today_stops_at_the_most_it_can_count()
    {
        // One below the limit: adding the upgrade's 500 would overflow the counter, yet the cash
        // must still be paid.
        using var game = Play.FromGarage(cash: 2999, stagesCleared: 1)
            .Do(() => GameContext.Instance.consume_cash = Most - 1);

        game.Tap("main_upgrade_button").Tap("upgrade_buttons/upgrade_power");

        Assert.Equal((2999 - 500, Most), (game.Cash, game.Read(() => GameContext.Instance.consume_cash)));
    }
}
