/*
 * Defines four keyframed clips, built once and shared. Shift, Accelerate and Brake begin and end
 * at Rest, so they can be played again without a jump; Crash ends displaced and turned.
 */
namespace Brimlane.Content;

/// <summary>The rider's movements: each hand's work on its lever, and the flight over the bars.</summary>
static class RiderClips
{
    /// <summary>
    /// Shift and Brake find the part to turn by this name, so the object that holds a lever must
    /// bear it.
    /// </summary>
    public const string Lever = "paint_lever";

    static readonly Vector3 Rest = Vector3.Zero;

    /// <summary>
    /// The lever turns by -15 here and by 15 in Brake, as the levers of opposite hands mirror each
    /// other.
    /// </summary>
    public static AnimationClip Shift { get; } = new AnimationClip("shift")
        .Turn(Lever, (0, Rest), (0.1f, new(0, -15, 0)), (0.2f, new(0, -15, 0)), (0.38f, Rest))
        .Turn("", (0, Rest), (0.12f, new(5, 0, 0)), (0.38f, Rest));

    public static AnimationClip Accelerate { get; } = new AnimationClip("accelerate")
        .Turn("", (0, Rest), (0.06f, new(7, 0, 0)), (0.18f, new(-9, 0, 0)), (0.36f, Rest));

    public static AnimationClip Brake { get; } = new AnimationClip("brake")
        .Turn(Lever, (0, Rest), (0.1f, new(0, 15, 0)), (0.5f, new(0, 15, 0)), (0.7f, Rest))
        .Turn("", (0, Rest), (0.12f, new(6, 0, 0)), (0.5f, new(6, 0, 0)), (0.7f, Rest));

    public static AnimationClip Crash { get; } = new AnimationClip("Take 001")
        .Move("", (0, Rest), (0.2f, new(0.03f, 0.3f, 0.7f)), (0.55f, new(0.2f, 0.35f, 2.6f)),
            (1, new(0.4f, -0.8f, 4.4f)), (1.5f, new(0.5f, -0.95f, 5.2f)))
        .Turn("", (0, Rest), (0.2f, new(16, 0, 5)), (0.55f, new(38, 6, 28)), (1, new(20, 14, 70)),
            (1.5f, new(4, 18, 84)));
}
