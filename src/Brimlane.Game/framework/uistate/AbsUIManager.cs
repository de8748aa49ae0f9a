/*
 * Moves the interface from one screen state to another and keeps track of the current one. The
 * Next and Last overloads all end in Switch, which checks that the change is allowed, starts the
 * old state's leaving transition and has the new state entered. Subclasses fill uiStates; a switch
 * to a key not found there does nothing.
 */
using rV.Engine;

namespace rV.UI;

/// <summary>The rules of switching between UI states. Releasing the back key goes back.</summary>
public abstract class AbsUIManager<T> : SingletonScript<T>, IUIManager where T : AbsUIManager<T>, new()
{
    protected readonly Dictionary<string, IUIState> uiStates = [];

    delegate void Transition(IUIState? other, Action? onStart, Action? onFinish, object?[]? messages);

    /// <summary>
    /// Read when a switch is requested, so locking does not stop one already under way.
    /// </summary>
    public virtual bool IsLocked { get; set; }
    public virtual IUIState? CurrentState { get; set; }
    public virtual string? CurrentStateKey => CurrentState?.Key();

    public abstract void Init();

    public virtual IUIState? GetState(string key) => uiStates.GetValueOrDefault(key);

    public virtual void Next(string key, params object?[]? messages) =>
        Next(key, null, null, null, null, isParallel: true, messages);

    public virtual void Next(string key, Action? onLastStart, Action? onLastFinish, Action? onStart, Action? onFinish,
        bool isParallel, params object?[]? messages) =>
        Next(uiStates.GetValueOrDefault(key), onLastStart, onLastFinish, onStart, onFinish, isParallel, messages);

    public virtual void Next(IUIState? uiState, Action? onLastStart, Action? onLastFinish, Action? onStart,
        Action? onFinish, bool isParallel, params object?[]? messages) =>
        Switch(isForward: true, uiState, onLastStart, onLastFinish, onStart, onFinish, isParallel, messages);

    public virtual void Last(string? key, params object?[]? messages)
    {
        // An unknown key gives null, which Switch drops; it does not fall back to the back link.
        var target = string.IsNullOrEmpty(key) ? CurrentState?.LastState : uiStates.GetValueOrDefault(key);
        Last(target, null, null, null, null, isParallel: true, messages);
    }

    public virtual void Last(string key, Action? onLastStart, Action? onLastFinish, Action? onStart, Action? onFinish,
        bool isParallel, params object?[]? messages) =>
        Last(uiStates.GetValueOrDefault(key), onLastStart, onLastFinish, onStart, onFinish, isParallel, messages);

    public virtual void Last(IUIState? uiState, Action? onLastStart, Action? onLastFinish, Action? onStart,
        Action? onFinish, bool isParallel, params object?[]? messages) =>
        Switch(isForward: false, uiState, onLastStart, onLastFinish, onStart, onFinish, isParallel, messages);

    protected override void Update()
    {
        if (Input.WentUp(Key.Escape))
        {
            Last(null);
        }
    }

    void Switch(bool isForward, IUIState? target, Action? onLastStart, Action? onLastFinish, Action? onStart,
        Action? onFinish, bool isParallel, object?[]? messages)
    {
        if (IsLocked || target is not { IsAvailable: true } || target == CurrentState)
        {
            return;
        }

        // The first switch has nothing to leave, so onLastStart and onLastFinish are not called.
        if (CurrentState is null)
        {
            Enter();
        }
        else if (CurrentState.IsAvailable)
        {
            Transition leave = isForward ? CurrentState.PushOut : CurrentState.PopOut;
            // Joined to onLastFinish, Enter runs right after it, or alone when it is null. Until
            // then CurrentState is still the old, busy state, so further switches are dropped.
            leave(target, onLastStart, isParallel ? onLastFinish : onLastFinish + Enter, messages);
            if (isParallel)
            {
                Enter();
            }
        }

        void Enter()
        {
            // Kept before CurrentState changes, because the entering state may link back to it.
            // CurrentState is set before the transition starts, so the callbacks of entering see
            // the new state.
            var previous = CurrentState;
            CurrentState = target;
            Transition enter = isForward ? target.PushIn : target.PopIn;
            enter(previous, onStart, onFinish, messages);
        }
    }
}
