/*
 * Walks through the main, mode, career, stage and side mode pages in a running game, and checks
 * what is open, locked, marked, priced and shown by the camera. Tests prepare the player through
 * Play's starting values or by setting state before boot, then go from page to page by tap, key or
 * swipe. SpriteAt and IsWritten tell a widget that is drawn from one that is merely present, which
 * is how marks and prices are read. The side mode tests also move the clock, since free entries
 * come back after some hours.
 */
namespace Brimlane.Tests;

public class MenuTests
{
    /// <summary>
    /// In seconds, the unit in which the side modes' dates and waiting times are reckoned.
    /// </summary>
    const double Hour = 3600;

    static readonly string[] MainButtons = ["main_garage_button", "main_upgrade_button"];

    /// <summary>The bar of tabs along the bottom of the bike pages.</summary>
    const string BikeTabs = "tongyongdownpanel";

    /// <summary>
    /// A mark that is off keeps its object but has its sprite disabled, so it reads as an empty
    /// string. The path must still match exactly one shown object, or Single fails.
    /// </summary>
    internal static string SpriteAt(Play game, string path) =>
        game.Read(() => Player.Shown(path).Single().Get<Sprite>() is { Enabled: true } shown ? shown.SpriteName! : "");

    /// <summary>
    /// The free label and the price label are both present on the dialog, and only the enabled one
    /// is drawn, so being shown is not enough to tell them apart.
    /// </summary>
    static bool IsWritten(Play game, string path) =>
        game.Read(() => Player.Shown(path).Single().Get<Label>()!.Enabled);

    /// <summary>
    /// Drags from the middle of the window, where a positive distance leads to the page before and
    /// a negative one to the next. The wait lets the page finish turning.
    /// </summary>
    static void Swipe(Play game, float pixels) => game.Drag(new(640, 400), new(640 + pixels, 400)).Wait(0.6f);

    [Fact]
    public void A_new_player_finds_only_the_career_open_and_Escape_leads_back_to_the_exit()
    {
        using var game = Play.FromFirstStart();
        Assert.False(game.CanTap("main_garage_button") || game.CanTap("main_upgrade_button"));
        Assert.True(game.IsShown("main_garage_button/lock") && SpriteAt(game, "main_garage_new") == "");
        Assert.Equal(["grey", "grey"], MainButtons.Select(button => BikePageTests.Tint(game, button)));
        // The main page has the settings button where the pages behind it have the back button.
        Assert.Equal((true, false), (game.IsShown("tongyong_top/set"), game.IsShown("tongyong_top/back")));
        Assert.Equal("MAIN", game.Text("modename_txt"));

        // On the main page Enter does the same as the play button and opens the modes.
        game.Press(Key.Enter);
        Assert.Equal((false, true), (game.IsShown("tongyong_top/set"), game.IsShown("tongyong_top/back")));
        Assert.False(game.CanTap("mode_police") || game.CanTap("mode_endless") || game.CanTap("mode_time"));
        Assert.Equal("NEED LV 2", game.Text("mode_police_lock_txt"));
        Assert.True(game.IsShown("mode_police_lock") && SpriteAt(game, "mode_police_new") == "");
        Assert.False(game.IsShown("mode_quest_new"));

        // One Enter opens the career map and the next one the card of the first stage.
        game.Press(Key.Enter).Press(Key.Enter);
        Assert.Equal("REACH FINISH IN TIME", game.Text("mission_txt"));

        // Each Escape goes back just one page, from the stage card to the question about leaving
        // the game.
        foreach (var page in new[] { "careerpanel", "modepanel", "mainpanel", "exitpanel" })
        {
            Assert.Contains(page, game.Press(Key.Escape).OpenPages);
        }

        // On the exit page Escape means staying, so only the main page and its top bar are left
        // open.
        Assert.Equal(["mainpanel", "tongyongtoppanel"], game.Press(Key.Escape).OpenPages.Order());
    }

