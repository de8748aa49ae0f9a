/*
 * Picks spots for a page's props by trying random circles and keeping those that overlap no
 * earlier one. KeptClear seeds the list of taken spots with the road and the stops. Sow adds to
 * that same list on both passes, so landmarks get the open ground and scatter fills the gaps.
 */
using SkiaSharp;
using static Brimlane.Content.MapProps;
using Prop = System.Action<Brimlane.Content.MapPen>;

namespace Brimlane.Content;

static partial class CareerMap
{
    // Landmarks first, then small things, each where it keeps clear of the road, the tiles and what stands already.
    static List<(Prop Prop, Vector2 Place, float Scale)> Scenery(
        int page, string road, Vector2 size, RandomSource random)
    {
        var region = Regions[page];
        var taken = KeptClear(page, road, size);
        var scenery = new List<(Prop, Vector2, float)>();
        Sow(region.Landmarks, 27, tries: (int)size.X / 5);
        Sow(region.Scatter, 11, tries: (int)size.X);
        return scenery;

        void Sow(Prop[] props, float radius, int tries)
        {
            for (var attempt = 0; attempt < tries; attempt++)
            {
                var scale = random.Range(0.85f, 1.2f);
                var reach = radius * scale;
                var middle = new Vector2(random.Range(20 + reach, size.X - 20 - reach), random.Range(50, size.Y));
                // Where there is sea, a middle above y 100 counts as at sea, and one between 72
                // and 100 is dropped, so no prop is centred near the waterline at 86.
                var atSea = region.HasSea && middle.Y < SeaLevel + 14;
                var onShore = atSea && middle.Y > SeaLevel - 14;
                if (!onShore && taken.TrueForAll(spot => Vector2.Distance(spot.Place, middle) > spot.Reach + reach))
                {
                    taken.Add((middle, reach));
                    // The arrays are compared by reference: at sea the landmark pass gives boats,
                    // the scatter pass waves.
                    var prop = !atSea ? props[random.Range(0, props.Length)] : props == region.Scatter ? Wave : Boat;
                    // Props rise from their foot, so the foot goes half a reach below the circle's
                    // middle.
                    scenery.Add((prop, middle + new Vector2(0, reach / 2), scale));
                }
            }
        }
    }

    static List<(Vector2 Place, float Reach)> KeptClear(int page, string road, Vector2 size)
    {
        using var path = SKPath.ParseSvgPathData(road);
        using var measure = new SKPathMeasure(path);
        // Points 8 apart with a reach of 14 overlap into a band. The query is lazy, so it must run
        // before measure is disposed.
        var alongRoad = Enumerable.Range(0, (int)measure.Length / 8).Select(step => measure.GetPosition(step * 8));
        return
        [
            .. alongRoad.Select(point => (new Vector2(point.X, point.Y), 14f)),
            .. StopsOnCanvas(page, size).Select(stop => (stop, 40f)),
        ];
    }
}
