/*
 * Checks that a purchase is either whole or undone when a save fails or the game is killed midway.
 * Goods are rows of the database test.db and money lies in the preferences file, so the two can
 * part; PurchaseJournal keeps a record by which the next start settles them. Each test takes
 * Belongings before, makes the purchase with Buy under some obstacle, and compares Belongings
 * again, often after a Restart too. Obstacles are triggers that refuse updates, a folder that
 * blocks the preferences, or saved files put back from the middle of the purchase.
 */
using rV.Datas.Sqlites.RvSqlite;
using rV.Excel;

namespace Brimlane.Tests;

public class UnsavedPurchaseTests
{
    /// <summary>A player who can just afford the purchase.</summary>
    static Play Start(string purchase) => purchase switch
    {
        "upgrade" => Play.FromGarage(cash: 2999, stagesCleared: 1),
        "bike" or "paint" => Play.FromGarage(cash: 6000, level: 2),
        _ => Play.FromGarage(),
    };

    /// <summary>Each purchase that pays for rows of the database, made on the page where the player makes it.</summary>
    static Play Buy(Play game, string purchase) => purchase switch
    {
        "bike" => game.Tap("main_garage_button").Press(Key.Right).Tap("garage_purchase"),
        "upgrade" => game.Tap("main_upgrade_button").Tap("upgrade_buttons/upgrade_power"),
        "paint" => game.Tap("main_garage_button").Tap("color_arrow").Tap("color_13").Tap("color_purchase"),
        _ => game.Tap("main_flashSale_button").Tap("xianshitegou_purchase_button").Tap("store_yes"),
    };

    /// <summary>What the player has: money, and every bike's purchases.</summary>
    static string Belongings(Play game) => game.Read(() => string.Join(' ',
        RouterDefault.ModelIns.SelectAll<BikeShop>().Select(bike =>
            $"{bike.id}:{bike.Got}/{bike.power}/{bike.handing}/{bike.braking}/{bike.colorown}/{bike.color}")
            .Prepend($"{GameGlobalData.Singleton.userCash}/{GameGlobalData.Singleton.userCoin}")));

    /// <summary>The money sounds that play and the spends reported, since the log was last read.</summary>
    static string[] Told(Play game, int logged) => Playing(game)
        .Where(clip => clip.Contains("money", StringComparison.Ordinal))
        .Concat(game.Read(() => Logged.Lines.Skip(logged).Where(line => line.Contains("_Consume", StringComparison.Ordinal))))
        .ToArray();

    /// <summary>The sounds that play now.</summary>
    internal static string[] Playing(Play game) => game.Read(Track.Sounding);

    /// <summary>The sounds that play just after a click on the widget, before a button's click of 0.15 s has ended.</summary>
    internal static string[] PlayingOnClick(Play game, string path) =>
        Playing(game.Do(() => Player.TapAt(WidgetProbe.PointOn(Player.Shown(path).First(WidgetProbe.Reaches))!.Value)));

    /// <summary>
    /// Taken before a purchase and handed to Told, which skips that many lines and so reports only
    /// the purchase's own.
    /// </summary>
    static int LoggedSoFar(Play game) => game.Read(() => Logged.Lines.Length);

    /// <summary>
    /// The power of the first bike as the game holds it in memory, which must be undone along with
    /// the database's row.
    /// </summary>
    static string Stat(Play game) => game.Read(() => MotorParse.Singleton.motorInfo[0].power.CurrentMaxString);

    /// <summary>The open page drawn in front of all the others.</summary>
    static string FrontPage() =>
        Player.OpenPages.MaxBy(page => Player.Shown(page).Max(shown => shown.Get<Panel>()?.Depth ?? int.MinValue))!;

    /// <summary>An offer whose purchase did not land stays on sale: on its page and behind the garage's button.</summary>
    static void AssertStillOnSale(Play game)
    {
        Assert.True(game.Read(() => FlashSalePage.Check()));
        Assert.True(game.IsShown("xianshitegou_purchase_button") && game.IsShown("main_flashSale_button"));
    }