    [Fact]
    public void The_garage_and_the_upgrades_open_with_a_mark_that_the_first_visit_takes_off()
    {
        // The level and the cleared stage are set before boot, so the main page opens with both
        // buttons unlocked and neither page visited.
        using var game = Play.FromFirstStart(beforeBoot: () =>
        {
            Progress.SetLevel(2);
            GameGlobalData.Singleton.userMissionLevelMax = 1;
        });
        Assert.False(game.IsShown("main_garage_button/lock") || game.IsShown("main_upgrade_button/lock"));
        Assert.Equal(["white", "white"], MainButtons.Select(button => BikePageTests.Tint(game, button)));
        Assert.True(SpriteAt(game, "main_garage_new") != "" && SpriteAt(game, "main_upgrade_new") != "");

        game.Tap("main_garage_button").Press(Key.Escape);
        // A visit takes off the mark of the page that was opened and leaves the other one on.
        Assert.True(SpriteAt(game, "main_garage_new") == "" && SpriteAt(game, "main_upgrade_new") != "");
        game.Tap("main_upgrade_button").Press(Key.Escape);
        Assert.Equal("", SpriteAt(game, "main_upgrade_new"));
    }

    /// <summary>A later word of the server's time, on the same visit, opens nothing by itself.</summary>
    [Fact]
    public void A_due_daily_reward_or_else_the_running_offer_is_offered_by_itself_once_a_visit()
    {
        using var game = Play.FromGarage().Restart();
        Assert.Contains("meiridenglupanel", game.OpenPages);

        // Asks for the server's time again, which is the word that could open the reward page a
        // second time.
        game.GoHome().Do(() => zq.SDK.SDKConnect.Singleton.GetTime()).Wait(0.1f);
        // The reward is still due, so the page stays shut because it has been offered, not because
        // there is nothing to claim.
        Assert.True(game.Read(() => DailyRewardPage.Check()));
        Assert.DoesNotContain("meiridenglupanel", game.OpenPages);

        // Once the day's reward is claimed, the next start offers the running sale in its place.
        game.Tap("main_daily_button").Tap("meiridenglu_get").GoHome();
        // No time passes in this restart, so the claimed reward is not due again and the offer
        // gets its turn.
        game.Restart();
        Assert.Contains("xianshitegoupanel", game.OpenPages);
        Assert.DoesNotContain("meiridenglupanel", game.OpenPages);
    }

    [Fact]
    public void The_map_opens_on_the_furthest_stage_and_turns_one_page_for_a_swipe()
    {
        using var game = Play.FromGarage(stagesCleared: 12);
        game.Tap("main_play_button").Tap("mode_career").Wait(0.5f);
        Assert.Equal("CAREER", game.Text("modename_txt"));
        // A page holds nine tiles, so with 12 stages cleared the next one, index 12, is tile 3 of
        // page 1. The tiles around it show one stage cleared, one selected and one locked.
        Assert.Equal(
            ["career", "careerspecial", "careergery"],
            new[] { 2, 3, 4 }.Select(tile => SpriteAt(game, $"career1/career_{tile}/career_bg")));
        Assert.Equal(
            ("level.13", "icon_rain"),
            (game.Text("career1/career_3/career_txt"), SpriteAt(game, "career1/career_3/career_tianqi_bg")));
        // The tile is locked, so tapping it must leave the map open.
        Assert.Contains("careerpanel", game.Tap("career1/career_4").OpenPages);

        // A twentieth of the window's 1280 pixels is not yet a swipe.
        foreach (var (pixels, page) in new[] { (-64, 1), (-500, 2), (65, 1), (70, 0), (70, 0) })
        {
            // From page 1, -64 is too short to turn, -500 turns one page and not several, and 65
            // and 70 turn back to page 0. The last 70 finds no page before the first.
            Swipe(game, pixels);
            Assert.True(game.CanTap($"career{page}/career_0"));
            // Pages count from 0 but the dots are named from 1, so page 0 lights dot 1.
            Assert.Equal(
                Enumerable.Range(0, CareerPage.PAGE_MAX).Select(dot => dot == page ? "icon_tip1" : "icon_tip"),
                Enumerable.Range(1, CareerPage.PAGE_MAX).Select(dot => SpriteAt(game, $"page/{dot}")));
        }

        Assert.False(game.IsShown("career_arrow_left"));
        Assert.Contains(AudioName.button, UnsavedPurchaseTests.PlayingOnClick(game, "career0/career_3"));
        // Tile 3 of page 0 is stage index 0 * 9 + 3, and the tap has to select it.
        Assert.Equal(3, game.Read(() => GameGlobalData.Singleton.userMissionLevel));
    }

