namespace Brimlane.Content;

// The house styles of text. A text that is too long for its width shrinks.
public static partial class Kit
{
    const float LineRoom = 1.3f;

    /// <summary>Heavy italics, for titles, figures and buttons.</summary>
    public static Node Heading(string name, string text, float size = 20, float width = 240) =>
        Text(name, new Label { Text = text, Font = Font.Heading, FontSize = size }, width, size * LineRoom);

    /// <summary>One line of small upright grey text, which names a figure or adds a remark.</summary>
    public static Node Caption(string name, string text, float size = 13, float width = 240) =>
        Text(name, new Label { Text = text, Font = Font.Body, FontSize = size }, width, size * LineRoom)
            .Tinted(Palette.Mist);

    /// <summary>Upright text that wraps.</summary>
    public static Node Sentence(string name, string text, float width, int lines = 2, float size = 16) =>
        Text(name, new Label { Text = text, Font = Font.Body, FontSize = size }, width, size * LineRoom * lines)
            .Set<Label>(label => label.Wraps = true);

    /// <summary>A keyboard key with a legend such as "W" or "ENTER".</summary>
    public static Node KeyCap(string legend, float height = 18)
    {
        var size = height * (legend.Length > 1 ? 0.55f : 0.66f);
        var width = MathF.Max(height, height * 0.55f + legend.Length * size * 0.5f);
        return Cap($"key_{legend}", width, height, Heading("legend", legend, size, width).At(-0.5f, height * 0.06f));
    }

    /// <summary>One of the four arrow keys.</summary>
    public static Node KeyCap(Key arrow, float height = 18)
    {
        float turn = arrow switch { Key.Left => 90, Key.Down => 180, Key.Right => 270, _ => 0 };
        var legend = Icon("legend", "key_arrow", height * 0.6f).Turned(turn).At(0, height * 0.06f);
        return Cap($"key_{arrow}", height, height, legend);
    }

    static Node Cap(string name, float width, float height, Node legend) =>
        Skin(name, "keycap", width, height, legend.Tinted(Palette.Ink));

    static Node Text(string name, Label label, float width, float height) =>
        new Node(name, label).Sized(width, height).Tinted(Palette.Paper);
}
