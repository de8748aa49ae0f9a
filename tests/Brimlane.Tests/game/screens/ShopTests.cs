/*
 * Buys packs and timed offers through the shop's pages, or through the messages and callbacks by
 * which the store answers, and checks money, counters and what the pages show. The offer tests
 * move the calendar with Restart or ComeBack and ask FlashSalePage.Check whether an offer is to be
 * had. Three one-off offers run for a day each, then three others take turns, so their whole cycle
 * is three days. Tests marked as fresh read the singletons directly; the others go through the
 * game's Read and Do.
 */
using rV.Vantis.Routers.Common;

namespace Brimlane.Tests;

public class ShopTests
{
    [Fact]
    public void A_pack_is_credited_once_and_only_on_the_stores_yes()
    {
        // From a page with the bottom bar, which the shop covers.
        using var game = Play.FromGarage(level: 2).Tap("main_garage_button").Tap("tongyong_top/cash");
        Assert.Equal(["chongzhipanel", "tongyongtoppanel"], game.OpenPages.Order());
        Assert.Equal(("170000", "$49.99"),
            (game.Text("chongzhi_cash4/chongzhi_cash_num"), game.Text("chongzhi_cash4/chongzhi_cash_price")));

        // The click itself opens the store's sheet, and the tab behind it must then take no tap.
        Assert.Contains(AudioName.button, UnsavedPurchaseTests.PlayingOnClick(game, "chongzhi_cash4"));
        Assert.False(game.CanTap("chongzhi_coin_choose"));
        // Refuses once with the button and once with Escape, which must close the sheet but leave
        // the shop open.
        game.Tap("store_no").Tap("chongzhi_cash4").Press(Key.Escape);
        Assert.False(game.IsShown("store_sheet"));
        Assert.Contains("chongzhipanel", game.OpenPages);
        Assert.Equal(0, game.Cash);

        game.Tap("chongzhi_cash4").Tap("store_yes");
        Assert.Equal("170000", game.Text("cash/cash_txt"));
        // Read right after the purchase, while the sound still plays.
        Assert.Contains(AudioName.moneyin, UnsavedPurchaseTests.Playing(game));

        game.Tap("chongzhi_coin_choose");
        // The chosen tab is yellow and the other white, in the skin as well as in the caption
        // below.
        Assert.Equal(("white", "yellow", "650", "$19.99"), (Skin(game, "chongzhi_cash_sp"), Skin(game, "chongzhi_coin_sp"),
            game.Text("chongzhi_coin3/chongzhi_coin_num"), game.Text("chongzhi_coin3/chongzhi_coin_price")));
        Assert.True(game.Read(() => Caption("chongzhi_cash_choose/chongzhi_cash_num") == GameGlobalData.whiteCol
            && Caption("chongzhi_coin_choose/chongzhi_coin_num") == GameGlobalData.yellowCol));
        game.Tap("chongzhi_coin3").Tap("store_yes");
        Assert.Equal("650", game.Text("gold/gold_txt"));
        game.Tap("chongzhi_cash_choose");
        Assert.Equal(("yellow", "white"), (Skin(game, "chongzhi_cash_sp"), Skin(game, "chongzhi_coin_sp")));
        game.Restart();

        Assert.Equal((170000, 650), (game.Cash, game.Gold));
        // Both packs count as recharges, but only the cash pack adds to the day's cash.
        Assert.Equal((2, 170000),
            game.Read(() => (GameContext.Instance.recharge_time, GameContext.Instance.get_cash_today)));
    }

