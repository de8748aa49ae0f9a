/*
 * Builds the settings rows, each a band with an icon, a title and two half switches side by side.
 * Names are put together from the prefix and the setting, and ButtonGroup depends on them.
 */
namespace Brimlane.Content;

// The two-way switch of the pause and settings pages.
public static partial class Kit
{
    public const float SettingWidth = 440;

    /// <summary>A row as <see cref="ButtonGroup"/> expects it, named "{prefix}_{setting}".</summary>
    public static Node SettingRow(string prefix, string setting, string icon, string title, string left, string right)
    {
        const float HalfWidth = 112;
        // Number is 1 for left and 2 for right. The label is a sibling laid over the button, not
        // its child. These names lack the setting, so they repeat from row to row.
        Node[] Half(int number, string text, float x) =>
        [
            SkinButton($"{prefix}_choose_button{number}", "white", HalfWidth, 36).At(x, 0),
            Heading($"{prefix}_txt{number}", text, 18, HalfWidth - 20).At(x, 1),
        ];

        // The switch is centred at x 100, so its halves lie at 44 and 156 and end 8 short of the
        // row's right edge.
        return Box($"{prefix}_{setting}", SettingWidth, 48,
            Band(SettingWidth, 48),
            Icon("icon", icon, 26).Tinted(Palette.Yellow).At(32 - SettingWidth / 2, 0),
            Heading("title", title, 20, 140).Left().At(56 - SettingWidth / 2, 0),
            Group($"{prefix}_choose_bg", [.. Half(1, left, -HalfWidth / 2), .. Half(2, right, HalfWidth / 2)])
                .At(SettingWidth / 2 - HalfWidth - 8, 0));
    }

    /// <summary>The rows that both pages have.</summary>
    public static Node[] ControlSettings(string prefix) =>
    [
        SettingRow(prefix, "steering", "icon_steering", "STEERING", "TILT", "BUTTON"),
        SettingRow(prefix, "throttle", "icon_speed", "THROTTLE", "AUTO", "MANUAL"),
        SettingRow(prefix, "music", "icon_sound", "SOUND", "ON", "OFF"),
    ];
}
