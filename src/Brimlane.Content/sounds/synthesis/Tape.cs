namespace Brimlane.Content;

/// <summary>A recording that notes are laid onto. On a loop, what runs past the end comes round to the start.</summary>
sealed class Tape(float seconds, bool isLoop)
{
    const float HighestPeak = 0.85f;
    const float FadeTime = 0.01f;
    const float LoudnessWindow = 0.2f;

    // Echo times in seconds that share no rhythm, so that together they blur into a room.
    static readonly float[] RoomEchoes = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f];

    readonly float[] samples = new float[Count(seconds)];

    public float Length => seconds;

    public Tape Add(float start, float length, Signal note)
    {
        var (first, count) = (Count(start), Count(length));
        count = isLoop ? count : Math.Min(count, samples.Length - first);
        for (var i = 0; i < count; i++)
        {
            var fade = MathF.Min(1, (count - 1 - i) * Signal.SampleTime / FadeTime);
            samples[(first + i) % samples.Length] += note.At(i * Signal.SampleTime) * fade;
        }

        return this;
    }

    public Tape Add(Signal sound) => Add(0, seconds, sound);

    /// <summary>Lays a noise round a whole loop, its end fading into its start at an even power.</summary>
    public Tape AddBed(Signal noise)
    {
        var overlap = seconds / 4;
        var window = new Signal(t => MathF.Sqrt(Maths.Clamp01(MathF.Min(t, seconds + overlap - t) / overlap)));
        return Add(0, seconds + overlap, noise * window);
    }

    /// <summary>Lays a tone that fits a loop a whole number of times, once its filters have settled.</summary>
    public Tape AddCycle(Signal tone)
    {
        for (var i = 0; i < 2 * samples.Length; i++)
        {
            var sample = tone.At(i % samples.Length * Signal.SampleTime);
            samples[i % samples.Length] += i < samples.Length ? 0 : sample;
        }

        return this;
    }

    /// <summary>Plays the whole tape through an effect.</summary>
    public Tape Through(Func<Signal, Signal> effect)
    {
        var dry = (float[])samples.Clone();
        var read = 0;
        var wet = effect(new Signal(_ => dry[read++ % dry.Length]));
        Array.Clear(samples);
        return isLoop ? AddCycle(wet) : Add(wet);
    }

    public Tape InRoom(float wetness, float feedback = 0.72f) => AddEchoes(RoomEchoes, feedback, wetness / 2);

    public Tape WithEcho(float delay, float feedback) => AddEchoes([delay], feedback, feedback);

    public Tape Mix(Tape other, float level)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += other.samples[i] * level;
        }

        return this;
    }

    /// <summary>The samples, centred on zero, with the loudest fifth of a second at the given RMS if the peaks allow.</summary>
    public float[] Master(float loudness)
    {
        Through(sound => sound.HighPass(25));
        var loudest = samples.Chunk(Count(LoudnessWindow)).Max(part => part.Sum(x => x * x) / Count(LoudnessWindow));
        var gain = MathF.Min(loudness / MathF.Sqrt(loudest), HighestPeak / samples.Max(MathF.Abs));
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    static int Count(float time) => (int)MathF.Round(time * Mixer.SampleRate);

    Tape AddEchoes(float[] delays, float feedback, float level)
    {
        var dry = (float[])samples.Clone();
        foreach (var delay in delays)
        {
            var line = new float[Count(delay)];
            var dulled = 0f;

            // A loop is played twice, so that its start has the echoes of its end.
            for (var i = isLoop ? -dry.Length : 0; i < dry.Length; i++)
            {
                ref var slot = ref line[(i + dry.Length) % line.Length];
                dulled += (slot - dulled) * 0.45f;
                slot = dry[(i + dry.Length) % dry.Length] + dulled * feedback;
                if (i >= 0)
                {
                    samples[i] += dulled * level;
                }
            }
        }

        return this;
    }
}
