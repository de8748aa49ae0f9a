using static Brimlane.Content.Kit;
using static InGamePage;

namespace Brimlane.Content;

// The controls sit in the lower corners, clear of the dashboard, each over its keys.
static partial class InGamePanel
{
    const float KeyLine = 18;
    const float SteeringMiddle = 88;
    const float ArrowSpacing = 88;

    static Node Controls() => Group("ingame_buttons",
            Box("ingame_control_panel", 2 * ArrowSpacing, 0,
                    Arrow("ingame_left_pic", -0.25f, Key.Left, Key.A).FlippedX(),
                    Arrow("ingame_right_pic", 0.25f, Key.Right, Key.D))
                .Pinned(Side.BottomLeft, SteeringMiddle, 54),
            SteeringKeys().Pinned(Side.BottomLeft, SteeringMiddle, KeyLine),
            Control("ingame_speaker_icon", "icon_horn", 44).With(KeyCap("H").At(0, -24)).HeldBy(Key.H)
                .Pinned(Side.BottomLeft, SteeringMiddle - ArrowSpacing / 2, 136),
            ThrottleHint().Pinned(Side.BottomRight, -48, KeyLine + 40),
            Pedal("brake_buttons", "icon_brake", Palette.Red, 52, Key.Down, Key.S)
                .Pinned(Side.BottomRight, -120, KeyLine + 32),
            Pedal("ingame_oil_panel", "icon_throttle", Palette.Green, 68, Key.Up, Key.W)
                .Pinned(Side.BottomRight, -48, KeyLine + 40),
            Icon("nitrogen_face", "control", 60).Pinned(Side.BottomRight, -48, 144),
            Nitrogen().Pinned(Side.BottomRight, -48, 144))
        .FadesIn();

    static Node Control(string name, string icon, float size) =>
        Icon(name, "control", size).With(Icon("icon", icon, size * 0.54f).Tinted(Palette.Paper));

    static Node Arrow(string name, float share, params Key[] keys) => Icon(name, "control_steer", 60).HeldBy(keys)
        .PinnedInside(Side.Centre).Set<Anchor>(anchor => anchor.RelativeOffset = new(share, 0));

    // Shown under tilt steering too, where the same keys lean the bike.
    static Node SteeringKeys() => Group("steering_keys",
        Keys(Key.Left, Key.A).At(-ArrowSpacing / 2, 0),
        Heading("caption", "STEER", 13, 44).Outlined(),
        Keys(Key.Right, Key.D).At(ArrowSpacing / 2, 0));

    static Node Pedal(string name, string icon, Colour colour, float size, Key arrow, Key letter) =>
        Control(name, icon, size).HeldBy(arrow, letter).With(
            Icon(name, "control_lit", size).Tinted(colour),
            Keys(arrow, letter).At(0, -size / 2 - 6));

    static Node Keys(Key arrow, Key letter) => Row("keys", 1, KeyCap(arrow), KeyCap($"{letter}"));

    static Node Nitrogen() => Icon("ingame_speedup", "control_gauge", 60).Filled(0, FillDirection.Radial)
        .With(
            Group("jiasutishi",
                Glow(Palette.Blue, 132, 0.9f).Pulses(1.2f),
                Icon("face", "disc", 60).Tinted(Palette.Blue),
                Icon("rim", "ring", 60)),
            Icon("icon", "icon_nitrogen", 32).Tinted(Palette.Paper).At(0, 2),
            KeyCap("SPACE").At(0, -32))
        .Swells().ClickedBy(Key.Space);

    // It blinks from nothing, so that stopping its group hides it.
    static Node ThrottleHint() => Group("throttle_hint",
            Icon("ring", "ring", 78).Tinted(Palette.Yellow),
            Skin("call", "yellow", 144, 36,
                    Heading("hold", "HOLD", 18, 48).Tinted(Palette.Brown).At(-42, 1),
                    KeyCap(Key.Up, 24).At(-5, 1),
                    Heading("purpose", "TO GO", 18, 52).Left().Tinted(Palette.Brown).At(11, 1))
                .Slanted().At(-108, 42))
        .Flashes(Groups.ThrottleHint, 1.4f, (0, 0), (0.12f, 1), (0.88f, 1), (1, 0))
        .Set<TweenAlpha>(blink => blink.style = UITweener.Style.Loop);
}
