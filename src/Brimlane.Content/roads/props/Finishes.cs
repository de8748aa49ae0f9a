/*
 * Gives scenery builders one shared copy of each common surface and halo colour, made when the
 * class is initialised and only read after that.
 */
namespace Brimlane.Content;

/// <summary>The finishes that several places share.</summary>
static class Finishes
{
    public static Finish Steel { get; } = Finish.Matte(0xB9C2CC);

    public static Finish DarkSteel { get; } = Finish.Matte(0x59626E);

    public static Finish Concrete { get; } = Finish.Matte(0xC4C1B8);

    public static Finish White { get; } = Finish.Matte(0xF4F2EC);

    public static Finish Red { get; } = Finish.Matte(0xD8402F);

    public static Finish Timber { get; } = Finish.Matte(0x77523A);

    public static Finish Wire { get; } = Finish.Matte(0x343A44);

    /// <summary>
    /// Lit keeps the first colour as the surface and puts the second in NightGlow, so a window is
    /// blue by day and amber after dark.
    /// </summary>
    public static Finish Window { get; } = Lit(0x39526E, 0xF0B050);

    public static Finish Bulb { get; } = Lit(0xE8E8E0, 0xFFE8B0);

    public static Colour LampHalo { get; } = Colour.Hex(0xFFC478);

    public static Colour WarningHalo { get; } = Colour.Hex(0xFF3020);

    /// <summary>A surface that gives off light after dark.</summary>
    public static Finish Lit(int dayRgb, int nightRgb) => new(Colour.Hex(dayRgb), new(NightGlow: Colour.Hex(nightRgb)));
}
