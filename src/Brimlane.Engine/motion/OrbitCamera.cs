namespace Brimlane.Engine;

/// <summary>Swings its object round a target as the pointer is dragged, and slowly by itself when left alone.</summary>
public sealed class OrbitCamera : Behaviour
{
    const float DegreesPerUnit = 0.35f;
    const float FollowRate = 10;
    const float SecondsBeforeDrift = 2;

    // x is pitch and y is yaw, in degrees.
    Vector2 angles;
    Vector2 goal;
    float idleSeconds;
    bool dragging;

    /// <summary>Given a finger's index and window position, says whether its drag may turn any orbit camera.</summary>
    public static Func<int, Vector2, bool>? TouchFilter { get; set; }

    /// <summary>What the object circles and faces. Without one it turns on the spot.</summary>
    public Transform? Target { get; set; }

    public float Distance { get; set; } = 4;

    public float MinPitch { get; set; } = 2;

    public float MaxPitch { get; set; } = 35;

    /// <summary>Degrees a second while nobody drags.</summary>
    public float DriftSpeed { get; set; } = 6;

    /// <summary>Jumps to the pitch and yaw of these Euler angles.</summary>
    public void ResetTo(Vector3 euler)
    {
        goal = new(Maths.SignedAngle(euler.X), euler.Y);
        angles = goal;
        idleSeconds = 0;
        dragging = false;
    }

    protected override void OnWake() => ResetTo(Transform.Euler);

    protected override void LateUpdate()
    {
        if (Input.PointerWentDown)
        {
            dragging = TouchFilter?.Invoke(0, Input.PointerPosition) ?? true;
        }
        else if (dragging)
        {
            goal += new Vector2(Input.PointerDelta.Y, Input.PointerDelta.X) * DegreesPerUnit / WidgetRoot.PixelsPerUnit;
            goal.X = Math.Clamp(goal.X, MinPitch, MaxPitch);
            dragging = Input.PointerIsHeld;
        }

        idleSeconds = dragging ? 0 : idleSeconds + Clock.DeltaTime;
        goal.Y += DriftSpeed * Maths.Clamp01(idleSeconds - SecondsBeforeDrift) * Clock.DeltaTime;
        angles = Vector2.Lerp(angles, goal, 1 - MathF.Exp(-FollowRate * Clock.DeltaTime));
        Transform.Rotation = Quaternion.Euler(angles.X, angles.Y, 0);
        if (Target is not null)
        {
            Transform.Position = Target.Position + Transform.Forward * -Distance;
        }
    }
}
