/// <summary>Something to run when a tweener finishes: every time, or only the next.</summary>
public readonly record struct TweenCallback(Action Run, bool OneShot = false);

public abstract partial class UITweener
{
    public void AddOnFinished(Action callback) => AddOnFinished(new TweenCallback(callback));

    public void AddOnFinished(TweenCallback callback)
    {
        if (!onFinished.Contains(callback))
        {
            onFinished.Add(callback);
        }
    }

    /// <summary>Makes this the only callback.</summary>
    public void SetOnFinished(Action callback) => onFinished = [new(callback)];

    public void RemoveOnFinished(TweenCallback callback)
    {
        onFinished.Remove(callback);
        mTemp?.Remove(callback);
    }

    void ReportFinish()
    {
        current = this;

        // A callback may play this tweener again. What it registers belongs to that next run.
        var running = mTemp = onFinished;
        onFinished = [];
        foreach (var callback in running.ToArray())
        {
            if (callback.OneShot ? running.Remove(callback) : running.Contains(callback))
            {
                Log.Guard(callback.Run);
            }
        }

        running.ForEach(AddOnFinished);
        mTemp = null;
        if (eventReceiver.IsPresent() && !string.IsNullOrEmpty(callWhenFinished))
        {
            eventReceiver.SendMessage(callWhenFinished, this);
        }

        current = null;
    }
}
