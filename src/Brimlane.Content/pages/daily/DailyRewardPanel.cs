/*
 * Lays out seven reward tiles on a card, with blank day and amount labels to be filled later.
 * Build places days 1 to 6 by column and row and sets the seventh beside them; Tile makes all
 * seven from the same parts. Labels are placed from the tile's top and foot, so the tall tile
 * needs no layout of its own. The veil and tick of a claimed day start hidden.
 */
using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>The login reward: six days in two rows, the seventh twice their height, and the claim button.</summary>
static class DailyRewardPanel
{
    const float CardWidth = 624;
    const float TileSize = 136;
    /// <summary>
    /// Distance between tile centres, which leaves a gap of 8 between neighbours.
    /// </summary>
    const float Pitch = TileSize + 8;
    /// <summary>
    /// Fills the rest of the card: the third column ends at 56 + 68 = 124, and this tile, centred
    /// on 216, starts at 132, again 8 further on.
    /// </summary>
    const float LastWidth = 168;
    const int Columns = 3;
    const int Days = 7;

    /// <summary>
    /// Integer division picks the row: day index 4 gives column 1 and row 1, so x = 144 - 232 = -88
    /// and y = -0.5 * 144 = -72. The last tile is 136 + 144 = 280 high, which is two tiles and
    /// their gap.
    /// </summary>
    public static Node Build() => Page("meiridenglupanel",
        Backdrop(0.6f),
        Card("card", CardWidth, 416,
                Header("DAILY REWARD", CardWidth),
                Sentence("note", "A gift every 24 hours. Missing a day costs you nothing.", 176, size: 14)
                    .Left().Tinted(Palette.Mist).At(-296, -172))
            .At(0, -24).FadesIn(),
        Group("meiridenglu_daily_detail", Enumerable.Range(0, Days - 1).Select(day =>
                Tile(day + 1, TileSize, TileSize, 100)
                    .At(day % Columns * Pitch - 232, (0.5f - day / Columns) * Pitch)
                    .PopsIn(delay: day * 0.015f)))
            .With(Tile(Days, LastWidth, TileSize + Pitch, 160, Rays(Palette.Yellow, 164, 0.4f))
                .At(216, 0).PopsIn(delay: 0.08f))
            .At(0, -12),
        MainButton("meiridenglu_get", "CLAIM", width: 208).At(0, -192).ClickedByEnter().SlidesIn(0, -24));

    // The tween group of a tile is its day's number, and plays while that day is due.
    static Node Tile(int day, float width, float height, float pictureWidth, params Node[] behindPicture) =>
        Box($"meiridenglu_day{day}", width, height, Skin("meiridenglu_bg", "btn7", width, height))
            .With(behindPicture)
            .With(
                Glow(Palette.Paper, pictureWidth, 0.16f),
                Treasure.Picture("meiridenglu_cash_icon", "icon_buck1", pictureWidth).At(0, 5).Pulses(1.1f, day),
                Heading("meiridenglu_day", "", 18, width - 24).At(0, height / 2 - 18),
                Chip("meiridenglu_number_bg", Palette.Night.WithAlpha(0.9f), 96, 26,
                    Heading("meiridenglu_number", "", 20, 80)).At(0, 22 - height / 2),
                Group("meiridenglu_ok_bg",
                    Skin("dim", "chip", width - 2, height - 2).Tinted(Palette.Night, 0.6f),
                    Icon("disc", "disc", 52).Tinted(Palette.Green),
                    Icon("tick", "icon_check", 32).Tinted(Palette.Ink)).Hidden())
            .Touchable();
}
