using System.Globalization;

namespace zq.Utility;

/// <summary>Converts between dates, times since 1970, and durations as units or text.</summary>
public static class TimeUtility
{
    const int SecondsPerMinute = 60;
    const int SecondsPerHour = 3600;

    // The epoch on the local wall clock. Stored times count from here, at the zone's offset of 1970.
    static readonly DateTime dtBase = DateTime.UnixEpoch.ToLocalTime();

    /// <summary>A duration. The last three each hold the whole fraction of a second, in their own unit.</summary>
    public record struct Units(
        int hours, int minutes, int seconds, int deciSeconds, int centiSeconds, int milliSeconds);

    public static long nowToTimestamp => ToTimestamp(Clock.UtcNow);

    /// <summary>Seconds since 1970 of the next whole local hour.</summary>
    public static long nextWholeTimestamp
    {
        get
        {
            var now = Clock.Now;
            return ToTimestamp(now.AddSeconds(SecondsPerHour - now.Minute * SecondsPerMinute - now.Second));
        }
    }

    public static long ToTimestamp(DateTime dataTime) =>
        (dataTime.ToUniversalTime() - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>Whether a time since 1970 falls within the calendar, so that it can be turned into a date.</summary>
    public static bool IsInCalendar(double millis) =>
        millis >= 0 && millis < Math.Floor(DateTimeToMS(DateTime.MaxValue));

    public static DateTime MSToDateTime(double millis) =>
        dtBase.AddMilliseconds(Math.Round(millis, MidpointRounding.AwayFromZero));

    public static double DateTimeToMS(DateTime t) => (t - dtBase).TotalMilliseconds;

    public static double DateTimeToSeconds(DateTime t) => (t - dtBase).TotalSeconds;

    public static Units TimeToUnits(float timeInSeconds)
    {
        var whole = (int)timeInSeconds;
        var seconds = whole % SecondsPerMinute;
        var minutesAndFraction = timeInSeconds - seconds;
        return new Units(
            hours: whole / SecondsPerHour,
            minutes: whole % SecondsPerHour / SecondsPerMinute,
            seconds,
            deciSeconds: (int)(minutesAndFraction * 10) % 60,
            centiSeconds: (int)(minutesAndFraction * 100 % 600),
            milliSeconds: (int)(minutesAndFraction * 1000 % 6000));
    }

    /// <summary>The duration to a tenth of a second: the finer units count only in whole seconds.</summary>
    public static float UnitsToSeconds(Units units) =>
        units.hours * SecondsPerHour + units.minutes * SecondsPerMinute + units.seconds
        + units.deciSeconds * 0.1f + units.centiSeconds / 100 + units.milliSeconds / 1000;

    public static Units SystemTimeToUnits() => SystemTimeToUnits(Clock.Now);

    public static Units SystemTimeToUnits(DateTime systemTime)
    {
        var millis = systemTime.Millisecond;
        return new Units(systemTime.Hour, systemTime.Minute, systemTime.Second, millis / 100, millis / 10, millis);
    }

    public static float SystemTimeToSeconds() => SystemTimeToSeconds(Clock.Now);

    public static float SystemTimeToSeconds(DateTime systemTime) => UnitsToSeconds(SystemTimeToUnits(systemTime));

    /// <summary>A duration from the largest unit asked for down to seconds; larger units are dropped.</summary>
    public static string TimeToString(
        int timeInSeconds, bool showHours, bool showMinutes, bool showSeconds, char delimiter)
    {
        var units = TimeToUnits(timeInSeconds);
        if (showHours)
        {
            return string.Join(delimiter, Padded(units.hours), Padded(units.minutes), Padded(units.seconds));
        }

        if (showMinutes)
        {
            return Padded(units.minutes) + delimiter + Padded(units.seconds);
        }

        return showSeconds ? Padded(units.seconds) : "";
    }

    public static string TimeToChineseString(int timeInSeconds)
    {
        var span = TimeSpan.FromSeconds(timeInSeconds);
        return IfAny(span.Days, "天") + IfAny(span.Hours, "时") + IfAny(span.Minutes, "分") + Padded(span.Seconds) + "秒";

        static string IfAny(int count, string unit) => count > 0 ? Padded(count) + unit : "";
    }

    static string Padded(int number) => number.ToString("0#", CultureInfo.InvariantCulture);
}
