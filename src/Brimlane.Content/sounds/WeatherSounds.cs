using static Brimlane.Content.Synth;

namespace Brimlane.Content;

/// <summary>The two loops of a wet stage.</summary>
static class WeatherSounds
{
    /// <summary>A hiss on the road, and single drops on the helmet.</summary>
    public static void Rain(Tape tape)
    {
        var random = new RandomSource(3);
        tape.AddBed(Noise(1).BandPass(4200, 0.5f) * (Wander(2, 1.3f) * 0.12f + 0.6f))
            .AddBed(Noise(3).LowPass(700) * 0.7f);
        for (var drop = 0; drop < tape.Length * 70; drop++)
        {
            var tick = Noise(drop).BandPass(random.Range(1200f, 5200f), 5) * Struck(0.004f, 0.0003f);
            tape.Add(random.Range(0, tape.Length), 0.04f, tick * random.Range(0.8f, 4.5f));
        }
    }

    /// <summary>A near clap and a far one, with a long lull between them.</summary>
    public static void Thunder(Tape tape)
    {
        tape.Add(2.5f, 8, Roll(seed: 1, brightness: 2200, attack: 0.03f))
            .Add(12.5f, 8, Roll(seed: 5, brightness: 500, attack: 0.7f) * 0.7f)
            .Through(sound => sound.Driven(5))
            .InRoom(0.4f, feedback: 0.85f);

        static Signal Roll(int seed, float brightness, float attack) =>
            Noise(seed).LowPass(Glide(brightness, 130, 1.1f))
            * (Wander(seed + 1, 7) * 0.4f + Wander(seed + 2, 1.5f) * 0.3f + 0.7f)
            * Struck(1.7f, attack) * Held(8, 0.001f, 2);
    }
}
