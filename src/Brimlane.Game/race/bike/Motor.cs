/// <summary>
/// The player's bike: turns the controls into a velocity along the highway, and keeps the run's tally.
/// </summary>
public partial class Motor : Vehicle
{
    /// <summary>The line above which a touch is a crash, and from which a pass is an overtake.</summary>
    public const float HighSpeed = 80;
    public const float SPEED_MIN = 20;
    public const float WHISTEL_DETECT_LENGTH = 50;

    const float HandlingPerPoint = 0.01f;
    const float HeadLightRange = 50;
    const float HeadLightIntensity = 6;
    const float HeadLightAngle = 45;

    public bool isPlay;
    public bool isGasPress;
    public bool isBrakePress;
    public bool isRotateLeft;
    public bool isRotateRight;
    public bool isWhistle;
    public bool islightForceBright;

    MotorParse.MotorInfo model = null!;
    Transform front = null!;
    Transform body = null!;
    Light? headLight;
    Dashboard dashboard = null!;

    /// <summary>The rider, who carries the crash animation.</summary>
    public Transform Rider { get; private set; } = null!;

    public Transform CameraAnchor { get; private set; } = null!;

    /// <summary>
    /// Gates both the frame update and the physics step, so clearing isPlay halts steering,
    /// movement and tally together.
    /// </summary>
    bool IsRidden => isPlay && IsRaceOn;

    /// <summary>
    /// Copies the selected bike's figures, upgrades included, into the riding model. They are plain
    /// numbers, so an upgrade bought later reaches the bike only when this runs again.
    /// </summary>
    public void InitMotor()
    {
        model = MotorParse.Singleton.curMotor;
        width = model.width;
        length = model.length;
        idle = model.idle;
        mBrakeMax = model.braking.Current;
        mGasMax = model.power.Current;
        mHandingMax = model.handing.Current * HandlingPerPoint;
        // Level 1 adds nothing to the base. With speeds of 100 and 5, level 3 gives 100 + 5 * 2 =
        // 110.
        speedMax = model.speed[0] + model.speed[1] * (model.power.Level - 1);
        // ShiftGear reads the shift speeds at index gear - 1, counting down from this number, so
        // it must not exceed the length of that list.
        gearMax = model.shiftSpeed.Count;
    }

    public void MotorStart()
    {
        Transform.Position = Vector3.Zero;
        speed = Vector3.Forward * SPEED_MIN;
        isPlay = true;
    }

    public void MotorStop() => isPlay = false;

    // A bike that lies crashed is started again by its revive, not by the end of a pause.
    public void MotorPause(bool state) => isPlay = !state && !isDown;

    /// <summary>The speed as the dashboard and the race display show it.</summary>
    public int GetSpeed()
    {
        var shown = Cells.Ceil(speed.Length());
        // The cap is applied last and so wins over the floor. A speed of 83.2 shows as 84, and a
        // bike at rest shows 20 as long as the cap is no lower.
        return Math.Min(Math.Max(shown, (int)SPEED_MIN), Cells.Ceil(speedMax + nitrogenSpeed));
    }

    protected override void OnWake()
    {
        base.OnWake();
        InitMotor();
        Rider = Part("Rider")!;
        front = Part("Chetou")!;
        body = Part("Cheshen")!;
        CameraAnchor = body.Find("CameraSpawn")!;
        // Has to be read before any crash animation moves the rider, because ResetPosition puts
        // him back to this pose.
        riderRest = (Rider.LocalPosition, Rider.LocalRotation);
        leftLever = Part("geboleft")?.Get<AnimationPlayer>();
        rightLever = Part("geboright")?.Get<AnimationPlayer>();
        dashboard = new Dashboard(Part("zhizhen1"), Part("zhizhen2"), Part("zhizhen_shuzi"));
        headLight = Part("HeadLight")?.Get<Light>();
        headLight?.Enabled = false;

        // A helper that only turns: SpeedCheck gives it the road's heading plus the steering angle
        // and reads its forward direction, since the bike itself keeps facing along the road.
        heading = new SceneObject("Temp").Transform;
        heading.SetParent(Transform);
        var rigidBody = MonoUtility.AddComponent<RigidBody>(Object);
        rigidBody.UseGravity = false;
        // The scripts set the position themselves, so the body must not be driven by forces or
        // gravity.
        rigidBody.IsKinematic = true;
        sounds = new MotorSounds(Object);
    }

    protected override void OnEnable()
    {
        if (headLight is not null)
        {
            // At night the lamp stays on and the flag keeps SoundHorn from touching it; by day the
            // lamp is left free to flash with the horn.
            headLight.Enabled = islightForceBright = TimeOfDayControllor.Singleton.IsNight();
            headLight.Range = HeadLightRange;
            headLight.Intensity = HeadLightIntensity;
            headLight.SpotAngle = HeadLightAngle;
            headLight.Colour = islightForceBright ? Colour.White : Colour.Grey;
        }
    }

    protected override void OnFirstFrame() => sounds.Idle();

    protected override void Update()
    {
        base.Update();
        if (IsRidden)
        {
            // The order matters: SpeedCheck turns the velocity by the angle that Steer has just
            // set and builds on the throttle that ShiftGear may have cut, and the tally and
            // dashboard then read the new speed.
            Steer();
            ShiftGear();
            SpeedCheck();
            Tally();
            dashboard.Show(speed.Length() * model.angle, GetSpeed());
        }
    }

    protected override void PhysicsUpdate()
    {
        if (!IsRidden)
        {
            return;
        }

        if (ReadRail(out var roadAngle))
        {
            // When no rail is read, the last known heading stays in force.
            worldAngle = roadAngle;
        }

        // Must be taken before the move, as KeepWithinRails casts a ray from here to the new
        // position to find a rail crossed in between.
        var before = RayOrigin;
        MoveManual();
        KeepWithinRails(before);
        BoundaryCheck(RaceLayers.RailMask);
        // The bike may have crashed since the check at the top of this step, and the horn that
        // Crash silenced must not start again.
        if (!isCrash)
        {
            SoundHorn();
            RunNitrogen();
        }
    }

    /// <summary>
    /// Searches inactive children too and gives null if no part has the name, which suits bikes
    /// without levers, a second needle or a lamp.
    /// </summary>
    Transform? Part(string name) =>
        Object.GetAllInChildren<Transform>(includeInactive: true).FirstOrDefault(part => part.Name == name);

    void SoundHorn()
    {
        sounds.Horn(isWhistle);
        if (!islightForceBright)
        {
            headLight?.Enabled = isWhistle;
        }

        var origin = Transform.Position + Transform.Up * (width * 0.25f);
        // The ray runs along the road, not along the steered direction, and starts a quarter of
        // the bike's width above its origin.
        if (isWhistle
            && MonoUtility.RayCast(origin, Transform.Forward, WHISTEL_DETECT_LENGTH, out hit, RaceLayers.TrafficMask))
        {
            hit.Collider!.Get<Car>()?.Whsitle();
        }
    }
}
