namespace Brimlane.Content;

/// <summary>Plane geometry for flat outlines, convex or not, in either winding.</summary>
static class Polygon
{
    /// <summary>The normal from which the corners run clockwise; its length is twice the area.</summary>
    public static Vector3 Normal(IReadOnlyList<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Count; i++)
        {
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        return sum;
    }

    /// <summary>Cuts an outline into triangles of the same winding, by clipping its ears.</summary>
    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(IReadOnlyList<Vector3> outline)
    {
        var normal = Normal(outline);
        List<Vector3> left = [.. outline.Distinct()];
        var at = 0;
        var refused = 0;
        while (left.Count >= 3)
        {
            at %= left.Count;
            Vector3 a = left[(at + left.Count - 1) % left.Count], b = left[at], c = left[(at + 1) % left.Count];

            // A twisted outline may have no ear at all; any corner must then do.
            if (refused++ > left.Count || IsEar(a, b, c, left, normal))
            {
                yield return (a, b, c);
                left.RemoveAt(at);
                refused = 0;
            }

            at++;
        }
    }

    /// <summary>An outline with every edge moved inward by <paramref name="distance"/>.</summary>
    public static Vector3[] Inset(IReadOnlyList<Vector3> outline, float distance)
    {
        var normal = Normal(outline).Normalized();
        var inset = new Vector3[outline.Count];
        for (var i = 0; i < inset.Length; i++)
        {
            var before = (outline[i] - outline[(i + inset.Length - 1) % inset.Length]).Normalized();
            var after = (outline[(i + 1) % inset.Length] - outline[i]).Normalized();
            var mitre = MathF.Max(0.5f, 1 + Vector3.Dot(before, after));
            inset[i] = outline[i] + Vector3.Cross(normal, before + after) * (distance / mitre);
        }

        return inset;
    }

    static bool IsEar(Vector3 a, Vector3 b, Vector3 c, List<Vector3> corners, Vector3 normal)
    {
        bool Inside(Vector3 from, Vector3 to, Vector3 p) => Vector3.Dot(Vector3.Cross(to - from, p - from), normal) > 0;

        bool Covers(Vector3 p) => p != a && p != b && p != c && Inside(a, b, p) && Inside(b, c, p) && Inside(c, a, p);

        return Inside(a, b, c) && !corners.Exists(Covers);
    }
}
