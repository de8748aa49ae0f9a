namespace rV.Vantis.Routers.Common;

/// <summary>Whether a missed day starts the cycle again (CONTINUE) or merely waits (UNCONTINUE).</summary>
public enum DailyBonusType { CONTINUE, UNCONTINUE }

public enum DailyBonusStatus { RECEIVE_ENABEL, RECEIVE_DISABEL, RECEIVED }

/// <summary>The state of each day of the cycle.</summary>
public sealed record DailyBonusData(DailyBonusStatus[] slist)
{
    public bool haveEnableReceive => slist.Contains(DailyBonusStatus.RECEIVE_ENABEL);
}

/// <summary>The rules of the seven-day login reward. Times are server milliseconds since 1970.</summary>
public partial class DailyBonusProvider : AbsProvider
{
    const int MostDays = 32;

    public static int mLimit = 7;
    public static string bonusKey = GameContext.DAILY_BONUS;
    public static DailyBonusType type = DailyBonusType.UNCONTINUE;

    static int ClaimedDays
    {
        get => GameContextProvider.GetKvPref<int>(bonusKey);
        set => GameContextProvider.SetKvPref(bonusKey, value);
    }

    /// <summary>A claim that lies far ahead of the clock was made with a wrong clock, and counts as none.</summary>
    static DateTime? LastClaim(double nowMs) =>
        SavedDate.TryParse(GameContext.Instance.last_daily_bonus_claimed_date, out var ms)
            ? TimeUtility.MSToDateTime(SavedDate.AsOf(ms, nowMs))
            : null;

    /// <summary>
    /// Starts a new cycle when one is due. A claim that lies ahead of the clock, though not so far that it counts as
    /// none, was made on a clock set ahead, and now counts as made today: setting the clock back then blocks the next
    /// claim for a day at most. False only for bad settings.
    /// </summary>
    public static bool Check(double nowMs)
    {
        if (SettingsFault(nowMs) is { } fault)
        {
            Logger.E("[Daily Bonus] " + fault);
            return false;
        }

        if (SavedDate.TryParse(GameContext.Instance.last_daily_bonus_claimed_date, out var claimed)
            && SetBackClock.IsAhead(claimed, nowMs))
        {
            GameContext.Instance.last_daily_bonus_claimed_date = SavedDate.Print(nowMs);
        }

        if (type == DailyBonusType.UNCONTINUE ? ClaimedDays == GetFlagMax(mLimit) : IsStreakBroken(GetGapDays(nowMs)))
        {
            ClaimedDays = 0;
        }

        return true;
    }

    /// <summary>
    /// Null when the last claim cannot be read or lies more than a day ahead (which <see cref="Check"/> mends), and when
    /// a claim made now could not be saved.
    /// </summary>
    public static DailyBonusData? StatusGet(double nowMs)
    {
        var gap = GetGapDays(nowMs);
        Logger.D($"gap_day: {gap}, {LastClaim(nowMs)}");
        return gap < 0 || !SavedDate.IsDate(nowMs)
            ? null
            : new DailyBonusData([.. Enumerable.Range(0, mLimit).Select(day => StatusOf(day, gap))]);
    }

    /// <summary>Marks the day as claimed now, unless now cannot be saved as a date. Always returns false.</summary>
    public static bool StatusSet(int index)
    {
        var now = GameGlobalData.Singleton.nowMS;
        if (index is >= 0 and < MostDays && SavedDate.IsDate(now))
        {
            ClaimedDays = SetFlagValue(ClaimedDays, index);
            GameContext.Instance.last_daily_bonus_claimed_date = SavedDate.Print(now);
        }

        return false;
    }

    /// <summary>Whole days since the last claim; -1 when that cannot be read.</summary>
    public static int GetGapDays(double nowMs) => (TimeUtility.MSToDateTime(nowMs) - LastClaim(nowMs))?.Days ?? -1;

    public static bool IsClaimed(int day) => GetFlagValue(ClaimedDays, day) == 1;

    public static int GetFlagValue(int value, int index) => (value >> index) & 1;

    public static int SetFlagValue(int value, int index) => value | (1 << index);

    public static int GetFlagMax(int max) => (int)((1L << max) - 1);

    static DailyBonusStatus StatusOf(int day, int gap)
    {
        var isDue = type == DailyBonusType.CONTINUE ? day == gap : gap > 0 && (day == 0 || IsClaimed(day - 1));
        return IsClaimed(day) ? DailyBonusStatus.RECEIVED
            : isDue ? DailyBonusStatus.RECEIVE_ENABEL
            : DailyBonusStatus.RECEIVE_DISABEL;
    }

    static bool IsStreakBroken(int gap) => gap >= mLimit || (gap > 0 && !IsClaimed(gap - 1));

    static string? SettingsFault(double nowMs) =>
        mLimit > MostDays ? "limit day is out of range, please limit in 32"
        : string.IsNullOrEmpty(bonusKey) ? "please set the key first!"
        : !Enum.IsDefined(type) ? $"server time: {SavedDate.Print(nowMs)} is error!"
        : null;
}
