namespace Brimlane.Tests;

public class GameContextTests
{
    static GameContext State => GameContext.Instance;

    [FreshFact]
    public void Missing_keys_get_their_defaults_and_present_ones_are_left_alone()
    {
        Preferences.SetInt("coin", 5);
        Preferences.SetString("cash", "lots");
        Preferences.SetInt("sound", 2);

        Assert.Equal((5, 100, "lots"), (State.coin, State.cash, Preferences.GetString("cash")));
        Assert.Equal((true, false), (State.sound, State.GetKvPref<bool>("sound")));
        Assert.Equal(("null", "0"), (Preferences.GetString("daily_bonus_date"), State.last_daily_bonus_claimed_date));

        GameGlobalData.Singleton.isAudioOn = false;
        GameGlobalData.Singleton.tutorialFailed = true;
        Assert.Equal([0, 0, 1], new[] { "music", "sound", "tutroialFailed" }.Select(key => State.GetKvPref<int>(key)));
    }

    [FreshFact]
    public void Every_write_calls_each_listener_once_by_kind_and_newest_first()
    {
        var heard = new List<string>();
        State.RegisterKeyListener("cash", First);
        State.RegisterKeyListener("cash", First);
        State.RegisterKeyListener("cash", LeavesAtOnce);
        State.RegisterObjListener("cash", (_, _, value, messages) => heard.Add($"object {value} {messages.Length}"));
        State.RegisterKvListener<int>("cash", (_, old, value, _) => heard.Add($"typed {old} {value}"));

        State.SetKvPref("cash", 7, "a message");
        State.cash = 7;

        Assert.Equal(["typed 100 7", "object 7 1", "leaving", "first", "typed 7 7", "object 7 0", "first"], heard);

        void First(string key, object[] messages) => heard.Add("first");

        void LeavesAtOnce(string key, object[] messages)
        {
            heard.Add("leaving");
            State.UnregisterKeyListener(key, LeavesAtOnce);
        }
    }

    [FreshFact]
    public void A_failing_key_listener_stops_a_saved_write_but_not_a_memory_write()
    {
        var calls = 0;
        State.RegisterKeyListener("k", (_, _) => calls++);
        State.RegisterKeyListener("k", (_, _) => throw new InvalidOperationException());

        State.SetKv<int>("k", old => old + 1);
        Assert.Throws<InvalidOperationException>(() => State.SetKvPref("k", 2));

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
        Assert.Equal(readers, keys.Select(State.GetMethodName));

        State.SetKv("unknown", 5);
        Assert.Equal("GetKvPref<bool>", State.GetMethodName("unknown"));

        State.SetValue("userExp", 40);
        Assert.Throws<InvalidCastException>(() => State.SetValue("userExp", 1f));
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
        Assert.Null(State.Ask<int, string>(1, 3));
    }
}
