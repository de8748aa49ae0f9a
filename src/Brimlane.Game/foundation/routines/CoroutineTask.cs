using System.Collections;

namespace rV.Async;

/// <summary>A routine that can be paused and reports its end. It begins a frame after it is started.</summary>
public class CoroutineTask
{
    readonly IEnumerator? coroutine;
    bool stopped;

    public CoroutineTask(IEnumerator? coroutine, bool autoStart = true)
    {
        this.coroutine = coroutine;
        if (autoStart)
        {
            Start();
        }
    }

    public event OnFinish? onFinish;

    public bool Running { get; private set; }
    public bool Paused { get; private set; }

    public void Start()
    {
        if (Running)
        {
            return;
        }

        Running = true;
        Handler.Instance.StartRoutine(Run());
    }

    public void Pause() => Paused = true;

    public void Unpause() => Paused = false;

    /// <summary>Only marks the task: its routine still runs to the end.</summary>
    public void Stop()
    {
        stopped = true;
        Running = false;
    }

    IEnumerator Run()
    {
        yield return null;
        if (coroutine is null)
        {
            yield return null;
        }
        else
        {
            for (var steps = AbsCustomCoroutine.Unwrap(coroutine, () => Paused); steps.MoveNext();)
            {
                yield return steps.Current;
            }
        }
        Running = false;
        onFinish?.Invoke(stopped);
    }
}
