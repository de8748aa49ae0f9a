namespace Brimlane.Engine;

/// <summary>What a trigger hook is told.</summary>
/// <param name="Other">The collider on the other side.</param>
/// <param name="Offset">
/// Where the other's centre lay from one's own at the first moment of this step in which they touched. A fast body
/// may be well past that by the end of the step.
/// </param>
public readonly record struct TriggerContact(Collider Other, Vector3 Offset);

/// <summary>The three things that a trigger reports.</summary>
enum TriggerPhase
{
    Enter,
    Stay,
    Exit,
}
