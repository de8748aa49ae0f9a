using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>The garage and upgrade pages, which keep the bike's figures on a card to its left.</summary>
static class BikePanels
{
    const int RankGainGroup = 1;
    const float CardWidth = 232;
    const float BarWidth = 196;
    const float ButtonsY = BottomBarHeight + 40;

    static readonly (string Word, string Title, string Icon)[] Stats =
    [
        ("power", "POWER", "icon_speed"),
        ("handing", "HANDLING", "icon_steering"),
        ("braking", "BRAKING", "icon_brake"),
    ];

    public static Node Garage()
    {
        const float x = 120;
        var price = Heading("garage_cash_number", "", 21);
        return Page("garagepanel", Group("garage_features",
            Figures("garage", Caption("caption", "RANK", 14, 60).Left(), Rank().Right().At(BarWidth - 4, 0)),
            Plate("owned", 200, 44,
                    Icon("icon", "icon_check", 22).Tinted(Palette.Green).At(-42, 0),
                    Heading("text", "OWNED", 22, 100).At(12, 0))
                .Pinned(Side.Bottom, x, ButtonsY).SlidesIn(0, -40),
            PriceButton("garage_purchase", "BUY", Icon("garage_cash_button2", "icon_cash"), price, "green")
                .Pinned(Side.Bottom, x, ButtonsY).SlidesIn(0, -40),
            GaragePages.Arrow("garage", Key.Left).Pinned(Side.Bottom, x - 136, ButtonsY).SlidesIn(0, -40),
            GaragePages.Arrow("garage", Key.Right).Pinned(Side.Bottom, x + 136, ButtonsY).SlidesIn(0, -40)));
    }

    public static Node Upgrade() => Page("upgradepanel", Group("upgrade_features",
        Figures("upgrade", Rank().Left(), RankGain()),
        Row("upgrade_buttons", 8, Stats.Select(stat => UpgradeButton(stat.Word, stat.Title)))
            .Pinned(Side.Bottom, 0, ButtonsY).SlidesIn(0, -40)));

    static Node Rank() => Heading("rank_txt", "", 24, 148).Tinted(Palette.Yellow);

    static Node RankGain() => Group("rank_add", Heading("rank_add_txt", "", 28, 48).Tinted(Palette.Green).Outlined())
        .At(BarWidth - 22, 0)
        .Flashes(RankGainGroup, 0.9f, (0, 0), (0.1f, 1), (0.7f, 1), (1, 0))
        .Tween(Node.Scaling(0.6f, 1.3f), RankGainGroup, 0.9f, ease: UITweener.Ease.OutCubic);

    static Node Figures(string page, params Node[] rank) => Group($"{page}_info",
            Card($"{page}_upgrade", CardWidth, 240,
                Group("bikename",
                        Heading("bikename_txt", "", 30, BarWidth).Left(),
                        Picture("rule", "fade", BarWidth, 2).Left().Tinted(Palette.Yellow).At(0, -21))
                    .At(-BarWidth / 2, 92),
                Group("rank", rank).At(-BarWidth / 2, 50))
            .With(Stats.Select((stat, row) => StatRow($"{page}_{stat.Word}", stat.Title, stat.Icon).At(0, 2 - 44 * row))))
        .Pinned(Side.TopLeft, 16 + CardWidth / 2, -TopBarHeight - 136).SlidesIn(-80, 0);

    static Node StatRow(string name, string title, string icon) => Group(name,
        Icon("icon", icon, 18).Tinted(Palette.Mist).At(10 - BarWidth / 2, 9),
        Heading("title", title, 16, 100).Left().At(24 - BarWidth / 2, 9),
        Heading($"{name}_value", "", 16, 70).Right().At(BarWidth / 2 - 2, 9),
        Trough("trough", BarWidth - 4, 10).At(0, -10),
        Bar($"{name}_green", Palette.Green, BarWidth - 4, 10).At(0, -10));

    static Node UpgradeButton(string word, string title) => SkinButton($"upgrade_{word}", "downdigrey", 196, 56,
            Heading("title", title, 19, 84).Left().At(-82, 11),
            Heading($"upgrade_{word}_lv_txt", "", 17, 60).Left().At(-86, -10),
            Skin("price", "green", 88, 42).Slanted().At(46, 1),
            Icon("disc", "disc", 28).Tinted(Palette.Ink).At(21, 2),
            Icon("cash", "icon_cash", 22).At(21, 2),
            Heading("upgrade_cash_txt", "", 20, 46).Tinted(Palette.Ink).At(60, 2))
        .Dims();
}
