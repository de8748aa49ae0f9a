namespace Brimlane.Content;

/// <summary>Turns built shapes into meshes, and meshes into named scene objects.</summary>
public static class Model
{
    /// <summary>A mesh that is built when it is first drawn. Keep it in a static, so that this happens once.</summary>
    /// <param name="lightmapUv">Where in the lightmap each position lies.</param>
    public static Mesh Lazy(Action<MeshBuilder> build, Func<Vector3, Vector2>? lightmapUv = null) => new(() =>
    {
        var model = new MeshBuilder();
        build(model);
        return (VerticesOf(model, lightmapUv), [.. model.Indices]);
    });

    /// <summary>Adds an empty child; <paramref name="angles"/> are pitch, yaw and roll.</summary>
    public static SceneObject Child(
        this SceneObject parent, string name, Vector3 position = default, Vector3 angles = default)
    {
        var child = new SceneObject(name) { Layer = parent.Layer };
        child.Transform.SetParent(parent.Transform, keepWorld: false);
        child.Transform.LocalPosition = position;
        child.Transform.LocalEuler = angles;
        return child;
    }

    /// <summary>Adds a child that shows a mesh.</summary>
    public static SceneObject Part(
        this SceneObject parent, string name, Mesh mesh, Material material, Vector3 position = default,
        Vector3 angles = default)
    {
        var part = parent.Child(name, position, angles);
        part.Add(new MeshRenderer { Mesh = mesh, Material = material });
        return part;
    }

    static Vertex[] VerticesOf(MeshBuilder model, Func<Vector3, Vector2>? lightmapUv) =>
    [
        .. model.Vertices.Select(v => new Vertex(
            v.Position, v.Normal, v.Uv, v.Finish.Colour, v.Finish.Surface, lightmapUv?.Invoke(v.Position) ?? default)),
    ];
}
