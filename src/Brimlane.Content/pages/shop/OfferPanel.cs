/*
 * Builds the offer's card from top to bottom: header with its close button, count-down, goods and
 * prices. The count-down, the amounts and both prices start empty, to be filled when an offer is
 * shown.
 */
using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>The limited-time offer: a count-down ribbon, up to three goods, and the price beside the old one.</summary>
static class OfferPanel
{
    /// <summary>
    /// Three goods of 176 with two gaps of 8 take 544, which leaves 16 at either edge. A change to
    /// GoodWidth has to be weighed against this.
    /// </summary>
    const float Width = 576;
    const float GoodWidth = 176;
    const float GoodHeight = 176;

    public static Node Build() => Page("xianshitegoupanel",
        Backdrop(),
        Card("xianshitegou", Width, 368,
                Header("FLASH SALE", Width, "xianshitegou_lto1")
                    .With(IconButton("xianshitegou_lto_off", "icon_close", "red", 44, 32).At(Width / 2 - 34, 0)),
                Chip("xianshitegou_lto2", Palette.Yellow, 288, 32,
                        Icon("clock", "icon_clock", 20).Tinted(Palette.Brown).At(-116, 0),
                        Heading("xianshitegou_time_limit", "", 21, 228).Left().Tinted(Palette.Ink).At(-98, 0))
                    .At(0, 108),
                Goods().At(0, -8),
                Prices().At(0, -140))
            .At(0, -16).PopsIn());

    // The plus shows only between two goods: otherwise the middle one covers it.
    static Node Goods() => Group("xianshitegou_lto3",
            Picture("light", "glow", Width - 8, 208).Tinted(Palette.Blue, 0.35f),
            Icon("plus", "icon_plus", 56).Tinted(Palette.Yellow))
        .With(Enumerable.Range(0, 3).Select(slot => Good(slot).At((slot - 1) * (GoodWidth + 8), 0)));

    /// <summary>
    /// The slot is only in the outer name. The icon and the amount are called the same in each, so
    /// they have to be looked up from their own slot.
    /// </summary>
    static Node Good(int slot) => Skin($"xianshitegou{slot}", "btn7", GoodWidth, GoodHeight,
        Rays(Palette.Yellow, 168, 0.35f).At(0, 4),
        Glow(Palette.Yellow, 150, 0.3f).At(0, 12),
        Treasure.Picture("xianshitegou_icon", "icon_gold6", 160).At(0, 16),
        Heading("xianshitegou_num", "", 26, GoodWidth - 24).Outlined().At(0, -64));

    /// <summary>
    /// The strike is a separate picture laid over the old price, so the two must keep the same
    /// place. Its width is fixed at 116, whatever the length of the price.
    /// </summary>
    static Node Prices() => Group("xianshitegou_lto4",
        Heading("xianshitegou_not_just", "", 24, 128).At(-184, 0),
        Picture("strike", "solid", 116, 2).Tinted(Palette.Red).Turned(6).At(-184, 0),
        SkinButton("xianshitegou_purchase_button", "yellow", 208, 56,
            Heading("xianshitegou_lto_price", "", 28, 176).Tinted(Palette.Brown).At(0, 1)),
        Sentence("note", "A make-believe price: nothing is charged.", 136, size: 13).Tinted(Palette.Mist).At(188, 0));
}
