/*
 * Builds three separate pages: the settings, the credits and the question before quitting. The
 * settings rows come from the shared control settings with one for reminders added, and the
 * credits rows from the table of contributions.
 */
using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>The settings, the credits behind them, and the question before quitting.</summary>
static class SettingsPanels
{
    /// <summary>
    /// Leaves 24 on either side of a settings row.
    /// </summary>
    const float CardWidth = SettingWidth + 48;
    /// <summary>
    /// The card and the buttons are separate nodes, and this common group lets them pop in as one.
    /// </summary>
    const int ExitGroup = 1;

    /// <summary>
    /// The rows appear in this order. Role also names the row's node, so keep it unique. Six rows
    /// of 36 with gaps of 4 take 236 of the card's height of 376.
    /// </summary>
    static readonly (string Role, string Name, string Licence)[] Contributions =
    [
        ("Window and sound", "raylib, Raylib-cs", "zlib"),
        ("Saved data", "SQLite, SQLitePCLRaw", "Public domain, Apache 2.0"),
        ("Pictures", "SkiaSharp, Svg.Skia", "MIT"),
        ("Compression", "SharpCompress", "MIT"),
        ("Runtime", ".NET, System.CommandLine", "MIT"),
        ("Typeface", "Open Sans", "SIL Open Font License"),
    ];

    /// <summary>
    /// Rows go down in steps of 56 from 92, so a fifth would stand at -132, on top of the credits
    /// button at -140. That button is named "setting_ok", though it reads CREDITS.
    /// </summary>
    public static Node Settings() => Page("settingpanel",
        Backdrop(0.85f),
        Card("setting_setting", CardWidth, 360, Header("SETTINGS", CardWidth))
            .With(ControlSettings("setting")
                .Append(SettingRow("setting", "notify", "icon_clock", "REMINDERS", "ON", "OFF"))
                .Select((row, index) => row.At(0, 92 - index * 56)))
            .With(PlainButton("setting_ok", "CREDITS").At(0, -140))
            .At(0, -24).PopsIn());

    public static Node Credits() => Page("credits",
        Backdrop(0.85f),
        Card("card", 592, 376,
                Header("BRIMLANE", 592),
                Sentence("blurb", "Every bike, road, picture and sound was made for this game. It stands on the " +
                    "work of these projects, with thanks.", 544).Left().At(-272, 108),
                Column("libraries", 4, Contributions.Select(Contribution)).At(0, -48))
            .At(0, -24).PopsIn());

    public static Node Exit() => Page("exitpanel",
        Backdrop(),
        Card("card", 400, 216,
                Header("QUIT THE GAME?", 400),
                Icon("helmet", "quest_moto", 64).At(-136, 14),
                Sentence("text", "Your progress is saved. The road will be here when you come back.", 256, size: 17)
                    .Left().At(-88, 14))
            .PopsIn(ExitGroup),
        Group("button",
                MainButton("yes", "QUIT", width: 160).At(88, -68).ClickedByEnter(),
                PlainButton("no", "STAY", width: 160).At(-88, -68),
                PlainButton("moregame", "MORE GAMES").At(0, -144))
            .PopsIn(ExitGroup));

    /// <summary>
    /// The three columns meet without overlap: role from -256 to -128, name from -128 to 96, and
    /// licence set right from 96 to 256.
    /// </summary>
    static Node Contribution((string Role, string Name, string Licence) entry) => Box(entry.Role, 544, 36,
        Band(544, 36),
        Caption("role", entry.Role, 14, 128).Left().At(-256, 0),
        Heading("name", entry.Name, 19, 224).Left().Tinted(Palette.Yellow).At(-128, 0),
        Caption("licence", entry.Licence, 13, 160).Right().At(256, 0));
}