    [Fact]
    public void A_finished_career_opens_on_its_last_stage()
    {
        // All 45 stages are cleared, so there is no next one, and the map has to stop at the last
        // tile instead of running past it.
        using var game = Play.FromGarage(stagesCleared: 45);
        game.Tap("main_play_button").Tap("mode_career").Wait(0.5f);
        Assert.Equal("careerspecial", SpriteAt(game, "career4/career_8/career_bg"));
        Assert.False(game.IsShown("career_arrow_right"));
        // There is no page after the fifth, so this swipe must change nothing.
        Swipe(game, -500);
        Assert.True(game.CanTap("career4/career_8") && SpriteAt(game, "page/5") == "icon_tip1");

        game.Tap("career_arrow_left").Wait(0.5f);
        Assert.True(game.CanTap("career3/career_0") && game.CanTap("career_arrow_right"));
        game.Tap("career_arrow_right").Wait(0.5f).Tap("career4/career_8");
        // The last tile of the last page is 4 * 9 + 8 = 44, the highest stage index.
        Assert.Equal(44, game.Read(() => GameGlobalData.Singleton.userMissionLevel));
    }

    [Fact]
    public void A_stages_tile_and_card_show_the_stars_of_its_best_score_and_the_selection_stays()
    {
        // The second stage pays 200, and a score above 20000 earns two of its stars, above 30000 three.
        using var game = Play.FromGarage(stagesCleared: 3).Do(() =>
        {
            // The score is stored for the stage selected at that moment, so the selection has to
            // come first.
            GameGlobalData.Singleton.userMissionLevel = 1;
            MissionParse.Singleton.SetCurrentMissionBestScore(20001);
        });
        // A score of 20001 passes 10000 and 20000 but not 30000.
        string[] twoOfThree = ["icon_starb2", "icon_starb2", "icon_stargrey"];
        game.Tap("main_play_button").Tap("mode_career");
        Assert.Equal(
            twoOfThree,
            new[] { 1, 2, 3 }.Select(star => SpriteAt(game, $"career0/career_1/career_star_bg{star}")));

        game.Tap("career0/career_1");
        Assert.Equal(
            ["level.2", "200", "BEST SCORE:20001", "GET 10000 SCORES", "GET 20000 SCORES", "GET 30000 SCORES"],
            new[] { "missionpanel/bikename", "bonus_txt1", "bestscore_txt", "mission_mid_star1/need_txt",
                "mission_mid_star2/need_txt", "mission_mid_star3/need_txt" }.Select(game.Text));
        Assert.Equal(twoOfThree, new[] { 1, 2, 3 }.Select(row => SpriteAt(game, $"mission_mid_star{row}/star_icon")));
        Assert.Equal(("ONE WAY", "icon_oneway"), (game.Text("way_txt"), SpriteAt(game, "way_icon")));

        // The third stage is ridden both ways.
        game.Press(Key.Escape);
        // Back on the map, the second stage is still the selected one, although stages beyond it
        // are open.
        Assert.Equal("careerspecial", SpriteAt(game, "career0/career_1/career_bg"));
        game.Tap("career0/career_2");
        Assert.Equal(("TWO WAY", "icon_twoway"), (game.Text("way_txt"), SpriteAt(game, "way_icon")));
    }

