using System.Reflection;
using SkiaSharp;

namespace Brimlane.Engine;

/// <summary>Sprite pictures by name. Each is read when first asked for, and painted when first drawn.</summary>
public class Atlas : Component
{
    const string SvgSuffix = ".svg";

    readonly Dictionary<string, Lazy<SpriteArt>> pictures = [];

    /// <summary>The atlas of every sprite that is given no other.</summary>
    public static Atlas Default { get; } = new();

    public bool Contains(string name) => pictures.ContainsKey(name);

    public SpriteArt? Find(string name) => pictures.GetValueOrDefault(name)?.Value;

    public void Add(string name, Func<SpriteArt> art) => pictures[name] = new(art);

    public void AddSvg(string name, Func<string> svg) => Add(name, () => SpriteArt.FromSvg(svg()));

    public void AddPainted(string name, float width, float height, Action<SKCanvas> paint, Border border = default) =>
        Add(name, () => new SpriteArt(new(width, height), paint, border));

    /// <summary>Adds every SVG file embedded in the assembly, under its resource name without the suffix.</summary>
    public void AddEmbedded(Assembly assembly)
    {
        foreach (var resource in assembly.GetManifestResourceNames())
        {
            if (resource.EndsWith(SvgSuffix, StringComparison.Ordinal))
            {
                AddSvg(resource[..^SvgSuffix.Length], () => Read(assembly, resource));
            }
        }
    }

    static string Read(Assembly assembly, string resource)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}
