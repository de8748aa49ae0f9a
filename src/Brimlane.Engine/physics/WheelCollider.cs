namespace Brimlane.Engine;

/// <summary>Marks where a wheel hangs from its vehicle, and holds its measures and how it is driven.</summary>
public sealed class WheelCollider : Component
{
    public float Radius { get; set; } = 0.5f;

    public float SuspensionDistance { get; set; } = 0.3f;

    /// <summary>In degrees, positive to the right.</summary>
    public float SteerAngle { get; set; }

    public float MotorTorque { get; set; }
}
