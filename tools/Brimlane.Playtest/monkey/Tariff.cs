using System.Globalization;
using rV.Excel;

namespace Brimlane.Playtest;

/// <summary>
/// What each thing a player can do costs or pays, from the seed rows and the game's rules, and never from what a
/// page worked out. Each answer is an <see cref="Expectation"/> for the holdings as they stand before the action.
/// </summary>
static class Tariff
{
    /// <summary>The frames that an answer from outside the game, such as the store's, may take to arrive.</summary>
    public const int FramesToAnswer = 30;

    const int CashPacks = 6;
    const int Packs = 2 * CashPacks;
    const int DoubleRewardGold = 5;
    const int LastStep = 5;
    const double MillisecondsPerDay = 86_400_000;
    const int DaysInCycle = 7;
    const double SecondsPerHour = 3600;

    // The gold price of the first revive of a race, and of every later one.
    static readonly int[] RevivePrices = [1, 3];

    static readonly CultureInfo Plain = CultureInfo.InvariantCulture;

    static List<BikeShop> Bikes => RouterDefault.ModelIns.SelectAll<BikeShop>();

    /// <summary>
    /// The garage's buy button: the bike's cash price, or its gold price where it has no cash price. Each seeded bike
    /// has only the one price.
    /// </summary>
    public static Expectation BuyBike(Holdings now, int bike)
    {
        var row = Bikes[bike];
        var (cash, gold) = (Price(row, 0), Price(row, 1));
        var name = $"buying bike {bike} ({cash} cash, {gold} gold)";
        Outcome[] outcomes = now.Bikes[bike].Owned ? []
            : cash > 0 ? now.Cash >= cash ? [Outcome.Pays("bought", cash: -cash, goods: Good.Bike(bike))] : []
            : gold > 0 && now.Coin >= gold ? [Outcome.Pays("bought", coin: -gold, goods: Good.Bike(bike))] : [];
        return new(name, outcomes);
    }

    /// <summary>An upgrade button: every step of every stat costs the bike's upgrade price.</summary>
    public static Expectation Upgrade(Holdings now, int bike, int stat)
    {
        var price = Bikes[bike].upgradeprice;
        var held = now.Bikes[bike];
        var canStep = held.Owned && held.Levels[stat] <= LastStep && now.Cash >= price;
        return new(
            $"upgrading the {Holdings.Stats[stat]} of bike {bike} from level {held.Levels[stat]} for {price} cash",
            canStep ? [Outcome.Pays("raised", cash: -price, goods: Good.Step(bike, stat))] : []);
    }

    /// <summary>The colour page's button: an owned paint is put on free, a new one costs the upgrade price.</summary>
    public static Expectation Paint(Holdings now, int bike, int paint)
    {
        var held = now.Bikes[bike];
        var price = Bikes[bike].upgradeprice;
        var wears = held.Paint == paint ? [] : new[] { Good.Wears(bike, paint) };
        Outcome[] outcomes = held.Paints.Contains(paint) ? [Outcome.Pays("set", goods: wears)]
            : held.Owned && now.Cash >= price ? [Outcome.Pays("bought", cash: -price, goods: [Good.Paint(bike, paint), .. wears])]
            : [];
        return new($"painting bike {bike} with paint {paint}", outcomes);
    }

    /// <summary>
    /// The store's yes for a product: a pack of cash or gold, or an offer's money and bikes. Its goods must arrive.
    /// </summary>
    public static Expectation Bought(Holdings now, int product)
    {
        Outcome outcome;
        if (product < Packs)
        {
            var amount = RouterDefault.ModelIns.SelectAll<CashShop>()[product].num;
            outcome = product < CashPacks ? Outcome.Pays("credited", cash: amount) : Outcome.Pays("credited", coin: amount);
        }
        else
        {
            var offer = RouterDefault.ModelIns.SelectAll<LTOInfo>()[product - Packs];
            var (cash, coin, bikes) = (0, 0, new List<string>());
            foreach (var (good, count) in offer.good_id.Split(',').Zip(offer.good_count.Split(',')))
            {
                var amount = (int)Math.Ceiling(double.Parse(count, Plain));
                (cash, coin) = good switch
                {
                    "icon_buck6" => (cash + amount, coin),
                    "icon_gold6" => (cash, coin + amount),
                    _ => (cash, coin),
                };
                if (good is not ("icon_buck6" or "icon_gold6")
                    && (int)Math.Ceiling(double.Parse(good, Plain)) is var bike && !now.Bikes[bike].Owned)
                {
                    bikes.Add(Good.Bike(bike));
                }
            }

            outcome = Outcome.Pays($"offer {offer.id} granted", cash, coin, [.. bikes.Distinct()]);
        }

        return new($"the store's product {product}", [outcome], MayDoNothing: false, FramesToAnswer);
    }

