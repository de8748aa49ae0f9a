namespace Brimlane.Tests;

/// <summary>The monkey's audit: a step bought at its seeded price passes, and whatever else moves is a fault.</summary>
public class MonkeyLedgerTests
{
    // One to a game: each game runs in a context of its own, with statics of its own.
    static Ledger? ledger;

    /// <summary>Taps as the monkey does, the ledger hearing the click; <paramref name="meddling"/> then moves money or goods.</summary>
    static string? Audited(Play game, string path, string meddling = "") => game.Read(() =>
    {
        ledger ??= new Ledger();
        ledger.Watch();
        Player.Tap(path);
        switch (meddling)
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

        ledger.Check();
        return ledger.Fault;
    });

    [Theory]
    [InlineData("", null)]
    [InlineData("gift", "Got bike 0 power +1, which")]
    [InlineData("overcharge", "Got cash -1000, bike 0 power +1, which")]
    [InlineData("free bike", "Got cash -500, bike 0 power +1, bike 3 owned, which")]
    public void An_upgrade_step_costs_its_seeded_price_and_nothing_else_moves(string meddling, string? fault)
    {
        using var game = Play.FromGarage(cash: 3000, stagesCleared: 1);
        Assert.Null(Audited(game, "main_upgrade_button"));

        var found = Audited(game, "upgrade_buttons/upgrade_power", meddling);

        Assert.Equal(fault, found?[..Math.Min(found.Length, fault?.Length ?? 0)]);
        Assert.Equal(fault is null, found is null);
    }
}
