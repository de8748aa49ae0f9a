namespace Brimlane.Content;

/// <summary>
/// A value over the seconds since a note began. Oscillators and filters remember their last sample, so a signal is
/// read once, in order, and is not shared between notes.
/// </summary>
sealed class Signal(Func<float, float> read)
{
    public const float SampleTime = 1f / Mixer.SampleRate;

    public Func<float, float> At => read;

    public static implicit operator Signal(float level) => new(_ => level);

    public static Signal operator +(Signal a, Signal b) => new(t => a.At(t) + b.At(t));

    public static Signal operator *(Signal a, Signal b) => new(t => a.At(t) * b.At(t));

    public Signal LowPass(Signal hertz, float resonance = 0.7f) => Filtered(hertz, resonance, Band.Low);

    public Signal BandPass(Signal hertz, float resonance = 1) => Filtered(hertz, resonance, Band.Middle);

    public Signal HighPass(Signal hertz) => Filtered(hertz, 0.7f, Band.High);

    /// <summary>Rounds off the peaks, which adds harmonics.</summary>
    public Signal Driven(float drive) => new(t => MathF.Tanh(read(t) * drive));

    /// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
    Signal Filtered(Signal hertz, float resonance, Band kept)
    {
        var damping = 1 / resonance;
        float bandState = 0, lowState = 0, tunedTo = -1, gain = 0;
        return new(t =>
        {
            var frequency = hertz.At(t);
            if (frequency != tunedTo)
            {
                tunedTo = frequency;
                gain = MathF.Tan(MathF.PI * Math.Clamp(frequency * SampleTime, 0, 0.45f));
            }

            var input = read(t);
            var band = (bandState + gain * (input - lowState)) / (1 + gain * (gain + damping));
            var low = lowState + gain * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            return kept switch
            {
                Band.Low => low,
                Band.Middle => band * damping,
                _ => input - damping * band - low,
            };
        });
    }

    enum Band { Low, Middle, High }
}
