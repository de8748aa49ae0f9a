namespace Brimlane.Engine;

public enum StretchStyle
{
    Both,
    Horizontal,

    /// <summary>Width and height are both shares of the frame's height: one size in every window.</summary>
    BasedOnHeight,
}

/// <summary>Keeps the size of its object's widget at a share of the window's or of a container's.</summary>
public sealed class Stretch : LayoutRule
{
    public StretchStyle Style
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 RelativeSize
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    /// <summary>Layout units added to the width and the height; negative for a margin.</summary>
    public Vector2 Extra
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The camera that shows the widget. Every widget camera covers the whole window.</summary>
    public Camera? Camera { get; set; }

    protected override void Apply()
    {
        if (Get<Widget>() is not { } widget)
        {
            return;
        }

        // A window narrower than the pages gains height, which must not make its widgets grow.
        var height = Container is null ? WidgetRoot.Height : Frame.Size.Y;
        var frame = Style == StretchStyle.BasedOnHeight ? new Vector2(height) : Frame.Size;
        var size = frame * RelativeSize + Extra;
        widget.Size = Style == StretchStyle.Horizontal ? new(size.X, widget.Height) : size;
    }
}
