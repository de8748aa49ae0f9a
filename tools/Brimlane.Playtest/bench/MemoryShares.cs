using System.Runtime.InteropServices;
using Brimlane.Desktop;
using SkiaSharp;

namespace Brimlane.Playtest;

/// <summary>Where the resident memory of a race goes: each share is a figure beside the total.</summary>
static unsafe class MemoryShares
{
    const double Megabyte = 1 << 20;

    /// <summary>The shares, by figure name, as the table names them; the indented ones lie within the one above.</summary>
    public static readonly (string Key, string Name)[] Rows =
    [
        ("resident", "Resident in the race"),
        ("managed", "Managed heap"),
        ("kept-meshes", "  meshes kept after upload"),
        ("sounds", "  decoded sounds"),
        ("native", "Native allocations"),
        ("gl-meshes", "  GL meshes"),
        ("gl-textures", "  GL textures"),
        ("gl-sheets", "  GL sheets of glyphs and sprites"),
        ("gl-targets", "  GL buffers drawn into"),
        ("glyphs", "  the typefaces' own glyph cache"),
        ("rest", "Code, stacks, pages freed but not given back"),
    ];

    /// <summary>Reports each share of the resident memory, in megabytes.</summary>
    public static void Report()
    {
        var resident = Environment.WorkingSet;
        var managed = GC.GetGCMemoryInfo().TotalCommittedBytes;
        var native = NativeInUse();
        Report("resident", resident);
        Report("managed", managed);
        Report("kept-meshes", GpuMesh.KeptOnCpu);
        Report("sounds", SoundClip.DecodedBytes);
        Report("native", native);
        Report("gl-meshes", GpuObject.HeldBytes(GpuKind.Mesh));
        Report("gl-textures", GpuObject.HeldBytes(GpuKind.Texture));
        Report("gl-sheets", GpuObject.HeldBytes(GpuKind.Sheet));
        Report("gl-targets", GpuObject.HeldBytes(GpuKind.Target));
        Report("glyphs", SKGraphics.GetFontCacheUsed());
        Report("rest", resident - managed - native);
    }

    static void Report(string name, long bytes) => BenchCommand.Report(name, bytes / Megabyte);

    /// <summary>What the C library's allocator has handed out and not had back; 0 where it cannot say.</summary>
    static long NativeInUse()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallinfo2", out var call))
        {
            return 0;
        }

        var counts = ((delegate* unmanaged<AllocatorCounts>)call)();
        return (long)(counts.InUse + counts.Mapped);
    }

    /// <summary>The C library's account of its allocations, field for field; only two of them are read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct AllocatorCounts
    {
        readonly nuint arena, ordblks, smblks, hblks;
        public readonly nuint Mapped;
        readonly nuint usmblks, fsmblks;
        public readonly nuint InUse;
        readonly nuint fordblks, keepcost;
    }
}
