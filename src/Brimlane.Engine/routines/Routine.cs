/*
 * Steps iterators over many frames from one shared list. Start runs a routine's first step at
 * once; ResumeDue and ResumeAtEndOfFrame later pick those whose wait is over. Resume then notes
 * what the new wait needs: a wake time, or a link from the awaited routine back to its waiter.
 * Ending only sets IsDone, and the entry leaves the list after a pass.
 */
using System.Collections;

namespace Brimlane.Engine;

/// <summary>
/// Code that runs over several frames. What it yields says when it goes on: a wait, an operation, another routine or
/// its steps; anything else means the next frame.
/// </summary>
public sealed class Routine
{
    static readonly List<Routine> Running = [];

    readonly Behaviour owner;
    readonly IEnumerator steps;
    object? wait;
    double wakeTime;
    /// <summary>
    /// The frame of the last step, which IsDue refuses: a routine that yields null in frame 7 goes
    /// on in frame 8 at the earliest.
    /// </summary>
    int pausedInFrame;
    Routine? waiter;

    Routine(Behaviour owner, IEnumerator steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsDone { get; private set; }

    bool IsDue => !IsDone && pausedInFrame != Clock.FrameCount && wait switch
    {
        WaitSeconds => Clock.HasReached(wakeTime),
        Operation operation => operation.IsDone,
        Routine other => other.IsDone,
        _ => wait is not WaitEndOfFrame,
    };

    internal static Routine Start(Behaviour owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsPresent() && owner.Object.IsActive)
        {
            // Listed before its first step, so that StopAll called from within that step finds it.
            Running.Add(routine);
            routine.Resume();
        }
        else
        {
            Log.Error($"A routine cannot start on the inactive object \"{owner.Name}\".");
            routine.Stop();
        }

        return routine;
    }

    internal static void StopAll(Behaviour owner)
    {
        foreach (var routine in Running)
        {
            routine.IsDone |= routine.owner == owner;
        }
    }

    internal static void ResumeDue() => ResumeThose(static routine => routine.IsDue);

    internal static void ResumeAtEndOfFrame() =>
        ResumeThose(static routine => routine is { IsDone: false, wait: WaitEndOfFrame });

    internal void Stop() => IsDone = true;

    static void ResumeThose(Predicate<Routine> isReady)
    {
        // The count is taken beforehand because a step may start routines, which append themselves
        // and have already had their first step. Removal waits until after the loop, so indexes
        // stay valid.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (isReady(Running[i]))
            {
                Running[i].Resume();
            }
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }

    void Resume()
    {
        // A yielded routine that has already ended, such as nested steps with nothing to wait for,
        // costs no frame.
        do
        {
            Advance();
        }
        while (!IsDone && wait is Routine { IsDone: true });

        pausedInFrame = Clock.FrameCount;
        if (IsDone)
        {
            // The routine that waited for this one loses no frame.
            if (waiter is { IsDone: false } && waiter.wait == this)
            {
                waiter.Resume();
            }
        }
        else if (wait is Routine other)
        {
            // Holds one waiter only; an earlier one goes on through IsDue instead.
            other.waiter = this;
        }
        else if (wait is WaitSeconds sleep)
        {
            wakeTime = Clock.ExactTime + sleep.Seconds;
        }
    }

    void Advance()
    {
        try
        {
            wait = null;
            if (!steps.MoveNext())
            {
                Stop();
            }
            else if (!IsDone)
            {
                // Reached only if the step did not stop its own routine. Nested steps get the same
                // owner, so StopAll ends them too.
                wait = steps.Current is IEnumerator nested ? Start(owner, nested) : steps.Current;
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            Stop();
        }
    }
}
