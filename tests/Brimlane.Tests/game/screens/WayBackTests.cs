/*
 * Walks a whole game through page after page and checks what is there once a lower page returns or
 * is opened again: its buttons, its texts, the paint and the game mode. Four of the tests start
 * from AtTheUpgradesForAHardStage, which opens stages up to the first whose powerNeeded exceeds
 * the current bike's CurrentPR and follows its card to the upgrade page. The other two set out
 * from the garage's main page.
 */
namespace Brimlane.Tests;

/// <summary>Pages that the back key brings back, after the pages above them have changed something.</summary>
public class WayBackTests
{
    [Fact]
    public void The_map_comes_back_without_the_bike_pages_tabs()
    {
        using var game = AtTheUpgradesForAHardStage().Tap("next_arrow");

        game.Press(Key.Escape).Press(Key.Escape);

        // Sorting the names compares the open pages as a set, so a tab page left behind would show
        // as a third name.
        Assert.Equal(["careerpanel", "tongyongtoppanel"], game.OpenPages.Order());
    }

    [Fact]
    public void A_bike_that_was_only_looked_at_does_not_pass_a_stages_rank_test()
    {
        // The two right presses only browse; no bike is bought or ridden, so the stage's card must
        // still ask for an upgrade.
        using var game = AtTheUpgradesForAHardStage().Tap("garage_arrow").Press(Key.Right).Press(Key.Right);

        game.Press(Key.Escape);

        Assert.True(game.CanTap("mission_down/upgrade"));
        Assert.False(game.IsShown("mission_down/start"));
    }

    [Fact]
    public void A_stages_card_starts_its_stage_even_after_a_look_at_a_side_mode()
    {
        // Riding bike 7 first lets the card offer its start button, which the stage withholds from
        // the first bike.
        using var game = AtTheUpgradesForAHardStage().Do(() => Progress.Ride(bike: 7));
        game.Tap("color_arrow").Tap("upgrade_arrow").Tap("next_arrow").Tap("mode_endless");

        game.Press(Key.Escape).Press(Key.Escape);

        Assert.Equal("CAREER", game.Read(() => GameGlobalData.Singleton.gameMode));
        Assert.True(game.CanTap("mission_down/start"));
    }

    [Fact]
    public void A_bought_paint_stays_on_while_other_pages_come_and_go()
    {
        using var game = AtTheUpgradesForAHardStage().Tap("color_arrow").Tap("color_13").Tap("color_purchase");

        game.Tap("next_arrow").Tap("mission_down/upgrade");

        Assert.True(game.Read(() => BikePageTests.ShowBikeWears(13)));
    }

    [Fact]
    public void A_side_modes_dialog_takes_the_title_back_from_the_shop()
    {
        using var game = Play.FromGarage(level: 20).Tap("main_play_button").Tap("mode_endless");

        Assert.Equal("MODE", game.Tap("tongyong_top/gold").Press(Key.Escape).Text("modename_txt"));
    }

    [Fact]
    public void The_main_page_leads_to_a_bike_from_an_offer_at_once_and_to_the_next_offer_when_it_comes()
    {
        // Stops 20 seconds short of a full day, so that the Wait(20) below carries the clock
        // across it to the next offer.
        using var game = Play.FromGarage().SkipTime(TimeSpan.FromDays(1) - TimeSpan.FromSeconds(20))
            .Do(() => zq.SDK.SDKConnect.Singleton.GetTime());

        game.Tap("main_flashSale_button").Tap("xianshitegou_purchase_button").Tap("store_yes");
        Assert.True(game.CanTap("main_arrow_right"));
        Assert.False(game.CanTap("main_flashSale_button"));

        Assert.Equal("JUST $9.99", game.Wait(20).Tap("main_flashSale_button").Text("xianshitegou_lto_price"));
    }

    /// <summary>On the upgrade page, sent there by the first stage that is beyond the first bike.</summary>
    static Play AtTheUpgradesForAHardStage() => Play.FromGarage(cash: 500, level: 20)
        .Do(() => GameGlobalData.Singleton.userMissionLevelMax = MissionParse.Singleton.mMissionParseInfo
            .FindIndex(stage => stage.powerNeeded > MotorParse.Singleton.curMotor.pr.CurrentPR))
        .Press(Key.Enter).Press(Key.Enter).Press(Key.Enter).Tap("mission_down/upgrade");
}
