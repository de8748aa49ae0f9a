/*
 * Paints one map page per region, on a canvas 480 units high and as wide as the window's shape
 * asks. Stop gives a stage's place as shares of the window, StopsOnCanvas turns those into canvas
 * units, and Road threads a curve through them. Paint then works from back to front: land and
 * water, road, scenery, name plate. The same stops and road string also tell Scenery what to keep
 * clear, so road and props can't drift apart.
 */
using SkiaSharp;
using static System.FormattableString;
using static Brimlane.Content.MapProps;
using Prop = System.Action<Brimlane.Content.MapPen>;

namespace Brimlane.Content;

/// <summary>
/// The career's five regions, parted by rivers and joined by one winding road. A region is painted for the shape of
/// the window, so a wider one shows more country and nothing is stretched.
/// </summary>
static partial class CareerMap
{
    const float Side = 480;
    const int StopsPerRow = 3;

    // Shares of the window from its middle, y pointing up.
    const float ColumnPitch = 0.255f;
    /// <summary>
    /// The sway in Stop comes on top of this pitch, and only in the middle column.
    /// </summary>
    const float RowPitch = 0.25f;
    const float MiddleRow = -0.05f;
    const float BendReach = 0.17f;

    const int Water = 0x2F9FD8;
    /// <summary>
    /// In canvas units down from the top edge. PaintLand draws the waterline here and Scenery sorts
    /// props into land and sea by it, so both move together.
    /// </summary>
    const float SeaLevel = 86;

    /// <summary>
    /// The index is the page number. Repeats in a list are weights: three Trees and one Rock make a
    /// tree three times as likely.
    /// </summary>
    static readonly Region[] Regions =
    [
        new("GREEN VALLEY", 0x86C653, 0x9BD45F, [Field, Field, House, House, Pond], [Tree, Tree, Tree, Rock]),
        new("PINE RIDGE", 0x4C9A5C, 0x5FAC66, [Mountain, Mountain, Mountain, Pond], [Pine, Pine, Pine, Pine, Rock]),
        new("SALT COAST", 0xF0DCA0, 0xBFD97E, [House, Palm, Parasol], [Palm, Palm, Parasol, Rock], HasSea: true),
        new("RED CANYON", 0xE09A56, 0xEBB06C, [Mesa], [Cactus, Rock, Rock]),
        new("NEON CITY", 0x252C54, 0x2E3766, [Tower, Tower, Block], [Block, Tower, Lamp, Lamp]),
    ];

    sealed record Region(string Name, int Ground, int Patch, Prop[] Landmarks, Prop[] Scatter, bool HasSea = false);

    public static string NameOf(int page) => $"career_map{page}";

    public static void Register(Atlas atlas)
    {
        foreach (var page in Enumerable.Range(0, Regions.Length))
        {
            atlas.AddPainted(NameOf(page), Side, Side, canvas => Paint(canvas, page));
        }
    }

    /// <summary>Where a stage lies on its page. The road snakes down even pages and up odd ones.</summary>
    public static Vector2 Stop(int page, int place)
    {
        var (row, step) = Math.DivRem(place, StopsPerRow);
        // The middle row runs right to left. Place 3 gives row 1, step 0 and so column 1, right
        // under place 2, which lets the road turn back without crossing the page.
        var column = row == 1 ? 1 - step : step - 1;
        var sway = column == 0 ? 0.022f : 0;
        return new(column * ColumnPitch, MiddleRow + (page % 2 == 0 ? 1 - row : row - 1) * RowPitch + sway);
    }

