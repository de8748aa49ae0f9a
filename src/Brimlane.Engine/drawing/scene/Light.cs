namespace Brimlane.Engine;

public enum LightKind
{
    Sun,
    Spot,
}

/// <summary>Shines along its object's forward axis. Of each kind, the one switched on last counts.</summary>
public sealed class Light : Behaviour
{
    static readonly List<Light> Live = [];

    public LightKind Kind { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>A sun of 1 shows a surface facing it in its full colour; a spot needs about 4 for that.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>A spot's reach in metres.</summary>
    public float Range { get; set; } = 10;

    /// <summary>A spot's whole cone in degrees.</summary>
    public float SpotAngle { get; set; } = 30;

    public static Light? Current(LightKind kind)
    {
        for (var index = Live.Count - 1; index >= 0; index--)
        {
            if (Live[index].Kind == kind)
            {
                return Live[index];
            }
        }

        return null;
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
