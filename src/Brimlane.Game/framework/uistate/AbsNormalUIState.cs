/*
 * Runs each transition of a screen state to its end before the call returns. The public
 * transitions wrap the subclass's two-argument methods of the same names in Run, which marks the
 * state busy around them and then calls onFinish.
 */
namespace rV.UI;

/// <summary>A state whose transitions end inside the call. Only entering it forward sets its back link.</summary>
public abstract class AbsNormalUIState : AbsUIState
{
    public override void PushIn(IUIState? state, Action? onStart, Action? onFinish, object?[]? messages) =>
        Run(() => PushIn(state, messages), onStart, onFinish, left: state);

    public override void PushOut(IUIState? state, Action? onStart, Action? onFinish, object?[]? messages) =>
        Run(() => PushOut(state, messages), onStart, onFinish);

    public override void PopIn(IUIState? state, Action? onStart, Action? onFinish, object?[]? messages) =>
        Run(() => PopIn(state, messages), onStart, onFinish);

    public override void PopOut(IUIState? state, Action? onStart, Action? onFinish, object?[]? messages) =>
        Run(() => PopOut(state, messages), onStart, onFinish);

    protected abstract void PushIn(IUIState? state, object?[]? messages);

    protected abstract void PushOut(IUIState? state, object?[]? messages);

    protected abstract void PopIn(IUIState? state, object?[]? messages);

    protected abstract void PopOut(IUIState? state, object?[]? messages);

    void Run(Action body, Action? onStart, Action? onFinish, IUIState? left = null)
    {
        // The state is busy during the body, so the manager drops a switch asked for there, while
        // onFinish already finds the state available.
        Begin(onStart, left);
        body();
        End(onFinish);
    }
}