    static void Paint(SKCanvas canvas, int page)
    {
        // The matrix tells how far the square is stretched. If ScaleX is 1.6 times ScaleY, x is
        // scaled back by 1.6 and the page becomes 768 by 480 units, so circles stay round.
        var aspect = canvas.TotalMatrix.ScaleX / canvas.TotalMatrix.ScaleY;
        canvas.Scale(1 / aspect, 1);
        var size = new Vector2(Side * aspect, Side);
        // Land and scenery draw from this one source in turn, so an extra draw in PaintLand also
        // shifts the props.
        var random = new RandomSource(page + 1);
        var road = Road(page, size);
        using var pen = new MapPen(canvas);
        PaintLand(pen, Regions[page], size, random);
        // Four strokes of one path, widest first: shadow, pale kerb, asphalt, centre line. The 26
        // under the 22 leaves a kerb 2 wide on each side.
        pen.Stroke(0, 32, road, 0.14f);
        pen.Stroke(0xE9E4D4, 26, road);
        pen.Stroke(0x454B5C, 22, road);
        pen.Stroke(0xFFD54A, 2, road, dashes: [9, 8]);
        // Sorted by foot, so a prop lower on the page is painted over those behind it.
        foreach (var (prop, place, scale) in Scenery(page, road, size, random).OrderBy(item => item.Place.Y))
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(place.X, place.Y);
            canvas.Scale(scale);
            prop(pen);
        }

        pen.Fill(0x14171F, "M44 449H190L185 475H39Z", 0.85f);
        pen.Write(0xFFC21A, $"{page + 1}", 18, 53, 468.5f);
        pen.Write(0xF2F4F8, Regions[page].Name, 18, 70, 468.5f);
    }

    /// <summary>
    /// Flips y, since shares point up and the canvas points down: a share of (-0.255, 0.2) lands at
    /// 0.245 of the width and 0.3 of the height.
    /// </summary>
    static Vector2[] StopsOnCanvas(int page, Vector2 size) =>
    [
        .. Enumerable.Range(0, CareerPage.StagesPerPage)
            .Select(place => Stop(page, place))
            .Select(share => new Vector2(0.5f + share.X, 0.5f - share.Y) * size),
    ];

    static string Road(int page, Vector2 size)
    {
        var stops = StopsOnCanvas(page, size);
        // The first page's road begins at its first stop. Later ones enter from 20 units outside,
        // which hides the round cap.
        var road = Invariant($"M{(page == 0 ? stops[0].X : -20)} {stops[0].Y}H{stops[0].X}");
        foreach (var (from, to) in stops.Zip(stops[1..]))
        {
            // Exact equality works because stops in one column get their x from the same sum.
            var isBend = from.X == to.X;
            // Both control points share this x and keep their own stop's y, so the road passes
            // each stop level. A bend at 0.755 of the width pulls to 0.925, away from the middle.
            var pull = isBend ? from.X + MathF.Sign(from.X - size.X / 2) * BendReach * size.X : (from.X + to.X) / 2;
            road += Invariant($"C{pull} {from.Y} {pull} {to.Y} {to.X} {to.Y}");
        }

        return page == Regions.Length - 1 ? road : road + Invariant($"H{size.X + 20}");
    }

    static void PaintLand(MapPen pen, Region region, Vector2 size, RandomSource random)
    {
        // With radii twice the page's size, this oval covers the far corner too.
        pen.Oval(region.Ground, 0, 0, 2 * size.X, 2 * size.Y);
        for (var patch = 0; patch < size.X / 20; patch++)
        {
            var radius = random.Range(30f, 80f);
            pen.Oval(region.Patch, random.Value * size.X, random.Value * size.Y, radius, radius * 0.4f, 0.6f);
        }

        // Seven arcs of 80 run from y -20 to 540. Each t mirrors the arc before, so the bank sways
        // from side to side.
        string Shore(float x) => Invariant($"M{x}-20q14 40 0 80t0 80t0 80t0 80t0 80t0 80t0 80");
        var shores = Shore(0) + Shore(size.X);
        // The first arc ends at x 60; at a width of 480, six more bring the waterline to 540.
        var bays = string.Concat(Enumerable.Repeat("t80 0", (int)size.X / 80));
        var sea = Invariant($"M-20 0V{SeaLevel}q40 18 80 0{bays}V0Z");
        foreach (var (rgb, width, alpha) in new[] { (0xFFFFFF, 42f, 0.45f), (0x5CC4EC, 34f, 1f), (Water, 20f, 1f) })
        {
            pen.Stroke(rgb, width, shores, alpha);
            if (region.HasSea)
            {
                pen.Stroke(rgb, width - 18, sea, alpha);
                // Filling in each pass hides the inner half of the sea's rim and the river's rim
                // where it runs into the sea.
                pen.Fill(Water, sea);
            }
        }
    }
}
