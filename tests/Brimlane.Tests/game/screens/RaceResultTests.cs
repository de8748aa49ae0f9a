/*
 * Plays races from the garage to their end and checks what the result page shows against what the
 * game's state holds. The tests chain the steps of RacePlay: StartRace, then RideOn, RunOutOfTime
 * or a forced end, then often SeeResult, which waits out the reveal and closes the dialogs so that
 * amounts and buttons can be read. Rewards are checked again after a trip to the shop, a doubling
 * or a restart, since each of these could pay them twice or lose them. The test of the score lines
 * drives Track and Player directly, to fix the numbers that the score is made from.
 */
using static Brimlane.Tests.RacePlay;

namespace Brimlane.Tests;

public class RaceResultTests
{
    [Fact]
    public void AWinIsPaidOnceAndCanBeDoubledOnce()
    {
        using var game = Play.FromGarage(gold: 5, level: 40).StartRace().RideOn().WaitFor("jiesuan_complete");
        // The heading is up but the reveal still runs, so the next button must not take a tap yet.
        Assert.False(game.CanTap("jiesuan_next_button"));

        var reward = int.Parse(game.SeeResult().Text("jiesuan_cash_num"));
        // The shop covers the result page, and coming back to it must not pay the reward again.
        game.Tap("tongyong_top/cash").Tap("tongyong_top/back");
        Assert.InRange(reward, 100, 1000);
        Assert.Equal(reward, game.Cash);
        Assert.False(game.IsShown("tongyong_top/back"));
        game.Tap("jiesuan_reward/jiesuan_double").Wait(1);

        // Doubling costs the 5 gold that the player started with and adds the reward once more, so
        // gold falls to 0.
        Assert.Equal((2 * reward, 0), (game.Cash, game.Gold));
        Assert.Equal([$"{2 * reward}", $"{2 * reward}"], [game.Text("jiesuan_cash_num"), game.Text("cash/cash_txt")]);
        Assert.False(game.IsShown("jiesuan_double"));
        Assert.Equal(2 * reward, game.Read(() => GameContext.Instance.get_cash_today));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1000, true)]
    public void ASideModePaysAndDoublesItsStarRewardInGoldAndNothingWithoutAStar(int overtakes, bool earnsStars)
    {
        using var game = Play.FromGarage(gold: 5, level: 40).StartRace(mode: "POLICE CHASE").Do(() =>
        {
            // The overtakes decide the stars, so they are set before the race is ended by hand: 0
            // earns none, 1000 enough for a prize.
            MotorManager.Singleton.userMotor.monitor!.overtakeNum = overtakes;
            GameControllor.Singleton.GameOver(GameResultState.Successful);
        });
        var prize = earnsStars ? game.Read(() => MissionParse.Singleton.GetMissionStarBounus()![0].num) : 0;

        // The tuple is read left to right: SeeResult has run by the time Gold is read. Cash stays
        // 0 because the prize is gold on top of the starting 5.
        Assert.Equal((0, 5 + prize), (game.SeeResult().Cash, game.Gold));
        Assert.Equal(earnsStars, game.CanTap("jiesuan_reward/jiesuan_double"));
        Assert.False(game.IsShown("jiesuan_replay_button"));
        if (earnsStars)
        {
            // The doubling takes 5 gold and adds the prize again: 5 + prize - 5 + prize leaves
            // twice the prize.
            Assert.Equal((0, 2 * prize), (game.Tap("jiesuan_reward/jiesuan_double").Cash, game.Gold));
        }
    }

    [Theory]
    [InlineData("POLICE CHASE", 0, "BUSTED! They caught you before a star.")]
    [InlineData("ENDLESS", 0, "WIPED OUT! You went down before a star.")]
    [InlineData("ENDLESS", 1000, "WIPED OUT! All three stars. Well ridden.")]
    public void ARideThatACrashEndsIsHeadedByHowItEndedAndWhatItEarned(string mode, int overtakes, string banner)
    {
        using var game = Play.FromGarage(level: 40).StartRace(mode: mode).Hold(Key.Up).Wait(1).Do(() =>
        {
            MotorManager.Singleton.userMotor.monitor!.overtakeNum = overtakes;
            MotorManager.Singleton.Bike!.CrashResult();
        });

        game.WaitFor("jiesuan_complete", seconds: 10);

        Assert.Equal(banner, $"{game.Text("jiesuan_complete/word")} {game.Text("jiesuan_complete/remark")}");
        Assert.Equal(overtakes > 0 ? 3 : 0, game.Read(() => GameControllor.Singleton.starNum));
    }

    [FreshTheory]
    [InlineData("CAREER", "LEFT TIME: 20.0", 20_024)]
    [InlineData("ENDLESS", "RACE TIME: 30.0", 3000)]
    public void TheResultLinesShowWhatEachScoreWasMadeOf(string mode, string timeLine, int timeScore)
    {
        // Both modes run on the same stage; only the career race ends by itself, once its
        // overtaking goal is met.
        Track.Start(stage: OvertakingStage, mode: mode);
        (Track.Bike.curHighSpeed, Track.Bike.runedTime, Track.Goal.continueOvertakeNum) = (95.3f, 30, 2);
        // Appends the difference, so that 20.04 seconds are left whatever the start used up. The
        // label rounds to 20.0, while the score of 20,024 comes from the unrounded time.
        SmartTimer.Singleton.AppendTime(TimerName.GameMonitor, 20.04f - Track.SecondsLeft);
        // Set last, because in the career the sixth overtake decides the race, and the score then
        // takes the values above as they stand.
        Track.Goal.overtakeNum = 6;
        if (mode != "CAREER")
        {
            Track.Race.GameOver(GameResultState.Successful);
        }

        Player.WaitUntil(() => Player.IsShown("jiesuanpanel"));
        Player.Wait(8);

        string Line(string line) => $"{Player.Text($"{line}/jiesuan_score_txt")} = {Player.Text($"{line}/jiesuan_score_num")}";
        // Speed too is scored before rounding: 95.3 is shown as 96 but gives 9530. In the endless
        // ride 30 seconds give 3000.
        Assert.Equal(
            [$"{timeLine} = {timeScore}", "HIGH SPEED: 96 = 9530", "OVERTAKE: 6 = 3000"],
            [Line("jiesuan_time"), Line("jiesuan_speed"), Line("jiesuan_overtake")]);
        Assert.Equal($"{timeScore + 9530 + 3000}", Player.Text("jiesuan_score/jiesuan_score_num"));
    }

    [Fact]
    public void AVisitToTheShopInTheMiddleOfTheRevealLosesNeitherTheLevelUpNorTheButtons()
    {
        // Just short of level 2, so that this race's experience brings the level-up.
        using var game = Play.FromGarage().Do(() => GameGlobalData.Singleton.userExp = 399);
        // Stops as soon as the shop can be opened, which is before the level-up dialog has come.
        game.StartRace().RideOn().Do(() => Player.WaitUntil(() => Player.CanTap("tongyong_top/cash")));

        // Ten seconds in the shop are longer than the eight that SeeResult allows for the reveal,
        // yet the dialog must still come afterwards.
        game.Tap("tongyong_top/cash").Wait(10).Tap("tongyong_top/back").WaitFor("tanchuang_ok").SeeResult();

        // Level 2's row pays 100 cash.
        Assert.Equal(100 + int.Parse(game.Text("jiesuan_cash_num")), game.Cash);
        Assert.True(game.CanTap("jiesuan_next_button"));
    }

    [Fact]
    public void ALossOffersNoDoubleAndPointsAtTheUpgrades()
    {
        // Cleared so that the pointer to the upgrades is due; following it sets the flag again, as
        // the last line checks.
        using var game = Play.FromGarage(gold: 5).Do(() => GameGlobalData.Singleton.tutorialFailed = false);

        game.StartRace(OvertakingStage).RunOutOfTime().Tap("continue_no").SeeResult();

        Assert.Equal(0, game.Cash);
        Assert.False(game.Read(() => GameControllor.Singleton.isNewRecord));
        Assert.False(game.CanTap("jiesuan_reward/jiesuan_double") || game.IsShown("jiesuan_double/face"));
        Assert.True(game.IsShown("FailedUpgrade"));
        game.Tap("jiesuan_upgrade_button").WaitForScene();
        Assert.True(game.Read(() => UIPage.GetPageInstance<UpgradePage>() is not null));
        Assert.True(game.Read(() => GameGlobalData.Singleton.tutorialFailed));
    }

    [Fact]
    public void ALevelUpIsPaidOnceAndLeadsToItsUnlockAndOneRequestForARating()
    {
        using var game = Play.FromGarage().Do(() =>
        {
            // The level that brings the unlock, less one point of experience, so that any finished
            // race reaches it.
            Progress.SetLevel(UserInfoParse.Singleton.UnlockLevel(1));
            GameGlobalData.Singleton.userExp--;
        });
        game.StartRace().RideOn().WaitFor("tanchuang_ok").Wait(0.5f);
        // Level 2's row pays 100 cash and 1 gold.
        Assert.Equal(("100", "1"), (game.Text("shengji/cash_txt"), game.Text("shengji/gold_txt")));
        // Taken while the dialog is open: the race's reward is in already, the level's 100 cash
        // and 1 gold are not.
        var due = (game.Cash + 100, game.Gold + 1);

        Assert.Equal("FUNCTION HAS BEEN UNLOCKED!", game.Press(Key.Enter).Text("tipTitle_txt"));
        // After the rating is given, a trip to the shop brings the result page back, which must
        // neither pay the level again nor reopen a dialog.
        game.Press(Key.Enter).Tap("rate_button").Tap("tongyong_top/gold").Tap("tongyong_top/back").Wait(5);

        Assert.Equal(due, (game.Cash, game.Gold));
        Assert.Empty(game.OpenPages.Intersect(["tanchuang", "ratepanel"]));
        Assert.True(game.Restart().Read(() => GameContext.Instance.rate));
        Assert.Equal(due, (game.Cash, game.Gold));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(45, 44)]
    [InlineData(45, 45)]
    public void ReplayRunsTheStageThatWasWon(int stage, int stagesCleared)
    {
        // With 44 stages cleared the win on stage 45 is a first one, with 45 a repeat; replay must
        // stay on the stage in both cases and not move on.
        using var game = Play.FromGarage(level: 40, stagesCleared: stagesCleared);
        game.Do(() => Progress.Ride(bike: stage == 1 ? 0 : 7, fullyUpgraded: true)).StartRace(stage).RideOn();

        game.WaitFor("jiesuan_complete").SeeResult().Tap("jiesuan_replay_button").WaitForScene().WaitFor("ingamepanel");

        Assert.Equal(stage, game.SelectedStage);
    }
}
