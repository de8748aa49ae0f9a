namespace Brimlane.Engine;

/// <summary>
/// Makes a widget a button. While it is disabled its listener hears of no press or click, though the widget still
/// shields what lies behind it.
/// </summary>
public sealed class Button : Behaviour
{
    /// <summary>The widget's hue under the pointer; none keeps its own.</summary>
    public Colour? HoverColour { get; set; }

    public Colour? PressedColour { get; set; }

    /// <summary>The widget and all below it are drawn darker while the button is disabled.</summary>
    public bool DimsWhenDisabled { get; set; }

    internal Colour? StateColour => !Enabled ? null : Get<WidgetListener>() switch
    {
        { Holders: > 0 } => PressedColour,
        { IsHovered: true } => HoverColour,
        _ => null,
    };
}
