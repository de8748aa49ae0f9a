/*
 * Moves the clock by days, centuries or millennia between launches, or posts a server time to the
 * running game, then checks what rewards, quests, free plays and offers make of it. Each
 * Restart(after:) shifts the clock relative to where it stands, so shifts add up and a test comes
 * home by taking back what it added. IsRewardDue and the LastQuestDraw pair read the outcome from
 * the daily page and the saved draw date.
 */
namespace Brimlane.Tests;

public class WrongClockTests
{
    static readonly TimeSpan Year = TimeSpan.FromDays(365.25);

    static string LastQuestDraw(Play game) => game.Read(() => GameContext.Instance.last_login_date);

    /// <summary>
    /// The saved date is text holding milliseconds; the invariant culture keeps a machine with a
    /// decimal comma from misreading it.
    /// </summary>
    static double LastQuestDrawMs(Play game) =>
        double.Parse(LastQuestDraw(game), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Opens the daily page anew and leaves it open, so a caller that gets true can tap the same
    /// button next.
    /// </summary>
    internal static bool IsRewardDue(Play game) =>
        game.Do(() => UIPage.ShowPage<DailyRewardPage>()).Wait(0.2f).CanTap("meiridenglu_get");

    [Fact]
    public void A_clock_beyond_any_date_that_can_be_saved_pays_nothing_however_often_it_is_set()
    {
        using var game = Play.FromGarage();
        game.Tap("main_daily_button").Press(Key.Enter);
        // The first day's reward is claimed by now, so 400 cash and this draw date are the values
        // that the three trips must leave untouched.
        var draw = LastQuestDraw(game);

        for (var trip = 0; trip < 3; trip++)
        {
            game.Restart(after: 7000 * Year);
            Assert.False(IsRewardDue(game));
            game.Press(Key.Enter).Restart(after: -7000 * Year);
            Assert.False(IsRewardDue(game));
        }

        Assert.Equal((400, draw), (game.Cash, LastQuestDraw(game)));
        string[] dates = ["daily_bonus_date", "last_login_date", "game_install_date"];
        Assert.False(game.Read(() => dates.Any(date => Preferences.HasKey("damaged." + date))));
    }

    [Fact]
    public void A_server_time_beyond_any_date_that_comes_while_the_reward_is_shown_pays_nothing()
    {
        using var game = Play.FromGarage();
        // A day on, the second reward is due; the server's time then arrives between showing it
        // and the tap, so the claim itself has to look at the clock again.
        game.Tap("main_daily_button").Press(Key.Enter).Restart(after: TimeSpan.FromDays(1));
        Assert.True(IsRewardDue(game));

        // Seconds since 1970, in the year 8624.
        game.Do(() => DeviceBridge.Post("EngineHandler", "GetServerTime", "2.1e11")).Wait(0.1f).Tap("meiridenglu_get");

        // Cash of 400 and the single low bit of daily_bonus are what the first claim left.
        Assert.Equal((400, 0, 0b1), (game.Cash, game.Gold, game.Read(() => GameContext.Instance.daily_bonus)));
    }

    [Fact]
    public void A_server_time_that_is_no_number_or_past_the_calendar_is_ignored()
    {
        using var game = Play.FromGarage();
        var now = game.Read(() => GameGlobalData.Singleton.nowMS);

        // 3e11 seconds is some 9,500 years after 1970, beyond the last DateTime; 1e400 overflows a
        // double; the rest are negative, not a number or empty.
        foreach (var time in new[] { "3e11", "1e400", "-1e400", "-5", "NaN", "soon", "" })
        {
            game.Do(() => DeviceBridge.Post("EngineHandler", "GetServerTime", time)).Wait(0.1f);
        }

        Assert.Equal(now, game.Read(() => GameGlobalData.Singleton.nowMS));
        // A valid time must still get through, which shows that the earlier ones were turned down
        // and not merely undelivered: 2e9 seconds become 2e12 ms.
        game.Do(() => DeviceBridge.Post("EngineHandler", "GetServerTime", "2e9")).Wait(0.1f);
        Assert.Equal(2e12, game.Read(() => GameGlobalData.Singleton.nowMS));
    }

    [Fact]
    public void Quests_drawn_on_a_clock_set_weeks_ahead_are_drawn_again_a_day_after_it_is_set_right()
    {
        using var game = Play.FromGarage();
        // The launch 29 days ahead can stamp the quests with a future date, which is still 28 days
        // off when the day below has passed.
        game.Restart(after: TimeSpan.FromDays(29)).Restart(after: TimeSpan.FromDays(-29));

        game.Restart(after: TimeSpan.FromDays(1));

        var now = game.Read(() => zq.Utility.TimeUtility.DateTimeToMS(Clock.Now));
        Assert.InRange(LastQuestDrawMs(game), now - 60_000, now);
    }

    [Fact]
    public void A_claim_made_a_century_ahead_locks_neither_the_rewards_nor_the_quests()
    {
        using var game = Play.FromGarage();
        game.Restart(after: 100 * Year).Tap("meiridenglu_get");
        Assert.Equal(400, game.Cash);

        // Only an hour after the game began, so the reward is due here because the last claim lies
        // in the future, not because a day has gone by.
        game.Restart(after: -100 * Year + TimeSpan.FromHours(1));

        Assert.True(IsRewardDue(game));
        game.Tap("meiridenglu_get");
        // The second claim pays 20 gold and no cash, so 400 is still the first claim's sum.
        Assert.Equal((400, 20), (game.Cash, game.Gold));
        var now = game.Read(() => zq.Utility.TimeUtility.DateTimeToMS(Clock.Now));
        Assert.InRange(LastQuestDrawMs(game), now - 60_000, now);
    }

    [Fact]
    public void A_free_play_with_the_clock_a_century_ahead_leaves_the_next_one_free_but_none_comes_beyond_any_date()
    {
        using var game = Play.FromGarage(level: 20);
        Assert.False(game.Restart(after: 7000 * Year).Read(() => ModeDailogPage.IsFree(RaceMode.Endless)));

        // 7000 years forward and 6900 back leave the clock a century ahead, where the free play is
        // used; the last restart takes that century off.
        game.Restart(after: -6900 * Year).Tap("meiridenglu_get").Tap("xianshitegou_lto_off");
        game.Tap("main_play_button").Tap("mode_endless").Tap("window/start").WaitForScene();
        Assert.False(game.Read(() => ModeDailogPage.IsFree(RaceMode.Endless)));

        Assert.True(game.Restart(after: -100 * Year).Read(() => ModeDailogPage.IsFree(RaceMode.Endless)));
    }

    [Fact]
    public void An_offer_bought_with_the_clock_beyond_any_date_that_can_be_saved_is_not_sold_again()
    {
        using var game = Play.FromGarage();
        game.Restart(after: 7000 * Year);
        var purchases = 0;
        for (var trip = 0; trip < 3; trip++)
        {
            if (game.Read(() => FlashSalePage.Check()))
            {
                // The offer may already have opened by itself after a restart, and then the main
                // page's button is not needed.
                if (!game.OpenPages.Contains("xianshitegoupanel"))
                {
                    game.Tap("main_flashSale_button");
                }

                game.Tap("xianshitegou_purchase_button").Tap("store_yes");
                purchases++;
            }

            game.Restart();
        }

        // None is allowed as well as one, since the offer need not appear at all on such a clock.
        Assert.InRange(purchases, 0, 1);
    }
}
