namespace Brimlane.Content;

/// <summary>What a shape is made of: its colour and how it answers light.</summary>
public readonly record struct Finish(Colour Colour, Surface Surface = default)
{
    /// <summary>Gloss paint in the colour of the material's "_MainTint".</summary>
    public static Finish Paint { get; } = new(Colour.White, new Surface(Gloss: 0.9f, Paint: 1));

    public static Finish Chrome { get; } = new(Colour.Hex(0xF0F3F8), new Surface(Gloss: 1, Metal: 1));

    public float Glow => Surface.Glow;

    public static Finish Matte(int rgb) => new(Colour.Hex(rgb));

    public static Finish Satin(int rgb) => new(Colour.Hex(rgb), new Surface(Gloss: 0.4f));

    public static Finish Glossy(int rgb, float alpha = 1) => new(Colour.Hex(rgb, alpha), new Surface(Gloss: 0.9f));

    public static Finish Metal(int rgb) => new(Colour.Hex(rgb), new Surface(Gloss: 0.7f, Metal: 0.6f));

    /// <summary>Shows its own colour whatever the light.</summary>
    public static Finish Lamp(int rgb, float alpha = 1) => new(Colour.Hex(rgb, alpha), new Surface(Glow: 1));

    public Finish Shaded(float brightness) => this with { Colour = Colour.Shaded(brightness) };
}
