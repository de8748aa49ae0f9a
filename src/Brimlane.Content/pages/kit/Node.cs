namespace Brimlane.Content;

/// <summary>
/// One object of a page under construction, with chainable settings. Lengths are layout units, 480 to the window's
/// height; a position is counted from the parent's, with y pointing up. Later siblings lie in front.
/// </summary>
public sealed partial class Node
{
    /// <summary>The lean of plates and buttons, which matches the heading typeface's.</summary>
    public const float HouseSlant = 0.2f;

    // Rules whose frame is the parent, which is known only once the node has been given to one.
    readonly List<LayoutRule> framedByParent = [];

    public Node(string name, Component body)
    {
        Object = new SceneObject(name) { Layer = Layers.UI };
        Object.Add(body);
    }

    public SceneObject Object { get; }

    public Widget Widget => Object.Get<Widget>()!;

    public Node With(params IEnumerable<Node> children)
    {
        foreach (var child in children)
        {
            child.Object.Transform.SetParent(Object.Transform, keepWorld: false);
            child.framedByParent.ForEach(rule => rule.Container = Object);
        }

        return this;
    }

    public Node Add(Component component)
    {
        Object.Add(component);
        return this;
    }

    /// <summary>Changes whatever the other settings do not reach.</summary>
    public Node Set<T>(Action<T> change) where T : Component
    {
        change(Object.Get<T>()!);
        return this;
    }

    public Node At(float x, float y) => Set<Transform>(place => place.LocalPosition = new(x, y, 0));

    public Node Sized(float width, float height) => Set<Widget>(widget => widget.Size = new(width, height));

    /// <summary>Makes this point of the widget the one that is placed, and aligns a label's text to it.</summary>
    public Node From(Side side)
    {
        Widget.Pivot = side;
        Object.Get<Label>()?.Alignment = side;
        return this;
    }

    public Node Left() => From(Side.Left);

    public Node Right() => From(Side.Right);

    /// <summary>Keeps the node at a distance from a side of the window. Its parent lies at the middle.</summary>
    public Node Pinned(Side side, float x = 0, float y = 0) => Add(new Anchor { Side = side, Offset = new(x, y) });

    /// <summary>Keeps the node at a distance from a side of its parent's widget.</summary>
    public Node PinnedInside(Side side, float x = 0, float y = 0) =>
        FramedByParent(new Anchor { Side = side, Offset = new(x, y) });

    /// <summary>As large as the window, with a margin that hides soft edges.</summary>
    public Node FillsWindow() => Add(new Stretch { Extra = new(4) });

    /// <summary>As wide as the window plus <paramref name="extra"/>.</summary>
    public Node SpansWindow(float extra = 8) =>
        Add(new Stretch { Style = StretchStyle.Horizontal, Extra = new(extra, 0) });

    /// <summary>The hue is the node's own; the alpha also fades its children.</summary>
    public Node Tinted(Colour colour, float alpha = 1) =>
        Set<Widget>(widget => widget.Colour = colour.WithAlpha(alpha));

    public Node Slanted(float slant = HouseSlant) => Set<Sprite>(sprite => sprite.Slant = slant);

    public Node FlippedX() => Set<Sprite>(sprite => sprite.FlipX = true);

    public Node FlippedY() => Set<Sprite>(sprite => sprite.FlipY = true);

    /// <summary>Anticlockwise.</summary>
    public Node Turned(float degrees) => Set<Transform>(place => place.LocalEuler = new(0, 0, degrees));

    public Node Filled(float amount, FillDirection direction = FillDirection.Horizontal) => Set<Sprite>(sprite =>
        (sprite.Kind, sprite.FillDirection, sprite.FillAmount) = (SpriteKind.Filled, direction, amount));

    /// <summary>A dark rim and shadow, for text that stands on the scene without a plate.</summary>
    public Node Outlined() => Set<Label>(label =>
    {
        label.OutlineWidth = Math.Clamp(label.FontSize / 20, 1, 4);
        label.OutlineColour = label.ShadowColour = Palette.Ink;
        label.ShadowOffset = new(0, -label.OutlineWidth);
    });

    public Node Hidden()
    {
        Object.SetActive(false);
        return this;
    }

    /// <summary>Takes presses, and so shields what lies behind it.</summary>
    public Node Touchable() => Object.Get<BoxCollider>() is null ? Add(new BoxCollider()) : this;

    /// <summary>These keys click the widget while it can be reached.</summary>
    public Node ClickedBy(params Key[] keys) => Touchable().Add(new KeyBinding { Keys = keys });

    /// <summary>These keys hold the widget down.</summary>
    public Node HeldBy(params Key[] keys) => Touchable().Add(new KeyBinding { Keys = keys, Holds = true });

    Node FramedByParent(LayoutRule rule)
    {
        framedByParent.Add(rule);
        return Add(rule);
    }
}
