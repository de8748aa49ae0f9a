namespace rV.UI;

/// <summary>
/// One screen of a <see cref="IUIManager"/>. Push is going forward and pop going back; each transition is given the
/// state on its other side.
/// </summary>
public interface IUIState
{
    /// <summary>Where going back leads.</summary>
    IUIState? LastState { get; set; }

    /// <summary>False while a transition runs.</summary>
    bool IsAvailable { get; set; }

    void Prepare();
    string Key();
    void PushIn(IUIState? state, Action? onStart, Action? onFinish, object?[]? messages);
    void PushOut(IUIState? state, Action? onStart, Action? onFinish, object?[]? messages);
    void PopIn(IUIState? state, Action? onStart, Action? onFinish, object?[]? messages);
    void PopOut(IUIState? state, Action? onStart, Action? onFinish, object?[]? messages);
}

/// <summary>A state's back link and busy flag.</summary>
public abstract class AbsUIState : IUIState
{
    AbsUIState? lastState;

    public virtual IUIState? LastState
    {
        get => lastState;
        set => lastState = (AbsUIState?)value;
    }

    public virtual bool IsAvailable { get; set; } = true;

    public abstract void Prepare();

    public abstract string Key();

    public abstract void PushIn(IUIState? state, Action? onStart, Action? onFinish, object?[]? messages);

    public abstract void PushOut(IUIState? state, Action? onStart, Action? onFinish, object?[]? messages);

    public abstract void PopIn(IUIState? state, Action? onStart, Action? onFinish, object?[]? messages);

    public abstract void PopOut(IUIState? state, Action? onStart, Action? onFinish, object?[]? messages);

    /// <summary>Begins a transition, linking back to the state that was left unless that one links here.</summary>
    private protected void Begin(Action? onStart, IUIState? left)
    {
        onStart?.Invoke();
        IsAvailable = false;
        if (left is not null && left.LastState != this)
        {
            LastState = left;
        }
    }

    private protected void End(Action? onFinish)
    {
        IsAvailable = true;
        onFinish?.Invoke();
    }
}
