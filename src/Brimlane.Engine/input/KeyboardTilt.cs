namespace Brimlane.Engine;

/// <summary>
/// Turns two keys into the tilt of a phone. The lean bites at once and then deepens slowly, so the way made sideways
/// is nearly in step with the length of the press: a tap nudges, and a key let go late does not cost a whole lane.
/// </summary>
public static class KeyboardTilt
{
    /// <summary>In g: a phone held at about 20 degrees, which is where tilt steering reaches its limit.</summary>
    public const float FullTilt = 1 / 3f;

    /// <summary>The share of the full lean that comes at once.</summary>
    const float Bite = 0.3f;

    const float SecondsToBite = 0.08f;
    const float SecondsToDeepen = 1.4f;

    // Quick, so that the rider stops where the key was let go.
    const float SecondsToStraighten = 0.12f;

    /// <summary>Moves a lean of -1 to 1 towards the held direction.</summary>
    public static float Ease(float lean, int direction, float seconds)
    {
        var depth = lean * direction;
        if (direction == 0 || depth < 0)
        {
            return Maths.MoveTowards(lean, 0, seconds / SecondsToStraighten);
        }

        var biting = depth + Bite * seconds / SecondsToBite;
        var deepening = MathF.Max(depth, Bite) + (1 - Bite) * seconds / SecondsToDeepen;
        return direction * Maths.Clamp01(MathF.Min(biting, deepening));
    }
}
