/*
 * Builds the menu from siblings, so the card, the settings and the buttons each have their own
 * motion in group 0, played whenever the page is shown. The settings follow the card in order to
 * lie in front of it.
 */
using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>The pause menu: a card of settings over home, restart and continue.</summary>
static class PausePanel
{
    const float Width = 488;

    public static Node Build() => Page("pausepanel",
        Backdrop(0.6f),
        Card("pause_card", Width, 240, Header("RACE PAUSED", Width)).At(0, 16).PopsIn(),
        Column("pause_setting", 8, ControlSettings("pause")).At(0, -8).PopsIn(),
        Row("pause_buttons", 8,
                PlainButton("pause_home_button", "HOME", "icon_home", 136),
                PlainButton("pause_restart_button", "RESTART", "icon_replay", 152),
                MainButton("pause_continue_button", "CONTINUE", "icon_play", 184).ClickedByEnter())
            .At(0, -148).SlidesIn(0, -32));
}
