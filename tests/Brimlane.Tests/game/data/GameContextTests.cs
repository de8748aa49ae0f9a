/*
 * Checks GameContext, which holds values by key on two sides, one saved through Preferences and
 * one in memory, along with listeners and answer functions. The tests write through one way in,
 * such as a property, SetKvPref or Preferences itself, and read back through another. They rely on
 * starting without saved keys, because the first use of GameContext.Instance fills in the
 * defaults. SavedKeys is the list of those defaults, and DamagedSaveTests uses it too.
 */
namespace Brimlane.Tests;

public class GameContextTests
{
    /// <summary>
    /// The instance is fetched at each use and not stored, so a test can write preferences first
    /// and have the context meet them when it is first touched.
    /// </summary>
    static GameContext State => GameContext.Instance;

    /// <summary>Every saved key, the property that reads and writes it, and what a new player has.</summary>
    internal static readonly (string Key, string Property, object Fresh)[] SavedKeys =
    [
        ("daily_bonus", "daily_bonus", 0),
        ("daily_bonus_date", "last_daily_bonus_claimed_date", "null"),
        ("daily_bonus_recall_date", "daily_bonus_recall_date", "null"),
        ("game_install_date", "game_install_date", "null"),
        ("last_login_date", "last_login_date", "null"),
        ("sound", "sound", true),
        ("music", "music", true),
        ("notification", "notification", 1),
        ("rate", "rate", false),
        ("steer", "steer", "Lift"),
        ("throttle", "throttle", "Manual"),
        ("userExp", "userexp", 0),
        ("userMotoIndex", "usermotoindex", 0),
        ("userMissionIndex", "usermissionindex", 0),
        ("cash", "cash", 100),
        ("coin", "coin", 0),
        ("quest_state", "quest_state", "null"),
        ("die_times", "die_times", 0),
        ("overtake_car", "overtake_car", 0),
        ("row_overtake_car", "row_overtake_car", 0),
        ("play_time", "play_time", 0),
        ("quest_complete", "quest_complete", 0),
        ("login_time", "login_time", 0),
        ("time_trial_times", "time_trial_times", 0),
        ("upgrade_times", "upgrade_times", 0),
        ("color_times", "color_times", 0),
        ("consume_cash", "consume_cash", 0),
        ("consume_coin", "consume_coin", 0),
        ("recharge_time", "recharge_time", 0),
        ("get_cash_today", "get_cash_today", 0),
        ("police_chase_times", "police_chase_times", 0),
        ("endless_times", "endless_times", 0),
        ("tutorialOvertake", "tutorialovertake", false),
        ("tutorialOvertakeTask", "tutorialovertaketask", false),
        ("tutorialOvertakeAgain", "tutorialovertakeagain", false),
        ("tutorialSetting", "tutorialsetting", false),
        ("tutorialGarage", "tutorialgarage", false),
        ("tutroialFailed", "tutroialfailed", false),
        ("tutorialUpgrade", "tutorialupgrade", false),
        ("modeindex", "modeindex", 0),
        ("game_enter_count", "game_enter_count", 0),
        ("police_chase_date", "police_chase_date", "0.0"),
        ("endless_date", "endless_date", "0.0"),
        ("time_trial_date", "time_trial_date", "0.0"),
        ("police_chase_playtimes", "police_chase_playtimes", 0),
        ("endless_playtimes", "endless_playtimes", 0),
        ("time_trial_playtimes", "time_trial_playtimes", 0),
    ];

