using static Brimlane.Tests.RacePlay;

namespace Brimlane.Tests;

/// <summary>The monkey's audit: a step bought at its seeded price passes, and whatever else moves is a fault.</summary>
public class MonkeyLedgerTests
{
    // One to a game: each game runs in a context of its own, with statics of its own.
    static Ledger? ledger;

    /// <summary>
    /// Moves money or goods behind the ledger's back, inside the game: puts back the cash and gold held before, or
    /// taps again a button that its first tap put away.
    /// </summary>
    static void Meddle(string how, (int Cash, int Coin) before = default, Action? tapAgain = null)
    {
        switch (how)
        {
            case "gift":
                GameGlobalData.Singleton.userCash += 500;
                break;
            case "overcharge":
                GameGlobalData.Singleton.userCash -= 500;
                break;
            case "free bike":
                MotorParse.Singleton.SaveMotoGoData(3);
                break;
            case "undo":
                (GameGlobalData.Singleton.userCash, GameGlobalData.Singleton.userCoin) = before;
                break;
            case "twice":
                tapAgain!();
                break;
        }
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("gift", "Got bike 0 power +1, which")]
    [InlineData("overcharge", "Got cash -1000, bike 0 power +1, which")]
    [InlineData("free bike", "Got cash -500, bike 0 power +1, bike 3 owned, which")]
    public void An_upgrade_step_costs_its_seeded_price_and_nothing_else_moves(string meddling, string? fault)
    {
        using var game = Play.FromGarage(cash: 3000, stagesCleared: 1);
        Assert.Null(Audited(game, play => play.Tap("main_upgrade_button")));

        var found = Audited(game, play => play.Tap("upgrade_buttons/upgrade_power").Do(() => Meddle(meddling)));

        AssertFault(fault, found);
    }

    /// <summary>That the ledger found no fault where none is wanted, or one that opens with the line wanted.</summary>
    static void AssertFault(string? fault, string? found)
    {
        Assert.Equal(fault, found?[..Math.Min(found.Length, fault?.Length ?? 0)]);
        Assert.Equal(fault is null, found is null);
    }

    const int SideModesOpen = 20;
    const int EndlessFreeHours = 8;
    const double Hour = 3600;
    const double Minute = 60;
    const int TopLevel = 40;
    const string NotOwed = ", which is not what the game owes. Expected: ";
    const string NothingMoved = "Nothing arrived" + NotOwed;

    /// <summary>
    /// A payment that the game owes, taken back inside the game as a page that forgets to pay or to charge would: a
    /// due daily reward, a revive the player can pay, a paid side-mode entry. A free entry that charges, also one whose
    /// free time came round after the dialog showed a price, and a reward doubled twice, move money that none is owed.
    /// </summary>
    [Theory]
    [InlineData("daily reward", "", null)]
    [InlineData("daily reward", "undo", NothingMoved + "the daily reward of day 1: day 1 ")]
    [InlineData("revive", "", null)]
    [InlineData("revive", "undo", NothingMoved + "revive 1 for 1 gold: revived gold -1")]
    [InlineData("paid entry", "", null)]
    [InlineData("paid entry", "undo", NothingMoved + "entering ENDLESS after 0 paid entries: entered ")]
    [InlineData("free entry", "", null)]
    [InlineData("free entry", "overcharge", "Got cash -500" + NotOwed + "entering ENDLESS after 0 paid entries, free")]
    [InlineData("free by the start", "", null)]
    [InlineData("free by the start", "overcharge", "Got cash -500" + NotOwed + "entering ENDLESS after 0 paid entries, free")]
    [InlineData("double", "", null)]
    [InlineData("double", "twice", "Got cash +")]
    public void Money_the_rules_say_must_move_moves_once(string action, string meddling, string? fault)
    {
        // A race at the top level reaches no level whose dialog would cover the result.
        using var game = Play.FromGarage(cash: 9000, gold: 10, level: action == "double" ? TopLevel : SideModesOpen);
        var path = action switch
        {
            "daily reward" => "meiridenglu_get",
            "revive" => "continue_yes",
            "double" => "jiesuan_reward/jiesuan_double",
            _ => "window/start",
        };
        Assert.Null(Audited(game, play => _ = action switch
        {
            "daily reward" => play.Tap("main_daily_button"),
            "revive" => play.StartRace(OvertakingStage).RunOutOfTime(),
            "double" => play.StartRace().RideOn().SeeResult(),
            "paid entry" => play.Do(() => GameContext.Instance.endless_date = SavedDate.Print(
                zq.Utility.TimeUtility.DateTimeToSeconds(Clock.Now))).Tap("main_play_button").Tap("mode_endless"),
            "free by the start" => play.Do(() => GameContext.Instance.endless_date = SavedDate.Print(
                    zq.Utility.TimeUtility.DateTimeToSeconds(Clock.Now) - EndlessFreeHours * Hour + Minute))
                .Tap("main_play_button").Tap("mode_endless").SkipTime(TimeSpan.FromHours(1)),
            _ => play.Tap("main_play_button").Tap("mode_endless"),
        }));

        var found = Audited(game, play =>
        {
            var before = play.Read(() => (GameGlobalData.Singleton.userCash, GameGlobalData.Singleton.userCoin));
            play.Do(() =>
            {
                var button = Player.Shown(path).First();
                Player.Tap(path);
                Meddle(meddling, before, () =>
                {
                    button.SetActive(true);
                    Player.Tap(path);
                });
            });
        });

        AssertFault(fault, found);
    }

