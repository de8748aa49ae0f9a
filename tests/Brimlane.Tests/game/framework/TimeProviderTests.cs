/*
 * Tests the two kinds of timer in TimeProvider and its GetNext12 helper. Stopwatches advance with
 * the frames a test runs, while background timers compare their due time with the UTC clock, which
 * the tests set through Clock.UtcSource. Frames must still run for a due timer to be noticed and
 * announced as a BgTimer event. Background timers are also kept in Preferences, as a
 * comma-separated index under BG_TIMER_KEYS and a record under the timer's own key.
 */
using rV.Vantis;
using rV.Vantis.Routers;
using static TimeProvider;

namespace Brimlane.Tests;

public class TimeProviderTests
{
    static readonly DateTime Noon = new(2026, 1, 31, 12, 0, 0, DateTimeKind.Utc);

    public TimeProviderTests() => Clock.UtcSource = () => Noon;

    [FreshFact]
    public void AStopwatchLeavesOutItsPausesAndRestsAtZeroAfterItsTarget()
    {
        var timer = TimeProvider.Instance.GetTimer("lap");
        float upAt = 0;
        timer.onTimerEvent += what => upAt = what == TimerEvent.OnTimeUp ? Clock.Time : upAt;

        timer.Start(2);
        // The timer counts 1 second, rests through the 5 after the first Toggle, and needs 1 more
        // after the second: 1 + 5 + 1 = 7 on the clock. The final run goes a second past that,
        // when CurrentTime is back at zero.
        foreach (var seconds in (float[])[1, 5])
        {
            Frames.RunFor(seconds);
            timer.Toggle();
        }
        Frames.RunFor(2);

        Assert.Equal(7, upAt, tolerance: 0.05);
        Assert.False(timer.IsRunning);
        Assert.Equal(0, timer.CurrentTime, tolerance: 0.001);
    }

    [FreshFact]
    public void BackgroundTimersSurviveARestartAndCatchUpOnce()
    {
        var router = TobbleVantis.Instance.Get<IRouter>()!;
        router.RegisterProvider(PROVIDER_TIME, TimeProvider.Instance);
        var minute = TimeSpan.FromMinutes(1);
        BgTimer[] timers =
        [
            new() { key = "once", time = Noon + minute },
            new() { key = "loop", time = Noon + minute, timerType = TimerType.Loop, timeSpan = minute, tag = "fuel" },
            new() { key = "always", time = Noon, timerType = TimerType.Loop },
            new() { key = "damaged" },
        ];
        Array.ForEach(timers, timer => router.Route(ACTION_TIMER_SET_BGTIMER, timer));
        Assert.Same(timers[1], TobbleVantis.Instance.GetBgTimer("loop"));
        // Overwrites the stored record with one that cannot be read back, so after the restart
        // damaged is neither announced nor kept in the index.
        Preferences.SetString("damaged", "damaged,1e99,0,Once,,True");
        Preferences.Flush();
        var folder = Host.DataFolder;

        using var restarted = new FreshContext();
        var report = (string[])restarted.Run(() =>
        {
            Host.DataFolder = folder;
            // The restart happens 210 seconds after noon, when loop has missed 1, 2 and 3 minutes.
            // It is announced once for the three and moves on to 4 minutes.
            Clock.UtcSource = () => Noon.AddSeconds(210);
            var announced = new List<string>();
            EventProvider.Instance.Register<BgTimer>(timer => announced.Add(timer.key));
            var loop = TimeProvider.Instance.GetBgTimer("loop")!;
            Frames.RunFor(2.5f);
            var index = Preferences.GetString("BG_TIMER_KEYS");
            return new[] { string.Join(' ', announced), index, $"{loop.tag} {loop.time - Noon}" };
        })!;

        Assert.Equal(["always loop once always", "loop,always", "fuel 00:04:00"], report);
    }

