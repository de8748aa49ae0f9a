using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>The transition mask: the holder fades in, then the dark sheet within it fades out.</summary>
static class TransferPanel
{
    // The page sets the timing for each transition.
    public static Node Build() => Page("transferpanel",
        Group("1",
                Icon("2", "solid").Tinted(Palette.Night).FillsWindow()
                    .Tween(new TweenAlpha { from = 1, to = 0 }, TransferPage.MaskGroup, seconds: 1))
            .Tween(new TweenAlpha { to = 1, method = UITweener.Method.EaseIn }, TransferPage.MaskGroup, seconds: 1));
}
