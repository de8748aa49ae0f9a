namespace Brimlane.Engine;

/// <summary>How far one player has come in one clip.</summary>
sealed class Playback(AnimationClip clip)
{
    public AnimationClip Clip => clip;

    /// <summary>What each of the clip's tracks moves.</summary>
    public Joint[]? Joints { get; set; }

    public bool IsPlaying { get; set; }

    public float Time { get; set; }

    public float Speed { get; set; }

    public float Weight { get; set; }

    public float FadeRate { get; set; }

    public void Advance(float seconds)
    {
        Time += seconds * Speed;
        Weight = seconds > 0 ? Maths.Clamp01(Weight + FadeRate * seconds) : Weight;
        for (var index = 0; index < Joints!.Length; index++)
        {
            var track = clip.Tracks[index];
            Joints[index].Add(track.Evaluate(Time) * Weight, track.Turns);
        }

        IsPlaying = Time < clip.Length && (Weight > 0 || FadeRate >= 0);
    }
}

/// <summary>An animated object: its resting pose, and the offsets that this frame's clips have added up.</summary>
sealed class Joint(Transform target)
{
    readonly Vector3 restingPosition = target.LocalPosition;
    readonly Quaternion restingRotation = target.LocalRotation;
    Vector3? offset;
    Vector3? angles;

    public Transform Target => target;

    public void Add(Vector3 value, bool turns)
    {
        ref var sum = ref turns ? ref angles : ref offset;
        sum = sum.GetValueOrDefault() + value;
    }

    public void Apply()
    {
        if (offset is { } moved)
        {
            target.LocalPosition = restingPosition + moved;
        }

        if (angles is { } turned)
        {
            target.LocalRotation = Quaternion.Euler(turned) * restingRotation;
        }

        offset = angles = null;
    }
}
