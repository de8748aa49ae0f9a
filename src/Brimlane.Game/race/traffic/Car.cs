/// <summary>A traffic car: drives at its lane's speed and keeps its distance from the vehicle ahead.</summary>
public partial class Car : Vehicle
{
    public const float DETECT_LENGHT = 20;
    public const float SLOW_LENGHT = 10;
    public const float SAFE_LENGHT = 5;
    public const float SPEED_MAX = 60;

    const float WheelDegreesPerSpeed = 300;
    const float PoliceShareWhenBehind = 0.5f;
    const float PoliceShareWhenAhead = 1.5f;

    /// <summary>
    /// A model need not have all three axles: OnWake drops the paths that it does not find.
    /// </summary>
    static readonly string[] WheelPaths = ["Body/Chelun_front", "Body/Chelun_back", "Body/Chelun_mid"];

    public bool isPlay;
    public bool isPoliceCar;

    Transform probe = null!;
    Transform[] wheels = [];
    SoundSource siren = null!;

    static Motor? Bike => MotorManager.Singleton.Bike;

    /// <summary>
    /// Both update methods test this first, and the code under them relies on it when it uses Bike
    /// without a null check.
    /// </summary>
    bool IsDriving => isPlay && IsRaceOn && Bike is not null;

    protected override void OnWake()
    {
        base.OnWake();
        speedMax = SPEED_MAX;
        // The object's name alone decides this, so renaming the police prefab would turn it into
        // ordinary traffic. It must be set before StartLamps and ChoosePatience, which read it.
        isPoliceCar = Name == "Police(Clone)";
        // The child "Ray" must exist, since the casts for the vehicle ahead and for free lanes
        // start from it.
        probe = Transform.Find("Ray")!;
        wheels = [.. WheelPaths.Select(path => Transform.Find(path)).OfType<Transform>()];
        marker = Object.Find("biaozhi");
        FindLamps();
        siren = Object.Add<SoundSource>();
        MonoUtility.AddComponent<CarCollisionCheck>(Object);
        MonoUtility.AddComponent<CarOvertakeCollisionCheck>(Object.Find("OvertakeCollider")!);
    }

    protected override void OnEnable()
    {
        isPlay = true;
        // A car may have been disabled in the middle of a lane change. This ends that change, puts
        // out the turn lamps, restarts the wait and sets the flag without which DriveInLane starts
        // no new change.
        EndLaneChange();
        marker?.SetActive(false);
        StartLamps();
    }

    protected override void OnFirstFrame()
    {
        ChoosePatience();
        Tint();
    }

    protected override void OnDisable()
    {
        // Closes a running target task, so that its timer and display do not outlive the car.
        AbandonTask();
        siren.Stop();
        CancelCalls();
    }

    protected override void Update()
    {
        base.Update();
        if (!IsDriving)
        {
            return;
        }

        // This overwrites what the physics steps made of the speed, so their changes last for one frame only.
        var laneSpeed = GameGlobalData.Singleton.landSpeedArr[landIndex];
        speed = Transform.Forward * laneSpeed;
        if (isTargetCar)
        {
            CheckTarget();
        }

        // The angle grows with speed and frame time: at speed 20 a frame of 0.02 seconds gives
        // 0.02 * 20 * 300 = 120 degrees.
        var turn = Quaternion.AroundAxis(Vector3.Right, Clock.DeltaTime * laneSpeed * WheelDegreesPerSpeed);
        foreach (var wheel in wheels)
        {
            wheel.LocalRotation *= turn;
        }
    }

    protected override void PhysicsUpdate()
    {
        if (IsDriving)
        {
            // The speed is settled first because DriveInLane adds its lane-change push to it
            // before moving; the boundary check then sees the new position.
            AdjustSpeed();
            DriveInLane();
            BoundaryCheck(RaceLayers.ObstacleMask);
        }
    }

    void AdjustSpeed()
    {
        var forward = Transform.Forward;
        const int Mask = RaceLayers.VehicleMask;
        // The field hit is shared with the side casts of the lane change, so it describes the
        // vehicle ahead only until DriveInLane runs.
        if (!MonoUtility.BoxCast(probe.Position, Transform.Right, width, forward, DETECT_LENGHT, out hit, Mask))
        {
            var target = isPoliceCar ? Chase(Bike!) : speedMax;
            // Closes a share of the difference each step: from 20 towards 60 with a step of 0.02
            // adds 0.8. During a lane change the speed is left to ContinueLaneChange.
            speed += isLandChange ? Vector3.Zero : forward * ((target - speed.Length()) * Clock.PhysicsStep);
        }
        else if (hit.Collider!.Get<Vehicle>() is { } leader && leader.Way == Way)
        {
            // Free space between the two bodies, less the safety distance. With centres 16 apart
            // and lengths 4 and 6 it is 16 - 5 - 5 = 6; at 10 apart it is 0, and the car takes the
            // leader's speed at once.
            var gap = (leader.Transform.Position - Transform.Position).Length()
                - (length + leader.length) * 0.5f - SAFE_LENGHT;
            speed = gap switch
            {
                <= 0 => leader.speed,
                < SLOW_LENGHT => Vector3.Lerp(speed, leader.speed, gap / SLOW_LENGHT),
                _ => speed + forward * Clock.PhysicsStep,
            };
        }
    }

    /// <summary>Sounds the siren, and gives the speed that a police car wants.</summary>
    float Chase(Motor bike)
    {
        AudioManager.Singleton.PlaySoundSingleton(siren, "fx_police", true, true, 1, 1);
        // A positive product means that the bike is in front of the car. For a bike at speed 40
        // the car then wants 20, and otherwise 60.
        var isBehindBike = Vector3.Dot(Transform.Forward, bike.Transform.Position - Transform.Position) > 0;
        return bike.speed.Length() * (isBehindBike ? PoliceShareWhenBehind : PoliceShareWhenAhead);
    }
}
