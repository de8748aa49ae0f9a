/*
 * Measures what the garage and a race cost, once through a real window and once without. InWindow
 * and WithoutWindow both open the garage, start a race and hand Ride to Measure. Measure wraps
 * Player.RunFrame, the delegate that plays one frame, so whatever stands there when Measure is
 * called is what gets timed. InWindow therefore sets its own drawing frame first. The figures
 * leave through BenchCommand.Report, under the keys that Targets looks up.
 */
using System.Diagnostics;
using Brimlane.Desktop;

namespace Brimlane.Playtest;

/// <summary>Times the frames of the garage and of a race. The test rider's own thinking is left out.</summary>
static class RaceProbes
{
    const float GarageSeconds = 5;
    const float RaceSeconds = 40;
    const float SecondsToCrash = 25;
    const int WarmUpRides = 2;

    /// <summary>The stage with the most cars to a road piece, and so the most to draw and to think about.</summary>
    const int DensestStage = 42;

    public static void InWindow(int? stage)
    {
        using var window = new GameWindow(WindowSize.Default);
        var (calls, triangles) = (0, 0);
        // Held in a local because naming the method inside the frame would allocate a new delegate
        // each time, and that would count in the bytes per frame.
        var draw = window.Draw;
        // Room for the sound of one frame, used again each time so that mixing needs no new array.
        var sound = new float[(int)(Mixer.SampleRate * Frames.Length)];
        Mixer.HasListener = true;
        Player.RunFrame = () =>
        {
            FrameLoop.Step(Frames.Length, draw);
            Mixer.Mix(sound);
            window.Present();
            (calls, triangles) = (Math.Max(calls, window.Counts.Calls), Math.Max(triangles, window.Counts.Triangles));
        };

        OpenGarage(stage);
        BenchCommand.Report("garage", BenchCommand.Percentile(Measure(() => Player.Wait(GarageSeconds)).Times, 50));

        // Starting the race runs frames too, so the peaks of calls and triangles are cleared only
        // after it, and then cover the ride alone.
        StartRace(stage);
        (calls, triangles) = (0, 0);
        var race = Measure(Ride);
        BenchCommand.Report("race", BenchCommand.Percentile(race.Times, 50));
        BenchCommand.Report("race99", BenchCommand.Percentile(race.Times, 99));
        BenchCommand.Report("slowest", race.Times.Max());
        BenchCommand.Report("calls", calls);
        BenchCommand.Report("triangles", triangles);
        // Kept under other keys than the run without a window: Targets takes the larger of the two
        // byte figures and the sum of the two collection counts.
        BenchCommand.Report("drawn-bytes", race.BytesPerFrame);
        BenchCommand.Report("drawn-collections", race.Collections);
        MemoryShares.Report();
    }

