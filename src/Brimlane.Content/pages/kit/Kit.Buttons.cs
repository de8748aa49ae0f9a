namespace Brimlane.Content;

// A skin is a sliced sprite, most of them from sprites/skins: "yellow", "white", "downdigrey", "plate" and so on.
public static partial class Kit
{
    public const float ButtonHeight = 48;

    /// <summary>A slanted skin that takes presses and swells under them. It looks the same while disabled.</summary>
    public static Node SkinButton(
        string name, string skin, float width, float height, params IEnumerable<Node> children) =>
        Skin(name, skin, width, height, children).Slanted().Swells();

    /// <summary>A page's one main action. Its label is the child "text".</summary>
    public static Node MainButton(string name, string text, string? icon = null, float width = 176) =>
        TextButton(name, "yellow", text, icon, width);

    public static Node PlainButton(string name, string text, string? icon = null, float width = 144) =>
        TextButton(name, "white", text, icon, width);

    public static Node TextButton(
        string name, string skin, string text, string? icon, float width, float height = ButtonHeight)
    {
        var iconRoom = icon is null ? 0 : height * 0.66f;
        var size = height * 0.46f;
        var textRoom = width - iconRoom - 28;
        var button = SkinButton(name, skin, width, height,
            Heading("text", text, size, textRoom).Tinted(InkOn(skin)).At(iconRoom / 2 - 2, 1));
        if (icon is not null)
        {
            // Icon and text are centred as a pair.
            var pairWidth = iconRoom + MathF.Min(textRoom, Font.Heading.Measure(text) * size);
            button.With(Icon("icon", icon, height / 2).Tinted(InkOn(skin)).At(height / 4 - pairWidth / 2 - 2, 1));
        }

        return button.Dims();
    }

    /// <summary>A button with a verb and a dark inset that holds the currency's icon and the price.</summary>
    public static Node PriceButton(
        string name, string verb, Node currency, Node price, string skin = "yellow", float width = 208)
    {
        const float InsetWidth = 92;
        var inset = width / 2 - InsetWidth / 2 - 7;
        return SkinButton(name, skin, width, ButtonHeight,
                Heading("text", verb, 22, width - InsetWidth - 28).Tinted(InkOn(skin)).At(-InsetWidth / 2 - 2, 1),
                Chip("inset", Palette.Ink, InsetWidth, 34).At(inset, 1),
                currency.Sized(26, 26).At(inset - 26, 1),
                price.Sized(52, 28).At(inset + 13, 1))
            .Dims();
    }

    /// <summary>A small button with a picture alone, its child "icon".</summary>
    public static Node IconButton(
        string name, string icon, string skin = "white", float width = 48, float height = 36) =>
        SkinButton(name, skin, width, height, Icon("icon", icon, height * 0.6f).Tinted(InkOn(skin)).At(0, 1)).Dims();

    /// <summary>Makes any widget touchable, and lets it grow under a press once it is a button.</summary>
    public static Node Swells(this Node node) => node.Touchable()
        .Add(new Stretch { Style = StretchStyle.BasedOnHeight, RelativeSize = node.Widget.Size / WidgetRoot.Height });

    /// <summary>Makes a button look unusable while it is disabled.</summary>
    public static Node Dims(this Node node) => node.Add(new Button { DimsWhenDisabled = true });

    /// <summary>Lets Enter click the button, and shows that key on its lower edge.</summary>
    public static Node ClickedByEnter(this Node node, params Key[] alsoBy) =>
        node.ClickedBy([Key.Enter, .. alsoBy]).With(KeyCap("ENTER", 16).PinnedInside(Side.BottomRight, -30, -1));

    /// <summary>The colour of text on a skin.</summary>
    public static Colour InkOn(string skin) => skin switch
    {
        "yellow" => Palette.Brown,
        "white" or "green" => Palette.Ink,
        _ => Palette.Paper,
    };
}
