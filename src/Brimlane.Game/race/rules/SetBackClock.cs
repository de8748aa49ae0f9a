/// <summary>
/// The rule for a day saved on a clock that was set ahead and then right again: it counts as today, so that what is
/// daily is blocked for a day at most.
/// </summary>
public static class SetBackClock
{
    /// <summary>
    /// Whether a saved day lies ahead of the clock, though not so far that it counts as none. Both are milliseconds
    /// since 1970; a clock that shows no date that can be saved has nothing to mend.
    /// </summary>
    public static bool IsAhead(double savedMs, double nowMs) =>
        SavedDate.IsDate(nowMs) && SavedDate.AsOf(savedMs, nowMs) > nowMs;
}
