namespace Brimlane.Engine;

/// <summary>
/// The live colliders of the masked layers that may lie in a space, as the broad phase finds them. A cast walks them
/// with foreach, which allocates nothing.
/// </summary>
ref struct NearbyColliders(Extent space, int mask)
{
    ColliderLayer? layer;
    int slot;

    public readonly Collider Current => layer![slot];

    public readonly NearbyColliders GetEnumerator() => this;

    public bool MoveNext()
    {
        while (layer is null || (slot = layer.NextNear(slot + 1, space)) < 0)
        {
            if (mask == 0)
            {
                return false;
            }

            layer = Physics.Layer(BitOperations.TrailingZeroCount(mask));
            layer.Refresh();
            mask &= mask - 1;
            slot = -1;
        }

        return true;
    }
}
