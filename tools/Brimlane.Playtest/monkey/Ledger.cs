using System.Globalization;
using System.Runtime.CompilerServices;

namespace Brimlane.Playtest;

/// <summary>
/// Audits what the player holds. Every click that the monkey's inputs land on, and every race that ends, opens an
/// expectation priced by the <see cref="Tariff"/> from the holdings of that moment; each check then explains the
/// change of cash, gold, experience, bikes, upgrades and paints since the last one by those expectations. Money or
/// goods that none explains, too much or too little of either, and goods that do not arrive are faults.
/// </summary>
public sealed class Ledger
{
    const string RaceScene = "Playing";
    const string DevicePurchase = "Device: Purchase ";
    const string StoreSheet = "store_sheet";
    const int NoProduct = -1;

    readonly ConditionalWeakTable<WidgetListener, Action<SceneObject>> watched = [];
    readonly List<Expectation> open = [];
    Holdings held;
    RaceRecord? race;
    RaceRecord? chosen;
    int? owedLevel;
    double lastDailyClaim;
    int dailyClaims;
    int askedProduct = NoProduct;

    public Ledger()
    {
        held = Holdings.Read();
        var saved = GameContext.Instance;
        lastDailyClaim = double.TryParse(saved.last_daily_bonus_claimed_date, CultureInfo.InvariantCulture, out var ms)
            ? ms : 0;
        dailyClaims = BitOperations.PopCount((uint)saved.daily_bonus);
        saved.RegisterKeyListener(GameContext.LAST_DAILY_BONUS_CLAIMED_DATE, (_, _) => CountSetBackClaim());
        ClickWatch.Start(Watch);
        var watch = RideWatch.Start();
        Scenes.Cleared += () =>
        {
            (chosen, race) = (new RaceRecord(), null);
            watch.Tally = chosen.Ride;
        };
        Log.Written += (_, line) =>
        {
            // The store shows one sheet at a time, and its yes buys the product whose purchase opened it: one asked
            // while a sheet is up opens none. A sheet that has gone asks nothing more, though a key may have answered
            // it in the frame it came up, before its no could be heard.
            if (line.StartsWith(DevicePurchase, StringComparison.Ordinal) && !Player.IsShown(StoreSheet))
            {
                askedProduct = int.Parse(line.AsSpan(DevicePurchase.Length), CultureInfo.InvariantCulture);
            }
        };
    }

    public string? Fault { get; private set; }

    /// <summary>
    /// A claim that lies ahead of the clock, as one made before the clock was set back does, counts from the moment the
    /// game sees it so: the game then saves the claim's date as that moment, and a day later the next claim is due.
    /// </summary>
    void CountSetBackClaim()
    {
        var now = GameGlobalData.Singleton.nowMS;
        var isSetBack = lastDailyClaim > now && SavedDate.AsOf(lastDailyClaim, now) > now;
        if (isSetBack && SavedDate.TryParse(GameContext.Instance.last_daily_bonus_claimed_date, out var saved)
            && saved == now)
        {
            lastDailyClaim = saved;
        }
    }

    /// <summary>The changes of the holdings that were explained.</summary>
    public int Payments { get; private set; }

    /// <summary>Before an input, and after every frame: hears the clicks of every widget now on screen.</summary>
    public void Watch()
    {
        foreach (var found in Player.ActiveObjects())
        {
            if (found.Get<WidgetListener>() is not { Click: { } click } listener
                || (watched.TryGetValue(listener, out var wrapper) && wrapper == click))
            {
                continue;
            }

            Action<SceneObject> heard = widget =>
            {
                Clicked(widget);
                click(widget);
            };
            listener.Click = heard;
            watched.AddOrUpdate(listener, heard);
        }
    }

    /// <summary>After an input: explains the change since the last check, or records a fault.</summary>
    public void Check()
    {
        if (chosen is not null && Scenes.Current == RaceScene)
        {
            (race, chosen) = (chosen, null);
        }

        if (race is { IsSettled: false } && GameControllor.Existing is { IsRaceOver: true, gameState: GameState.Stop })
        {
            open.AddRange(race.Settle());
        }

        var now = Holdings.Read();
        var change = now.Since(held);
        if (change.IsNone && open.Count == 0)
        {
            return;
        }

        if (Explain(change) is not { } choices)
        {
            Fault ??= $"{(change.IsNone ? "Nothing arrived" : $"Got {change}")}, which is not what the game owes. Expected: "
                + (open.Count == 0 ? "nothing" : string.Join("; ", open));
            open.Clear();
        }
        else
        {
            Settle(choices, change);
            if (Tariff.LevelOf(now.Exp) is var level && level > Tariff.LevelOf(held.Exp))
            {
                owedLevel = level;
            }
        }

        held = now;
    }

