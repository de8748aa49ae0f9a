namespace Brimlane.Engine;

/// <summary>Game time, real time and the date. Only the frame loop turns it, so a run can be repeated.</summary>
public static class Clock
{
    /// <summary>A longer frame is cut to this many seconds, so a stall never becomes a leap down the road.</summary>
    public const float LongestFrame = 0.1f;

    // Sums of float frame times fall a hair short of the whole steps they stand for.
    const double Rounding = 1e-6;

    static double gameTime;
    static double realTime;
    static double physicsTime;
    static float frameDelta;
    static bool isInPhysicsStep;

    /// <summary>Seconds since the start, as the time scale let them pass.</summary>
    public static float Time => (float)(isInPhysicsStep ? physicsTime : gameTime);

    /// <summary>The game time that this frame covers or, inside a physics step, that the step covers.</summary>
    public static float DeltaTime => isInPhysicsStep ? PhysicsStep : frameDelta;

    /// <summary>Seconds since the start, whatever the time scale.</summary>
    public static float RealTime => (float)realTime;

    public static float RealDeltaTime { get; private set; }

    public static float TimeScale { get; set; } = 1;

    public static float PhysicsStep { get; set; } = 0.01f;

    public static int FrameCount { get; private set; }

    /// <summary>Where the date comes from: the machine, unless a script turns the calendar itself.</summary>
    public static Func<DateTime> UtcSource { get; set; } = () => DateTime.UtcNow;

    public static DateTime UtcNow => UtcSource();

    public static DateTime Now => UtcNow.ToLocalTime();

    /// <summary>Game time at full precision, for waits that must not drift in a long sitting.</summary>
    internal static double ExactTime => gameTime;

    /// <summary>How far game time has run past the last physics step, from 0 to 1 of a step.</summary>
    internal static float StepFraction => Maths.Clamp01((float)(gameTime - physicsTime) / PhysicsStep);

    internal static bool HasReached(double time) => gameTime + Rounding >= time;

    internal static void BeginFrame(float elapsed)
    {
        FrameCount++;
        RealDeltaTime = Math.Clamp(elapsed, 0, LongestFrame);
        frameDelta = RealDeltaTime * TimeScale;
        realTime += RealDeltaTime;
        gameTime += frameDelta;
    }

    /// <summary>Enters the next physics step, or returns to the frame when none is due.</summary>
    internal static bool NextPhysicsStep()
    {
        isInPhysicsStep = TimeScale > 0 && HasReached(physicsTime + PhysicsStep);
        if (isInPhysicsStep)
        {
            physicsTime += PhysicsStep;
        }

        return isInPhysicsStep;
    }
}
