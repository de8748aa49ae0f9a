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

    protected static void TweenerPlayForward(Transform t) => PlayBelow(t, EnterGroup);

    /// <param name="max">Seconds for the leaving to wait, which is none: the screen hides as its tweens begin.</param>
    protected static void TweenerPlayReverse(Transform t, out float max)
    {
        PlayBelow(t, LeaveGroup);
        max = 0;
    }

    static void PlayBelow(Transform t, int group)
    {
        foreach (var tweener in t.Object.GetAllInChildren<UITweener>(includeInactive: true))
        {
            if (tweener.tweenGroup == group && tweener.Transform != t)
            {
                tweener.PlayForward();
            }
        }
    }

    IEnumerator Enter(IUIState? left, object?[]? messages)
    {
        if (!ActsTowards(left))
        {
            yield break;
        }

        Active(true);
        Reset(messages);
        TweenerPlayForward(go.Transform);
    }

    IEnumerator Leave(IUIState? entered)
    {
        if (!ActsTowards(entered))
        {
            yield break;
        }

        TweenerPlayReverse(go.Transform, out float seconds);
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
