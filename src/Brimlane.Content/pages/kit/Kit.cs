namespace Brimlane.Content;

/// <summary>The builders that page recipes are written in: pages, groups and pictures.</summary>
public static partial class Kit
{
    public const float TopBarHeight = 48;
    public const float BottomBarHeight = 56;

    /// <summary>Registers a recipe as the template "UI/" plus the name.</summary>
    public static void RegisterPage(string name, Func<Node> recipe) =>
        ResourceStore.RegisterTemplate($"UI/{name}", () => recipe().Object);

    /// <summary>A page's root, at the middle of the window. The window is at least 640 wide.</summary>
    public static Node Page(string name, params IEnumerable<Node> children) =>
        new Node(name, new Panel()).With(children);

    /// <summary>Draws nothing; moves and fades its children together.</summary>
    public static Node Group(string name, params IEnumerable<Node> children) => Box(name, 0, 0, children);

    /// <summary>A group with a rectangle, to pin children inside or to touch.</summary>
    public static Node Box(string name, float width, float height, params IEnumerable<Node> children) =>
        new Node(name, new Widget()).Sized(width, height).With(children);

    /// <summary>Sets its children side by side, by their widths, centred on itself.</summary>
    public static Node Row(string name, float gap, params IEnumerable<Node> children) =>
        Line(name, Vector2.UnitX, gap, [.. children]);

    /// <summary>Sets its children one below the other, by their heights, centred on itself.</summary>
    public static Node Column(string name, float gap, params IEnumerable<Node> children) =>
        Line(name, -Vector2.UnitY, gap, [.. children]);

    /// <summary>A sprite stretched to a size.</summary>
    public static Node Picture(string name, string sprite, float width, float height) =>
        new Node(name, new Sprite { SpriteName = sprite }).Sized(width, height);

    /// <summary>A square sprite. Plain icons are white, to be tinted.</summary>
    public static Node Icon(string name, string sprite, float size = 24) => Picture(name, sprite, size, size);

    /// <summary>A sprite whose corners keep their shape at any size.</summary>
    public static Node Skin(string name, string sprite, float width, float height, params IEnumerable<Node> children) =>
        Picture(name, sprite, width, height).Set<Sprite>(skin => skin.Kind = SpriteKind.Sliced).With(children);

    static Node Line(string name, Vector2 direction, float gap, Node[] children)
    {
        float LengthOf(Node child) => MathF.Abs(Vector2.Dot(child.Widget.Size, direction));

        var length = children.Sum(LengthOf) + gap * (children.Length - 1);
        var along = -length / 2;
        foreach (var child in children)
        {
            var place = direction * (along + LengthOf(child) / 2) - child.Widget.Area.Centre;
            child.MoveBy(place);
            along += LengthOf(child) + gap;
        }

        var size = children.Aggregate(
            Vector2.Abs(direction) * length, (most, child) => Vector2.Max(most, child.Widget.Size));
        return Box(name, size.X, size.Y, children);
    }

    // A slide that the node was given before it had its place moves along with it.
    static void MoveBy(this Node node, Vector2 distance)
    {
        var shift = new Vector3(distance, 0);
        node.Object.Transform.LocalPosition += shift;
        foreach (var slide in node.Object.Components.OfType<TweenPosition>())
        {
            slide.from += shift;
            slide.to += shift;
        }
    }
}
