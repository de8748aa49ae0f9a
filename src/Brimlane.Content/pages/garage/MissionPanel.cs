/*
 * Splits a stage's facts between a goal band under the top bar and a block above the window's
 * foot, leaving the bike in view between them. Goal, Scores and Rank build the parts, and Build
 * pins the buttons and the bike's name beside them. The goal, reward, scores and rank labels start
 * blank. Parts at the top slide in downwards, those at the foot upwards.
 */
using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>A stage's card: the goal above the bike; scores, rank and the start button below it.</summary>
static class MissionPanel
{
    const float GoalHeight = 64;
    /// <summary>
    /// Centre of the goal band, whose top edge touches the top bar. The bike's name uses it too, to
    /// stay level with the goal.
    /// </summary>
    const float GoalY = -TopBarHeight - GoalHeight / 2;
    const float RankSize = 24;

    /// <summary>
    /// START and UPGRADE share one place and the Enter key, so only one of them should be active at
    /// a time. Goal brings a group called "mission_bg" into another of that name, so the path to
    /// the goal holds the name twice.
    /// </summary>
    public static Node Build() => Page("missionpanel",
        Group("mission_down",
            Group("mission_bg", Goal(), Scores()),
            Rank().Pinned(Side.Bottom, -196, 40).SlidesIn(0, -60),
            TextButton("start", "yellow", "START", "icon_flag", 208, 56).ClickedByEnter()
                .Pinned(Side.Bottom, 192, 40).SlidesIn(0, -60),
            TextButton("upgrade", "yellow", "UPGRADE", "icon_wrench", 208, 56).ClickedByEnter()
                .Pinned(Side.Bottom, 192, 40).SlidesIn(0, -60)),
        Chip("bikename", Palette.Yellow, 104, 44, Heading("bikename_txt", "", 26, 86).Tinted(Palette.Brown))
            .Pinned(Side.Top, -248, GoalY).SlidesIn(0, 40));

    // A band from side to side, which hides the boards on the wall behind it.
    static Node Goal() => Group("mission_bg",
            Picture("shade", "fade_down", 0, 24).Tinted(Palette.Night).SpansWindow().At(0, -GoalHeight / 2 - 12),
            Skin("ground", "card", 0, GoalHeight + 8).SpansWindow(32).At(0, 3),
            Group("mission",
                    Caption("caption", "GOAL", 11).Left().At(3, 16),
                    Heading("mission_txt", "", 26, 340).Left().At(0, -6))
                .At(-180, 0),
            Group("bonus",
                    Caption("caption", "REWARD", 11, 80).Left().At(3, 16),
                    Icon("icon", "icon_cash", 34).At(-22, 0),
                    Heading("bonus_txt1", "", 26, 68).Left().Tinted(Palette.Green).At(0, -6))
                .At(228, 0))
        .Pinned(Side.Top, 0, GoalY).SlidesIn(0, 40);

    /// <summary>
    /// The text group starts near the card's left end. The three star cells, 132 wide and 4 apart,
    /// take 404 and run from -114 to 290, within the half width of 300.
    /// </summary>
    static Node Scores() => Skin("mission_mid", "card", 600, 64,
            Group("mission_mid_score",
                    Group("way",
                            Icon("way_icon", "icon_oneway", 24).At(12, 0),
                            Heading("way_txt", "", 18, 120).Left().At(30, 0))
                        .At(2, 13),
                    Group("bestscore",
                            Icon("icon", "icon_trophy", 18).Tinted(Palette.Yellow).At(12, 0),
                            Heading("bestscore_txt", "", 16, 130).Left().At(30, 0))
                        .At(-3, -14))
                .At(-284, 0),
            Row("mission_mid_star", 4, StarCell(1), StarCell(2), StarCell(3)).At(88, 0))
        .Slanted().Touchable().Pinned(Side.Bottom, 0, 108).SlidesIn(0, -60);

    /// <summary>
    /// The delay grows with the number, 0.18, 0.26 and 0.34, so the stars land one after another.
    /// </summary>
    static Node StarCell(int number) => Box($"mission_mid_star{number}", 132, 54,
        Band(132, 54),
        Icon("star_icon", "icon_stargrey", 28).At(2, 10).Lands(0, 0.1f + 0.08f * number),
        Heading("need_txt", "", 15, 116).At(-3, -15));

    // The line's caption is dark grey and its figures are bright, so each gets a ground of its own.
    static Node Rank()
    {
        // The line's left end; 16 further left, at -112, is the edge of the 224 wide chip, where
        // the pale ground begins.
        const float left = -96;
        // Width of the caption at the label's size. The text set later must begin with exactly
        // these words, or the pale ground ends in the wrong place.
        var caption = Font.Heading.Measure("RANK NEED:") * RankSize;
        // The pale ground ends at -112 + caption + 17.5, which is 1.5 past the caption's end at
        // -96 + caption, so the figures after it fall on the dark chip.
        return Chip("mission_down_bg", Palette.Ink, 224, 44,
            Chip("ground", Palette.Paper, caption + 17.5f, 44).Left().At(left - 16, 0),
            Heading("need_txt", "", RankSize, 208).Left().At(left, 0));
    }
}
