/*
 * Supplies what the rain demos look up by name. Register must run before those scenes are built:
 * it registers two shaders, the streak picture, and a recipe for the particle downpour. The
 * picture is painted in code from a fixed seed, so it comes out the same each time.
 */
using SkiaSharp;

namespace Brimlane.Content;

/// <summary>The shaders and the picture of the two rain camera effects, and the downpour of particles.</summary>
sealed class RainContent
{
    const int Side = 512;
    const int StreakCount = 150;

    public static Texture Streaks { get; } = new(Side, Side, PaintStreaks) { Repeats = true };

    public static void Register()
    {
        RegisterShader(RainEffect.ShaderName, "post-rain");
        RegisterShader(WaterDropAndRainEffect.ShaderName, "post-drops");
        ResourceStore.Register(RainEffect.TexturePath, () => Streaks);
        // The key takes its last part from the effect type, so renaming that member changes the
        // path too.
        ResourceStore.RegisterTemplate($"Particles/{EffectType.RainHeavy}", Downpour);
    }

    /// <summary>
    /// The common source goes first, so that the effect's own source can use what it declares.
    /// </summary>
    static void RegisterShader(string name, string file) => Shader.Register(
        new Shader(name, Shader.ReadEmbedded<RainContent>("post-common") + Shader.ReadEmbedded<RainContent>(file)));

    static SceneObject Downpour()
    {
        var water = new Material(Shader.Transparent) { MainTexture = Texture.SoftSpot, IsTwoSided = true };
        var grey = Colour.Hex(0xEEF4FF);
        var rain = new SceneObject("RainHeavy");
        // A drop falls 16 × 0.65 = 10.4 in its life, just enough to pass the floor from its start
        // at 10. Change height, speed and lifetime together.
        rain.Child("Drops", new(0, 10, 0)).Add(Emitter(rate: 2400, new ParticleStyle
        {
            Area = new(24, 0, 24),
            Velocity = new(1.5f, -16, 0),
            Lifetime = (0.65f, 0.65f),
            Size = (0.04f, 0.06f),
            Streak = 0.07f,
            StartColour = grey,
            EndColour = grey,
        }));
        // A splash thrown up at 1.4 is back down after 2 × 1.4 / 9.8, or about 0.29 seconds, close
        // to its longest life.
        rain.Child("Splashes").Add(Emitter(rate: 1200, new ParticleStyle
        {
            Area = new(24, 0, 24),
            Velocity = new(0, 1.4f, 0),
            Spread = new(0.8f, 0.4f, 0.8f),
            Acceleration = new(0, -9.8f, 0),
            Lifetime = (0.2f, 0.3f),
            Size = (0.06f, 0.12f),
            StartColour = grey,
            EndColour = grey.WithAlpha(0),
        }));
        return rain;

        // Neither emitter plays on waking, so whoever takes the effect has to start it. Both share
        // the one water material.
        ParticleEmitter Emitter(float rate, ParticleStyle style) =>
            new() { Material = water, Rate = rate, Style = style, Duration = 5, Loops = false, PlayOnWake = false };
    }

    static void PaintStreaks(SKCanvas canvas)
    {
        var random = new RandomSource(seed: 11);
        using var paint = new SKPaint { IsAntialias = true };
        for (var streak = 0; streak < StreakCount; streak++)
        {
            // The left edge stops 4 short of the side and a streak is 1.3 wide, so a streak can
            // only run off the bottom.
            var area = SKRect.Create(random.Range(2f, Side - 4), random.Range(0f, Side), 1.3f, random.Range(30f, 80f));
            paint.Color = Colour.White.WithAlpha(random.Range(0.25f, 0.8f)).ToSkia();
            canvas.DrawOval(area, paint);

            // What runs off the bottom comes in at the top.
            area.Offset(0, -Side);
            // A streak from 480 to 540 gets a copy from -32 to 28, which fills in the missing 28
            // at the top.
            canvas.DrawOval(area, paint);
        }
    }
}
