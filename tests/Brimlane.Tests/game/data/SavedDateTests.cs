/*
 * Pins down which numbers SavedDate takes for a date: first as saved text, then as seconds told
 * from milliseconds, last as a claim weighed against a clock. The theories share the fixed Now and
 * the length of a Day, both in milliseconds, so the real clock plays no part.
 */
namespace Brimlane.Tests;

public class SavedDateTests
{
    const double Now = 1.7e12;
    static readonly double Day = TimeSpan.FromDays(1).TotalMilliseconds;

    /// <summary>What a saved text gives as a date in milliseconds, or null where it is none.</summary>
    [Theory]
    [InlineData("0.0", 0d)]
    [InlineData("1700000000000", 1.7e12)]
    [InlineData("1.9e14", 1.9e14)]
    [InlineData("-1", null)]
    [InlineData("2e14", null)]
    [InlineData("2.6e14", null)]
    [InlineData("1e300", null)]
    [InlineData("NaN", null)]
    [InlineData("null", null)]
    [InlineData("1,5", null)]
    public void A_saved_text_is_a_date_only_as_a_number_within_what_a_clock_can_show(string text, double? date) =>
        Assert.Equal(date, SavedDate.TryParse(text, out var parsed) ? parsed : null);

    /// <summary>
    /// The size alone tells the units apart: 1.7e9 passes as seconds, while 1.7e12, the same moment
    /// in milliseconds, does not. LatestInSeconds is itself already out.
    /// </summary>
    [Theory]
    [InlineData(0d, true)]
    [InlineData(1.7e9, true)]
    [InlineData(-1d, false)]
    [InlineData(99_999_999_999d, true)]
    [InlineData(SavedDate.LatestInSeconds, false)]
    [InlineData(1.7e12, false)]
    public void A_date_in_seconds_is_one_short_of_any_date_in_milliseconds(double seconds, bool isDate) =>
        Assert.Equal(isDate, SavedDate.IsDateInSeconds(seconds));

    /// <summary>A claim up to 30 days ahead of the clock counts as made; one further ahead counts as none.</summary>
    [Theory]
    [InlineData(-365, true)]
    [InlineData(-1, true)]
    [InlineData(1, true)]
    [InlineData(29, true)]
    [InlineData(30, true)]
    [InlineData(31, false)]
    [InlineData(36500, false)]
    public void A_claim_far_ahead_of_the_clock_counts_as_none_in_milliseconds_and_in_seconds(int daysAhead, bool counts)
    {
        var claimed = Now + daysAhead * Day;
        Assert.Equal(counts ? claimed : 0, SavedDate.AsOf(claimed, Now));

        var (claimedSeconds, nowSeconds) = (claimed / SavedDate.MillisecondsPerSecond, Now / SavedDate.MillisecondsPerSecond);
        // With perSecond 1 the 30 days' grace shrinks to 2,592,000, so 31 days ahead, 2,678,400
        // seconds, gives 0 here too.
        Assert.Equal(counts ? claimedSeconds : 0, SavedDate.AsOf(claimedSeconds, nowSeconds, perSecond: 1));
    }
}
