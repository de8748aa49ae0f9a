namespace Brimlane.Playtest;

/// <summary>A car as the rider judges it. Distances are metres and speeds metres a second.</summary>
/// <param name="Across">Right of the centre line.</param>
/// <param name="Drift">Its speed to the right.</param>
/// <param name="Touch">How near, across and along, the bike's middle may come to the car's.</param>
/// <param name="IsIndicating">The car is about to change lane, or is changing it.</param>
public readonly record struct Sighting(
    float Ahead, float Across, float Closing, float Drift, Vector2 Touch, bool IsIndicating);

/// <summary>What a rider takes in at a glance: the own bike between the rails, and the cars its <see cref="Eyes"/> saw.</summary>
public sealed class RoadView
{
    public const float HalfRoad = Vehicle.LaneWidth * Vehicle.LaneCount / 2;

    public List<Sighting> Cars { get; } = [];

    public float Across { get; set; }

    public float Speed { get; set; }

    /// <summary>The handlebar's angle in degrees.</summary>
    public float Steering { get; set; }

    /// <summary>How far the rider leans, from -1 for full left to +1 for full right.</summary>
    public float Lean { get; set; }

    /// <summary>The own bike as it stands, without any car.</summary>
    public static RoadView Of(Motor bike) => new()
    {
        Across = Locate(bike).Across,
        Speed = bike.speed.Length() * GameControllor.Singleton.globalSpeedScale,
        Steering = bike.rotateAngle,
        Lean = Input.Tilt / KeyboardTilt.FullTilt,
    };

    /// <summary>A vehicle's place and sideways speed, judged against the right-hand rail.</summary>
    public static (float Across, float Drift) Locate(Vehicle vehicle)
    {
        var origin = vehicle.Transform.Position + Vector3.Up;
        return Physics.Raycast(origin, Vector3.Right, HalfRoad * 4, out var rail, RaceLayers.RailMask)
            ? (HalfRoad + rail.Distance * rail.Normal.X, -Vector3.Dot(vehicle.speed, rail.Normal))
            : (float.PositiveInfinity, 0);
    }
}
