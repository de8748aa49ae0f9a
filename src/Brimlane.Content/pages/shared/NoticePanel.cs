using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>
/// The toast that tells the player of a save set aside, mended or not written, under the top bar's middle. It lies in front
/// of every page, pop-ups too, but behind the loading screen.
/// </summary>
static class NoticePanel
{
    const int InFrontOfPages = 4000;
    const float Width = 380;
    const float Height = 84;
    const int ToastGroup = 1;

    // Room for a salvage's account of what was kept and what was lost.
    const int TextLines = 4;

    public static Node Build() => Page("noticepanel",
        Group("notice",
                Chip("notice", Palette.Ink, Width, Height,
                        Skin("rim", "frame", Width + 4, Height + 4).Slanted().Tinted(Palette.Red),
                        Icon("icon", "icon_warning", 28).Tinted(Palette.Red).At(-Width / 2 + 26, 0),
                        Heading("notice_title", "", 13, Width - 64).Left().Tinted(Palette.Red)
                            .At(-Width / 2 + 48, Height / 2 - 14),
                        Sentence("notice_text", "", Width - 64, lines: TextLines, size: 12).Left()
                            .At(-Width / 2 + 48, -10))
                    .SlidesIn(0, 32, ToastGroup))
            .Pinned(Side.Top, 0, -TopBarHeight - Height / 2 - 8)
            .Flashes(ToastGroup, seconds: 5, (0, 1), (0.92f, 1), (1, 0)))
        .Set<Panel>(panel => panel.Depth = InFrontOfPages);
}
