// The riding model: steering, gears, throttle, brake and the speed law.
public partial class Motor
{
    public const float DEFALUAT_ROTATION_ANGEL_MAX = 20;
    public const float MOTOR_FRONT_ROTATION_SCALE = 1;
    public const float GAS_FACTOR = 0.5f;
    public const float BRAKE_FACTOR = 2;

    const float HandlingShare = 0.4f;
    const float FullLocksPerG = 3;
    const float TurnInRate = 4;
    const float StraightenRate = 8;
    const float LeanRate = 7;
    const float RollPerDegree = -0.025f;
    const float GasLeftByShift = 0.65f;
    const float PullAtTopSpeed = 0.2f;
    const float SpeedPerRpm = 0.18849556f;

    /// <summary>Engine drag, taken off the throttle.</summary>
    public float idle = 10;
    public float mGasMax = 30;
    public float mBrakeMax = 45;
    public float mHandingMax = 4.5f;
    public float mGas;
    public float mBrake;

    /// <summary>The steering angle in degrees, negative to the left.</summary>
    public float rotateAngle;

    /// <summary>The road's heading in degrees.</summary>
    public float worldAngle;
    public int curGear;
    public int gearMax;

    bool canBrakeAnimPlay = true;
    Transform heading = null!;
    AnimationPlayer? leftLever;
    AnimationPlayer? rightLever;
    MotorSounds sounds = null!;

    public float GetRpm(float sp) => sp / SpeedPerRpm;

    static void EaseYaw(Transform part, float yaw, float weight) =>
        part.LocalEuler = part.LocalEuler with { Y = Maths.LerpAngle(part.LocalEuler.Y, yaw, weight) };

    void Steer()
    {
        const float FullLock = DEFALUAT_ROTATION_ANGEL_MAX;
        var response = mHandingMax * HandlingShare;
        if (GameGlobalData.Singleton.steeringType == GameGlobalData.steer_lift)
        {
            var weight = Math.Clamp(response * 0.5f, 0.4f, 0.5f);
            rotateAngle = Maths.SmoothStep(rotateAngle, Input.Tilt * FullLocksPerG * FullLock, weight);
        }
        else
        {
            var side = (isRotateRight ? 1 : 0) - (isRotateLeft ? 1 : 0);
            var rate = side == 0 ? StraightenRate : TurnInRate;
            rotateAngle += response * ((side * FullLock - rotateAngle) * Clock.DeltaTime * rate);
        }

        rotateAngle = Math.Clamp(rotateAngle, -FullLock, FullLock);

        // The bike itself always faces along the road; only its parts and its velocity turn.
        var lean = LeanRate * Clock.DeltaTime;
        Angles = Angles with { Y = worldAngle, Z = Maths.LerpAngle(Angles.Z, rotateAngle * RollPerDegree, lean) };
        EaseYaw(front, rotateAngle * MOTOR_FRONT_ROTATION_SCALE, weight: 1);
        EaseYaw(body, rotateAngle, lean);
        EaseYaw(CameraAnchor, rotateAngle, lean);
    }

    /// <summary>Centres the bars and levels the bike, which would otherwise ride on as it was steered.</summary>
    void Straighten()
    {
        rotateAngle = 0;
        Angles = Angles with { Z = 0 };
        EaseYaw(front, 0, weight: 1);
        EaseYaw(body, 0, weight: 1);
        EaseYaw(CameraAnchor, 0, weight: 1);
    }

    void ShiftGear()
    {
        var gear = gearMax;
        while (gear > 0 && speed.Length() <= model.shiftSpeed[gear - 1])
        {
            gear--;
        }

        if (gear != curGear)
        {
            curGear = gear;
            mGas *= GasLeftByShift;
            leftLever?.Blend("shift");
            rightLever?.Blend("accelerate", speed: 0.5f);
        }
    }

    void SpeedCheck()
    {
        isNitrogen &= !isBrakePress;
        HitBrake();
        sounds.Brake(isBrakePress);
        if (!isHitRail)
        {
            GiveGas();
        }

        sounds.Engine(isGasPress, mGas / mGasMax, (float)curGear / gearMax);

        var now = speed.Length();
        var next = now + Clock.DeltaTime * (mGas - idle - mBrake) * ((speedMax - now) / speedMax + PullAtTopSpeed);
        next = MathF.Min(next, speedMax + nitrogenSpeed);

        // Tested on last frame's speed, so hard braking may dip under the floor once. The margin keeps the rounding
        // of a vector's length from pinning a bike that stands at the floor.
        if (now < SPEED_MIN - 0.001f)
        {
            next = SPEED_MIN;
        }

        heading.Euler = Angles with { Y = worldAngle + rotateAngle };
        speed = heading.Forward * next;
    }

    void GiveGas()
    {
        var target = IsBoosting ? mGasMax * NITROGEN_GAS_SACLE : mGasMax;
        mGas = isGasPress ? Maths.Lerp(MathF.Max(mGas, idle), target, Clock.DeltaTime * GAS_FACTOR) : 0;
    }

    void HitBrake()
    {
        mBrake = isBrakePress ? Maths.Lerp(mBrake, mBrakeMax, Clock.DeltaTime * BRAKE_FACTOR) : 0;
        if (isBrakePress && canBrakeAnimPlay)
        {
            rightLever?.Blend("brake");
            leftLever?.Blend("shift");
        }

        canBrakeAnimPlay = !isBrakePress;
    }
}
