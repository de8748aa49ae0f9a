/// <summary>Keeps one timed event per name and steps them each frame, in the order of first scheduling.</summary>
public class SmartTimer : TUSingleton<SmartTimer>
{
    readonly List<TimeEventItem> mTimeMonitorsList = [];
    readonly Dictionary<TimerName, TimeEventItem> mTimeMonitorsDic = [];

    /// <summary>Seconds added to timers that run on server time.</summary>
    public float serverTimeDiff { get; set; }

    /// <summary>
    /// Drops whatever the name was timing and returns its event, ready to be given callbacks and started. With
    /// <paramref name="useTimestamp"/> the time is a moment in seconds since 1970 instead of a duration.
    /// </summary>
    public TimeEvent SubscribePool(TimerName name, double callTimeFromNow, bool useTimestamp = false,
        TimeEventType eventType = TimeEventType.Time) => Schedule(name, callTimeFromNow, useTimestamp, eventType);

    public void Reset(TimerName name) => Find(name)?.Clear();

    public void Pause(TimerName name, bool state) => Find(name)?.Pause(state);

    public void AppendTime(TimerName name, float t) => Find(name)?.AppendTime(t);

    public float SurplusTime(TimerName name) => Find(name)?.surplusTime ?? 0;

    public void Clear()
    {
        mTimeMonitorsList.Clear();
        mTimeMonitorsDic.Clear();
    }

    protected override void Update()
    {
        // By index, since callbacks schedule and clear timers.
        for (var i = 0; i < mTimeMonitorsList.Count; i++)
        {
            var timeEvent = mTimeMonitorsList[i].timeEvent;
            if (timeEvent.IsInit)
            {
                timeEvent.Execute();
            }
        }
    }

    TimeEvent Schedule(TimerName name, double callTime, bool useTimestamp, TimeEventType timeEventType)
    {
        if (!mTimeMonitorsDic.TryGetValue(name, out var item))
        {
            mTimeMonitorsDic[name] = item = new TimeEventItem(name, new TimeEvent());
            mTimeMonitorsList.Add(item);
        }

        if (useTimestamp)
        {
            callTime -= TimeUtility.nowToTimestamp;
        }

        if (timeEventType == TimeEventType.RealServerTime)
        {
            callTime += serverTimeDiff;
        }

        return item.timeEvent.Clear().Init((float)callTime, Guid.NewGuid(), timeEventType);
    }

    TimeEvent? Find(TimerName name) => mTimeMonitorsDic.GetValueOrDefault(name)?.timeEvent;

    sealed record TimeEventItem(TimerName name, TimeEvent timeEvent);
}
