using System.Globalization;

public partial class TimeProvider
{
    public enum TimerType { Once, Loop }

    /// <summary>A timer on the wall clock. Two of them are the same timer if their keys are equal.</summary>
    public class BgTimer
    {
        /// <summary>Also the name of its entry in the preferences.</summary>
        public string key = "no";

        /// <summary>When it is next due, in UTC.</summary>
        public DateTime time;

        /// <summary>The period of a looping timer.</summary>
        public TimeSpan timeSpan;
        public TimerType timerType;

        /// <summary>Free text for the listeners.</summary>
        public string? tag;
        public bool isExtraUpdate = true;

        /// <summary>Reads what <see cref="ToString"/> wrote; none for anything else.</summary>
        public static BgTimer? FromString(string? str)
        {
            if (str?.Split(Separator) is not [var key, var due, var span, var type, var tag, var extra]
                || !Enum.IsDefined(typeof(TimerType), type))
            {
                return null;
            }

            try
            {
                return new BgTimer
                {
                    key = key,
                    time = JavaTimeStampToDateTime(double.Parse(due, CultureInfo.InvariantCulture)),
                    timeSpan = WholeMilliseconds(double.Parse(span, CultureInfo.InvariantCulture)),
                    timerType = Enum.Parse<TimerType>(type),
                    tag = tag,
                    isExtraUpdate = bool.Parse(extra),
                };
            }
            catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
            {
                return null;
            }
        }

        public override string ToString()
        {
            var (due, span) = (DateTimeToJavaTimeStamp(time), timeSpan.TotalMilliseconds);
            return FormattableString.Invariant($"{key},{due:G15},{span:G15},{timerType},{tag},{isExtraUpdate}");
        }

        public override bool Equals(object? obj) => obj is BgTimer other && other.key == key;

        public override int GetHashCode() => key.GetHashCode();
    }
}
