using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>
/// Why the game will not start, over the loading poster: a warning card with the title, the reason that names the
/// file or folder, what to do, and the one button, which Enter and Escape press too.
/// </summary>
static class RefusalPanel
{
    const int InFrontOfAllPages = 6000;
    const float Width = 560;
    const float Height = 296;
    const float TextWidth = 424;
    const float TextLeft = -Width / 2 + 104;

    public static Node Build() => Page("refusalpanel",
            LoadingPanel.Scenery(),
            Backdrop(0.6f),
            Card("card", Width, Height,
                    Header("", Width, titleName: "refusal_title"),
                    Group("sign", Glow(Palette.Red, 120, 0.35f), Icon("icon", "icon_warning", 56).Tinted(Palette.Red))
                        .At(-Width / 2 + 56, 44),
                    Sentence("refusal_reason", "", TextWidth, lines: 3, size: 19).Left().At(TextLeft, 44),
                    Sentence("refusal_advice", "", TextWidth, lines: 3, size: 15).Left().Tinted(Palette.Mist)
                        .At(TextLeft, -36),
                    MainButton("refusal_close", "CLOSE", width: 176).ClickedByEnter(Key.Escape)
                        .At(Width / 2 - 112, -Height / 2 + 40))
                .PopsIn())
        .Set<Panel>(panel => (panel.Depth, panel.HidesScene) = (InFrontOfAllPages, true));
}
