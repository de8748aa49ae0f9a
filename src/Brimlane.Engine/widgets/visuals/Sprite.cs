namespace Brimlane.Engine;

public enum SpriteKind
{
    /// <summary>The whole picture, stretched.</summary>
    Simple,

    /// <summary>The picture's border keeps its size and the middle stretches.</summary>
    Sliced,

    /// <summary>A share of the picture, as a bar or a dial. A bar keeps its border too.</summary>
    Filled,
}

public enum FillDirection
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a picture of an atlas.</summary>
public sealed partial class Sprite : Widget
{
    public Atlas? Atlas { get; set; } = Atlas.Default;

    /// <summary>A name that the atlas does not hold shows nothing.</summary>
    public string? SpriteName { get; set; }

    public SpriteKind Kind { get; set; }

    public FillDirection FillDirection { get; set; }

    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Leans the picture: how far it moves to the right for each unit above its middle.</summary>
    public float Slant { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public SpriteArt? Art => SpriteName is null ? null : Atlas?.Find(SpriteName);

    /// <summary>Gives the widget the picture's own size.</summary>
    public void MakePixelPerfect() => Size = Art?.Size ?? Size;
}
