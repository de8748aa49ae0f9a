/*
 * Lays out the race controls as one group that fades in with the page: steering and horn at the
 * lower left, pedals and nitrogen in a column at the lower right. Control, Arrow and Pedal build
 * the buttons, and InColumn spaces the right-hand ones. Later siblings lie in front, so the order
 * in Controls decides what covers what.
 */
using static Brimlane.Content.Kit;
using static InGamePage;

namespace Brimlane.Content;

// The controls stand along the lower sides, clear of the dashboard and the hands, each over its keys.
static partial class InGamePanel
{
    /// <summary>
    /// Height of the middle of the lowest key caps above the window's bottom edge, shared by the
    /// steering keys and the brake's.
    /// </summary>
    const float KeyLine = 18;
    const float SteeringMiddle = 84;
    const float ArrowSpacing = 88;
    const float ColumnX = 40;
    const float ControlSize = 52;
    const float ControlPitch = 72;

    /// <summary>
    /// The throttle hint comes before its pedal, so its ring, 62 wide, shows 5 units round the
    /// pedal's 52. The nitrogen face lies under the gauge in the same way, as the gauge starts with
    /// a fill of 0.
    /// </summary>
    static Node Controls() => Group("ingame_buttons",
            Box("ingame_control_panel", 2 * ArrowSpacing, 0,
                    Arrow("ingame_left_pic", -0.25f, Key.Left, Key.A).FlippedX(),
                    Arrow("ingame_right_pic", 0.25f, Key.Right, Key.D))
                .Pinned(Side.BottomLeft, SteeringMiddle, 60),
            SteeringKeys().Pinned(Side.BottomLeft, SteeringMiddle, KeyLine),
            Control("ingame_speaker_icon", "icon_horn", 44).With(KeyCap("H").At(0, -24)).HeldBy(Key.H)
                .Pinned(Side.BottomLeft, ColumnX, 128),
            ThrottleHint().InColumn(1),
            Pedal("brake_buttons", "icon_brake", Palette.Red, Key.Down, Key.S).InColumn(0),
            Pedal("ingame_oil_panel", "icon_throttle", Palette.Green, Key.Up, Key.W).InColumn(1),
            Icon("nitrogen_face", "control", ControlSize).InColumn(2),
            Nitrogen().InColumn(2))
        .FadesIn();

    /// <summary>
    /// The centres come to 46, 118 and 190 above the bottom edge for places 0, 1 and 2. Caps hang
    /// 28 below a centre, so the brake's land at 18, on KeyLine.
    /// </summary>
    static Node InColumn(this Node control, int placeFromBelow) =>
        control.Pinned(Side.BottomRight, -ColumnX, KeyLine + ControlSize / 2 + 2 + placeFromBelow * ControlPitch);

    static Node Control(string name, string icon, float size) =>
        Icon(name, "control", size).With(Icon("icon", icon, size * 0.54f).Tinted(Palette.Paper));

    /// <summary>
    /// The share is of the parent box's width: 0.25 * 176 = 44 to either side, which sets the
    /// arrows ArrowSpacing apart, over their keys. Set must follow PinnedInside, which adds the
    /// anchor it changes.
    /// </summary>
    static Node Arrow(string name, float share, params Key[] keys) => Icon(name, "control_steer", ControlSize)
        .HeldBy(keys).PinnedInside(Side.Centre).Set<Anchor>(anchor => anchor.RelativeOffset = new(share, 0));

    // Shown under tilt steering too, where the same keys lean the bike.
    static Node SteeringKeys() => Chip("steering_keys", Palette.Ink, 144, 26,
        Keys(Key.Left, Key.A).At(-ArrowSpacing / 2, 0),
        Heading("caption", "STEER", 13, 44),
        Keys(Key.Right, Key.D).At(ArrowSpacing / 2, 0));

    /// <summary>
    /// The lit picture joins after the icon, so it lies in front of it, and it bears the pedal's
    /// own name.
    /// </summary>
    static Node Pedal(string name, string icon, Colour colour, Key arrow, Key letter) =>
        Control(name, icon, ControlSize).HeldBy(arrow, letter).With(
            Icon(name, "control_lit", ControlSize).Tinted(colour),
            Keys(arrow, letter).At(0, -ControlSize / 2 - 2));

    /// <summary>
    /// The letter is passed as a string, because the Key overload draws an arrow and would show A
    /// as an unturned one.
    /// </summary>
    static Node Keys(Key arrow, Key letter) => Row("keys", 1, KeyCap(arrow), KeyCap($"{letter}"));

    static Node Nitrogen() => Icon("ingame_speedup", "control_gauge", ControlSize).Filled(0, FillDirection.Radial)
        .With(
            Group("jiasutishi",
                Glow(Palette.Blue, 116, 0.9f).Pulses(1.2f),
                Icon("face", "disc", ControlSize).Tinted(Palette.Blue),
                Icon("rim", "ring", ControlSize)),
            Icon("icon", "icon_nitrogen", 28).Tinted(Palette.Paper).At(0, 2),
            KeyCap("SPACE").At(0, -ControlSize / 2 - 2))
        .Swells().ClickedBy(Key.Space);

    // It blinks from nothing, so that stopping its group hides it.
    static Node ThrottleHint() => Group("throttle_hint",
            Icon("ring", "ring", ControlSize + 10).Tinted(Palette.Yellow),
            Skin("call", "yellow", 144, 36,
                    Heading("hold", "HOLD", 18, 48).Tinted(Palette.Brown).At(-42, 1),
                    KeyCap(Key.Up, 24).At(-5, 1),
                    Heading("purpose", "TO GO", 18, 52).Left().Tinted(Palette.Brown).At(11, 1))
                .Slanted().At(-108, 0))
        .Flashes(Groups.ThrottleHint, 1.4f, (0, 0), (0.12f, 1), (0.88f, 1), (1, 0))
        .Set<TweenAlpha>(blink => blink.style = UITweener.Style.Loop);
}
