namespace Brimlane.Content;

/// <summary>
/// Rain, speed lines and the cracked screen. Each lies flat in x and z; the race stands it up before the
/// interface's camera and scales it, so its mesh is given in interface units divided by that scale.
/// </summary>
static class Overlays
{
    const float RainScale = 80;
    const float CrackScale = 40;
    const float SpeedScale = 100;
    const float HeaviestRain = 0.32f;

    static readonly Shader RainShader = new("Streaks/Rain", "#define RAIN\n" + StreakSource, Blend.Alpha);
    static readonly Shader SpeedShader = new("Streaks/Speed", StreakSource, Blend.Alpha);

    static readonly Texture Drop = Streak(length: 0.3f, strength: 0.85f);
    static readonly Texture Speed = Streak(length: 0.34f, strength: 0.6f);
    static readonly Texture Boost = Streak(length: 0.75f, strength: 1);

    static readonly Mesh RainMesh = Model.Lazy(Rain);
    static readonly Mesh SpeedMesh = Model.Lazy(SpeedLines);
    static readonly Mesh CrackMesh = Model.Lazy(model => model.Patch(
        Finish.Lamp(0xFFFFFF), Vector3.Zero, new(-480 / CrackScale, 0, 0), new(0, 0, -270 / CrackScale)));

    static readonly Material RainMaterial = Showing(Drop, RainShader);

    static string StreakSource => Shader.ReadEmbedded<Daylight>("streaks");

    public static void Register()
    {
        Texture[] cracks = [.. Enumerable.Range(0, 4).Select(CrackedGlass.Picture)];
        foreach (var (index, picture) in cracks.Index())
        {
            ResourceStore.Register($"Texture/posui{index}", () => picture);
        }

        ResourceStore.Register("Texture/speed", () => Speed);
        ResourceStore.Register("Texture/speed1", () => Boost);
        Register("CameraRain", RainMesh, RainMaterial);
        Register("CameraNitrogen", SpeedMesh, Showing(Speed, SpeedShader));
        Register("CameraBroken", CrackMesh, Showing(cracks[0], Shader.Transparent));
    }

    /// <summary>Keeps a share of the rain off the rider, from 0 to 1.</summary>
    public static void Shelter(float share) => RainMaterial.Colour = Colour.White * (1 - share);

    static void Register(string name, Mesh mesh, Material material) =>
        ResourceStore.RegisterTemplate($"Effects/{name}", () =>
        {
            var overlay = new SceneObject(name) { Layer = Layers.UI };
            overlay.Add(new MeshRenderer { Mesh = mesh, Material = material });
            return overlay;
        });

    static Material Showing(Texture picture, Shader shader) =>
        new(shader) { MainTexture = picture, IsTwoSided = true, Fog = 0 };

    // A streak with a bright head, soft edges and a gap behind it.
    static Texture Streak(float length, float strength) => Texture.FromFunction(
        128,
        16,
        (u, v) => Colour.White.WithAlpha(
            strength * Noise.Ramp(0, length * 0.8f, u) * Noise.Ramp(length, length * 0.8f, u) * float.SinPi(v)),
        repeats: true);

    // Drops fan out from a point over the horizon, as they do for someone who rides into them.
    static void Rain(MeshBuilder model)
    {
        const int Drops = 420;
        var random = new RandomSource(2);
        for (var drop = 0; drop < Drops; drop++)
        {
            var from = new Vector2(random.Range(-580f, 580), random.Range(-200f, 330));
            var to = from + Vector2.Normalize(from - new Vector2(0, 620)) * random.Range(110f, 190);
            var leastRain = HeaviestRain * MathF.Pow(drop / (float)Drops, 1.6f);
            var seed = new Colour(random.Value, leastRain, 0, random.Range(0.25f, 0.6f));
            Sliver(model, seed, from / RainScale, to / RainScale, random.Range(0.5f, 1.1f) / RainScale);
        }
    }

    // The middle of the picture, where the rider looks, stays clear.
    static void SpeedLines(MeshBuilder model)
    {
        const int Lines = 64;
        var random = new RandomSource(4);
        for (var line = 0; line < Lines; line++)
        {
            var way = Spline.Direction(360f * (line + random.Value) / Lines) / SpeedScale;
            var seed = new Colour(random.Value, 0, 0, random.Range(0.6f, 1));
            Sliver(
                model, seed, way * random.Range(170f, 270), way * 640, random.Range(3f, 7) / SpeedScale, tapers: true);
        }
    }

    static void Sliver(
        MeshBuilder model, Colour seed, Vector2 from, Vector2 to, float halfWidth, bool tapers = false)
    {
        // Stood up by a pitch of 90 degrees, the overlay's z points down the screen.
        Vector3 start = new(from.X, 0, -from.Y), run = new Vector3(to.X, 0, -to.Y) - start;
        var side = Vector3.Cross(Vector3.UnitY, run).Normalized() * halfWidth;
        var sliver = new MeshBuilder();
        sliver.Patch(new Finish(seed), start + run / 2, run / 2, side);
        sliver.Rewrite(v => tapers && v.Uv.X == 0 ? v with { Position = start, Uv = new(0, 0.5f) } : v);
        model.Add(sliver);
    }
}
