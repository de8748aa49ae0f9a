namespace Brimlane.Engine;

/// <summary>A rectangle on the window or on a texture, where y grows downwards.</summary>
public readonly record struct Rect(float Left, float Top, float Right, float Bottom)
{
    /// <summary>The whole of a texture.</summary>
    public static Rect Unit => new(0, 0, 1, 1);

    public float Width => Right - Left;

    public float Height => Bottom - Top;

    public static Rect FromSize(float left, float top, float width, float height) =>
        new(left, top, left + width, top + height);

    /// <summary>The point at these fractions of the width and the height.</summary>
    public Vector2 At(float across, float down) => new(Left + Width * across, Top + Height * down);
}
