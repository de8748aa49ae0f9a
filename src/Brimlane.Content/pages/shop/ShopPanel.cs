/*
 * Builds the shop's two tabs and, for each, a grid of packs. Both grids lie in the same place, so
 * only one should be active at a time. The words "cash" and "coin" run through the node names of a
 * tab and its packs, and have to match between them.
 */
using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>The shop: a cash tab and a gold tab, each over six packs that grow richer as they go.</summary>
static class ShopPanel
{
    const float TileWidth = 192;
    const float TileHeight = 168;
    const float Gap = 8;
    const int Columns = 3;

    public static Node Build() => Page("chongzhipanel",
        Backdrop(0.88f),
        Row("chongzhi_shop_panel", Gap, Tab("cash", "CASH", "icon_cash"), Tab("coin", "GOLD", "icon_gold"))
            .At(0, 162).SlidesIn(0, 16),
        Packs("cash", "icon_buck", Palette.Green),
        Packs("coin", "icon_gold", Palette.Yellow),
        Caption("note", "The prices are make-believe: nothing is ever charged.", 13, 400).At(0, -224).FadesIn());

    static Node Tab(string currency, string title, string icon) => Box($"chongzhi_{currency}_choose", 168, 40,
            Skin($"chongzhi_{currency}_sp", "white", 168, 40).Slanted(),
            Icon("icon", icon, 28).At(-40, 1),
            Heading($"chongzhi_{currency}_num", title, 22, 88).At(14, 1))
        .Touchable();

    /// <summary>
    /// Slots fill three to a row. Slot 4 is in column 1 of row 1, so it stands at 0, -126 and pops
    /// in after 0.06 seconds. Slots count from 0 but pictures from 1, and Treasure registers six of
    /// each kind, which limits PacksPerTab.
    /// </summary>
    static Node Packs(string currency, string pictures, Colour accent) => Group($"chongzhi_{currency}_detail001",
        Enumerable.Range(0, ShopPage.PacksPerTab).Select(slot =>
            Pack($"chongzhi_{currency}", slot, $"{pictures}{slot + 1}", accent)
                .At((slot % Columns - 1) * (TileWidth + Gap), 50 - slot / Columns * (TileHeight + Gap))
                .PopsIn(delay: slot * 0.015f)));

    /// <summary>
    /// The glow strengthens with the slot, from 0.2 at slot 0 to 0.45 at slot 5.
    /// </summary>
    static Node Pack(string stem, int slot, string picture, Colour accent)
    {
        // Goes by position, so the richest pack must stay last to earn the tag and the yellow
        // price.
        var isBest = slot == ShopPage.PacksPerTab - 1;
        return Skin($"{stem}{slot}", "card", TileWidth, TileHeight,
                Glow(accent, 164, 0.2f + slot * 0.05f).At(0, 4),
                Treasure.Picture("picture", picture, 124).At(0, 2),
                Heading($"{stem}_num", "", 26, 112).Left().Tinted(accent).Outlined().At(14 - TileWidth / 2, 62),
                Skin("price", isBest ? "yellow" : "white", 128, 32).Slanted().At(0, -60),
                Heading($"{stem}_price", "", 20, 104).Tinted(Palette.Ink).At(0, -59))
            .With(isBest ? [Chip("tag", Palette.Red, 72, 18, Heading("text", "BEST VALUE", 12, 64)).At(52, 64)] : [])
            .Swells();
    }
}
