/*
 * Pins the rules for daily rewards, the timed offer, quests and achievements. Tests write saved
 * values straight into GameContext and the server's time into GameGlobalData.nowMS, then call the
 * providers by their static methods or, through Act, by an action's key. Those values and the
 * providers' settings are shared state, so they must be set before the call that reads them.
 * Expected faults are collected with Logged.TakeErrors, and one test plays through the garage
 * pages instead.
 */
using rV.Excel;
using rV.Vantis.Routers.Action;
using rV.Vantis.Routers.Common;

namespace Brimlane.Tests;

public class DailyRulesTests
{
    /// <summary>
    /// Milliseconds since the Unix epoch. The expected fault text spells the same number out as
    /// 1700000000000, so the two have to change together.
    /// </summary>
    const double Start = 1.7e12;
    const double Hour = SavedDate.MillisecondsPerHour;

    /// <summary>A day is shown as x when claimed, ! when due and a dot otherwise. A claim ahead of the clock is today's.</summary>
    [FreshTheory]
    [InlineData(DailyBonusType.UNCONTINUE, 0b1, 23, "x......")]
    [InlineData(DailyBonusType.UNCONTINUE, 0b1, 24, "x!.....")]
    [InlineData(DailyBonusType.UNCONTINUE, 0b111, 240, "xxx!...")]
    [InlineData(DailyBonusType.UNCONTINUE, 0b111_1111, 24, "!......")]
    [InlineData(DailyBonusType.UNCONTINUE, 0b1, -23, "x......")]
    [InlineData(DailyBonusType.UNCONTINUE, 0b1, -24, "x......")]
    [InlineData(DailyBonusType.UNCONTINUE, 0b1, -29 * 24, "x......")]
    [InlineData(DailyBonusType.CONTINUE, 0b1, 23, "x......")]
    [InlineData(DailyBonusType.CONTINUE, 0b1, 24, "x!.....")]
    [InlineData(DailyBonusType.CONTINUE, 0b1, 48, "..!....")]
    [InlineData(DailyBonusType.CONTINUE, 0b111_1111, 168, ".......")]
    public void The_day_due_follows_from_the_claims_and_the_time_since(
        DailyBonusType type, int claimed, int hoursSince, string days)
    {
        // Bit n of claimed stands for day n, counted from 0. With 0b1 and 24 hours gone, day 1 is
        // due under both types. After 48 hours CONTINUE drops the old claim and offers day 2,
        // whereas UNCONTINUE keeps its claims however long the gap and starts over once all seven
        // are made.
        DailyBonusProvider.type = type;
        GameContext.Instance.daily_bonus = claimed;
        GameContext.Instance.last_daily_bonus_claimed_date = SavedDate.Print(Start);
        var provider = new DailyBonusProvider();

        Assert.Equal(true, Act(provider, "ACTION_DAILY_CHECK", Start + hoursSince * Hour));

        var status = (DailyBonusStatus[]?)Act(provider, "ACTION_DAILY_STATUS_GET", Start + hoursSince * Hour) ?? [];
        // The number behind each status picks its sign: 0 is due, 1 is neither and 2 is claimed,
        // so this depends on the order of the enum. A null status becomes an empty string, which
        // matches no row.
        Assert.Equal(days, string.Concat(status.Select(day => "!.x"[(int)day])));
        Assert.Equal(days.Contains('!'), Act(provider, "ACTION_DAILY_STATUS_CHECK", Start + hoursSince * Hour));
    }

    [FreshTheory]
    [InlineData(33, "daily_bonus", DailyBonusType.UNCONTINUE, "limit day is out of range, please limit in 32")]
    [InlineData(32, "daily_bonus", DailyBonusType.UNCONTINUE, null)]
    [InlineData(7, "", DailyBonusType.UNCONTINUE, "please set the key first!")]
    [InlineData(7, "daily_bonus", (DailyBonusType)2, "server time: 1700000000000 is error!")]
    public void Bad_settings_are_reported_and_start_no_new_cycle(
        int limit, string key, DailyBonusType type, string? fault)
    {
        GameContext.Instance.daily_bonus = 0b111_1111;
        (DailyBonusProvider.mLimit, DailyBonusProvider.bonusKey, DailyBonusProvider.type) = (limit, key, type);

        Assert.Equal(fault is null, DailyBonusProvider.Check(Start));

        // Only the part of a logged error before the comma and line break is compared; the row
        // without a fault expects an empty log.
        Assert.Equal(
            fault is null ? [] : ["[Daily Bonus] " + fault], Logged.TakeErrors().Select(error => error.Split(",\n")[0]));
        // The claims must survive in the valid row as well: seven marked days do not fill a limit
        // of 32.
        Assert.Equal(0b111_1111, GameContext.Instance.daily_bonus);
    }

