using static Brimlane.Tests.RacePlay;

namespace Brimlane.Tests;

public class RaceResultTests
{
    [Fact]
    public void AWinIsPaidOnceAndCanBeDoubledOnce()
    {
        using var game = Play.FromGarage(gold: 5, level: 40).StartRace().RideOn().WaitFor("jiesuan_complete");
        Assert.False(game.CanTap("jiesuan_next_button"));

        var reward = int.Parse(game.SeeResult().Text("jiesuan_cash_num"));
        game.Tap("tongyong_top/cash").Tap("tongyong_top/back");
        Assert.InRange(reward, 100, 1000);
        Assert.Equal(reward, game.Cash);
        Assert.False(game.IsShown("tongyong_top/back"));
        game.Tap("jiesuan_reward/jiesuan_double").Wait(1);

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
            MotorManager.Singleton.userMotor.monitor!.overtakeNum = overtakes;
            GameControllor.Singleton.GameOver(GameResultState.Successful);
        });
        var prize = earnsStars ? game.Read(() => MissionParse.Singleton.GetMissionStarBounus()![0].num) : 0;

        Assert.Equal((0, 5 + prize), (game.SeeResult().Cash, game.Gold));
        Assert.Equal(earnsStars, game.CanTap("jiesuan_reward/jiesuan_double"));
        Assert.False(game.IsShown("jiesuan_replay_button"));
        if (earnsStars)
        {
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

    [Fact]
    public void AVisitToTheShopInTheMiddleOfTheRevealLosesNeitherTheLevelUpNorTheButtons()
    {
        using var game = Play.FromGarage().Do(() => GameGlobalData.Singleton.userExp = 399);
        game.StartRace().RideOn().Do(() => Player.WaitUntil(() => Player.CanTap("tongyong_top/cash")));

        game.Tap("tongyong_top/cash").Wait(10).Tap("tongyong_top/back").WaitFor("tanchuang_ok").SeeResult();

        var levelBonus = game.Read(() => UserInfoParse.Singleton.BonusCash);
        Assert.Equal(levelBonus + int.Parse(game.Text("jiesuan_cash_num")), game.Cash);
        Assert.True(game.CanTap("jiesuan_next_button"));
    }

    [Fact]
    public void ALossOffersNoDoubleAndPointsAtTheUpgrades()
    {
        using var game = Play.FromGarage(gold: 5).Do(() => GameGlobalData.Singleton.tutorialFailed = false);

        game.StartRace(OvertakingStage).RunOutOfTime().Tap("continue_no").SeeResult();

        Assert.Equal(0, game.Cash);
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
            Progress.SetLevel(UserInfoParse.Singleton.UnlockLevel(1));
            GameGlobalData.Singleton.userExp--;
        });
        game.StartRace().RideOn().WaitFor("tanchuang_ok").Wait(0.5f);
        var due = (game.Cash + int.Parse(game.Text("shengji/cash_txt")),
            game.Gold + int.Parse(game.Text("shengji/gold_txt")));
        Assert.NotEqual(due, (game.Cash, game.Gold));

        Assert.Equal("FUNCTION HAS BEEN UNLOCKED!", game.Press(Key.Enter).Text("tipTitle_txt"));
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
        using var game = Play.FromGarage(level: 40, stagesCleared: stagesCleared);
        game.Do(() => Progress.Ride(bike: stage == 1 ? 0 : 7, fullyUpgraded: true)).StartRace(stage).RideOn();

        game.WaitFor("jiesuan_complete").SeeResult().Tap("jiesuan_replay_button").WaitForScene().WaitFor("ingamepanel");

        Assert.Equal(stage, game.SelectedStage);
    }
}
