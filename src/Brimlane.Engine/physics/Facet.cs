namespace Brimlane.Engine;

/// <summary>One triangle of a collision mesh, with the surface's normal at each corner.</summary>
readonly struct Facet(Vector3 a, Vector3 b, Vector3 c, Vector3 normalA, Vector3 normalB, Vector3 normalC)
{
    /// <summary>Triangles overlap by this share of their size, so no ray slips through a seam.</summary>
    const float Overlap = 0.001f;

    readonly Vector3 corner = a;
    readonly Vector3 edgeB = b - a;
    readonly Vector3 edgeC = c - a;
    readonly Vector3 face = Vector3.Cross(b - a, c - a);

    public Extent Extent { get; } = Extent.Between(a, b).With(c).Grown(Extent.Slack);

    /// <summary>Tests a ray against either side; a hit shortens the distance and gives the side's normal.</summary>
    public bool Cast(Vector3 start, Vector3 heading, ref float distance, ref Vector3 normal)
    {
        var approach = Vector3.Dot(heading, face);
        var toCorner = corner - start;
        var along = Vector3.Dot(toCorner, face) / approach;
        if (!(along >= 0 && along <= distance))
        {
            return false;
        }

        var swing = Vector3.Cross(toCorner, heading) / approach;
        var shareB = Vector3.Dot(edgeC, swing);
        var shareC = -Vector3.Dot(edgeB, swing);
        if (shareB < -Overlap || shareC < -Overlap || shareB + shareC > 1 + Overlap)
        {
            return false;
        }

        distance = along;
        var smooth = normalA * (1 - shareB - shareC) + normalB * shareB + normalC * shareC;
        normal = approach > 0 ? -smooth : smooth;
        return true;
    }

    /// <summary>The point of the scaled triangle that is nearest to a point.</summary>
    public Vector3 Nearest(Vector3 point, Vector3 scale)
    {
        ReadOnlySpan<Vector3> corners = [corner * scale, (corner + edgeB) * scale, (corner + edgeC) * scale];
        var up = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        var nearest = corners[0];
        var isOverFace = true;
        for (var i = 0; i < 3; i++)
        {
            var edge = corners[(i + 1) % 3] - corners[i];
            var offset = point - corners[i];
            isOverFace &= Vector3.Dot(Vector3.Cross(edge, offset), up) >= 0;
            var onEdge = corners[i] + edge * Maths.Clamp01(Vector3.Dot(offset, edge) / edge.LengthSquared());
            if (Vector3.DistanceSquared(onEdge, point) < Vector3.DistanceSquared(nearest, point))
            {
                nearest = onEdge;
            }
        }

        return isOverFace ? point - up * Vector3.Dot(point - corners[0], up) : nearest;
    }
}
