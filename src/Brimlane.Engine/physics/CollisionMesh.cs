namespace Brimlane.Engine;

/// <summary>
/// Two-sided triangles for mesh colliders to share. Normals blend across shared vertices, so a vehicle that
/// steers by them turns smoothly. The triangles are sorted into slices along z, the way that roads run.
/// </summary>
public sealed class CollisionMesh
{
    readonly Slice[] slices;
    readonly float slicesPerMetre;

    /// <param name="vertices">Corners, in the collider's space.</param>
    /// <param name="triangles">Three vertex indexes for each triangle, all wound the same way.</param>
    public CollisionMesh(IReadOnlyList<Vector3> vertices, IReadOnlyList<int> triangles)
    {
        int[][] corners = [.. triangles.Chunk(3)];
        var normals = new Vector3[vertices.Count];
        foreach (var t in corners)
        {
            var face = Vector3.Cross(vertices[t[1]] - vertices[t[0]], vertices[t[2]] - vertices[t[0]]);
            Array.ForEach(t, index => normals[index] += face);
        }

        normals = Array.ConvertAll(normals, normal => normal.Normalized());
        Facets = Array.ConvertAll(corners, t =>
            new Facet(vertices[t[0]], vertices[t[1]], vertices[t[2]], normals[t[0]], normals[t[1]], normals[t[2]]));
        Extent = vertices.Aggregate(Extent.Empty, (extent, vertex) => extent.With(vertex)).Grown(Extent.Slack);
        slices = new Slice[Math.Max(1, Facets.Length)];
        slicesPerMetre = slices.Length / (Extent.Max.Z - Extent.Min.Z);
        for (var i = 0; i < slices.Length; i++)
        {
            Facet[] inside = [.. Facets.Where(f => SliceAt(f.Extent.Min.Z) <= i && i <= SliceAt(f.Extent.Max.Z))];
            slices[i] = new Slice(
                inside.Aggregate(Extent.Empty, (extent, f) => extent.With(f.Extent.Min).With(f.Extent.Max)), inside);
        }
    }

    internal Facet[] Facets { get; }

    internal Extent Extent { get; }

    /// <summary>The ribbon between two edges that have as many points as each other.</summary>
    public static CollisionMesh Strip(IReadOnlyList<Vector3> edgeA, IReadOnlyList<Vector3> edgeB)
    {
        var count = edgeA.Count;
        var triangles = new List<int>();
        for (var i = 0; i + 1 < count; i++)
        {
            triangles.AddRange([i, i + 1, count + i, count + i, i + 1, count + i + 1]);
        }

        return new CollisionMesh([.. edgeA, .. edgeB], triangles);
    }

    internal bool Cast(Vector3 start, Vector3 heading, ref float distance, out Vector3 normal)
    {
        normal = default;
        var isHit = false;
        var path = Extent.Between(start, start + heading * distance);
        var last = SliceAt(path.Max.Z);
        for (var i = SliceAt(path.Min.Z); i <= last; i++)
        {
            if (!slices[i].Extent.Overlaps(path))
            {
                continue;
            }

            foreach (ref readonly var facet in slices[i].Facets.AsSpan())
            {
                isHit |= facet.Cast(start, heading, ref distance, ref normal);
            }
        }

        return isHit;
    }

    int SliceAt(float z) => Math.Clamp((int)((z - Extent.Min.Z) * slicesPerMetre), 0, slices.Length - 1);

    readonly record struct Slice(Extent Extent, Facet[] Facets);
}
