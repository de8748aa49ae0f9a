/*
 * Plays the garage, upgrade, colour and main pages by taps and key presses, and checks what the
 * player then sees, owns and has left to spend. The page tests start a game of their own, drive it
 * by widget path and look inside it through Read and Do, while the theory on CanPurcharse sets the
 * player's state directly and starts none. Small helpers turn a widget's sprite, tint or text into
 * a short word to compare. Bikes are indexed from 0 but named from Motor_01, so index 2 is
 * Motor_03.
 */
namespace Brimlane.Tests;

public class BikePageTests
{
    /// <summary>
    /// Call it inside Read, as it touches live scene objects; curMotor must already be set.
    /// </summary>
    internal static bool ShowBikeWears(int paint) => Wears(GarageControllor.Singleton.curMotor!, paint);

    /// <summary>
    /// Gathers the distinct tints of the parts named "paint" and wants exactly one, that of the
    /// given paint. A half-painted bike gives two tints and fails, and a bike without such parts
    /// gives none and fails too.
    /// </summary>
    static bool Wears(SceneObject bike, int paint) => bike.GetAllInChildren<Renderer>()
        .Where(part => part.Name.Contains("paint"))
        .Select(part => part.Material!.GetColour("_MainTint"))
        .Distinct().SequenceEqual([ColorPage.cols[paint]]);

    /// <summary>
    /// Same order as TabTexts, so that the sprite and the text of one tab stand at the same place
    /// in the expected lists.
    /// </summary>
    static readonly string[] Tabs = ["buttons/garage_arrow", "buttons/upgrade_arrow", "buttons/next_arrow"];

    static readonly string[] TabTexts = ["garage_txt", "upgrade_txt", "next_txt"];

    /// <summary>
    /// Takes loose paths or a ready-made sequence, and keeps their order in the result. A disabled
    /// sprite comes back as an empty string.
    /// </summary>
    static string[] Sprites(Play game, params IEnumerable<string> paths) =>
        [.. paths.Select(path => MenuTests.SpriteAt(game, path))];

    /// <summary>
    /// The first eight characters are just the "Motor_01" part, without whatever follows it in the
    /// object's name.
    /// </summary>
    static string ShowBike(Play game) => game.Read(() => GarageControllor.Singleton.curMotor!.Name[..8]);

    /// <summary>
    /// The tint of the label, or else the sprite, at a path: "grey", "white", "brown" (the text on yellow), or its
    /// figures.
    /// </summary>
    internal static string Tint(Play game, string path) => game.Read(() =>
    {
        // Single makes the read fail when the path matches no shown widget or more than one, so a
        // vague path can't pass by luck.
        var found = Player.Shown(path).Single();
        var colour = found.Get<Label>()?.Colour ?? found.Get<Sprite>()!.Colour;
        return colour == Colour.Grey ? "grey"
            : colour == Colour.White ? "white"
            : colour == GameGlobalData.yellowCol ? "brown"
            : $"{colour}";
    });

    /// <summary>The colour page as the player reads it: its title, the marked swatches, and the buy button.</summary>
    static (string Title, string Marked, string Icon, string Price) PaintOffer(Play game) => (
        game.Text("modename_txt"),
        string.Join(',', game.Read(() => ColorPage.cols.Length) is var paints
            ? Enumerable.Range(0, paints).Where(paint => MenuTests.SpriteAt(game, $"color_{paint}/color_selected") != "")
            : []),
        MenuTests.SpriteAt(game, "color_cash_button2"),
        game.Text("color_cash_number"));

    /// <summary>
    /// The bike is an index from 0, and the result is the paint stored for it, which a preview on
    /// the colour page leaves alone.
    /// </summary>
    static int SavedPaint(Play game, int bike) => game.Read(() => MotorParse.Singleton.motorInfo[bike].color.Get());

