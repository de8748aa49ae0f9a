/*
 * Builds the rating dialog, in which Escape presses the close button and Enter the rating button,
 * while the stars are plain icons.
 */
using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>The request for a rating: five stars, a sentence and a button.</summary>
static class RatePanel
{
    const float Width = 408;

    public static Node Build() => Page("ratepanel",
        Backdrop(),
        Card("rate", Width, 264,
                Header("ENJOYING THE RIDE?", Width, "rate_top")
                    .With(IconButton("back", "icon_close", "downdigrey", 44, 32)
                        .ClickedBy(Key.Escape).At(Width / 2 - 34, 0)),
                Row("stars", 4, Enumerable.Range(1, 5).Select(Star))
                    .At(0, 38),
                Sentence("plea", "If you like Brimlane, a rating helps other riders to find it.", 320).At(0, -22),
                MainButton("rate_button", "RATE IT", "icon_check").ClickedByEnter().At(0, -86))
            .PopsIn());

    /// <summary>
    /// The delay grows with the number, so the stars land from left to right: the first after 0.08
    /// seconds, the fifth after 0.4.
    /// </summary>
    static Node Star(int number) => Icon($"star{number}", "icon_starb2", 56).Lands(group: 0, delay: 0.08f * number);
}
