/*
 * Builds the page of hints: three that hold the screen until dismissed, and one that only points
 * at a button. Hint lays out the first three alike, with a Legend for each key it teaches. Its
 * card has its collider switched off and RIDE ON is only a picture, so a press anywhere is left to
 * the backdrop, which also answers the keys.
 */
using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>The teaching panels. This part is the hints that interrupt a race, and the one after a lost race.</summary>
static partial class TutorialPanel
{
    /// <summary>
    /// Wide enough for the picture and the text side by side: the picture covers -252 to -44 and
    /// the text -28 to 252, which leaves 16 between them and 16 at either edge.
    /// </summary>
    const float HintWidth = 536;

    /// <summary>
    /// In the texts a bracketed colour holds until the next [-], so each needs its own closing
    /// mark.
    /// </summary>
    public static Node Build() => Page("tutorialpanel",
        SetUp(),
        Hint("Overtake", "OVERTAKING", "hint_overtake",
            "Above [FFC21A]80 km/h[-], pass cars closely to earn [3DD16F]cash[-] and [29B6F6]extra time[-]. "
            + "But at this speed, running into a car or a rail is a [F0433A]crash[-].",
            Legend("STEER", KeyCap(Key.Left, 24), KeyCap(Key.Right, 24)),
            Legend("BRAKE", KeyCap(Key.Down, 24))),
        Hint("OvertakeAgain", "CLOSE PASSES", "hint_combo",
            "A pass counts within [FFC21A]3 metres[-] of the car, above [FFC21A]80 km/h[-]. "
            + "Pass the next within 3 seconds to build a [FFC21A]combo[-]. The horn asks a car to change lane.",
            Legend("STEER", KeyCap(Key.Left, 24), KeyCap(Key.Right, 24)),
            Legend("HORN", KeyCap("H", 24))),
        Hint("OvertakeTask", "TARGET CAR", "hint_target",
            "Catch up with the car under the [FFC21A]yellow arrow[-] before the bar runs out, "
            + "and win a [3DD16F]cash bonus[-].",
            Legend("GO", KeyCap(Key.Up, 24)),
            Legend("NITRO", KeyCap("SPACE", 24))),
        UpgradeHint());

    // Escape dismisses a hint too, or it would open the pause menu underneath.
    static Node Hint(string name, string title, string picture, string text, params Node[] keys) => Group(name,
        Backdrop(0.55f, "bg").ClickedBy(Key.Enter, Key.Space, Key.Escape),
        Card("card", HintWidth, 288,
                Header(title, HintWidth),
                Picture("picture", picture, 208, 208).At(120 - HintWidth / 2, -24),
                Sentence("text", text, 280, lines: 4, size: 17).From(Side.TopLeft).At(-28, 74),
                Row("keys", 4, keys).At(112, -36),
                Skin("ok", "yellow", 176, ButtonHeight,
                        Heading("text", "RIDE ON", 22).Tinted(Palette.Brown).At(-2, 1),
                        KeyCap("ENTER", 16).At(58, -25))
                    .Slanted().At(160, -98))
            .Set<BoxCollider>(shield => shield.Enabled = false)
            .PopsIn());

    /// <summary>
    /// The word starts at 8 and may run 56 to the right, to 64, just inside the band's edge at 68.
    /// The keys keep to the left of it.
    /// </summary>
    static Node Legend(string action, params Node[] keys) => Box(action, 136, 36,
        Band(136, 36),
        Row("keys", 2, keys).At(-28, 0),
        Heading("action", action, 16, 56).Left().At(8, 0));

    // It points at the result page's upgrade button, and leaves that page's buttons within reach.
    static Node UpgradeHint() => Group("FailedUpgrade",
        Group("call",
                Icon("pointer", "icon_arrow", 26).Tinted(Palette.Yellow).Turned(-90).At(0, -28),
                Plate("plate", 292, 36, Heading("text", "A FASTER BIKE WINS. [FFC21A]UPGRADE IT![-]", 18, 264))
                    .At(72, 0))
            .At(SettlementPanel.UpgradeX, -136).FadesIn().Bobs(0, 5));
}
