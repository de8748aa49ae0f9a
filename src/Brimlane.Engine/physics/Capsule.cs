namespace Brimlane.Engine;

/// <summary>All points within a radius of a line; with a line of no length, a sphere.</summary>
readonly record struct Capsule(Point3 Start, Vector3 Line, float Radius)
{
    const float Touching = 1e-4f;
    const int Refinements = 32;

    public Extent ExtentOver(Vector3 travel)
    {
        var a = Start.ToVector();
        return Extent.Between(a, a + Line).With(a + travel).With(a + Line + travel).Grown(Radius);
    }

    public bool Overlaps(Collider collider)
    {
        for (var part = 0; part < collider.PartCount; part++)
        {
            if (Separation(collider, part, Vector3.Zero, out _).Length() <= Radius)
            {
                return true;
            }
        }

        return false;
    }

    public RayHit? Sweep(Collider collider, Vector3 direction, float distance)
    {
        if (Overlaps(collider))
        {
            return null;
        }

        RayHit? first = null;
        for (var part = 0; part < collider.PartCount; part++)
        {
            first = Sweep(collider, part, direction, first?.Distance ?? distance) ?? first;
        }

        return first;
    }

    // The gap to a convex piece never shrinks faster than it does now, so closing it at this rate cannot overshoot.
    RayHit? Sweep(Collider collider, int part, Vector3 direction, float distance)
    {
        float travelled = 0;
        for (var i = 0; i < Refinements && travelled <= distance; i++)
        {
            var away = Separation(collider, part, direction * travelled, out var surface);
            var normal = away.Normalized();
            var gap = away.Length() - Radius;
            if (gap <= Touching)
            {
                return new RayHit(collider.Origin + surface, normal, travelled, collider);
            }

            var closing = -Vector3.Dot(direction, normal);
            if (closing <= 0)
            {
                break;
            }

            travelled += gap / closing;
        }

        return null;
    }

    /// <summary>The shortest vector from a convex piece to the capsule's line, found by ternary search.</summary>
    Vector3 Separation(Collider collider, int part, Vector3 shift, out Vector3 surface)
    {
        var low = Start - collider.Origin + shift;
        var high = low + Line;
        for (var i = 0; i < Refinements && low != high; i++)
        {
            var third = (high - low) / 3;
            (low, high) = Gap(low + third) < Gap(high - third) ? (low, high - third) : (low + third, high);
        }

        surface = collider.Nearest(part, low);
        return low - surface;

        float Gap(Vector3 point) => Vector3.DistanceSquared(point, collider.Nearest(part, point));
    }
}
