/*
 * Checks stand-alone helpers for text, dates, angles, random draws, logging and orbit motion
 * against worked values. Tests that touch the log or scene objects are marked FreshFact or
 * FreshTheory, the purely computing ones Fact or Theory.
 */
using rV.Cs;
using rV.Devs;
using rV.Utils;
using zq.Common;
using zq.Motion;
using zq.Utility;

namespace Brimlane.Tests;

public class UtilityTests
{
    [Fact]
    public void DurationsAndAmountsBecomeText()
    {
        (string Expected, string? Actual)[] cases =
        [
            ("01:02:03", TimeUtility.TimeToString(3723, true, false, false, ':')),
            ("02:03", TimeUtility.TimeToString(3723, false, true, true, ':')),
            ("01时02分05秒", TimeUtility.TimeToChineseString(3725)),
            ("02:05", StringUtils.ToMinutes(3725)),
            ("00:02", StringUtils.ToMinutes(2.5f)),
            ("00:00:00", StringUtils.ToCountDown(5, 9)),
            ("01:01:01", StringUtils.ToCountDown(3_661_900, 0)),
            ("1d 1h", StringUtils.ToCountDown(90_001_000, 0)),
            ("2:5", StringUtils.ToHours(125)),
            ("1024.0KB", StringUtils.ToSize(1048575)),
            ("1.0MB", StringUtils.ToSize(1048576)),
            ("-1,234", StringUtils.AddComma(-1234)),
            ("abc", StringUtils.Name("abc. ")),
        ];

        // ToMinutes drops whole hours, so 3725 seconds give 02:05. ToCountDown takes milliseconds,
        // cuts off the fraction and stops at zero when the second number is larger. One byte less
        // than a megabyte still counts in KB and rounds to 1024.0.
        Assert.All(cases, row => Assert.Equal(row.Expected, row.Actual));
        // The last three numbers give the same fraction, 0.375, in whole tenths, hundredths and
        // thousandths; they are not single digits.
        Assert.Equal(new TimeUtility.Units(0, 2, 5, 3, 37, 375), TimeUtility.TimeToUnits(125.375f));
        Assert.Equal(new Colour(1, 0.2f, 0), StringUtils.ToColor("255,51,0"));
        Assert.Equal(Colour.White, StringUtils.ToColor("a,b,c"));
    }

    [Fact]
    public void StoredTimesSurviveTheRoundTripInAnyZone()
    {
        var epoch = TimeUtility.MSToDateTime(0);
        Assert.Equal(DateTime.UnixEpoch, epoch.ToUniversalTime());
        // DateTime equality ignores Kind, so Kind is compared separately. The offset is the one
        // valid in 1970, which may differ from today's.
        Assert.Equal(
            (DateTimeKind.Local, new DateTime(1970, 1, 1) + TimeZoneInfo.Local.GetUtcOffset(DateTime.UnixEpoch)),
            (epoch.Kind, epoch));
        Assert.Equal(86_400, TimeUtility.ToTimestamp(DateTime.UnixEpoch.AddDays(1).ToLocalTime()));
        Assert.Equal(1_700_000_000_124, TimeUtility.DateTimeToMS(TimeUtility.MSToDateTime(1_700_000_000_123.5)));
    }

    /// <summary>
    /// An angle within the range can come back in its 0 to 360 form, as -10 does with 350. Outside
    /// it, the limit chosen need not be the nearer one: 400 equals 40, yet it is held to -90 and
    /// not to -10.
    /// </summary>
    [Theory]
    [InlineData(-10, -30, 30, 350)]
    [InlineData(100, 30, -30, 30)]
    [InlineData(300, -30, 30, -30)]
    [InlineData(350, -90, -10, -10)]
    [InlineData(400, -90, -10, -90)]
    [InlineData(-20, 10, 80, 80)]
    public void AnglesAreHeldInRange(float angle, float from, float to, float expected) =>
        Assert.Equal(expected, MathfHelper.EulerRange(angle, from, to));

    [FreshFact]
    public void ADrawNeverRepeatsAndRefusesTooMany()
    {
        // Drawing 28 out of 28 leaves no room for a repeat, so the sorted result must be every
        // number from 0 to 27.
        Assert.Equal(Enumerable.Range(0, 28), MathUtility.GetUnrepeatIntValue(28, 28)!.Order());
        Assert.Null(MathUtility.GetUnrepeatIntValue(3, 4));
        Assert.Single(Logged.TakeErrors());
    }

    [FreshFact]
    public void TheLogFileTakesErrorsWithTheirCallerAndNothingElse()
    {
        LogHelper.Start();
        Logger.W("harmless");
        Debugger.LogError("switched off");
        Logger.E("broken");

        // Sharing for reading and writing lets the file be opened even while the logger still has
        // it open for writing.
        using var file = File.Open(LogHelper.logSavePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var written = new StreamReader(file).ReadToEnd();
        // The pattern spans the whole file, so a trace of either of the first two messages would
        // fail it.
        Assert.Matches(@"^\[[-\d: ]+\]Errorbroken,\n File:UtilityTests.cs, Line:\d+, Method:TheLogFile\w+\n$", written);
        Assert.Single(Logged.TakeErrors());
    }

    /// <summary>
    /// The ellipse reaches 2.2 along X and 1.7 along Z. -450 is a full turn back and another 90
    /// degrees, hence the point opposite the one for 90.
    /// </summary>
    [FreshTheory]
    [InlineData(0, 0, -1.7f)]
    [InlineData(90, 2.2f, 0)]
    [InlineData(180, 0, 1.7f)]
    [InlineData(-450, -2.2f, 0)]
    public void TheOrbitFollowsItsEllipseFacingTheMiddle(float yaw, float x, float z)
    {
        var camera = new SceneObject().Transform;
        camera.Position = Vector3.UnitY;

        // Rotate gets a hundredth of the angle, so 0.9 has to turn the orbit by 90 degrees.
        new EllipsoidMotion(camera, null).Rotate(yaw / 100, 0);

        Assert.Equal(0, Vector3.Distance(new Vector3(x, 1, z), camera.Position.ToVector()), tolerance: 0.001);
        Assert.Equal(0, Vector3.Distance(-new Vector3(x, 0, z).Normalized(), camera.Forward), tolerance: 0.001);
    }
}
