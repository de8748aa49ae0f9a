/*
 * Builds flat patches that CarKind wraps in lazy meshes and draws with the materials held here.
 * The lamp methods place their patches through Halo, which stands upright, while the shadow and
 * the pools of light go through OnRoad, which lies flat. Positions come from the design by way of
 * Centred, since the design measures from the tail and the car object from its middle.
 */
namespace Brimlane.Content;

/// <summary>The flat, see-through things about a car: the glow of its lamps, and its shadow.</summary>
static class CarLamps
{
    /// <summary>
    /// Opaque in a central rectangle, then fading with the scaled distance beyond it. At the side
    /// edge that distance is (1 - 0.42) / 0.56 = 1.04, past the ramp's end, so no hard border
    /// shows. Must stay above Shade, whose initialiser reads it: static initialisers run in textual
    /// order.
    /// </summary>
    static readonly Texture SoftPatch = Texture.FromFunction(64, 64, (u, v) =>
    {
        var outside =
            Vector2.Max(Vector2.Abs(new Vector2(u, v) * 2 - Vector2.One) - new Vector2(0.42f, 0.6f), default);
        return Colour.White.WithAlpha(Noise.Ramp(1, 0, (outside / new Vector2(0.56f, 0.38f)).Length()));
    });

    public static Material Glow { get; } = new(Shader.Additive) { MainTexture = Texture.SoftSpot, IsDecal = true };

    /// <summary>Covers what is behind it, and so keeps its colour by day.</summary>
    public static Material Flare { get; } = new(Shader.Transparent) { MainTexture = Texture.SoftSpot, IsDecal = true };

    public static Material Shade { get; } =
        new(Shader.Transparent) { MainTexture = SoftPatch, IsDecal = true, Order = -1 };

    public static void Shadow(MeshBuilder model, CarDesign design) =>
        OnRoad(model, Colour.Hex(0x05060C, 0.85f), 0, design.HalfWidth + 0.5f, design.Length / 2 + 0.6f);

    public static void NightLamps(MeshBuilder model, CarDesign design)
    {
        model.Mirrored(() =>
        {
            Halo(model, Colour.Hex(0xFF1814), design.Centred(design.TailLampAt), 0.8f, facing: -1);
            Halo(model, Colour.Hex(0xFF0C10), design.Centred(design.TailLampAt), 0.45f, facing: -1);
            Halo(model, Colour.Hex(0xFFF0D0), design.Centred(design.HeadLampAt), 0.95f, facing: 1);
        });
        // The pools straddle the middle, so they stay outside Mirrored, which would lay each down
        // twice. The front one runs from 2 m under the car to 14 m ahead of the nose.
        OnRoad(model, Colour.Hex(0xFF2814, 0.4f), -design.Length / 2 - 0.9f, 1.6f, 2.2f);
        OnRoad(model, Colour.Hex(0xFFF0D0, 0.55f), design.Length / 2 + 6, 3, 8);
    }

    public static void TurnLamps(MeshBuilder model, CarDesign design, int side)
    {
        // Overrides the lamp's own x, so that front and rear signals line up 0.2 m in from the
        // chosen side.
        Vector3 Corner(Vector3 lamp) => design.Centred(lamp) with { X = side * (design.HalfWidth - 0.2f) };

        foreach (var (rgb, radius) in ((int, float)[])[(0xFF9800, 0.6f), (0xFFA810, 0.4f), (0xFFE880, 0.24f)])
        {
            Halo(model, Colour.Hex(rgb), Corner(design.TailLampAt), radius, facing: -1);
            Halo(model, Colour.Hex(rgb), Corner(design.HeadLampAt), radius, facing: 1);
        }
    }

    public static void Beacon(MeshBuilder model, Colour colour)
    {
        // One set of halos looks back and one ahead, so the beacon shows from both directions.
        foreach (var facing in (int[])[-1, 1])
        {
            Halo(model, colour, Vector3.Zero, 1.15f, facing);
            Halo(model, colour, Vector3.Zero, 0.6f, facing);
            Halo(model, Colour.White, Vector3.Zero, 0.25f, facing);
        }
    }

    static void Halo(MeshBuilder model, Colour colour, Vector3 lamp, float radius, int facing)
    {
        // The shift brings the halo clear of the body: a tail lamp at z = 0.085 gets its halo at
        // -0.095, behind the tail. The sign of the width axis follows facing, which turns the
        // patch's front the same way.
        var centre = lamp + Vector3.UnitZ * facing * 0.18f;
        model.Patch(new(colour), centre, new(-facing * radius, 0, 0), new(0, radius * 0.8f, 0));
    }

    /// <summary>
    /// Lies 3 cm above the road so that the two surfaces don't fight for the same depth.
    /// </summary>
    static void OnRoad(MeshBuilder model, Colour colour, float z, float halfWidth, float halfLength) =>
        model.Patch(new(colour), new(0, 0.03f, z), new(halfWidth, 0, 0), new(0, 0, halfLength));
}
