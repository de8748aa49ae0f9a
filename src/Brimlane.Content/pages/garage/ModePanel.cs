/*
 * Sets four posters in a row and the quest button below them. Tile makes the common part, and
 * SideTile adds a lock and a new mark for the three side modes. Career has neither, and takes a
 * yellow rim and the Enter key instead. A tile's index picks its poster, its place in the row and
 * its delay, so reordering the tiles means changing all three together.
 */
using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>The four modes as a row of leaning posters, over the way to the quests.</summary>
static class ModePanel
{
    const float TilePitch = 190;
    const float TileY = 16;

    /// <summary>
    /// Lifts a title above the veil that SideTile lays over the poster, so a locked mode can still
    /// be read.
    /// </summary>
    const int OverVeil = 1;

    // A poster's foot lies this far to the left of its middle.
    const float FootX = -11;

    public static Node Build() => Page("modepanel",
        Backdrop(0.85f),
        Group("mode_mode",
                Tile(0, "career", "CAREER", "45 stages, five regions")
                    .ClickedBy(Key.Enter)
                    .With(Picture("rim", ModeScenes.Rim, ModeScenes.Width, ModeScenes.Height).Tinted(Palette.Yellow))
                    .With(KeyCap("ENTER", 16).At(40, -143)),
                SideTile(1, "police", "POLICE CHASE", "Dodge the patrol cars"),
                SideTile(2, "endless", "ENDLESS", "Ride until you crash"),
                SideTile(3, "time", "TIME TRAIL", "Two minutes to score"),
                TextButton("mode_quest", "white", "DAILY QUESTS", "icon_quests", 216)
                    .With(GaragePages.NewMark("mode_quest_new").At(88, 24).Pulses())
                    .At(250, -176).SlidesIn(0, -40, delay: 0.08f))
            .At(0, -20).Add(new ShrinkToFit { Width = 840 }));

    /// <summary>
    /// Centring on 1.5 puts indices 0 to 3 at x = -285, -95, 95 and 285. The remark is set 3
    /// further left than the title because it stands lower on the leaning poster.
    /// </summary>
    static Node Tile(int index, string word, string title, string remark) =>
        Picture($"mode_{word}", ModeScenes.NameOf(index), ModeScenes.Width, ModeScenes.Height).Swells()
            .With(
                Heading("title", title, 28, 160).At(FootX, -98).Set<Label>(label => label.Depth = OverVeil),
                Caption("remark", remark, 13, 160).Tinted(Palette.Paper, 0.8f).At(FootX - 3, -123))
            .At((index - 1.5f) * TilePitch, TileY).SlidesIn(70, 0, delay: 0.03f * index);

    /// <summary>
    /// The veil is the same poster tinted dark, so it keeps the slanted outline that a plain
    /// rectangle would overrun. Veil, padlock and tag form one group and can be hidden together;
    /// the new mark stays outside it, to be shown on its own.
    /// </summary>
    static Node SideTile(int index, string word, string title, string remark) => Tile(index, word, title, remark).With(
        Group($"mode_{word}_lock",
            Picture("veil", ModeScenes.NameOf(index), ModeScenes.Width, ModeScenes.Height).Tinted(Palette.Night, 0.5f),
            Icon("disc", "disc", 72).Tinted(Palette.Ink, 0.9f).At(3, 34),
            Icon("padlock", "icon_lock", 40).At(3, 35),
            Chip("tag", Palette.Ink, 124, 30).At(-2, -24),
            Heading($"mode_{word}_lock_txt", "", 20, 108).Tinted(Palette.Yellow).At(-2, -24)),
        Picture($"mode_{word}_new", "iconnew", 56, 28).At(68, 126).Pulses());
}