    /// <summary>The first six pack rows are sold for cash, the next six for gold; a product past them is no pack.</summary>
    [FreshTheory]
    [InlineData(0, 5000, 0, 1)]
    [InlineData(5, 350000, 0, 1)]
    [InlineData(6, 0, 50, 1)]
    [InlineData(11, 0, 3500, 1)]
    [InlineData(12, 0, 0, 0)]
    public void A_bought_pack_credits_the_money_of_its_tab(int pack, int cash, int gold, int recharges)
    {
        var (player, today) = (GameGlobalData.Singleton, GameContext.Instance);
        // Only the differences are compared, so the money that a new player starts with does not
        // matter.
        var before = (player.userCash, player.userCoin, today.recharge_time);

        ShopPage.PurchasCallback(pack);

        Assert.Equal(
            (cash, gold, recharges),
            (player.userCash - before.userCash, player.userCoin - before.userCoin,
                today.recharge_time - before.recharge_time));
        // Product 12 is no pack and must log one error; a real pack must log none.
        Assert.Equal(1 - recharges, Logged.TakeErrors().Length);
    }

    [Fact]
    public void A_message_that_names_no_product_or_no_time_changes_nothing()
    {
        using var game = Play.FromGarage();
        var now = game.Read(() => GameGlobalData.Singleton.nowMS);

        // Packs take products 0 to 11 and the six offers 12 to 17, so these are one below the
        // range, one above it and one that is no number.
        foreach (var product in new[] { "-1", "18", "pack" })
        {
            game.Do(() => DeviceBridge.Post("EngineHandler", "PurchaseSuccess", product)).Wait(0.1f);
            // Taking the errors empties the list, so each message is held to exactly one of its
            // own.
            Assert.Single(game.TakeErrors());
        }

        // A negative time must be dropped and leave the clock where it was.
        game.Do(() => DeviceBridge.Post("EngineHandler", "GetServerTime", "-5")).Wait(0.1f);
        Assert.Equal((0, 0, 0), (game.Cash, game.Gold, game.Read(() => GameContext.Instance.recharge_time)));
        Assert.Equal(now, game.Read(() => GameGlobalData.Singleton.nowMS));
    }

