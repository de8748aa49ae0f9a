namespace Brimlane.Engine;

/// <summary>A shader with the values of its properties. Each property is the shader's uniform of that name.</summary>
public sealed class Material(Shader shader) : Asset
{
    public const string ColourName = "_Color";
    public const string MainTextureName = "_MainTex";

    Dictionary<string, Vector4> numbers = [];
    Dictionary<string, Texture?> textures = [];

    public Shader Shader => shader;

    /// <summary>The tint, "_Color".</summary>
    public Colour Colour
    {
        get => GetColour(ColourName);
        set => SetColour(ColourName, value);
    }

    /// <summary>The picture, "_MainTex".</summary>
    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    public Vector2 MainTextureOffset { get; set; }

    /// <summary>Lower orders are drawn first, among the solid, the sky and the see-through things each.</summary>
    public int Order { get; set; }

    /// <summary>The share of fog and haze that it takes, 0 to 1.</summary>
    public float Fog { get; set; } = 1;

    public bool IsTwoSided { get; set; }

    /// <summary>Fades in with <see cref="Atmosphere.Night"/>, and is not drawn at all by day.</summary>
    public bool IsNightOnly { get; set; }

    /// <summary>Pulled a little towards the eye, to win against the surface that it lies on.</summary>
    public bool IsDecal { get; set; }

    public Material SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    public Material SetColour(string name, Colour c) => SetVector(name, c.ToVector());

    public Material SetVector(string name, Vector4 value)
    {
        numbers[name] = value;
        return this;
    }

    public Material SetTexture(string name, Texture? texture)
    {
        textures[name] = texture;
        return this;
    }

    public float GetFloat(string name) => GetVector(name).X;

    public Colour GetColour(string name) => Colour.From(GetVector(name));

    /// <summary>A property that was never set is white if it is one of the two tints, and else zero.</summary>
    public Vector4 GetVector(string name) =>
        numbers.GetValueOrDefault(name, name is ColourName or "_MainTint" ? Vector4.One : Vector4.Zero);

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.numbers = new(numbers);
        copy.textures = new(textures);
        return copy;
    }

    internal override void OnLoaded() => ExpectTextures();

    internal void ExpectTextures()
    {
        foreach (var texture in textures.Values)
        {
            Preparation.Expect(texture);
        }
    }

    internal IEnumerable<Texture> Textures => textures.Values.OfType<Texture>();
}
