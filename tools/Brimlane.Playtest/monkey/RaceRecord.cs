using System.Globalization;
using rV.Excel;

namespace Brimlane.Playtest;

/// <summary>
/// One race as the ledger saw it: what was chosen before it, and what happened in it (distance, overtakes, time
/// above speed 80, top speed, the result), from which it works out the experience and the reward by the rules.
/// A career reward also holds the combo cash of a bonus stage, bounded from the stage's seed row, and the cash for
/// the target cars caught and for the seconds ridden on a two-way road, as the <see cref="RideTally"/> saw them.
/// </summary>
sealed class RaceRecord
{
    const double CashPerKilometre = 50;
    const double CashPerFastSecond = 2;
    const double CashPerOvertake = 5;
    const double CashPerCaughtCar = 100;
    const double CashPerTwoWaySecond = 3;
    const double ExpPerKilometre = 100;
    const double ReplayShare = 0.1;
    const int ScorePerOvertake = 500;
    const int ScorePerSecondOrSpeed = 100;

    // Float sums in the game and doubles here may round a whole number apart.
    const int Rounding = 1;
    const int ScoreRounding = 2;

    readonly string mode = GameGlobalData.Singleton.gameMode;
    readonly string way = GameGlobalData.Singleton.gameWay;
    readonly int stage = GameGlobalData.Singleton.userMissionLevel;
    readonly int stagesWon = GameGlobalData.Singleton.userMissionLevelMax;

    /// <summary>The ride of the race, kept frame by frame once it starts.</summary>
    public RideTally Ride { get; } = new();

    public int Revives { get; set; }

    public bool IsSettled { get; private set; }

    /// <summary>What the settlement paid, once it has: the double reward pays it again.</summary>
    public (int Cash, int Coin)? Paid { get; set; }

    /// <summary>Whether the settlement's double has been clicked, which it may be once.</summary>
    public bool IsDoubled { get; set; }

    /// <summary>Once the race has been stopped and scored: its experience, and its reward, to arrive with the page.</summary>
    public IEnumerable<Expectation> Settle()
    {
        IsSettled = true;
        var bike = MotorManager.Singleton.Bike;
        var facts = new Facts(
            GameControllor.Singleton.gameResultState == GameResultState.Successful,
            (bike?.mileage ?? 0) / 1000.0,
            bike?.runedTime ?? 0,
            bike?.curHighSpeed ?? 0,
            MotorManager.Singleton.userMotor.monitor?.overtakeNum ?? 0,
            Ride.RiddenSeconds,
            Ride.PerhapsRiddenSeconds,
            Ride.CaughtCars);
        var exp = (int)Math.Ceiling(facts.Kilometres * ExpPerKilometre);
        yield return new(
            $"the experience of {facts}",
            [new("earned", Span.None, Span.None, new(exp - Rounding, exp + Rounding), [])],
            MayDoNothing: false,
            Tariff.FramesToAnswer);
        yield return new(
            $"the reward of {mode} {(mode == RaceMode.Career ? $"stage {stage + 1} " : "")}after {facts}",
            [.. Rewards(facts)],
            MayDoNothing: false,
            Tariff.FramesToAnswer)
        {
            Settled = (_, cash, coin) => Paid = (cash, coin),
        };
    }

    IEnumerable<Outcome> Rewards(Facts facts)
    {
        if (!facts.IsWon)
        {
            yield return Outcome.Pays("nothing for a loss");
        }
        else if (mode == RaceMode.Career)
        {
            yield return CareerReward(facts);
        }
        else
        {
            foreach (var reward in SideModeRewards(facts))
            {
                yield return reward;
            }
        }
    }