    [Fact]
    public void Too_weak_a_bike_is_sent_to_be_upgraded_and_comes_back_to_start()
    {
        using var game = Play.FromGarage(cash: 7500);
        // Finds the first stage that asks for more rank than the bike has, makes it the furthest
        // one reached and returns the missing points. FindIndex must find one, since -1 would fail
        // as an index.
        var shortfall = game.Read(() =>
        {
            var rank = MotorParse.Singleton.curMotor.pr.CurrentPR;
            var stages = MissionParse.Singleton.mMissionParseInfo;
            var first = stages.FindIndex(stage => stage.powerNeeded > rank);
            GameGlobalData.Singleton.userMissionLevelMax = first;
            return stages[first].powerNeeded - rank;
        });
        // The three presses open the modes, the map and the card of the stage chosen above.
        game.Press(Key.Enter).Press(Key.Enter).Press(Key.Enter);
        Assert.False(game.IsShown("mission_down/start"));
        Assert.Matches(@"^\[4A4A4A\]RANK NEED:\[-\]\[FF0000\]\d+\[-\]/\[FFFFFF\]\d+\[-\]$", NeedLine(game));

        game.Tap("mission_down/upgrade");
        Assert.Equal("UPGRADE", game.Text("modename_txt"));
        // A step adds one point of rank, so it takes as many steps as there are points missing. A
        // stat takes only five, so the sixth tap moves on to the next stat.
        for (var step = 0; step < shortfall; step++)
        {
            game.Tap($"upgrade_buttons/upgrade_{(step < 5 ? "power" : "handing")}");
        }

        // The player came from a stage card, so the next tab returns there and not to the mode
        // page.
        game.Tap("next_arrow");
        Assert.Equal("LEVEL", game.Text("modename_txt"));
        Assert.DoesNotContain(BikeTabs, game.OpenPages);
        // The \1 demands that the bike's rank equals the rank needed, so the loop has closed the
        // gap exactly, and the number has turned from red to green.
        Assert.Matches(@"^\[4A4A4A\]RANK NEED:\[-\]\[00FF00\](\d+)\[-\]/\[FFFFFF\]\1\[-\]$", NeedLine(game));
        Assert.True(game.CanTap("mission_down/start"));
    }

    /// <summary>The stage card's rank line as written, colour markup and all.</summary>
    static string NeedLine(Play game) =>
        game.Read(() => Player.Shown("mission_down_bg/need_txt").Single().Get<Label>()!.Text);

    /// <remarks>The police chase opens at level 2, the endless ride and the time trial later.</remarks>
    [Fact]
    public void The_mode_page_names_itself_leaves_the_bike_tabs_and_unlocks_the_modes_reached()
    {
        using var game = Play.FromGarage(level: 2, stagesCleared: 1).Tap("main_upgrade_button").Tap("next_arrow");

        Assert.Equal("MODE", game.Text("modename_txt"));
        Assert.DoesNotContain(BikeTabs, game.OpenPages);
        // Level 2 is enough for the police chase alone, so one lock is gone and two remain.
        Assert.Equal(
            (false, true, true),
            (game.IsShown("mode_police_lock"), game.IsShown("mode_endless_lock"), game.IsShown("mode_time_lock")));
        Assert.True(game.CanTap("mode_police"));
    }

    [Fact]
    public void A_side_mode_is_free_then_dearer_each_time_and_free_again_the_next_day()
    {
        using var game = Play.FromGarage(cash: 9000, gold: 9000, level: 20);
        game.Tap("main_play_button");
        Assert.Equal("iconnew", SpriteAt(game, "mode_endless_new"));
        game.Tap("mode_endless");
        // Read after the dialog has opened, because the price asked for is that of the mode now
        // chosen.
        var prices = game.Read(() => MissionParse.Singleton.GetEntrancePrice()!.num);

        // The first ride is free, the next three go up through the price list, and the one after
        // that stays at the last price.
        foreach (var price in new[] { 0, prices[0], prices[1], prices[2], prices[2] })
        {
            // Adds both currencies, so the difference is the price paid whichever of them it was
            // asked in.
            var before = game.Cash + game.Gold;
            game.Tap("window/start").WaitForScene();
            Assert.Equal(price, before - game.Cash - game.Gold);

            game.Do(() => UICommon.Singleton.HomeBtnCallback(0)).WaitForScene();
            game.GoHome().Tap("main_play_button");
            Assert.Equal("", SpriteAt(game, "mode_endless_new"));
            // The dialog must outlast the Enter, as the line below reads it and the next round
            // taps its start button.
            game.Tap("mode_endless").Press(Key.Enter);
            Assert.Matches(@"^NEXT FREE IN: \d\d:\d\d:\d\d$", game.Text("freetime_txt"));
        }

        // The endless ride is free once every 8 hours.
        game.SkipTime(TimeSpan.FromHours(7.9)).Press(Key.Escape);
        Assert.Equal("", SpriteAt(game, "mode_endless_new"));
        // 7.9 and 0.2 hours make 8.1, just past the eight. Going back with Escape shows the mode
        // page with its mark brought up to date.
        game.Tap("mode_endless").SkipTime(TimeSpan.FromHours(0.2)).Press(Key.Escape);
        Assert.Equal("free", SpriteAt(game, "mode_endless_new"));
    }

