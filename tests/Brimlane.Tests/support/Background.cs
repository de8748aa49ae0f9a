namespace Brimlane.Tests;

/// <summary>For work that really happens on another thread, which a clock turned by hand cannot hurry.</summary>
static class Background
{
    static readonly TimeSpan Hung = TimeSpan.FromMinutes(1);

    public static void RunFramesUntil(Func<bool> condition)
    {
        var reached = SpinWait.SpinUntil(() =>
        {
            Frames.Run();
            return condition();
        }, Hung);
        Assert.True(reached, "The work never ended.");
    }
}
