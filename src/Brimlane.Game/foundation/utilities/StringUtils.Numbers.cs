/*
 * Formats numbers as short display text, with the invariant culture for separators and decimal
 * points. The countdown and float versions reduce their input to whole seconds and share the
 * padding of ToSeconds.
 */
namespace rV.Utils;

// Durations, sizes and amounts as text.
public static partial class StringUtils
{
    const long Kilobyte = 1024;
    const long Megabyte = 1024 * Kilobyte;

    public static string ToSeconds(int time) => (time <= 9 ? "0" : "") + time.ToString(Invariant);

    /// <summary>Minutes and seconds of a time in seconds; hours are dropped.</summary>
    public static string ToMinutes(int time) => ToSeconds(time / 60 % 60) + ":" + ToSeconds(time % 60);

    /// <summary>
    /// Rounds to the nearest second, halves to even: 89.5 gives "01:30".
    /// </summary>
    public static string ToMinutes(float time) => ToMinutes(Convert.ToInt32(time));

    public static string ToMinutesCountDown(float totalTime, float time) => ToMinutes(totalTime - time);

    public static string ToSecondsCountDown(float totalTime, float time) =>
        ToSeconds(Convert.ToInt32(totalTime - time));

    /// <summary>The time left between two moments given in milliseconds.</summary>
    public static string ToCountDown(long endTime, long now)
    {
        // A moment already past counts as zero and shows "00:00:00".
        var left = TimeSpan.FromMilliseconds(Math.Max(endTime - now, 0));
        // From one day on, minutes and seconds are dropped: 90,000,000 ms gives "1d 1h".
        return left.Days == 0 ? left.ToString(@"hh\:mm\:ss", Invariant) : $"{left.Days}d {left.Hours}h";
    }

    /// <summary>
    /// Expects a fraction, as P1 multiplies by 100: 0.256 gives "25.6 %".
    /// </summary>
    public static string ToPercent(float percent) => percent.ToString("P1", Invariant);

    public static string ToHours(double minutes) =>
        string.Create(Invariant, $"{(int)(minutes / 60)}:{(int)minutes % 60}");

    public static string ToKB(long byteCount) => ((float)byteCount / Kilobyte).ToString("0.0", Invariant) + "KB";

    public static string ToMB(long byteCount) => ((float)byteCount / Megabyte).ToString("0.0", Invariant) + "MB";

    /// <summary>
    /// 1,048,576 bytes is the first size shown in MB, as "1.0MB".
    /// </summary>
    public static string ToSize(long byteCount) => byteCount < Megabyte ? ToKB(byteCount) : ToMB(byteCount);

    public static string AddComma(int value) => value.ToString("#,##0", Invariant);
}
