/*
 * Builds a bar across the window's foot, with three tabs from the left and a NEXT button at the
 * right. The bar slides up as one piece, and its children are pinned inside it, so they follow the
 * window's width. Every tab holds an open strip and an alert badge, whichever page is showing;
 * choosing between them is left to the code that drives the page.
 */
using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>The tabs under the bike pages.</summary>
static class BottomBarPanel
{
    const float TabWidth = 140;
    const float TabHeight = 42;

    // Reads on the light skin and on the dark one.
    static readonly Colour IconTint = Colour.Hex(0x8A93A8);

    /// <summary>
    /// The ground is 8 higher than the bar and sits 4 lower, so its top edge stays level with the
    /// bar's while its foot hangs 8 below the window.
    /// </summary>
    public static Node Build() => Page("tongyongdownpanel",
        Box("buttons", 0, BottomBarHeight,
                Skin("ground", "plate", 0, BottomBarHeight + 8).SpansWindow(16).At(0, -4),
                Tab(0, "garage", "GARAGE", "icon_bike"),
                Tab(1, "upgrade", "UPGRADE", "icon_wrench"),
                Tab(2, "color", "COLOR", "icon_paint"),
                SkinButton("next_arrow", "yellow", 160, TabHeight,
                        Heading("next_txt", "NEXT", 24, 80).At(-4, 1),
                        Icon("icon", "icon_arrow", 20).Tinted(Palette.Brown).At(44, 1),
                        KeyCap("ENTER", 16).At(-44, 21))
                    .ClickedBy(Key.Enter).Dims().PinnedInside(Side.Right, -96, 0))
            .SpansWindow(0).Touchable().Pinned(Side.Bottom, 0, BottomBarHeight / 2).SlidesIn(0, -BottomBarHeight));

    /// <summary>
    /// Place counts from 0 at the left: centres fall at 86, 232 and 378, with 6 between tabs. The
    /// word names the button, its label and its badge, as in "garage_arrow", "garage_txt" and
    /// "garage_new".
    /// </summary>
    static Node Tab(int place, string word, string title, string icon) =>
        SkinButton($"{word}_arrow", "white", TabWidth, TabHeight,
                Icon("icon", icon, 26).Tinted(IconTint).At(-44, 1),
                Heading($"{word}_txt", title, 21, 86).At(16, 1),
                Chip("open", Palette.Yellow, TabWidth, 6).At(-3.6f, -18),
                Icon($"{word}_new", "icon_alert", 20).At(64, 17).Pulses(1.2f))
            .PinnedInside(Side.Left, 16 + TabWidth / 2 + place * (TabWidth + 6), 0);
}
