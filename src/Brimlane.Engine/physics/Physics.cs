namespace Brimlane.Engine;

/// <summary>
/// Casts against the live colliders. Bit n of a mask selects layer n; triggers are hit like the rest.
/// </summary>
public static class Physics
{
    /// <summary>The length that stands in for an unlimited cast.</summary>
    const float Horizon = 1e6f;

    static readonly ColliderLayer[] layers = [.. Enumerable.Range(0, Layers.Count).Select(_ => new ColliderLayer())];

    /// <summary>Finds the nearest surface along a ray.</summary>
    public static bool Raycast(Point3 origin, Vector3 direction, float distance, out RayHit hit, int mask = Layers.All)
    {
        direction = Vector3.Normalize(direction);
        distance = MathF.Min(distance, Horizon);
        var start = origin.ToVector();
        var path = Extent.Between(start, start + direction * distance);
        Collider? nearest = null;
        Vector3 normal = default;
        foreach (var collider in new NearbyColliders(path, mask))
        {
            if (collider.Cast(origin, direction, ref distance, ref normal))
            {
                nearest = collider;
            }
        }

        hit = nearest is null ? default : new RayHit(origin + direction * distance, normal, distance, nearest);
        return nearest is not null;
    }

    /// <summary>Finds the first surface that a moving sphere touches.</summary>
    public static bool SphereCast(
        Point3 centre, float radius, Vector3 direction, float distance, out RayHit hit, int mask = Layers.All) =>
        CapsuleCast(centre, centre, radius, direction, distance, out hit, mask);

    /// <summary>
    /// Finds the first surface that a moving capsule touches, ignoring what it overlaps at the start.
    /// </summary>
    public static bool CapsuleCast(
        Point3 a, Point3 b, float radius, Vector3 direction, float distance, out RayHit hit, int mask = Layers.All)
    {
        hit = default;
        direction = Vector3.Normalize(direction);
        distance = MathF.Min(distance, Horizon);
        var capsule = new Capsule(a, b - a, radius);
        foreach (var collider in new NearbyColliders(capsule.ExtentOver(direction * distance), mask))
        {
            if (capsule.Sweep(collider, direction, distance) is { } touch)
            {
                hit = touch;
                distance = touch.Distance;
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Whether the capsule around the line from a to b overlaps any collider.</summary>
    public static bool CheckCapsule(Point3 a, Point3 b, float radius, int mask = Layers.All)
    {
        var capsule = new Capsule(a, b - a, radius);
        foreach (var collider in new NearbyColliders(capsule.ExtentOver(Vector3.Zero), mask))
        {
            if (capsule.Overlaps(collider))
            {
                return true;
            }
        }

        return false;
    }

    internal static ColliderLayer Layer(int number) => layers[number];
}