    [FreshFact]
    public void A_new_player_has_every_key_saved_at_its_default_and_each_property_keeps_to_its_own_key()
    {
        // The defaults must be saved before the query below runs. It reads the saved value before
        // the property, so without this line the first key would be read before the context had
        // filled it in.
        _ = State;
        var fresh = SavedKeys.Select(row => $"{row.Key} {Saved(row.Key, row.Fresh)} {Read(row.Property)}");
        Assert.Equal(SavedKeys.Select(row => $"{row.Key} {Raw(row.Fresh)} {Shown(row)}"), fresh);

        var written = SavedKeys.Select((row, index) => (row.Key, row.Property, Value: Other(row.Fresh, index))).ToList();
        // All properties are written before any key is read back, so a property that writes to
        // another one's key leaves a wrong value to be found.
        written.ForEach(row => typeof(GameContext).GetProperty(row.Property)!.SetValue(State, row.Value));
        Assert.Equal(written.Select(row => $"{row.Key} {Raw(row.Value)}"),
            written.Select(row => $"{row.Key} {Saved(row.Key, row.Value)}"));

        // The claim date alone reads a claim never made as "0".
        static object Shown((string Key, string Property, object Fresh) row) =>
            row.Key == GameContext.LAST_DAILY_BONUS_CLAIMED_DATE ? "0" : row.Fresh;

        // The property is looked up by the name in the table, so renaming one in GameContext
        // breaks this at run time and not at compile time.
        static object? Read(string property) => typeof(GameContext).GetProperty(property)!.GetValue(State);

        // Bools lie on disk as the integers 1 and 0.
        static object Raw(object value) => value is bool flag ? (flag ? 1 : 0) : value;

        // The kind of the default picks the reader. A key that isn't saved gives "absent" or
        // int.MinValue, neither of which is a default, so it can't pass unnoticed.
        static object Saved(string key, object kind) =>
            kind is string ? Preferences.GetString(key, "absent") : Preferences.GetInt(key, int.MinValue);

        // Mixing in the index keeps keys with equal defaults apart: cash, at index 14, becomes 100
        // + 14 + 1 = 115 and steer becomes "Lift.9". The extra 1 makes index 0 differ from its
        // default too.
        static object Other(object value, int index) => value switch
        {
            bool flag => !flag,
            int number => number + index + 1,
            _ => $"{value}.{index}",
        };
    }

    [FreshFact]
    public void Missing_keys_get_their_defaults_and_present_ones_are_left_alone()
    {
        // These are written before State is first used, so the context finds the keys present, two
        // of them with a value it would not write itself.
        Preferences.SetInt("coin", 5);
        Preferences.SetString("cash", "lots");
        Preferences.SetInt("sound", 2);

        // Cash is held as text, so the property gives the default of 100, yet the text itself
        // isn't overwritten.
        Assert.Equal((5, 100, "lots"), (State.coin, State.cash, Preferences.GetString("cash")));
        // The two readers differ on a stored 2: the property takes it as true, GetKvPref<bool> as
        // false.
        Assert.Equal((true, false), (State.sound, State.GetKvPref<bool>("sound")));
        Assert.Equal(("null", "0"), (Preferences.GetString("daily_bonus_date"), State.last_daily_bonus_claimed_date));

        // Turning the audio off writes 0 to both music and sound. With music alone back on,
        // isAudioOn still reads false.
        GameGlobalData.Singleton.isAudioOn = false;
        GameGlobalData.Singleton.tutorialFailed = true;
        Assert.Equal([0, 0, 1], new[] { "music", "sound", "tutroialFailed" }.Select(key => State.GetKvPref<int>(key)));
        State.music = true;
        Assert.False(GameGlobalData.Singleton.isAudioOn);

        // A key held nowhere reads as the default given, or as its kind's zero; a type of no kind is never saved.
        Assert.Equal((true, 5, 1.5f, "x"),
            (State.GetKvPref("absent", true), State.GetKvPref("absent", 5), State.GetKvPref("absent", 1.5f),
                State.GetKvPref("absent", "x")));
        Assert.Equal((false, false, 0, 0f, "", ""),
            (State.GetKvPref<bool>("absent"), State.GetKvPref("absent", false), State.GetKvPref<int>("absent"),
                State.GetKvPref<float>("absent"), State.GetKvPref<string>("absent"), State.GetKvPref("absent", (string)null!)));
        var heard = 0;
        State.RegisterKeyListener("coin", (_, _) => heard++);
        // A double is not a kind that can be saved: coin stays 5, and the read gives 0 and not
        // even the default of 7.5. The listener is called all the same.
        State.SetKvPref("coin", 2.5);
        Assert.Equal((5, 0d, 1), (Preferences.GetInt("coin"), State.GetKvPref("coin", 7.5), heard));
    }

