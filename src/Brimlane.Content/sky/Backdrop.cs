/*
 * Paints the far scenery from back to front, since each layer covers the last: mountains, a high
 * ridge, the city, then a low ridge that hides the city's foot. Heights are negative y, with the
 * foot of the picture at 0. One random source with a fixed seed runs through the mountains and
 * then the skyline, so adding a peak also changes the towers.
 */
using SkiaSharp;

namespace Brimlane.Content;

/// <summary>The mountains, the far city and the low hills along the foot of the sky picture.</summary>
static class Backdrop
{
    const float Edge = SkyPicture.HalfWidth;

    /// <summary>
    /// Drawn in this order, so a later peak stands in front of an earlier one where they overlap.
    /// </summary>
    static readonly (float X, float Height)[] Peaks =
    [
        (-88, 9), (-69, 12), (-56, 9), (-43, 11), (-12, 9.5f), (-31, 6.5f), (-2, 6), (30, 8), (58, 13), (43, 10.5f),
        (75, 9), (92, 11),
    ];

    public static void Paint(SKCanvas canvas, Daylight light)
    {
        var random = new RandomSource(3);
        foreach (var (x, height) in Peaks)
        {
            Mountain(canvas, light, random, x, height);
        }

        Ridge(canvas, light, height: 4, strength: 0.62f, seed: 1);
        Skyline(canvas, light, random);
        Ridge(canvas, light, height: 1.7f, strength: 0.8f, seed: 5);
    }

    static void Mountain(SKCanvas canvas, Daylight light, RandomSource random, float x, float height)
    {
        const int Steps = 7;
        var summit = new Vector2(x, -height);
        // The power of 1.25 makes a flank steep at the summit and flatter at the foot. With a
        // height of 10 and a reach of 2.3, it ends about 23 units out.
        Vector2[] Slope(float reach, float roughness) =>
        [
            .. Enumerable.Range(1, Steps).Select(step => new Vector2(
                x + height * (reach * MathF.Pow(step / (float)Steps, 1.25f) + random.Range(-roughness, roughness)),
                -height * (1 - step / (float)Steps))),
        ];

        // The spine runs down the front and parts the sunny left face from the shaded right one.
        Vector2[] left = Slope(-2.3f, 0.09f), spine = Slope(0.35f, 0.16f), right = Slope(2.3f, 0.09f);
        var shade = Colour.Lerp(light.Horizon, light.Hills, 0.66f);
        var foot = Colour.Lerp(light.Horizon, light.Hills, 0.18f);
        using var shaded = Brush.Fade(-height, 0, shade, shade, foot);
        var sunny = Colour.Lerp(shade, light.CloudTop, 0.24f);
        using var lit = Brush.Fade(-height, 0, sunny, sunny, foot);
        canvas.Shape(shaded, [summit, .. left, .. right.Reverse()]);
        canvas.Shape(lit, [summit, .. left, .. spine.Reverse()]);
        // A peak of exactly 9 gets no cap, and none has one in wet weather.
        if (height > 9 && !light.IsWet)
        {
            // The notch lies higher than the points beside it, which makes the cap's lower edge
            // jagged: on a peak of 12 it is at 9.5, between points at 8.6.
            var notch = Vector2.Lerp(left[0], spine[1], 0.45f);
            canvas.Shape(light.CloudTop.WithAlpha(0.8f), summit, left[0], left[1], notch, spine[1], spine[0]);
            notch = Vector2.Lerp(right[0], spine[1], 0.45f);
            canvas.Shape(light.CloudBase.WithAlpha(0.8f), summit, right[0], right[1], notch, spine[1], spine[0]);
        }
    }

    static void Ridge(SKCanvas canvas, Daylight light, float height, float strength, int seed)
    {
        // A broad wave every 11 units carries a fine one every 1.5. The fine one takes seed + 1,
        // so callers' seeds should differ by more than 1.
        var crest = Enumerable.Range(0, 401).Select(step => new Vector2(
            step / 2f - Edge,
            -height * (0.2f + 0.72f * Noise.Smooth(step / 22f, seed) + 0.1f * Noise.Smooth(step / 3f, seed + 1))));
        var top = Colour.Lerp(light.Horizon, light.Hills, strength);
        using var paint = Brush.Fade(-height, 0.3f, top, Colour.Lerp(light.Horizon, top, 0.6f));
        canvas.Shape(paint, [.. crest, new(Edge, 10), new(-Edge, 10)]);
    }

    static void Skyline(SKCanvas canvas, Daylight light, RandomSource random)
    {
        const float Middle = 12, Spread = 11;
        if (light.IsDark)
        {
            canvas.Glow(Colour.Hex(0xC77FA0, 0.35f), Middle, -1, Spread * 2.2f, 9);
        }

        for (var tower = 0; tower < 46; tower++)
        {
            float offset = random.Range(-1f, 1), width = random.Range(0.6f, 1.3f), left = Middle + offset * Spread;
            // Towers are tallest in the middle, up to 8.64, and shrink to 1.6 at the city's edges.
            var height = 1.6f + 6.4f * MathF.Pow(1 - MathF.Abs(offset), 1.5f) * random.Range(0.3f, 1.1f);
            // Later towers stand in front and take more of the hills' colour, from 0.6 up to 0.87.
            var wall = Colour.Lerp(light.Horizon, light.Hills, 0.6f + tower * 0.006f);
            canvas.Block(wall, left, -height, width, height);
            canvas.Block(light.CloudTop.WithAlpha(0.22f), left, -height, width * 0.35f, height);
            // A mast shows only on towers above 5: at 8 it rises 1.28 over the roof. On lower ones
            // it stays within the wall.
            canvas.Block(wall, left + width / 2 - 0.05f, -height * (height > 5 ? 1.16f : 1), 0.1f, height / 4);
            for (var window = 0; light.IsDark && window < height * 4; window++)
            {
                // Windows snap to a grid. The narrowest tower still gives a column limit of 2 and
                // the lowest a row limit of 5, so neither range is empty.
                var x = left + 0.1f + 0.24f * random.Range(0, (int)(width / 0.25f));
                canvas.Block(
                    Colour.Hex(0xFFD98A, 0.75f), x, -0.3f * random.Range(1, (int)(height / 0.3f)), 0.13f, 0.12f);
            }
        }
    }
}
