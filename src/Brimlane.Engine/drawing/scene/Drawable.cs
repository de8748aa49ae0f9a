namespace Brimlane.Engine;

/// <summary>A behaviour that cameras see while it is live.</summary>
public abstract class Drawable : Behaviour
{
    int slot;

    internal static List<Drawable> Live { get; } = [];

    /// <summary>Set by a widget that draws it in the cameras' stead.</summary>
    internal bool IsPartOfPage { get; set; }

    /// <summary>Offers the view whatever there is to draw.</summary>
    internal abstract void Submit(View view);

    protected override void OnEnable()
    {
        slot = Live.Count;
        Live.Add(this);
    }

    protected override void OnDisable()
    {
        (Live[slot] = Live[^1]).slot = slot;
        Live.RemoveAt(Live.Count - 1);
    }
}