    /// <summary>
    /// A page that comes up and is tapped within one step, as the daily reward may on reaching the garage, is heard:
    /// its reward is owed, and is not money that nothing explains.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("undo", NothingMoved + "the daily reward of day 1: day 1 ")]
    public void A_reward_claimed_on_a_page_that_came_up_in_the_same_step_is_owed(string meddling, string? fault)
    {
        using var game = Play.FromGarage();

        var found = Audited(game, play =>
        {
            var before = play.Read(() => (GameGlobalData.Singleton.userCash, GameGlobalData.Singleton.userCoin));
            play.Tap("main_daily_button").Tap("meiridenglu_get").Do(() => Meddle(meddling, before));
        });

        AssertFault(fault, found);
    }

    const int SmallestPack = 0;
    const int FifthPack = 4;

    /// <summary>
    /// The store's yes buys the pack whose tap opened its sheet, also after a sheet that the back key answered in the
    /// frame it came up, before anyone could hear its no; a credit of another pack than the one asked is a fault.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("other pack", "Got cash +170000" + NotOwed + "the store's product 0: credited cash +5000")]
    public void A_packs_yes_is_owed_that_pack_after_a_sheet_dismissed_as_it_came_up(string meddling, string? fault)
    {
        using var game = Play.FromGarage();
        Assert.Null(Audited(game, play => play.Tap("tongyong_top/cash")));

        var found = Audited(game, play => play.Do(() =>
        {
            // The finger leaves the pack in the frame in which the back key goes down.
            Input.MovePointer(WidgetProbe.PointOn(Player.Shown($"chongzhi_cash{FifthPack}").First())!.Value);
            Input.PressPointer();
            Player.RunFrame();
            Input.ReleasePointer();
            Player.Press(Key.Escape);
            Assert.False(Player.IsShown("store_sheet"));

            Player.Tap($"chongzhi_cash{SmallestPack}");
            var before = (GameGlobalData.Singleton.userCash, GameGlobalData.Singleton.userCoin);
            Player.Tap("store_yes");
            if (meddling == "other pack")
            {
                Meddle("undo", before);
                ShopPage.PurchasCallback(FifthPack);
            }
        }));

        AssertFault(fault, found);
    }

    /// <summary>
    /// Hears the clicks of the widgets on screen, and of those that come on in each frame, plays a step and checks what
    /// it moved, as the monkey does with each input.
    /// </summary>
    static string? Audited(Play game, Action<Play> step)
    {
        game.Do(() => (ledger ??= new Ledger()).Watch());
        step(game);
        return game.Read(() =>
        {
            ledger!.Check();
            return ledger.Fault;
        });
    }

    [Fact]
    public void A_won_stage_and_the_level_it_reaches_pay_what_the_rules_say()
    {
        const int ShortOfTheSecondLevel = 10;
        using var game = Play.FromGarage().Do(() =>
        {
            Progress.SetLevel(2);
            GameGlobalData.Singleton.userExp -= ShortOfTheSecondLevel;
        });

        Assert.Null(Audited(game, play => play.StartRace().RideOn().WaitFor("jiesuanpanel").Wait(8)));
        while (game.IsShown("tanchuang_ok"))
        {
            Assert.Null(Audited(game, play => play.Tap("tanchuang_ok")));
        }

        Assert.True(game.Cash > 0);
        Assert.Equal(2, game.Read(() => ledger!.Payments));
    }

    [Fact]
    public void Two_revives_cost_one_and_three_gold_and_the_lost_race_pays_nothing()
    {
        using var game = Play.FromGarage(gold: 10);

        Assert.Null(Audited(game, play => play.StartRace(OvertakingStage)));
        for (var revive = 0; revive < 2; revive++)
        {
            Assert.Null(Audited(game, play => play.RunOutOfTime()));
            Assert.Null(Audited(game, play => play.Tap("continue_yes")));
        }

        Assert.Null(Audited(game, play => play.WaitFor("jiesuan_failed", seconds: 40)));
        Assert.Equal((6, 2), (game.Gold, game.Read(() => ledger!.Payments)));
    }
}
