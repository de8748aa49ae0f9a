namespace Brimlane.Engine;

/// <summary>Something drawn with a material.</summary>
public abstract class Renderer : Drawable
{
    Material? ownMaterial;

    /// <summary>The material as it is shared with other renderers.</summary>
    public Material? Material { get; set; }

    /// <summary>The material, first replaced by a copy that only this renderer uses.</summary>
    public Material? OwnMaterial => Material == ownMaterial ? Material : Material = ownMaterial = Material?.Copy();

    /// <summary>Its place in <see cref="Atmosphere.Lightmaps"/>, or -1 for none.</summary>
    public int LightmapIndex { get; set; } = -1;

    /// <summary>Takes lightmap coordinates into the lightmap: scale in X and Y, offset in Z and W.</summary>
    public Vector4 LightmapScaleOffset { get; set; } = new(1, 1, 0, 0);
}
