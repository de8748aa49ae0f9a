using System.Diagnostics;
using zq.SDK;
using zq.Utility;

namespace Brimlane.Playtest;

/// <summary>
/// Audits the player's money and experience. Every gain is booked to the occasion that earned it, found from who is
/// paying, and no occasion may pay more often than it is entitled to.
/// </summary>
sealed class Ledger
{
    const int QuestsPerDay = 4;

    readonly Dictionary<string, int> timesPaid = [];
    int scene;
    int purchases;
    bool isDoubled;

    public Ledger()
    {
        Scenes.Cleared += () => (scene, isDoubled) = (scene + 1, false);
        Log.Written += (_, line) =>
        {
            purchases += line.Contains("PurchaseSuccess result") ? 1 : 0;
            isDoubled |= line.Contains("consume_coin_type=Double Reward");
        };

        Watch("cash", () => GameGlobalData.Singleton.userCash);
        Watch("coin", () => GameGlobalData.Singleton.userCoin);
        Watch("userExp", () => GameGlobalData.Singleton.userExp);
    }

    public string? Fault { get; private set; }

    public int Payments => timesPaid.Values.Sum();

    void Watch(string key, Func<int> read)
    {
        var balance = read();
        GameContext.Instance.RegisterKeyListener(key, (_, _) =>
        {
            var before = balance;
            balance = read();
            if (balance < 0)
            {
                Fault ??= $"The balance of {key} fell to {balance}.";
            }
            else if (balance > before)
            {
                Book(key);
            }
        });
    }

    void Book(string key)
    {
        var callers = new StackTrace().ToString();
        var (occasion, entitlement) = key == "userExp" ? ($"race {scene}", 1)
            : callers.Contains(nameof(EngineHandler.PurchaseSuccess)) ? ($"purchase {purchases}", 1)
            : callers.Contains(nameof(DialogPage)) ? ($"level {UserInfoParse.Singleton.userLevel}", 1)
            : callers.Contains(nameof(SettlementPage)) ? ($"race {scene}", isDoubled ? 2 : 1)
            : callers.Contains(nameof(QuestPage)) ? ($"quests of {GameContext.Instance.last_login_date}", QuestsPerDay)
            : callers.Contains(nameof(DailyRewardPage)) ? ($"reward of {ServerDate:yyyy-MM-dd}", 1)
            : ("nothing", 0);

        var entry = $"{key} for {occasion}";
        if ((timesPaid[entry] = timesPaid.GetValueOrDefault(entry) + 1) > entitlement)
        {
            Fault ??= $"Paid {entry} {timesPaid[entry]} times.\n{callers}";
        }
    }

    static DateTime ServerDate => TimeUtility.MSToDateTime(GameGlobalData.Singleton.nowMS);
}
