namespace Brimlane.Engine;

/// <summary>
/// Plays one clip at a time. Whether it is playing follows the engine's real time, not the sound device, so the
/// game runs the same with and without one.
/// </summary>
public sealed class SoundSource : Behaviour
{
    Voice? voice;
    double secondsPlayed;

    /// <summary>Giving a playing source another clip stops it.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value != field)
            {
                Stop();
                field = value;
            }
        }
    }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The rate of play: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public bool Mute { get; set; }

    /// <summary>Starts the clip whenever the source comes to life.</summary>
    public bool PlayOnWake { get; set; }

    public bool IsPlaying => voice is not null && !IsPaused;

    public bool IsPaused { get; private set; }

    /// <summary>Goes on from where it was paused, or else starts from the beginning.</summary>
    public void Play()
    {
        if (!IsPaused)
        {
            Stop();
            voice = IsLive && Clip is not null ? Mixer.Start(this, Clip) : null;
        }

        IsPaused = false;
        voice?.IsPaused = false;
    }

    public void Pause()
    {
        IsPaused = voice is not null;
        voice?.IsPaused = true;
    }

    public void Stop()
    {
        voice?.IsStopped = true;
        Release();
    }

    protected override void OnEnable()
    {
        if (PlayOnWake)
        {
            Play();
        }
    }

    protected override void LateUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        secondsPlayed += Clock.RealDeltaTime * Pitch;
        if (!Loop && secondsPlayed >= Clip!.Length)
        {
            // The device is always a little behind, so the voice is left to ring out.
            Release();
        }
    }

    protected override void OnDisable() => Stop();

    void Release()
    {
        voice = null;
        secondsPlayed = 0;
        IsPaused = false;
    }
}
