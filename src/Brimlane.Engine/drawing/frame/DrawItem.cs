namespace Brimlane.Engine;

/// <summary>One draw call. Its matrix takes the mesh to the world, moved so that the eye is at the origin.</summary>
public readonly record struct DrawItem(
    Mesh Mesh,
    Material Material,
    Matrix4x4 Matrix,
    Texture? Lightmap = null,
    Vector4 LightmapScaleOffset = default);
