using System.Collections.Concurrent;

namespace Brimlane.Desktop;

/// <summary>Memory on the graphics card. It is given back, on GL's thread, once its owner has been collected.</summary>
public abstract class GpuObject
{
    static readonly ConcurrentQueue<GpuObject> Abandoned = [];

    protected GpuObject() => Count++;

    ~GpuObject() => Abandoned.Enqueue(this);

    /// <summary>How many meshes, textures and targets the card holds.</summary>
    public static int Count { get; private set; }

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
        Count--;
    }

    protected abstract void Free();
}
