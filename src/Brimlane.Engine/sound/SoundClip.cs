namespace Brimlane.Engine;

/// <summary>Mono sound at the mixer's rate. Its samples are computed off the main thread once they are wanted.</summary>
public sealed class SoundClip(float seconds, Func<float[]> render) : Asset
{
    static long decodedBytes;

    readonly Lazy<Task<float[]>> rendering = new(() => Task.Run(() => Counted(render())));

    /// <summary>What the samples computed in this run take. A clip keeps its samples for as long as it lives.</summary>
    public static long DecodedBytes => Interlocked.Read(ref decodedBytes);

    public float Length => seconds;

    /// <summary>Waits for the samples if need be.</summary>
    public float[] Samples => rendering.Value.Result;

    /// <summary>The samples if they are ready; asking sets the work going.</summary>
    internal float[]? ReadySamples => rendering.Value.IsCompleted ? Samples : null;

    /// <summary>Sets the work going ahead of the first play, unless nobody is listening.</summary>
    public SoundClip Prepared()
    {
        if (Mixer.HasListener)
        {
            _ = ReadySamples;
        }

        return this;
    }

    static float[] Counted(float[] samples)
    {
        Interlocked.Add(ref decodedBytes, (long)samples.Length * sizeof(float));
        return samples;
    }
}
