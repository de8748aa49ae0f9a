using System.Globalization;
using rV.Excel;

namespace Brimlane.Playtest;

/// <summary>
/// What the player holds, as the garage and the top bar show it: cash, gold, experience, and for each bike whether
/// it is owned, its three stat levels, the paints it owns and the one it wears. Read from the saved rows.
/// </summary>
sealed record Holdings(int Cash, int Coin, int Exp, BikeHolding[] Bikes)
{
    public static readonly string[] Stats = ["power", "handing", "braking"];

    public static Holdings Read()
    {
        var player = GameGlobalData.Singleton;
        var rows = RouterDefault.ModelIns.SelectAll<BikeShop>();
        return new(player.userCash, player.userCoin, player.userExp, [.. rows.Select(BikeHolding.Of)]);
    }

    /// <summary>What changed from <paramref name="before"/> to this, the goods as a sorted list of entries.</summary>
    public Change Since(Holdings before)
    {
        var goods = new List<string>();
        foreach (var (now, then) in Bikes.Zip(before.Bikes))
        {
            goods.AddRange(now.Since(then));
        }

        goods.Sort(StringComparer.Ordinal);
        return new(Cash - before.Cash, Coin - before.Coin, Exp - before.Exp, [.. goods]);
    }
}

/// <param name="Levels">Power, handling and braking, each from 1; above 5 is the top.</param>
sealed record BikeHolding(int Index, bool Owned, int[] Levels, int[] Paints, int Paint)
{
    const int LevelCell = 2;

    public static BikeHolding Of(BikeShop row, int index) => new(
        index,
        row.Got,
        [Level(row.power), Level(row.handing), Level(row.braking)],
        [.. Numbers(row.colorown).Select(paint => (int)MathF.Ceiling(paint)).Order()],
        row.color);

    /// <summary>Good entries: "bike 2 owned", "bike 2 power +1", "bike 2 paint 5", "bike 2 wears 5"; a loss starts "-".</summary>
    public IEnumerable<string> Since(BikeHolding then)
    {
        if (Owned != then.Owned)
        {
            yield return Owned ? Good.Bike(Index) : $"-{Good.Bike(Index)}";
        }

        for (var stat = 0; stat < Levels.Length; stat++)
        {
            var gain = Levels[stat] - then.Levels[stat];
            for (var step = 0; step < Math.Abs(gain); step++)
            {
                yield return gain > 0 ? Good.Step(Index, stat) : $"-{Good.Step(Index, stat)}";
            }
        }

        // Counted with repeats: a paint entered twice is a good delivered twice.
        foreach (var paint in Paints.Concat(then.Paints).Distinct())
        {
            var gain = Paints.Count(held => held == paint) - then.Paints.Count(held => held == paint);
            for (var entry = 0; entry < Math.Abs(gain); entry++)
            {
                yield return gain > 0 ? Good.Paint(Index, paint) : $"-{Good.Paint(Index, paint)}";
            }
        }

        if (Paint != then.Paint)
        {
            yield return Good.Wears(Index, Paint);
        }
    }

    /// <summary>The numbers of a cell joined by "_", as in "6000_0" or "2.0".</summary>
    public static float[] Numbers(string cell) =>
    [
        .. cell.Split('_', StringSplitOptions.RemoveEmptyEntries)
            .Select(part => float.Parse(part, NumberStyles.Float, CultureInfo.InvariantCulture)),
    ];

    static int Level(string cell) => (int)MathF.Ceiling(Numbers(cell)[LevelCell]);
}

/// <summary>The names of goods in a <see cref="Change"/>.</summary>
static class Good
{
    public static string Bike(int bike) => Invariant($"bike {bike} owned");

    public static string Step(int bike, int stat) => Invariant($"bike {bike} {Holdings.Stats[stat]} +1");

    public static string Paint(int bike, int paint) => Invariant($"bike {bike} paint {paint}");

    public static string Wears(int bike, int paint) => Invariant($"bike {bike} wears {paint}");

    static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}

/// <summary>A change of the holdings: money and experience as differences, the goods as entries.</summary>
sealed record Change(int Cash, int Coin, int Exp, string[] Goods)
{
    public bool IsNone => Cash == 0 && Coin == 0 && Exp == 0 && Goods.Length == 0;

    public override string ToString()
    {
        var parts = new List<string>();
        Add(parts, "cash", Cash);
        Add(parts, "gold", Coin);
        Add(parts, "experience", Exp);
        parts.AddRange(Goods);
        return parts.Count == 0 ? "nothing" : string.Join(", ", parts);
    }

    static void Add(List<string> parts, string what, int amount)
    {
        if (amount != 0)
        {
            parts.Add(FormattableString.Invariant($"{what} {amount:+0;-0}"));
        }
    }
}
