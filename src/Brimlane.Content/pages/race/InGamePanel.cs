/*
 * Assembles the race page from back to front: the red alarms, the figures along the top, the
 * messages and the controls. CareerGoal and ModeScore occupy the same place, and each waits at
 * alpha 0 for its own introduction group. A warning group drives two things together, an Alarm
 * over the window and the beat of the matching TimeLeft.
 */
using static Brimlane.Content.Kit;
using static InGamePage;

namespace Brimlane.Content;

/// <summary>The race display, which keeps to the edges. This part is the figures along the top.</summary>
static partial class InGamePanel
{
    const float Margin = 12;
    const float PlateHeight = 44;
    /// <summary>
    /// Comes to -30, the middle of a plate whose top edge is then 8 below the window's.
    /// </summary>
    const float TopLine = -Margin - PlateHeight / 2 + 4;
    const float GoalWidth = 236;

    /// <summary>
    /// Starts and ends at 0, so the time swells to 1.25 after 0.3 * 0.35 = 0.105 s and finishes at
    /// its normal size.
    /// </summary>
    static Curve Beat => Curve.Through((0, 0), (0.3f, 1), (1, 0));

    public static Node Build() => Page("ingamepanel",
        Alarm("career_alarm", Groups.CareerTimeWarning),
        Alarm("mode_alarm", Groups.ModeTimeWarning),
        Group("ingame_toppanel",
            Group("ingame_mission_info", CareerGoal(), ModeScore()),
            IconButton("ingame_pause", "icon_pause", "plate", 52, PlateHeight)
                .With(KeyCap("ESC", 16).At(-4, -PlateHeight / 2))
                .Pinned(Side.TopRight, -Margin - 26, TopLine)),
        Group("ingame_information", Speed()),
        GoalBanner(),
        TargetBanner(),
        Combo(),
        Tips(),
        Controls());

    static Node Alarm(string name, int group) =>
        Icon(name, "vignette").Tinted(Palette.Red).FillsWindow().Flashes(group, 0.7f, (0, 0), (0.2f, 0.55f), (1, 0));

    /// <summary>
    /// Sized replaces the one-line rectangle that Heading gives. The text starts 54 from the
    /// window's left, clear of the flag, and ends at 238, 10 short of the plate's edge.
    /// </summary>
    static Node CareerGoal() => Group("ingame_mission_introduce",
            LeftPlate().With(Icon("flag", "icon_flag", 24).Tinted(Palette.Yellow).At(24 - GoalWidth / 2, 0)),
            Heading("ingame_mission_introduce_txt", "", 16).Sized(GoalWidth - 52, PlateHeight - 10).Left()
                .Set<Label>(goal => goal.BreaksAfter = ':').Pinned(Side.TopLeft, Margin + 42, TopLine),
            TimeLeft(Groups.CareerTimeWarning))
        .FadesIn(Groups.CareerIntroduction);

    /// <summary>
    /// The second row of stars lies exactly over the first, so hiding one of its stars bares the
    /// grey one beneath.
    /// </summary>
    static Node ModeScore() => Group("ingame_mission_stars",
            LeftPlate(),
            Stars("unearned", "icon_stargrey"),
            Stars("ingame_mission_star", "icon_starb2"),
            Heading("ingame_mission_score_txt", "", 21, GoalWidth - 106).Right()
                .Pinned(Side.TopLeft, Margin + GoalWidth - 16, TopLine),
            TimeLeft(Groups.ModeTimeWarning))
        .FadesIn(Groups.ModeIntroduction);

    static Node LeftPlate() =>
        Plate("plate", GoalWidth, PlateHeight).Pinned(Side.TopLeft, Margin + GoalWidth / 2, TopLine);

    static Node Stars(string name, string sprite) =>
        Row(name, 0, Enumerable.Range(1, 3).Select(number => Icon($"{name}{number}", sprite, 25)))
            .Pinned(Side.TopLeft, Margin + 48, TopLine);

    static Node TimeLeft(int warningGroup) => Heading("ingame_mission_time_txt", "", 38, 128).Outlined()
        .Pinned(Side.Top, 0, TopLine)
        .Tween(
            new TweenScale { from = Vector3.One, to = new(1.25f), animationCurve = Beat },
            warningGroup,
            seconds: 0.35f);

    /// <summary>
    /// The offset steps past the margin, the 52-wide pause button, a gap of 4 and half of this
    /// plate, which therefore spans -196 to -68 from the right edge.
    /// </summary>
    static Node Speed() => Plate("ingame_speed_panel", 128, PlateHeight,
            Heading("ingame_speed_num", "0", 36, 72).Right().At(14, 0),
            Heading("unit", "KM/H", 14, 40).Left().Tinted(Palette.Yellow).At(20, -8))
        .Pinned(Side.TopRight, -Margin - 52 - 4 - 64, TopLine);
}
