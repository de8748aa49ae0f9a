/// <summary>A bike on two wheel colliders, both driven, and both steered by A and D.</summary>
public class MotorTest : BaseBehaviour
{
    const float DegreesPerSecond = 100;
    const float SteeringLimit = 5;

    public WheelCollider frontWheelCollider = null!;
    public WheelCollider backWheelCollider = null!;
    public float torque = 10;

    protected override void Update()
    {
        var direction = (Input.IsHeld(Key.D) ? 1 : 0) - (Input.IsHeld(Key.A) ? 1 : 0);
        var angle = frontWheelCollider.SteerAngle + direction * DegreesPerSecond * Clock.DeltaTime;
        frontWheelCollider.SteerAngle = backWheelCollider.SteerAngle = Math.Clamp(angle, -SteeringLimit, SteeringLimit);
        frontWheelCollider.MotorTorque = backWheelCollider.MotorTorque = torque;
    }
}
