using System.Collections.Concurrent;

namespace Brimlane.Desktop;

/// <summary>Memory on the graphics card. It is given back, on GL's thread, once its owner has been collected.</summary>
public abstract class GpuObject
{
    static readonly ConcurrentQueue<GpuObject> Abandoned = [];
    static readonly long[] HeldOfKind = new long[Enum.GetValues<GpuKind>().Length];

    /// <summary>What each copy was made of, held weakly, so that a copy that nothing wants can be given back.</summary>
    static readonly List<WeakReference<IUploadable>> Owners = [];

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

    /// <summary>
    /// Gives back the copies of what is not wanted, which its owner makes again when it is next drawn. Pictures that
    /// are drawn into or patched have no recipe to make them from, and stay.
    /// </summary>
    public static void KeepOnly(HashSet<IUploadable> wanted)
    {
        Owners.RemoveAll(reference =>
        {
            if (!reference.TryGetTarget(out var owner) || owner.Uploaded is not GpuObject copy)
            {
                return true;
            }

            if (wanted.Contains(owner) || owner is RenderTexture or PictureSheet)
            {
                return false;
            }

            owner.Uploaded = null;
            copy.Delete();
            return true;
        });
    }

    /// <summary>
    /// The copy that an owner now holds, made by <paramref name="make"/> if it holds none; a static maker allocates
    /// nothing.
    /// </summary>
    protected static T Of<TOwner, T>(TOwner owner, Func<TOwner, T> make)
        where TOwner : IUploadable
        where T : GpuObject
    {
        if (owner.Uploaded is not T copy)
        {
            owner.Uploaded = copy = make(owner);
            Owners.Add(new(owner));
        }

        return copy;
    }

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
