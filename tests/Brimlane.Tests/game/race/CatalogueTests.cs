/*
 * Checks the rules that the game reads from its catalogue rows: bike upgrades and paints, stage
 * stars and records, side mode rewards, player levels and the marks on the bottom tabs. The
 * parsers and GameGlobalData are singletons, so a test first sets the state that a call depends
 * on, such as the current stage, mode or money, and then makes the call. Parse builds a parser's
 * values again from the rows, which is how a test proves that a change was saved.
 */
using rV.Excel;

namespace Brimlane.Tests;

public class CatalogueTests
{
    [FreshFact]
    public void Upgrades_and_paints_reach_the_row_and_read_back()
    {
        var bikes = MotorParse.Singleton;
        var row = RouterDefault.ModelIns.SelectAll<BikeShop>()[0];

        // The row then reads 50_60_2_1: from 50, one step of 2 makes 52, with 60 as the maximum.
        // Four more steps give 54, 56, 58 and 60, and just the one that reaches the maximum
        // returns true.
        Assert.False(bikes.SaveCurrentMotoPowerData());
        Assert.Equal(("50_60_2_1", "52/60"), (row.power, bikes.curMotor.power.CurrentMaxString));
        Assert.Equal(123, bikes.curMotor.pr.CurrentPR);
        Assert.Equal([false, false, false, true], Enumerable.Range(0, 4).Select(_ => bikes.SaveCurrentMotoPowerData()));
        bikes.curMotor.color.Save(5);
        bikes.curMotor.color.Save(2);
        bikes.SaveMotoGoData(1);
        bikes.SaveMotoGoData(2);
        // Reads all of it back from the rows; the row fetched at the start shows the saved values
        // too.
        bikes.Parse();

        Assert.Equal((60, 137), (bikes.curMotor.power.Current, bikes.curMotor.pr.MaxPR));
        Assert.Equal(("2.0_5", 2), (row.colorown, bikes.curMotor.color.Get()));
        // Both added bikes count as owned, but the third is sold for gold, so the cash total holds
        // just the 6000 of the second.
        Assert.Equal((3, 6000), (bikes.ownMotoNum, bikes.allCashMotoPrice));
    }

    [FreshFact]
    public void Stars_and_records_need_a_strictly_higher_score()
    {
        var stages = MissionParse.Singleton;

        // The bounds are strict: 20000 still earns one star and 20001 earns two.
        Assert.Equal([0, 1, 2, 3], new[] { 10000, 20000, 20001, 50001 }.Select(stages.GetMissionStarLevelByScore));
        Assert.True(stages.SetCurrentMissionBestScore(20001));
        Assert.False(stages.SetCurrentMissionBestScore(20001));
        stages.Parse();
        Assert.Equal(2, stages.GetMissionStarLevelByMissionIndex(0));
        // A score of 20001 is on record, yet the best is 0, because userMissionLevelMax has not
        // been raised here.
        Assert.Equal(0, stages.GetMostHighScoce());
    }

    [FreshFact]
    public void The_garage_shows_the_best_score_of_the_stages_won_so_far()
    {
        var run = GameGlobalData.Singleton;
        var stages = MissionParse.Singleton;
        foreach (var (stage, score) in new[] { (0, 45000), (1, 30000) })
        {
            // SetCurrentMissionBestScore takes no stage; it writes to the one that
            // userMissionLevel selects.
            run.userMissionLevel = stage;
            stages.SetCurrentMissionBestScore(score);
        }

        run.userMissionLevelMax = 2;

        // The higher score belongs to the earlier stage, so the result must be the maximum and not
        // the latest score.
        Assert.Equal(45000, stages.GetMostHighScoce());
    }

