namespace Brimlane.Engine;

/// <summary>A mesh of loose textured rectangles that is written anew for each frame, without allocating.</summary>
sealed class QuadMesh
{
    readonly Mesh mesh = new();
    Vertex[] vertices = [];
    int[] indices = [];
    int count;

    public void Begin() => count = 0;

    /// <summary>Adds a rectangle by its centre and the ways from there to its right and its top edge.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Colour colour)
    {
        if (count * 4 == vertices.Length)
        {
            Grow();
        }

        var corners = vertices.AsSpan(count++ * 4);
        corners[0] = new Vertex(centre - right + up, -Vector3.UnitZ, new Vector2(0, 0), colour);
        corners[1] = new Vertex(centre + right + up, -Vector3.UnitZ, new Vector2(1, 0), colour);
        corners[2] = new Vertex(centre + right - up, -Vector3.UnitZ, new Vector2(1, 1), colour);
        corners[3] = new Vertex(centre - right - up, -Vector3.UnitZ, new Vector2(0, 1), colour);
    }

    public Mesh End()
    {
        mesh.Rewrite(vertices, count * 4, indices, count * 6);
        return mesh;
    }

    void Grow()
    {
        var capacity = Math.Max(4, count * 2);
        Array.Resize(ref vertices, capacity * 4);
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        indices = new int[capacity * 6];
        for (var index = 0; index < indices.Length; index++)
        {
            indices[index] = index / 6 * 4 + corners[index % 6];
        }
    }
}