    /// <summary>
    /// The entry is the one due when start is pressed: a free play that comes round on the open dialog is offered and
    /// taken, one that a jump of the clock brings is taken though the price still shows, and a free play shown that a
    /// clock set back has taken away charges nothing, but shows its price, which the next press takes.
    /// </summary>
    /// <remarks>The endless ride is free every 8 hours; its first paid entry costs 500 cash.</remarks>
    [Theory]
    [InlineData(5, "wait", 6, "free", 0)]
    [InlineData(5, "skip", Hour, "500", 0)]
    [InlineData(-5, "skip", -Hour, "free", 500)]
    public void The_start_takes_the_side_mode_entry_due_when_it_is_pressed(
        double secondsToFree, string turn, double seconds, string shown, int charged)
    {
        // Dates the last free ride so that the next one is secondsToFree away: 5 puts it five
        // seconds ahead, and -5 means it has been due for five seconds.
        using var game = Play.FromGarage(cash: 9000, level: 20).Do(() => GameContext.Instance.endless_date =
            SavedDate.Print(zq.Utility.TimeUtility.DateTimeToSeconds(Clock.Now) - 8 * Hour + secondsToFree));
        game.Tap("main_play_button").Tap("mode_endless");
        // Waiting lets the game run on, so the open dialog can follow the clock; skipping moves
        // the clock at one stroke.
        _ = turn == "wait" ? game.Wait((float)seconds) : game.SkipTime(TimeSpan.FromSeconds(seconds));
        Assert.Equal(shown, IsWritten(game, "cash_free") ? "free" : game.Text("start1/cash_txt"));

        game.Tap("window/start");
        if (charged > 0)
        {
            // The first press on a free play that is no longer due takes nothing. It only swaps
            // the free label for the price, and the press after it pays.
            Assert.Equal((9000, "500", false), (game.Cash, game.Text("start1/cash_txt"), IsWritten(game, "cash_free")));
            game.Tap("window/start");
        }

        // The wait comes first, so the cash is read once the race has loaded and the entry is
        // settled.
        Assert.Equal(9000 - charged, game.WaitForScene().Cash);
        Assert.Equal("Playing", game.Read(() => Scenes.Current));
    }

    /// <remarks>The police chase is free every 3 hours, the endless ride every 8.</remarks>
    [FreshTheory]
    [InlineData(RaceMode.Endless, 8 * Hour, 0)]
    [InlineData(RaceMode.Endless, 8 * Hour + 1, -1)]
    [InlineData(RaceMode.Endless, 2 * Hour, 6 * Hour)]
    [InlineData(RaceMode.PoliceChase, 3 * Hour + 1, -1)]
    public void A_side_modes_next_free_play_comes_its_free_hours_after_the_last(
        string mode, double secondsAgo, double secondsToWait)
    {
        // Freezes the clock, so that no time passes between writing the date and checking it.
        Clock.UtcSource = () => Player.FirstDay;
        var playedAt = SavedDate.Print(zq.Utility.TimeUtility.DateTimeToSeconds(Clock.Now) - secondsAgo);
        (GameContext.Instance.endless_date, GameContext.Instance.police_chase_date) = (playedAt, playedAt);

        // FreshCheck gives the seconds left, as 8 - 2 = 6 hours, or -1 once the time is over. At
        // exactly eight hours it gives 0, which is not yet free.
        Assert.Equal(
            (secondsToWait, secondsToWait < 0),
            (ModeDailogPage.FreshCheck(mode), ModeDailogPage.IsFree(mode)));
    }

