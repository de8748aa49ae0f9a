/*
 * Keeps the bike materials as read-only Finish values, made once, so that the lamps, wheels and
 * running gear share one look for a material. The part builders import the class with using static
 * and hand its fields straight to MeshBuilder calls.
 */
namespace Brimlane.Content;

/// <summary>The materials that bikes are made of.</summary>
static class BikeFinishes
{
    public static readonly Finish Paint = Finish.Paint;
    public static readonly Finish Chrome = Finish.Chrome;
    public static readonly Finish Soot = Finish.Matte(0x08090B);
    public static readonly Finish Rubber = new(Colour.Hex(0x2C2E33), new Surface(Gloss: 0.2f));
    public static readonly Finish Plastic = Finish.Satin(0x2D313A);
    public static readonly Finish Graphite = Finish.Satin(0x505664);
    public static readonly Finish Black = Finish.Glossy(0x16181D);
    public static readonly Finish White = Finish.Glossy(0xF1F1EC);
    public static readonly Finish Cream = Finish.Glossy(0xF0E4C4);
    public static readonly Finish Scarlet = Finish.Glossy(0xD8261E);
    public static readonly Finish Yellow = Finish.Glossy(0xFFC21A);
    public static readonly Finish Alloy = Finish.Metal(0xC3C8D0);
    public static readonly Finish Gunmetal = Finish.Metal(0x6C7280);
    public static readonly Finish Gold = Finish.Metal(0xE5AC3C);
    public static readonly Finish Titanium = Finish.Metal(0xB59F86);
    public static readonly Finish Vinyl = Finish.Satin(0x2B2C31);
    public static readonly Finish Tan = Finish.Satin(0x8C522C);
    public static readonly Finish Beam = Finish.Lamp(0xF4F9FF);
    public static readonly Finish RedLamp = Finish.Lamp(0xFF2A20);
    /// <summary>
    /// Sets its own gloss and glow through a Surface: 0.4 of glow lets the indicators show in the
    /// dark while they keep a 0.9 gloss.
    /// </summary>
    public static readonly Finish Amber = new(Colour.Hex(0xFF9A1A), new Surface(Gloss: 0.9f, Glow: 0.4f));
    /// <summary>
    /// The alpha of 0.24 leaves it mostly see-through.
    /// </summary>
    public static readonly Finish Smoke = Finish.Glossy(0x7FB4E6, alpha: 0.24f);
}
