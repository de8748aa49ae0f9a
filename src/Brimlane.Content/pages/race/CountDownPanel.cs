/*
 * Stacks three digits on one spot and gives each its own number as tween group, so playing group
 * 3, 2 or 1 shows that digit. Until then its flash holds it at alpha 0.
 */
using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>Three digits in the colours of start lights, each in a ring that runs out.</summary>
static class CountDownPanel
{
    /// <summary>
    /// Times both the ring and the flash, so a digit starts to fade at 0.88 * 0.8 = 0.704 s and is
    /// gone as its ring runs out.
    /// </summary>
    const float DigitSeconds = 0.8f;

    public static Node Build() => Page("countdownpanel",
        Digit(3, Palette.Red),
        Digit(2, Palette.Yellow),
        Digit(1, Palette.Green));

    static Node Digit(int digit, Colour colour) => Group($"countdown_{digit}",
            Group("dial",
                    Glow(colour, 220, 0.8f),
                    Icon("face", "disc", 112).Tinted(Palette.Ink, 0.9f),
                    Icon("ring", "ring", 104).Tinted(colour).Filled(1, FillDirection.Radial)
                        .Tween(new TweenProgress { from = 1, to = 0 }, digit, DigitSeconds),
                    Heading("digit", $"{digit}", 84, 96).At(-4, 0))
                .Tween(Node.Scaling(1.5f, 1), digit, 0.25f, ease: UITweener.Ease.OutBack))
        .At(0, 108)
        .Flashes(digit, DigitSeconds, (0, 0), (0.1f, 1), (0.88f, 1), (1, 0));
}
