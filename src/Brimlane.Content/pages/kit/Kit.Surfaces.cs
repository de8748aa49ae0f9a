namespace Brimlane.Content;

// What text and buttons stand on, and the ornaments.
public static partial class Kit
{
    public const float HeaderHeight = 48;

    /// <summary>Dims everything behind the page and takes its presses.</summary>
    public static Node Backdrop(float darkness = 0.7f, string name = "backdrop") =>
        Box(name, 0, 0,
                Icon("dim", "solid").Tinted(Palette.Night, darkness).FillsWindow(),
                Icon("corners", "vignette").Tinted(Palette.Night, darkness).FillsWindow())
            .FillsWindow().Touchable().FadesIn();

    /// <summary>A dark slanted plate that the scene shows through a little.</summary>
    public static Node Plate(string name, float width, float height, params IEnumerable<Node> children) =>
        Skin(name, "plate", width, height, children).Slanted();

    /// <summary>A slanted patch of one colour: a tag, a stripe, a rule.</summary>
    public static Node Chip(string name, Colour colour, float width, float height, params IEnumerable<Node> children) =>
        Skin(name, "chip", width, height, children).Slanted().Tinted(colour, colour.A);

    /// <summary>A faint band that sets a row of a card apart. Lay the row's content over it, not in it.</summary>
    public static Node Band(float width, float height) => Chip("band", Palette.Paper.WithAlpha(0.07f), width, height);

    /// <summary>An upright solid sheet with a shadow, which shields what lies behind it.</summary>
    public static Node Card(string name, float width, float height, params IEnumerable<Node> children) =>
        Box(name, width, height,
                Skin("shadow", "shadow", width + 44, height + 44).Tinted(Palette.Night, 0.6f).At(0, -6),
                Skin("face", "card", width, height))
            .Touchable().With(children);

    /// <summary>The head of a card: slashes, a title (its child "title" unless named), chequers and a yellow rule.</summary>
    public static Node Header(string title, float cardWidth, string name = "header", string titleName = "title") =>
        Box(name, cardWidth, HeaderHeight,
                Picture("chequers", "chequers", 160, 40).Right().Tinted(Palette.Paper, 0.1f).At(cardWidth / 2 - 4, 0),
                Picture("slashes", "slashes", 36, 22).Tinted(Palette.Yellow).At(34 - cardWidth / 2, 0),
                Heading(titleName, title, 26, cardWidth - 112).Left().At(56 - cardWidth / 2, 0),
                Picture("rule", "fade", cardWidth - 4, 2).Tinted(Palette.Yellow).At(0, 1 - HeaderHeight / 2))
            .PinnedInside(Side.Top, 0, -HeaderHeight / 2);

    /// <summary>The hollow in which a bar lies. Put it just before the bar, or make the bar its child.</summary>
    public static Node Trough(string name, float width, float height, params IEnumerable<Node> children) =>
        Chip(name, Palette.Night, width + 4, height + 4, children);

    /// <summary>A slanted bar that fills from the left.</summary>
    public static Node Bar(string name, Colour colour, float width, float height, float fill = 1) =>
        Chip(name, colour, width, height).Filled(fill);

    /// <summary>A soft light behind a picture.</summary>
    public static Node Glow(Colour colour, float size, float strength = 0.5f) =>
        Icon("glow", "glow", size).Tinted(colour, strength);

    /// <summary>Slowly turning beams behind a prize.</summary>
    public static Node Rays(Colour colour, float size, float strength = 0.3f) =>
        Icon("rays", "rays", size).Tinted(colour, strength).Spins();
}
