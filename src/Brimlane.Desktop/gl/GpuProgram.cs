/*
 * Builds one variant of a shader and feeds it its uniforms. Compile writes the features, blend and
 * pass as definitions above the source; the constructor then asks GL which uniforms the program
 * has and sorts them by who supplies them: the draw item, the scene or the material. Use goes
 * through those lists for a draw item, and sends the scene's values only when their version has
 * moved. It leaves the program and texture slots set in GL, so the draw call must follow before
 * anything else changes them.
 */
using Raylib_cs;
using Material = Brimlane.Engine.Material;
using Shader = Brimlane.Engine.Shader;

namespace Brimlane.Desktop;

/// <summary>What a draw call needs of its shader. Each is a definition in the source, free where unset.</summary>
[Flags]
enum Features
{
    /// <summary>
    /// The names count as well as the bits: Compile turns HasTexture into the definition
    /// HAS_TEXTURE, so renaming a member changes what the shader source must test for.
    /// </summary>
    HasTexture = 1,
    HasLightmap = 2,
    HasGloss = 4,
    HasSpot = 8,
    HasAir = 16,
}

/// <summary>One variant of a shader, compiled, and the way to its uniforms.</summary>
sealed unsafe class GpuProgram
{
    /// <summary>
    /// In bytes, with the closing zero that GL writes, so 63 are left for the name.
    /// </summary>
    const int LongestName = 64;
    const int LightmapSlot = 0;

    /// <summary>A decal is drawn nearer by this share of its distance.</summary>
    const float DecalPull = 0.002f;

    readonly uint id;
    readonly int model, viewProjection, mainOffset, lightmapPlacement, switches;
    readonly List<Uniform> sceneUniforms = [], materialUniforms = [], materialTextures = [];
    /// <summary>
    /// SceneValues counts up from 0, so -1 makes the first Use send the scene's values.
    /// </summary>
    int sceneVersion = -1;

    GpuProgram(uint id, SceneValues scene)
    {
        this.id = id;
        var uniforms = ReadUniforms(id).ToDictionary(uniform => uniform.Name);
        (model, viewProjection, switches) = (Take("uModel"), Take("uViewProjection"), Take("uSwitches"));
        (mainOffset, lightmapPlacement) = (Take("uMainTexOffset"), Take("uLightmapPlacement"));
        Rlgl.EnableShader(id);
        SetSlot(Take("uLightmap"), LightmapSlot);
        foreach (var uniform in uniforms.Values)
        {
            // The sorting happens once, after Take has removed the uniforms with fields of their
            // own. A scene value must therefore have its name in SceneValues by now, or the
            // material is asked for it.
            var isTexture = uniform.Type == ShaderUniformDataType.Sampler2D;
            (isTexture ? materialTextures : scene.Holds(uniform.Name) ? sceneUniforms : materialUniforms).Add(uniform);
            if (isTexture)
            {
                // The count already includes this texture, so the first gets slot 1, beside the
                // lightmap's 0. UseMaterial binds in the same order.
                SetSlot(uniform.Location, LightmapSlot + materialTextures.Count);
            }
        }

        // A uniform that the source lacks, or that GL's compiler dropped as unused, gives -1,
        // where GL ignores whatever is set.
        int Take(string name) => uniforms.Remove(name, out var uniform) ? uniform.Location : -1;
    }

    /// <summary>None, with a logged error, if the card refuses the source.</summary>
    public static GpuProgram? Compile(Shader shader, Features features, int pass, SceneValues scene)
    {
        string[] definitions =
        [
            .. Enum.GetValues<Features>().Where(feature => features.HasFlag(feature)).Select(feature => $"{feature}"),
            $"{shader.Blend}",
            .. shader.IsSky ? ["Sky"] : Array.Empty<string>(),
            $"Pass {pass}",
        ];
        var head = string.Concat(definitions.Select(name => $"#define {Shouted(name)}\n"));
        // GLSL wants the version before all else. The #line makes compile errors count from the
        // top of the shader's own source, not from the text put above it.
        string Stage(string name) =>
            $"#version 330\n#define {name}\n{head}{Shader.CommonSource}\n#line 1\n{shader.Source}";
        using var vertex = Stage("VERTEX").ToUtf8Buffer();
        using var fragment = Stage("FRAGMENT").ToUtf8Buffer();
        var id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        // Raylib can answer a failed build with the id of its default shader, so that counts as a
        // failure too.
        if (id != 0 && id != Rlgl.GetShaderIdDefault())
        {
            return new GpuProgram(id, scene);
        }

        shader.IsSupported = false;
        Log.Error($"The shader {shader.Name} does not compile. {RaylibLog.TakeWarnings()}");
        return null;
    }

