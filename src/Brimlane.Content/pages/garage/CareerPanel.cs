/*
 * Lays the maps side by side by shifting each one a whole width per page number, so moving the
 * inner "career" group brings another map into view. The dots and arrows belong to the outer group
 * of the same name and stay in place. Tiles are anchored at relative offsets from CareerMap, so
 * they keep to the road when the window changes size.
 */
using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>The career: a strip of maps, each as wide as the window, with a tile at every stop of the road.</summary>
static class CareerPanel
{
    const float TileWidth = 108;
    const float TileHeight = 68;

    /// <summary>
    /// Feeds both the maps and the dots, so their numbers always agree.
    /// </summary>
    static IEnumerable<int> Pages => Enumerable.Range(0, CareerPage.PAGE_MAX);

    public static Node Build() => Page("careerpanel",
        Group("career",
                Group("career", Pages.Select(MapPage)).Pinned(Side.Centre),
                Plate("page", 128, 24, Pages.Select(Dot)).Pinned(Side.Bottom, 0, 18),
                GaragePages.Arrow("career", Key.Left).Pinned(Side.Left, 30, -24),
                GaragePages.Arrow("career", Key.Right).Pinned(Side.Right, -30, -24))
            .FadesIn());

    /// <summary>
    /// Names count from 1 though pages count from 0. Subtracting 2 centres five dots, at -44 to 44;
    /// another page count needs another middle.
    /// </summary>
    static Node Dot(int page) => Icon($"{page + 1}", "icon_tip", 16).At((page - 2) * 22, 0);

    // A page's children are its tiles and nothing else.
    static Node MapPage(int page) =>
        Picture($"career{page}", CareerMap.NameOf(page), 0, 0).Touchable()
            .Add(new Stretch { Extra = new(1, 0) })
            .Add(new Anchor { RelativeOffset = new(page, 0) })
            .With(Enumerable.Range(0, CareerPage.StagesPerPage).Select(place => Tile(page, place)));

    /// <summary>
    /// Names repeat on every map, so a tile is found by its page first and then its place. The
    /// picture overhangs the box by 12 on each side.
    /// </summary>
    static Node Tile(int page, int place) => Box($"career_{place}", TileWidth, TileHeight,
            Picture("career_bg", "career", TileWidth + 24, TileHeight + 24),
            Heading("career_txt", "", 21, 74).At(-4, 13),
            Icon("career_tianqi_bg", "icon_sun", 30).At(50, 28),
            Star(1),
            Star(2),
            Star(3))
        .Add(new Anchor { RelativeOffset = CareerMap.Stop(page, place) })
        .ClickedBy(Key.Enter);

    /// <summary>
    /// Stars 1, 2 and 3 stand at x = -28, -3 and 22.
    /// </summary>
    static Node Star(int number) => Icon($"career_star_bg{number}", "icon_stargrey", 24).At((number - 2) * 25 - 3, -14);
}
