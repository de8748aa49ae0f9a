/*
 * Paints a cracked pane from a seed. Paint picks the point of impact and works out all the rays
 * first, because each shard needs the points of the next ray as well. It then walks each ray
 * outwards, drawing cracks, splinters and shards that grow thinner and rarer with distance. One
 * random source feeds every choice in turn, so adding or moving a draw changes the whole picture
 * for a given seed.
 */
using SkiaSharp;

namespace Brimlane.Content;

/// <summary>Paints a pane struck at one point: rays, the rings between them, and shards that catch the light.</summary>
static class CrackedGlass
{
    const int Width = 1600;
    const int Height = 900;
    const int Rays = 21;
    const int Rings = 9;

    public static Texture Picture(int seed) =>
        new(Width, Height, canvas => Paint(canvas, new RandomSource(seed + 11))) { HasMipmaps = false };

    static void Paint(SKCanvas canvas, RandomSource random)
    {
        var impact = new Vector2(Width * random.Range(0.36f, 0.64f), Height * random.Range(0.36f, 0.56f));
        // Rays are about 17 degrees apart, and each may stray by up to 6 degrees from its even
        // place.
        float Bearing(int ray) => 360f * (ray + random.Range(-0.35f, 0.35f)) / Rays;
        Vector2[][] rays = [.. Enumerable.Range(0, Rays).Select(ray => Ray(impact, Bearing(ray), random))];
        canvas.Glow(Colour.White.WithAlpha(0.55f), impact.X, impact.Y, 90, 90);
        for (var ray = 0; ray < Rays; ray++)
        {
            // The last ray, 20, wraps round to ray 0 and closes the circle.
            Vector2[] own = rays[ray], next = rays[(ray + 1) % Rays];
            // A ray has points 0 to 8 and the loop reads ring + 1, so reach must not exceed 8.
            var reach = random.Range(Rings - 3, Rings);
            for (var ring = 0; ring < reach; ring++)
            {
                var nearness = 1 - ring / (float)Rings;
                Crack(canvas, own[ring], own[ring + 1], 0.5f + 3.4f * nearness);
                if (ring > 1 && random.Value < 0.6f)
                {
                    var run = (own[ring + 1] - own[ring]) * random.Range(0.5f, 1.1f);
                    var aside = new Vector2(-run.Y, run.X) * random.Range(-0.6f, 0.6f);
                    Crack(canvas, own[ring], own[ring] + run + aside, 1.6f * nearness);
                }

                // Certain for rings 0 and 1, a chance of 0.79 at ring 2 and 0.1 at ring 5, and
                // impossible from ring 6 on.
                if (random.Value < 1.25f - 0.23f * ring)
                {
                    var glint = Colour.Hex(0xDDEEFF, random.Range(0, 0.55f) * nearness);
                    canvas.Shape(glint, own[ring], own[ring + 1], next[ring + 1], next[ring]);
                    Crack(canvas, own[ring + 1], next[ring + 1], 0.6f + 1.6f * nearness);
                }
            }
        }
    }

    /// <summary>
    /// Distance grows from about 4 at the first point to 700 or more at the last. The random part
    /// stays below 1, so each point lies farther out than the one before.
    /// </summary>
    static Vector2[] Ray(Vector2 impact, float degrees, RandomSource random) =>
    [
        .. Enumerable.Range(0, Rings).Select(ring =>
            impact + Spline.Direction(degrees + random.Range(-3f, 3))
            * (4 + 15 * MathF.Pow(ring + random.Range(0f, 0.8f), 1.85f))),
    ];

    /// <summary>
    /// The dark line goes first, a little down and to the right, so that the white one lies over
    /// its own shadow.
    /// </summary>
    static void Crack(SKCanvas canvas, Vector2 from, Vector2 to, float width)
    {
        canvas.Line(Colour.Black.WithAlpha(0.35f), from + new Vector2(1.5f), to + new Vector2(1.5f), width);
        canvas.Line(Colour.White.WithAlpha(0.9f), from, to, width);
    }
}