    [Fact]
    public void A_bike_bought_with_the_last_of_the_cash_is_kept()
    {
        // The second bike costs 6000, so the purchase has to succeed with nothing to spare and
        // leave 0.
        using var game = Play.FromGarage(cash: 6000, level: 2);

        // The left arrow steps back over every bike, owned or not.
        game.Tap("main_garage_button").Press(Key.Right).Press(Key.Right).Press(Key.Left).Press(Key.Enter);
        // Right, Right, Left goes from index 0 to 1, 2 and back to 1. The unchanged cash and title
        // show that Enter has neither bought the bike nor left the garage.
        Assert.Equal(
            (6000, "6000", "GARAGE"), (game.Cash, game.Text("garage_cash_number"), game.Text("modename_txt")));
        Assert.Equal(
            ["DUSTER-250", "136/151", "65/75"],
            new[] { "bikename_txt", "rank_txt", "garage_power_value" }.Select(game.Text));
        // The f makes this a float division; as integers 65 / 75 would be 0.
        Assert.Equal(65 / 75f, game.Read(() => Player.Shown("garage_power_green").Single().Get<Sprite>()!.FillAmount));
        // While the bike on show is not owned, the tabs wear the same grey skin, and the check on
        // CanTap below confirms that they are barred.
        Assert.Equal(
            ["icon_cash", "downdigrey", "downdigrey", "downdigrey"], Sprites(game, ["garage_cash_button2", .. Tabs]));
        Assert.Equal(["white", "white", "white"], TabTexts.Select(text => Tint(game, text)));
        Assert.True(game.IsShown("garage_arrow/open") && !game.IsShown("upgrade_arrow/open"));
        Assert.False(game.CanTap("upgrade_arrow") || game.CanTap("color_arrow") || game.CanTap("next_arrow"));

        game.Tap("garage_purchase");
        Assert.True(game.CanTap("next_arrow") && !game.IsShown("garage_purchase"));
        // Owning the bike frees the other tabs. Only the garage tab keeps the grey skin, now
        // because its page is the open one.
        Assert.Equal(["downdigrey", "white", "yellow"], Sprites(game, Tabs));
        Assert.Equal(["white", "grey", "brown"], TabTexts.Select(text => Tint(game, text)));
        Assert.Contains("Device: LogEvent Get_Bike2 bike2_num=0", game.Read(() => Logged.Lines.ToArray()));
        Assert.Equal("2/8", game.Read(() => Player.Shown("zhanban001/che").Single().Get<Text3D>()!.Text));

        // The purchase has to survive a restart, so cash, ownership and the bike on show are read
        // again from what was saved.
        game.Restart();
        Assert.Equal((0, true, "Motor_02"), (game.Cash, game.Owns("Motor_02"), ShowBike(game)));
    }

    [Fact]
    public void An_unowned_bike_stays_for_a_trip_to_the_shop_but_not_for_the_way_back()
    {
        // One short of the price of 6000, so the purchase button leads to the shop.
        using var game = Play.FromGarage(cash: 5999, level: 2, stagesCleared: 1);
        game.Tap("main_garage_button").Tap("garage_arrow_right");
        Assert.Contains(AudioName.button, UnsavedPurchaseTests.PlayingOnClick(game, "garage_purchase"));
        Assert.Contains("chongzhipanel", game.OpenPages);

        // A purchase that only opened the shop is not reported as a bought bike.
        Assert.DoesNotContain(game.Read(() => Logged.Lines.ToArray()), line => line.Contains("Get_Bike2"));

        // The first Escape closes only the shop. The unowned bike must still be there, so that a
        // player who has just bought cash can go on with the purchase.
        game.Press(Key.Escape);
        Assert.Equal((5999, "Motor_02"), (game.Cash, ShowBike(game)));

        // The second Escape leaves the garage for the main page, where the owned bike has to be
        // back for the play button to work.
        game.Press(Key.Escape);
        Assert.Equal(("Motor_01", true), (ShowBike(game), game.CanTap("main_play_button")));

        // The next tab was barred when the bottom bar was last seen.
        game.Tap("main_upgrade_button").Tap("next_arrow");
        Assert.Contains("modepanel", game.OpenPages);
    }

