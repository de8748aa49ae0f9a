using System.Diagnostics;

namespace Brimlane.Desktop;

/// <summary>Steps the game at the pace of the real clock until it, the window or a signal says stop.</summary>
static class GameLoop
{
    /// <summary>The limit for a display that does not hold frames back itself.</summary>
    static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1.0 / 250);
    static readonly TimeSpan MinimisedNap = TimeSpan.FromSeconds(0.05);

    public static void Run(GameWindow window, CancellationToken stop)
    {
        var input = new InputFeed();
        var draw = window.Draw;
        var watch = Stopwatch.StartNew();
        var last = TimeSpan.Zero;

        // The first picture does not wait for the audio device.
        FrameLoop.Step(0, draw);
        window.Present();
        using var speaker = new Speaker();
        while (!stop.IsCancellationRequested && !window.IsClosing && !Host.IsQuitRequested)
        {
            input.Poll();
            if (window.IsMinimised)
            {
                Thread.Sleep(MinimisedNap);
                last = watch.Elapsed;
                continue;
            }

            var now = watch.Elapsed;
            var seconds = (float)(now - last).TotalSeconds;
            last = now;
            window.FollowSize();
            FrameLoop.Step(seconds, draw);
            speaker.Feed();
            window.Present();
            if (ShortestFrame - (watch.Elapsed - now) is { Ticks: > 0 } rest)
            {
                Thread.Sleep(rest);
            }
        }
    }
}
