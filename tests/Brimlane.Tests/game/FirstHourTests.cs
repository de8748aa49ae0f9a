/*
 * Plays one long session: two career rides, an upgrade, a bike and paint, a quest reward and two
 * police chases, then quits and restarts. Game steps go through Play, while RideToTheEnd and
 * LeaveTheSettlement run inside its Do and act through Rider and Player. Each stage starts from
 * the page where the last one ended, so the order matters. Summary turns the saved state into one
 * line, taken before quitting and compared after the restart.
 */
namespace Brimlane.Tests;

/// <summary>The whole game from a first start, through taps and keys alone.</summary>
public class FirstHourTests
{
    const float LongestRace = 300;

    [Fact]
    public void A_new_player_plays_for_an_hour_quits_and_finds_everything_again()
    {
        using var game = Play.FromFirstStart();

        // Play, career, stage 1, start; the set-up panel; the race.
        game.Press(Key.Enter).Press(Key.Enter).Press(Key.Enter).Press(Key.Enter).WaitForScene();
        game.Tap("control/ok").Do(() => RideToTheEnd(steers: true));
        game.WaitFor("ratepanel").Tap("rate_top/back").Tap("jiesuan_replay_button").WaitForScene();

        // The first level takes a second ride.
        game.Do(() => RideToTheEnd(steers: true));
        Assert.Equal("YOU HAVE REACHED LEVEL 2!", game.WaitFor("tanchuang_ok").Text("tipTitle_txt"));
        game.Tap("tanchuang_ok").Tap("tanchuang_ok").Tap("jiesuan_next_button").WaitForScene();
        game.GoHome();

        var winnings = game.Cash;
        game.Tap("main_upgrade_button").Tap("upgrade_buttons/upgrade_power");
        Assert.Equal(winnings - 500, game.Cash);

        // The second bike is too dear, so its buy button leads to the shop.
        game.Tap("garage_arrow").Press(Key.Right).Tap("garage_purchase");
        game.Tap("chongzhi_cash2").Tap("store_yes").Press(Key.Escape).Tap("garage_purchase");
        // The power upgrade took 500, the shop added 30000 and the second bike cost 6000.
        Assert.Equal(winnings - 500 + 30000 - 6000, game.Cash);
        game.Tap("color_arrow").Tap("color_7").Tap("color_purchase").Press(Key.Enter);

        var beforeQuest = game.Cash + game.Gold;
        game.Tap("mode_quest").Tap("quest_get_button").Press(Key.Escape);
        Assert.True(game.Cash + game.Gold > beforeQuest);

        // The first entry is free and the second costs 100.
        Assert.Equal(0, PlayPoliceChase(game));
        Assert.Equal(100, PlayPoliceChase(game));

        game.GoHome();
        var progress = game.Read(Summary);
        game.Press(Key.Escape).Tap("button/yes");
        Assert.True(game.Read(() => Host.IsQuitRequested));

        game.Restart();
        // The whole line must survive the restart. The check below spells out its start, while
        // amounts such as cash are compared only with their earlier values.
        Assert.Equal(progress, game.Read(Summary));
        Assert.StartsWith("bikes 2, riding Motor_02 in paint 7, first bike's power 2, stages 1, claimed 1", progress);
    }

    /// <returns>The cash that the entry cost.</returns>
    static int PlayPoliceChase(Play game)
    {
        var before = game.Cash;
        game.Tap("mode_police").Tap("window/start").WaitForScene();
        // Read before the ride, so that nothing won in the chase can blur the price.
        var price = before - game.Cash;
        game.Do(() => RideToTheEnd(steers: false)).Do(() => LeaveTheSettlement()).WaitForScene();
        // Home and then Enter lead back to where mode_police can be tapped, so this method can run
        // twice in a row.
        game.GoHome().Press(Key.Enter);
        return price;
    }

    static void RideToTheEnd(bool steers)
    {
        var race = GameControllor.Singleton;
        var rider = new Rider(Sight.AllSeeing) { Steers = steers };
        Player.WaitUntil(() => race.gameState == GameState.Runing);
        // The loop also ends after LongestRace seconds of real time, so a race that does not
        // finish cannot hang the test here; LetGo follows either way.
        for (var deadline = Clock.RealTime + LongestRace; !race.IsRaceOver && Clock.RealTime < deadline;)
        {
            rider.RideOn();
            // A pause met on the way is answered with Space on each pass until the state changes.
            if (race.gameState == GameState.Puase)
            {
                Player.Press(Key.Space);
            }
        }

        rider.LetGo();
    }

    static void LeaveTheSettlement()
    {
        // Either the next button or a dialog may come first. The further second gives dialogs time
        // to open, and up to three are confirmed before the button is tapped.
        Player.WaitUntil(() => Player.CanTap("jiesuan_next_button") || Player.CanTap("tanchuang_ok"));
        Player.Wait(1);
        for (var dialog = 0; dialog < 3 && Player.CanTap("tanchuang_ok"); dialog++)
        {
            Player.Tap("tanchuang_ok");
        }

        Player.Tap("jiesuan_next_button");
    }

    static string Summary()
    {
        var (save, bikes) = (GameGlobalData.Singleton, MotorParse.Singleton);
        var state = GameContext.Instance;
        return $"bikes {bikes.ownMotoNum}, riding {bikes.curMotor.id} in paint {bikes.curMotor.color.Get()}, "
            + $"first bike's power {bikes.motorInfo[0].power.Level}, stages {save.userMissionLevelMax}, "
            + $"claimed {QuestState.Read().Count(quest => quest.IsClaimed)}, "
            + $"cash {save.userCash}, gold {save.userCoin}, "
            + $"experience {save.userExp}, best {MissionParse.Singleton.GetMissionBestScore(0)}, rated {state.rate}, "
            + $"free chase {state.police_chase_date}, paid chases {state.police_chase_playtimes}, "
            + $"set up {save.tutorialSet}";
    }
}
