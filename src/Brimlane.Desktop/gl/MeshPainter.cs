/*
 * Turns a draw item into a GL draw call. Draw derives the features from the item and the scene,
 * finds or compiles the matching program, lets it set its uniforms, then sets blending, depth
 * writing and culling before the mesh is drawn. Scene is shared with every program, so its view
 * must be set before Draw is called.
 */
using Raylib_cs;
using Shader = Brimlane.Engine.Shader;

namespace Brimlane.Desktop;

/// <summary>Makes the draw calls: picks each one's shader variant, sets GL's switches, and keeps count.</summary>
sealed unsafe class MeshPainter
{
    /// <summary>
    /// Failures are kept as null, so a refused variant is not compiled again at each draw.
    /// </summary>
    readonly Dictionary<(Shader, Features, int), GpuProgram?> programs = [];

    public SceneValues Scene { get; } = new();

    public DrawCounts Counts { get; set; }

    /// <summary>Draws the whole mesh, or a run of its indices. False if the card cannot run the shader.</summary>
    public bool Draw(in DrawItem item, Range? indices = null, int pass = 0)
    {
        // Leaves before any GL state or count has changed, so the caller can draw with something
        // else.
        if (ProgramFor(item, pass) is not { } program)
        {
            return false;
        }

        var mesh = GpuMesh.Of(item.Mesh);
        program.Use(item, Scene);
        SetSwitches(item);
        // The range counts indices, three to a triangle: 30..90 starts at 30 and draws 60, or 20
        // triangles.
        var (first, count) = (indices ?? Range.All).GetOffsetAndLength(item.Mesh.IndexCount);
        mesh.Draw(first, count);
        Counts = new DrawCounts(Counts.Calls + 1, Counts.Triangles + count / 3);
        return true;
    }

    /// <summary>
    /// GL keeps its switches between draws, so both sides of each choice are set out.
    /// </summary>
    static void SetSwitches(in DrawItem item)
    {
        var shader = item.Material.Shader;
        if (shader.Blend == Blend.Solid)
        {
            Rlgl.DisableColorBlend();
        }
        else
        {
            Rlgl.EnableColorBlend();
            // The source factor is One, so shaders must give colours already multiplied by their
            // alpha.
            Gl.BlendFunc(Gl.One, shader.Blend == Blend.Additive ? Gl.One : Gl.OneMinusSourceAlpha);
        }

        if (shader.Blend == Blend.Solid && !shader.IsSky)
        {
            Rlgl.EnableDepthMask();
        }
        else
        {
            Rlgl.DisableDepthMask();
        }

        if (item.Material.IsTwoSided)
        {
            Rlgl.DisableBackfaceCulling();
        }
        else
        {
            Rlgl.EnableBackfaceCulling();
            // A mirroring matrix, such as a scale of -1 on one axis, has a negative determinant
            // and reverses the winding, so the front face is swapped with it.
            Gl.FrontFace(item.Matrix.GetDeterminant() < 0 ? Gl.CounterClockwise : Gl.Clockwise);
        }
    }

    static Features If(bool isNeeded, Features feature) => isNeeded ? feature : 0;

    GpuProgram? ProgramFor(in DrawItem item, int pass)
    {
        var (material, shader) = (item.Material, item.Material.Shader);
        var features = If(material.MainTexture != null, Features.HasTexture)
            | If(item.Lightmap != null, Features.HasLightmap)
            | If(item.Mesh.HasGloss, Features.HasGloss)
            | If(Scene.HasSpot && IsWithinSpot(item), Features.HasSpot)
            | If(Scene.HasAir && material.Fog > 0 && !shader.IsSky, Features.HasAir);
        if (!programs.TryGetValue((shader, features, pass), out var program))
        {
            programs[(shader, features, pass)] = program = GpuProgram.Compile(shader, features, pass, Scene);
        }

        return program;
    }

    /// <summary>
    /// Tests the lamp's range, not its cone. With a range of 20, Y is 0.05: a distance of 15 gives
    /// 0.75 and passes, 25 gives 1.25 and does not. The lamp's position is relative to the eye, so
    /// the item's matrix must be too.
    /// </summary>
    bool IsWithinSpot(in DrawItem item)
    {
        var bounds = item.Mesh.Bounds.Transformed(item.Matrix);
        var fromLamp = bounds with { Centre = bounds.Centre - Scene["uSpotPosition"].AsVector3() };
        return fromLamp.Distance * Scene["uSpotShape"].Y < 1;
    }
}

/// <summary>What a frame cost.</summary>
public readonly record struct DrawCounts(int Calls, int Triangles);
