/*
 * Works the settings page and the exit question by taps and keys, then reads the outcome from
 * GameContext and Host. The settings are read after a restart, so they must have been saved and
 * not just switched.
 */
namespace Brimlane.Tests;

public class SettingsTests
{
    [Fact]
    public void Every_setting_switches_and_is_shown_so_at_the_next_start()
    {
        // Each side is the one not chosen at first, since a tap on a chosen side would change
        // nothing.
        string[] switched = [Side("steering", 2), Side("throttle", 1), Side("music", 2), Side("notify", 2)];
        using var game = Play.FromGarage().Tap("tongyong_top/set");

        Array.ForEach(switched, side => game.Tap(side));
        game.Restart().Tap("meiridenglu_get").Tap("xianshitegou_lto_off").Tap("tongyong_top/set");

        Assert.Equal(("Button", "Auto", false, 0), game.Read(() =>
            (GameContext.Instance.steer, GameContext.Instance.throttle, GameContext.Instance.sound,
                GameContext.Instance.notification)));
        // The chosen side of a switch takes no tap, which is how the page shows the saved choice.
        Assert.DoesNotContain(switched, game.CanTap);
        Assert.Equal(1, game.Tap(Side("notify", 1)).Read(() => GameContext.Instance.notification));

        Assert.Equal("CREDITES", game.Tap("setting_ok").Text("modename_txt"));
        Assert.Contains("mainpanel", game.Press(Key.Escape).OpenPages);

        static string Side(string setting, int side) =>
            $"setting_{setting}/setting_choose_bg/setting_choose_button{side}";
    }

    [Fact]
    public void The_exit_question_closes_three_ways_and_quits_only_on_yes()
    {
        using var game = Play.FromGarage();
        Action[] refusals =
        [
            () => game.Tap("button/no"),
            () => game.Press(Key.Escape),
            () => game.Do(() => DeviceBridge.Post("EngineHandler", "Handle", "onFullScreenClosed")).Wait(0.1f),
        ];

        // Each round opens the question anew, so every refusal is tried on an open dialog.
        foreach (var refuse in refusals)
        {
            Assert.True(game.Press(Key.Escape).CanTap("button/yes"));
            refuse();
            Assert.DoesNotContain("exitpanel", game.OpenPages);
        }

        // Checked before the yes, as the three refusals must not have asked to quit.
        Assert.False(game.Read(() => Host.IsQuitRequested));
        Assert.True(game.Press(Key.Escape).Tap("button/yes").Read(() => Host.IsQuitRequested));
    }
}