    [FreshTheory]
    [InlineData(RaceMode.PoliceChase, 50001, "gold 5", "cash 100 300 500", 3)]
    [InlineData(RaceMode.PoliceChase, 50000, "cash 2000", "cash 100 300 500", 3)]
    [InlineData(RaceMode.Endless, 25000, " 0", "cash 500 1000 2000", 8)]
    [InlineData(RaceMode.TimeTrial, 40001, "cash 5000", "gold 10 15 20", 24)]
    public void Side_modes_have_their_own_rewards_prices_and_hours_between_free_plays(
        string mode, int score, string reward, string prices, int freeHours)
    {
        // Must be set first: the bonus and the entrance price depend on the current mode, while
        // GetFreeTime is given its mode.
        GameGlobalData.Singleton.gameMode = mode;

        var stages = MissionParse.Singleton;

        var bonus = stages.GetMissionStarBounusByScore(score);
        var price = stages.GetEntrancePrice()!;

        // A score too low for a reward still gives a bonus object, with an empty currency and 0,
        // hence the case " 0".
        Assert.Equal(reward, $"{bonus.currency} {bonus.num}");
        Assert.Equal(prices, $"{price.currency} {string.Join(' ', price.num)}");
        Assert.Equal((freeHours, 0), (stages.GetFreeTime(mode), stages.GetFreeTime(RaceMode.Career)));
    }

    /// <summary>The level rows open with 400, 450, 500 and 600; levels 2 and 5 open the first two modes.</summary>
    [FreshTheory]
    [InlineData(399, 1, 399, 0, "", "")]
    [InlineData(849, 2, 449, 0b1, "100 1", "YOU HAVE REACHED LEVEL 2!,FUNCTION HAS BEEN UNLOCKED!#MODE#police1.jpg")]
    [InlineData(850, 3, 0, 0b1, "100 1", "YOU HAVE REACHED LEVEL 3!,FUNCTION HAS BEEN UNLOCKED!#MODE#police1.jpg")]
    [InlineData(1950, 5, 0, 0b11, "200 1", "YOU HAVE REACHED LEVEL 5!,FUNCTION HAS BEEN UNLOCKED!#MODE#police1.jpg")]
    public void Experience_gives_the_level_its_reward_and_announces_the_first_unlock(
        int gain, int level, int within, int unlocks, string reward, string tip)
    {
        var player = UserInfoParse.Singleton;

        player.Add(gain);

        // A gain of 849 uses up 400 for level 2 and leaves 449, one short of the 450 for level 3.
        // When one gain crosses several levels, the tip names the level reached but the first
        // thing unlocked, so level 5 still shows the picture of level 2.
        Assert.Equal((level, within, tip), (player.userLevel, player.currentLevelExp, player.Tip));
        // A bit mask with one bit per open mode: level 2 sets the lowest bit and level 5 the next.
        Assert.Equal(unlocks, player.ModeUnlockIndex);
        Assert.Equal(reward, level > 1 ? $"{player.BonusCash} {player.BonusCoin}" : "");
    }

    /// <summary>Levels 2 to 8 need 400, 450, 500, 600, 700, 800 and 900; 5 opens endless, 8 the time trial.</summary>
    [FreshTheory]
    [InlineData(850, 1, 3, false, "", 0b1)]
    [InlineData(850, 500, 4, true, "YOU HAVE REACHED LEVEL 4!", 0b1)]
    [InlineData(1350, 600, 5, true, "YOU HAVE REACHED LEVEL 5!,FUNCTION HAS BEEN UNLOCKED!#MODE#endless.jpg", 0b11)]
    [InlineData(3450, 900, 8, true, "YOU HAVE REACHED LEVEL 8!,FUNCTION HAS BEEN UNLOCKED!#MODE#time-trial.jpg", 0b111)]
    public void A_later_race_announces_only_its_own_level_up_and_what_that_level_unlocks(
        int earlier, int gain, int level, bool isLeveled, string tip, int unlocks)
    {
        var player = UserInfoParse.Singleton;
        // Puts the player at the level before the race: 850 is exactly level 3, and 3450 is
        // exactly level 7, so 900 more reaches level 8. What this gain announced must not appear
        // again after the next one.
        player.Add(earlier);

        player.Add(gain);

        Assert.Equal((level, isLeveled, tip), (player.userLevel, player.IsLeveled, player.Tip));
        Assert.Equal(unlocks, player.ModeUnlockIndex);
    }

