/*
 * Turns float colours into bytes, clamping each channel so that none spills into its neighbour.
 */
using SkiaSharp;

namespace Brimlane.Engine;

/// <summary>Colours as four bytes, red first in memory.</summary>
public static class Rgba
{
    /// <summary>
    /// Red, the low byte, comes first on little-endian machines.
    /// </summary>
    public static uint Pack(float r, float g, float b, float a) =>
        ToByte(r) | (ToByte(g) << 8) | (ToByte(b) << 16) | (ToByte(a) << 24);

    public static uint Pack(Colour c) => Pack(c.R, c.G, c.B, c.A);

    public static uint Premultiplied(Colour c)
    {
        var alpha = Maths.Clamp01(c.A);
        // Clamping first keeps colour within alpha: red 2 at alpha 0.5 gives 0.5, not 1.
        return Pack(Maths.Clamp01(c.R) * alpha, Maths.Clamp01(c.G) * alpha, Maths.Clamp01(c.B) * alpha, alpha);
    }

    /// <summary>The colour for painting a texture with.</summary>
    public static SKColor ToSkia(this Colour c) =>
        new((byte)ToByte(c.R), (byte)ToByte(c.G), (byte)ToByte(c.B), (byte)ToByte(c.A));

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds: 0.5 gives 128.
    /// </summary>
    static uint ToByte(float value) => (uint)(Maths.Clamp01(value) * byte.MaxValue + 0.5f);
}
