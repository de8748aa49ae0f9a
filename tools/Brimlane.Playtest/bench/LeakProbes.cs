/*
 * Plays the game in a small window and reports heap size, scene objects and GPU objects at an
 * early and a late point, so that growth between them shows. RoundTrips enters and leaves races,
 * while LongRide stays in one. Both call Open first, since it installs the frame step that all
 * later waiting and riding goes through.
 */
using Brimlane.Desktop;

namespace Brimlane.Playtest;

/// <summary>Counts what the game holds early and late in a long sitting.</summary>
static class LeakProbes
{
    const int EarlyTrips = 5;
    const int LateTrips = 50;
    const int EarlyMinutes = 5;
    const int LateMinutes = 30;
    const float SecondsOfATrip = 3;

    /// <summary>Drawing one frame in so many reaches every mesh and texture, and keeps the probe short.</summary>
    const int FramesPerPicture = 60;

    public static void RoundTrips()
    {
        using var window = Open();
        for (var trip = 1; trip <= LateTrips; trip++)
        {
            // Stages cycle through 2, 3, 4, 5, 1, so trip 5 has already visited each, and trips 5
            // and 50 both count after stage 1.
            Player.EnterRace(stage: 1 + trip % EarlyTrips);
            RideUntil(Clock.Time + SecondsOfATrip);
            UICommon.Singleton.HomeBtnCallback(0);
            Player.WaitForScene();
            if (trip is EarlyTrips or LateTrips)
            {
                Count(window, trip == EarlyTrips ? "trips-early" : "trips-late");
            }
        }
    }

    public static void LongRide()
    {
        using var window = Open();
        Player.EnterRace(mode: RaceMode.TimeTrial);
        Player.WaitUntil(() => GameControllor.Singleton.gameState == GameState.Runing);
        // Adds 1800 seconds to the race's timer so that it outlasts the late count; a race that
        // stops sooner makes RideUntil throw.
        SmartTimer.Singleton.AppendTime(TimerName.GameMonitor, LateMinutes * 60);
        var start = Clock.Time;
        RideUntil(start + EarlyMinutes * 60);
        Count(window, "ride-early");
        RideUntil(start + LateMinutes * 60);
        Count(window, "ride-late");
    }

    static GameWindow Open()
    {
        var window = new GameWindow(new WindowSize(640, 360));
        var draw = window.Draw;
        Player.RunFrame = () => FrameLoop.Step(Frames.Length, Clock.FrameCount % FramesPerPicture == 0 ? draw : null);
        RaceProbes.OpenGarage();
        return window;
    }

    /// <summary>
    /// The limit is a reading of Clock.Time, not a duration, so waiting for the race to run uses up
    /// part of it.
    /// </summary>
    static void RideUntil(float time)
    {
        var rider = new Rider(Sight.AllSeeing);
        Player.WaitUntil(() => GameControllor.Singleton.gameState == GameState.Runing);
        while (Clock.Time < time)
        {
            if (GameControllor.Singleton.gameState is GameState.Stop or GameState.Puase)
            {
                throw new PlayException("The race ended before its time.");
            }

            rider.RideOn();
        }

        rider.LetGo();
    }

    static void Count(GameWindow window, string when)
    {
        // Finalizers run before anything is counted, and the forced collection below then frees
        // what they let go.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        window.Draw();
        BenchCommand.Report($"{when}-heap", GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20));
        var objects = Scenes.RootObjects.SelectMany(root => root.SelfAndDescendants(includeInactive: true));
        BenchCommand.Report($"{when}-objects", objects.Count());
        BenchCommand.Report($"{when}-gl", GpuObject.Count);
    }
}