    /// <summary>Has the database refuse every change to these tables from now on, as a full disk would.</summary>
    static void Refuse(Play game, params string[] tables)
    {
        // A connection of its own to the file that the game is using. The triggers are stored in
        // the file, so they outlast this connection and a restart.
        var database = new RvSqliteDatabase();
        database.Open(Path.Combine(game.DataFolder, "test.db"));
        foreach (var table in tables)
        {
            // Only updates are refused; reading still works, so Belongings can be compared while
            // the trigger stands.
            database.Exec(
                $"CREATE TRIGGER refuse_{table} BEFORE UPDATE ON {table} BEGIN SELECT RAISE(ABORT, 'no'); END");
        }

        database.Close();
    }

    [Theory]
    [InlineData("bike", "BikeShop")]
    [InlineData("upgrade", "BikeShop")]
    [InlineData("paint", "BikeShop")]
    [InlineData("offer", "BikeShop")]
    [InlineData("offer's end", "LTOInfo")]
    [InlineData("offer", "BikeShop LTOInfo")]
    public void A_purchase_that_the_database_refuses_costs_nothing_and_the_window_says_so(
        string purchase, string refusedTables)
    {
        // "offer's end" matches no named arm in Start or Buy and so is played as an offer; the
        // name only tells the rows apart.
        using var player = Start(purchase);
        var before = (Belongings(player), Stat(player));
        Refuse(player, refusedTables.Split(' '));
        // Nothing may be reported or heard after this point, as a refused purchase is not to be
        // told as a spend.
        var logged = LoggedSoFar(player);

        Buy(player, purchase);

        Assert.NotEmpty(player.TakeErrors());
        Assert.Equal(before, (Belongings(player), Stat(player)));
        Assert.Empty(Told(player, logged));
        Assert.Equal("NOT SAVED", player.Text("notice_title"));
        Assert.Equal("Your progress could not be saved: the save refused the change.", player.Text("notice_text"));
        if (purchase == "paint")
        {
            // The preview stays on the bike for another try.
            Assert.True(player.Read(() => BikePageTests.ShowBikeWears(13)));
        }

        if (purchase.StartsWith("offer", StringComparison.Ordinal))
        {
            AssertStillOnSale(player);
            // The offer's page stays open, so the notice must be drawn in front of it to be seen.
            Assert.Equal("noticepanel", player.Read(FrontPage));
        }

        player.Restart();
        // The memory was checked above; this shows that the saved files agree with it.
        Assert.Equal(before.Item1, Belongings(player));
    }

    [Theory]
    [InlineData("bike", "6000>0", "DUSTER-250 6000")]
    [InlineData("upgrade", "2999>2499", "Upgrade 500")]
    [InlineData("paint", "6000>5500", "Upgrade 500")]
    public void A_purchase_that_lands_is_heard_as_one_payment(string purchase, string heard, string reported)
    {
        using var game = Start(purchase);
        var changes = new List<string>();
        // Notes each change of cash, so a price taken in two parts, or taken and given back, would
        // give more than one entry.
        game.Do(() => GameContext.Instance.RegisterObjListener(
            GameContext.CASH, (_, old, value, _) => changes.Add($"{old}>{value}")));
        var logged = LoggedSoFar(game);

        Buy(game, purchase);

        Assert.Equal([heard], changes);
        Assert.Equal(heard.Split('>')[1], game.Text("cash/cash_txt"));
        var (type, count) = (reported.Split(' ')[0], reported.Split(' ')[1]);
        // Told puts the sounds before the log lines, so the order here is fixed: one sound of
        // money going out, then one reported spend.
        Assert.Equal(
            [AudioName.moneyout, $"Device: LogEvent Cash_Consume consume_cash_type={type} count={count}"],
            Told(game, logged));
    }

