using System.Runtime.CompilerServices;

namespace Brimlane.Engine;

/// <summary>
/// Triangles of any number. A triangle a, b, c faces the way of Cross(b - a, c - a): clockwise to whoever sees it.
/// </summary>
public sealed class Mesh : Asset, IUploadable
{
    readonly Lock building = new();

    /// <summary>Kept until an owner writes the content, so that content let go of can be computed again.</summary>
    Func<(Vertex[] Vertices, int[] Indices)>? recipe;
    volatile bool isBuilt;
    volatile bool isMeasured;
    Vertex[] vertices = [];
    int[] indices = [];
    int vertexCount;
    int indexCount;
    int version;
    Bounds bounds;
    bool hasGloss;
    List<Mesh>? derived;

    /// <summary>An empty mesh, for an owner that calls <see cref="Rewrite"/>.</summary>
    public Mesh() => isBuilt = isMeasured = true;

    public Mesh(Vertex[] vertices, int[] indices) => Rewrite(vertices, vertices.Length, indices, indices.Length);

    /// <summary>A mesh that is computed when first looked at, which a run without a window never does.</summary>
    public Mesh(Func<(Vertex[] Vertices, int[] Indices)> recipe) => this.recipe = recipe;

    public ReadOnlySpan<Vertex> Vertices => Built().vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<int> Indices => Built().indices.AsSpan(0, indexCount);

    /// <summary>The length of <see cref="Indices"/>, which this keeps even once the content is let go of.</summary>
    public int IndexCount => Measured().indexCount;

    public int TriangleCount => IndexCount / 3;

    public Bounds Bounds => Measured().bounds;

    /// <summary>Whether any vertex is glossy; a matt mesh gets a cheaper shader.</summary>
    public bool HasGloss => Measured().hasGloss;

    /// <summary>Changes with the content; computing the same content again from the recipe is no change.</summary>
    public int Version => Measured().version;

    public object? Uploaded { get; set; }

    /// <summary>What the content takes in this process's memory now.</summary>
    public long HeldBytes => (long)vertices.Length * Unsafe.SizeOf<Vertex>() + (long)indices.Length * sizeof(int);

    /// <summary>Takes the heads of the two arrays as the new content, without copying them.</summary>
    public void Rewrite(Vertex[] newVertices, int newVertexCount, int[] newIndices, int newIndexCount)
    {
        recipe = null;
        Hold(newVertices, newVertexCount, newIndices, newIndexCount);
        version++;
    }

    /// <summary>
    /// A mesh computed from this one's content, such as its reflection, for drawing beside it. It is prepared together
    /// with this one, so that the content is not computed a second time for it once the card has a copy.
    /// </summary>
    public Mesh Derive(Func<Mesh, (Vertex[] Vertices, int[] Indices)> make)
    {
        var made = new Mesh(() => make(this));
        lock (building)
        {
            (derived ??= []).Add(made);
        }

        return made;
    }

    public void Prepare()
    {
        Mesh[] together;
        lock (building)
        {
            if (!isBuilt && recipe != null)
            {
                var (madeVertices, madeIndices) = recipe();
                Hold(madeVertices, madeVertices.Length, madeIndices, madeIndices.Length);
                version = Math.Max(version, 1);
            }

            together = derived?.ToArray() ?? [];
        }

        // The content can be let go of only once this has returned. One that is computing itself, and so asked for this
        // content, is under way already.
        foreach (var made in together)
        {
            if (made.Uploaded == null && !made.building.IsHeldByCurrentThread)
            {
                made.Prepare();
            }
        }
    }

    /// <summary>
    /// Frees the content, for when the graphics card has a copy, if it comes from the recipe: whatever reads it later
    /// has it computed again, and it stays until it is let go of again. An owner's content stays.
    /// </summary>
    public void LetGo()
    {
        lock (building)
        {
            if (recipe != null)
            {
                (vertices, indices, isBuilt) = ([], [], false);
            }
        }
    }

    void Hold(Vertex[] newVertices, int newVertexCount, int[] newIndices, int newIndexCount)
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
        isBuilt = isMeasured = true;
    }

    Mesh Built()
    {
        if (!isBuilt)
        {
            Prepare();
        }

        return this;
    }

    // The measures outlive the content, so that drawing a mesh whose content was let go of computes nothing.
    Mesh Measured() => isMeasured ? this : Built();
}