    /// <summary>The continue page's yes: the first revive of a race costs 1 gold, every later one 3.</summary>
    public static Expectation Revive(Holdings now, int revives)
    {
        var price = RevivePrices[Math.Min(revives, RevivePrices.Length - 1)];
        var canPay = now.Coin >= price;
        return new(
            $"revive {revives + 1} for {price} gold",
            canPay ? [Outcome.Pays("revived", coin: -price)] : [],
            MayDoNothing: !canPay);
    }

    /// <summary>
    /// A side mode's start: free once its free time has come round since the saved free play, or else the seeded
    /// price of the paid entry it is, the first, the second, or any later one, by the paid entries saved since the last
    /// free one. A paid entry that the player can pay must be paid, once the page shows its price: the entry is decided
    /// at the start, and one that the page still shows free is not charged but shown at its price.
    /// </summary>
    /// <param name="nowSeconds">The local clock, in seconds since 1970.</param>
    /// <param name="showsFree">Whether the start button shows the entry as free.</param>
    public static Expectation EnterMode(Holdings now, string mode, double nowSeconds, bool showsFree)
    {
        var (currency, prices, paidPlays, freeHours, lastFree) = SideModePrice(mode) ?? ("", [], 0, 0, 0);
        var price = prices.Length == 0 ? 0 : prices[Math.Clamp(paidPlays, 0, prices.Length - 1)];
        var sinceFree = nowSeconds - lastFree;
        var isFree = sinceFree >= freeHours * SecondsPerHour;

        // A free play saved ahead of a clock set back, or a clock past what a save can hold, may make the entry paid.
        var mayBePaid = (!isFree || sinceFree < 0 || !SavedDate.IsDateInSeconds(nowSeconds)) && !showsFree;
        var canPay = mayBePaid && price > 0 && Balance(now, currency) >= price;
        var paid = currency == "gold" ? Outcome.Pays("entered", coin: -price) : Outcome.Pays("entered", cash: -price);
        Outcome[] outcomes = [.. isFree ? [Outcome.Pays("entered free")] : Array.Empty<Outcome>(),
            .. canPay ? [paid] : Array.Empty<Outcome>()];
        return new(
            $"entering {mode} after {paidPlays} paid entries{(isFree ? ", free" : "")}",
            outcomes,
            MayDoNothing: !isFree && !canPay);
    }

    /// <summary>
    /// The paid double: 5 gold for the race's reward once more, in the same currency, once a race. The button goes
    /// with its first click, paid or not.
    /// </summary>
    public static Expectation DoubleReward(Holdings now, int cash, int coin, bool isDoubled)
    {
        var canPay = !isDoubled && (cash > 0 || coin > 0) && now.Coin >= DoubleRewardGold;
        return new(
            $"doubling a reward of {cash} cash and {coin} gold{(isDoubled ? ", already doubled" : "")}",
            canPay ? [Outcome.Pays("doubled", cash: cash, coin: coin - DoubleRewardGold)] : [],
            MayDoNothing: !canPay);
    }

    /// <summary>
    /// The level-up dialog's reward: that of the level reached, once for each announcement. Its first OK pays it;
    /// those that follow page through what the level unlocks.
    /// </summary>
    public static Expectation LevelBonus(int? level)
    {
        var row = level is { } reached ? Levels.Find(row => row.level == reached) : null;
        return new(
            level is null ? "a level's reward, with none owed" : $"the reward of level {level.Value.ToString(Plain)}",
            row is null ? [] : [Outcome.Pays("paid", cash: row.cash, coin: row.coin)],
            MayDoNothing: row is null);
    }