    [Fact]
    public void The_time_trial_shows_its_stars_and_rewards_and_takes_its_price_in_gold()
    {
        // The wallet is full in both currencies, so the fall in gold further down shows which one
        // the mode takes.
        using var game = Play.FromGarage(cash: 9000, gold: 9000, level: 20);
        game.Tap("main_play_button").Tap("mode_time");
        Assert.Equal(
            ["TIME TRIAL:", "TIME TRAIL", "SCORE > 80000", "30", "SCORE > 40000", "5000"],
            new[] { "mode_txt", "picture/name", "star3/txt", "star3/cash_txt", "star1/txt", "star1/cash_txt" }
                .Select(game.Text));
        Assert.Equal(
            ["mode_scene3", "icon_gold1", "icon_buck1"],
            new[] { "window/picture", "star3/cash_pic", "star1/cash_pic" }.Select(path => SpriteAt(game, path)));
        // A free entry shows its label in place of the price, and the countdown is off since there
        // is nothing to wait for.
        Assert.True(IsWritten(game, "cash_free") && !IsWritten(game, "start1/cash_txt"));
        Assert.False(IsWritten(game, "freetime_txt"));

        // Uses up the free entry and comes straight back, so that the dialog now has a price to
        // show.
        game.Tap("window/start").WaitForScene().Do(() => UICommon.Singleton.HomeBtnCallback(0)).WaitForScene();
        game.GoHome().Tap("main_play_button").Tap("mode_time");
        Assert.Equal(("10", "icon_gold"), (game.Text("start1/cash_txt"), SpriteAt(game, "start1/cash_icon")));
        Assert.False(IsWritten(game, "cash_free"));
        Assert.True(IsWritten(game, "freetime_txt"));

        // Remembers how long the log is, so that only lines written by the paid entry are searched
        // below.
        var logged = game.Read(() => Logged.Lines.Length);
        game.Tap("window/start").WaitForScene();
        Assert.Equal((9000, 8990), (game.Cash, game.Gold));
        Assert.Contains(
            "Device: LogEvent Coin_Consume consume_coin_type=Mode Spend count=10",
            game.Read(() => Logged.Lines.Skip(logged).ToArray()));
    }

    [Theory]
    [InlineData("mode_police", "POLICE:", RaceMode.PoliceChase, "mode_scene1")]
    [InlineData("mode_endless", "ENDLESS:", RaceMode.Endless, "mode_scene2")]
    [InlineData("mode_time", "TIME TRIAL:", RaceMode.TimeTrial, "mode_scene3")]
    public void A_side_modes_dialog_is_titled_and_pictured_for_its_mode(
        string tile, string title, string mode, string picture)
    {
        using var game = Play.FromGarage(level: 20).Tap("main_play_button").Tap(tile);

        Assert.Equal((title, mode), (game.Text("mode_txt"), game.Text("picture/name")));
        Assert.Equal(picture, SpriteAt(game, "window/picture"));
    }

    [Fact]
    public void A_side_mode_that_the_player_cannot_afford_opens_the_shop_on_its_currencys_tab()
    {
        using var game = Play.FromGarage(cash: 9000, level: 20);
        // The first entry is free. With no gold at all, the second one can't be paid, although
        // there is plenty of cash.
        game.Tap("main_play_button").Tap("mode_time").Tap("window/start").WaitForScene();
        game.Do(() => UICommon.Singleton.HomeBtnCallback(0)).WaitForScene();
        game.GoHome().Tap("main_play_button").Tap("mode_time");

        game.Tap("window/start");

        Assert.Contains("chongzhipanel", game.OpenPages);
        // The gold packs are on show, so the shop has opened on gold, the currency that is short,
        // and not on cash.
        Assert.True(game.IsShown("chongzhi_coin3"));
        Assert.Equal((9000, 0), (game.Cash, game.Gold));
    }

