using System.Collections;

namespace rV.Async;

/// <summary>A wait with a routine of its own. Our runners step it in the wait's place; the engine's does not.</summary>
public abstract class AbsCustomCoroutine
{
    public abstract IEnumerator CoroutineMethod();

    /// <summary>Steps a routine, and every custom wait it yields to any depth, idling while paused.</summary>
    internal static IEnumerator Unwrap(IEnumerator routine, Func<bool>? isPaused = null)
    {
        while (true)
        {
            while (isPaused?.Invoke() == true)
            {
                yield return null;
            }

            if (!routine.MoveNext())
            {
                yield break;
            }

            if (isPaused?.Invoke() == true)
            {
                // A routine that pauses itself forfeits what it yielded in that step.
                yield return null;
            }
            else if (routine.Current is AbsCustomCoroutine wait)
            {
                for (var inner = Unwrap(wait.CoroutineMethod(), isPaused); inner.MoveNext();)
                {
                    yield return inner.Current;
                }
            }
            else
            {
                yield return routine.Current;
            }
        }
    }
}

/// <summary>Waits for seconds of real time, whatever the time scale.</summary>
public class WaitForRealSeconds(float time) : AbsCustomCoroutine
{
    public override IEnumerator CoroutineMethod()
    {
        var start = Clock.RealTime;
        while (Clock.RealTime < start + time)
        {
            yield return null;
        }
    }
}

/// <summary>Waits until the frames' game times add up to some seconds.</summary>
public class WaitForSecondsByFrame(float time) : AbsCustomCoroutine
{
    public override IEnumerator CoroutineMethod()
    {
        float currentTime = 0;
        while (currentTime < time)
        {
            currentTime += Clock.DeltaTime;
            yield return null;
        }
    }
}

/// <summary>Waits for an action that runs on a thread of its own.</summary>
public class WaitForThreadCoroutine(Action actionInThread) : AbsCustomCoroutine
{
    public override IEnumerator CoroutineMethod()
    {
        var done = false;
        new Thread(Work) { IsBackground = true }.Start();
        while (!Volatile.Read(ref done))
        {
            yield return null;
        }

        void Work()
        {
            try
            {
                actionInThread();
            }
            catch (Exception failure)
            {
                Logger.E("ThreadHandler:" + failure);
            }
            Volatile.Write(ref done, true);
        }
    }
}