    [Theory]
    [InlineData("bike")]
    [InlineData("offer")]
    public void A_purchase_whose_price_cannot_be_saved_is_taken_back_from_the_database(string purchase)
    {
        using var game = Start(purchase).Tap("main_daily_button").Press(Key.Enter);
        // A folder with the name of the draft that the preferences are written to: no file can be
        // created there, so each save of them fails.
        var draft = new DirectoryInfo(Path.Combine(game.DataFolder, Preferences.FileName + ".new"));
        game.Restart(meanwhile: draft.Create);
        Assert.Equal("NOT SAVED", game.Text("notice_title"));
        // Waits until the notice from the start is gone, so that the one read after the purchase
        // is the purchase's own.
        game.Tap("xianshitegou_lto_off").Wait(6);
        var before = Belongings(game);

        Buy(game, purchase);

        Assert.Equal(before, Belongings(game));
        Assert.Equal("Your progress could not be saved: the preferences cannot be written.", game.Text("notice_text"));
        if (purchase == "offer")
        {
            AssertStillOnSale(game);
        }
        else
        {
            // The bike can be bought again, so the page too has taken the purchase back.
            Assert.True(game.CanTap("garage_purchase"));
        }

        game.Restart(meanwhile: () => draft.Delete());
        Assert.Equal(before, Belongings(game));
    }

    /// <summary>
    /// Money and goods, always copied as a pair so that both show the same moment.
    /// </summary>
    static readonly string[] SavedFiles = [Preferences.FileName, "test.db"];

    /// <summary>
    /// Copies the saved files aside when a purchase passes the step, as a kill there would leave them, and returns what
    /// puts them back.
    /// </summary>
    static Action KillAt(Play game, string step)
    {
        var (data, killed) = (game.DataFolder, Path.Combine(game.DataFolder, "at-kill"));
        Directory.CreateDirectory(killed);
        // UICommon raises Passed with the name of each step from within the purchase, so the copy
        // is made exactly between two steps.
        game.Do(() => UICommon.Passed += passed =>
        {
            if (passed == step)
            {
                Array.ForEach(SavedFiles, name => File.Copy(Path.Combine(data, name), Path.Combine(killed, name), true));
            }
        });
        // To be run while the game is down; it would otherwise overwrite files in use.
        return () => Array.ForEach(SavedFiles, name =>
            File.Copy(Path.Combine(killed, name), Path.Combine(data, name), true));
    }

    [Theory]
    [InlineData("recorded", false)]
    [InlineData("landed", true)]
    [InlineData("paid", true)]
    public void A_purchase_that_the_game_is_killed_in_is_at_the_next_start_bought_and_paid_or_neither(
        string step, bool isBought)
    {
        // Not all of it, so that a bought bike leaves money that a new player would not have.
        using var game = Play.FromGarage(cash: 6500, level: 2);
        var before = Belongings(game);
        // Hooked in before the purchase, since the step passes while Buy runs.
        var killed = KillAt(game, step);

        Buy(game, "bike");
        // The purchase itself runs to its end; only the copied files are cut short. This is the
        // state that a finished purchase leaves.
        var bought = Belongings(game);
        Assert.NotEqual(before, bought);

        game.Restart(meanwhile: killed);
        // At "recorded" the bike is not yet in the database, so the purchase is dropped. From
        // "landed" on it is, so the next start takes the price: 6500 - 6000 leaves 500.
        Assert.Equal(isBought ? bought : before, Belongings(game));
        Assert.Equal(isBought, game.IsShown("notice_title") && game.Text("notice_title") == "PURCHASE FINISHED");
    }

