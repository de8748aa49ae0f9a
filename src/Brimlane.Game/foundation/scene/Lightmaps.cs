using EngineLightmap = Brimlane.Engine.Lightmap;

namespace rV.Engine.Lightmap;

/// <summary>A lightmap's two textures in a form that a template can hold.</summary>
public class LightmapDataWrapper
{
    /// <summary>The colour of the light.</summary>
    public Texture? lightmapFar;

    /// <summary>The direction of the light.</summary>
    public Texture? lightmapNear;

    public static LightmapDataWrapper Wrap(EngineLightmap lightmap) =>
        new() { lightmapFar = lightmap.Colour, lightmapNear = lightmap.Direction };

    public static EngineLightmap Unwrap(LightmapDataWrapper lightmapWrapper) =>
        new(lightmapWrapper.lightmapFar, lightmapWrapper.lightmapNear);

    public static LightmapDataWrapper[] Wrap(EngineLightmap[] lightmaps) => Array.ConvertAll(lightmaps, Wrap);

    public static EngineLightmap[] Unwrap(LightmapDataWrapper[] lightmapWrappers) =>
        Array.ConvertAll(lightmapWrappers, Unwrap);
}

/// <summary>Which lightmap a renderer uses, and which part of it.</summary>
public class LightmapInfo
{
    public string name = "";

    /// <summary>From the root of the template down to the renderer.</summary>
    public string path = "";

    public int lightmapIndex;

    /// <summary>Scale in X and Y, offset in Z and W.</summary>
    public Vector4 lightmapTilingOffset;
}
