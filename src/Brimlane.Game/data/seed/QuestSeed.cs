/*
 * Builds the quest list from two text tables, one with what the player reads and one with the
 * condition and the reward. Quests has SeedTable join them into QuestInfo objects; the id column,
 * present in both, ties the halves together. The two headers cover every stored column of
 * QuestInfo, so nothing is filled in afterwards. Each id must be unique, because it is the primary
 * key and the only field that QuestInfo compares.
 */
namespace rV.Excel;

/// <summary>The 28 quests from which each day's four are drawn.</summary>
static class QuestSeed
{
    /// <summary>
    /// These cells are wording and an icon name only. The number that counts stands in the
    /// condition under the same id in Terms, so a new target has to be entered in both tables.
    /// </summary>
    const string Texts = """
        id           | name                | description                    | icon
        QuestInfo_01 | Overtake it !       | Overtake 20 cars.              | quest_moto
        QuestInfo_02 | Die ! Die ! Die !   | Died 10 times in the game.     | quest_quest
        QuestInfo_03 | Overtake it !       | Overtake 6 cars in a row.      | quest_moto
        QuestInfo_04 | Enjoy the Game !    | Play the game for 10 minutes.  | quest_time
        QuestInfo_05 | Quest Killer !      | Complete 2 quest.              | quest_quest
        QuestInfo_06 | Evening login !     | Sign in at 18:00-21:00.        | quest_time
        QuestInfo_07 | Quick Play !        | Play once time trial.          | quest_time
        QuestInfo_08 | Upgrade your bike ! | Upgrade once your bike.        | quest_moto
        QuestInfo_09 | Upgrade your bike ! | Change the color of your bike. | quest_quest
        QuestInfo_10 | Consume !           | Consume 3000 cash.             | quest_quest
        QuestInfo_11 | Consume !           | Consume 15 gold.               | quest_quest
        QuestInfo_12 | Recharge !          | Recharge any amount.           | quest_quest
        QuestInfo_13 | Get money !         | Get 2000 cash.                 | quest_quest
        QuestInfo_14 | Overtake it !       | Overtake 35 cars.              | quest_moto
        QuestInfo_15 | Overtake it !       | Overtake 10 cars in a row.     | quest_moto
        QuestInfo_16 | Enjoy the Game !    | Play the game for 20 minutes.  | quest_time
        QuestInfo_17 | Consume !           | Consume 5000 cash.             | quest_quest
        QuestInfo_18 | Consume !           | Consume 10000 cash.            | quest_quest
        QuestInfo_19 | Consume !           | Consume 50 gold.               | quest_quest
        QuestInfo_20 | Die ! Die ! Die !   | Died 20 times in the game.     | quest_quest
        QuestInfo_21 | Moon login !        | Sign in at 11:00-14:00.        | quest_time
        QuestInfo_22 | Quick Play !        | Play once police chase.        | quest_moto
        QuestInfo_23 | Quick Play !        | Play once endless.             | quest_moto
        QuestInfo_24 | Quick Play !        | Play 3 times time trial.       | quest_moto
        QuestInfo_25 | Quick Play !        | Play 3 times police chase.     | quest_moto
        QuestInfo_26 | Quick Play !        | Play 3 times endless.          | quest_moto
        QuestInfo_27 | Upgrade your bike ! | Upgrade 3 times your bike.     | quest_quest
        QuestInfo_28 | Get money !         | Get 10000 cash.                | quest_quest
        """;

    /// <summary>
    /// Each row pays in one currency and has 0 in the other: QuestInfo_06 gives 5 gold,
    /// QuestInfo_01 gives 1000 cash. Keys say coin where the texts say gold, as in
    /// consume_coin&gt;=15 for 15 gold. Quests for spending pay in the other currency, cash for
    /// gold and gold for cash. play_time counts seconds, so 10 minutes is 600. Both bounds of a
    /// login_time range are included, so 18 and 21 pass.
    /// </summary>
    const string Terms = """
        id           | condition                      | cashprice | coinprice
        QuestInfo_01 | overtake_car>=20               | 1000      | 0
        QuestInfo_02 | die_times>=10                  | 1500      | 0
        QuestInfo_03 | row_overtake_car>=6            | 1200      | 0
        QuestInfo_04 | play_time>=600                 | 2000      | 0
        QuestInfo_05 | quest_complete>=2              | 1000      | 0
        QuestInfo_06 | 18<=login_time&&login_time<=21 | 0         | 5
        QuestInfo_07 | time_trial_times>=1            | 0         | 2
        QuestInfo_08 | upgrade_times>=1               | 0         | 2
        QuestInfo_09 | color_times>=1                 | 0         | 2
        QuestInfo_10 | consume_cash>=3000             | 0         | 2
        QuestInfo_11 | consume_coin>=15               | 2000      | 0
        QuestInfo_12 | recharge_time>=1               | 5000      | 0
        QuestInfo_13 | get_cash_today>=2000           | 0         | 2
        QuestInfo_14 | overtake_car>=35               | 2000      | 0
        QuestInfo_15 | row_overtake_car>=12           | 2000      | 0
        QuestInfo_16 | play_time>=1200                | 3000      | 0
        QuestInfo_17 | consume_cash>=5000             | 0         | 2
        QuestInfo_18 | consume_cash>=10000            | 0         | 5
        QuestInfo_19 | consume_coin>=50               | 2000      | 0
        QuestInfo_20 | die_times>=20                  | 2000      | 0
        QuestInfo_21 | 11<=login_time&&login_time<=14 | 0         | 5
        QuestInfo_22 | police_chase_times>=1          | 0         | 2
        QuestInfo_23 | endless_times>=1               | 0         | 2
        QuestInfo_24 | time_trial_times>=3            | 2500      | 0
        QuestInfo_25 | police_chase_times>=3          | 2500      | 0
        QuestInfo_26 | endless_times>=3               | 2500      | 0
        QuestInfo_27 | upgrade_times>=3               | 2500      | 0
        QuestInfo_28 | get_cash_today>=10000          | 0         | 10
        """;

    /// <summary>
    /// Reads the tables anew on each call. No QuestInfo column is marked Played, so when this list
    /// goes through SeedMender.Read, a stored cell that differs from the tables gives way to the
    /// seed value, and a stored quest whose id is gone from here is left out.
    /// </summary>
    public static List<QuestInfo> Quests() => SeedTable.Read<QuestInfo>(Texts, Terms);
}
