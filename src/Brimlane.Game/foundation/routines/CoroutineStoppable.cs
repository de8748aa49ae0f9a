using System.Collections;

namespace rV.Async;

/// <summary>Told when a task's routine has ended, and whether the task had been stopped by hand.</summary>
public delegate void OnFinish(bool manual);

/// <summary>A routine that can be paused, that reports its end, and that other routines can wait for.</summary>
public class CoroutineStoppable : AbsCustomCoroutine
{
    readonly IEnumerator? coroutine;
    bool isStopped;

    public CoroutineStoppable(IEnumerator? coroutine, bool autoStart = true)
    {
        this.coroutine = coroutine;
        if (autoStart)
        {
            Start();
        }
    }

    public event OnFinish? onFinish;

    public bool IsRunning { get; private set; }
    public bool IsPaused { get; private set; }

    public void Start()
    {
        if (IsRunning)
        {
            return;
        }

        IsRunning = true;
        Handler.Instance.StartRoutine(CoroutineMethod());
    }

    public void Pause() => IsPaused = true;

    public void Continue() => IsPaused = false;

    /// <summary>Only marks the task: its routine still runs to the end.</summary>
    public void Stop()
    {
        isStopped = true;
        IsRunning = false;
    }

    public override IEnumerator CoroutineMethod()
    {
        if (coroutine is not null)
        {
            for (var steps = Unwrap(coroutine, () => IsPaused); steps.MoveNext();)
            {
                yield return steps.Current;
            }
        }
        IsRunning = false;
        onFinish?.Invoke(isStopped);
    }
}
