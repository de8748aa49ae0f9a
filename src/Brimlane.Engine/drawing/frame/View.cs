namespace Brimlane.Engine;

/// <summary>
/// What one camera sees, in drawing order: solid things from near to far, so that hidden pixels are never shaded,
/// then the sky, then see-through things from far to near.
/// </summary>
public sealed class View
{
    readonly List<DrawItem> items = [];
    readonly List<(int Stage, int Order, float Depth, int Item)> sequence = [];
    readonly Vector4[] planes = new Vector4[6];

    // Billboards are written for each view that sees them, and must outlast the others' until this one is drawn.
    readonly List<QuadMesh> quads = [];
    int quadsUsed;

    public Camera Camera { get; private set; } = null!;

    public Point3 Eye { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    public int Count => items.Count;

    internal Vector3 Right { get; private set; }

    internal Vector3 Up { get; private set; }

    public DrawItem this[int index] => items[sequence[index].Item];

    /// <summary>Starts anew, empty, from where the camera now stands.</summary>
    internal void Aim(Camera camera)
    {
        items.Clear();
        sequence.Clear();
        quadsUsed = 0;
        (Camera, Eye, ViewProjection) = (camera, camera.Transform.Position, camera.ViewProjection);
        (Right, Up) = (camera.Transform.Right, camera.Transform.Up);
        var columns = Matrix4x4.Transpose(ViewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            planes[2 * axis] = columns.W + columns[axis];
            planes[2 * axis + 1] = columns.W - columns[axis];
        }
    }

    internal void Gather()
    {
        foreach (var drawable in Drawable.Live)
        {
            if ((Camera.CullingMask >> drawable.Object.Layer & 1) != 0 && !drawable.IsPartOfPage)
            {
                drawable.Submit(this);
            }
        }

        sequence.Sort();
    }

    internal Matrix4x4 Place(Transform transform) => transform.MatrixRelativeTo(Eye);

    /// <summary>A mesh of rectangles for this view alone, kept from frame to frame; free again once re-aimed.</summary>
    internal QuadMesh NewQuads()
    {
        if (quadsUsed == quads.Count)
        {
            quads.Add(new QuadMesh());
        }

        return quads[quadsUsed++];
    }

    internal void Add(in DrawItem item, int layer)
    {
        var (material, shader) = (item.Material, item.Material.Shader);
        if (IsInvisible(material) || item.Mesh.TriangleCount == 0)
        {
            return;
        }

        var bounds = item.Mesh.Bounds.Transformed(item.Matrix);
        var reach = Camera.LayerDistances[layer];
        if (!shader.IsSky && ((reach > 0 && bounds.Distance > reach) || !IsInFrustum(bounds)))
        {
            return;
        }

        var (stage, depth) = (shader.IsSky, shader.Blend) switch
        {
            (false, Blend.Solid) => (0, bounds.Distance),
            (true, _) => (1, 0),
            _ when Camera.IsOrthographic => (2, -Vector3.Dot(bounds.Centre, Camera.Transform.Forward)),
            _ => (2, -bounds.Centre.Length()),
        };
        sequence.Add((stage, material.Order, depth, items.Count));
        items.Add(item);
    }

    static bool IsInvisible(Material material) =>
        (material.IsNightOnly && Atmosphere.Night <= 0)
        || (material.Shader.Blend != Blend.Solid && material.Colour.A <= 0);

    bool IsInFrustum(Bounds bounds)
    {
        foreach (var plane in planes)
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, bounds.Centre) + Vector3.Dot(Vector3.Abs(normal), bounds.Extents) + plane.W < 0)
            {
                return false;
            }
        }

        return true;
    }
}
