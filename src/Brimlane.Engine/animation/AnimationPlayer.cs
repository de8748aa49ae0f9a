namespace Brimlane.Engine;

/// <summary>Plays clips on its object and the descendants, several at once if asked.</summary>
public sealed class AnimationPlayer : Behaviour
{
    readonly List<Playback> playbacks = [];
    readonly List<Joint> joints = [];

    public bool IsPlaying => playbacks.Exists(static playback => playback.IsPlaying);

    public AnimationPlayer Add(AnimationClip clip)
    {
        playbacks.Add(new Playback(clip));
        return this;
    }

    public AnimationClip? GetClip(string name) => Find(name)?.Clip;

    /// <summary>Plays the clip alone.</summary>
    public void Play(string name, float speed = 1)
    {
        Stop();
        Blend(name, speed);
    }

    /// <summary>Fades the clip in and all others out.</summary>
    public void CrossFade(string name, float seconds = 0.3f)
    {
        foreach (var other in playbacks)
        {
            other.FadeRate = -1 / seconds;
        }

        Start(name, speed: 1, weight: 0, fadeRate: 1 / seconds);
    }

    /// <summary>Plays the clip on top of what plays. One that is already playing goes on.</summary>
    public void Blend(string name, float speed = 1) => Start(name, speed, weight: 1, fadeRate: 0);

    /// <summary>Ends all clips, and leaves everything as it stands.</summary>
    public void Stop() => playbacks.ForEach(static playback => playback.IsPlaying = false);

    protected override void Update()
    {
        foreach (var playback in playbacks)
        {
            if (playback.IsPlaying)
            {
                playback.Advance(Clock.DeltaTime);
            }
        }

        joints.ForEach(static joint => joint.Apply());
    }

    Playback? Find(string name)
    {
        foreach (var playback in playbacks)
        {
            if (playback.Clip.Name == name)
            {
                return playback;
            }
        }

        return null;
    }

    void Start(string name, float speed, float weight, float fadeRate)
    {
        if (Find(name) is not { } playback)
        {
            Log.Error($"{Name} has no animation clip named {name}.");
            return;
        }

        if (!playback.IsPlaying)
        {
            (playback.IsPlaying, playback.Time, playback.Weight) = (true, 0, weight);
        }

        (playback.Speed, playback.FadeRate) = (speed, fadeRate);
        playback.Joints ??= Bind(playback.Clip);
    }

    Joint[] Bind(AnimationClip clip) => [.. clip.Tracks.Select(track =>
    {
        var target = (track.Path.Length == 0 ? Transform : Transform.Find(track.Path))
            ?? throw new InvalidOperationException($"The clip {clip.Name} finds no {track.Path} under {Name}.");
        if (joints.Find(joint => joint.Target == target) is not { } found)
        {
            joints.Add(found = new Joint(target));
        }

        return found;
    })];
}