    [Fact]
    public void A_claim_made_on_a_clock_set_weeks_ahead_counts_as_made_the_day_the_clock_is_set_right()
    {
        using var game = Play.FromGarage();
        game.Tap("main_daily_button").Tap("meiridenglu_get").Restart(after: TimeSpan.FromDays(29)).Tap("meiridenglu_get");

        // The second claim was made 29 days ahead, so after this step back the saved claim time
        // lies in the future. It must count as today's: nothing is due now, and the next reward
        // comes one day later.
        game.Restart(after: TimeSpan.FromDays(-29));
        Assert.False(WrongClockTests.IsRewardDue(game.Press(Key.Escape)));

        game.Restart(after: TimeSpan.FromDays(1));
        Assert.True(WrongClockTests.IsRewardDue(game));
        game.Tap("meiridenglu_get");
        // Three claims set bits 0, 1 and 2, so neither clock jump restarted the cycle.
        Assert.Equal(0b111, game.Read(() => GameContext.Instance.daily_bonus));
    }

    [FreshFact]
    public void An_unreadable_claim_time_gives_no_gap_and_no_status()
    {
        GameContext.Instance.last_daily_bonus_claimed_date = "yesterday";

        // Text that is no date must yield -1 and null instead of an exception.
        Assert.Equal((-1, null), (DailyBonusProvider.GetGapDays(Start), DailyBonusProvider.StatusGet(Start)));
    }

    [FreshFact]
    public void A_claim_marks_its_day_at_the_servers_time_not_the_devices()
    {
        (GameContext.Instance.daily_bonus, GameGlobalData.Singleton.nowMS) = (0b1, Start);
        // The device runs 30 days ahead of nowMS, so a claim stamped with the device's clock would
        // print a different date.
        Clock.UtcSource = () => DateTime.UnixEpoch.AddMilliseconds(Start + 30 * 24 * Hour);

        DailyBonusProvider.StatusSet(1);

        Assert.Equal((0b11, SavedDate.Print(Start)),
            (GameContext.Instance.daily_bonus, GameContext.Instance.last_daily_bonus_claimed_date));
    }

    [FreshTheory]
    [InlineData(-1, 0)]
    [InlineData(0, 0b1)]
    [InlineData(6, 0b100_0000)]
    [InlineData(32, 0)]
    public void A_claim_marks_its_own_day_and_none_beyond_the_saved_days(int day, int claimed)
    {
        GameGlobalData.Singleton.nowMS = Start;

        // Day 6 gives 1 << 6, or 0b100_0000. C# takes an int's shift count modulo 32, so an
        // unchecked day 32 would mark day 0; it has to be refused before shifting. The action
        // answers false for accepted days too.
        Assert.Equal(false, Act(new DailyBonusProvider(), "ACTION_DAILY_STATUS_SET", day));

        Assert.Equal(claimed, GameContext.Instance.daily_bonus);
    }

    [FreshFact]
    public void A_claim_is_kept_only_with_a_time_that_can_be_saved()
    {
        var unclaimed = GameContext.Instance.last_daily_bonus_claimed_date;
        // This many milliseconds from the epoch passes the year 9999, the end of DateTime's range,
        // so no date can be saved. The day must then stay unmarked as well, or the claim would
        // have no time to count from.
        GameGlobalData.Singleton.nowMS = 3e14;
        DailyBonusProvider.StatusSet(0);
        Assert.Equal((0, unclaimed),
            (GameContext.Instance.daily_bonus, GameContext.Instance.last_daily_bonus_claimed_date));

        GameGlobalData.Singleton.nowMS = Start;
        DailyBonusProvider.StatusSet(0);
        Assert.Equal((1, SavedDate.Print(Start)),
            (GameContext.Instance.daily_bonus, GameContext.Instance.last_daily_bonus_claimed_date));
    }

