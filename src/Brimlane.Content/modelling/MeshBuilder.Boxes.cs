namespace Brimlane.Content;

// Boxes, sharp and soft.
public sealed partial class MeshBuilder
{
    /// <summary>A box of 12 triangles, or of 44 with its edges cut back by <paramref name="bevel"/>.</summary>
    public void Box(Finish finish, Vector3 centre, Vector3 size, float bevel = 0)
    {
        var half = size / 2;
        bevel = MathF.Min(bevel, 0.98f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(bevel);

        Vector3[] Ring(float y, float x, float z) =>
        [
            .. new Vector3[]
            {
                new(x, y, core.Z), new(core.X, y, z), new(-core.X, y, z), new(-x, y, core.Z),
                new(-x, y, -core.Z), new(-core.X, y, -z), new(core.X, y, -z), new(x, y, -core.Z),
            }.Select(corner => centre + corner),
        ];

        var first = vertices.Count;
        var soft = bevel > 0 && CreaseAngle > 0;
        using (Creased(soft ? 89 : 0))
        {
            Loft(finish,
            [
                Ring(-half.Y, core.X, core.Z),
                Ring(-core.Y, half.X, half.Z),
                Ring(core.Y, half.X, half.Z),
                Ring(half.Y, core.X, core.Z),
            ]);
        }

        if (soft)
        {
            SquareNormals(first);
        }
    }

    /// <summary>A bevelled bar between two points; its width lies along x wherever it can.</summary>
    public void Beam(Finish finish, Vector3 from, Vector3 to, float width, float depth, float bevel = 0)
    {
        using (Along((from + to) / 2, to - from))
        {
            Box(finish, Vector3.Zero, new(width, Vector3.Distance(from, to), depth), bevel);
        }
    }

    // Each corner takes the normal of the side it belongs to, so the sides are flat and only the bevels curve.
    void SquareNormals(int firstVertex)
    {
        Vector3[] axes = [.. Enumerable.Range(0, 3).Select(row => placement[row].AsVector3().Normalized())];
        for (var i = firstVertex; i < vertices.Count; i++)
        {
            var normal = vertices[i].Normal;
            var axis = axes.MaxBy(candidate => MathF.Abs(Vector3.Dot(candidate, normal)));
            vertices[i] = vertices[i] with { Normal = axis * MathF.Sign(Vector3.Dot(axis, normal)) };
        }
    }
}
