// Crashing, being put back on the road, and the second of grace that follows.
public partial class Motor
{
    const string CrashClip = "Take 001";
    const float MetresBackFromRail = 4;
    const float InvincibleSeconds = 1;
    const float BlinkSeconds = 0.2f;

    /// <summary>True from a crash until the bike is put back.</summary>
    public bool isCrash;
    public bool isInvincible;

    Point3 crashPos;
    Quaternion crashQua;
    (Vector3 Position, Quaternion Rotation) riderRest;

    /// <summary>True from a crash until the revive, which comes some time after the bike is put back.</summary>
    bool isDown;

    public void CrashResult() => Crash(isRail: false);

    /// <summary>A bump into a car's back.</summary>
    public void ImpactResult()
    {
        mGas = 0;
        mBrake = 0;
        speed = front.Forward * SPEED_MIN;
    }

    public void Crash(bool isRail)
    {
        if (isDown || Race.IsRaceOver || (isInvincible && !isRail))
        {
            return;
        }

        ShowCrash();
        mGas = mBrake = curGear = 0;
        speed = Vector3.Zero;
        isNitrogen = isPlay = false;
        isCrash = isDown = true;
        crashPos = isRail ? boundaryHit.Point + boundaryHit.Normal * MetresBackFromRail : Transform.Position;
        crashQua = Transform.Rotation;
        if (isRail)
        {
            Debugger.Log($"{nameof(RaceLayers.Rail)}, crash pos: {crashPos}");
        }

        Race.gameState = GameState.Waitting;
        GameContext.Instance.die_times++;
        if (RaceMode.Current is RaceMode.Endless or RaceMode.PoliceChase)
        {
            Race.GameOver(GameResultState.Successful);
        }
    }

    /// <summary>Puts the bike back on the road while the screen is covered.</summary>
    public void ResetPosition()
    {
        isCrash = false;
        Rider.Get<AnimationPlayer>()!.Stop();
        TimeOfDayControllor.Singleton.CameraBroken(false);
        (Rider.LocalPosition, Rider.LocalRotation) = riderRest;
        Debugger.Log($"Reset position: {crashPos}");
        Transform.Position = crashPos;
        Transform.Rotation = crashQua;
        Straighten();
        var view = Camera.Main!.Transform;
        view.Euler = view.Euler with { Y = body.Euler.Y };
    }

    /// <summary>Rides on once the screen is clear, unless the race has been paused or decided meanwhile.</summary>
    public void Revive()
    {
        if (Race.IsRaceOver)
        {
            return;
        }

        isDown = false;
        if (Race.gameState != GameState.Puase)
        {
            Race.gameState = GameState.Runing;
            isPlay = true;
        }

        Invincible();
    }

    public void Invincible()
    {
        isInvincible = true;
        SmartTimer.Singleton
            .SubscribePool(TimerName.MotoRevive, InvincibleSeconds, false, TimeEventType.Time)
            .SetIntervalTime(BlinkSeconds)
            .OnUpdate(Blink)
            .OnComplete(EndInvincibility)
            .Start();
    }

    void ShowCrash()
    {
        var fall = Rider.Get<AnimationPlayer>()!;
        fall.CrossFade(CrashClip);
        TimeOfDayControllor.Singleton.CameraBroken(true);
        TimeOfDayControllor.Singleton.SpeedLine(false, 0);
        var seconds = fall.GetClip(CrashClip)!.Length;
        MaskTransfer.Singleton.OnShow(MaskTransfer.TransferType.Crash, seconds, ResetPosition, Revive);
        ShowScrape(false);
        sounds.Crash();
    }

    void Blink()
    {
        front.Object.SetActive(!front.Object.ActiveSelf);
        body.Object.SetActive(!body.Object.ActiveSelf);
    }

    void EndInvincibility()
    {
        front.Object.SetActive(true);
        body.Object.SetActive(true);
        isInvincible = false;
    }
}