    [Fact]
    public void An_owned_bike_left_on_show_in_the_garage_stays_selected()
    {
        // Bikes 0 and 2 are owned and the third is on show, so two steps left pass the unowned
        // second bike and end on the first.
        using var game = Play.FromGarage(level: 2).Do(() => Progress.Ride(2));
        game.Tap("main_garage_button").Tap("garage_arrow_left").Tap("garage_arrow_left").Press(Key.Escape);
        Assert.Equal(("Motor_01", 0), (ShowBike(game), game.Read(() => GameGlobalData.Singleton.userMotoIndex)));
    }

    /// <remarks>The seventh bike costs 1700 gold.</remarks>
    [Fact]
    public void A_bike_left_unowned_on_show_when_the_game_ends_gives_way_to_the_highest_owned_one()
    {
        // Ride runs for 2 and then 5, so the sixth bike is the one on show and a single step right
        // reaches the seventh.
        using var game = Play.FromGarage(level: 20).Do(() => Array.ForEach([2, 5], bike => Progress.Ride(bike)));
        // There is no gold to pay with, so this tap buys nothing and the seventh bike stays
        // selected without being owned.
        game.Tap("main_garage_button").Tap("garage_arrow_right").Tap("garage_purchase");
        Assert.Equal(("Motor_07", 6), (ShowBike(game), game.Read(() => GameGlobalData.Singleton.userMotoIndex)));

        game.Restart();

        // Falls back to index 5, not to the first bike or to index 2, though those are owned as
        // well.
        Assert.Equal(("Motor_06", 5), (ShowBike(game), game.Read(() => GameGlobalData.Singleton.userMotoIndex)));
    }

    /// <remarks>The second bike costs 6000 cash, the third 130 gold.</remarks>
    [FreshTheory]
    [InlineData(1, false, 6000, 0, true)]
    [InlineData(1, false, 5999, 99_999, false)]
    [InlineData(2, false, 0, 130, true)]
    [InlineData(2, false, 99_999, 129, false)]
    [InlineData(2, true, 99_999, 99_999, false)]
    public void A_bike_is_offered_while_it_is_not_owned_and_its_price_is_at_hand(
        int bike, bool isOwned, int cash, int gold, bool isOffered)
    {
        // Ownership is arranged before the index and the money are set, so the values of the case
        // are the ones that count in the end.
        if (isOwned)
        {
            Progress.Ride(bike);
        }

        var player = GameGlobalData.Singleton;
        (player.userMotoIndex, player.userCash, player.userCoin) = (bike, cash, gold);
        // Only the bike's own currency matters: 5999 cash with 99,999 gold is no offer for the
        // second bike, nor is 129 gold with 99,999 cash for the third. A price met exactly is
        // enough.
        Assert.Equal(isOffered, GaragePage.CanPurcharse());
    }

    [Fact]
    public void A_bike_priced_in_gold_takes_gold_and_leads_to_the_gold_packs_when_it_is_short()
    {
        // The gold is one short of 130, while the plentiful cash shows that it can't stand in for
        // gold.
        using var game = Play.FromGarage(cash: 99_999, gold: 129, level: 2);
        game.Tap("main_garage_button").Press(Key.Right).Press(Key.Right);
        Assert.Equal(
            ("icon_gold", "130"),
            (MenuTests.SpriteAt(game, "garage_cash_button2"), game.Text("garage_cash_number")));
        game.Tap("garage_purchase");
        Assert.False(game.Owns("Motor_03"));

        // Buys the first gold pack, closes the shop and tries again without choosing the bike
        // anew, so the third bike must have stayed on show.
        game.Tap("chongzhi_coin0").Tap("store_yes").Press(Key.Escape).Tap("garage_purchase");
        // The pack adds 50, so 129 + 50 - 130 leaves 49 gold, and the cash is untouched.
        Assert.Equal((99_999, 129 + 50 - 130, true), (game.Cash, game.Gold, game.Owns("Motor_03")));
    }