    [FreshFact]
    public void Every_write_calls_each_listener_once_by_kind_and_newest_first()
    {
        var heard = new List<string>();
        State.RegisterKeyListener("cash", First);
        // Registering the same method again adds nothing, as "first" is heard only once per write.
        State.RegisterKeyListener("cash", First);
        State.RegisterKeyListener("cash", LeavesAtOnce);
        State.RegisterObjListener("cash", (_, _, value, messages) => heard.Add($"object {value} {messages.Length}"));
        State.RegisterKvListener<int>("cash", (_, old, value, _) => heard.Add($"typed {old} {value}"));

        State.SetKvPref("cash", 7, "a message");
        // Writing the value that is already there still calls the listeners, with old and new both
        // 7.
        State.cash = 7;

        // The memory side is heard alike; a write of another kind leaves the key's typed listeners behind.
        State.SetKv("cash", 9);
        State.SetKvPref("cash", 2f);

        // Typed listeners come first, then object listeners, then key listeners, and "leaving"
        // comes before "first" because it was registered later. The memory write reports an old
        // value of 0, although 7 is saved, since the two sides are separate.
        Assert.Equal(
            [
                "typed 100 7", "object 7 1", "leaving", "first", "typed 7 7", "object 7 0", "first",
                "typed 0 9", "object 9 0", "first", "object 2 0", "first",
            ],
            heard);

        void First(string key, object[] messages) => heard.Add("first");

        void LeavesAtOnce(string key, object[] messages)
        {
            heard.Add("leaving");
            // Leaving in the middle of a round must not make the remaining listeners miss their
            // call, so "first" still follows "leaving" in the result.
            State.UnregisterKeyListener(key, LeavesAtOnce);
        }
    }

    [FreshFact]
    public void A_failing_key_listener_stops_a_saved_write_but_not_a_memory_write()
    {
        var calls = 0;
        State.RegisterKeyListener("k", (_, _) => calls++);
        // Registered last, this one is called first, so the counter is reached only if the failure
        // doesn't end the round.
        State.RegisterKeyListener("k", (_, _) => throw new InvalidOperationException());

        State.SetKv<int>("k", old => old + 1);
        Assert.Throws<InvalidOperationException>(() => State.SetKvPref("k", 2));

        // The memory write got past the failure and reached the counter. The saved write did not,
        // but its value was stored before the listeners were called, so it reads 2 although
        // SetKvPref threw.
        Assert.Equal((1, 1, 2), (calls, State.GetKv<int>("k"), State.GetKvPref<int>("k")));
    }

    [FreshFact]
    public void A_key_is_typed_by_where_it_is_first_found()
    {
        State.SetKv("memory", 1.5f);
        State.SetKvPref("ratio", 0.5f);
        string[] keys = ["memory", "ratio", "sound", "steer", "unknown"];
        string[] readers =
            ["GetKv<float>", "GetKvPref<float>", "GetKvPref<int>", "GetKvPref<string>", "GetKvPref<bool>"];
        // Memory is searched before the saved keys. A saved bool is typed as int, since that is
        // how it is stored, and a key found nowhere falls back to bool.
        Assert.Equal(readers, keys.Select(State.GetMethodName));

        State.SetKv("unknown", 5);
        // The type found at the first question is remembered, so a value set later doesn't change
        // it.
        Assert.Equal("GetKvPref<bool>", State.GetMethodName("unknown"));

        State.SetKv("count", 3);
        State.SetKv("flag", true);
        State.SetKv("word", "three");
        State.SetValue("count", 4);
        Assert.Equal(
            ["GetKv<int> 4", "GetKv<bool> True", "GetKv<string> three", "GetKvPref<int> 1"],
            new[] { "count", "flag", "word", "sound" }.Select(key => $"{State.GetMethodName(key)} {State.GetValue(key)}"));

        State.SetValue("userExp", 40);
        Assert.Throws<InvalidCastException>(() => State.SetValue("userExp", 1f));
        // The method for userExp takes the key as its argument and the one for cash takes none, so
        // a caller of Invoke has to pass what the method asks for.
        Assert.Equal(40, State.GetMethodInfo("userExp").Invoke(State, ["userExp"]));
        Assert.Equal(100, State.GetMethodInfo("cash").Invoke(State, []));
    }

    [FreshFact]
    public void The_first_answer_function_of_a_key_stays_until_removed()
    {
        State.AddAnwser(1, (int number) => $"first {number}");
        State.AddAnwser(1, (int _) => "second");
        Assert.Equal("first 3", State.Ask<int, string>(1, 3));

        State.RemoveAnwser(1);
        // Removing the first function doesn't bring up the second, which was dropped when it was
        // added.
        Assert.Null(State.Ask<int, string>(1, 3));

        State.AddAnwser("rank", () => "first");
        State.AddAnwser("rank", () => "second");
        Assert.Equal(("first", null), (State.Ask<string>("rank"), State.Ask<string>("level")));
    }
}
