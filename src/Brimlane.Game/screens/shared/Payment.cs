/// <summary>
/// What a payment moves, as one value worked out before any of it is written: how much each saved balance or counter
/// gains (a price is a negative gain of cash or gold), the sound that says so once it has landed, and the label that a
/// spend is reported under.
/// </summary>
/// <param name="Sound">Null for a payment that the player does not hear, such as a store's grant.</param>
/// <param name="Purpose">
/// What a spend buys; every amount that it adds to the day's spent cash or gold is reported under this label.
/// </param>
public sealed record Payment((string Key, int Amount)[] Moves, string? Sound = null, string? Purpose = null)
{
    public static Payment SpendCash(string type, int cash) =>
        new([(GameContext.CASH, -cash), (GameContext.CONSUME_CASH, cash)], AudioName.moneyout, type);

    public static Payment SpendCoin(string type, int coin) =>
        new([(GameContext.COIN, -coin), (GameContext.CONSUME_COIN, coin)], AudioName.moneyout, type);

    public static Payment BuyCash(int cash) =>
        new([(GameContext.CASH, cash), (GameContext.GET_CASH_TODAY, cash)], AudioName.moneyin);

    public static Payment BuyCoin(int coin) => new([(GameContext.COIN, coin)], AudioName.moneyin);

    /// <summary>The same payment, which also adds to a counter, such as one of the day's quests.</summary>
    public Payment Counting(string key, int amount = 1) => this with { Moves = [.. Moves, (key, amount)] };

    /// <summary>What each key that the payment moves holds once it is paid, given what a key holds now.</summary>
    /// <remarks>A key moved twice is written once; a sum is held at the ends of an int, never wrapped.</remarks>
    public (string Key, int Value)[] After(Func<string, int> held) =>
    [
        .. Moves.GroupBy(move => move.Key, move => move.Amount)
            .Select(moves => (moves.Key, moves.Aggregate(held(moves.Key), UICommon.Sum))),
    ];
}