    [FreshFact]
    public void The_offer_clock_starts_only_with_a_known_time()
    {
        Assert.False(FlashSalePage.Check());
        Assert.False(FlashSaleProvider.FlashSaleCountDown(Hour, 0, null));
        // Neither a time of 0, used above for unknown, nor one past DateTime's range may start the
        // clock; the install date keeps its text null.
        Assert.False(FlashSaleProvider.TryStart(3e14));
        Assert.Equal("null", GameContext.Instance.game_install_date);

        var secondsLeft = 0.0;
        Action<double> note = seconds => secondsLeft = seconds;
        // Starting at a known time opens the window at once and reports an hour as 3600 seconds.
        Assert.Equal(true, Act(new FlashSaleProvider(), "ACTION_TIME_SET", Hour, Start, note));
        Assert.Equal(3600, secondsLeft);
        // Exactly one hour on, the window is closed and the callback is not called, which the
        // unchanged 3600 shows.
        Assert.False(FlashSaleProvider.FlashSaleCountDown(Hour, Start + Hour, note));
        Assert.Equal(3600, secondsLeft);

        // Once started, the clock still opens no window while the time is unknown.
        Assert.False(FlashSaleProvider.FlashSaleCountDown(Hour, 0, note));
        Assert.Equal(3600, secondsLeft);
    }

    [FreshFact]
    public void An_unreadable_offer_clock_is_reported_and_ends_no_offer()
    {
        GameContext.Instance.game_install_date = "yesterday";
        GameGlobalData.Singleton.nowMS = Start;

        Assert.False(FlashSalePage.Check());

        Assert.StartsWith("game install date parse is error! yesterday", Assert.Single(Logged.TakeErrors()));
        // An unreadable date must not pass for a window that has run out, since that would mark
        // offers as finished.
        Assert.DoesNotContain(RouterDefault.ModelIns.SelectAll<LTOInfo>(), offer => offer.finish);
    }

    /// <summary>
    /// The rows cover no saved value, too few quests, an entry with id 28, a flag that is no
    /// boolean and an id given twice.
    /// </summary>
    [FreshTheory]
    [InlineData("null")]
    [InlineData("")]
    [InlineData("1_False_False,2_False_False,3_False_False")]
    [InlineData("1_False_False,2_False_False,3_False_False,28_False_False")]
    [InlineData("1_False_False,2_False_False,3_False_False,4_Maybe_False")]
    [InlineData("1_False_False,2_False_False,3_False_False,1_False_False")]
    public void Without_four_readable_quests_four_are_drawn(string state)
    {
        GameContext.Instance.quest_state = state;
        // Asked before any draw, the page must take the unreadable state as no bonus waiting.
        Assert.False(QuestPage.HasBonusUngot());

        QuestListener.Singleton.StartListening();

        Assert.NotEqual(state, GameContext.Instance.quest_state);
        Assert.Matches(@"^(\d+_False_False,?){4}$", GameContext.Instance.quest_state);
    }

    [FreshFact]
    public void A_new_draw_withdraws_the_triggers_of_the_quests_it_replaces()
    {
        GameContext.Instance.quest_state = "0_False_False,1_False_False,2_False_False,3_False_False";
        QuestListener.Singleton.StartListening();
        QuestListener.Singleton.ResetListening();
        // Written by hand in place of a random draw, so that quest 0 is sure to be missing from
        // the new four.
        const string drawn = "7_False_False,4_False_False,1_False_False,2_False_False";
        GameContext.Instance.quest_state = drawn;
        QuestListener.Singleton.StartListening();

        // Meets the condition of quest 0, overtake_car>=20. A trigger left over from the first
        // draw would fire here and alter the saved state.
        GameContext.Instance.overtake_car = 20;

        Assert.Equal(drawn, GameContext.Instance.quest_state);
    }

    [FreshFact]
    public void A_new_day_forgets_the_quests_and_zeroes_every_daily_counter_and_no_other_figure()
    {
        string[] daily =
        [
            "die_times", "overtake_car", "row_overtake_car", "play_time", "quest_complete", "login_time",
            "police_chase_times", "endless_times", "time_trial_times", "upgrade_times", "color_times", "consume_cash",
            "consume_coin", "recharge_time", "get_cash_today",
        ];
        string[] kept = ["cash", "coin", "userexp"];
        // Each figure starts at 7, so a zero can only come from the reset and a kept 7 shows that
        // the figure was left alone.
        Array.ForEach([.. daily, .. kept], key => GameContextProvider.SetKvPref(key, 7));
        GameContext.Instance.quest_state = "0_True_True,1_False_False,2_False_False,3_False_False";

        QuestListener.Singleton.ResetListening();

        Assert.Equal(
            [.. daily.Select(_ => 0), .. kept.Select(_ => 7)],
            daily.Concat(kept).Select(GameContextProvider.GetKvPref<int>));
        Assert.Equal("null", GameContext.Instance.quest_state);
    }

