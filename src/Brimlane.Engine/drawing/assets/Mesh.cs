namespace Brimlane.Engine;

/// <summary>
/// Triangles of any number. A triangle a, b, c faces the way of Cross(b - a, c - a): clockwise to whoever sees it.
/// </summary>
public sealed class Mesh : Asset, IUploadable
{
    readonly Lock building = new();
    volatile Func<(Vertex[] Vertices, int[] Indices)>? recipe;
    Vertex[] vertices = [];
    int[] indices = [];
    int vertexCount;
    int indexCount;
    Bounds bounds;
    bool hasGloss;

    /// <summary>An empty mesh, for an owner that calls <see cref="Rewrite"/>.</summary>
    public Mesh()
    {
    }

    public Mesh(Vertex[] vertices, int[] indices) => Rewrite(vertices, vertices.Length, indices, indices.Length);

    /// <summary>A mesh that is computed when first looked at, which a run without a window never does.</summary>
    public Mesh(Func<(Vertex[] Vertices, int[] Indices)> recipe) => this.recipe = recipe;

    public ReadOnlySpan<Vertex> Vertices => Built().vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<int> Indices => Built().indices.AsSpan(0, indexCount);

    public int TriangleCount => Built().indexCount / 3;

    public Bounds Bounds => Built().bounds;

    /// <summary>Whether any vertex is glossy; a matt mesh gets a cheaper shader.</summary>
    public bool HasGloss => Built().hasGloss;

    /// <summary>Changes with the content.</summary>
    public int Version { get; private set; }

    public object? Uploaded { get; set; }

    /// <summary>Takes the heads of the two arrays as the new content, without copying them.</summary>
    public void Rewrite(Vertex[] newVertices, int newVertexCount, int[] newIndices, int newIndexCount)
    {
        (vertices, vertexCount, indices, indexCount) = (newVertices, newVertexCount, newIndices, newIndexCount);
        hasGloss = false;
        var min = vertexCount > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (ref readonly var vertex in vertices.AsSpan(0, vertexCount))
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
            hasGloss |= vertex.Surface.Gloss > 0;
        }

        bounds = new Bounds((min + max) / 2, (max - min) / 2);
        Version++;
    }

    public void Prepare()
    {
        lock (building)
        {
            if (recipe != null)
            {
                var (madeVertices, madeIndices) = recipe();
                Rewrite(madeVertices, madeVertices.Length, madeIndices, madeIndices.Length);
                recipe = null;
            }
        }
    }

    Mesh Built()
    {
        if (recipe != null)
        {
            Prepare();
        }

        return this;
    }
}
