namespace Brimlane.Engine;

/// <summary>Baked light. Mid grey in <paramref name="Colour"/> leaves a surface as it is; white doubles it.</summary>
public sealed record Lightmap(Texture? Colour, Texture? Direction = null);

/// <summary>The light and air of the current scene. Every scene starts from a plain, clear day.</summary>
public static class Atmosphere
{
    const float OutOfSight = 10_000;

    static Atmosphere()
    {
        Reset();
        Scenes.Cleared += Reset;
    }

    /// <summary>Ambient light on what faces up.</summary>
    public static Colour SkyLight { get; set; }

    /// <summary>Ambient light on what faces down.</summary>
    public static Colour GroundLight { get; set; }

    /// <summary>What glossy things mirror overhead.</summary>
    public static Colour Zenith { get; set; }

    public static Colour Horizon { get; set; }

    public static Colour Nadir { get; set; }

    /// <summary>The weather's fog, which thickens evenly from its start to its end, in metres.</summary>
    public static Colour FogColour { get; set; }

    public static float FogStart { get; set; }

    public static float FogEnd { get; set; }

    /// <summary>A second fog over the first, in the horizon's colour, that hides where the drawing ends.</summary>
    public static Colour HazeColour { get; set; }

    public static float HazeStart { get; set; }

    public static float HazeEnd { get; set; }

    /// <summary>From 0 by day to 1 at night: how far lamps and windows are lit.</summary>
    public static float Night { get; set; }

    public static Lightmap[] Lightmaps { get; set; } = [];

    internal static Texture? LightmapAt(int index) => (uint)index < Lightmaps.Length ? Lightmaps[index].Colour : null;

    static void Reset()
    {
        SkyLight = new Colour(0.52f, 0.56f, 0.64f);
        GroundLight = new Colour(0.3f, 0.28f, 0.26f);
        Zenith = new Colour(0.35f, 0.55f, 0.9f);
        Horizon = new Colour(0.92f, 0.95f, 1);
        Nadir = new Colour(0.16f, 0.16f, 0.18f);
        FogColour = HazeColour = Horizon;
        (FogStart, FogEnd) = (0, OutOfSight);
        (HazeStart, HazeEnd) = (OutOfSight, 2 * OutOfSight);
        Night = 0;
        Lightmaps = [];
    }
}
