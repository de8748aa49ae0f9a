/// <summary>A reusable count-down that reports at an interval and once more at its end. Times are seconds.</summary>
public class TimeEvent
{
    /// <summary>Time run as of the last step.</summary>
    public float elapsedTime;

    /// <summary>Time left as of the last step. It stays readable after the event is cleared.</summary>
    public float surplusTime;

    public object? msgObj;
    public Guid id;

    bool mPause;
    float mPausedAt;
    float mWaitedTime;
    float mStartTime;
    float mEndTime;
    float mNextTriggerTime;
    float mUpdateIntervalTime;
    bool mHasEventCallback;
    TimeEventType mTimeEventType;
    Action<TimeEvent>? mOnCompleteCallback;
    Action<TimeEvent>? mOnUpdateCallback;
    Action? mOnEmptyCompleteCallback;
    Action? mOnEmptyUpdateCallback;

    public int surplusTimeRound => (int)MathF.Round(surplusTime);
    public int elapsedTimeRound => (int)MathF.Round(elapsedTime);
    public bool IsInit { get; private set; }
    public bool IsStart { get; private set; }

    /// <summary>False once the event has completed.</summary>
    public bool IsActive { get; private set; } = true;

    float currentTime => mTimeEventType == TimeEventType.Time ? Clock.Time : Clock.RealTime;
    float EndAfterPauses => mEndTime + mWaitedTime;

    public TimeEvent Init(float callTime, Guid eventGlobalID, TimeEventType timeType)
    {
        IsInit = true;
        mTimeEventType = timeType;
        mStartTime = currentTime;
        mEndTime = mNextTriggerTime = mStartTime + callTime;
        id = eventGlobalID;
        return this;
    }

    /// <summary>Starts the event and takes its first step at once.</summary>
    public TimeEvent Start()
    {
        IsStart = true;
        mNextTriggerTime = MathF.Min(mStartTime, mEndTime);
        Execute();
        return this;
    }

    public TimeEvent SetIntervalTime(float intervalCallTime, Action<TimeEvent>? onUpdate = null)
    {
        mNextTriggerTime = MathF.Min(mStartTime + intervalCallTime, mEndTime);
        mUpdateIntervalTime = intervalCallTime;
        return OnUpdate(onUpdate);
    }

    public TimeEvent AppendTime(float addTime)
    {
        mEndTime += addTime;
        return this;
    }

    public TimeEvent Delay(float delay)
    {
        mStartTime += delay;
        mEndTime += delay;
        return this;
    }

    /// <summary>Pauses or resumes. Pauses add up, and asking for the state it is in changes nothing.</summary>
    public TimeEvent Pause(bool pauseState)
    {
        if (pauseState == mPause)
        {
            return this;
        }

        mPause = pauseState;
        if (!IsActive)
        {
            mWaitedTime = 0;
        }
        else if (pauseState)
        {
            mPausedAt = currentTime;
        }
        else
        {
            mWaitedTime += currentTime - mPausedAt;
        }

        return this;
    }

    public TimeEvent OnUpdate(Action<TimeEvent>? onUpdate) => Keep(ref mOnUpdateCallback, onUpdate);

    public TimeEvent OnUpdate(Action? onUpdate) => Keep(ref mOnEmptyUpdateCallback, onUpdate);

    public TimeEvent OnComplete(Action<TimeEvent>? onComplete) => Keep(ref mOnCompleteCallback, onComplete);

    public TimeEvent OnComplete(Action? onComplete) => Keep(ref mOnEmptyCompleteCallback, onComplete);

    public TimeEvent Clear()
    {
        IsInit = IsStart = mPause = mHasEventCallback = false;
        mUpdateIntervalTime = mWaitedTime = mStartTime = mEndTime = 0;
        IsActive = true;
        mOnCompleteCallback = mOnUpdateCallback = null;
        mOnEmptyCompleteCallback = mOnEmptyUpdateCallback = null;
        return this;
    }

    /// <summary>Takes a step if one is due.</summary>
    public void Execute()
    {
        var now = currentTime;
        if (!mHasEventCallback || !IsStart || mPause || !IsActive || mNextTriggerTime > now)
        {
            return;
        }

        elapsedTime = now - (mStartTime + mWaitedTime);
        surplusTime = EndAfterPauses - now;
        mOnUpdateCallback?.Invoke(this);
        mOnEmptyUpdateCallback?.Invoke();

        // Tested after the callbacks, which may have extended, cleared or rescheduled the event.
        if (mNextTriggerTime < EndAfterPauses)
        {
            mNextTriggerTime = MathF.Min(now + mUpdateIntervalTime, EndAfterPauses);
            return;
        }

        IsActive = false;
        mOnCompleteCallback?.Invoke(this);
        mOnEmptyCompleteCallback?.Invoke();
    }

    TimeEvent Keep<TCallback>(ref TCallback slot, TCallback callback)
    {
        slot = callback;
        mHasEventCallback = true;
        return this;
    }
}
