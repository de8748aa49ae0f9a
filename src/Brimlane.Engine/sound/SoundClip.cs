namespace Brimlane.Engine;

/// <summary>
/// Mono sound at the mixer's rate. Its samples are computed off the main thread once they are wanted, and kept in
/// 16 bits, which the ear cannot tell from the 32 that they are computed in, in half the memory.
/// </summary>
public sealed class SoundClip(float seconds, Func<float[]> render) : Asset
{
    /// <summary>A kept sample of this value is a computed sample of 1.</summary>
    const float Scale = 32768;

    static long decodedBytes;

    readonly Lazy<Task<short[]>> rendering = new(() => Task.Run(() => Kept(render())));

    /// <summary>What the samples computed in this run take. A clip keeps its samples for as long as it lives.</summary>
    public static long DecodedBytes => Interlocked.Read(ref decodedBytes);

    public float Length => seconds;

    /// <summary>A copy of the samples, each within -1..1; waits for them if need be.</summary>
    public float[] Samples => [.. rendering.Value.Result.Select(sample => sample / Scale)];

    /// <summary>The kept samples if they are ready, for <see cref="ValueAt"/>; asking sets the work going.</summary>
    internal short[]? ReadySamples => rendering.Value.IsCompleted ? rendering.Value.Result : null;

    /// <summary>Sets the work going ahead of the first play, unless nobody is listening.</summary>
    public SoundClip Prepared()
    {
        if (Mixer.HasListener)
        {
            _ = ReadySamples;
        }

        return this;
    }

    /// <summary>The value of a kept sample, within -1..1.</summary>
    internal static float ValueAt(short sample) => sample / Scale;

    static short[] Kept(float[] samples)
    {
        var kept = new short[samples.Length];
        for (var index = 0; index < samples.Length; index++)
        {
            kept[index] = (short)Math.Clamp(MathF.Round(samples[index] * Scale), short.MinValue, short.MaxValue);
        }

        Interlocked.Add(ref decodedBytes, (long)kept.Length * sizeof(short));
        return kept;
    }
}
