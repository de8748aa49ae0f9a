using System.Collections;
using System.Collections.Concurrent;
using rV.Async;
using rV.Engine;

/// <summary>Runs actions and routines on the main thread for code that is no behaviour. Each scene has one.</summary>
public class Handler : SingletonScript<Handler>
{
    readonly List<Action> updateActions = [];
    readonly ConcurrentQueue<Action?> mainThreadActions = new();

    public void AddUpdateAction(Action action)
    {
        if (!updateActions.Contains(action))
        {
            updateActions.Add(action);
        }
    }

    public void RemoveUpdateAction(Action action) => updateActions.Remove(action);

    /// <summary>Starts a routine that may yield custom waits.</summary>
    public Routine StartCoroutineCustom(IEnumerator coroutine) => StartRoutine(AbsCustomCoroutine.Unwrap(coroutine));

    /// <summary>Queues an action for the next frame. Any thread may call this.</summary>
    public void HandleInMainThread(Action? action) => mainThreadActions.Enqueue(action);

    /// <summary>Runs routines one after another.</summary>
    public void Handle(params IEnumerator[] coroutines) => StartRoutine(InTurn(coroutines));

    public void HandleDelay(Action? action, float time, bool isRealTime) =>
        StartCoroutineCustom(AfterDelay(action, time, isRealTime));

    protected override void Update()
    {
        // By index, since actions add and remove actions.
        for (var i = 0; i < updateActions.Count; i++)
        {
            updateActions[i]();
        }

        while (mainThreadActions.TryDequeue(out var action))
        {
            action?.Invoke();
        }
    }

    static IEnumerator InTurn(IEnumerator[] coroutines)
    {
        foreach (var coroutine in coroutines)
        {
            while (coroutine.MoveNext())
            {
                yield return coroutine.Current;
            }
        }
    }

    static IEnumerator AfterDelay(Action? action, float time, bool isRealTime)
    {
        yield return isRealTime ? new WaitForRealSeconds(time) : new WaitSeconds(time);
        try
        {
            action?.Invoke();
        }
        catch (Exception)
        {
            // Whatever the action was meant for may be gone by now; that is no fault of the caller's.
        }
    }
}
