/*
 * Pins each part to its own corner or side of the window, which leaves the middle open. Workshop
 * and Gift make the paired buttons, and Offer is a gift with a particle effect added. Lock tags
 * and new marks are built into both workshop buttons; which of them show is decided outside this
 * class. The two gifts enter in tween groups of their own, so either can be played apart from the
 * rest of the page.
 */
using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>The main menu, set round the bike: workshop and play below, gifts above.</summary>
static class MainPanel
{
    /// <summary>
    /// The offer and the daily gift need different numbers, or starting one entrance would start
    /// the other as well.
    /// </summary>
    const int OfferGroup = 1;
    const int ServerTimeGroup = 2;
    const float GiftSize = 80;
    /// <summary>
    /// Centre of the gift row, which leaves 16 between the top bar and the buttons.
    /// </summary>
    const float GiftTop = -TopBarHeight - 16 - GiftSize / 2;

    /// <summary>
    /// Neighbours are spaced by their widths: the gifts, 80 wide, stand 88 apart, and the workshop
    /// buttons, 160 wide, 168 apart, so both pairs have a gap of 8.
    /// </summary>
    public static Node Build() => Page("mainpanel",
        Picture("shade", "fade_down", 0, 200).FlippedY().Tinted(Palette.Night, 0.7f).From(Side.Bottom)
            .Pinned(Side.Bottom).SpansWindow().FadesIn(),
        Logo().Pinned(Side.BottomLeft, 28, 132).SlidesIn(-60, 0),
        Gift("main_daily_button", "icon_gift", "7 DAYS", Palette.Blue)
            .Pinned(Side.TopRight, -64, GiftTop).PopsIn(ServerTimeGroup),
        Offer().Pinned(Side.TopRight, -152, GiftTop).PopsIn(OfferGroup),
        GaragePages.Arrow("main", Key.Left).Pinned(Side.Left, 44, -8).FadesIn(),
        GaragePages.Arrow("main", Key.Right).Pinned(Side.Right, -44, -8).FadesIn(),
        Workshop("garage", "GARAGE", "icon_bike", "NEED LV 2").Pinned(Side.BottomLeft, 104, 48).SlidesIn(0, -60),
        Workshop("upgrade", "UPGRADE", "icon_wrench", "WIN A RACE")
            .Pinned(Side.BottomLeft, 272, 48).SlidesIn(0, -60, delay: 0.04f),
        TextButton("main_play_button", "yellow", "PLAY", "icon_play", 216, 72).ClickedByEnter()
            .Pinned(Side.BottomRight, -136, 56).SlidesIn(80, 0));

    /// <summary>
    /// The bracketed hex code colours the text after it until [-] ends the colour; the brackets are
    /// markup and are not shown.
    /// </summary>
    static Node Logo() => Group("logo",
        Heading("name", "BRIM[FFC21A]LANE[-]", 46, 220).Left().Outlined(),
        Picture("stripe", "fade", 190, 4).Left().Tinted(Palette.Yellow).At(0, -27));

    /// <summary>
    /// The word gives names such as "main_garage_button" and "main_garage_new". The lock tag
    /// reaches from -26 to 78 and the new mark from 36 to 80, so they overlap if both are visible.
    /// </summary>
    static Node Workshop(string word, string title, string icon, string need) =>
        SkinButton($"main_{word}_button", "white", 160, 56,
            Icon("icon", icon, 34).Tinted(Palette.Ink).At(-48, 1),
            Heading("text", title, 24, 94).Tinted(Palette.Ink).At(20, 1),
            Chip("lock", Palette.Ink, 104, 22,
                    Icon("icon", "icon_lock", 14).Tinted(Palette.Yellow).At(-38, 0),
                    Heading("text", need, 13, 74).At(9, 0))
                .At(26, 30),
            GaragePages.NewMark($"main_{word}_new").At(58, 28).Pulses());

    /// <summary>
    /// The caption's label is named after the button, with "_txt" added, so renaming a gift renames
    /// its label too.
    /// </summary>
    static Node Gift(string name, string icon, string caption, Colour light) =>
        SkinButton(name, "card", GiftSize, GiftSize,
            Glow(light, 76, 0.55f).At(2, 10),
            Icon("icon", icon, 48).At(2, 11),
            Heading($"{name}_txt", caption, 15, 66).At(-5, -26));

    static Node Offer() => Gift("main_flashSale_button", "icon_offer", "SALE", Palette.Red).With(Sparkle());

    /// <summary>
    /// The emitter starts switched off and gives no particles until IsEmitting is set. Its area
    /// matches the button, and the particles fade out because the end colour has no alpha.
    /// </summary>
    static Node Sparkle() => new Node("tegoutexiao", new EffectWidget()).Add(new ParticleEmitter
    {
        Rate = 10,
        IsEmitting = false,
        Style = new()
        {
            Lifetime = (0.7f, 1.2f),
            Size = (6, 12),
            EndScale = 0.3f,
            Area = new(GiftSize, GiftSize, 0),
            Spread = new(20, 20, 0),
            StartColour = Palette.Yellow,
            EndColour = Palette.Red.WithAlpha(0),
        },
    });
}
