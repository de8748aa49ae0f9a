using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>
/// The toast that tells the player of a save set aside or not written, under the top bar's middle. It lies in front
/// of every page, pop-ups too, but behind the loading screen.
/// </summary>
static class NoticePanel
{
    const int InFrontOfPages = 4000;
    const float Width = 300;
    const int ToastGroup = 1;

    public static Node Build() => Page("noticepanel",
        Group("notice",
                Chip("notice", Palette.Ink, Width, 52,
                        Skin("rim", "frame", Width + 4, 56).Slanted().Tinted(Palette.Red),
                        Icon("icon", "icon_warning", 28).Tinted(Palette.Red).At(-Width / 2 + 26, 0),
                        Heading("notice_title", "", 13, Width - 64).Left().Tinted(Palette.Red).At(-Width / 2 + 48, 14),
                        Sentence("notice_text", "", Width - 64, lines: 2, size: 12).Left()
                            .At(-Width / 2 + 48, -8))
                    .SlidesIn(0, 32, ToastGroup))
            .Pinned(Side.Top, 0, -TopBarHeight - 34)
            .Flashes(ToastGroup, seconds: 5, (0, 1), (0.92f, 1), (1, 0)))
        .Set<Panel>(panel => panel.Depth = InFrontOfPages);
}
