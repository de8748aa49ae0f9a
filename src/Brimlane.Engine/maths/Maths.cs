namespace Brimlane.Engine;

/// <summary>Interpolation and angle arithmetic on single numbers. Angles are degrees.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Never leaves the range between its two ends; <see cref="float.Lerp"/> is the one that may.</summary>
    public static float Lerp(float from, float to, float weight) => from + (to - from) * Clamp01(weight);

    /// <summary>Turns the shorter way round.</summary>
    public static float LerpAngle(float from, float to, float weight) =>
        from + SignedAngle(to - from) * Clamp01(weight);

    public static float SmoothStep(float from, float to, float weight)
    {
        var t = Clamp01(weight);
        return from + (to - from) * t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>The same angle from 0 up to, but never at, 360.</summary>
    public static float WrapAngle(float angle)
    {
        var wrapped = angle - MathF.Floor(angle / 360) * 360;
        return wrapped is >= 360 or < 0 ? 0 : wrapped;
    }

    /// <summary>The same angle in -180..180.</summary>
    public static float SignedAngle(float angle) => angle - MathF.Round(angle / 360) * 360;
}
