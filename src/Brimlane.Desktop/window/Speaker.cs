using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brimlane.Desktop;

/// <summary>
/// Feeds the mixer's sound to the audio device, or does nothing where there is none. The game's thread mixes a
/// little ahead into a ring, from which the device's thread reads.
/// </summary>
sealed unsafe class Speaker : IDisposable
{
    const float ShortestLead = 0.05f;
    const float LongestLead = 0.25f;

    /// <summary>
    /// The lead is this many times the most that the device has lately asked for between two frames. That is more
    /// than the frame's length, since a device asks in bursts.
    /// </summary>
    const float Reserve = 2.5f;

    /// <summary>Seconds in which a large demand is half forgotten.</summary>
    const float HalfLife = 4;

    static readonly float[] Ring = new float[Mixer.SampleRate];
    static long written;
    static long read;
    static int askedSinceFeeding;

    readonly AudioStream? stream;
    float largestDemand;

    public Speaker()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, channels: 1);
            Raylib.SetAudioStreamCallback(stream.Value, &Drain);
            Raylib.PlayAudioStream(stream.Value);
            Mixer.HasListener = true;
        }
    }

    public void Feed()
    {
        var demand = MathF.Min((float)Interlocked.Exchange(ref askedSinceFeeding, 0) / Mixer.SampleRate, LongestLead);
        largestDemand = MathF.Max(demand, largestDemand * MathF.Pow(0.5f, demand / HalfLife));
        var lead = Math.Clamp(largestDemand * Reserve, ShortestLead, LongestLead);
        var goal = Volatile.Read(ref read) + (int)(lead * Mixer.SampleRate);
        while (stream != null && written < goal)
        {
            var start = (int)(written % Ring.Length);
            var count = (int)Math.Min(goal - written, Ring.Length - start);
            Mixer.Mix(Ring.AsSpan(start, count));
            Volatile.Write(ref written, written + count);
        }
    }

    public void Dispose()
    {
        if (stream is { } open)
        {
            Raylib.UnloadAudioStream(open);
            Raylib.CloseAudioDevice();
        }
    }

    // On a machine without a sound card, that library prints a dozen lines unless it is given a handler.
    static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Drain(void* buffer, uint count)
    {
        var samples = new Span<float>(buffer, (int)count);
        var available = (int)Math.Min(count, Volatile.Read(ref written) - read);
        for (var index = 0; index < available; index++)
        {
            samples[index] = Ring[(read + index) % Ring.Length];
        }

        samples[available..].Clear();
        Volatile.Write(ref read, read + available);
        Interlocked.Add(ref askedSinceFeeding, samples.Length);
    }
}