    [Fact]
    public void A_low_end_garage_shows_the_one_plain_bike_and_still_sells_paint()
    {
        using var game = Play.FromGarage(cash: 500, level: 2, apiLevel: Track.LowEndApiLevel);

        game.Tap("main_garage_button").Tap("color_arrow").Tap("color_13").Tap("color_purchase");

        // Reads the whole name, since this bike has no number and ShowBike would cut it to
        // "Motor(Cl".
        Assert.Equal("Motor(Clone)", game.Read(() => GarageControllor.Singleton.curMotor!.Name));
        Assert.True(game.Read(() => ShowBikeWears(13)));
        Assert.False(game.IsShown("cheku"));
    }

    [Fact]
    public void A_stat_takes_five_steps_and_the_shop_opens_when_the_cash_runs_out()
    {
        // The first bike's rank is 122 to 137, its power 50 to 60, and a step costs 500.
        string[] figures =
            ["rank_txt", "upgrade_power_value", "upgrade_power_lv_txt", "upgrade_power/upgrade_cash_txt"];
        // Five steps at 500 take 2500 and leave 499, one short of a sixth.
        using var game = Play.FromGarage(cash: 2999, stagesCleared: 1);
        game.Tap("main_upgrade_button");
        Assert.Equal(["RANK:122/137", "50/60", "LV.1", "500"], figures.Select(game.Text));
        for (var step = 0; step < 5; step++)
        {
            game.Tap("upgrade_buttons/upgrade_power");
        }

        // Each step adds 1 to the rank and 2 to the power: 122 + 5 = 127 and 50 + 5 * 2 = 60. The
        // level starts at 1, so five steps read LV.6.
        Assert.Equal(["RANK:127/137", "60/60", "LV.6", "MAX"], figures.Select(game.Text));
        Assert.Equal(1, game.Read(() => Player.Shown("upgrade_power_green").Single().Get<Sprite>()!.FillAmount));
        Assert.Equal("500", game.Text("upgrade_braking/upgrade_cash_txt"));
        Assert.False(game.CanTap("upgrade_buttons/upgrade_power"));

        game.Tap("upgrade_buttons/upgrade_braking");
        Assert.Contains("chongzhipanel", game.OpenPages);
        // The refused step neither takes cash nor counts towards upgrade_times, which stays at 5.
        Assert.Equal((499, 5), (game.Cash, game.Read(() => GameContext.Instance.upgrade_times)));
    }