    public void Use(in DrawItem item, SceneValues scene)
    {
        Rlgl.EnableShader(id);
        // GL keeps uniform values with their program, so each variant remembers which version it
        // last received. Only the number is compared, so every call must bring the same
        // SceneValues.
        if (sceneVersion != scene.Version)
        {
            sceneVersion = scene.Version;
            Set(viewProjection, scene.ViewProjection);
            foreach (var (name, location, type) in sceneUniforms)
            {
                Set(location, scene[name], type);
            }
        }

        Set(model, item.Matrix);
        UseMaterial(item.Material);
        if (item.Lightmap != null)
        {
            Set(lightmapPlacement, item.LightmapScaleOffset);
            GpuTexture.Bind(item.Lightmap, LightmapSlot);
        }
    }

    /// <summary>
    /// HasTexture becomes HAS_TEXTURE, and "Pass 0" becomes "PASS 0", which defines PASS as 0.
    /// </summary>
    static string Shouted(string name) =>
        string.Concat(name.Select((letter, at) => at > 0 && char.IsUpper(letter) ? $"_{letter}" : $"{letter}"))
            .ToUpperInvariant();

    static List<Uniform> ReadUniforms(uint id)
    {
        var uniforms = new List<Uniform>();
        var name = stackalloc sbyte[LongestName];
        int count, size;
        uint type;
        Gl.GetProgram(id, Gl.ActiveUniforms, &count);
        for (var index = 0; index < count; index++)
        {
            Gl.GetActiveUniform(id, index, LongestName, null, &size, &type, name);
            // The two matrices fall under Vec4 here, which does no harm: the constructor takes
            // them out by name and keeps only their locations.
            uniforms.Add(new Uniform(new string(name), Rlgl.GetLocationUniform(id, name), type switch
            {
                Gl.Float => ShaderUniformDataType.Float,
                Gl.FloatVec2 => ShaderUniformDataType.Vec2,
                Gl.FloatVec3 => ShaderUniformDataType.Vec3,
                Gl.Sampler2D => ShaderUniformDataType.Sampler2D,
                _ => ShaderUniformDataType.Vec4,
            }));
        }

        return uniforms;
    }

    /// <summary>
    /// The type decides how many of the four floats GL reads: Vec2 takes X and Y and passes over
    /// the rest.
    /// </summary>
    static void Set(int location, Vector4 value, ShaderUniformDataType type = ShaderUniformDataType.Vec4) =>
        Rlgl.SetUniform(location, &value, (int)type, 1);

    static void Set(int location, Matrix4x4 value) => Gl.UniformMatrix(location, 1, 0, &value);

    static void SetSlot(int location, int slot) => Rlgl.SetUniform(location, &slot, (int)ShaderUniformDataType.Int, 1);

    void UseMaterial(Material material)
    {
        var opacity = material.IsNightOnly ? Atmosphere.Night : 1;
        Set(mainOffset, material.MainTextureOffset.AsVector4(), ShaderUniformDataType.Vec2);
        var pull = material.IsDecal ? DecalPull : 0;
        // Fog, opacity and decal pull travel as one Vec3, so the closing 0 is not sent.
        Set(switches, new Vector4(material.Fog, opacity, pull, 0), ShaderUniformDataType.Vec3);
        foreach (var (name, location, type) in materialUniforms)
        {
            Set(location, material.GetVector(name), type);
        }

        for (var index = 0; index < materialTextures.Count; index++)
        {
            GpuTexture.Bind(material.GetTexture(materialTextures[index].Name), LightmapSlot + 1 + index);
        }
    }

    readonly record struct Uniform(string Name, int Location, ShaderUniformDataType Type);
}
