/// <summary>
/// Plays every sound and piece of music by name, and remembers the sources so that all can be stopped, paused or
/// muted together. The sources belong to the callers. On a low-end phone nothing is played.
/// </summary>
public partial class AudioManager : TUSingleton<AudioManager>
{
    readonly Dictionary<string, AudioItem> sounds = [];
    readonly Dictionary<string, AudioItem> musics = [];
    readonly List<SoundSource> pauses = [];

    static bool IsSilent => AndroidManager.Instance.IsLowPhone();

    /// <summary>Registers a sound and loads its clip.</summary>
    /// <returns>The clip's resource path.</returns>
    public string SpawnSound(string audioName) => Sound(audioName).clipPath;

    public string SpawnMusic(string audioName) => Music(audioName).clipPath;

    /// <summary>A source that is already playing this sound goes on, with the new volume and pitch.</summary>
    public void PlaySound(
        SoundSource audioSource, string audioName, bool isLoop = false, float volume = 1, float pitch = 1)
    {
        if (!IsSilent)
        {
            audioSource.PlayOnWake = false;
            Sound(audioName).Play(audioSource, isLoop, volume, pitch);
        }
    }

    /// <summary>Plays unless the sound is playing already, whatever <paramref name="isSingleton"/> says.</summary>
    public void PlaySoundSingleton(
        SoundSource audioSource, string audioName, bool isSingleton, bool isLoop, float volume, float pitch)
    {
        if (!IsSilent && !Sound(audioName).IsPlaying)
        {
            PlaySound(audioSource, audioName, isLoop, volume, pitch);
        }
    }

    public void PlayMusic(SoundSource audioSource, string audioName)
    {
        if (!IsSilent)
        {
            Music(audioName).Play(audioSource, isLoop: true, volume: 1, pitch: 1);
        }
    }

    public void Stop(SoundSource source)
    {
        if (!IsSilent)
        {
            source.Stop();
        }
    }

    /// <summary>Stops the sounds; the music goes on.</summary>
    public void StopAll()
    {
        foreach (var item in sounds.Values)
        {
            item.StopAudio();
        }
    }

    public void StopAll(string audioName) => sounds.GetValueOrDefault(audioName)?.StopAudio();

    public void Pause(SoundSource source, bool state)
    {
        if (IsSilent)
        {
            return;
        }

        if (state)
        {
            pauses.Add(source);
            source.Pause();
        }
        else if (pauses.Contains(source))
        {
            source.Play();
        }
    }

    /// <summary>Pauses the sounds that are playing, or lets those go on. The music is never paused.</summary>
    public void PauseAll(bool state)
    {
        // One that was stopped or given another sound meanwhile has nothing to go on with.
        pauses.RemoveAll(source => !source.IsPaused);
        if (state)
        {
            foreach (var source in sounds.Values.SelectMany(item => item.audios).Where(source => source.IsPlaying))
            {
                Pause(source, true);
            }
        }
        else
        {
            pauses.ForEach(source => source.Play());
            pauses.Clear();
        }
    }

    public void PauseAll(string audioName, bool state)
    {
        pauses.Clear();
        sounds.GetValueOrDefault(audioName)?.PauseAudio(state);
    }

    /// <summary>Flips the player's audio setting.</summary>
    public void MuteAudio()
    {
        if (!IsSilent)
        {
            GameGlobalData.Singleton.isAudioOn = !GameGlobalData.Singleton.isAudioOn;
            MuteSound();
            MuteMusic();
        }
    }

    public void MuteSound() => ApplySetting(sounds);

    public void MuteMusic() => ApplySetting(musics);

    public void Release()
    {
        if (IsSilent)
        {
            return;
        }

        StopAll();
        foreach (var item in sounds.Values.Concat(musics.Values))
        {
            ResourcesManager.Singleton?.Release<SoundClip>(item.clipPath);
        }

        sounds.Clear();
        musics.Clear();
    }

    static void ApplySetting(Dictionary<string, AudioItem> items)
    {
        foreach (var source in items.Values.SelectMany(item => item.audios))
        {
            source.Mute = !GameGlobalData.Singleton.isAudioOn;
        }
    }

    AudioItem Sound(string name) => sounds.GetValueOrDefault(name) ?? (sounds[name] = new($"Audio/Sound/{name}"));

    AudioItem Music(string name) => musics.GetValueOrDefault(name) ?? (musics[name] = new($"Audio/Music/{name}"));
}
