using static Brimlane.Tests.RacePlay;

namespace Brimlane.Tests;

/// <summary>The monkey's audit: a step bought at its seeded price passes, and whatever else moves is a fault.</summary>
public class MonkeyLedgerTests
{
    // One to a game: each game runs in a context of its own, with statics of its own.
    static Ledger? ledger;

    /// <summary>Moves money or goods behind the ledger's back, inside the game.</summary>
    static void Meddle(string how)
    {
        switch (how)
        {
            case "gift":
                GameGlobalData.Singleton.userCash += 500;
                break;
            case "overcharge":
                GameGlobalData.Singleton.userCash -= 500;
                break;
            case "free bike":
                MotorParse.Singleton.SaveMotoGoData(3);
                break;
        }
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("gift", "Got bike 0 power +1, which")]
    [InlineData("overcharge", "Got cash -1000, bike 0 power +1, which")]
    [InlineData("free bike", "Got cash -500, bike 0 power +1, bike 3 owned, which")]
    public void An_upgrade_step_costs_its_seeded_price_and_nothing_else_moves(string meddling, string? fault)
    {
        using var game = Play.FromGarage(cash: 3000, stagesCleared: 1);
        Assert.Null(Audited(game, play => play.Tap("main_upgrade_button")));

        var found = Audited(game, play => play.Tap("upgrade_buttons/upgrade_power").Do(() => Meddle(meddling)));

        Assert.Equal(fault, found?[..Math.Min(found.Length, fault?.Length ?? 0)]);
        Assert.Equal(fault is null, found is null);
    }

    /// <summary>
    /// Hears the clicks of the widgets on screen, plays a step and checks what it moved, as the monkey does with each
    /// input: a widget that the step itself brings on is not heard.
    /// </summary>
    static string? Audited(Play game, Action<Play> step)
    {
        game.Do(() => (ledger ??= new Ledger()).Watch());
        step(game);
        return game.Read(() =>
        {
            ledger!.Check();
            return ledger.Fault;
        });
    }

    [Fact]
    public void A_won_stage_and_the_level_it_reaches_pay_what_the_rules_say()
    {
        const int ShortOfTheSecondLevel = 10;
        using var game = Play.FromGarage().Do(() =>
        {
            Progress.SetLevel(2);
            GameGlobalData.Singleton.userExp -= ShortOfTheSecondLevel;
        });

        Assert.Null(Audited(game, play => play.StartRace().RideOn().WaitFor("jiesuanpanel").Wait(8)));
        while (game.IsShown("tanchuang_ok"))
        {
            Assert.Null(Audited(game, play => play.Tap("tanchuang_ok")));
        }

        Assert.True(game.Cash > 0);
        Assert.Equal(2, game.Read(() => ledger!.Payments));
    }

    [Fact]
    public void Two_revives_cost_one_and_three_gold_and_the_lost_race_pays_nothing()
    {
        using var game = Play.FromGarage(gold: 10);

        Assert.Null(Audited(game, play => play.StartRace(OvertakingStage)));
        for (var revive = 0; revive < 2; revive++)
        {
            Assert.Null(Audited(game, play => play.RunOutOfTime()));
            Assert.Null(Audited(game, play => play.Tap("continue_yes")));
        }

        Assert.Null(Audited(game, play => play.WaitFor("jiesuan_failed", seconds: 40)));
        Assert.Equal((6, 2), (game.Gold, game.Read(() => ledger!.Payments)));
    }
}
