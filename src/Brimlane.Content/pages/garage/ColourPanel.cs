/*
 * Places a tray of paint swatches next to the purchase button, with an arrow at either side of the
 * window. Swatch turns each entry of BikePaints.All into a button, and the entry's index gives
 * both its name and its place. Reordering the paints therefore changes which colour "color_0"
 * stands for.
 */
using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>The paint shop. Its swatches are the game's palette.</summary>
static class ColourPanel
{
    const int SwatchesPerRow = 7;
    const float TrayY = BottomBarHeight + 48;

    /// <summary>
    /// Tray and button form one centred block: the tray runs from -280 to 96 and the button from
    /// 112 to 280.
    /// </summary>
    public static Node Build() => Page("colorpanel", Group("color_features",
        Plate("color_color", 376, 80, Group("color_colors", BikePaints.All.Select(Swatch)))
            .Touchable().Pinned(Side.Bottom, -92, TrayY).SlidesIn(0, -40),
        SkinButton("color_purchase", "green", 168, 56,
                Icon("icon", "icon_paint", 32).Tinted(Palette.Ink).At(-56, 2),
                Chip("inset", Palette.Ink, 110, 40).At(21, 1),
                Icon("color_cash_button2", "icon_cash", 24).At(-15, 1),
                Heading("color_cash_number", "", 22, 56).At(27, 1))
            .Pinned(Side.Bottom, 196, TrayY).SlidesIn(0, -40),
        GaragePages.Arrow("color", Key.Left).Pinned(Side.Left, 44, 16).FadesIn(),
        GaragePages.Arrow("color", Key.Right).Pinned(Side.Right, -44, 16).FadesIn()));

    static Node Swatch(int rgb, int index)
    {
        // DivRem returns the quotient first: index 9 gives row 1, column 2.
        var (row, column) = Math.DivRem(index, SwatchesPerRow);
        // Rows lie at 18 and -18. A third would fall at -54, outside the tray's half height of 40,
        // so the tray holds at most 14 swatches.
        float y = 18 - 36 * row;
        // Adding y times the slant shifts the rows against each other, so that the columns lean
        // like the buttons. Each swatch carries its own selection frame.
        return SkinButton($"color_{index}", "swatch", 46, 30,
                Skin("rim", "frame", 47, 31).Slanted().Tinted(Palette.Paper, 0.25f),
                Skin("color_selected", "frame", 56, 40).Slanted().Tinted(Palette.Paper))
            .Tinted(Colour.Hex(rgb)).At((column - 3) * 51 + y * Node.HouseSlant, y);
    }
}