    [FreshTheory]
    [InlineData(false, "YOU HAVE REACHED LEVEL 3!,BIKE READY FOR SALE!#MOTO#bike_bg2#DUSTER-250")]
    [InlineData(true, "YOU HAVE REACHED LEVEL 3!")]
    public void A_bike_is_announced_for_sale_unless_owned_and_the_top_level_shows_a_full_bar(bool isOwned, string tip)
    {
        var player = UserInfoParse.Singleton;
        if (isOwned)
        {
            MotorParse.Singleton.SaveMotoGoData(1);
        }

        // Two gains are needed. A single gain of 850 would announce the mode that level 2 unlocks
        // instead of the bike.
        player.Add(400);
        player.Add(450);
        Assert.Equal((tip, false), (player.Tip, player.IsLevelMax));

        player.Add(100_000_000);

        // Experience beyond the last level is absorbed: the level stops at 40 and the bar stays
        // full.
        Assert.Equal((40, true, 1f), (player.userLevel, player.IsLevelMax, player.Scale));
    }

    /// <summary>
    /// The bike rows: a step or a paint of the first costs 500 cash, the second is sold for 6000 cash, the third for
    /// 130 gold.
    /// </summary>
    [FreshTheory]
    [InlineData("upgrade", 0, 500, 0, true)]
    [InlineData("upgrade", 0, 499, 0, false)]
    [InlineData("colour", 0, 500, 0, true)]
    [InlineData("colour", 0, 499, 0, false)]
    [InlineData("garage", 1, 6000, 0, true)]
    [InlineData("garage", 1, 5999, 999, false)]
    [InlineData("garage", 2, 0, 130, true)]
    [InlineData("garage", 2, 99_999, 129, false)]
    [InlineData("garage", 0, 99_999, 999, false)]
    public void A_bottom_tab_is_marked_when_the_money_pays_for_what_it_sells(
        string tab, int bike, int cash, int gold, bool isMarked)
    {
        var player = GameGlobalData.Singleton;
        (player.userMotoIndex, player.userCash, player.userCoin) = (bike, cash, gold);
        ColorPage.cols = new Colour[14]; // the palette, which the colour page lays out when it first opens

        // A price is met by the exact amount, and one currency does not stand in for the other:
        // 999 gold does not help 5999 cash to buy a bike for 6000. The first bike is already
        // owned, so no sum marks the garage for it.
        Func<bool> mark = tab switch
        {
            "upgrade" => UpgradePage.CanUpgrade,
            "colour" => ColorPage.CanPurcharse,
            _ => GaragePage.CanPurcharse,
        };
        Assert.Equal(isMarked, mark());
    }

    [FreshFact]
    public void The_colour_tab_is_unmarked_once_the_bike_owns_as_many_paints_as_the_palette_has()
    {
        const int Paints = 14;
        ColorPage.cols = new Colour[Paints];
        // More than enough for a paint, so the missing mark can come only from the number of
        // paints owned.
        GameGlobalData.Singleton.userCash = 99_999;
        MotorParse.Singleton.curMotor.color.colors = [.. Enumerable.Range(0, Paints)];

        Assert.False(ColorPage.CanPurcharse());
    }

    [FreshFact]
    public void Each_mode_opens_at_the_level_of_its_row_and_an_unknown_one_at_the_last()
    {
        var player = UserInfoParse.Singleton;

        // Modes 1 to 3 open at levels 2, 5 and 8; 9 has no row and gets 40, the top level.
        Assert.Equal([2, 5, 8, 40], new[] { 1, 2, 3, 9 }.Select(player.UnlockLevel));
    }
}
