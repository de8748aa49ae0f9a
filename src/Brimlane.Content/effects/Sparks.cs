namespace Brimlane.Content;

/// <summary>The shower of sparks where the bike scrapes a rail.</summary>
static class Sparks
{
    // Ahead of the rider's eye, so that they are seen flying back past it. The bike mirrors x to the rail's side.
    static readonly Vector3 Contact = new(0.5f, 0.8f, 3);

    // Not added to the picture, or they would be lost against a sunlit rail.
    static readonly Material Hot = new(Shader.Transparent)
    {
        MainTexture = Texture.FromFunction(32, 32, (u, v) =>
            Colour.White.WithAlpha(Noise.Ramp(0.5f, 0.15f, Vector2.Distance(new(u, v), new(0.5f))))),
        IsTwoSided = true,
    };

    static readonly ParticleStyle Embers = new()
    {
        Lifetime = (0.3f, 0.6f),
        Size = (0.014f, 0.03f),
        Area = new(0.05f, 0.15f, 0.5f),
        Velocity = new(0, 2.2f, -2.6f),
        Spread = new(1.3f, 1.7f, 2),
        Acceleration = new(0, -7, -5),
        Streak = 0.045f,
        StartColour = Colour.Hex(0xFFF080),
        EndColour = Colour.Hex(0xFF5A08),
    };

    static readonly ParticleStyle Flashes = new()
    {
        Lifetime = (0.05f, 0.1f),
        Size = (0.5f, 1.1f),
        Area = new(0, 0.08f, 0.3f),
        StartColour = Colour.Hex(0xFFB850, 0.8f),
        EndColour = Colour.Hex(0xFF6A10, 0),
    };

    public static void Register() => ResourceStore.RegisterTemplate("Effects/Spark", () =>
    {
        var sparks = new SceneObject("Spark");
        var source = sparks.Child("huohua", Contact);
        source.Add(new ParticleEmitter { Style = Embers, Rate = 420, Material = Hot });
        source.Child("flash").Add(new ParticleEmitter { Style = Flashes, Rate = 45 });
        return sparks;
    });
}
