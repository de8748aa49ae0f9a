/*
 * Runs the four transitions of a screen state as coroutines. A public transition hands the Handler
 * an iterator in which Run wraps the subclass's two-argument routine of the same name. Run marks
 * the state busy before that routine and free after it, so the public call can return while the
 * transition is still going, and onFinish marks its real end.
 */
using System.Collections;

namespace rV.UI;

/// <summary>A state whose transitions are routines, so they may take many frames.</summary>
public abstract class AbsCoroutineUIState : AbsUIState
{
    public override void PushIn(IUIState? state, Action? onStart, Action? onFinish, object?[]? messages) =>
        Handler.Instance.StartCoroutineCustom(UsurpC(state, onStart, onFinish, messages));

    public override void PushOut(IUIState? state, Action? onStart, Action? onFinish, object?[]? messages) =>
        Handler.Instance.StartCoroutineCustom(UsurpedC(state, onStart, onFinish, messages));

    public override void PopIn(IUIState? state, Action? onStart, Action? onFinish, object?[]? messages) =>
        Handler.Instance.StartCoroutineCustom(SuppressC(state, onStart, onFinish, messages));

    public override void PopOut(IUIState? state, Action? onStart, Action? onFinish, object?[]? messages) =>
        Handler.Instance.StartCoroutineCustom(SuppressedC(state, onStart, onFinish, messages));

    protected abstract IEnumerator PushIn(IUIState? state, object?[]? messages);

    protected abstract IEnumerator PushOut(IUIState? state, object?[]? messages);

    protected abstract IEnumerator PopIn(IUIState? state, object?[]? messages);

    protected abstract IEnumerator PopOut(IUIState? state, object?[]? messages);

    protected virtual IEnumerator UsurpC(IUIState? state, Action? onStart, Action? onFinish, object?[]? messages) =>
        Run(() => PushIn(state, messages), onStart, onFinish, left: state);

    protected virtual IEnumerator UsurpedC(
        IUIState? nextState, Action? onStart, Action? onFinish, object?[]? messages) =>
        Run(() => PushOut(nextState, messages), onStart, onFinish);

    /// <summary>
    /// Going back passes the left state too. After A, B, C, a jump from C to A by key links A to C,
    /// since C links to B; a step from B to A leaves A's link alone.
    /// </summary>
    protected virtual IEnumerator SuppressC(IUIState? state, Action? onStart, Action? onFinish, object?[]? messages) =>
        Run(() => PopIn(state, messages), onStart, onFinish, left: state);

    protected virtual IEnumerator SuppressedC(
        IUIState? nextState, Action? onStart, Action? onFinish, object?[]? messages) =>
        Run(() => PopOut(nextState, messages), onStart, onFinish);

    /// <summary>
    /// Nothing here runs until the iterator is first stepped. The body comes as a function so that
    /// its code cannot start before Begin.
    /// </summary>
    IEnumerator Run(Func<IEnumerator> body, Action? onStart, Action? onFinish, IUIState? left = null)
    {
        Begin(onStart, left);
        for (var steps = body(); steps.MoveNext();)
        {
            yield return steps.Current;
        }

        End(onFinish);
    }
}
