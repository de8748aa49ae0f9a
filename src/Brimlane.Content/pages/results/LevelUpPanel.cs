/*
 * Builds the level-up dialog: one card with its title and OK button, and the groups "shengji",
 * "mode" and "moto" stacked over it in the same place, so two of them active at once would
 * overlap.
 */
using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>The level-up dialog. It shows one view at a time: the reward, a new mode or a new bike.</summary>
static class LevelUpPanel
{
    const float Width = 440;

    public static Node Build() => Page("tanchuang",
        Backdrop(),
        Group("tanchuang",
                Rays(Palette.Yellow, 720, 0.3f),
                Card("tanchuang_bg", Width, 336,
                    Header("LEVEL UP!", Width),
                    MainButton("tanchuang_ok", "OK", "icon_check", 168).ClickedByEnter(Key.Space).At(0, -124)),
                Group("tanchuang",
                    Heading("tipTitle_txt", "", 24, Width - 48).Tinted(Palette.Yellow).At(0, 92),
                    Group("shengji", [.. Prize("cash", Palette.Green, -88), .. Prize("gold", Palette.Yellow, 88)]),
                    Group("mode", Glow(Palette.Blue, 240), Picture("icon", "endless.jpg", 117, 160)).At(0, -10),
                    Group("moto",
                        Glow(Palette.Blue, 240),
                        Picture("icon", "bike_bg2", 216, 135).At(0, 6),
                        Heading("name", "", 22).At(0, -76))))
            .At(0, 8).PopsIn());

    /// <summary>
    /// The currency names the nodes and also picks the sprite, so "cash" needs an "icon_cash". With
    /// x at -88 and 88, the bands cover -164 to -12 and 12 to 164.
    /// </summary>
    static Node[] Prize(string currency, Colour colour, float x) =>
    [
        Band(152, 144).Slanted(0).At(x, -10),
        Glow(colour, 140, 0.4f).At(x, 12),
        Picture($"{currency}_icon", $"icon_{currency}", 80, 80).At(x, 12),
        Heading($"{currency}_txt", "", 32, 136).Tinted(colour).At(x, -54),
    ];
}
