namespace Brimlane.Engine;

/// <summary>
/// A named movement of an object and its descendants. Keys are offsets from the resting pose, in the parent's axes,
/// so clips add up when they play together. A path is relative to the player's object, which itself is "".
/// </summary>
public sealed class AnimationClip(string name)
{
    readonly List<AnimationTrack> tracks = [];

    public string Name => name;

    /// <summary>Seconds to the last key.</summary>
    public float Length { get; private set; }

    internal IReadOnlyList<AnimationTrack> Tracks => tracks;

    /// <summary>Adds a run of offsets in metres.</summary>
    public AnimationClip Move(string path, params (float Time, Vector3 Offset)[] keys) => Add(path, false, keys);

    /// <summary>Adds a run of pitch, yaw and roll in degrees.</summary>
    public AnimationClip Turn(string path, params (float Time, Vector3 Angles)[] keys) => Add(path, true, keys);

    AnimationClip Add(string path, bool turns, (float Time, Vector3 Value)[] keys)
    {
        tracks.Add(new AnimationTrack(path, turns, Axis(0), Axis(1), Axis(2)));
        Length = MathF.Max(Length, keys.Max(key => key.Time));
        return this;

        Curve Axis(int axis) => Curve.Through(keys.Select(key => (key.Time, key.Value[axis])));
    }
}

/// <summary>The offsets or the angles of one object over time.</summary>
sealed record AnimationTrack(string Path, bool Turns, Curve X, Curve Y, Curve Z)
{
    public Vector3 Evaluate(float time) => new(X.Evaluate(time), Y.Evaluate(time), Z.Evaluate(time));
}
