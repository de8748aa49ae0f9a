/// <summary>The bike's six sound sources and what it plays on them.</summary>
sealed class MotorSounds(SceneObject bike)
{
    public const float BASE_GEAR_SOUND = 0.3f;

    /// <summary>The share of the engine's loudness that comes with the higher gears.</summary>
    const float GearShare = 0.3f;

    /// <summary>
    /// Each sound has a source of its own, so one can be stopped without cutting off the others.
    /// </summary>
    readonly SoundSource engine = bike.Add<SoundSource>();
    readonly SoundSource brake = bike.Add<SoundSource>();
    readonly SoundSource hit = bike.Add<SoundSource>();
    readonly SoundSource overtake = bike.Add<SoundSource>();
    readonly SoundSource friction = bike.Add<SoundSource>();
    readonly SoundSource speaker = bike.Add<SoundSource>();
    /// <summary>
    /// True while the next press may squeal; it is cleared during a press and set again on release.
    /// </summary>
    bool isBrakeSoundPlay = true;
    float engineSound;
    float brakeSound;

    static AudioManager Audio => AudioManager.Singleton;

    /// <summary>
    /// Only presets the source; the engine loop itself is started by the first call to Engine.
    /// </summary>
    public void Idle() => engine.Volume = engine.Pitch = BASE_GEAR_SOUND;

    /// <summary>Throttle and gear are shares of their full values.</summary>
    public void Engine(bool isGasHeld, float throttle, float gear)
    {
        // Off the gas the level never falls below the idle value, so a throttle of 0 still gives
        // 0.3.
        engineSound = isGasHeld ? throttle : MathF.Max(BASE_GEAR_SOUND, throttle);
        // Half throttle in half the gears gives 0.65 * (0.15 + 0.7), or about 0.55. In gear 0 the
        // engine reaches at most 70 per cent of what the throttle alone would give.
        var volume = isGasHeld
            ? float.Lerp(BASE_GEAR_SOUND, 1, engineSound) * (gear * GearShare + (1 - GearShare))
            : engineSound;
        Audio.PlaySound(engine, "fx_engine", true, volume, volume + 1);
    }

    /// <summary>Squeals as a press begins, and falls silent on release.</summary>
    public void Brake(bool isHeld)
    {
        brakeSound = isHeld ? 1 : 0;
        if (!isHeld)
        {
            Audio.Stop(brake);
        }
        else if (isBrakeSoundPlay)
        {
            Audio.PlaySound(brake, "fx_brake", false, brakeSound, 1);
        }

        // Brake is called every ridden frame, so without this a held brake would restart its
        // squeal each time.
        isBrakeSoundPlay = !isHeld;
    }

    public void Horn(bool isOn) => Loop(speaker, "fx_speaker", isOn);

    public void Scrape(bool isOn) => Loop(friction, "fx_friction", isOn);

    public void Overtake() => Audio.PlaySound(overtake, "fx_overtake", false, 1, 1);

    public void Crash()
    {
        // A crash ends the frame updates that steer these sources, so a looping engine or horn
        // would otherwise play on. The scrape loop is ended separately, by ShowScrape.
        Audio.Stop(speaker);
        Audio.Stop(engine);
        Audio.Stop(brake);
        Audio.PlaySound(hit, "fx_hit", false, 1, 1);
    }

    /// <summary>
    /// The horn passes its state on every physics step, the scrape only when it changes, so this
    /// has to bear repeated calls with the same value.
    /// </summary>
    static void Loop(SoundSource source, string name, bool isOn)
    {
        if (isOn)
        {
            Audio.PlaySound(source, name, true, 1, 1);
        }
        else
        {
            Audio.Stop(source);
        }
    }
}
