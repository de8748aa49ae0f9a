using System.Collections.Concurrent;

namespace Brimlane.Desktop;

/// <summary>Memory on the graphics card. It is given back, on GL's thread, once its owner has been collected.</summary>
public abstract class GpuObject
{
    static readonly ConcurrentQueue<GpuObject> Abandoned = [];
    static readonly long[] HeldOfKind = new long[Enum.GetValues<GpuKind>().Length];

    readonly GpuKind kind;
    long held;

    protected GpuObject(GpuKind kind)
    {
        this.kind = kind;
        Count++;
    }

    ~GpuObject() => Abandoned.Enqueue(this);

    /// <summary>How many meshes, textures and targets the card holds.</summary>
    public static int Count { get; private set; }

    /// <summary>
    /// Bytes that the card holds for the live objects of a kind, as GL is asked for them. A driver in software keeps
    /// them in the program's own memory.
    /// </summary>
    public static long HeldBytes(GpuKind kind) => HeldOfKind[(int)kind];

    public static void DeleteAbandoned()
    {
        while (Abandoned.TryDequeue(out var abandoned))
        {
            abandoned.Delete();
        }
    }

    /// <summary>Gives the memory back at once.</summary>
    public void Delete()
    {
        GC.SuppressFinalize(this);
        Free();
        Holds(0);
        Count--;
    }

    /// <summary>The bytes that the card holds for this object.</summary>
    protected long Held => held;

    /// <summary>Says how many bytes the card now holds for this object.</summary>
    protected void Holds(long bytes)
    {
        HeldOfKind[(int)kind] += bytes - held;
        held = bytes;
    }

    protected abstract void Free();
}

/// <summary>What a <see cref="GpuObject"/> holds.</summary>
public enum GpuKind
{
    Mesh,
    Texture,

    /// <summary>The sheets of glyphs and sprites, each painted at the size that it is shown at.</summary>
    Sheet,

    /// <summary>The buffers of colour and depth that drawing off the window needs beside its picture.</summary>
    Target,
}
