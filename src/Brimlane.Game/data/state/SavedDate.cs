using System.Globalization;

/// <summary>The saved form of a date: the decimal text of a count of seconds or milliseconds since 1970.</summary>
public static class SavedDate
{
    public const double MillisecondsPerSecond = 1000;
    public const double MillisecondsPerHour = 3_600_000;

    // Somewhere in the year 8300, safely inside what a DateTime holds.
    const double Latest = 2e14;

    /// <summary>How far a claim may lie ahead of the clock before it is taken for one made on a wrong clock.</summary>
    public static readonly double FarAheadMilliseconds = TimeSpan.FromDays(30).TotalMilliseconds;

    /// <summary>Beyond any real date in seconds, and so beyond a date that is saved in seconds.</summary>
    public const double LatestInSeconds = 1e11;

    public static string Print(double date) => date.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>False for anything that is not a number, and for a number that is no date.</summary>
    public static bool TryParse(string text, out double date) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out date) && IsDate(date);

    /// <summary>
    /// Whether the time can be saved as a date that reads back: a claim made at a time that cannot be is no claim.
    /// </summary>
    public static bool IsDate(double date) => date is >= 0 and < Latest;

    /// <inheritdoc cref="IsDate"/>
    public static bool IsDateInSeconds(double date) => date is >= 0 and < LatestInSeconds;

    /// <summary>The saved time of a claim as it counts now: one far ahead of the clock counts as none, 0.</summary>
    /// <param name="perSecond">The unit of both times: 1000 for milliseconds, 1 for seconds.</param>
    public static double AsOf(double claimed, double now, double perSecond = MillisecondsPerSecond) =>
        (claimed - now) / perSecond * MillisecondsPerSecond > FarAheadMilliseconds ? 0 : claimed;
}