    Outcome CareerReward(Facts facts)
    {
        var row = RouterDefault.ModelIns.SelectAll<MissionInfo>()[stage];
        var stages = RouterDefault.ModelIns.SelectAll<MissionInfo>().Count;
        var known = row.Cash + CashPerKilometre * facts.Kilometres + CashPerFastSecond * facts.FastSeconds
            + CashPerOvertake * facts.Overtakes + CashPerCaughtCar * facts.CaughtCars;
        var terms = BikeHolding.Numbers(row.StageBonus);
        var (first, cap) = (terms.ElementAtOrDefault(0), terms.ElementAtOrDefault(1));
        var isBonus = row.MissionType == RaceGoal.Bonus;
        var (lowest, highest) = (known, known);
        if (isBonus)
        {
            (lowest, highest) = (lowest + facts.Overtakes * Math.Min(first, cap), highest + facts.Overtakes * cap);
        }

        if (way == RaceWay.TwoWay)
        {
            // Every second ridden on a two-way road pays, on either side of it.
            (lowest, highest) = (lowest + CashPerTwoWaySecond * facts.RiddenSeconds,
                highest + CashPerTwoWaySecond * (facts.RiddenSeconds + facts.PerhapsRiddenSeconds));
        }

        var isFirstWin = stagesWon >= stages || stagesWon <= stage;
        var share = isFirstWin ? 1 : ReplayShare;
        var reward = new Span(
            (int)Math.Ceiling(lowest * share) - Rounding,
            (int)Math.Ceiling(highest * share) + Rounding);
        return new(isFirstWin ? "won" : "won again, a tenth", reward, Span.None, Span.None, []);
    }

    IEnumerable<Outcome> SideModeRewards(Facts facts)
    {
        var (thresholds, rewards) = SideModeStars();
        var overtakeScore = facts.Overtakes * ScorePerOvertake;
        var score = overtakeScore + (int)Math.Ceiling(facts.FastSeconds * ScorePerSecondOrSpeed)
            + (int)Math.Ceiling(facts.TopSpeed * ScorePerSecondOrSpeed);
        var tiers = new HashSet<int>();
        for (var near = score - ScoreRounding; near <= score + ScoreRounding; near++)
        {
            tiers.Add(Array.FindIndex(thresholds, threshold => near > threshold));
        }

        foreach (var tier in tiers)
        {
            var (currency, amount) = tier < 0 ? ("", 0) : Parse(rewards[tier]);
            yield return currency switch
            {
                "gold" => Outcome.Pays($"{3 - tier} stars for about {score}", coin: amount),
                "cash" => Outcome.Pays($"{3 - tier} stars for about {score}", cash: amount),
                _ => Outcome.Pays($"no star for about {score}"),
            };
        }
    }

    /// <summary>The scores to beat for three, two and one stars, and their rewards, as in "gold_5".</summary>
    (int[] Thresholds, string[] Rewards) SideModeStars()
    {
        var model = RouterDefault.ModelIns;
        return mode switch
        {
            RaceMode.PoliceChase => model.SelectAll<PolicemodeInfo>()[0] is var row
                ? ([row.Star3, row.Star2, row.Star1], [row.Star3bonus, row.Star2bonus, row.Star1bonus]) : default,
            RaceMode.Endless => model.SelectAll<EndlessmodeInfo>()[0] is var row
                ? ([row.Star3, row.Star2, row.Star1], [row.Star3bonus, row.Star2bonus, row.Star1bonus]) : default,
            RaceMode.TimeTrial => model.SelectAll<TimemodeInfo>()[0] is var row
                ? ([row.Star3, row.Star2, row.Star1], [row.Bonus3, row.Bonus2, row.Bonus1]) : default,
            _ => ([], []),
        };
    }

    static (string Currency, int Amount) Parse(string reward) => reward.Split('_') is [var currency, var amount]
        ? (currency, (int)Math.Ceiling(double.Parse(amount, CultureInfo.InvariantCulture)))
        : ("", 0);

    readonly record struct Facts(
        bool IsWon,
        double Kilometres,
        double FastSeconds,
        double TopSpeed,
        int Overtakes,
        double RiddenSeconds,
        double PerhapsRiddenSeconds,
        int CaughtCars)
    {
        public override string ToString() => FormattableString.Invariant(
            $"a {(IsWon ? "win" : "loss")}: {Kilometres:F3} km, {Overtakes} overtakes, {CaughtCars} target cars caught, {FastSeconds:F1} s fast of {RiddenSeconds:F1} s ridden ({PerhapsRiddenSeconds:F2} s perhaps), top {TopSpeed:F1}");
    }
}
