/*
 * Calls UICommon's money and bike-choosing methods inside the running game, then reads the effects
 * from the top bar, the day's counters and the selected bike.
 */
namespace Brimlane.Tests;

public class UICommonTests
{
    static GameContext Today => GameContext.Instance;

    [Fact]
    public void SpendsAndCashGainsAreCountedAndShownOnTheTopBar()
    {
        using var game = Play.FromGarage(cash: 1200, gold: 3, level: 3).Do(() =>
        {
            UICommon.Singleton.SpendCash("Upgrade", 1200);
            UICommon.Singleton.SpendCoin("Relive", 1);
            UICommon.Singleton.BuyCash(500);
            UICommon.Singleton.BuyCoin(50);
            UIPage.GetPageInstance<CommonTopPage>()!.FreshMoney();
        });

        // Cash is 1200 - 1200 + 500 and gold 3 - 1 + 50.
        Assert.Equal(
            ["500", "52", "Lv.3", "0/500"],
            new[] { "cash/cash_txt", "gold/gold_txt", "tongyong_id_info/level", "exp2" }.Select(game.Text));
        // The spends are counted apart from the gains: buying cash does not reduce what was
        // consumed.
        Assert.Equal(
            (1200, 1, 500),
            game.Read(() => (Today.consume_cash, Today.consume_coin, Today.get_cash_today)));
    }

    [Fact]
    public void BikeArrowsSkipWhatIsNotOwnedAndDoNotWrapAndTheBestIsTheLastOwned()
    {
        using var game = Play.FromGarage().Do(() =>
        {
            // Steps onto a bike that is not owned; the call after it must come back to bike 0, the
            // only one owned.
            UICommon.Singleton.MotoArrowChange(isAll: true, isRight: true);
            UICommon.Singleton.SetCurrentMotoToBest();
        });
        Assert.Equal(0, game.Read(() => GameGlobalData.Singleton.userMotoIndex));

        // A step of the arrows clicks.
        Assert.Contains(AudioName.button, UnsavedPurchaseTests.Playing(game));
        // The rider now owns bikes 0, 3 and 5. Bike 3 comes last, so the best at the end, 5, is
        // the last by index and not the latest gained.
        game.Do(() => Array.ForEach([5, 3], bike => Progress.Ride(bike)));
        (bool IsAll, bool IsRight, int Selected)[] steps =
        [
            (false, false, 0),
            (false, true, 3),
            (false, true, 5),
            (false, true, 5),
            (true, true, 6),
            (true, true, 7),
            (true, true, 7),
            (false, false, 5),
            (false, false, 3),
            (false, false, 0),
            (true, false, 0),
        ];

        // Each step starts from the bike that the one before selected, so the order of the rows
        // matters. At either end, 0 or 7 for all bikes and 5 for owned ones, a further step stays
        // put.
        foreach (var (isAll, isRight, selected) in steps)
        {
            game.Do(() => UICommon.Singleton.MotoArrowChange(isAll, isRight));
            Assert.Equal(selected, game.Read(() => GameGlobalData.Singleton.userMotoIndex));
        }

        game.Do(() => UICommon.Singleton.SetCurrentMotoToBest());
        Assert.Equal(5, game.Read(() => GameGlobalData.Singleton.userMotoIndex));
    }
}
