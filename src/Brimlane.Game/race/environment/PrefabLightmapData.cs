/// <summary>
/// Names a road piece's lightmap. The pieces' materials hold their lightmaps themselves, so the calls that tell of
/// a piece's coming and going have nothing to do.
/// </summary>
public class PrefabLightmapData : Behaviour
{
    public Texture? lightmapTexs;
    public int lightmapIndex;
    public RendererInfo[] rendererList = [];
    public List<Material> mats = [];

    public void Add() { }

    public void Delete() { }

    public void SaveLightmap() { }

    public void LoadLightmap() { }

    public void GetMaterials() { }

    public void FreshMaterials() { }

    /// <summary>Where one renderer lies in the lightmaps.</summary>
    public record struct RendererInfo(Renderer rd, int lightmapIndex, Vector4 lightmapTilingOffset);
}

/// <summary>Marks objects that are baked together.</summary>
public class LightmapUnit : Behaviour;

/// <summary>Marks the lights of a bake.</summary>
public class LightmapLights : Behaviour;
