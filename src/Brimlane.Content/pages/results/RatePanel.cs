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
                    .With(IconButton("back", "icon_close", "downdigrey", 44, 32).ClickedBy(Key.Escape).At(Width / 2 - 34, 0)),
                Row("stars", 4, Enumerable.Range(1, 5).Select(n => Icon($"star{n}", "icon_starb2", 56).Lands(0, 0.08f * n)))
                    .At(0, 38),
                Sentence("plea", "If you like Brimlane, a rating helps other riders to find it.", 320).At(0, -22),
                MainButton("rate_button", "RATE IT", "icon_check").ClickedByEnter().At(0, -86))
            .PopsIn());
}
