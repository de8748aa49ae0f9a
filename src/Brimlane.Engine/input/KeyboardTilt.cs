namespace Brimlane.Engine;

/// <summary>Turns two keys into the tilt of a phone: a tap nudges, and a hold leans fully.</summary>
static class KeyboardTilt
{
    /// <summary>In g: a phone held at about 20 degrees, which is where tilt steering reaches its limit.</summary>
    public const float FullTilt = 1 / 3f;

    const float SecondsToLean = 0.36f;

    // Much quicker than leaning, so that the rider stops where the key was let go.
    const float SecondsToStraighten = 0.12f;

    /// <summary>Moves a lean of -1 to 1 towards the held direction.</summary>
    public static float Ease(float lean, int direction, float seconds)
    {
        bool straightening = direction == 0 || lean * direction < 0;
        return straightening
            ? Maths.MoveTowards(lean, 0, seconds / SecondsToStraighten)
            : Maths.MoveTowards(lean, direction, seconds / SecondsToLean);
    }
}
