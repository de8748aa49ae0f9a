/*
 * Paints the texture of one Daylight: an air gradient, then cloud banks when wet or lights and
 * single clouds when dry, and the backdrop over all of it. UvOf maps a direction to a point of
 * that picture, so it and Paint must keep to the same bounds. The random shapes here draw on one
 * seeded source handed down the calls, which makes the order of drawing part of the result.
 */
using SkiaSharp;

namespace Brimlane.Content;

/// <summary>
/// Paints the sky with its clouds and backdrop. A point of the picture is the x and y of a unit direction, so the
/// half behind the rider mirrors the half ahead. Painting is in hundredths of those, y down from the horizon.
/// </summary>
static class SkyPicture
{
    public const float HalfWidth = 100;

    // scenery.glsl looks the sky up by the same two figures.
    const float Above = 72;
    const float Below = 8;
    const float PixelsPerUnit = 12.8f;
    /// <summary>
    /// 200 units at 12.8 pixels give 2560, and the 80 units of height give 1024.
    /// </summary>
    const int Width = (int)(2 * HalfWidth * PixelsPerUnit);
    const int Height = (int)((Above + Below) * PixelsPerUnit);

    static readonly (float X, float Y, float Size)[] Clouds =
    [
        (-74, -13, 7), (-52, -29, 10), (-33, -13.5f, 5.5f), (-17, -22, 7.5f), (-6, -11.5f, 3.4f), (9, -33, 9),
        (15, -14, 4.6f), (36, -20, 8), (47, -11, 4), (63, -31, 9), (76, -14, 6), (-28, -46, 11), (38, -50, 12),
    ];

    public static Texture Of(Daylight light) =>
        new(Width, Height, canvas => Paint(canvas, light)) { HasMipmaps = false };

    /// <summary>
    /// The horizon, Y = 0, lands at 72 / 80 = 0.9 of the height. Y = 0.72 gives 0 and Y = -0.08
    /// gives 1; steeper directions fall outside that range.
    /// </summary>
    public static Vector2 UvOf(Vector3 direction) =>
        new(0.5f + direction.X / 2, (Above - direction.Y * HalfWidth) / (Above + Below));

    static void Paint(SKCanvas canvas, Daylight light)
    {
        canvas.Scale(PixelsPerUnit);
        // Comes after the scale so that it counts in units: the origin lands 1280 pixels across
        // and 921.6 down.
        canvas.Translate(HalfWidth, Above);
        var high = Colour.Lerp(light.MidSky, light.Zenith, 0.62f);
        using var air = Brush.Fade(-2, -50, light.Horizon, light.MidSky, high, light.Zenith);
        canvas.DrawPaint(air);

        // The fixed seed repeats the same sky on every run. Stars take their numbers before the
        // clouds do, so changing the star count also reshapes the clouds of the night.
        var random = new RandomSource(7);
        if (light.IsWet)
        {
            Overcast(canvas, light, random);
        }
        else
        {
            Lights(canvas, light, random);
            // In the dark only indices 0, 3, 6, 9 and 12 pass, so the order of the table decides
            // which five of the thirteen clouds remain.
            foreach (var (x, y, size) in Clouds.Where((_, index) => !light.IsDark || index % 3 == 0))
            {
                Cloud(canvas, light, random, new(x, y), size);
            }
        }

        Backdrop.Paint(canvas, light);
    }

    static void Lights(SKCanvas canvas, Daylight light, RandomSource random)
    {
        if (light.IsDark)
        {
            for (var star = 0; star < 1100; star++)
            {
                // The fourth power keeps most stars small and faint: a draw of 0.5 becomes 0.0625,
                // which gives a radius of about 0.066 out of a possible 0.15.
                float height = random.Range(5, Above - 2), size = MathF.Pow(random.Value, 4);
                var colour = Colour.Hex(0xDFE8FF, (0.35f + 0.65f * size) * Noise.Ramp(3, 22, height));
                canvas.Disc(colour, random.Range(-90f, 90), -height, 0.06f + 0.09f * size);
            }

            canvas.Glow(Colour.Hex(0x7F9CF0, 0.4f), 22, -25, 17, 17);
            canvas.Disc(Colour.Hex(0xF3F4E6), 22, -25, 2.6f);
            canvas.Disc(Colour.Hex(0xD5DAD8), 21.2f, -25.8f, 0.7f);
            canvas.Disc(Colour.Hex(0xD5DAD8), 22.9f, -24.2f, 0.5f);
            canvas.Disc(Colour.Hex(0xDFE3DC), 21.4f, -23.9f, 0.3f);
        }
        else if (light.Shadows.X > 0)
        {
            canvas.Glow(Colour.Hex(0xFFB060, 0.75f), -24, -5, 80, 26);
            canvas.Glow(Colour.Hex(0xFFE9A8, 0.9f), -24, -13, 20, 19);
            canvas.Glow(Colour.Hex(0xFFFBE8), -24, -13, 7, 7);
            canvas.Disc(Colour.Hex(0xFFFFF6), -24, -13, 2.7f);
        }
    }

    // A heap of puffs on a flat base: a shaded heap behind, a lit one before it.
    static void Cloud(SKCanvas canvas, Daylight light, RandomSource random, Vector2 at, float size)
    {
        const int Puffs = 11;
        canvas.Glow(light.CloudTop.WithAlpha(0.3f), at.X + size * 0.4f, at.Y, size * 2.4f, size * 0.16f);
        canvas.Save();
        // Cutting everything below at.Y makes the base flat. The clip must be undone by Restore,
        // or it would also cut the later clouds and the backdrop.
        canvas.ClipRect(new SKRect(-HalfWidth, -Above, HalfWidth, at.Y), antialias: true);
        foreach (var layer in (float[])[1, 0.68f])
        {
            var top = Colour.Lerp(light.CloudTop, light.CloudBase, layer < 1 ? 0 : 0.22f);
            using var paint = Brush.Fade(at.Y - size * 0.42f * layer, at.Y + size * 0.06f, top, light.CloudBase);
            for (var puff = 0; puff < Puffs; puff++)
            {
                // Along runs from -1 to 1 and heap from 0 at the ends to 1 at puff 5, so the
                // middle puffs are the largest and rise the highest.
                float along = 2f * puff / (Puffs - 1) - 1, heap = 1 - MathF.Abs(along);
                var radius = size * layer * (0.1f + 0.24f * heap * random.Range(0.55f, 1.2f));
                // The front heap, at 0.68, is narrower and shifted left by 0.16 of the size, so it
                // spans -0.84 to 0.52 and leaves more of the shaded heap showing on the right.
                var x = at.X + size * (along * layer - (1 - layer) * 0.5f);
                canvas.DrawOval(x, at.Y - radius * heap * random.Range(0.2f, 1), radius * 1.45f, radius, paint);
            }
        }

        canvas.Restore();
    }

    static void Overcast(SKCanvas canvas, Daylight light, RandomSource random)
    {
        for (var bank = 0; bank < 130; bank++)
        {
            // Banks grow with height: 7 to 9.8 units wide at height 8, but 18.75 to 38 at height
            // 55.
            float height = random.Range(8f, 55), size = 5 + height * random.Range(0.25f, 0.6f);
            var x = random.Range(-HalfWidth, HalfWidth);
            canvas.Glow(light.CloudTop.WithAlpha(0.3f), x - 1, -height - size * 0.13f, size, size * 0.24f);
            canvas.Glow(light.CloudBase.WithAlpha(0.15f + height / 90), x, -height, size, size * 0.2f);
        }
    }
}
