using System.Globalization;
using System.Text.RegularExpressions;
using static System.FormattableString;
using Bike = MotorParse.MotorInfo;

namespace Brimlane.Playtest;

/// <summary>
/// Buys the rank that a stage asks for as a careful player does: of every bike that can reach it, the one that costs
/// least to buy and upgrade so far, read off the garage's price tags and rank bars, and bought through its pages.
/// </summary>
public static partial class RankShopper
{
    static readonly string[] Stats = ["power", "handing", "braking"];

    static List<Bike> Catalogue => MotorParse.Singleton.motorInfo;

    static Bike Ridden => Catalogue[GameGlobalData.Singleton.userMotoIndex];

    /// <summary>What it would take to reach a rank on a bike: its price, if not yet owned, and the upgrades.</summary>
    /// <param name="Steps">The upgrades, each as the index of its stat.</param>
    public sealed record Plan(Bike Bike, int Cash, int Gold, int[] Steps)
    {
        public bool IsAffordable => Cash <= Purse.Cash && Gold <= Purse.Gold;

        /// <summary>How much is missing, such as "18,500 cash".</summary>
        public string Shortfall =>
            Gold > Purse.Gold ? Invariant($"{Gold - Purse.Gold:N0} gold") : Invariant($"{Cash - Purse.Cash:N0} cash");
    }

    /// <summary>
    /// A rise of rank that a step or two no longer covers: the stages ahead will ask for more again soon, so a bike
    /// that is near the top of its rank bar is not worth the money.
    /// </summary>
    const int LargeGap = 10;

    /// <summary>What a bike must still have in hand, beyond the rank asked, to be worth buying for a large gap.</summary>
    const int Headroom = 20;

    /// <summary>
    /// The cheapest way to the rank, or the one that lacks least when none is affordable; null if none. For a large
    /// gap, only bikes with room to rise beyond it count while there are any: the player saves for one rather than
    /// fill a bike that the next stages leave behind.
    /// </summary>
    public static Plan? Cheapest(int rank)
    {
        var plans = Catalogue.Select(bike => PlanFor(bike, rank)).OfType<Plan>().ToList();
        var lasting = plans.Where(plan => plan.Bike.pr.MaxPR >= rank + Headroom).ToList();
        if (rank - Ridden.pr.CurrentPR >= LargeGap && lasting.Count > 0)
        {
            plans = lasting;
        }

        return plans.Where(plan => plan.IsAffordable).MinBy(plan => (plan.Cash, plan.Gold))
            ?? plans.MinBy(plan => (Math.Max(0, plan.Gold - Purse.Gold), Math.Max(0, plan.Cash - Purse.Cash)));
    }

    /// <summary>The highest rank that the money at hand buys, on an owned bike or one it can pay for.</summary>
    public static int BestAffordable() => Catalogue.Max(bike =>
    {
        var (cash, gold) = bike.got ? (0, 0) : Price(bike);
        if (cash > Purse.Cash || gold > Purse.Gold)
        {
            return 0;
        }

        var steps = Steps(bike, int.MaxValue).Take((Purse.Cash - cash) / bike.upgradeprice);
        return bike.pr.CurrentPR + steps.Sum(stat => StepOf(bike, stat));
    });

    /// <summary>From a stage's card that shows its upgrade button, to the card again with its start button.</summary>
    public static void Buy(Plan plan, Purse purse)
    {
        Player.Tap("mission_down/upgrade");
        if (plan.Bike != Ridden)
        {
            Player.Tap("garage_arrow");
            while (Player.Text("garage_upgrade/bikename/bikename_txt") != plan.Bike.name)
            {
                Player.Tap(Catalogue.IndexOf(plan.Bike) > GameGlobalData.Singleton.userMotoIndex
                    ? "garage_arrow_right" : "garage_arrow_left");
            }

            if (!plan.Bike.got)
            {
                purse.Book(Purse.Bikes, () => Player.Tap("garage_purchase"));
            }

            Player.Tap("upgrade_arrow");
        }

        foreach (var stat in plan.Steps)
        {
            purse.Book(Purse.Upgrades, () => Player.Tap($"upgrade_buttons/upgrade_{Stats[stat]}"));
        }

        Player.Tap("next_arrow");
    }

    /// <summary>One step of the ridden bike's most rewarding stat, from the main page, when the cash is there.</summary>
    public static void UpgradeOnce(Purse purse)
    {
        var bike = Ridden;
        if (!Player.CanTap("main_upgrade_button") || Purse.Cash < bike.upgradeprice || StepsLeft(bike) == 0)
        {
            return;
        }

        Player.Tap("main_upgrade_button");
        var stat = Steps(bike, int.MaxValue).First();
        purse.Book(Purse.Upgrades, () => Player.Tap($"upgrade_buttons/upgrade_{Stats[stat]}"));
        Player.GoHome();
    }

    /// <summary>The stage's need, as its card reads it.</summary>
    public static int NeededRank() => int.Parse(
        RankNeed().Match(Player.Text("mission_down_bg/need_txt")).Groups[1].Value, CultureInfo.InvariantCulture);

    static Plan? PlanFor(Bike bike, int rank)
    {
        var steps = Steps(bike, rank).ToArray();
        if (bike.pr.CurrentPR + steps.Sum(stat => StepOf(bike, stat)) < rank)
        {
            return null;
        }

        var (cash, gold) = bike.got ? (0, 0) : Price(bike);
        return new Plan(bike, cash + steps.Length * bike.upgradeprice, gold, steps);
    }

    /// <summary>The upgrades that take the bike to the rank, or as far as they go, the biggest rise of rank first.</summary>
    static IEnumerable<int> Steps(Bike bike, int rank)
    {
        var levels = Array.ConvertAll(Stat(bike), stat => stat.Level);
        for (var reached = bike.pr.CurrentPR; reached < rank;)
        {
            var open = Enumerable.Range(0, Stats.Length).Where(stat => levels[stat] <= Bike.UpdateItem.LEVEL_MAX);
            if (!open.Any())
            {
                yield break;
            }

            var stat = open.MaxBy(stat => (StepOf(bike, stat), -levels[stat]));
            levels[stat]++;
            reached += StepOf(bike, stat);
            yield return stat;
        }
    }

    static int StepsLeft(Bike bike) => Stat(bike).Sum(stat => Bike.UpdateItem.LEVEL_MAX + 1 - stat.Level);

    static int StepOf(Bike bike, int stat) => Stat(bike)[stat].Step;

    static Bike.UpdateItem[] Stat(Bike bike) => [bike.power, bike.handing, bike.braking];

    /// <summary>A bike is sold for cash or for gold, and 0 stands for the other.</summary>
    static (int Cash, int Gold) Price(Bike bike) => ((int)bike.priceC[0], (int)bike.priceC[1]);

    [GeneratedRegex(@"RANK NEED:[\d.]+/(\d+)")]
    private static partial Regex RankNeed();
}
