/*
 * Checks the shared SmartTimer, which keeps timers under a TimerName. SubscribePool sets the
 * duration, callbacks are chained on and Start sets the timer going; the tests then move time on
 * by running frames.
 */
namespace Brimlane.Tests;

public class TimerTests
{
    const TimerName Name = TimerName.GameMonitor;

    readonly List<string> heard = [];

    static SmartTimer Timers => SmartTimer.Singleton;

    [FreshFact]
    public void ATimerReportsAtItsStartEachIntervalAndItsEnd()
    {
        Timers.SubscribePool(Name, 3).SetIntervalTime(1, timer => heard.Add($"{timer.surplusTimeRound}"))
            .OnComplete(() => heard.Add("done")).Start();

        Frames.RunFor(5);

        // The interval callback runs at 0, 1, 2 and 3 seconds, and its last call comes before
        // OnComplete.
        Assert.Equal(["3", "2", "1", "0", "done"], heard);
    }

    [FreshFact]
    public void PausesAddUpAndNeedlessOnesChangeNothing()
    {
        Frames.RunFor(5);
        float finishedAt = 0;
        Timers.SubscribePool(Name, 4).OnComplete(() => finishedAt = Clock.Time).Start();

        // A second passes after each: running, paused, paused, running, running, paused.
        foreach (var pause in (bool[])[false, true, true, false, false, true])
        {
            Timers.Pause(Name, pause);
            Frames.RunFor(1);
        }
        Timers.Pause(Name, false);
        Frames.RunFor(2);

        // Started at 5 and lasting 4, the timer is held up in the second, third and sixth steps of
        // the loop. Repeating a state must neither restart nor shorten a pause.
        Assert.Equal(5 + 4 + 3, finishedAt, tolerance: 0.05);
    }

    [FreshFact]
    public void OnlyGameTimeStandsStillWithTheGame()
    {
        Timers.serverTimeDiff = 1;
        Start(TimerName.CarTask, TimeEventType.Time);
        Start(TimerName.FlashSale, TimeEventType.RealServerTime);
        Start(TimerName.ContinuePage, TimeEventType.IngoreTimeScale);

        Clock.TimeScale = 0;
        Frames.RunFor(2.5f);

        Assert.Equal(["ContinuePage", "FlashSale"], heard);

        void Start(TimerName name, TimeEventType clock) =>
            Timers.SubscribePool(name, 1, false, clock).OnComplete(() => heard.Add($"{name}")).Start();
    }

    [FreshFact]
    public void ANameCanBeReplacedExtendedAndReset()
    {
        Clock.UtcSource = () => DateTime.UnixEpoch.AddSeconds(1000);
        Timers.SubscribePool(Name, 1).OnComplete(() => heard.Add("replaced")).Start();
        Timers.SubscribePool(Name, 1002, useTimestamp: true).OnComplete(() => heard.Add("reset")).Start();
        // 1002 is a point in time, 2 seconds after the clock's 1000, and this makes it 5. Reset
        // brings the full 5 back after 3 seconds, so 3 more leave 2; without it the timer would
        // have ended.
        Timers.AppendTime(Name, 3);
        Frames.RunFor(3);
        Timers.Reset(Name);
        Frames.RunFor(3);
        // No frame runs before the check, so a timer of length 0 must complete within this
        // statement.
        Timers.SubscribePool(TimerName.Weather, 0).OnComplete(() => heard.Add("at once")).Start();

        Assert.Equal(["at once"], heard);
        Assert.Equal(2, Timers.SurplusTime(Name), tolerance: 0.05);
    }
}
