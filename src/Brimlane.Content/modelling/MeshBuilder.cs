namespace Brimlane.Content;

/// <summary>A corner of a model: where it is, which way it faces and what it is made of.</summary>
public readonly record struct ModelVertex(Vector3 Position, Vector3 Normal, Finish Finish, Vector2 Uv = default);

/// <summary>
/// Gathers shapes into one mesh. Shapes are placed through a stack of transforms, and solids always face outward,
/// whichever way round their points were given.
/// </summary>
public sealed partial class MeshBuilder
{
    const float WeldDistance = 0.00005f;

    readonly List<ModelVertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 placement = Matrix4x4.Identity;

    /// <summary>Edges sharper than this many degrees stay sharp; 0 gives flat facets.</summary>
    public float CreaseAngle { get; set; } = 50;

    public IReadOnlyList<ModelVertex> Vertices => vertices;

    /// <summary>Three to a triangle, clockwise from outside.</summary>
    public IReadOnlyList<int> Indices => indices;

    public int TriangleCount => indices.Count / 3;

    float UnitsPerMetre => 1 / MathF.Cbrt(MathF.Abs(placement.GetDeterminant()));

    /// <summary>Places the shapes that follow, until the result is disposed.</summary>
    public Scope At(Vector3 position, float pitch = 0, float yaw = 0, float roll = 0, float scale = 1) =>
        Push(Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll))
            * Matrix4x4.CreateTranslation(position));

    /// <summary>Places the shapes that follow with their +y axis along <paramref name="up"/>.</summary>
    public Scope Along(Vector3 position, Vector3 up)
    {
        var y = Vector3.Normalize(up);
        var z = Vector3.Normalize(Vector3.Cross(MathF.Abs(y.X) < 0.99f ? Vector3.UnitX : -Vector3.UnitY, y));
        return Push(Matrix4x4.CreateWorld(position, -z, y));
    }

    public Scope Scaled(float x, float y, float z) => Push(Matrix4x4.CreateScale(x, y, z));

    public Scope Push(Matrix4x4 transform)
    {
        var scope = new Scope(this, placement, CreaseAngle);
        placement = transform * placement;
        return scope;
    }

    /// <summary>Sets <see cref="CreaseAngle"/> until the result is disposed.</summary>
    public Scope Creased(float degrees)
    {
        var scope = new Scope(this, placement, CreaseAngle);
        CreaseAngle = degrees;
        return scope;
    }

    /// <summary>Builds something, and its mirror image across x = 0.</summary>
    public void Mirrored(Action build)
    {
        build();
        using (Scaled(-1, 1, 1))
        {
            build();
        }
    }

    /// <summary>Builds something <paramref name="count"/> times, evenly around the y axis.</summary>
    public void Around(int count, Action build)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, yaw: 360f * i / count))
            {
                build();
            }
        }
    }

    /// <summary>Adds a copy of another model at the present placement; far cheaper than building it again.</summary>
    public void Add(MeshBuilder model)
    {
        int firstVertex = vertices.Count, firstIndex = indices.Count;
        vertices.AddRange(model.vertices);
        indices.AddRange(model.indices.Select(index => index + firstVertex));
        Place(firstVertex, firstIndex);
    }

    /// <summary>Rewrites every vertex so far: to bend a model, shade it or lay a texture over it.</summary>
    public void Rewrite(Func<ModelVertex, ModelVertex> change, int firstVertex = 0)
    {
        for (var i = firstVertex; i < vertices.Count; i++)
        {
            vertices[i] = change(vertices[i]);
        }
    }

    void Add(Shell shell, bool turnOver)
    {
        int firstVertex = vertices.Count, firstIndex = indices.Count;
        shell.WriteTo(vertices, indices, CreaseAngle, turnOver);
        Place(firstVertex, firstIndex);
    }

    Shell NewShell() => new(WeldDistance * UnitsPerMetre);

    void AddSolid(Shell shell) => Add(shell, shell.IsInsideOut());

    void Place(int firstVertex, int firstIndex)
    {
        Matrix4x4.Invert(placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        for (var i = firstVertex; i < vertices.Count; i++)
        {
            vertices[i] = vertices[i] with
            {
                Position = Vector3.Transform(vertices[i].Position, placement),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertices[i].Normal, forNormals)),
            };
        }

        if (placement.GetDeterminant() < 0)
        {
            indices.Reverse(firstIndex, indices.Count - firstIndex);
        }
    }

    /// <summary>Puts the builder's placement and crease angle back as they were.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 placement, float creaseAngle) : IDisposable
    {
        public void Dispose() => (builder.placement, builder.CreaseAngle) = (placement, creaseAngle);
    }
}
