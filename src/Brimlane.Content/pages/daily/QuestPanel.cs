/*
 * Builds two separate pages: the list of quest cards, and a small toast pinned to the top right.
 * Build makes a card per quest slot through Quest, and only the card's own name carries the slot
 * number; the names inside repeat from card to card. Titles, details and amounts start blank. The
 * claim button and the claimed mark are both built into the reward column, with the mark hidden.
 */
using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>The day's quests as four cards beside the bike, and the toast that announces a completed one.</summary>
static class QuestPanel
{
    const float Width = 320;
    const float Height = 88;
    /// <summary>
    /// Centre of the reward column: the 84 wide button reaches 150, inside the card's half width of
    /// 160.
    /// </summary>
    const float RewardX = 108;
    /// <summary>
    /// The toast's slide and its flash share this group, so that they run together.
    /// </summary>
    const int ToastGroup = 1;

    /// <summary>
    /// Cards stand 96 apart at y = 144, 48, -48 and -144. The 1.5 centres exactly four of them, so
    /// another slot count needs another offset. Placing each card at half its width puts its left
    /// edge on the group's pinned point.
    /// </summary>
    public static Node Build() => Page("questpanel",
        Group("quest_quests", Enumerable.Range(0, QuestState.SlotCount).Select(slot =>
                Quest(slot).At(Width / 2, (1.5f - slot) * (Height + 8)).SlidesIn(-48, 0, delay: slot * 0.03f)))
            .Pinned(Side.Left, 16, -8).Add(new ShrinkToFit { Width = 820 }));

    // Its corner is free in a race, on the result page and on the pages where quests are completed.
    public static Node Toast() => Page("questtippanel",
        Group("quest",
                Chip("quest", Palette.Ink, 168, 36,
                        Skin("rim", "frame", 172, 40).Slanted().Tinted(Palette.Green),
                        Icon("icon", "quest_quest", 28).At(-60, 0),
                        Heading("title", "QUEST COMPLETE", 12, 116).Left().Tinted(Palette.Green).At(-40, 8),
                        Heading("quest_name", "", 17, 116).Left().At(-42, -6))
                    .SlidesIn(96, 0, ToastGroup))
            .Pinned(Side.TopRight, -96, -TopBarHeight - 32)
            .Flashes(ToastGroup, seconds: 3, (0, 1), (0.9f, 1), (1, 0)));

    /// <summary>
    /// The tick and "CLAIMED" lie over the places of the reward and the button, so whatever shows
    /// them has to hide those two.
    /// </summary>
    static Node Quest(int slot) => Skin($"quest{slot}", "card", Width, Height,
            Icon("quest_icon1", "quest_quest", 44).At(-130, 0),
            Group("quest_mission1",
                    Heading("quest_mission1_txt", "", 20, 160).Left().At(0, 20),
                    Sentence("quest_detail1", "", 160, size: 14).From(Side.TopLeft).Tinted(Palette.Mist).At(0, 4))
                .At(-100, 0),
            Group("quest_bonus1",
                    Icon("quest_icon_pic1_bg", "ring", 36).With(Treasure.Picture("quest_icon_pic1", "icon_buck1", 38))
                        .At(-24, 0),
                    Heading("quest_cashnum1", "", 20, 46).Left().At(-2, 0))
                .At(RewardX, 20),
            SkinButton("quest_get_button", "yellow", 84, 32, Heading("quest_getnum1", "CLAIM", 18, 64).At(0, 1))
                .Dims().ClickedByEnter().At(RewardX, -20),
            Icon("quest_bonus_tip", "disc", 32).Tinted(Palette.Green)
                .With(Icon("tick", "icon_check", 20).Tinted(Palette.Ink)).At(RewardX, 14).Hidden(),
            Heading("quest_button_tip", "CLAIMED", 18, 80).Tinted(Palette.Green).At(RewardX, -18).Hidden())
        .Touchable();
}
