namespace Brimlane.Engine;

/// <summary>One corner of a mesh. A texture coordinate runs from (0, 0), a picture's top left, to (1, 1).</summary>
public record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Vector2 Uv,
    Colour Colour,
    Surface Surface = default,
    Vector2 LightmapUv = default);

/// <summary>How a vertex answers light. It lives in the mesh, so one material serves a whole vehicle.</summary>
/// <param name="Gloss">0 is matt; 1 has a sharp highlight and mirrors the sky at a glancing angle.</param>
/// <param name="Metal">At 1 a glossy surface mirrors the sky from every angle, in its own colour.</param>
/// <param name="Glow">At 1 the surface shows its own colour whatever the light.</param>
/// <param name="Paint">The share that the material's "_MainTint" has in the colour.</param>
/// <param name="NightGlow">Light given off as <see cref="Atmosphere.Night"/> rises, seen through "_MainTex".</param>
public readonly record struct Surface(
    float Gloss = 0,
    float Metal = 0,
    float Glow = 0,
    float Paint = 0,
    Colour NightGlow = default);
