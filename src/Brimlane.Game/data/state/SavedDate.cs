using System.Globalization;

/// <summary>The saved form of a date: the decimal text of a count of seconds or milliseconds since 1970.</summary>
public static class SavedDate
{
    public const double MillisecondsPerSecond = 1000;
    public const double MillisecondsPerHour = 3_600_000;

    // Somewhere in the year 8300, safely inside what a DateTime holds.
    const double Latest = 2e14;

    public static string Print(double date) => date.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>False for anything that is not a number, and for a number that is no date.</summary>
    public static bool TryParse(string text, out double date) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out date) && date is >= 0 and < Latest;
}