    [FreshFact]
    public void An_achievement_of_a_watched_group_is_saved_when_its_condition_holds()
    {
        // The spaces around the first condition are deliberate input: it must still be understood.
        // The group named 7 is text here but is asked for below as a number.
        RouterDefault.ModelIns.BulkInsert<AchievementInfo>(
        [
            new() { id = "rich", group_id = "money", condition = " cash>=500 " },
            new() { id = "golden", group_id = "money", condition = "coin>=5" },
            new() { id = "quick", group_id = "7", condition = "overtake_car>=1" },
        ]);
        var provider = new AchivementProvider(RouterDefault.ModelIns);

        ((IAction_Void_0)provider.GetAction("ACTION_START_MONITOR_ACHIEVEMENT")!).Act(["money", "unknown"]);
        (GameContext.Instance.cash, GameContext.Instance.overtake_car) = (500, 1);
        ((IAction_Void_0)provider.GetAction("ACTION_STOP_MONITOR_ACHIEVEMENT")!).Act([]);
        // Meets the condition of golden, but only after monitoring has stopped, so it must not be
        // saved. The row quick met its condition in time, yet its group was not watched.
        GameContext.Instance.coin = 5;

        var rows = (List<AchievementInfo>)Act(provider, "ACTION_GET_ACHIEVEMENT_INFO", 7, "money")!;
        // Rows come back in the order the groups were asked for: 7 first, then money.
        Assert.Equal(["quick", "rich", "golden"], rows.Select(row => row.id));
        // A new model is read so that the check sees what was stored and not rows changed only in
        // memory.
        var saved = new RouterDefault.Model().SelectAll<AchievementInfo>();
        Assert.Equal("rich", Assert.Single(saved, row => row.isComplete).id);
    }

    [FreshFact]
    public void Without_a_model_no_achievement_is_read_and_the_fault_is_reported()
    {
        AchivementProvider.AchievementGroupsCheckStart([]);

        Assert.Empty(AchivementProvider.AchievementInfoGet([]));
        // Each of the two calls above logs the fault once, hence the same text twice.
        Assert.Equal(
            ["SqliteOrmModel is null, you must setModel first !", "SqliteOrmModel is null, you must setModel first !"],
            Logged.TakeErrors().Select(error => error.Split(",\n")[0]));
    }

    [FreshFact]
    public void Stopping_an_achievement_leaves_a_quest_of_the_same_condition_listening()
    {
        GameContext.Instance.quest_state = "0_False_False,1_False_False,2_False_False,3_False_False";
        QuestListener.Singleton.StartListening();
        var condition = RouterDefault.ModelIns.SelectAll<QuestInfo>()[0].condition;
        RouterDefault.ModelIns.BulkInsert<AchievementInfo>(
            [new() { id = "passer", group_id = "road", condition = condition }]);
        var provider = new AchivementProvider(RouterDefault.ModelIns);
        ((IAction_Void_0)provider.GetAction("ACTION_START_MONITOR_ACHIEVEMENT")!).Act(["road"]);
        ((IAction_Void_0)provider.GetAction("ACTION_STOP_MONITOR_ACHIEVEMENT")!).Act(["road"]);

        // Quest 0 and passer wait for the same condition, and only passer was stopped. Reaching 20
        // must therefore complete the quest and leave the achievement open, so a listener cannot
        // be removed by its condition alone.
        GameContext.Instance.overtake_car = 20;

        // Guards the premise: were the first quest's condition another one, setting 20 would prove
        // nothing.
        Assert.Equal("overtake_car>=20", condition);
        Assert.StartsWith("0_True_False,", GameContext.Instance.quest_state);
        Assert.DoesNotContain(new RouterDefault.Model().SelectAll<AchievementInfo>(), row => row.isComplete);
    }

    /// <summary>
    /// Looks the action up by key and returns its result boxed, so callers cast it or compare it as
    /// an object. An unknown key ends in a null reference, and an action without a result fails the
    /// cast, which is why those are cast to IAction_Void_0 where they are called.
    /// </summary>
    static object? Act(rV.Vantis.IProvider provider, string key, params object?[] data) =>
        ((IAction_Result_0)provider.GetAction(key)!).ActWithResult(data);
}
