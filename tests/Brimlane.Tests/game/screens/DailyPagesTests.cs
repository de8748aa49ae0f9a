/*
 * Checks the daily reward page and the quest page in a running game, along with what they pay and
 * when they reset. The tests move the game's clock by restarting with a delay or by skipping time,
 * then compare cash, gold and the open pages. Tiles and ClaimButton boil the reward page down to
 * short strings, while WithQuests and QuestsOf write and read the saved quest state. That state
 * has four slots parted by commas, each holding a quest's number, whether it is done and whether
 * it is paid, as in "7_True_False".
 */
using static System.FormattableString;

namespace Brimlane.Tests;

public class DailyPagesTests
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    // Metres within which two views of the garage are the same.
    const float Nearby = 0.01f;

    [Fact]
    public void Seven_days_pay_seven_rewards_and_the_eighth_starts_again()
    {
        (int Cash, int Gold)[] totals =
            [(400, 0), (400, 20), (1200, 20), (2400, 20), (4000, 20), (6400, 20), (6400, 60), (6800, 60)];
        // Starts with no cash and no gold, so the totals above are purely the sums of the rewards.
        using var game = Play.FromGarage();

        // The index counts from 0. The totals grow by 400 cash, 20 gold, 800, 1200, 1600 and 2400
        // cash and 40 gold, then by 400 cash again.
        foreach (var (day, total) in totals.Index())
        {
            // Five days pass before the fourth reward, which must still be the next in line: a gap
            // neither skips a reward nor starts the week again.
            game.Restart(after: day == 3 ? 5 * Day : Day);
            // Index 6 gives tile 7 and index 7 gives tile 1 again.
            Assert.Equal("TODAY", game.Text($"meiridenglu_day{day % 7 + 1}/meiridenglu_day"));
            // Alternates between the claim button and the seventh tile, as a tap on a tile also
            // claims the reward due, whichever day that is.
            game.Tap(day % 2 == 0 ? "meiridenglu_get" : "meiridenglu_day7");
            Assert.Equal(total, (game.Cash, game.Gold));
            // Claiming brings up the offer page, which has to be closed before the main page can
            // be tapped.
            game.Tap("xianshitegou_lto_off");
            Assert.True(game.CanTap("main_daily_button"));
        }
    }

    /// <summary>A tile reads: its frame, its claimed mark, its day, the reward's icon and amount, and its glow.</summary>
    [Fact]
    public void Each_tile_shows_its_days_reward_and_only_the_day_due_is_lit()
    {
        using var game = Play.FromGarage();
        // Claims the first day and lets a day pass, which gives one claimed tile, one due and five
        // still to come.
        game.Tap("main_daily_button").Tap("meiridenglu_get").Restart(after: Day);

        Assert.Equal(
        [
            "btn7 claimed DAY 1 icon_buck1 400 -", "btn7today - TODAY icon_gold1 20 glows",
            "btn7 - DAY 3 icon_buck2 800 -", "btn7 - DAY 4 icon_buck3 1200 -", "btn7 - DAY 5 icon_buck4 1600 -",
            "btn7 - DAY 6 icon_buck5 2400 -", "btn7 - DAY 7 icon_gold2 40 -",
        ],
            Tiles(game));
        Assert.Equal("yellow", ClaimButton(game));
        Assert.Equal("7 DAYS", game.Text("modename_txt"));
        Assert.DoesNotContain("tongyongdownpanel", game.OpenPages);

        Assert.Equal("20", game.Tap("meiridenglu_get").Text("tongyong_top/gold/gold_txt"));
        game.Tap("xianshitegou_lto_off").Tap("main_daily_button");

        // The strings are read again after the page has been closed and reopened, so they show the
        // saved state and not leftovers of the claim.
        var tiles = Tiles(game);
        // The range covers indexes 1 and 2, which are days 2 and 3. Day 3 keeps its number, since
        // it is not due before tomorrow.
        Assert.Equal(["btn7 claimed DAY 2 icon_gold1 20 -", "btn7 - DAY 3 icon_buck2 800 -"], tiles[1..3]);
        Assert.DoesNotContain(tiles, tile => tile.EndsWith("glows", StringComparison.Ordinal));
        Assert.Equal("white", ClaimButton(game));

        // The offer, still on sale, came unasked once this run.
        Assert.DoesNotContain("xianshitegoupanel", game.Press(Key.Escape).OpenPages);
        Assert.Contains("mainpanel", game.OpenPages);
    }

    // A lost race can lead back to the upgrades, whose bar along the bottom the day's reward must not keep over it.
    [Fact]
    public void The_daily_reward_that_greets_a_return_to_the_upgrades_shows_without_their_bottom_bar()
    {
        using var game = Play.FromGarage();
        game.StartRace(RacePlay.OvertakingStage).RunOutOfTime().Tap("continue_no").SeeResult();

        // The result page's upgrade button loads the garage scene, so the test has to wait for it
        // before reading the open pages.
        game.Tap("jiesuan_upgrade_button").WaitForScene();

        // The day's reward comes up over the upgrade page as the garage opens, and the bar went with that page.
        Assert.Equal(["meiridenglupanel", "tongyongtoppanel"], game.OpenPages.Order());
        // The total is the first day's 400 alone, so the lost race has added nothing.
        Assert.Equal(400, game.Tap("meiridenglu_get").Cash);
    }

    [Theory]
    [InlineData(23)]
    [InlineData(-72)]
    public void Nothing_is_due_within_the_day_or_with_the_clock_set_back(int hours)
    {
        using var game = Play.FromGarage();
        // Enter claims the first day's reward, and the clock then moves by less than a day or
        // three days back.
        game.Tap("main_daily_button").Press(Key.Enter).Restart(after: TimeSpan.FromHours(hours));

        // The tap on the second tile must not claim anything, as its day has not come.
        game.Tap("xianshitegou_lto_off").Tap("main_daily_button").Tap("meiridenglu_day2");

        Assert.True(game.IsShown("meiridenglu_day1/meiridenglu_ok_bg"));
        Assert.Equal("DAY 2", game.Text("meiridenglu_day2/meiridenglu_day"));
        Assert.False(game.CanTap("meiridenglu_get"));
        // Still the first day's 400: turning the clock back must not make a claimed reward due
        // again.
        Assert.Equal((400, 0), (game.Cash, game.Gold));
    }

    [Fact]
    public void A_quest_is_announced_and_paid_once_and_the_next_day_brings_new_ones()
    {
        // Quest 0 counts overtaken cars and quest 7 counts upgrades. The test raises those
        // counters itself instead of riding.
        using var game = WithQuests("0_False_False,7_False_False,4_False_False,1_False_False");

        game.Do(() => GameContext.Instance.overtake_car = 20).Wait(2);
        Assert.Equal("Overtake it !", game.Text("quest_name"));
        // The first wait lets the announcement go away. One more car after that must not announce
        // the finished quest again.
        game.Wait(2).Do(() => GameContext.Instance.overtake_car = 21).Wait(0.1f);
        Assert.DoesNotContain("questtippanel", game.OpenPages);

        // This is the second quest done, which completes a third.
        game.Do(() => GameContext.Instance.upgrade_times = 1).Wait(2);
        Assert.Equal("Upgrade your bike !", game.Text("quest_name"));

        Assert.True(game.Tap("main_play_button").IsShown("mode_quest_new"));
        game.Tap("mode_quest").Tap("quest0/quest_get_button").Tap("quest1/quest_get_button");
        // Quest 0 pays 1000 cash and quest 7 pays 2 gold.
        Assert.Equal((1000, 2), (game.Cash, game.Gold));
        // The first card has been paid already and the last is not done, so neither can be
        // claimed.
        Assert.False(game.CanTap("quest0/quest_get_button") || game.CanTap("quest3/quest_get_button"));

        // After 23 hours the finished third quest is still waiting for its payment, so a restart
        // alone resets nothing.
        game.Restart(after: TimeSpan.FromHours(23));
        Assert.Equal("0_True_True,7_True_True,4_True_False,1_False_False", QuestsOf(game));

        // This hour makes the day whole, which brings fresh quests and sets the counters behind
        // them back to 0.
        game.Restart(after: TimeSpan.FromHours(1));
        Assert.DoesNotContain("True_True", QuestsOf(game));
        Assert.Equal(0, game.Read(() => GameContext.Instance.overtake_car + GameContext.Instance.upgrade_times));
    }

    [Fact]
    public void Enter_claims_the_rewards_that_are_due_one_at_a_time_from_the_top()
    {
        using var game = WithQuests("0_True_False,7_False_False,4_True_False,1_False_False");
        game.Tap("main_play_button").Tap("mode_quest");
        // Only the topmost reward due carries the Enter hint, so the third card has none while the
        // first is unpaid.
        Assert.False(game.IsShown("quest2/quest_get_button/key_ENTER"));

        game.Press(Key.Enter);
        Assert.Equal("0_True_True,7_False_False,4_True_False,1_False_False", QuestsOf(game));
        Assert.True(game.IsShown("quest2/quest_get_button/key_ENTER"));

        // Tuple items are evaluated from left to right, so Enter is pressed before the gold is
        // read.
        var paid = (game.Press(Key.Enter).Cash, game.Gold);
        Assert.Equal("0_True_True,7_False_False,4_True_True,1_False_False", QuestsOf(game));

        // With nothing left to claim, a further Enter must neither pay again nor leave the page.
        game.Press(Key.Enter);
        Assert.Equal(paid, (game.Cash, game.Gold));
        Assert.Equal(["questpanel", "tongyongtoppanel"], game.OpenPages.Order());
        Assert.False(game.Press(Key.Escape).IsShown("mode_quest_new"));
    }

    [Fact]
    public void Each_card_shows_and_pays_its_rows_reward_in_cash_or_in_gold()
    {
        using var game = WithQuests("0_True_False,17_True_False,11_False_False,27_False_False");
        game.Tap("main_play_button").Tap("mode_quest");
        Assert.Equal("QUEST", game.Text("modename_txt"));

        Assert.Equal(
            ["1000 icon_buck1", "5 icon_gold1", "5000 icon_buck1", "10 icon_gold1"],
            Enumerable.Range(0, QuestState.SlotCount).Select(slot => game.Read(() =>
                $"{Player.Text($"quest{slot}/quest_bonus1/quest_cashnum1")} {Player.Shown($"quest{slot}/quest_bonus1/quest_icon_pic1_bg/quest_icon_pic1").Single().Get<Sprite>()!.SpriteName}")));
        // Claims the second card first, leaving the first one done but unpaid, so that the looks
        // below cover a due, a claimed and two unfinished cards.
        game.Tap("quest1/quest_get_button");
        Assert.Equal((0, 5), (game.Cash, game.Gold));
        Assert.Equal("5", game.Text("tongyong_top/gold/gold_txt"));

        // A card reads: its button's skin and the ring of its reward, or its claimed marks in their place, and how
        // opaque its texts are.
        Assert.Equal(
            ["yellow yellow 1", "claimed 0.5", "downdigrey grey 1", "downdigrey grey 1"],
            Enumerable.Range(0, QuestState.SlotCount).Select(slot => game.Read(() =>
            {
                var card = $"quest{slot}";
                // A claimed card needs both marks on show and both the button and the reward gone;
                // any other mix is described by its look instead.
                var claimed = Player.IsShown($"{card}/quest_bonus_tip") && Player.IsShown($"{card}/quest_button_tip")
                    && !Player.IsShown($"{card}/quest_get_button") && !Player.IsShown($"{card}/quest_bonus1");
                // On a claimed card the button is hidden, so SingleOrDefault gives null and the
                // whole chain yields null rather than failing.
                var button = Player.Shown($"{card}/quest_get_button").SingleOrDefault()?.Get<Sprite>()!.SpriteName;
                var ring = Player.Shown($"{card}/quest_bonus1/quest_icon_pic1_bg").SingleOrDefault()?.Get<Sprite>();
                var look = $"{button} {HueOf(ring?.Colour)}";
                // The icon and the two texts have to share one opacity, or Single below fails.
                var faded = new[] { "quest_icon1", "quest_mission1/quest_mission1_txt", "quest_mission1/quest_detail1" }
                    .Select(part => Player.Shown($"{card}/{part}").Single().Get<Widget>()!.Alpha).Distinct();
                // Invariant keeps the point in "0.5" on machines whose culture writes a comma.
                return Invariant($"{(claimed ? "claimed" : look)} {faded.Single()}");
            })));

        game.Tap("quest0/quest_get_button");
        Assert.Equal((1000, 5), (game.Cash, game.Gold));
    }

    [Fact]
    public void The_quest_page_shows_the_bike_from_the_side_and_holds_it_still_as_the_upgrade_page_does()
    {
        using var game = Play.FromGarage(level: 2, stagesCleared: 1);
        Vector3 EyeAfter(float seconds) => game.Wait(seconds).Read(() => Camera.Main!.Transform.Position.ToVector());
        game.Tap("main_upgrade_button");
        // One second gives the camera time to reach the side view, which is then the measure for
        // the quest page.
        var side = EyeAfter(1);

        game.GoHome().Tap("main_play_button").Tap("mode_quest");

        Assert.InRange(Vector3.Distance(side, EyeAfter(1)), 0, Nearby);
        // Two more seconds without input would show a slow orbit, so the same place again means
        // that the bike is held still.
        Assert.InRange(Vector3.Distance(side, EyeAfter(2)), 0, Nearby);
    }

    [Fact]
    public void The_evening_quest_completes_by_itself_just_after_five()
    {
        using var game = WithQuests("5_False_False,7_False_False,4_False_False,1_False_False");

        // Jumps to 16:59:55 and waits three seconds, which is still before five; the four seconds
        // after that pass the hour.
        game.Do(() => Player.SkipTime(new TimeSpan(16, 59, 55) - Clock.Now.TimeOfDay)).Wait(3);
        Assert.StartsWith("5_False", QuestsOf(game));
        Assert.StartsWith("5_True", QuestsOf(game.Wait(4)));
    }

    /// <summary>
    /// Gives one string per day, with day 1 at index 0. It needs the reward page open exactly once.
    /// </summary>
    static string[] Tiles(Play game) => game.Read(() =>
    {
        var page = UIPage.CurrentPageNodes.OfType<DailyRewardPage>().Single();
        return Enumerable.Range(1, 7).Select(number =>
        {
            var tile = $"meiridenglu_day{number}";
            string SpriteOf(string part) => Player.Shown($"{tile}/{part}").Single().Get<Sprite>()!.SpriteName!;
            // A tile glows when an enabled tween on an active object belongs to the group numbered
            // like its day.
            return string.Join(' ', SpriteOf("meiridenglu_bg"),
                Player.IsShown($"{tile}/meiridenglu_ok_bg") ? "claimed" : "-", Player.Text($"{tile}/meiridenglu_day"),
                SpriteOf("meiridenglu_cash_icon"), Player.Text($"{tile}/meiridenglu_number_bg/meiridenglu_number"),
                page.gameObjectCached.GetAllInChildren<UITweener>(includeInactive: false)
                    .Any(tweener => tweener.tweenGroup == number && tweener.Enabled) ? "glows" : "-");
        }).ToArray();
    });

    /// <summary>
    /// Yellow is a range and not one exact colour. A missing colour matches neither case and gives
    /// an empty string.
    /// </summary>
    static string HueOf(Colour? colour) =>
        colour == Colour.Grey ? "grey" : colour is { R: > 0.9f, G: > 0.8f, B: < 0.5f } ? "yellow" : $"{colour}";

    static string ClaimButton(Play game) =>
        game.Read(() => Player.Shown("meiridenglu_get").Single().Get<Sprite>()!.SpriteName!);

    /// <summary>
    /// Writes the quests before the game boots, so that it starts up with them. With cash and gold
    /// at 0, the totals asserted are the rewards alone.
    /// </summary>
    static Play WithQuests(string state) => Play.FromFirstStart(beforeBoot: () =>
    {
        Progress.Set(cash: 0, gold: 0, level: 1, stagesCleared: 0);
        GameContext.Instance.quest_state = state;
    });

    static string QuestsOf(Play game) => game.Read(() => GameContext.Instance.quest_state);
}