    [Fact]
    public void Over_ten_days_each_one_off_offer_comes_once_and_the_others_come_round()
    {
        // Each of the three slots, "-" where it is hidden: one good sits in the middle, two on the outside.
        string[] goodsByDay =
        [
            "X80 X8000 LONGHAUL X1", "X150 X15000 KESTREL-RS X1", "X500 X50000 NIGHTJAR-R X1",
            "- X13000 -", "- X130 -", "X80000 - X200", "- X13000 -", "- X130 -", "X80000 - X200", "- X13000 -",
        ];
        using var game = Play.FromGarage().Tap("main_flashSale_button");
        Assert.Equal(["icon_gold6", "icon_buck6", "bike_bg7"],
            Enumerable.Range(0, 3).Select(slot => Skin(game, $"xianshitegou{slot}/xianshitegou_icon")));
        var reported = new List<string>();

        foreach (var goods in goodsByDay)
        {
            Assert.Equal(goods, GoodsShown(game));
            game.Tap("xianshitegou_purchase_button").Tap("store_yes");
            // Once bought, the day's offer is gone until the next day.
            Assert.False(game.Read(() => FlashSalePage.Check()));
            // Noted each day, so that the order of the offers can be compared after the loop.
            reported.Add(game.Read(() => Logged.Lines.Last(line => line.Contains("_LTO ", StringComparison.Ordinal))));

            // Leaving the daily reward brings up the offer.
            game.Restart(after: TimeSpan.FromDays(1)).Press(Key.Escape);
        }

        // The one-off offers give 8,000 + 15,000 + 50,000 = 73,000 cash and 80 + 150 + 500 = 730
        // gold. In the seven days after them 13,000 cash comes three times and 80,000 twice; 130
        // and 200 gold come twice each, which makes 2 * 330.
        Assert.Equal((73_000 + 3 * 13_000 + 2 * 80_000, 730 + 2 * 330), (game.Cash, game.Gold));
        Assert.True(game.Owns("Motor_03") && game.Owns("Motor_05") && game.Owns("Motor_07"));
        string[] offers = ["First", "Second", "Third", "Fourth", "Fifth", "Sixth"];
        // Ten days: all six in order, then the three looping ones again, then the fourth once
        // more.
        Assert.Equal(
            [.. offers, .. offers[3..], offers[3]],
            reported.Select(line => line.Split(' ')[2].Replace("_LTO", "", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_offer_button_sparkles_again_when_the_next_offer_begins()
    {
        using var game = Play.FromGarage();
        // Twenty seconds before the first offer's day ends; the wait of 25 below crosses into the
        // second.
        ComeBack(game, days: 1 - 20.0 / 86_400);
        game.Tap("main_flashSale_button").Tap("xianshitegou_purchase_button").Tap("store_yes");
        // The offer at hand is sold, so there is nothing to sparkle for until the next begins.
        Assert.False(IsSparkling(game));

        game.Wait(25);

        Assert.True(IsSparkling(game));
    }

    [Fact]
    public void A_looping_offer_stays_sold_for_its_day_and_is_back_a_whole_cycle_later()
    {
        using var game = Play.FromGarage();
        // Three days on, the one-off offers are over and the first looping one, index 3, is
        // running.
        ComeBack(game, days: 3);
        game.Tap("main_flashSale_button").Tap("xianshitegou_purchase_button").Tap("store_yes");

        // Twenty hours later it is still the same day of the offer, so it stays sold.
        Assert.False(game.Restart(after: TimeSpan.FromHours(20)).Read(() => FlashSalePage.Check()));
        // 20 + 53 = 73 hours are one more than the cycle of three days, so the same offer is open
        // again and not sold.
        Assert.True(game.Restart(after: TimeSpan.FromHours(53)).Read(() => FlashSalePage.Check()));
        Assert.Equal(3, game.Read(() => FlashSalePage.curFlashSaleIndex));
    }

    [Fact]
    public void A_looping_offer_bought_in_the_first_millisecond_of_its_window_stays_sold()
    {
        using var game = Play.FromGarage();

        // The three one-off offers run a day each; then comes the first looping one, the store's product 15.
        var opening = game.Read(FlashSaleProvider.GetBaseTime) + TimeSpan.FromDays(3).TotalMilliseconds;

        // The server's time and the store's answer in one frame, so that the purchase falls on that millisecond.
        game.Do(() =>
        {
            // The time is set before the callback, so that the purchase is dated to the very start
            // of the window.
            GameGlobalData.Singleton.nowMS = opening;
            FlashSalePage.PurchaseCallback(15);
        });

        // A purchase dated exactly at the window's start must count as made inside it; a strict
        // comparison would put the offer back on sale.
        Assert.False(game.Wait(1).Read(() => FlashSalePage.Check()));
        Assert.Equal(3, game.Read(() => FlashSalePage.curFlashSaleIndex));
    }

    [Fact]
    public void A_missed_one_off_offer_is_gone_even_when_the_clock_is_turned_back()
    {
        using var game = Play.FromGarage();
        ComeBack(game, days: 3);
        // The looping offer is on sale, so the refusal further down is not for want of any offer
        // at all.
        Assert.True(game.Read(() => FlashSalePage.Check()));

        ComeBack(game, days: -3);

        Assert.False(game.Read(() => FlashSalePage.Check()));
        // The index shows that the clock did go back to the first offer's day; it is refused
        // because it was missed.
        Assert.Equal(0, game.Read(() => FlashSalePage.curFlashSaleIndex));
    }

    /// <summary>The time since the program started is no time of day: the offers wait for the server's.</summary>
    [FreshFact]
    public void No_offer_runs_and_its_clock_stays_unset_until_the_server_tells_the_time()
    {
        // Time passes but no server answer comes, so neither an offer nor the install date may be
        // made from it.
        Frames.RunFor(2);

        Assert.False(FlashSalePage.Check());
        Assert.Equal(GameContext.Unset, GameContext.Instance.game_install_date);
    }

    [Fact]
    public void An_open_offer_gives_way_to_the_next_when_its_count_down_ends()
    {
        // Time runs before the server's answer, which is carried forward from when it came, not from the start.
        using var game = Play.FromGarage().Wait(30);
        // Thirty of these fifty seconds have passed since the start, so twenty are left, and the
        // wait of 25 below runs past the end.
        ComeBack(game, days: 1 - 50.0 / 86_400);
        game.Tap("main_flashSale_button");
        Assert.StartsWith("PROME ENDS IN 00:00:", game.Text("xianshitegou_time_limit"));
        Assert.Equal(("JUST $4.99", "NOT $14.99"), Prices());

        game.Wait(25);

        Assert.StartsWith("PROME ENDS IN 23:59:", game.Text("xianshitegou_time_limit"));
        Assert.Equal(("JUST $9.99", "NOT $29.99"), Prices());

        // The button behind the pop-up counts down with it.
        Assert.Equal(game.Text("xianshitegou_time_limit"), "PROME ENDS IN " + game.Text("main_flashSale_button_txt"));

        (string, string) Prices() => (game.Text("xianshitegou_lto_price"), game.Text("xianshitegou_not_just"));
    }

    [Fact]
    public void The_offer_page_sells_nothing_once_its_offer_is_sold()
    {
        using var game = Play.FromGarage().Tap("main_flashSale_button");
        Assert.True(IsSparkling(game));
        game.Tap("xianshitegou_purchase_button").Tap("store_yes");
        var after = (game.Cash, game.Gold);
        // What the first day's offer holds: 8,000 cash and 80 gold.
        Assert.Equal(("8000", "80"), (game.Text("cash/cash_txt"), game.Text("gold/gold_txt")));
        Assert.DoesNotContain("xianshitegoupanel", game.OpenPages);
        Assert.False(IsSparkling(game));

        // Opens the page directly, without the garage's button. The tap must close it without
        // bringing up the store or changing the money.
        game.Do(() => UIPage.ShowPage<FlashSalePage>()).Tap("xianshitegou_purchase_button");

        Assert.False(game.IsShown("store_yes"));
        Assert.DoesNotContain("xianshitegoupanel", game.OpenPages);
        Assert.Equal(after, (game.Cash, game.Gold));
    }

    [Fact]
    public void With_the_test_flag_a_pack_is_credited_without_the_store()
    {
        // With this flag a tap on the pack is enough: the store's sheet is not asked.
        using var game = Play.FromGarage().Do(() => GameGlobalData.Singleton.isTest = true);

        game.Do(() => UICommon.Singleton.ShowShopPage(true)).Tap("chongzhi_cash0");

        Assert.False(game.IsShown("store_sheet"));
        Assert.Equal(5000, game.Cash);
    }

    /// <summary>
    /// Single throws unless exactly one widget is shown at the path, so a hidden or doubled one
    /// fails the test.
    /// </summary>
    static Colour Caption(string path) => Player.Shown(path).Single().Get<Label>()!.Colour;

    static string Skin(Play game, string path) =>
        game.Read(() => Player.Shown(path).Single().Get<Sprite>()!.SpriteName!);

    /// <summary>Whether the main page's offer button sparkles, as it does while an offer is to be had.</summary>
    static bool IsSparkling(Play game) =>
        game.Read(() => Player.Shown("tegoutexiao").Single().Get<ParticleEmitter>()!.IsEmitting);

    /// <summary>Turns the calendar and has the server time sent again, as a garage visit does.</summary>
    static void ComeBack(Play game, double days) =>
        game.SkipTime(TimeSpan.FromDays(days)).Do(() => zq.SDK.SDKConnect.Singleton.GetTime()).Wait(0.1f);

    /// <summary>
    /// A hidden slot gives "-", which keeps the three places apart: "- X130 -" is an offer with
    /// only its middle slot.
    /// </summary>
    static string GoodsShown(Play game) => string.Join(' ', Enumerable.Range(0, 3)
        .Select(slot => $"xianshitegou{slot}/xianshitegou_num").Select(num => game.IsShown(num) ? game.Text(num) : "-"));
}
