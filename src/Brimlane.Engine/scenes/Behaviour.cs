using System.Collections;

namespace Brimlane.Engine;

/// <summary>A component that acts: the engine calls its hooks as it lives and as frames pass.</summary>
public abstract partial class Behaviour : Component
{
    bool isAwake;

    /// <summary>The behaviour's own switch. Routines and timed calls go on without it.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Takes the routine's first step at once. It ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Routine.StopAll(this);

    /// <summary>Calls once after a delay in game time, unless the behaviour is destroyed first.</summary>
    public void CallLater(Action call, float delay) => TimedCalls.Add(this, call, delay, period: null);

    /// <summary>Calls again and again in game time, until cancelled or the behaviour is destroyed.</summary>
    public void CallRepeating(Action call, float delay, float period) => TimedCalls.Add(this, call, delay, period);

    /// <summary>Cancels the timed calls of one method, or all of this behaviour's.</summary>
    public void CancelCalls(Action? call = null) => TimedCalls.Cancel(this, call);

    /// <summary>Once, as soon as the object is active, whether or not the behaviour is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first of the three kinds of step.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void PhysicsUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a behaviour that has woken.</summary>
    protected virtual void OnDestroy() { }

    internal void Wake()
    {
        if (!isAwake && !IsDestroyed && Object.IsActive)
        {
            isAwake = true;
            Call(Hook.Wake);
        }
    }

    /// <summary>Brings <see cref="IsLive"/> in line with the switch and the object.</summary>
    internal void Refresh()
    {
        var shouldLive = isAwake && Enabled && !IsDestroyed && Object.IsActive;
        if (shouldLive == IsLive)
        {
            return;
        }

        IsLive = shouldLive;
        if (IsLive)
        {
            Schedule.Enlist(this);
        }
        else
        {
            Schedule.Dismiss(this);
        }

        Call(IsLive ? Hook.Enable : Hook.Disable);
    }

    internal void Start()
    {
        if (IsLive && !HasStarted)
        {
            HasStarted = true;
            Schedule.Enlist(this);
            Call(Hook.FirstFrame);
        }
    }

    internal override void Dismantle()
    {
        Enabled = false;
        if (isAwake)
        {
            isAwake = false;
            Call(Hook.Destroy);
        }

        StopAllRoutines();
        base.Dismantle();
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.PhysicsStep:
                PhysicsUpdate();
                break;
            case Hook.FrameStep:
                Update();
                break;
            case Hook.LateStep:
                LateUpdate();
                break;
            case Hook.Wake:
                OnWake();
                break;
            case Hook.Enable:
                OnEnable();
                break;
            case Hook.FirstFrame:
                OnFirstFrame();
                break;
            case Hook.Disable:
                OnDisable();
                break;
            case Hook.Destroy:
                OnDestroy();
                break;
        }
    }
}

enum Hook { Wake, Enable, FirstFrame, PhysicsStep, FrameStep, LateStep, Disable, Destroy }
