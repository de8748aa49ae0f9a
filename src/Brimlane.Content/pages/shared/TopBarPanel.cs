/*
 * Builds the bar that spans the top of the window and slides in from above. The items at the left
 * are pinned to the left edge and the level and purses to the right edge, so a wider window only
 * opens the space between them. CommonTopPage supplies the names and groups that this panel and
 * that page must agree on.
 */
using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>The bar across the top: back or settings and the title at the left, level and money at the right.</summary>
static class TopBarPanel
{
    /// <summary>
    /// The places of all three items at the right derive from this. From the right edge, gold
    /// covers 10 to 134, cash 142 to 266 and the level 276 to 424.
    /// </summary>
    const float PurseWidth = 124;
    const float LevelWidth = 148;

    /// <summary>
    /// "back" and "set" are pinned to the same spot, so only one of them can be shown at a time.
    /// </summary>
    public static Node Build() => Page("tongyongtoppanel",
        Box("tongyong_top", 0, TopBarHeight,
                Picture("shade", "fade_down", 0, 14).Tinted(Palette.Night, 0.45f).SpansWindow().At(0, -31),
                Picture("bar", "solid", 0, TopBarHeight).Tinted(Palette.Ink, 0.92f).SpansWindow().Touchable(),
                Picture("rule", "fade", 0, 2).Tinted(Palette.Yellow).SpansWindow().At(0, -23),
                IconButton("back", "icon_back").PinnedInside(Side.Left, 36, 1),
                IconButton("set", "icon_settings").PinnedInside(Side.Left, 36, 1),
                Group("modename", Heading("modename_txt", "", 28, 136).Left()).PinnedInside(Side.Left, 72, 1),
                Group("moregame", MoreGames()).PinnedInside(Side.Left, 184, 1),
                Group("lv", Level()).PinnedInside(Side.Right, -2 * PurseWidth - LevelWidth / 2 - 28, 1),
                Purse("cash", "icon_cash", Palette.Green).PinnedInside(Side.Right, -1.5f * PurseWidth - 18, 1),
                Purse("gold", "icon_gold", Palette.Yellow).PinnedInside(Side.Right, -PurseWidth / 2 - 10, 1))
            .SpansWindow(0).Pinned(Side.Top, 0, -TopBarHeight / 2).SlidesIn(0, TopBarHeight));

    static Node MoreGames() => IconButton("moregame_btn", "icon_play")
        .With(Icon(CommonTopPage.MoreGamesPoint, "disc", 12).Tinted(Palette.Red).At(22, 14));

    /// <summary>
    /// The bar and the figure over it share a group and a time of 0.3, so they move together. The
    /// badge is drawn after the trough and covers its left end.
    /// </summary>
    static Node Level() => Group("tongyong_id_info",
        Trough("exp", LevelWidth - 52, 16,
                Bar("exp1", Palette.Blue, LevelWidth - 52, 16)
                    .Tween(new TweenProgress(), CommonTopPage.ExperienceGroup, 0.3f),
                Heading("exp2", "", 12, LevelWidth - 64).Outlined().Counts(CommonTopPage.ExperienceGroup, 0.3f))
            .At(24, 0),
        Skin("badge", "blue", 56, 30).Slanted().At(26 - LevelWidth / 2, 0),
        Heading("level", "", 17, 46).Tinted(Palette.Ink).At(25 - LevelWidth / 2, 1));

    /// <summary>
    /// The amount has 58 to fit in, from -30 to 28, between the icon and the plus.
    /// </summary>
    static Node Purse(string name, string icon, Colour colour) => Chip(name, Palette.Night, PurseWidth, 32,
            Icon("icon", icon, 30).At(16 - PurseWidth / 2, 0),
            Heading($"{name}_txt", "", 19, PurseWidth - 66).Right().Tinted(colour).At(PurseWidth / 2 - 34, 0),
            Skin("more", "downdigrey", 26, 26, Icon("plus", "icon_plus", 14).At(0, 1))
                .Slanted().At(PurseWidth / 2 - 16, 0))
        .Swells();
}