    void Settle(Outcome?[] choices, Change change)
    {
        var arrived = open.Zip(choices).Where(pair => pair.Second is not null).ToArray();
        foreach (var (expectation, outcome) in arrived)
        {
            var others = arrived.Where(pair => pair.First != expectation).Select(pair => pair.Second!).ToArray();
            var cash = outcome!.Cash.Low == outcome.Cash.High ? outcome.Cash.Low
                : change.Cash - others.Sum(other => other.Cash.Low);
            var coin = outcome.Coin.Low == outcome.Coin.High ? outcome.Coin.Low
                : change.Coin - others.Sum(other => other.Coin.Low);
            expectation.Settled?.Invoke(outcome, cash, coin);
            Payments += outcome.Cash == Span.None && outcome.Coin == Span.None ? 0 : 1;
        }

        for (var i = open.Count - 1; i >= 0; i--)
        {
            if (choices[i] is not null || !open[i].MayStillArrive)
            {
                open.RemoveAt(i);
            }
        }
    }

    /// <summary>An outcome, or none, for each open expectation, that together make the change.</summary>
    Outcome?[]? Explain(Change change)
    {
        var choices = new Outcome?[open.Count];
        return Choose(0, Span.None, Span.None, Span.None, []) ? choices : null;

        bool Choose(int next, Span cash, Span coin, Span exp, List<string> goods)
        {
            if (next == open.Count)
            {
                goods.Sort(StringComparer.Ordinal);
                return cash.Holds(change.Cash) && coin.Holds(change.Coin) && exp.Holds(change.Exp)
                    && goods.SequenceEqual(change.Goods);
            }

            foreach (var outcome in open[next].Outcomes)
            {
                choices[next] = outcome;
                if (Choose(next + 1, cash + outcome.Cash, coin + outcome.Coin, exp + outcome.Exp, [.. goods, .. outcome.Goods]))
                {
                    return true;
                }
            }

            choices[next] = null;
            return (open[next].MayDoNothing || open[next].MayStillArrive)
                && Choose(next + 1, cash, coin, exp, goods);
        }
    }

    void Clicked(SceneObject widget)
    {
        try
        {
            if (Expect(widget) is { } expectation)
            {
                open.Add(expectation);
            }
        }
        catch (Exception failure)
        {
            Fault ??= $"A click on {widget.Name} could not be priced: {failure}";
        }
    }

    /// <summary>What a click on a widget may do to the holdings, named as the page names its widgets.</summary>
    Expectation? Expect(SceneObject widget)
    {
        var now = Holdings.Read();
        var bike = GameGlobalData.Singleton.userMotoIndex;
        var name = widget.Name;
        var parent = widget.Transform.Parent?.Name ?? "";
        switch (name)
        {
            case "garage_purchase":
                return Tariff.BuyBike(now, bike);
            case "color_purchase":
                return Tariff.Paint(now, bike, ChosenSwatch());
            case "store_no":
                askedProduct = NoProduct;
                return null;
            case "store_yes":
                var product = askedProduct;
                askedProduct = NoProduct;
                return product == NoProduct ? null : Tariff.Bought(now, product);
            case "tanchuang_ok":
                return Tariff.LevelBonus(owedLevel) with { Settled = (_, _, _) => owedLevel = null };
            case "meiridenglu_get":
            case not null when name.StartsWith("meiridenglu_day", StringComparison.Ordinal):
                var claimedAt = GameGlobalData.Singleton.nowMS;
                return Tariff.DailyReward(claimedAt, lastDailyClaim, dailyClaims) with
                {
                    Settled = (_, _, _) => (lastDailyClaim, dailyClaims) = (claimedAt, dailyClaims + 1),
                };
            case "quest_get_button" when parent.StartsWith("quest", StringComparison.Ordinal):
                var slot = int.Parse(parent.AsSpan("quest".Length), CultureInfo.InvariantCulture);
                return QuestState.Read() is var slots && slot < slots.Length ? Tariff.Quest(slots[slot])
                    : new($"quest slot {slot}, not drawn", []);
            case "continue_yes" when race is not null:
                var record = race;
                return Tariff.Revive(now, record.Revives) with { Settled = (_, _, _) => record.Revives++ };
            case "start" when parent == "window":
                var clock = zq.Utility.TimeUtility.DateTimeToSeconds(Clock.Now);
                return Tariff.EnterMode(now, RaceMode.Current, clock, ShowsFree());
            case "jiesuan_double":
                if (race?.Paid is not var (cash, coin))
                {
                    return new("doubling a reward not yet paid", []);
                }

                var doubled = Tariff.DoubleReward(now, cash, coin, race.IsDoubled);
                race.IsDoubled = true;
                return doubled;
            case not null when parent == "upgrade_buttons" && name.StartsWith("upgrade_", StringComparison.Ordinal):
                return Tariff.Upgrade(now, bike, Array.IndexOf(Holdings.Stats, name["upgrade_".Length..]));
            default:
                return null;
        }
    }

    /// <summary>Whether the side mode's start button reads free rather than a price.</summary>
    static bool ShowsFree() => Player.Shown("cash_free").Any(found => found.Get<Label>() is { Enabled: true });

    /// <summary>The swatch whose selection mark shows on the colour page, or -1.</summary>
    static int ChosenSwatch()
    {
        var mark = Player.Shown("color_selected").FirstOrDefault(found =>
            found.Get<Sprite>() is { Enabled: true } && found.Transform.Parent?.Parent?.Name == "color_colors");
        return mark?.Transform.Parent?.Name is { } swatch && swatch.StartsWith("color_", StringComparison.Ordinal)
            ? int.Parse(swatch.AsSpan("color_".Length), CultureInfo.InvariantCulture)
            : -1;
    }
}