    /// <summary>The level that an experience total reaches: one past each row whose running sum it has met.</summary>
    public static int LevelOf(int exp)
    {
        var (level, sum) = (1, 0);
        foreach (var row in Levels)
        {
            sum += row.exp;
            if (exp < sum)
            {
                break;
            }

            level++;
        }

        return level;
    }

    /// <summary>
    /// The daily reward: the first unclaimed of the seven days, once a whole day has passed since the last claim.
    /// </summary>
    public static Expectation DailyReward(double nowMs, double lastClaimMs, int claimedInCycle)
    {
        var rows = RouterDefault.ModelIns.SelectAll<DailyRewardInfo>();
        var day = claimedInCycle % DaysInCycle;
        var isDue = nowMs - lastClaimMs >= MillisecondsPerDay && day < rows.Count;
        var row = isDue ? rows[day] : null;
        Outcome[] outcomes = row?.reward_id switch
        {
            "coin" => [Outcome.Pays($"day {day + 1}", coin: row.reward_num)],
            "cash" => [Outcome.Pays($"day {day + 1}", cash: row.reward_num)],
            _ => [],
        };
        return new(
            $"the daily reward of day {day + 1}{(isDue ? "" : ", not yet due")}", outcomes, MayDoNothing: !isDue);
    }

    /// <summary>A quest's claim: its seed row's cash and gold, once, when it is completed.</summary>
    public static Expectation Quest(QuestSlot slot)
    {
        var row = RouterDefault.ModelIns.SelectAll<QuestInfo>()[slot.Index];
        var isDue = slot.IsCompleted && !slot.IsClaimed;
        return new(
            $"quest {row.id}{(isDue ? "" : slot.IsClaimed ? ", already claimed" : ", not completed")}",
            isDue ? [Outcome.Pays("claimed", cash: row.cashprice, coin: row.coinprice)] : [],
            MayDoNothing: !isDue);
    }

    static List<LevelUpInfo> Levels => RouterDefault.ModelIns.SelectAll<LevelUpInfo>();

    static int Balance(Holdings now, string currency) => currency == "gold" ? now.Coin : now.Cash;

    static int Price(BikeShop row, int currency) =>
        (int)MathF.Ceiling(BikeHolding.Numbers(row.priceC).ElementAtOrDefault(currency));

    /// <summary>
    /// A side mode's entry currency and its first, second and later prices, from "cash,100_300_500", with the paid
    /// entries that the save counts, the seeded hours between free entries, and the saved last free play in seconds
    /// (0 where none can be read).
    /// </summary>
    static (string Currency, int[] Prices, int PaidPlays, int FreeHours, double LastFree)? SideModePrice(string mode)
    {
        var model = RouterDefault.ModelIns;
        var (cell, freeHours, plays, date) = mode switch
        {
            RaceMode.PoliceChase => model.SelectAll<PolicemodeInfo>()[0] is var row
                ? (row.price, row.freetime, GameContext.POLICE_CHASE_PLAYTIMES, GameContext.POLICE_CHASE_DATE)
                : default,
            RaceMode.Endless => model.SelectAll<EndlessmodeInfo>()[0] is var row
                ? (row.price, row.freetime, GameContext.ENDLESS_PLAYTIMES, GameContext.ENDLESS_DATE)
                : default,
            RaceMode.TimeTrial => model.SelectAll<TimemodeInfo>()[0] is var row
                ? (row.price, row.freetime, GameContext.TIME_TRIAL_PLAYTIMES, GameContext.TIME_TRIAL_DATE)
                : default,
            _ => default((string?, int, string, string)),
        };
        if (cell?.Split(',') is not [var currency, var prices])
        {
            return null;
        }

        var saved = GameContext.Instance;
        return (
            currency,
            [.. BikeHolding.Numbers(prices).Select(price => (int)MathF.Ceiling(price))],
            saved.GetKvPref<int>(plays),
            freeHours,
            SavedDate.TryParse(saved.GetKvPref<string>(date), out var at) ? at : 0);
    }
}
