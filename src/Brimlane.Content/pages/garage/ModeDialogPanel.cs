/*
 * Builds one dialog that serves every side mode: the title, name, payouts and price start blank,
 * and the poster starts as scene 1. The poster fills the left half, and the star rows, the
 * free-time line and the start button share a column on the right. Title, StarRow and Start each
 * make one part, and the window pops in as a whole.
 */
using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>A side mode's entry: its poster, what each star pays, and the start button.</summary>
static class ModeDialogPanel
{
    const float Width = 568;
    /// <summary>
    /// Centre of the right column: rows 340 wide run from -78 to 262, between the poster's edge at
    /// -89 and the window's at 284.
    /// </summary>
    const float ColumnX = 92;
    const float RowWidth = 340;

    public static Node Build() => Page("modetanchuang",
        Backdrop(0.85f),
        Card("window", Width, 328,
                Title(),
                Picture("picture", ModeScenes.NameOf(1), 182, 249)
                    .With(Heading("name", "", 24, 136).At(-11, -98)).At(-180, -24),
                Column("star", 6, StarRow(3), StarRow(2), StarRow(1)).At(ColumnX, 28),
                Group("down", Heading("freetime_txt", "", 17, RowWidth).Tinted(Palette.Blue)).At(ColumnX, -68),
                Start().At(ColumnX, -118))
            .At(0, -TopBarHeight / 2).PopsIn());

    /// <summary>
    /// Renames the header's own label to "mode_txt". This relies on Header naming that child
    /// "title"; if it did not, Find would give null and building the page would throw.
    /// </summary>
    static Node Title()
    {
        var header = Header("", Width, "top");
        header.Object.Find("title")!.Name = "mode_txt";
        return header;
    }

    /// <summary>
    /// Icons numbered below the star count are lit: for two stars, 0 and 1 are lit and 2 is grey.
    /// The spacing of -2 makes neighbours overlap slightly.
    /// </summary>
    static Node StarRow(int stars) => Box($"star{stars}", RowWidth, 44,
        Band(RowWidth, 44),
        Row("stars", -2, Enumerable.Range(0, 3).Select(n => Icon($"{n}", n < stars ? "icon_starb2" : "icon_stargrey")))
            .At(-124, 0),
        Heading("txt", "", 19, 150).Left().At(-78, 0),
        Icon("cash_pic", "icon_buck1", 40).At(92, 1),
        Heading("cash_txt", "", 21, 48).Left().Tinted(Palette.Yellow).At(114, 0));

    /// <summary>
    /// "FREE" lies over the cash icon and the price in the same inset, so show either the word or
    /// the other two.
    /// </summary>
    static Node Start() => SkinButton("start", "yellow", 248, 56,
            Heading("text", "START", 28, 104).Tinted(Palette.Brown).At(-58, 1),
            Chip("start1", Palette.Ink, 108, 40,
                    Heading("cash_free", "FREE", 24, 88).Tinted(Palette.Green),
                    Icon("cash_icon", "icon_cash", 28).At(-28, 0),
                    Heading("cash_txt", "", 22, 56).At(16, 0))
                .At(62, 1))
        .ClickedBy(Key.Enter);
}
