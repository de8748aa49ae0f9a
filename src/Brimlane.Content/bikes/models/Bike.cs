namespace Brimlane.Content;

/// <summary>
/// The recipe for one bike, in millimetres from the ground below its middle, facing +z. The garage shows all of it;
/// the cockpit is made of the same tank, nose, screen, bars and instruments.
/// </summary>
abstract class Bike
{
    public abstract BikeWheel FrontWheel { get; }

    public abstract BikeWheel RearWheel { get; }

    public abstract Handlebar Bars { get; }

    public abstract BikeMirror Mirrors { get; }

    public abstract Dashboard Dashboard { get; }

    public abstract Vector3 HeadLamp { get; }

    public abstract Vector3 TailLamp { get; }

    /// <summary>Where the rider looks from.</summary>
    public virtual Vector3 Eye => new(0, Bars.Grip.Y + 250, Bars.Grip.Z - 545);

    /// <summary>How far the cockpit moves the tank, so that a low one still comes into view.</summary>
    public virtual Vector3 TankShift => Vector3.Zero;

    /// <summary>The windscreen's rows (see <see cref="BikeFittings.ScreenRows"/>), if it has one.</summary>
    public virtual Vector3[][]? Screen => null;

    public abstract void Tank(MeshBuilder m);

    /// <summary>What the rider sees beyond the bars: the lamp's bowl, a cowl or a fairing.</summary>
    public abstract void Nose(MeshBuilder m);

    /// <summary>Frame, suspension, mudguards, engine and exhaust.</summary>
    public abstract void Chassis(MeshBuilder m);

    /// <summary>Seat, side panels and all behind them.</summary>
    public abstract void Tail(MeshBuilder m);
}
