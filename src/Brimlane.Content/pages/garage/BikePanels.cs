/*
 * Builds two pages from shared parts, so that the bike's figures stand in the same place on both.
 * Figures makes the card and StatRow its three bars; each page passes in its own rank line. Garage
 * adds the purchase controls below the card, Upgrade a button per statistic. Names are put
 * together from the page and a statistic's Word, and the values start blank.
 */
using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>The garage and upgrade pages, which keep the bike's figures on a card to its left.</summary>
static class BikePanels
{
    const int RankGainGroup = 1;
    const float CardWidth = 232;
    const float BarWidth = 196;
    const float CardHeight = 232;
    /// <summary>
    /// Centre of the column, which puts the card's left edge 16 from the window's.
    /// </summary>
    const float ColumnX = 16 + CardWidth / 2;
    /// <summary>
    /// The card's lower edge, measured down from the window's top; what stands below the card is
    /// placed from it, so a taller card pushes that down.
    /// </summary>
    const float CardFoot = -TopBarHeight - 12 - CardHeight;

    /// <summary>
    /// Word goes into node names such as "garage_handing_value", and only Title is shown.
    /// Respelling a Word renames its nodes on both pages; the order here is the order of the rows
    /// and buttons.
    /// </summary>
    static readonly (string Word, string Title, string Icon)[] Stats =
    [
        ("power", "POWER", "icon_speed"),
        ("handing", "HANDLING", "icon_steering"),
        ("braking", "BRAKING", "icon_brake"),
    ];

    /// <summary>
    /// The owned plate and the buy button take the same spot, so only one of them should be visible
    /// at a time.
    /// </summary>
    public static Node Garage()
    {
        const float buyY = CardFoot - 34;
        var currency = Icon("garage_cash_button2", "icon_cash");
        var price = Heading("garage_cash_number", "", 21);
        return Page("garagepanel", Group("garage_features",
            Figures("garage", Caption("caption", "RANK", 14, 60).Left(), Rank().Right().At(BarWidth - 4, 0)),
            Plate("owned", CardWidth - 12, 44,
                    Icon("icon", "icon_check", 22).Tinted(Palette.Green).At(-42, 0),
                    Heading("text", "OWNED", 22, 100).At(12, 0))
                .Pinned(Side.TopLeft, ColumnX, buyY).SlidesIn(-80, 0),
            PriceButton("garage_purchase", "BUY", currency, price, "green", CardWidth - 4)
                .Pinned(Side.TopLeft, ColumnX, buyY).SlidesIn(-80, 0),
            Browse(Key.Left, -60),
            Browse(Key.Right, 56)));

        // The two arrows fill the card's width: at -60 and 56, each 112 wide, they run from -116
        // to -4 and from 0 to 112.
        static Node Browse(Key key, float x) =>
            GaragePages.Arrow("garage", key, 112).Pinned(Side.TopLeft, ColumnX + x, buyY - 56).SlidesIn(-80, 0);
    }

    public static Node Upgrade() => Page("upgradepanel", Group("upgrade_features",
        Figures("upgrade", Rank().Left(), RankGain()),
        Column("upgrade_buttons", 2, Stats.Select(stat => UpgradeButton(stat.Word, stat.Title)))
            .Pinned(Side.TopLeft, ColumnX, CardFoot - 66).SlidesIn(-80, 0)));

    static Node Rank() => Heading("rank_txt", "", 24, 148).Tinted(Palette.Yellow);

    /// <summary>
    /// Fade and growth share a group and a length, so they start and end together. Over 0.9 seconds
    /// the figure is fully visible from 0.09 to 0.63, then fades while still growing.
    /// </summary>
    static Node RankGain() => Group("rank_add", Heading("rank_add_txt", "", 28, 48).Tinted(Palette.Green).Outlined())
        .At(BarWidth - 22, 0)
        .Flashes(RankGainGroup, 0.9f, (0, 0), (0.1f, 1), (0.7f, 1), (1, 0))
        .Tween(Node.Scaling(0.6f, 1.3f), RankGainGroup, 0.9f, ease: UITweener.Ease.OutCubic);

    /// <summary>
    /// The rank group starts at the bars' left end, so x inside it runs from 0 to BarWidth; that is
    /// why Garage sets its right-aligned rank at BarWidth - 4. Rows follow at y = 0, -42 and -84.
    /// </summary>
    static Node Figures(string page, params Node[] rank) => Group($"{page}_info",
            Card($"{page}_upgrade", CardWidth, CardHeight,
                Group("bikename",
                        Heading("bikename_txt", "", 30, BarWidth).Left(),
                        Picture("rule", "fade", BarWidth, 2).Left().Tinted(Palette.Yellow).At(0, -21))
                    .At(-BarWidth / 2, 88),
                Group("rank", rank).At(-BarWidth / 2, 46))
            .With(Stats.Select((stat, row) => StatRow($"{page}_{stat.Word}", stat.Title, stat.Icon).At(0, -42 * row))))
        .Pinned(Side.TopLeft, ColumnX, CardFoot + CardHeight / 2).SlidesIn(-80, 0);

    /// <summary>
    /// The green bar has the trough's size and place, so a full bar covers it exactly; change both
    /// together.
    /// </summary>
    static Node StatRow(string name, string title, string icon) => Group(name,
        Icon("icon", icon, 18).Tinted(Palette.Mist).At(10 - BarWidth / 2, 9),
        Heading("title", title, 16, 100).Left().At(24 - BarWidth / 2, 9),
        Heading($"{name}_value", "", 16, 70).Right().At(BarWidth / 2 - 2, 9),
        Trough("trough", BarWidth - 4, 10).At(0, -10),
        Bar($"{name}_green", Palette.Green, BarWidth - 4, 10).At(0, -10));

    /// <summary>
    /// The level label's name carries the statistic, but the price label is "upgrade_cash_txt" on
    /// every button and must be looked up inside its own button.
    /// </summary>
    static Node UpgradeButton(string word, string title) =>
        SkinButton($"upgrade_{word}", "green", CardWidth - 4, 38,
                Heading("title", title, 18, 76).Left().Tinted(Palette.Ink).At(-102, 1),
                Chip("inset", Palette.Ink, 132, 29).At(43, 1),
                Heading($"upgrade_{word}_lv_txt", "", 16, 36).Left().At(-14, 1),
                Icon("cash", "icon_cash", 22).At(42, 1),
                Heading("upgrade_cash_txt", "", 19, 46).At(79, 1))
            .Dims();
}
