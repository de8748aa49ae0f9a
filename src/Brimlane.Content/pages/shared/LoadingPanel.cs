using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>The loading screen: a poster with the game's name, over a tip and a bar.</summary>
static class LoadingPanel
{
    const int InFrontOfAllPages = 5000;
    const float BarWidth = 560;
    const float PosterWidth = 1200;

    public static Node Build() => Page("loadingpanel",
            Scenery(),
            Logo().At(0, 158),
            Caption("loading_tip", "", 16, 400).Left().Tinted(Palette.Paper).At(-BarWidth / 2, -182),
            Group("loading",
                    Chip("trough", Palette.Paper.WithAlpha(0.16f), BarWidth, 12),
                    Bar("loading_progress", Palette.Yellow, BarWidth, 12, fill: 0),
                    Heading("loading_progress_txt", "", 20, 152).Right().Tinted(Palette.Yellow).At(BarWidth / 2, 24))
                .At(0, -206))
        .Set<Panel>(panel => (panel.Depth, panel.HidesScene) = (InFrontOfAllPages, true));

    /// <summary>The poster on a ground that fills the window and takes its presses.</summary>
    public static Node Scenery() => Group("scenery",
        Icon("ground", "solid").Tinted(Palette.Night).FillsWindow().Touchable(),
        Poster(),
        Poster().FlippedX().At(1 - PosterWidth, 0),
        Poster().FlippedX().At(PosterWidth - 1, 0));

    // Its mirror images carry the landscape on in a window wider than the poster.
    static Node Poster() => Picture("poster", "poster", PosterWidth, 480);

    static Node Logo() => Group("logo",
        Heading("brim", "BRIM", 88).Right().Outlined().At(0, 0),
        Heading("lane", "LANE", 88).Left().Tinted(Palette.Yellow).Outlined().At(0, 0),
        Row("dashes", 10, new[] { 14f, 28, 56, 112, 104 }.Select(length => Chip("dash", Palette.Paper, length, 7)))
            .At(-12, -48));
}