    [Fact]
    public void The_tabs_mark_the_open_page_and_a_new_paint_or_a_step_that_the_cash_buys()
    {
        // A paint and a step of the first bike cost 500 each.
        using var game = Play.FromGarage(cash: 500, level: 2, stagesCleared: 1).Tap("main_upgrade_button");
        // A step is affordable here, but the upgrade page is open and so its own tab has no mark.
        // The mark appears below, once the colours are open.
        Assert.Equal(
            ["", "", "downdigrey", "white"],
            Sprites(game, "garage_new", "upgrade_new", "upgrade_arrow", "color_arrow"));
        Assert.True(MenuTests.SpriteAt(game, "color_new") != "" && game.IsShown("upgrade_arrow/open"));

        Assert.Contains(AudioName.button, UnsavedPurchaseTests.PlayingOnClick(game, "color_arrow"));
        Assert.True(MenuTests.SpriteAt(game, "upgrade_new") != "" && !game.IsShown("upgrade_arrow/open"));

        // The garage tab alone opens without a click.
        game.Do(() => GameGlobalData.Singleton.userCash = 499).Wait(0.5f);
        Assert.DoesNotContain(AudioName.button, UnsavedPurchaseTests.PlayingOnClick(game, "garage_arrow"));
        // With 499 neither a step nor a paint can be paid for, so both marks go, even though the
        // garage page is the open one.
        Assert.Equal(["", ""], Sprites(game, "upgrade_new", "color_new"));
        Assert.True(game.IsShown("garage_arrow/open") && !game.IsShown("color_arrow/open"));

        game.Do(() =>
        {
            // The cash is enough again, so a missing colour mark below can't be put down to the
            // price.
            GameGlobalData.Singleton.userCash = 500;
            Array.ForEach([.. Enumerable.Range(0, ColorPage.cols.Length)], MotorParse.Singleton.curMotor.color.Save);
        });
        Assert.Contains(AudioName.button, UnsavedPurchaseTests.PlayingOnClick(game, "upgrade_arrow"));

        // Only the three bike pages have a tab to mark.
        game.Do(() => UIPage.GetPageInstance<CommonDownPage>()!.FreshTip(3));
        Assert.Equal("", MenuTests.SpriteAt(game, "color_new"));
    }

    [Fact]
    public void A_previewed_paint_is_undone_and_a_bought_one_is_paid_for_once_and_ridden()
    {
        using var game = Play.FromGarage(cash: 500, level: 2);
        // Read from the game, so the test doesn't depend on which paint the first bike starts
        // with.
        var first = SavedPaint(game, 0);
        game.Tap("main_garage_button").Tap("color_arrow");
        Assert.Equal(("COLOR", $"{first}", "", "SET"), PaintOffer(game));
        game.Tap("color_13");
        Assert.True(game.Read(() => ShowBikeWears(13)));

        // A paint not yet owned costs the first bike's seed upgrade price.
        Assert.Equal(("COLOR", "13", "icon_cash", "500"), PaintOffer(game));

        // Leaving by the garage tab, with nothing bought, has to put the saved paint back on the
        // bike.
        game.Tap("garage_arrow");
        Assert.True(game.Read(() => ShowBikeWears(first)));

        game.Tap("color_arrow").Tap("color_13").Tap("color_purchase");
        Assert.Equal(("COLOR", "13", "", "SET"), PaintOffer(game));
        Assert.True(game.IsShown("shengji"));

        // An owned paint is set at once.
        game.Tap($"color_{first}").Tap("color_purchase");
        Assert.True(game.Read(() => ShowBikeWears(first)));
        game.Tap("color_13");
        Assert.Equal("SET", game.Text("color_cash_number"));

        // Puts paint 13 back on before the restart, so that the saved choice differs from the
        // paint the bike began with.
        game.Tap("color_purchase").Restart();
        // The purchase button was tapped three times, but only the first tap bought a paint: 500 -
        // 500 = 0, and color_times is 1.
        Assert.Equal((0, 1), (game.Cash, game.Read(() => GameContext.Instance.color_times)));
        Assert.True(game.Read(() => ShowBikeWears(13)));

        game.StartRace();
        // The race has a motor object of its own, so the paint must reach it from the saved state
        // and not from the garage's model.
        Assert.True(game.Read(() => Wears(MotorManager.Singleton.userMotor.obj!, 13)));
    }

