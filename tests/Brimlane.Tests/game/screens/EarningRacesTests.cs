/*
 * Checks the order in which EarningRaces ranks the ways to earn, from payments recorded with Paid,
 * in which a negative amount is a cost.
 */
namespace Brimlane.Tests;

/// <summary>The person rider tries each way of earning once, then rides the one that has paid most a race.</summary>
public class EarningRacesTests
{
    [Fact]
    public void A_way_not_yet_tried_comes_first_then_the_best_net_pay_a_race_in_the_money_that_is_short()
    {
        var earnings = new EarningRaces();
        earnings.Paid(RaceMode.Endless, cash: 4500, gold: 0);
        earnings.Paid(RaceMode.Endless, cash: -500, gold: 10);
        earnings.Paid(RaceMode.PoliceChase, cash: 2500, gold: 0);
        earnings.Paid(RaceMode.PoliceChase, cash: 1900, gold: 4);
        earnings.Paid(EarningRaces.ReplayName, cash: 160, gold: 0);

        // The untried time trial leads. In cash the police chase averages (2500 + 1900) / 2 = 2200
        // and the endless ride (4500 - 500) / 2 = 2000.
        Assert.Equal(
            [RaceMode.TimeTrial, RaceMode.PoliceChase, RaceMode.Endless, EarningRaces.ReplayName],
            earnings.Ranked(inCash: true));

        // Now all four are tried, and gold a race decides: 30, 10 / 2 = 5, 4 / 2 = 2 and 0.
        earnings.Paid(RaceMode.TimeTrial, cash: 0, gold: 30);
        Assert.Equal(
            [RaceMode.TimeTrial, RaceMode.Endless, RaceMode.PoliceChase, EarningRaces.ReplayName],
            earnings.Ranked(inCash: false));
    }
}
