namespace Brimlane.Engine;

/// <summary>A sheet of widgets that are stacked, faded and clipped together.</summary>
public sealed class Panel : Behaviour
{
    static readonly List<Panel> live = [];

    /// <summary>Greater depths lie in front. A panel within another is stacked as part of the outer one.</summary>
    public int Depth { get; set; }

    public float Alpha { get; set; } = 1;

    /// <summary>While a modal panel shows, only its widgets get any input; the game sees no key.</summary>
    public bool IsModal { get; set; }

    /// <summary>Promises that the panel covers the whole window, so that no camera need draw behind it.</summary>
    public bool HidesScene { get; set; }

    /// <summary>Layout units by which the clip's right edge is moved to the right.</summary>
    public float RightOffset
    {
        get;
        set
        {
            Clip = Clip is { } clip ? clip with { Max = clip.Max + new Vector2(value - field, 0) } : null;
            field = value;
        }
    }

    /// <summary>The part of the panel's own space in which its widgets show and take presses; none for all.</summary>
    public Area? Clip { get; set; }

    public float Width => Clip?.Size.X ?? WidgetRoot.Size.X;

    internal static bool AnyModal => live.Exists(static panel => panel.IsModal);

    internal static bool AnyHidesScene => live.Exists(static panel => panel.HidesScene);

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);
}
