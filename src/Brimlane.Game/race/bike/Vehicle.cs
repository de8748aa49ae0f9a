/// <summary>
/// A road user: follows the ground, reads its lane from the right-hand rail, slides along what it touches.
/// </summary>
public class Vehicle : BaseBehaviour
{
    public const float LaneWidth = 3.38f;
    public const int LaneCount = 4;

    /// <summary>How far a sideways cast reaches from the middle, in widths.</summary>
    protected const float SideReach = 0.6f;

    const float RailReach = 30;
    const float GroundReach = 100;

    public float width;
    public float length;
    public float speedMax;

    /// <summary>The velocity, in the units of the speedometer.</summary>
    public Vector3 speed;

    /// <summary>Metres moved so far.</summary>
    public float mileage;

    /// <summary>The side of the last sideways contact: +1 right, -1 left, 0 none.</summary>
    public int hitBoundaryRes;

    /// <summary>The layer of what was touched.</summary>
    public int hitBoundaryMask;
    public float disRight;

    protected int mLandIndex;
    protected RayHit boundaryHit;
    protected RayHit hit;

    Vector3 angles;
    Quaternion rotationOfAngles = Quaternion.Identity;
    InGamePage? ingamePage;

    /// <summary>The lane, from 0 at the left to 3 beside the right-hand rail.</summary>
    public int landIndex => Math.Clamp(mLandIndex, 0, LaneCount - 1);

    /// <summary>Which way along the road it faces: +1 or -1.</summary>
    public int Way => Transform.Forward.Z >= 0 ? 1 : -1;

    protected static GameControllor Race => GameControllor.Singleton;

    /// <summary>The race display; nothing moves until it exists.</summary>
    protected InGamePage? Display => ingamePage;

    protected bool IsRaceOn => ingamePage is not null && Race.gameState != GameState.Stop;

    protected Point3 RayOrigin => Transform.Position + Transform.Up * (width * 0.5f);

    /// <summary>Pitch, yaw and roll. They are remembered, since on a straight road they seldom change.</summary>
    protected Vector3 Angles
    {
        get
        {
            if (Transform.Rotation != rotationOfAngles)
            {
                rotationOfAngles = Transform.Rotation;
                angles = Transform.Euler;
            }

            return angles;
        }

        set
        {
            if (value != Angles)
            {
                Transform.Euler = angles = value;
                rotationOfAngles = Transform.Rotation;
            }
        }
    }

    /// <summary>Drives on along the road.</summary>
    public void MoveAuto()
    {
        if (ReadRail(out var roadAngle))
        {
            Angles = Angles with { Y = roadAngle };
        }

        Move();
    }

    /// <summary>Drives on with the present heading.</summary>
    public void MoveManual() => Move();

    public void Move()
    {
        var position = Transform.Position;
        var step = StepMove();
        if (MonoUtility.RayCast(RayOrigin, -Transform.Up, GroundReach, out hit, RaceLayers.GroundMask))
        {
            Angles = Angles with { X = -MathF.Atan2(-hit.Normal.Z * Way, hit.Normal.Y) * Maths.RadToDeg };
            position = position with { Y = hit.Point.Y };
        }
        else if (Object.Layer == RaceLayers.Traffic)
        {
            ObjectPoolProvider.Instance.DestroyEx(Object);
        }
        else
        {
            position += Transform.Up + step;
        }

        Transform.Position = position + step;
        mileage += step.Length();
    }

    /// <summary>The displacement of one physics step.</summary>
    public Vector3 StepMove() => speed * (Clock.PhysicsStep * Race.globalSpeedScale);

    public void BoundaryCheck(int mask)
    {
        var origin = RayOrigin;
        var reach = width * SideReach;
        hitBoundaryRes = CastAside(origin, 1, reach, mask, out var contact) ? 1
            : CastAside(origin, -1, reach, mask, out contact) ? -1
            : 0;
        hitBoundaryMask = contact.Collider?.Object.Layer ?? 0;
        if (hitBoundaryRes != 0)
        {
            boundaryHit = contact;
        }

        BoundaryCheckResult();
    }

    /// <summary>Turns the part of this step that went into the touched surface along it.</summary>
    public virtual void BoundaryCheckResult()
    {
        if (hitBoundaryRes == 0 || hitBoundaryMask == 0)
        {
            return;
        }

        var tangent = Quaternion.AroundAxis(Transform.Up, hitBoundaryRes * 90) * boundaryHit.Normal;
        var turn = (tangent - speed.Normalized()) with { Y = 0 };
        Transform.Position += turn * StepMove().Length();
    }

    /// <summary>Casts three rays to one side (+1 right, -1 left), from the nose, the middle and the tail.</summary>
    protected bool CastAside(Point3 origin, int side, float reach, int mask, out RayHit contact) =>
        MonoUtility.BoxCast(origin, Transform.Forward, length, Transform.Right * side, reach, out contact, mask);

    /// <summary>Measures the distance to the right-hand rail, and from it the lane and the road's heading.</summary>
    protected bool ReadRail(out float roadAngle)
    {
        var right = Transform.Right;
        if (!MonoUtility.RayCast(RayOrigin, right, RailReach, out hit, RaceLayers.RailMask))
        {
            roadAngle = 0;
            return false;
        }

        disRight = Vector3.Dot(hit.Point - Transform.Position, right);
        mLandIndex = LaneCount - Cells.Ceil(MathF.Abs(disRight) / LaneWidth);
        roadAngle = MathF.Atan2(hit.Normal.Z, -hit.Normal.X) * Maths.RadToDeg;
        return true;
    }

    protected override void OnWake() => Transform.SmoothBetweenSteps();

    protected override void Update() => ingamePage ??= UIPage.GetPageInstance<InGamePage>();
}
