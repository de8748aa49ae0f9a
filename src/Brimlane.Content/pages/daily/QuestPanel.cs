using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>The day's quests as four cards beside the bike, and the toast that announces a completed one.</summary>
static class QuestPanel
{
    const float Width = 416;
    const float Height = 80;
    const float RewardX = 66;
    const float ButtonX = 156;
    const int ToastGroup = 1;

    public static Node Build() => Page("questpanel",
        Column("quest_quests", 8, Enumerable.Range(0, QuestState.SlotCount)
                .Select(slot => Quest(slot).SlidesIn(-48, 0, delay: slot * 0.03f)))
            .Pinned(Side.Left, Width / 2 + 16, 4));

    public static Node Toast() => Page("questtippanel",
        Group("quest",
                Chip("quest", Palette.Ink, 272, 56,
                        Skin("rim", "frame", 276, 60).Slanted().Tinted(Palette.Green),
                        Icon("icon", "quest_quest", 40).At(-98, 0),
                        Heading("title", "QUEST COMPLETE", 13, 192).Left().Tinted(Palette.Green).At(-70, 13),
                        Heading("quest_name", "", 22, 192).Left().At(-72, -8))
                    .SlidesIn(0, 32, ToastGroup))
            .Pinned(Side.Top, 0, -120)
            .Flashes(ToastGroup, seconds: 3, (0, 1), (0.9f, 1), (1, 0)));

    static Node Quest(int slot) => Skin($"quest{slot}", "card", Width, Height,
            Icon("quest_icon1", "quest_quest", 48).At(-172, 0),
            Group("quest_mission1",
                    Heading("quest_mission1_txt", "", 20, 168).Left().At(0, 14),
                    Caption("quest_detail1", "", 14, 172).Left().At(0, -12))
                .At(-140, 0),
            Group("quest_bonus1",
                    Icon("quest_icon_pic1_bg", "ring", 48).With(Treasure.Picture("quest_icon_pic1", "icon_buck1", 48))
                        .At(0, 10),
                    Heading("quest_cashnum1", "", 17, 64).At(0, -25))
                .At(RewardX, 0),
            SkinButton("quest_get_button", "yellow", 80, 40, Heading("quest_getnum1", "CLAIM", 18, 64).At(0, 1))
                .At(ButtonX, 0),
            Icon("quest_bonus_tip", "disc", 36).Tinted(Palette.Green)
                .With(Icon("tick", "icon_check", 22).Tinted(Palette.Ink)).At(RewardX, 0).Hidden(),
            Heading("quest_button_tip", "CLAIMED", 18, 80).Tinted(Palette.Green).At(ButtonX - 4, 0).Hidden())
        .Touchable();
}