    [Fact]
    public void Leaving_the_colours_by_any_way_shows_the_paint_that_is_paid_for()
    {
        using var game = Play.FromGarage(cash: 500, level: 2);
        // ToArray copies the owned paints while inside Read, before the test goes on to change
        // them.
        var owned = game.Read(() => MotorParse.Singleton.curMotor.color.colors.ToArray());
        // Takes the two lowest paints not owned, leaving out 13, which the test buys. If 0 were
        // the only one owned, unpaid would be 1 and other 2.
        var (unpaid, other) = Enumerable.Range(0, 13).Except(owned).ToArray() is [var a, var b, ..] ? (a, b) : default;

        // Buying paint 13 spends all 500, and the tap after it only previews an unpaid paint over
        // the one just bought.
        game.Tap("main_garage_button").Tap("color_arrow").Tap("color_13").Tap("color_purchase").Tap($"color_{unpaid}");
        game.Tap("garage_arrow");
        Assert.True(game.Read(() => ShowBikeWears(13)));
        game.Tap("color_arrow").Tap($"color_{unpaid}").Press(Key.Escape);
        Assert.Contains("mainpanel", game.OpenPages);
        Assert.True(game.Read(() => ShowBikeWears(13)));

        // With no cash left the purchase opens the shop, and the preview must already be gone from
        // the bike behind it.
        game.Tap("main_garage_button").Tap("color_arrow").Tap($"color_{other}").Tap("color_purchase");
        Assert.Contains("chongzhipanel", game.OpenPages);
        Assert.True(game.Read(() => ShowBikeWears(13)));
    }

    /// <summary>The colour page's arrows go to the nearest owned bike their way, in its saved paint.</summary>
    [Fact]
    public void The_colour_pages_arrows_step_over_owned_bikes_and_put_a_preview_away()
    {
        using var game = Play.FromGarage(level: 2).Do(() => Progress.Ride(2));
        var (firstPaint, thirdPaint) = (SavedPaint(game, 0), SavedPaint(game, 2));
        // Differs from both saved paints, so a preview that was not undone can't be mistaken for
        // either.
        var preview = Enumerable.Range(0, 13).First(paint => paint != firstPaint && paint != thirdPaint);
        game.Tap("main_garage_button").Tap("color_arrow").Tap($"color_{preview}");
        (string Arrow, string Shown, int Paint)[] steps =
        [
            ("color_arrow_left", "Motor_01", firstPaint),
            ("color_arrow_left", "Motor_01", firstPaint),
            ("color_arrow_right", "Motor_03", thirdPaint),
        ];

        // Starts on the third bike. The first left passes the unowned second one, and the next has
        // nowhere to go but must still undo the preview.
        foreach (var (arrow, shown, paint) in steps)
        {
            game.Tap(arrow);
            Assert.Equal((shown, true), (ShowBike(game), game.Read(() => ShowBikeWears(paint))));
            Assert.Equal(("COLOR", $"{paint}", "", "SET"), PaintOffer(game));
            // Puts a preview on again, so that the next arrow has something to undo.
            game.Tap($"color_{preview}");
        }
    }

    /// <summary>
    /// Each arrow goes to the nearest owned bike its way, past one that is not, and stops at the last, where it no
    /// longer shows.
    /// </summary>
    [Fact]
    public void The_main_pages_arrows_step_over_owned_bikes_only()
    {
        // Bikes 2 and 5 join the first one before the game boots, so it opens on Motor_06, the
        // last one ridden.
        using var game = Play.FromFirstStart(beforeBoot: () => Array.ForEach([2, 5], bike => Progress.Ride(bike)));
        (Key Arrow, string Shown, bool HasLeft, bool HasRight)[] steps =
        [
            (Key.Left, "Motor_03", true, true),
            (Key.Left, "Motor_01", false, true),
            (Key.Left, "Motor_01", false, true),
            (Key.Right, "Motor_03", true, true),
            (Key.Right, "Motor_06", true, false),
            (Key.Right, "Motor_06", true, false),
        ];

        // The chain is lazy: each key is pressed and its result read before the next press.
        // Turning the first Select into a list would press all six keys before anything was read.
        var seen = steps.Select(step => game.Press(step.Arrow))
            .Select(_ => (ShowBike(game), game.IsShown("main_arrow_left"), game.IsShown("main_arrow_right")))
            .ToArray();
        Assert.Equal(steps.Select(step => (step.Shown, step.HasLeft, step.HasRight)), seen);
    }
}
