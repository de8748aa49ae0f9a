namespace Brimlane.Playtest;

/// <summary>Turns the engine's clock by hand, sixty frames to the second.</summary>
public static class Frames
{
    public const float Length = 1f / 60;

    public static void Run(int count = 1, float length = Length)
    {
        for (var i = 0; i < count; i++)
        {
            FrameLoop.Step(length);
        }
    }

    public static void RunFor(float seconds) => Run((int)MathF.Round(seconds / Length));
}
