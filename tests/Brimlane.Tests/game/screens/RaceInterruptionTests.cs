/*
 * Follows a race through pauses, the resume count-down, revive offers, the shop and an early exit,
 * and checks what has to survive and what has to go. The tests play through Play's keys and taps,
 * and read the clock, sounds, open pages and panel depths of the running game to see what the
 * interruption changed.
 */
using static Brimlane.Tests.RacePlay;

namespace Brimlane.Tests;

public class RaceInterruptionTests
{
    [Fact]
    public void APauseHoldsTheClockThroughSettingsShopAndCountDown()
    {
        using var game = Play.FromGarage().StartRace().Hold(Key.Up).Wait(2).Press(Key.Escape);
        var clock = game.SecondsLeft;
        Assert.Empty(game.Read(Track.Sounding));

        game.Tap("pause_steering/pause_choose_bg/pause_choose_button2")
            .Tap("pause_music/pause_choose_bg/pause_choose_button2");
        Assert.False(game.CanTap("pause_music/pause_choose_bg/pause_choose_button2"));
        Assert.False(game.Read(() => GameGlobalData.Singleton.isAudioOn));
        Assert.Equal("SHOP", game.Tap("tongyong_top/cash").Wait(5).Text("modename_txt"));
        Assert.Equal("PAUSE", game.Tap("tongyong_top/back").Text("modename_txt"));
        // The clock must stand still until the count-down is over, and an Escape pressed during it
        // must not keep it from finishing.
        game.Tap("pause_continue_button").Press(Key.Escape).Wait(1);

        Assert.Equal(("Puase", clock), (game.State, game.SecondsLeft));
        Assert.True(game.IsShown("ingame_left_pic"));
        Assert.False(game.IsShown("tongyong_top"));
        game.Do(() => Player.WaitUntil(() => !Player.IsShown("countdownpanel"))).Wait(1);
        Assert.Equal(clock - 1, game.SecondsLeft, 0.05);
        Assert.True(game.Read(() => MotorManager.Singleton.Bike!.isGasPress));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCountDownOfAResumeIsDrawnOverTheRaceDisplayAndItsBanner(bool whileCrashed)
    {
        using var game = Play.FromGarage().StartRace().Hold(Key.Up).Wait(2);
        if (whileCrashed)
        {
            game.Do(() => MotorManager.Singleton.Bike!.CrashResult()).Wait(0.2f);
        }

        game.Press(Key.Escape).Tap("pause_continue_button").Wait(0.2f);

        Assert.True(game.IsShown("countdownpanel") && game.IsShown("ingame_mission"));
        // The panel with the greater Depth is drawn on top.
        Assert.True(game.Read(() => Depth("countdownpanel") > Depth("ingamepanel")));

        static int Depth(string page) => Player.Shown(page).Single().Get<Panel>()!.Depth;
    }

    [Fact]
    public void TwoRevivesAreForSaleAndNoThird()
    {
        using var game = Play.FromGarage(gold: 10).StartRace(OvertakingStage);

        foreach (var (price, goldLeft) in new[] { ("1", 9), ("3", 6) })
        {
            Assert.Equal(price, game.RunOutOfTime().Text("continue_icon_txt"));
            // Up goes down while the offer is still open, so the throttle must be taken from the
            // held key when the race resumes.
            game.Press(Key.Enter).Hold(Key.Up).Tap("continue_yes");
            Assert.Equal((goldLeft, "Runing"), (game.Gold, game.State));
            Assert.InRange(game.SecondsLeft, 14, 15);
            Assert.True(game.Read(() => MotorManager.Singleton.Bike!.isGasPress));
            game.Release(Key.Up);
        }

        // The second revive gives up to 15 s, so failure must follow within 17 s; another offer,
        // which lasts about ten seconds, would push it past that.
        game.WaitFor("jiesuan_failed", seconds: 17);
        Assert.Equal(4, game.Read(() => GameContext.Instance.consume_coin));
    }

    [Theory]
    [InlineData("continue_yes")]
    [InlineData("tongyong_top/gold")]
    public void TheShopHoldsTheReviveOfferWhichThenStartsAfresh(string wayToTheShop)
    {
        using var game = Play.FromGarage().StartRace(OvertakingStage).RunOutOfTime();

        game.Wait(6).Tap(wayToTheShop).Wait(15);
        Assert.Equal(("SHOP", "Puase"), (game.Text("modename_txt"), game.State));
        // Six seconds of the offer were used before the shop. Still being open nine seconds after
        // the return, and failing within two more, shows that it begins again from its full
        // length.
        game.Press(Key.Escape).Wait(9);

        Assert.Equal("CONTINUE", game.Text("modename_txt"));
        game.WaitFor("jiesuan_failed", seconds: 2);
    }

    [Theory]
    [InlineData("pause_home_button", "tongyongtoppanel", 0)]
    [InlineData("pause_restart_button", "countdownpanel", 1)]
    public void LeavingMidRaceLeavesNothingOfItBehind(string button, string nextPage, int races)
    {
        const int RainyStage = 6;
        using var game = Play.FromGarage(stagesCleared: RainyStage).StartRace(RainyStage)
            .Hold(Key.Up).Hold(Key.H).Wait(3);
        Assert.True(game.IsShown("CameraRain"));
        // Proves that sound was playing, so the checks for silence below mean something.
        Assert.NotEmpty(Sounding(game));

        game.Press(Key.Escape).Tap(button).WaitForScene();

        Assert.Contains(nextPage, game.OpenPages);
        Assert.Empty(game.OpenPages.Intersect(["ingamepanel", "pausepanel", "loadingpanel"]));
        Assert.Equal(1, game.Read(() => Clock.TimeScale));
        // After a restart exactly one rain object and one rain sound may exist, those of the new
        // race; two would mean the old one was left behind.
        Assert.Equal(races, game.Read(() => Player.Shown("CameraRain").Count()));
        Assert.Equal(races, Sounding(game).Count(clip => clip.Contains("fx_rain")));
        Assert.DoesNotContain(Sounding(game), clip => clip.Contains("fx_speaker"));
    }

    static string[] Sounding(Play game) => game.Read(Track.Sounding);
}
