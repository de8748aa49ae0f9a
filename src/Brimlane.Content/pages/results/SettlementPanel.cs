/*
 * Builds the page that follows a race, in three layers: the banners, the card with its figures,
 * and the row of buttons. Labels that depend on the race start empty. Each animated piece carries
 * a number from Groups, and pieces with the same number belong to one step: the reward, the button
 * that doubles it and the row of buttons share Groups.Reward.
 */
using static Brimlane.Content.Kit;
using static SettlementPage;

namespace Brimlane.Content;

/// <summary>The result of a race: a banner, then stars over a card of figures, the reward, and the ways on.</summary>
static class SettlementPanel
{
    /// <summary>
    /// TutorialPanel places its upgrade hint by this too, so the pointer follows the button
    /// sideways. The heights are not shared: the button row is at -196 and the hint at -136, so
    /// moving one means moving the other.
    /// </summary>
    public const float UpgradeX = -172;

    const float Width = 496;
    const float LineWidth = 448;
    /// <summary>
    /// Texts stop 20 short of the band's ends, so they run from -204 to 204.
    /// </summary>
    const float LineEnd = LineWidth / 2 - 20;
    /// <summary>
    /// The reward and the button that doubles it lie on one line, so both use this.
    /// </summary>
    const float RewardY = -84;

    public static Node Build() => Page("jiesuanpanel",
        Backdrop(),
        Group("jiesuan_result",
                Banner("jiesuan_complete", "COMPLETE!", "Well ridden.", Palette.Yellow).At(0, 16),
                Banner("jiesuan_failed", "FAILED", "The clock won this one.", Palette.Red).At(0, 64))
            .Tween(Node.Scaling(1.8f, 1), Groups.Banner, 0.35f, ease: UITweener.Ease.OutBack)
            .Flashes(Groups.Banner, 1.4f, (0, 0), (0.1f, 1), (1, 1)),
        Group("jiesuan_reward",
            Sheet(),
            ScoreLine("jiesuan_time", "icon_clock", 0),
            ScoreLine("jiesuan_speed", "icon_speed", 1),
            ScoreLine("jiesuan_overtake", "icon_overtake", 2),
            Group("stars", Enumerable.Range(0, 3).Select(EarnedStar)),
            Total(),
            Record(),
            Reward(),
            DoubleReward()),
        Group("jiesuan_down_page",
                PlainButton("jiesuan_upgrade_button", "UPGRADE", "icon_wrench", 156).At(UpgradeX, 0),
                PlainButton("jiesuan_replay_button", "REPLAY", "icon_replay", 156).At(-8, 0),
                MainButton("jiesuan_next_button", "NEXT", "icon_play", 168).ClickedByEnter().At(162, 0))
            .At(0, -196).SlidesIn(0, -32, Groups.Reward));

    /// <summary>
    /// Both banners have the same child names, so a child has to be looked up from its own banner.
    /// </summary>
    static Node Banner(string name, string word, string remark, Colour colour) => Group(name,
        Glow(colour, 420, 0.3f),
        Picture("ground", "fade_ends", 760, 120).Tinted(Palette.Ink, 0.95f),
        Picture("chequers_left", "chequers", 128, 32).Tinted(Palette.Paper, 0.5f).At(-236, 12),
        Picture("chequers_right", "chequers", 128, 32).Tinted(Palette.Paper, 0.5f).FlippedX().At(236, 12),
        Picture("top_rule", "fade_ends", 760, 3).Tinted(colour).At(0, 60),
        Picture("bottom_rule", "fade_ends", 760, 3).Tinted(colour).At(0, -60),
        Heading("word", word, 68, 440).Tinted(colour).At(-4, 12),
        Caption("remark", remark, 16, 440).At(0, -36));

    static Node Sheet() => Group("sheet",
            Card("card", Width, 264).At(0, 8),
            Picture("chequers_left", "chequers", 112, 28).Tinted(Palette.Paper, 0.14f).At(-184, 122),
            Picture("chequers_right", "chequers", 112, 28).Tinted(Palette.Paper, 0.14f).FlippedX().At(184, 122),
            Group("sockets", Enumerable.Range(0, 3).Select(index => Star(index, "icon_stargrey"))))
        .PopsIn(Groups.ScoreLines);

    /// <summary>
    /// Empty sockets and earned stars both get their place here, so an earned star covers its
    /// socket exactly. Index 0 stands at -76 and leans by 14, index 1 is larger, higher and
    /// upright, and index 2 mirrors the first.
    /// </summary>
    static Node Star(int index, string sprite) => Icon($"star{index + 1}", sprite, index == 1 ? 80 : 64)
        .At(76 * (index - 1), index == 1 ? 148 : 138).Turned(14 * (1 - index));

    // Each lands with its chime.
    static Node EarnedStar(int index) =>
        Star(index, "icon_starb2").Lands(Groups.FirstStar + index, index * StarSeconds);

    static Node ScoreLine(string name, string icon, int index) => Group(name,
            Band(LineWidth, 32),
            Icon("icon", icon, 20).Tinted(Palette.Mist).At(4 - LineEnd, 0),
            Heading("jiesuan_score_txt", "", 18).Left().At(24 - LineEnd, 0),
            Heading("jiesuan_score_num", "", 22, 140).Right().At(LineEnd, 0)
                .Counts(Groups.ScoreLines, 0.4f, 0.15f * (index + 1)))
        .At(0, 80 - 36 * index).SlidesIn(-24, 0, Groups.ScoreLines, 0.15f * (index + 1));

    static Node Total() => Group("jiesuan_score",
            Heading("title", "TOTAL SCORE", 24, 140).Left().At(-LineEnd - 8, 0),
            Heading("jiesuan_score_num", "", 36, 150).Right().Tinted(Palette.Yellow).At(LineEnd, 0)
                .Counts(Groups.Total))
        .At(0, -34).FadesIn(Groups.Total);

    /// <summary>
    /// Sits in the gap of the total's line: the title ends at -72 and the number begins at 54,
    /// while this covers -66 to 50 before it is turned.
    /// </summary>
    static Node Record() => Skin("jiesuan_record", "red", 116, 28, Heading("text", "NEW RECORD", 16, 100).At(-1, 1))
        .Slanted().At(-8, -34).Turned(4).Lands(Groups.Record);

    static Node Reward() => Chip("jiesuan_reward_cash", Palette.Night, LineWidth, ButtonHeight,
            Heading("title", "REWARD", 20, 80).Left().At(-LineEnd, 0),
            Icon("jiesuan_cash_pic", "icon_cash", 36).At(-100, 0),
            Heading("jiesuan_cash_num", "", 30, 96).Left().At(-76, 0).Counts(Groups.Reward))
        .At(0, RewardY).PopsIn(Groups.Reward);

    /// <summary>
    /// The outer box takes the press, so the collider of the button inside is switched off. Its
    /// right edge meets the end of the reward chip at 224.
    /// </summary>
    static Node DoubleReward() => Box("jiesuan_double", 188, ButtonHeight,
            Group("jiesuan_double",
                PriceButton("face", "DOUBLE", Icon("currency", "icon_gold"),
                        Heading("price", $"{DOUBLE_COIN}", 22), "green", 188)
                    .Set<BoxCollider>(own => own.Enabled = false)))
        .Touchable().Dims().At(LineWidth / 2 - 94, RewardY).PopsIn(Groups.Reward);
}
