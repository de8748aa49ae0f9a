/*
 * Holds five fixed looks of the outdoors, four written out and one derived from Night, as plain
 * values for others to read. Outdoors picks one for the stage and pushes its colours, sun and haze
 * into the scene, while SkyPicture paints from the same colours. The painted texture is made on
 * the first read of Sky and kept with the look, so later readers share it.
 */
namespace Brimlane.Content;

/// <summary>The colours and the light of one time of day in one weather.</summary>
public sealed record Daylight
{
    /// <summary>
    /// Empty until Sky is first read. A with-copy takes this field along, so a look must be copied
    /// before its Sky is read, or the copy would show the picture of its source.
    /// </summary>
    Texture? sky;

    /// <summary>
    /// The one look with Shadows.X above 0, which is also what makes SkyPicture paint a low sun.
    /// </summary>
    public static Daylight Morning { get; } = new()
    {
        Zenith = Colour.Hex(0x3F72C4),
        MidSky = Colour.Hex(0xC9B4C0),
        Horizon = Colour.Hex(0xFFD59A),
        CloudTop = Colour.Hex(0xFFF0CF),
        CloudBase = Colour.Hex(0xEE9F8C),
        Hills = Colour.Hex(0x8A74A4),
        Sun = new(0.76f, 0.6f, 0.24f),
        SunAngles = new(20, 62),
        SkyLight = new(0.62f, 0.58f, 0.68f),
        GroundLight = new(0.46f, 0.38f, 0.36f),
        Shadows = new(1, 0),
        HazeEnd = 760,
    };

    public static Daylight Noon { get; } = new()
    {
        Zenith = Colour.Hex(0x1F68D8),
        MidSky = Colour.Hex(0x62ACF4),
        Horizon = Colour.Hex(0xCDE7FA),
        CloudTop = Colour.White,
        CloudBase = Colour.Hex(0xBBD5F2),
        Hills = Colour.Hex(0x5A88BE),
        Sun = new(0.6f, 0.55f, 0.43f),
        SunAngles = new(50, -48),
        SkyLight = new(0.58f, 0.64f, 0.76f),
        GroundLight = new(0.48f, 0.48f, 0.46f),
        Shadows = new(0, 1),
        HazeEnd = 900,
    };

    public static Daylight Night { get; } = new()
    {
        Zenith = Colour.Hex(0x050A24),
        MidSky = Colour.Hex(0x101E52),
        Horizon = Colour.Hex(0x2E4484),
        CloudTop = Colour.Hex(0x33467F),
        CloudBase = Colour.Hex(0x16245A),
        Hills = Colour.Hex(0x0E1740),
        Sun = new(0.13f, 0.17f, 0.26f),
        SunAngles = new(50, -48),
        SkyLight = new(0.24f, 0.29f, 0.47f),
        GroundLight = new(0.2f, 0.2f, 0.3f),
        Shadows = new(0, 1),
        HazeEnd = 800,
        Lamps = 1,
    };

    /// <summary>
    /// Lamps at 0.3 are partly lit yet leave IsDark false, since that asks for 1. IsWet makes
    /// SkyPicture paint banks of cloud in place of sun, stars and single clouds.
    /// </summary>
    public static Daylight Rain { get; } = new()
    {
        Zenith = Colour.Hex(0x4B5563),
        MidSky = Colour.Hex(0x7C8794),
        Horizon = Colour.Hex(0xA9B3BC),
        CloudTop = Colour.Hex(0xA3ADB8),
        CloudBase = Colour.Hex(0x454E5C),
        Hills = Colour.Hex(0x84909E),
        Sun = new(0.14f, 0.14f, 0.14f),
        SunAngles = new(50, -48),
        SkyLight = new(0.58f, 0.61f, 0.69f),
        GroundLight = new(0.4f, 0.42f, 0.46f),
        Shadows = new(0, 0.8f),
        HazeEnd = 400,
        Lamps = 0.3f,
        IsWet = true,
    };

    /// <summary>
    /// Sun angles, ground light, shadows and Lamps = 1 come over from Night, so this look is dark
    /// as well as wet. Static initialisers run in the order written, so Night has to stay above
    /// this one; otherwise it would still be null here.
    /// </summary>
    public static Daylight RainyNight { get; } = Night with
    {
        Zenith = Colour.Hex(0x0B1020),
        MidSky = Colour.Hex(0x1A2338),
        Horizon = Colour.Hex(0x323E58),
        CloudTop = Colour.Hex(0x323D57),
        CloudBase = Colour.Hex(0x0A0E1B),
        Hills = Colour.Hex(0x212A42),
        Sun = new(0.05f, 0.06f, 0.09f),
        SkyLight = new(0.27f, 0.31f, 0.43f),
        HazeEnd = 480,
        IsWet = true,
    };

    public Colour Zenith { get; init; }

    public Colour MidSky { get; init; }

    public Colour Horizon { get; init; }

    public Colour CloudTop { get; init; }

    public Colour CloudBase { get; init; }

    public Colour Hills { get; init; }

    public Colour Sun { get; init; }

    /// <summary>The pitch and yaw along which the sun shines.</summary>
    public Vector2 SunAngles { get; init; }

    public Colour SkyLight { get; init; }

    public Colour GroundLight { get; init; }

    /// <summary>How strongly the baked shadows of a low sun and of a high one show.</summary>
    public Vector2 Shadows { get; init; }

    /// <summary>The distance in metres at which haze alone would hide everything.</summary>
    public float HazeEnd { get; init; }

    /// <summary>How far lamps and windows are lit, 0 to 1.</summary>
    public float Lamps { get; init; }

    public bool IsWet { get; init; }

    public bool IsDark => Lamps >= 1;

    public Texture Sky => sky ??= SkyPicture.Of(this);
}