    [FreshFact]
    public void ATimerSetAgainUnderItsKeyFiresAsItWasSetLast()
    {
        var now = Noon;
        Clock.UtcSource = () => now;
        var minute = TimeSpan.FromMinutes(1);
        var announced = new List<string>();
        EventProvider.Instance.Register<BgTimer>(timer => announced.Add($"{timer.key}@{timer.time - Noon}"));
        var provider = TimeProvider.Instance;
        provider.AddBgTimer(new BgTimer { key = "moved", time = Noon + minute });
        provider.AddBgTimer(new BgTimer
        {
            key = "ended",
            time = Noon + minute,
            timerType = TimerType.Loop,
            timeSpan = minute,
        });

        provider.AddOrUpdateBgTimer(new BgTimer { key = "moved", time = Noon + (5 * minute) });
        provider.AddOrUpdateBgTimer(new BgTimer { key = "ended", time = Noon + (3 * minute) });
        // Past the first due times but before the new ones, so an announcement here would come
        // from a replaced entry.
        now = Noon + (2 * minute);
        Frames.RunFor(1.5f);
        Assert.Empty(announced);
        now = Noon + (6 * minute);
        Frames.RunFor(1.5f);

        Assert.Equal(["ended@00:03:00", "moved@00:05:00"], announced);
        Assert.Equal(("", ""), (Preferences.GetString("BG_TIMER_KEYS"), Preferences.GetString("ended")));
    }

    [FreshFact]
    public void ATimerSetAgainByTheListenerOfAnotherDueWithItFiresAsItWasSetLast()
    {
        var now = Noon + TimeSpan.FromMinutes(1);
        Clock.UtcSource = () => now;
        var announced = new List<string>();
        var provider = TimeProvider.Instance;
        EventProvider.Instance.Register<BgTimer>(timer =>
        {
            announced.Add($"{timer.key}@{timer.time - Noon}");
            // Both timers are already due when alarm is announced, and its listener moves snooze
            // to 5 minutes. The check that is under way must not fire snooze at its old time.
            if (timer.key == "alarm")
            {
                provider.AddOrUpdateBgTimer(new BgTimer { key = "snooze", time = Noon + TimeSpan.FromMinutes(5) });
            }
        });
        provider.AddBgTimer(new BgTimer { key = "snooze", time = Noon });
        provider.AddBgTimer(new BgTimer { key = "alarm", time = Noon });

        Frames.RunFor(1.5f);
        now = Noon + TimeSpan.FromMinutes(6);
        Frames.RunFor(1.5f);

        Assert.Equal(["alarm@00:00:00", "snooze@00:05:00"], announced);
    }

    /// <summary>
    /// At 11:30 the answer is noon the same day. Noon itself does not count as next, so it gives
    /// midnight, 12 hours later, as does 23:30.
    /// </summary>
    [FreshTheory]
    [InlineData(-0.5, 0)]
    [InlineData(0, 12)]
    [InlineData(11.5, 12)]
    public void TheNextTwelveIsNoonOrTheFirstMomentOfTheNextDay(double hoursPastNoon, double expected)
    {
        Clock.UtcSource = () => Noon.AddHours(hoursPastNoon);

        Assert.Equal(Noon.AddHours(expected), GetNext12());
    }

    /// <summary>
    /// Index and records are joined with commas, so a comma in a key or tag would split into false
    /// fields, and a timer named BG_TIMER_KEYS would write over the index.
    /// </summary>
    [FreshTheory]
    [InlineData("a,b", "")]
    [InlineData("a", "b,c")]
    [InlineData("BG_TIMER_KEYS", "")]
    public void ATimerThatWouldCorruptTheStoreIsRefused(string key, string tag)
    {
        TimeProvider.Instance.AddBgTimer(new BgTimer { key = "good" });

        TimeProvider.Instance.AddOrUpdateBgTimer(new BgTimer { key = key, tag = tag });

        Assert.Single(Logged.TakeErrors());
        Assert.Null(TimeProvider.Instance.GetBgTimer(key));
        Assert.Equal("good", Preferences.GetString("BG_TIMER_KEYS"));
    }
}
