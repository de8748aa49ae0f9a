namespace Brimlane.Engine;

/// <summary>Sums all playing sources into one mono stream. It is called on the main thread, between frames.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    // The mix passes unchanged up to the knee, and above it bends towards the ceiling without ever reaching it.
    const float Knee = 0.7f;
    const float Ceiling = 0.97f;

    static readonly List<Voice> Voices = [];

    /// <summary>Set by whoever will call <see cref="Mix"/>. Without a listener no sound is ever computed.</summary>
    public static bool HasListener { get; set; }

    /// <summary>Fills the buffer with the next samples, each within -1..1.</summary>
    public static void Mix(Span<float> samples)
    {
        samples.Clear();
        for (var i = Voices.Count - 1; i >= 0; i--)
        {
            if (!Voices[i].MixInto(samples))
            {
                Voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in samples)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
            {
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
            }
        }
    }

    internal static Voice Start(SoundSource source, SoundClip clip)
    {
        var voice = new Voice(source, clip);
        if (HasListener)
        {
            Voices.Add(voice);
        }

        return voice;
    }
}
