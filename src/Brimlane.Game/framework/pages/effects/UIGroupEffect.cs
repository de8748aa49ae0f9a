/// <summary>Replays one group of the tweeners below it each time the longest of them has had its time.</summary>
public class UIGroupEffect : Behaviour
{
    /// <summary>
    /// A negative loop time, which the test in Update reads as "do not replay".
    /// </summary>
    const float Never = -1;

    public int groupId;
    public bool ignoreTimeScale = true;

    readonly List<UITweener> twenners = [];
    float loopTime;
    float startTime;

    float currentTime => ignoreTimeScale ? Clock.RealTime : Clock.Time;

    protected override void OnWake()
    {
        var tweeners = Object.GetAllInChildren<UITweener>(includeInactive: false);
        foreach (var tweener in tweeners.Where(tweener => tweener.tweenGroup == groupId))
        {
            // One looping tweener turns off replay for the whole group, even if others were
            // collected before it.
            if (tweener.style != UITweener.Style.Once)
            {
                Log.Error("[UITweener] has loop stype in children");
                loopTime = Never;
                return;
            }

            loopTime = MathF.Max(loopTime, tweener.delay + tweener.duration);
            twenners.Add(tweener);
        }
    }

    /// <summary>
    /// Counts from the first frame, not from waking.
    /// </summary>
    protected override void OnFirstFrame() => startTime = currentTime;

    protected override void Update()
    {
        if (loopTime >= 0 && currentTime > startTime + loopTime)
        {
            twenners.ForEach(tweener => tweener.Restart());
            // Counts from the present frame, so lateness adds up: with a loop time of 2, a replay
            // at 2.03 puts the next one after 4.03.
            startTime = currentTime;
        }
    }
}
