namespace Brimlane.Engine;

/// <summary>Draws a mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Whether a static batch draws in its stead.</summary>
    public bool IsBatched { get; internal set; }

    internal override void Submit(View view)
    {
        if (Mesh != null && Material != null && !IsBatched)
        {
            var lightmap = Atmosphere.LightmapAt(LightmapIndex);
            view.Add(new DrawItem(Mesh, Material, view.Place(Transform), lightmap, LightmapScaleOffset), Object.Layer);
        }
    }

    protected override void OnWake() => DrawList.Expect(this);
}
