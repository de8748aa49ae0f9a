using System.Collections;
using rV.Async;
using rV.UI;

namespace rV.Vantis.UI;

/// <summary>A state that plays one group of its tweeners as it enters and another as it leaves.</summary>
public abstract class AbsWidgetTweenState : AbsWidgetState
{
    public const int EnterGroup = 999;
    public const int LeaveGroup = 888;

    protected override IEnumerator PushIn(IUIState? state, object?[]? messages) => Enter(state, messages);

    protected override IEnumerator PushOut(IUIState? state, object?[]? messages) => Leave(state);

    protected override IEnumerator PopIn(IUIState? state, object?[]? messages) => Enter(state, messages);

    protected override IEnumerator PopOut(IUIState? state, object?[]? messages) => Leave(state);

    /// <summary>Whether a switch to or from another state shows and hides this one.</summary>
    protected virtual bool ActsTowards(IUIState? other) => true;

    protected static void TweenerPlayForward(Transform t) =>
        GroupBelow(t, EnterGroup).ForEach(tweener => tweener.PlayForward());

    /// <param name="max">Seconds for the leaving to wait, which is none: the screen hides as its tweens begin.</param>
    protected static void TweenerPlayReverse(Transform t, out float max)
    {
        GroupBelow(t, LeaveGroup).ForEach(tweener => tweener.PlayForward());
        max = 0;
    }

    static List<UITweener> GroupBelow(Transform t, int group) =>
    [
        .. t.Object.GetAllInChildren<UITweener>(includeInactive: true)
            .Where(tweener => tweener.tweenGroup == group && tweener.Transform != t),
    ];

    IEnumerator Enter(IUIState? left, object?[]? messages)
    {
        if (!ActsTowards(left))
        {
            yield break;
        }

        TakeBackLeaving();
        Active(true);
        Reset(messages);
        TweenerPlayForward(go.Transform);
    }

    // Hiding only suspends the leaving tweens. They would go on when the screen returns, and take it away again; one
    // still waiting out its delay has not moved yet, but is as much under way.
    void TakeBackLeaving()
    {
        foreach (var tweener in GroupBelow(go.Transform, LeaveGroup)
            .Where(tweener => tweener.Enabled || tweener.tweenFactor > 0))
        {
            tweener.ResetToBeginning();
            tweener.Enabled = false;
        }
    }

    IEnumerator Leave(IUIState? entered)
    {
        if (!ActsTowards(entered))
        {
            yield break;
        }

        TweenerPlayReverse(go.Transform, out var seconds);
        yield return new WaitForRealSeconds(seconds);
        Active(false);
    }
}

/// <summary>A full screen. Only another panel replaces it, so a dialog opens over it and leaves it be.</summary>
public abstract class AbsWidgetPanelState : AbsWidgetTweenState
{
    protected override bool ActsTowards(IUIState? other) => other is null or AbsWidgetPanelState;
}

/// <summary>A dialog, which shows and hides whatever the other state is.</summary>
public abstract class AbsWidgetDialogState : AbsWidgetTweenState;
