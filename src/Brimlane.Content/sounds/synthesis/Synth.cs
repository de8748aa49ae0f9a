namespace Brimlane.Content;

/// <summary>The oscillators, noises and envelopes that every sound is made of.</summary>
static class Synth
{
    public static Signal Sine(Signal hertz) => Oscillator(hertz, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Saw(Signal hertz) => Oscillator(hertz, (phase, step) => 2 * phase - 1 - Ease(phase, step));

    public static Signal Square(Signal hertz) => Oscillator(
        hertz, (phase, step) => (phase < 0.5f ? 1 : -1) + Ease(phase, step) - Ease((phase + 0.5f) % 1, step));

    public static Signal Noise(int seed)
    {
        var random = new RandomSource(seed);
        return new(_ => random.Range(-1f, 1f));
    }

    /// <summary>Drifts at random between -1 and 1, finding a new goal so many times a second.</summary>
    public static Signal Wander(int seed, float rate)
    {
        var random = new RandomSource(seed);
        float from = 0, to = 0, leg = -1;
        return new(t =>
        {
            if (MathF.Floor(t * rate) > leg)
            {
                (leg, from, to) = (MathF.Floor(t * rate), to, random.Range(-1f, 1f));
            }

            return Maths.SmoothStep(from, to, t * rate - leg);
        });
    }

    /// <summary>Rises quickly, then loses about two thirds of its level in each decay time.</summary>
    public static Signal Struck(float decay, float attack = 0.002f) =>
        new(t => t < attack ? t / attack : MathF.Exp((attack - t) / decay));

    /// <summary>Rises, holds, and has fallen to nothing at the given length.</summary>
    public static Signal Held(float length, float attack, float release) =>
        new(t => Maths.SmoothStep(0, 1, MathF.Min(t / attack, (length - t) / release)));

    /// <summary>Slides from one value towards another, most of the way in the given time.</summary>
    public static Signal Glide(float from, float to, float time) => new(t => to + (from - to) * MathF.Exp(-2 * t / time));

    /// <summary>A struck bar or coin: overtones that are no harmonics and die sooner than the root.</summary>
    public static Signal Bell(float hertz, float decay) =>
        Sine(hertz) * Struck(decay)
        + Sine(hertz * 2.76f) * Struck(decay / 2.5f) * 0.35f
        + Sine(MathF.Min(hertz * 5.4f, 16_000)) * Struck(decay / 6) * 0.15f;

    /// <summary>The frequency of a note such as "A4" or "G#2".</summary>
    public static float Pitch(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, (semitone - 9) / 12f);
    }

    static Signal Oscillator(Signal hertz, Func<float, float, float> shape)
    {
        var phase = 0.0;
        return new(t =>
        {
            var step = hertz.At(t) * Signal.SampleTime;
            var sample = shape((float)phase, step);
            phase += step;
            phase -= Math.Floor(phase);
            return sample;
        });
    }

    /// <summary>Spreads a wave's jump over two samples, so that high notes do not fold back as noise.</summary>
    static float Ease(float phase, float step) =>
        phase < step ? -MathF.Pow(1 - phase / step, 2)
        : phase > 1 - step ? MathF.Pow(1 - (1 - phase) / step, 2)
        : 0;
}
