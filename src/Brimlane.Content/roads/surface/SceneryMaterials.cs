namespace Brimlane.Content;

/// <summary>A material, and its dearer twin that fades into the sky at the end of the road.</summary>
readonly record struct MaterialPair(Material Near, Material Far);

/// <summary>The materials of all road pieces, kept in step with the daylight and the kind of road.</summary>
static class SceneryMaterials
{
    static readonly List<Material> All = [];
    static readonly Dictionary<string, Shader> Variants = [];

    static readonly Texture Grain = Texture.FromFunction(256, 256, GrainAt, repeats: true);

    public static MaterialPair Props { get; } = Pair("PROPS");

    public static MaterialPair Boards { get; } = Pair("BOARD", Signs.Sheet);

    public static MaterialPair Facades { get; } = Pair("FACADE");

    public static MaterialPair Halos { get; } = Pair("HALO", Texture.SoftSpot, blend: Blend.Additive);

    // Road, land and water are drawn after what stands on them, and so only where they show.
    public static MaterialPair Water { get; } = Pair("WATER", order: 3);

    public static MaterialPair Road(Texture shade) => Pair("ROAD", shade: shade, order: 1);

    public static MaterialPair Land(Texture shade) => Pair("LAND", shade: shade, order: 2);

    public static void Dress(Daylight light) => All.ForEach(material => Dress(material, light));

    static Material Dress(Material material, Daylight light) => material
        .SetTexture("_Sky", light.Sky)
        .SetVector("_Shadows", new Vector4(light.Shadows, 0, 0))
        .SetFloat("_Wet", light.IsWet ? 1 : 0)
        .SetFloat("_TwoWay", RaceWay.Current != RaceWay.OneWay ? 1 : 0);

    static MaterialPair Pair(
        string kind, Texture? picture = null, Texture? shade = null, int order = 0, Blend blend = Blend.Solid)
    {
        Material Make(string range)
        {
            var name = $"Scenery/{kind}/{range}";
            if (!Variants.TryGetValue(name, out var shader))
            {
                var source = $"#define {kind}\n#define {range}\n{Shader.ReadEmbedded<Place>("scenery")}";
                Variants[name] = shader = new Shader(name, source, blend);
            }

            var material = new Material(shader) { Order = order, MainTexture = picture, IsNightOnly = kind == "HALO" };
            All.Add(material.SetTexture("_Grain", Grain).SetTexture("_Shade", shade));
            return Dress(material, Outdoors.Light);
        }

        return new MaterialPair(Make("NEAR"), Make("FAR"));
    }

    static Colour GrainAt(float u, float v)
    {
        float Layer(int across, int along) => Noise.Smooth(u * across, v * along, Math.Min(across, along)) - 0.5f;
        var grey = 0.5f + 0.26f * Layer(4, 4) + 0.2f * Layer(24, 12) + 0.18f * Layer(64, 64) + 0.3f * Layer(256, 256);
        return new Colour(grey, grey, grey);
    }
}
