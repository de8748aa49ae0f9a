/*
 * Puts a card in front of a backdrop and hangs the offer, the bar and the row of buttons on it.
 * Build places these parts, and Offer lays out the clock and its two texts around their own
 * middle.
 */
using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>The revive offer: the time on sale and a draining bar, over a no and a yes.</summary>
static class ContinuePanel
{
    const float Width = 440;
    const float BarWidth = 384;

    public static Node Build() => Page("continuepanel",
        Backdrop(),
        Card("continue_bg6", Width, 296,
                Header("OUT OF TIME!", Width),
                Group("continue_left_time",
                    Offer().At(0, 36),
                    Trough("continue_left_time_Progress", BarWidth, 10,
                        Bar("continue_left_timeline", Palette.Red, BarWidth, 10)).At(0, -46)),
                Row("continue_buttons", 12,
                        PlainButton("continue_no", "GIVE UP", width: 148),
                        PriceButton("continue_yes", "CONTINUE", Icon("continue_icon", "icon_gold"),
                            Heading("continue_icon_txt", "", 22), width: 228))
                    .At(0, -100))
            .At(0, -16).PopsIn());

    /// <summary>
    /// Left puts the pivot at a text's left end, so the caption runs from -28 to 192, which is half
    /// of BarWidth, and ends flush with the bar. The group around it in Build has the same name.
    /// </summary>
    static Node Offer() => Group("continue_left_time",
        Group("clock", Rays(Palette.Blue, 150, 0.45f), Glow(Palette.Blue, 140), Icon("icon", "Timetrial", 88))
            .At(-104, -4),
        Heading("continue_coin_number", "", 64, 200).Left().Tinted(Palette.Green).At(-32, 10),
        Caption("promise", "Ride on from where you are.", 15, 220).Left().At(-28, -34));
}
