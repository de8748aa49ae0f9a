using System.Runtime.Intrinsics;

namespace Brimlane.Engine;

/// <summary>
/// The live colliders of one layer, and the broad phase over them. The world is long and narrow, so their spans
/// along z lie in arrays of their own and are compared four at a time.
/// </summary>
sealed class ColliderLayer
{
    const int Lanes = 4;

    readonly List<Collider> stale = [];
    Collider[] colliders = [];
    Extent[] extents = [];
    float[] starts = [];
    float[] ends = [];
    int count;

    public Collider this[int slot] => colliders[slot];

    public void Add(Collider collider)
    {
        if (count == colliders.Length)
        {
            var capacity = count * 2 + Lanes;
            Array.Resize(ref colliders, capacity);
            Array.Resize(ref extents, capacity);
            Array.Resize(ref starts, capacity + Lanes);
            Array.Resize(ref ends, capacity + Lanes);
        }

        collider.Slot = count;
        colliders[count++] = collider;
        MarkStale(collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.IsStale)
        {
            collider.IsStale = false;
            stale.Remove(collider);
        }

        var last = colliders[--count];
        last.Slot = collider.Slot;
        colliders[last.Slot] = last;
        Store(last.Slot, extents[count]);
        colliders[count] = null!;
    }

    public void MarkStale(Collider collider)
    {
        if (!collider.IsStale)
        {
            collider.IsStale = true;
            stale.Add(collider);
        }
    }

    /// <summary>Places the colliders that moved; every search begins with this.</summary>
    public void Refresh()
    {
        for (var i = 0; i < stale.Count; i++)
        {
            var collider = stale[i];
            collider.IsStale = false;
            Store(collider.Slot, collider.Place().Grown(Extent.Slack));
        }

        stale.Clear();
    }

    /// <summary>The first slot from <paramref name="from"/> on whose collider may lie in a space, or -1.</summary>
    public int NextNear(int from, in Extent space)
    {
        var spaceStart = Vector128.Create(space.Min.Z);
        var spaceEnd = Vector128.Create(space.Max.Z);
        for (var first = from; first < count; first += Lanes)
        {
            var abreast = Vector128.LessThanOrEqual(Vector128.Create(starts, first), spaceEnd)
                & Vector128.GreaterThanOrEqual(Vector128.Create(ends, first), spaceStart);
            for (var bits = abreast.ExtractMostSignificantBits(); bits != 0; bits &= bits - 1)
            {
                var slot = first + BitOperations.TrailingZeroCount(bits);
                if (slot < count && extents[slot].Overlaps(space))
                {
                    return slot;
                }
            }
        }

        return -1;
    }

    void Store(int slot, in Extent extent)
    {
        extents[slot] = extent;
        starts[slot] = extent.Min.Z;
        ends[slot] = extent.Max.Z;
    }
}
