/*
 * Lays out a wooded road with high ground on both sides and a ground colour that darkens away from
 * the road. Build places the trees, rocks and cabin through the shared site, with larger pines
 * further out. LogPile then stacks its logs in a local frame.
 */
namespace Brimlane.Content;

/// <summary>A bend between steep banks of pines, past a log cabin.</summary>
sealed class PineForest : Place
{
    public override float Height(float x, float z) =>
        20 * Mound(x, z, new(-80, 100), new(72, 104)) + 24 * Mound(x, z, new(88, 100), new(80, 104));

    public override Colour Ground(float x, float z) =>
        Colour.Lerp(Colour.Hex(0x5B9140), Colour.Hex(0x2F6238), Noise.Ramp(8, 26, MathF.Abs(x)));

    public override void Build(Site site)
    {
        site.StreetLamps();
        site.Scatter(Flora.Pines, 20, -11, -17, size: 1.1f);
        site.Scatter(Flora.Pines, 16, 17, 23, size: 1.25f);
        site.ScatterBothSides(Flora.Pines, 22, 22, 42, size: 1.3f);
        site.ScatterBothSides(Flora.Pines, 18, 42, 95, size: 1.5f);
        site.ScatterBothSides(Flora.Boulders, 8, 9, 14);
        site.ScatterBothSides(Flora.Bushes, 9, 9, 14);
        // The gap between 73 and 136 leaves room for the log pile at 92 and the cabin at 114.
        foreach (var z in (float[])[8, 27, 41, 56, 73, 136, 151, 166, 190])
        {
            site.Plant(Flora.Pines, 11.5f, z);
        }

        using (site.On(13.5f, 114, scale: 0.85f))
        {
            site.Props.House(Finish.Matte(0x9A6238), Finish.Matte(0x4A4F58), storeys: 1);
        }

        LogPile(site, 11.5f, 92);
    }

    static void LogPile(Site site, float x, float z)
    {
        using (site.On(x, z))
        {
            for (var layer = 0; layer < 3; layer++)
            {
                for (var log = 0; log < 4 - layer; log++)
                {
                    // layer / 2f must stay a float division: it shifts each layer by half a log,
                    // so the rows start at x -1.2, -0.8 and -0.4, at heights 0.4, 1.1 and 1.8.
                    var end = new Vector3(0.8f * (log + layer / 2f) - 1.2f, 0.4f + 0.7f * layer, -3);
                    site.Props.Rod(Finishes.Timber, end, end + new Vector3(0, 0, 6), 0.42f, sides: 6);
                    site.Props.Rod(Finish.Matte(0xE8C48A), end - new Vector3(0, 0, 0.1f), end, 0.34f, sides: 6);
                }
            }
        }
    }
}
