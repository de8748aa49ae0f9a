using System.Runtime.InteropServices;

namespace Brimlane.Desktop;

/// <summary>
/// Gives the system back what computing a scene's meshes and textures left behind, which is more than they take
/// themselves, and the card's copies of what the scenes no longer hold, such as the garage's in a race. It acts once
/// that work has died down and the switch of scenes has ended, so that no full collection falls into the race, and
/// neither what the new scene is about to set out nor the collection's pause falls on the wait for it.
/// </summary>
sealed unsafe class MemoryTidier
{
    const long WorthTidying = 48 << 20;
    const float QuietSeconds = 0.2f;

    // The C library's names for two of its allocator's settings.
    const int MostArenasSetting = -8;
    const int MappedFromSetting = -3;

    /// <summary>
    /// Each thread that allocates may otherwise get a pool of its own, and the preparing threads and the software
    /// driver's many leave each pool holed where pictures were painted and freed. Two pools serve them as well.
    /// </summary>
    const int MostArenas = 2;

    /// <summary>
    /// Bytes. A block this large or larger, such as pixels or a buffer, is mapped on its own and goes back to the
    /// system as soon as it is freed; left alone, the library raises this bound as large blocks come and go, until
    /// pictures are cut from the pools and hole them.
    /// </summary>
    const int MappedFrom = 128 << 10;

    long allocatedAtLastTidy;
    float? lastBusy;

    /// <summary>Sets the C library's allocator up to give memory back, before the window and its driver start.</summary>
    public MemoryTidier()
    {
        if (CLibrary("mallopt") is { } setting)
        {
            var set = (delegate* unmanaged<int, int, int>)setting;
            set(MostArenasSetting, MostArenas);
            set(MappedFromSetting, MappedFrom);
        }
    }

    public void Watch()
    {
        if (Preparation.IsBusy || Scenes.IsLoading || Scenes.IsSwitching)
        {
            lastBusy = Clock.RealTime;
        }
        else if (Clock.RealTime > lastBusy + QuietSeconds)
        {
            lastBusy = null;
            if (GC.GetTotalAllocatedBytes() > allocatedAtLastTidy + WorthTidying)
            {
                Tidy();
            }
        }
    }

    /// <summary>A call of the C library, where it has one of that name.</summary>
    static nint? CLibrary(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var call) ? call : null;

    void Tidy()
    {
        GpuObject.KeepOnly(Preparation.InScenes());
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        allocatedAtLastTidy = GC.GetTotalAllocatedBytes();

        // Where the C library has this call, it keeps freed pixels until it is asked for them.
        if (CLibrary("malloc_trim") is { } trim)
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }
}