    public static void WithoutWindow(int? stage)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsWindows())
        {
            var process = Process.GetCurrentProcess();
            // A number and its negative share only the lowest set bit, so this pins the process to
            // the first processor it was already allowed: a mask of 12 (1100) becomes 4 (0100).
            process.ProcessorAffinity &= -process.ProcessorAffinity;
        }

        OpenGarage(stage);

        // The runtime optimises code only after it has run for a while in real time, which one ride here does not take.
        for (var ride = 0; ride < WarmUpRides; ride++)
        {
            StartRace(stage);
            Ride();
        }

        BenchCommand.Report("stage", StartRace(stage));
        BenchCommand.Report("bike", GameGlobalData.Singleton.userMotoIndex + 1);
        BenchCommand.Report("rank", MotorParse.Singleton.curMotor.pr.CurrentPR);
        var race = Measure(Ride);
        // Game milliseconds in a frame over the mean real milliseconds it took: a frame of 1/60 s
        // played in 0.2 ms gives about 83 times real time.
        BenchCommand.Report("speed", Frames.Length * 1000 / race.Times.Average());
        BenchCommand.Report("bytes", race.BytesPerFrame);
        BenchCommand.Report("collections", race.Collections);
    }

    /// <summary>Opens the garage on the first bike that can meet the stage's rank, upgraded just as far as it needs.</summary>
    public static void OpenGarage(int? stage = null)
    {
        Player.Prepare();
        Progress.Set(cash: 5000, gold: 50, level: 12, stagesCleared: 44);
        var need = StageInfo(stage).powerNeeded;
        var bikes = MotorParse.Singleton.motorInfo;
        // The bike's highest rank must reach the need, or the upgrade loop below could never end.
        Progress.Ride(bikes.FindIndex(bike => bike.pr.MaxPR >= need));
        var catalogue = MotorParse.Singleton;
        var pr = catalogue.curMotor.pr;
        (MotorParse.MotorInfo.UpdateItem Item, Func<bool> Raise)[] items =
        [
            (pr.power, catalogue.SaveCurrentMotoPowerData),
            (pr.handing, catalogue.SaveCurrentMotoHandingData),
            (pr.braking, catalogue.SaveCurrentMotoBrakingData),
        ];

        // As a player would: a level of each in turn.
        for (var turn = 0; pr.CurrentPR < need; turn++)
        {
            // A part already at its top level is passed over and the turn goes to the next one.
            // The rank is checked again before each turn, so upgrading stops at the first level
            // that suffices.
            if (items[turn % items.Length] is { Item.IsMax: false } next)
            {
                next.Raise();
            }
        }

        Player.Boot();
    }

    /// <summary>
    /// Stages are numbered from 1 and the list from 0, so no number at all means stage 42, at index
    /// 41.
    /// </summary>
    static MissionParse.MissionParseInfo StageInfo(int? number) =>
        MissionParse.Singleton.mMissionParseInfo[(number ?? DensestStage) - 1];

    /// <summary>
    /// Returns once the race is running, so that a measurement begun afterwards holds no loading
    /// frames.
    /// </summary>
    static int StartRace(int? number)
    {
        var stage = StageInfo(number);
        Player.EnterRace(stage.level, RaceMode.Career, stage.direction ? RaceWay.TwoWay : RaceWay.OneWay);
        Player.WaitUntil(() => GameControllor.Singleton.gameState == GameState.Runing);
        return stage.level;
    }

    /// <summary>
    /// Rides until 40 s of game time are up, the race is over, or the game is paused or its clock
    /// stopped.
    /// </summary>
    static void Ride()
    {
        var (rider, start, hasCrashed) = (new Rider(Sight.AllSeeing), Clock.Time, false);
        var bike = MotorManager.Singleton.Bike!;
        while (Clock.Time < start + RaceSeconds && !GameControllor.Singleton.IsRaceOver && Clock.TimeScale > 0
            && GameControllor.Singleton.gameState != GameState.Puase)
        {
            rider.RideOn();
            hasCrashed |= bike.isCrash;
            // Forces a crash at 25 s if there has been none, so that a ride of full length
            // includes one. The flag stays set after a crash, so a rider who fell earlier is not
            // thrown again.
            if (!hasCrashed && Clock.Time > start + SecondsToCrash)
            {
                bike.CrashResult();
            }
        }
    }

    /// <summary>
    /// Times only what happens inside RunFrame, so work that play does between frames stays out.
    /// The bytes are those of this thread, and the collections are full ones (generation 2). The
    /// play must run at least one frame, as the bytes are divided by the frame count.
    /// </summary>
    static (List<double> Times, double BytesPerFrame, int Collections) Measure(Action play)
    {
        var runFrame = Player.RunFrame;
        var (times, bytes, collections) = (new List<double>(), 0L, GC.CollectionCount(2));
        Player.RunFrame = () =>
        {
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            runFrame();
            // Both readings are taken before the list can grow, so its own allocation is not
            // counted.
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        };
        play();
        Player.RunFrame = runFrame;
        return (times, (double)bytes / times.Count, GC.CollectionCount(2) - collections);
    }
}