    /// <summary>The price cannot be saved once the bike is; maybe its undoing neither; maybe the disk recovers.</summary>
    [Theory]
    [InlineData("bike", false, false, false)]
    [InlineData("bike", true, false, true)]
    [InlineData("bike", true, true, true)]
    [InlineData("offer", false, false, false)]
    [InlineData("offer", true, false, true)]
    public void A_purchase_whose_price_cannot_be_saved_after_its_goods_is_at_the_next_start_bought_and_paid_or_neither(
        string purchase, bool isUndoRefused, bool isSavedLater, bool isBought)
    {
        Play Newcomer() => purchase == "bike" ? Play.FromGarage(cash: 6500, level: 2) : Start(purchase);
        // An undisturbed game makes the same purchase first, to show what bought and paid looks
        // like.
        using var plain = Newcomer();
        var bought = Belongings(Buy(plain, purchase));
        using var game = Newcomer();
        var before = Belongings(game);
        var draft = new DirectoryInfo(Path.Combine(game.DataFolder, Preferences.FileName + ".new"));
        var file = Path.Combine(game.DataFolder, "test.db");
        game.Do(() => UICommon.Passed += passed =>
        {
            // The goods are in the database now and the price is not yet saved, so blocking the
            // preferences here fails just the second half.
            if (passed == "landed")
            {
                draft.Create();
                if (isUndoRefused)
                {
                    // Taking the goods back is an update of BikeShop, which this trigger refuses,
                    // so they stay in the file.
                    Exec(file, "CREATE TRIGGER refuse BEFORE UPDATE ON BikeShop BEGIN SELECT RAISE(ABORT, 'no'); END");
                }
            }
        });
        var logged = LoggedSoFar(game);

        Buy(game, purchase);
        // Whether or not the undo was refused, the running game must show nothing bought and
        // nothing spent.
        Assert.Equal(before, Belongings(game));
        Assert.Empty(Told(game, logged));
        Assert.Equal("NOT SAVED", game.Text("notice_title"));
        if (purchase == "offer")
        {
            AssertStillOnSale(game);
        }

        game.TakeErrors();

        // After the engine's own words on the file, which name no purchase.
        Assert.Contains("could not be saved: the preferences cannot be written.", game.Text("notice_text"));
        if (isSavedLater)
        {
            draft.Delete();
            // A later save that works must not drop the record of the purchase whose goods are
            // still in the database.
            Assert.True(game.Read(() => Preferences.Flush()));
        }

        game.Restart(meanwhile: () =>
        {
            // DirectoryInfo remembers what it last saw, so it is refreshed to learn whether the
            // folder is still there.
            draft.Refresh();
            if (draft.Exists)
            {
                draft.Delete();
            }

            // Both obstacles are gone before the start, so that the start can settle the purchase
            // either way.
            Exec(file, "DROP TRIGGER IF EXISTS refuse");
        });
        // Where the undo worked, the purchase never was; where it was refused, the goods remain
        // and are paid for now.
        Assert.Equal(isBought ? bought : before, Belongings(game));
        if (purchase == "offer")
        {
            Assert.Equal(!isBought, game.Read(() => FlashSalePage.Check()));
        }
    }

    /// <summary>The next start with a purchase's record left, whose goods landed in the database or did not.</summary>
    [FreshTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_recorded_purchase_is_paid_once_at_the_next_start_if_its_goods_landed_and_else_forgotten(bool isLanded)
    {
        var (model, state) = (RouterDefault.ModelIns, GameContext.Instance);
        // The record holds the values to end with, not the differences: from 100 cash, 60 are
        // spent and 40 remain.
        var token = PurchaseJournal.Open([("cash", 40), ("coin", 7), ("consume_cash", 60)]);
        // Adds an entry whose value is no number. It must be passed over, leaving upgrade_times at
        // 0, while the others are still paid.
        PurchaseJournal.Reopen(PurchaseJournal.Record + " upgrade_times=lots");
        if (isLanded)
        {
            // The mark in the database is what tells the next start that the goods landed; without
            // it the record is only dropped.
            PurchaseJournal.Mark(model, token);
        }

        Assert.True(Preferences.Flush());
        var notices = new List<string>();
        // A line of any other level is added as an empty entry, so an error or warning while
        // settling would fail the comparison too.
        Log.Written += (level, line) => notices.Add(level == LogLevel.Notice ? line : "");

        PurchaseJournal.Settle(model);
        // The second call must find nothing left to do: no further payment and no second notice.
        PurchaseJournal.Settle(model);

        Assert.Equal(isLanded ? (40, 7, 60, 0) : (100, 0, 0, 0),
            (state.cash, state.coin, state.consume_cash, state.upgrade_times));
        Assert.Equal(isLanded ? ["A purchase that was being saved as the game ended has been paid."] : [], notices);
        // The record is gone from the saved file in both cases, so a later start cannot settle it
        // again.
        Assert.DoesNotContain(token, File.ReadAllText(Path.Combine(Host.DataFolder, Preferences.FileName)));
    }

    /// <summary>
    /// Runs one statement on a connection of its own and closes it, so that the file is not held
    /// open.
    /// </summary>
    static void Exec(string file, string sql)
    {
        var database = new RvSqliteDatabase();
        database.Open(file);
        database.Exec(sql);
        database.Close();
    }
}
