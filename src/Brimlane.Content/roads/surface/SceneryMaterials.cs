namespace Brimlane.Content;

/// <summary>The materials of all road pieces, kept in step with the daylight and the kind of road.</summary>
internal static class SceneryMaterials
{
    private static readonly List<Material> All = [];

    private static readonly Shader RoadShader = Variant("ROAD");
    private static readonly Shader LandShader = Variant("LAND");
    private static readonly Shader PropsShader = Variant("PROPS");

    private static readonly Texture Grain = Texture.FromFunction(256, 256, GrainAt, repeats: true);

    public static Material Props { get; } = Make(PropsShader);

    public static Material Boards { get; } = Make(PropsShader, Signs.Sheet);

    public static Material Facades { get; } = Make(Variant("FACADE"));

    // Land and water are drawn after what stands on them, and so only where they show.
    public static Material Water { get; } = Make(Variant("WATER"), order: 3);

    public static Material Halos { get; } = Make(Variant("HALO", Blend.Additive), Texture.SoftSpot);

    public static Material Road(Texture shade) => Make(RoadShader, order: 1).SetTexture("_Shade", shade);

    public static Material Land(Texture shade) => Make(LandShader, order: 2).SetTexture("_Shade", shade);

    public static void Dress(Daylight light) => All.ForEach(material => Dress(material, light));

    private static Material Dress(Material material, Daylight light) => material
        .SetTexture("_Sky", light.Sky)
        .SetVector("_Shadows", new Vector4(light.Shadows, 0, 0))
        .SetFloat("_Wet", light.IsWet ? 1 : 0)
        .SetFloat("_TwoWay", RaceWay.Current != RaceWay.OneWay ? 1 : 0);

    private static Material Make(Shader shader, Texture? picture = null, int order = 0)
    {
        var material = new Material(shader) { Order = order, MainTexture = picture };
        material.IsNightOnly = shader.Blend == Blend.Additive;
        All.Add(material.SetTexture("_Grain", Grain));
        return Dress(material, Outdoors.Light);
    }

    private static Shader Variant(string kind, Blend blend = Blend.Solid) =>
        new($"Scenery/{kind}", $"#define {kind}\n#define FAR\n{Shader.ReadEmbedded<Place>("scenery")}", blend);

    private static Colour GrainAt(float u, float v)
    {
        float Layer(int across, int along) => Noise.Smooth(u * across, v * along, Math.Min(across, along)) - 0.5f;
        float grey = 0.5f + 0.26f * Layer(4, 4) + 0.2f * Layer(24, 12) + 0.18f * Layer(64, 64) + 0.3f * Layer(256, 256);
        return new Colour(grey, grey, grey);
    }
}
