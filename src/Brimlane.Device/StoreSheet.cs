namespace Brimlane.Device;

/// <summary>
/// The store's question, over everything and deliberately plainer than the game. While it is open it alone gets the
/// pointer and the keys.
/// </summary>
sealed class StoreSheet
{
    const int InFrontOfTheGame = 10_000;

    const string RoundedSquare = """
        <svg xmlns="http://www.w3.org/2000/svg" width="32" height="32" viewBox="0 0 32 32" data-border="12 12 12 12">
          <rect x="1" y="1" width="30" height="30" rx="10" fill="#fff"/>
        </svg>
        """;

    static readonly Colour Ink = Colour.Hex(0x14171F);
    static readonly Colour Accent = Colour.Hex(0x1A6FE0);
    static readonly Atlas Shapes = new();

    readonly SceneObject root = new("StoreSheet") { Layer = Layers.UI };
    readonly SceneObject page;

    static StoreSheet() => Shapes.AddSvg("rounded", () => RoundedSquare);

    public StoreSheet(Action onYes)
    {
        root.KeepAcrossScenes();
        root.Add<WidgetRoot>();
        page = Place(root, "store_sheet", new Panel { Depth = InFrontOfTheGame, IsModal = true }, 0, 0);

        var shade = Patch("shade", Colour.Black.WithAlpha(0.6f), 0, 0, 0, 0);
        shade.Add(new Stretch { Extra = new(32) });
        shade.Add<BoxCollider>();
        Patch("sheet", Colour.White, 0, 0, 352, 184);
        Line(page, "title", "Confirm this purchase?", 22, Ink, 56);
        Line(page, "note", "Nothing is charged. The store is make-believe,", 15, Ink.WithAlpha(0.7f), 20);
        Line(page, "note_end", "and hands you the goods for free.", 15, Ink.WithAlpha(0.7f), 0);
        Answer("store_no", "No", Colour.Hex(0xE3E7EF), Ink, -80, null).Add(new KeyBinding { Keys = [Key.Escape] });
        Answer("store_yes", "Yes", Accent, Colour.White, 80, onYes);
    }

    public bool IsOpen { get; private set; } = true;

    SceneObject Answer(string name, string text, Colour face, Colour ink, float x, Action? effect)
    {
        var button = Patch(name, face, x, -52, 148, 44);
        button.Add<BoxCollider>();
        Line(button, "text", text, 18, ink, 0);
        WidgetListener.On(button).Click = _ => Close(effect);
        return button;
    }

    void Close(Action? effect)
    {
        if (IsOpen)
        {
            IsOpen = false;
            root.Destroy();
            effect?.Invoke();
        }
    }

    SceneObject Patch(string name, Colour colour, float x, float y, float width, float height)
    {
        var sprite = new Sprite { Atlas = Shapes, SpriteName = "rounded", Kind = SpriteKind.Sliced };
        (sprite.Colour, sprite.Size) = (colour, new(width, height));
        return Place(page, name, sprite, x, y);
    }

    static void Line(SceneObject parent, string name, string text, float size, Colour colour, float y)
    {
        var label = new Label { Text = text, Font = Font.Body, FontSize = size, Colour = colour, Size = new(328, 32) };
        Place(parent, name, label, 0, y);
    }

    static SceneObject Place(SceneObject parent, string name, Component body, float x, float y)
    {
        var child = new SceneObject(name) { Layer = Layers.UI };
        child.Transform.SetParent(parent.Transform, keepWorld: false);
        child.Transform.LocalPosition = new(x, y, 0);
        child.Add(body);
        return child;
    }
}
