namespace Brimlane.Playtest;

/// <summary>Whoever holds the keys through a race.</summary>
public interface IRider
{
    /// <summary>A rider who does not steer only holds the throttle.</summary>
    bool Steers { get; set; }

    /// <summary>Sets the keys and lets a few frames pass.</summary>
    void RideOn();

    void LetGo();
}

/// <summary>Rides as a player does: looks at the road ten times a second, and answers with the keys.</summary>
public sealed class TestRider : IRider
{
    public const int FramesPerLook = 6;

    readonly RoadView view = new();
    readonly LinePlanner planner = new();
    readonly HeldKeys keys = new();

    /// <summary>A rider who does not steer only holds the throttle.</summary>
    public bool Steers { get; set; } = true;

    /// <summary>Sets the keys, which stay as they are until the next look.</summary>
    public void Look()
    {
        var bike = MotorManager.Singleton.Bike!;
        var direction = 0;
        if (Steers)
        {
            view.Refresh(bike);
            direction = planner.Choose(view);
        }

        keys.Ride(bike, direction, Steers);
    }

    /// <summary>Takes one look and lets the frames up to the next one pass.</summary>
    public void RideOn()
    {
        Look();
        for (var frame = 0; frame < FramesPerLook; frame++)
        {
            Player.RunFrame();
        }
    }

    public void LetGo() => keys.LetGo();
}
