/*
 * Holds the store and login seed data as bar-separated text and turns it into records on request.
 * Each method hands its text to SeedTable.Read, which looks up every heading name as a field of
 * the record class and makes new records on each call. VelorunGenerator takes these methods as the
 * row sources of its tables, for filling a new table as well as for rewriting or mending a stored
 * one.
 */
namespace rV.Excel;

/// <summary>Store packs, login rewards, offers and reminder texts.</summary>
static class ShopSeed
{
    /// <summary>
    /// The second six rows repeat the prices of the first six with smaller amounts: Cash_01 gives
    /// 5000 and Cash_07 gives 50, both for 1.99.
    /// </summary>
    const string PackRows = """
        id      | num    | price
        Cash_01 | 5000   | 1.99
        Cash_02 | 13000  | 4.99
        Cash_03 | 30000  | 9.99
        Cash_04 | 65000  | 19.99
        Cash_05 | 170000 | 49.99
        Cash_06 | 350000 | 99.99
        Cash_07 | 50     | 1.99
        Cash_08 | 130    | 4.99
        Cash_09 | 300    | 9.99
        Cash_10 | 650    | 19.99
        Cash_11 | 1700   | 49.99
        Cash_12 | 3500   | 99.99
        """;

    const string RewardRows = """
        id     | reward_id | icon       | reward_num
        Day_01 | cash      | icon_buck1 | 400
        Day_02 | coin      | icon_gold1 | 20
        Day_03 | cash      | icon_buck2 | 800
        Day_04 | cash      | icon_buck3 | 1200
        Day_05 | cash      | icon_buck4 | 1600
        Day_06 | cash      | icon_buck5 | 2400
        Day_07 | coin      | icon_gold2 | 40
        """;

    /// <summary>
    /// Bars alone separate cells, so a comma list stays in one cell. good_id and good_count have
    /// equally many parts in each row, as lto_daily03 pairs icon_buck6 with 80000 and icon_gold6
    /// with 200.
    /// </summary>
    const string OfferRows = """
        id          | good_id                 | good_count  | price | Original_price | time | loop  | finish
        lto_01      | icon_gold6,icon_buck6,2 | 80,8000,1   | 4.99  | 14.99          | 24   | false | false
        lto_02      | icon_gold6,icon_buck6,4 | 150,15000,1 | 9.99  | 29.99          | 24   | false | false
        lto_03      | icon_gold6,icon_buck6,6 | 500,50000,1 | 19.99 | 79.99          | 24   | false | false
        lto_daily01 | icon_buck6              | 13000.0     | 1.99  | 4.99           | 24   | true  | false
        lto_daily02 | icon_gold6              | 130.0       | 1.99  | 4.99           | 24   | true  | false
        lto_daily03 | icon_buck6,icon_gold6   | 80000,200   | 4.99  | 14.99          | 24   | true  | false
        """;

    /// <summary>
    /// A text may hold commas but no bar or line break, since either would cut it into further
    /// cells or rows.
    /// </summary>
    const string ReminderRows = """
        id              | notify
        DailyText1      | A new Daily Bonus is waiting for you!
        DailyText2      | Come back and get the latest Daily Bonus!
        inactivityText1 | Whatever the weather is,Brimlane is always waiting here!
        inactivityText2 | It's been a long time!Come back and play all the challenge unlocked!
        """;

    public static List<CashShop> Packs() => SeedTable.Read<CashShop>(PackRows);

    public static List<DailyRewardInfo> DailyRewards() => SeedTable.Read<DailyRewardInfo>(RewardRows);

    public static List<LTOInfo> Offers() => SeedTable.Read<LTOInfo>(OfferRows);

    public static List<Notification> Reminders() => SeedTable.Read<Notification>(ReminderRows);
}
