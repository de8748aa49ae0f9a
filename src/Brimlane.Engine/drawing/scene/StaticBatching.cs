/*
 * Parts that can be drawn alike are grouped, and each group gets one new child of the root that
 * draws them all. Combine only marks the parts and records their meshes and matrices; Merge does
 * the copying later, when the batch's mesh is computed, perhaps on a Preparation thread. The
 * recorded list must therefore stay unchanged after Combine.
 */
namespace Brimlane.Engine;

/// <summary>Merges still geometry, so that it takes one draw call for each material.</summary>
public static class StaticBatching
{
    /// <summary>
    /// Merges the live renderers of static objects under <paramref name="root"/> that share material, layer and
    /// lightmap. From then on they move, show and hide only with the root. A second call changes nothing.
    /// </summary>
    public static void Combine(SceneObject root)
    {
        var groups = root.GetAllInChildren<MeshRenderer>()
            .Where(part => part is { Object.IsStatic: true, Enabled: true, IsBatched: false, Mesh: not null })
            .Where(part => part.Material?.Shader.Blend == Blend.Solid)
            .GroupBy(part => (part.Material, part.Object.Layer, part.LightmapIndex))
            .Where(group => group.Count() > 1);
        var origin = root.Transform.Position;
        Matrix4x4.Invert(root.Transform.MatrixRelativeTo(origin), out var toRoot);
        // ToList finishes the query before the loop marks parts and adds children beneath the root
        // being searched.
        foreach (var group in groups.ToList())
        {
            var pieces = new List<Piece>();
            foreach (var part in group)
            {
                part.IsBatched = true;
                // Row vectors go from part to world to root space; both matrices are relative to
                // the same origin, which cancels out.
                pieces.Add(new(part.Mesh!, part.Transform.MatrixRelativeTo(origin) * toRoot, part.LightmapScaleOffset));
            }

            var batch = new SceneObject("Batch") { Layer = group.Key.Layer };
            batch.Transform.SetParent(root.Transform, keepWorld: false);
            // The lightmap scale and offset stay at their defaults, because Merge works each
            // part's own into its vertices.
            batch.Add(new MeshRenderer
            {
                Mesh = new Mesh(() => Merge(pieces)),
                Material = group.Key.Material,
                LightmapIndex = group.Key.LightmapIndex,
            });
        }
    }

    static (Vertex[], int[]) Merge(List<Piece> pieces)
    {
        var vertices = new List<Vertex>(pieces.Sum(piece => piece.Mesh.Vertices.Length));
        var indices = new List<int>();
        foreach (var (mesh, matrix, lightmap) in pieces)
        {
            var (first, isMirrored) = (vertices.Count, matrix.GetDeterminant() < 0);
            for (var index = 0; index < mesh.Indices.Length; index++)
            {
                // Mirroring turns triangles inside out, so the list is read backwards: 0 1 2
                // becomes 2 1 0, plus the vertices already merged.
                indices.Add(first + mesh.Indices[isMirrored ? mesh.Indices.Length - 1 - index : index]);
            }

            foreach (var vertex in mesh.Vertices)
            {
                vertices.Add(vertex with
                {
                    Position = Vector3.Transform(vertex.Position, matrix),
                    Normal = Vector3.TransformNormal(vertex.Normal, matrix).Normalized(),
                    LightmapUv = vertex.LightmapUv * lightmap.AsVector2() + new Vector2(lightmap.Z, lightmap.W),
                });
            }
        }

        return ([.. vertices], [.. indices]);
    }

    sealed record Piece(Mesh Mesh, Matrix4x4 Matrix, Vector4 LightmapScaleOffset);
}
