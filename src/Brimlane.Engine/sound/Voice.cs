namespace Brimlane.Engine;

/// <summary>One playing of a clip, as the mixer hears it.</summary>
sealed class Voice(SoundSource source, SoundClip clip)
{
    // Every change of level is spread over 5 ms: at once to the ear, but without a click.
    const float GainStep = 1f / (Mixer.SampleRate * 0.005f);

    double position;
    float? gain;

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>Adds this voice to the mix, and tells whether it has more to give.</summary>
    public bool MixInto(Span<float> mix)
    {
        if (clip.ReadySamples is not { Length: > 0 } samples)
        {
            return !IsStopped;
        }

        var isHalted = IsPaused || IsStopped;
        var target = isHalted || source.Mute ? 0 : Maths.Clamp01(source.Volume);
        var level = gain ?? target;
        var (pitch, loops) = (Math.Max(0, source.Pitch), source.Loop);
        for (var i = 0; i < mix.Length && !(isHalted && level == 0); i++)
        {
            if (position >= samples.Length)
            {
                if (!loops)
                {
                    return false;
                }

                position %= samples.Length;
            }

            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : (short)0;
            level = Maths.MoveTowards(level, target, GainStep);
            var value = float.Lerp(SoundClip.ValueAt(samples[index]), SoundClip.ValueAt(next), (float)(position - index));
            mix[i] += value * level;
            position += pitch;
        }

        gain = level;
        return !(IsStopped && level == 0);
    }
}
