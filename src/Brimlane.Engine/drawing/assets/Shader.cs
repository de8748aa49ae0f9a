namespace Brimlane.Engine;

/// <summary>How a surface joins the picture. Only a solid one hides what is drawn after it.</summary>
public enum Blend
{
    Solid,
    Alpha,
    Additive,
}

/// <summary>
/// A GLSL 3.30 program. Its source holds both stages, under VERTEX and FRAGMENT, and follows shaders/common.glsl,
/// which lists what it may use. It writes premultiplied colour. "_Color" and "_MainTex" work in all built-in ones.
/// </summary>
public sealed class Shader(string name, string source, Blend blend = Blend.Solid)
{
    static readonly Dictionary<string, Shader> Named = [];

    /// <summary>
    /// Sun, sky and spot light, gloss, glow, lightmap and fog. "_MainTint" colours paint. "_Color" tints the
    /// daylight only, so a body dimmed for the night still shines in the headlight.
    /// </summary>
    public static Shader Lit { get; } = new("Lit", Read("lit"));

    /// <summary><see cref="Lit"/>, see-through by vertex alpha; its reflections stay at full strength.</summary>
    public static Shader Glass { get; } = new("Glass", Read("lit"), Blend.Alpha);

    /// <summary>Vertex colour times picture times "_Color", with fog and no light.</summary>
    public static Shader Unlit { get; } = new("Unlit", Read("unlit"));

    /// <summary><see cref="Unlit"/>, see-through: shadows, decals, overlays.</summary>
    public static Shader Transparent { get; } = new("Transparent", Read("unlit"), Blend.Alpha);

    /// <summary><see cref="Unlit"/>, added to what is behind: glows, sparks, beams.</summary>
    public static Shader Additive { get; } = new("Additive", Read("unlit"), Blend.Additive);

    /// <summary><see cref="Unlit"/> without fog, behind everything, whatever its size.</summary>
    public static Shader Sky { get; } = new("Sky", Read("unlit")) { IsSky = true };

    public static string CommonSource { get; } = Read("common");

    public string Name => name;

    public string Source => source;

    public Blend Blend => blend;

    /// <summary>Drawn on the far plane once the solid things are, and never dropped for its distance.</summary>
    public bool IsSky { get; init; }

    /// <summary>False once the window has found that the graphics card cannot run it.</summary>
    public bool IsSupported { get; set; } = true;

    public static void Register(Shader shader) => Named[shader.Name] = shader;

    public static Shader? Find(string name) => Named.GetValueOrDefault(name);

    /// <summary>The text of a GLSL file embedded in the assembly of <typeparamref name="T"/>.</summary>
    public static string ReadEmbedded<T>(string name)
    {
        using var reader = new StreamReader(typeof(T).Assembly.GetManifestResourceStream(name + ".glsl")
            ?? throw new FileNotFoundException($"There is no shader source named {name}."));
        return reader.ReadToEnd();
    }

    static string Read(string name) => ReadEmbedded<Shader>(name);
}
