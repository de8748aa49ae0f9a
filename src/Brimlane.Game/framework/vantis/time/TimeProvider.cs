/// <summary>Stopwatches on game time, and timers on the wall clock that survive a restart.</summary>
public partial class TimeProvider : AbsSingletonScriptProvider<TimeProvider>
{
    /// <summary>Real seconds between two looks at the background timers.</summary>
    public float bgTimerCheckTimeStep = 1;

    static readonly DateTime sFromTime = DateTime.UnixEpoch;

    readonly List<Timer> timers = [];
    float lastCheckTime;

    /// <summary>The next noon or midnight, in UTC.</summary>
    public static DateTime GetNext12()
    {
        var now = Clock.UtcNow;
        return now.Date.AddHours(now.Hour < 12 ? 12 : 24);
    }

    public static DateTime JavaTimeStampToDateTime(double javaTimeStamp) =>
        sFromTime + WholeMilliseconds(javaTimeStamp);

    public static double DateTimeToJavaTimeStamp(DateTime dateTime) => (dateTime - sFromTime).TotalMilliseconds;

    /// <summary>The timer of that key, which is made if there is none.</summary>
    public Timer GetTimer(string key)
    {
        var timer = timers.Find(listed => listed.key == key) ?? new Timer(key);
        AddTimer(timer);
        return timer;
    }

    public void AddTimer(Timer timer)
    {
        if (!timers.Contains(timer))
        {
            timers.Add(timer);
        }
    }

    public void RemoveTimer(Timer timer) => timers.Remove(timer);

    protected override void OnWake()
    {
        base.OnWake();
        RestoreBgTimers();
    }

    protected override void Update()
    {
        // By index, since listeners add and remove timers.
        for (var i = 0; i < timers.Count; i++)
        {
            timers[i].Step();
        }

        if (Clock.RealTime - lastCheckTime > bgTimerCheckTimeStep)
        {
            lastCheckTime = Clock.RealTime;
            CheckBgTimers();
        }
    }

    static TimeSpan WholeMilliseconds(double milliseconds) =>
        TimeSpan.FromMilliseconds(Math.Round(milliseconds, MidpointRounding.AwayFromZero));
}
