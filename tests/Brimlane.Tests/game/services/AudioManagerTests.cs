/*
 * Plays clips through AudioManager on three sources and checks which of them sound or are muted.
 * The sources are fields, and xUnit builds the class anew for each test, so no test inherits
 * another's; the constructor registers the clips first. Playing gives the states in the order
 * first, second, music.
 */
using Brimlane.Content;
using Brimlane.Device;

namespace Brimlane.Tests;

public class AudioManagerTests
{
    readonly SoundSource first = NewSource();
    readonly SoundSource second = NewSource();
    readonly SoundSource music = NewSource();

    public AudioManagerTests() => Sounds.Register();

    static AudioManager Audio => AudioManager.Singleton;

    [FreshFact]
    public void ResumingPlaysOnlyWhatThePauseInterrupted()
    {
        Audio.PlaySound(first, "fx_rain", isLoop: true);
        Audio.PlaySound(second, "fx_hit");
        Audio.PlayMusic(music, "m_ingame");
        // Long enough for the unlooped hit to end by itself, so resuming must bring back the
        // looped rain alone.
        Frames.RunFor(3);

        Audio.PauseAll(true);
        // The second pause finds the rain already silent and must not forget that the first one
        // interrupted it.
        Audio.PauseAll(true);
        Assert.Equal((false, false, true), Playing());

        Audio.PauseAll(false);
        Assert.Equal((true, false, true), Playing());

        Audio.StopAll();
        Assert.Equal((false, false, true), Playing());
    }

    [FreshFact]
    public void TheSettingMutesSoundsAndMusicOldAndNew()
    {
        Audio.PlaySound(first, "fx_rain");
        Audio.PlayMusic(music, "m_ingame");

        Audio.MuteAudio();
        Audio.PlaySound(second, "fx_hit");
        Assert.True(first.Mute && second.Mute && music.Mute);

        // The same call switches the setting back, so it is a toggle.
        Audio.MuteAudio();
        Assert.False(first.Mute || second.Mute || music.Mute);
    }

    [FreshFact]
    public void ASingletonSoundPlaysOnOneSourceAtATime()
    {
        Audio.PlaySoundSingleton(first, "fx_police", false, true, 1, 1);
        Audio.PlaySoundSingleton(second, "fx_police", false, true, 1, 1);
        Assert.Equal((true, false, false), Playing());

        // Destroying the holder frees the name; until then the second source is refused.
        first.Object.DestroyNow();
        Audio.PlaySoundSingleton(second, "fx_police", false, true, 1, 1);
        Assert.Equal((false, true, false), Playing());
    }

    [FreshFact]
    public void ALowEndPhoneIsSilent()
    {
        Activity.Attach(apiLevel: 10);

        Audio.PlaySound(first, "fx_hit");
        Audio.PlayMusic(music, "m_ingame");

        Assert.Equal((false, false, false), Playing());
        // SpawnSound still answers with the clip's path, though nothing plays.
        Assert.Equal("Audio/Sound/fx_hit", Audio.SpawnSound("fx_hit"));
    }

    static SoundSource NewSource() => new SceneObject().Add<SoundSource>();

    (bool, bool, bool) Playing() => (first.IsPlaying, second.IsPlaying, music.IsPlaying);
}
