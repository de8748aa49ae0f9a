/*
 * Builds the banners, the combo and the tips, which wait in the page at alpha 0 until their tween
 * groups play. The motion that brings a banner in is kept apart from the bar inside it, which has
 * a group of its own and so can be restarted alone.
 */
using static Brimlane.Content.Kit;
using static InGamePage;

namespace Brimlane.Content;

// What comes and goes during a race. None of it covers the road ahead.
static partial class InGamePanel
{
    const int TipCount = 4;
    const float TipSeconds = 1.3f;
    const float TipPitch = 28;

    static Node GoalBanner() => Group("ingame_mode",
            Picture("ground", "fade_ends", 560, 68).Tinted(Palette.Ink, 0.85f),
            Picture("rule", "fade_ends", 560, 2).Tinted(Palette.Yellow).At(0, -34),
            Heading("ingame_mode_txt", "", 16).Tinted(Palette.Yellow).At(0, 19),
            Heading("ingame_mode_txt1", "", 30, 360).At(0, -9))
        .At(0, 90)
        .Flashes(Groups.CareerIntroduction, 2.6f, (0, 0), (0.08f, 1), (0.85f, 1), (1, 0));

    /// <summary>
    /// Pinned comes before SlidesIn, so the slide moves the anchor's offset, from -64 to -88. Only
    /// the bar is on game time, so the slide goes on through a pause while the bar stands still.
    /// </summary>
    static Node TargetBanner() => Plate("ingame_mission", 244, 52,
            Picture("ingame_mission_car", "car", 64, 44).At(-80, 0),
            Heading("ingame_surpass_it", "", 22, 148).Left().Tinted(Palette.Yellow).At(-40, 8),
            Trough("trough", 144, 7).At(29, -13),
            Bar("ingame_mission_progress", Palette.Green, 144, 7).At(29, -13)
                .Tween(new TweenProgress { from = 1, to = 0 }, Groups.TargetTimeBar, seconds: 1).OnGameTime())
        .Pinned(Side.Top, 0, -88)
        .SlidesIn(0, 24, Groups.TargetBanner);

    /// <summary>
    /// ComboWindow replays the text's pop and refills the bar without sliding the banner in again,
    /// which is ComboBanner's part.
    /// </summary>
    static Node Combo() => Group("ingame_combo",
            Picture("ground", "fade", 224, 52).Left().Tinted(Palette.Ink, 0.85f),
            Heading("ingame_surpass_it", "", 32, 168).Left().Tinted(Palette.Yellow).Outlined().At(Margin + 4, 5)
                .Tween(Node.Scaling(1.35f, 1), Groups.ComboWindow, 0.25f, ease: UITweener.Ease.OutBack),
            Bar("window", Palette.Paper, 128, 5).Left().At(Margin + 2, -16)
                .Tween(new TweenProgress { from = 1, to = 0 }, Groups.ComboWindow, ComboSeconds).OnGameTime())
        .Pinned(Side.TopLeft, -2, -148)
        .SlidesIn(-120, 0, Groups.ComboBanner);

    static Node Tips() => Group("Tips", Enumerable.Range(0, TipCount).Select(Tip)).Pinned(Side.TopRight, -112, -128);

    /// <summary>
    /// Slot 2 rises from -56 to -44 as it flashes. The slots share Groups.Tip, so the group number
    /// alone does not pick one out.
    /// </summary>
    static Node Tip(int slot) => Group($"tip{slot}",
            Icon("icon", "Bonus", 28),
            Heading("content", "", 26, 88).Left().Outlined().At(20, 0))
        .Tween(
            new TweenPosition { from = new(0, -TipPitch * slot, 0), to = new(0, 12 - TipPitch * slot, 0) },
            Groups.Tip,
            TipSeconds,
            ease: UITweener.Ease.OutCubic)
        .Flashes(Groups.Tip, TipSeconds, (0, 0), (0.08f, 1), (0.75f, 1), (1, 0));
}
