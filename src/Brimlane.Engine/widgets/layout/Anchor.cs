namespace Brimlane.Engine;

/// <summary>Keeps its object at a side or corner of the window or of a container.</summary>
public sealed class Anchor : LayoutRule
{
    public Side Side
    {
        get;
        set => Change(ref field, value);
    } = Side.Centre;

    /// <summary>An offset in shares of the frame's width and height.</summary>
    public Vector2 RelativeOffset
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>An offset in layout units.</summary>
    public Vector2 Offset
    {
        get;
        set => Change(ref field, value);
    }

    protected override void Apply()
    {
        var frame = Frame;
        var place = new Vector3(frame.At(Side) + frame.Size * RelativeOffset + Offset, Transform.LocalPosition.Z);
        if (place != Transform.LocalPosition)
        {
            Transform.LocalPosition = place;
            MarkStale();
        }
    }
}
