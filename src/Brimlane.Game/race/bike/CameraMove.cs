/// <summary>
/// The race camera: follows the bike's anchor with a lazy yaw, and is thrown with the rider in a crash.
/// </summary>
public class CameraMove : BaseBehaviour
{
    public const float DrawingDistance = 250;

    const float BackdropDrawingDistance = 1000;

    public float smooth = 0.5f;
    public float distance = 0.1f;

    /// <summary>The fixed pitch in degrees.</summary>
    public float Angle;

    Transform target = null!;
    Motor motor = null!;
    bool isUpdate;

    protected override void OnFirstFrame()
    {
        var distances = Camera.Main!.LayerDistances;
        Array.Fill(distances, DrawingDistance);
        distances[RaceLayers.Backdrop] = BackdropDrawingDistance;
    }

    // The scene's camera is there all through the loading, long before the bike.
    void FindBike()
    {
        if (MotorManager.Singleton.Bike is { } bike)
        {
            motor = bike;
            target = bike.CameraAnchor;
            isUpdate = true;
            Follow();
        }
    }

    protected override void LateUpdate()
    {
        if (!isUpdate)
        {
            FindBike();
            return;
        }

        var carrier = motor.isCrash ? motor.Rider : null;
        if (Transform.Parent != carrier)
        {
            Transform.SetParent(carrier);
        }

        if (carrier is null)
        {
            Follow();
        }
    }

    void Follow()
    {
        var yaw = Maths.LerpAngle(Transform.Euler.Y, target.Euler.Y, smooth * Clock.DeltaTime);
        Transform.Euler = new Vector3(Angle, yaw, 0);
        Transform.Position = target.Position + Transform.Forward * -distance;
    }
}
