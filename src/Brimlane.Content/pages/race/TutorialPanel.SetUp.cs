/*
 * Builds the steering card over a backdrop: two Choice tiles, the KeyList beside them and a main
 * button below. The keys that steer left and right also click the left and the right tile. KeyLine
 * makes each row of the list.
 */
using static Brimlane.Content.Kit;

namespace Brimlane.Content;

// The choice of steering before the first race, beside the list of keys.
static partial class TutorialPanel
{
    const float SetUpWidth = 600;
    const float TileWidth = 152;
    const float TileHeight = 200;

    /// <summary>
    /// The closing tween starts at alpha 1, so the group is in view from the start and fades only
    /// when SetUpLeavesGroup plays. The bands are separate nodes, out of reach of the colour that
    /// the page gives a choice; at 148 by 196 they end 2 units inside each frame edge.
    /// </summary>
    static Node SetUp() => Group("Set",
            Backdrop(0.55f),
            Card("control", SetUpWidth, 360,
                    Header("CHOOSE YOUR STEERING", SetUpWidth),
                    Band(TileWidth - 4, TileHeight - 4).Slanted(0).At(-204, 12),
                    Band(TileWidth - 4, TileHeight - 4).Slanted(0).At(-44, 12),
                    Choice("lift", "TILT", "steer_tilt", "Leans in gently, further the longer you hold.")
                        .ClickedBy(Key.Left, Key.A).At(-204, 12),
                    Choice("button", "BUTTON", "steer_button", "Turns at once, with arrows on the screen.")
                        .ClickedBy(Key.Right, Key.D).At(-44, 12),
                    KeyList().At(166, 12),
                    Caption("remark", "You can change this later, in the pause menu.", 14, 340).Left().At(-278, -132),
                    MainButton("ok", "RIDE!", "icon_play", 184).ClickedByEnter(Key.Space).At(184, -130))
                .PopsIn())
        .Tween(new TweenAlpha { from = 1, to = 0 }, TutorialPage.SetUpLeavesGroup, seconds: 0.2f);

    // The page paints all of a choice in one colour, so it is line work only.
    static Node Choice(string name, string title, string picture, string remark) =>
        Skin(name, "frame", TileWidth, TileHeight,
                Picture("picture", picture, 112, 88).At(0, 44),
                Heading("title", title, 26, TileWidth - 16).At(0, -22),
                Sentence("remark", remark, TileWidth - 20, lines: 3, size: 13).At(0, -62))
            .Swells();

    /// <summary>
    /// Six lines of 29 and five gaps of 5 make 199, which matches the tiles' height of 200 beside
    /// them.
    /// </summary>
    static Node KeyList() => Column("keys", 5,
        KeyLine("THROTTLE", KeyCap(Key.Up, 22), KeyCap("W", 22)),
        KeyLine("BRAKE", KeyCap(Key.Down, 22), KeyCap("S", 22)),
        KeyLine("STEER", KeyCap(Key.Left, 22), KeyCap(Key.Right, 22), KeyCap("A", 22), KeyCap("D", 22)),
        KeyLine("NITRO", KeyCap("SPACE", 22)),
        KeyLine("HORN", KeyCap("H", 22)),
        KeyLine("PAUSE", KeyCap("ESC", 22)));

    static Node KeyLine(string action, params Node[] keys)
    {
        // The caps are built first, because the width of their row decides its place. Two caps of
        // 22 with a gap of 2 make 46, so the centre goes to 77 and the right end to 100, where the
        // rows of other widths end too.
        var caps = Row("keys", 2, keys);
        return Box(action, 224, 29,
            Band(224, 29),
            Heading("action", action, 16, 96).Left().At(-98, 0),
            caps.At(100 - caps.Widget.Width / 2, 0));
    }
}