    [Fact]
    public void Choosing_a_side_mode_after_a_two_way_stage_rides_one_way()
    {
        using var game = Play.FromGarage(level: 20);
        // Stands in for a two-way stage chosen earlier, whose setting must not carry over into the
        // side mode.
        game.Do(() => GameGlobalData.Singleton.gameWay = RaceWay.TwoWay);

        game.Tap("main_play_button").Tap("mode_endless");

        Assert.Equal(
            ("ENDLESS", "ONE WAY"),
            game.Read(() => (GameGlobalData.Singleton.gameMode, GameGlobalData.Singleton.gameWay)));
    }

    [Fact]
    public void The_quests_are_reset_a_whole_day_after_the_last_reset()
    {
        using var game = Play.FromGarage();
        game.Do(() => GameContext.Instance.upgrade_times = 1);
        // The counter survives 23.9 hours, so a restart by itself doesn't reset it. The 0.1 after
        // that completes the 24.
        Assert.Equal(1, game.Restart(TimeSpan.FromHours(23.9)).Read(() => GameContext.Instance.upgrade_times));
        Assert.Equal(0, game.Restart(TimeSpan.FromHours(0.1)).Read(() => GameContext.Instance.upgrade_times));
    }

    [Fact]
    public void The_camera_turns_for_a_drag_on_the_scene_but_not_on_a_widget_or_a_still_page()
    {
        using var game = Play.FromGarage(level: 2, stagesCleared: 1);
        // Drags 200 pixels to the right and compares the camera's direction before and after. The
        // threshold of 0.3 between two unit vectors is a turn of about 17 degrees.
        bool Turns(Vector2 from)
        {
            var before = game.Read(() => Camera.Main!.Transform.Forward);
            game.Drag(from, from + new Vector2(200, 0)).Wait(0.3f);
            return Vector3.Distance(before, game.Read(() => Camera.Main!.Transform.Forward)) > 0.3f;
        }

        // The local position tells which view a page has set. It stays the same while the camera
        // orbits, so it can be compared after a drag.
        Vector3 Framing() => game.Read(() => Camera.Main!.Transform.LocalPosition);
        var home = Framing();

        // The drag starts on a button, and so belongs to the widget and not to the scene behind
        // it.
        Assert.False(Turns(game.Read(() => WidgetProbe.PointOn(Player.Shown("main_garage_button").Single())!.Value)));
        game.Tap("main_upgrade_button").Wait(0.3f);
        // This point lies on the bare scene, so here it is the upgrade page that holds the camera
        // still.
        Assert.False(Turns(new(700, 300)));

        // The upgrades show the bike from the side, which leaves room for their figures.
        game.Wait(0.2f);
        Assert.NotEqual(home, Framing());

        // The colours bring back the home view, and its orbit.
        game.Tap("color_arrow").Wait(0.5f);
        // Allows for a small remainder of the camera's move, which has just ended.
        Assert.True(Vector3.Distance(home, Framing()) < 0.01f);
        Assert.True(Turns(new(700, 300)));
        game.Tap("upgrade_arrow").Wait(0.5f);

        // Leaving a still page before its camera move has ended must not leave the orbit off.
        game.Tap("color_arrow").Tap("upgrade_arrow").Tap("garage_arrow").Wait(0.5f);
        Assert.True(Turns(new(700, 300)));

        // The mode page holds the bike still and the stage's card circles it when left alone, both in the main
        // page's view.
        bool Drifts()
        {
            // Four seconds without input are enough for the slow circling to show; 0.05 is a turn
            // of about 3 degrees.
            var before = game.Read(() => Camera.Main!.Transform.Forward);
            game.Wait(4);
            return Vector3.Distance(before, game.Read(() => Camera.Main!.Transform.Forward)) > 0.05f;
        }

        game.Tap("next_arrow").Wait(0.5f);
        // The framing matches the main page's view in both checks, so only the drift tells the
        // mode page from the stage's card.
        Assert.Equal((home, false), (Framing(), Drifts()));
        game.Tap("mode_career").Tap("career0/career_0").Wait(0.5f);
        Assert.Equal((home, true), (Framing(), Drifts()));
    }
}
