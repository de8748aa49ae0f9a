// The background timers: one entry each in the preferences, and an index of their keys.
public partial class TimeProvider
{
    const string IndexKey = "BG_TIMER_KEYS";
    const char Separator = ',';

    readonly List<BgTimer> bgTimers = [];

    public BgTimer? GetBgTimer(string key) => bgTimers.Find(timer => timer.key == key);

    /// <summary>Adds and stores a timer, unless its key is taken.</summary>
    public void AddBgTimer(BgTimer item)
    {
        if (bgTimers.Contains(item) || !Store(item))
        {
            return;
        }

        bgTimers.Add(item);
        UpdateBgTimerKeys();
    }

    /// <summary>Adds a timer, or sets the one listed under its key again to fire as the item now says.</summary>
    public void AddOrUpdateBgTimer(BgTimer item)
    {
        if (bgTimers.Contains(item))
        {
            UpdateBgTimer(item);
        }
        else
        {
            AddBgTimer(item);
        }
    }

    /// <summary>
    /// Stores the timer; the one listed under its key is replaced by it, so that the timer checked is the one stored.
    /// </summary>
    public void UpdateBgTimer(BgTimer item)
    {
        if (Store(item) && bgTimers.IndexOf(item) is var listed and >= 0)
        {
            bgTimers[listed] = item;
        }
    }

    public void RemoveBgTimer(BgTimer item)
    {
        bgTimers.Remove(item);
        Preferences.DeleteKey(item.key);
        UpdateBgTimerKeys();
    }

    public void RemoveBgTimer(string key)
    {
        if (GetBgTimer(key) is { } timer)
        {
            RemoveBgTimer(timer);
        }
    }

    /// <summary>Moves a timer that is due on by as many whole spans as it takes to reach the present.</summary>
    public void NextBgTimer(BgTimer item)
    {
        if (item.timeSpan > TimeSpan.Zero)
        {
            item.time += item.timeSpan * Math.Ceiling((Clock.UtcNow - item.time) / item.timeSpan);
        }

        UpdateBgTimer(item);
    }

    public void UpdateBgTimerKeys() =>
        Preferences.SetString(IndexKey, string.Join(Separator, bgTimers.Select(timer => timer.key)));

    static bool Store(BgTimer item)
    {
        if (item.key is "" or IndexKey || $"{item.key}{item.tag}".Contains(Separator))
        {
            Logger.E($"The timer \"{item.key}\" with the tag \"{item.tag}\" is refused: it could not be read back.");
            return false;
        }

        Preferences.SetString(item.key, item.ToString());
        return true;
    }

    void RestoreBgTimers()
    {
        foreach (var key in Preferences.GetString(IndexKey).Split(Separator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (BgTimer.FromString(Preferences.GetString(key)) is { } timer)
            {
                AddBgTimer(timer);
            }
        }
    }

    void CheckBgTimers()
    {
        // Over a copy, since listeners add and remove timers. One that a listener has set again since is the one now
        // listed under its key, and is checked as it says.
        var due = bgTimers.FindAll(timer => timer.time <= Clock.UtcNow);
        foreach (var timer in Enumerable.Reverse(due).Where(timer => ReferenceEquals(GetBgTimer(timer.key), timer)))
        {
            if (timer.timerType == TimerType.Loop)
            {
                NextBgTimer(timer);
            }
            else
            {
                RemoveBgTimer(timer);
            }

            EventProvider.Instance.Post(timer);
        }
    }
}
