namespace Brimlane.Content;

/// <summary>The colours of the pages.</summary>
public static class Palette
{
    /// <summary>Plates, and text on light buttons.</summary>
    public static readonly Colour Ink = Colour.Hex(0x14171F);

    /// <summary>What lies behind everything: dimmed scenes, shadows, the troughs of bars.</summary>
    public static readonly Colour Night = Colour.Hex(0x07090E);

    /// <summary>Text on plates.</summary>
    public static readonly Colour Paper = Colour.Hex(0xF2F4F8);

    /// <summary>Lesser text on plates.</summary>
    public static readonly Colour Mist = Colour.Hex(0xA9B1C4);

    /// <summary>A page's one main action, the chosen tab, stars and gold.</summary>
    public static readonly Colour Yellow = Colour.Hex(0xFFC21A);

    /// <summary>Text on yellow.</summary>
    public static readonly Colour Brown = Colour.Hex(0x422312);

    /// <summary>Cash, gains and bars.</summary>
    public static readonly Colour Green = Colour.Hex(0x3DD16F);

    /// <summary>Warnings and news.</summary>
    public static readonly Colour Red = Colour.Hex(0xF0433A);

    /// <summary>Nitrogen and experience.</summary>
    public static readonly Colour Blue = Colour.Hex(0x29B6F6);
}
