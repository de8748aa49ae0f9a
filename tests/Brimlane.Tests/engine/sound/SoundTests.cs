/*
 * Checks sound sources by mixing into a buffer and reading the samples. Playing starts a source on
 * a new object, Level supplies a one-second clip of constant level, and Heard mixes a hundredth of
 * a second and returns its last sample.
 */
namespace Brimlane.Tests;

public class SoundTests
{
    [FreshFact]
    public void VolumeMuteAndPauseActAtOnce()
    {
        var source = Playing(Level(0.5f), loop: true);
        Assert.Equal(0.5f, Heard(), 0.001);

        source.Volume = 0.5f;
        Assert.Equal(0.25f, Heard(), 0.001);
        source.Mute = true;
        Assert.Equal(0, Heard());
        source.Mute = false;
        source.Pause();
        Assert.Equal(0, Heard());
        source.Play();
        Assert.Equal(0.25f, Heard(), 0.001);

        source.Clip = Level(0.1f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Heard());
    }

    [FreshFact]
    public void PitchShortensAClipForTheEarAndForTheGame()
    {
        var source = Playing(Level(0.5f), loop: false);
        source.Pitch = 2;
        var mix = new float[Mixer.SampleRate];

        Mixer.Mix(mix);
        Frames.RunFor(0.45f);
        // The mix has already used up the clip, yet IsPlaying follows game time: one second at
        // pitch 2 lasts 0.5 s, so it holds at 0.45 and is over at 0.55.
        Assert.True(source.IsPlaying);
        Frames.RunFor(0.1f);

        Assert.False(source.IsPlaying);
        Assert.Equal(Mixer.SampleRate / 2, mix.Count(sample => sample != 0));
    }

    [FreshFact]
    public void ManyLoudSourcesNeverClip()
    {
        for (var i = 0; i < 6; i++)
        {
            Playing(Level(0.9f), loop: true);
        }

        // Six times 0.9 would sum to 5.4; the mix must stay below 1 without falling under a single
        // source.
        Assert.InRange(Heard(), 0.9f, 0.99f);
    }

    static SoundClip Level(float level)
    {
        var clip = new SoundClip(1, () => [.. Enumerable.Repeat(level, Mixer.SampleRate)]);
        // Reading Samples waits for the rendering, as the mixer passes over a clip that is not
        // ready.
        _ = clip.Samples;
        return clip;
    }

    static SoundSource Playing(SoundClip clip, bool loop)
    {
        Mixer.HasListener = true;
        return new SceneObject().Add(new SoundSource { Clip = clip, Loop = loop, PlayOnWake = true });
    }

    /// <summary>The level a hundredth of a second from now.</summary>
    static float Heard()
    {
        var mix = new float[Mixer.SampleRate / 100];
        Mixer.Mix(mix);
        return mix[^1];
    }
}
