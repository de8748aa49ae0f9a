/// <summary>
/// The race camera: follows the bike's anchor with a lazy yaw, and is thrown with the rider in a crash.
/// </summary>
public class CameraMove : BaseBehaviour
{
    public const float DrawingDistance = 250;

    const float BackdropDrawingDistance = 1000;

    /// <summary>A view turned towards a rail close by would look over it: its middle meets the rail no nearer.</summary>
    const float RailSightMetres = 12;
    const float RailReach = 30;

    /// <summary>Metres a second.</summary>
    const float ClearanceRecovery = 0.5f;

    public float smooth = 0.5f;
    public float distance = 0.1f;

    /// <summary>The fixed pitch in degrees.</summary>
    public float Angle;

    Transform target = null!;
    Motor motor = null!;
    bool isUpdate;
    float railClearance;
    int railSide;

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
        Transform.Euler = new Vector3(Angle, KeptAlongRail(yaw), 0);
        Transform.Position = target.Position + Transform.Forward * -distance;
    }

    float KeptAlongRail(float yaw)
    {
        var road = motor.Transform;
        var turn = Maths.SignedAngle(yaw - road.Euler.Y);
        var side = MathF.Sign(turn);
        var clearance = side != 0
            && MonoUtility.RayCast(target.Position, road.Right * side, RailReach, out var rail, RaceLayers.RailMask)
                ? rail.Distance
                : RailReach;

        // A scraping bike bounces off the rail from step to step, and the view is not to shake with it.
        railClearance = side == railSide
            ? MathF.Min(clearance, railClearance + ClearanceRecovery * Clock.DeltaTime)
            : clearance;
        railSide = side;
        var most = MathF.Atan2(railClearance, RailSightMetres) * Maths.RadToDeg;
        return MathF.Abs(turn) > most ? road.Euler.Y + side * most : yaw;
    }
}
