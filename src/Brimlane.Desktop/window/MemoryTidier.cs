using System.Runtime.InteropServices;

namespace Brimlane.Desktop;

/// <summary>
/// Gives the system back what computing a scene's meshes and textures left behind, which is more than they take
/// themselves. It acts once that work has died down, so that no full collection falls into the race.
/// </summary>
sealed unsafe class MemoryTidier
{
    const long WorthTidying = 48 << 20;
    const float QuietSeconds = 0.2f;

    long allocatedAtLastTidy;
    float? lastBusy;

    public void Watch()
    {
        if (Preparation.IsBusy)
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

    void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        allocatedAtLastTidy = GC.GetTotalAllocatedBytes();

        // Where the C library has this call, it keeps freed pixels until it is asked for them.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }
}
