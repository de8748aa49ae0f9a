namespace Brimlane.Engine;

/// <summary>Draws a mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>A plainer mesh, drawn when the object is more than <see cref="FarFrom"/> metres from the eye.</summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>Takes the material's place from <see cref="FarFrom"/> on.</summary>
    public Material? FarMaterial { get; set; }

    /// <summary>The point of the object, in its own space, whose distance from the eye counts.</summary>
    public Vector3 Focus { get; set; }

    public float FarFrom { get; set; } = float.PositiveInfinity;

    /// <summary>The distance from the eye to the object beyond which nothing is drawn.</summary>
    public float Reach { get; set; } = float.PositiveInfinity;

    /// <summary>Whether a static batch draws in its stead.</summary>
    public bool IsBatched { get; internal set; }

    internal override void Submit(View view)
    {
        if (Material == null || IsBatched)
        {
            return;
        }

        var place = view.Place(Transform);
        var distance = Vector3.Transform(Focus, place).Length();
        var (mesh, material) = distance > FarFrom ? (FarMesh ?? Mesh, FarMaterial ?? Material) : (Mesh, Material);
        if (distance <= Reach && mesh != null)
        {
            var lightmap = Atmosphere.LightmapAt(LightmapIndex);
            view.Add(new DrawItem(mesh, material, place, lightmap, LightmapScaleOffset), Object.Layer);
        }
    }

    protected override void OnWake()
    {
        Preparation.Expect(Mesh);
        Preparation.Expect(FarMesh);
        Material?.ExpectTextures();
    }
}
