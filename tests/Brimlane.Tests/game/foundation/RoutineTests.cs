/*
 * Runs coroutines, delays and stoppable tasks over simulated frames, with game time running or
 * stopped, and once with a worker thread. After builds a routine that yields one wait and then
 * adds a word to heard, so the order in that list shows which waits ended first.
 */
using System.Collections;
using rV.Async;

namespace Brimlane.Tests;

public class RoutineTests
{
    readonly List<string> heard = [];

    [FreshFact]
    public void RealTimeWaitsGoOnWhileTheGameIsPaused()
    {
        Clock.TimeScale = 0;
        var handler = Handler.Instance;
        handler.StartCoroutineCustom(After(new WaitForRealSeconds(1), "real"));
        handler.StartCoroutineCustom(After(new WaitForSecondsByFrame(1), "frames"));
        handler.HandleDelay(() => heard.Add("game delay"), 0.5f, isRealTime: false);
        handler.HandleDelay(() => heard.Add("real delay"), 0.5f, isRealTime: true);
        // A delay of 0 runs inside the call, before any frame. The next call throws in the same
        // place, and its exception must not come out of HandleDelay.
        handler.HandleDelay(() => heard.Add("at once"), 0, isRealTime: true);
        handler.HandleDelay(() => throw new InvalidOperationException(), 0, isRealTime: true);
        Assert.Equal(["at once"], heard);

        Frames.RunFor(2);
        Assert.Equal(["at once", "real delay", "real"], heard);

        Clock.TimeScale = 1;
        Frames.RunFor(2);
        Assert.Equal(["game delay", "frames"], heard[3..]);
    }

    [FreshFact]
    public void APausedTaskHoldsItsNestedWaitsAndAStoppedOneStillFinishes()
    {
        var inner = new CoroutineStoppable(After(new WaitForSecondsByFrame(1), "inner"), autoStart: false);
        var task = new CoroutineTask(After(inner, "outer"));
        inner.onFinish += manual => heard.Add($"inner {manual}");
        task.onFinish += manual => heard.Add($"outer {manual}");
        Frames.RunFor(0.5f);
        task.Pause();
        Frames.RunFor(5);
        Assert.Empty(heard);

        task.Unpause();
        task.Stop();
        // Half of the inner second passed before the pause and the 5 paused seconds do not count,
        // so 0.6 more is enough. Stop does not cut the wait short; it only makes the outer task
        // report true.
        Frames.RunFor(0.6f);
        Assert.Equal(["inner", "inner False", "outer", "outer True"], heard);
    }

    [FreshFact]
    public void AWorkerThreadHandsWorkBackAndItsFailureEndsTheWait()
    {
        var handler = Handler.Instance;
        var ranOn = 0;
        handler.StartCoroutineCustom(After(new WaitForThreadCoroutine(Work), "done"));

        // Waits for both results, since the queued action and the end of the wait may come in
        // either order.
        Background.RunFramesUntil(() => heard.Count > 0 && ranOn != 0);

        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
        Assert.StartsWith("ThreadHandler:", Assert.Single(Logged.TakeErrors()));

        void Work()
        {
            handler.HandleInMainThread(() => ranOn = Environment.CurrentManagedThreadId);
            throw new InvalidOperationException();
        }
    }

    IEnumerator After(object wait, string word)
    {
        yield return wait;
        heard.Add(word);
    }
}
