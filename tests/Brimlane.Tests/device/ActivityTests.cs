using System.Reflection;
using Brimlane.Device;
using zq.SDK;

namespace Brimlane.Tests;

public class ActivityTests
{
    [FreshFact]
    public void TheStandInAnswersEveryCallThatTheGameCanMake()
    {
        Player.Prepare();

        foreach (var caller in new object[] { SDKConnect.Singleton, AnalyticsLogger.Instance, AnalyticsAgent.Instance })
        {
            // DeclaredOnly keeps inherited methods such as ToString and GetHashCode out of the
            // sweep.
            const BindingFlags Own = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
            foreach (var method in caller.GetType().GetMethods(Own).Where(method => method.Name != "Dispose"))
            {
                method.Invoke(caller, [.. method.GetParameters().Select(parameter => Sample(parameter.ParameterType))]);
            }
        }

        // A method that throws fails the test through Invoke itself; this catches an exception
        // that was swallowed and only logged.
        Assert.DoesNotContain(Logged.Lines, line => line.Contains("Exception"));
        // The zero comes from Sample, which passes "text" for a string and the default value for a
        // number.
        Assert.Contains("Device: LogEvent Get_Bike5 bike5_num=0", Logged.Lines);
        Assert.True(Host.IsQuitRequested);

        static object? Sample(Type type) => type == typeof(string) ? "text" : Activator.CreateInstance(type);
    }

    [FreshFact]
    public void OffAndroidNothingIsCalledAndTheDefaultsHold()
    {
        var bridge = SDKConnect.Singleton;

        bridge.Quit();
        AnalyticsLogger.Instance.Cash_Consume("Upgrade", 5);

        Assert.Equal((true, "Test", 26), (bridge.IsNetworkOk(), bridge.GetUuid(), bridge.GetAndroidVersion()));
        Assert.False(Host.IsQuitRequested);
        // This must come before GetStorageRoot, which logs the one line counted at the end.
        Assert.Empty(Logged.Lines);
        Assert.Equal(Host.DataFolder, TobblePlatform.GetStorageRoot());
        Assert.Single(Logged.Lines);
    }

    [FreshFact]
    public void AnActivityThatLacksAMethodIsLoggedAndReplacedByTheFallback()
    {
        DeviceBridge.Attach(new object());

        Assert.True(SDKConnect.Singleton.IsNetworkOk());
        Assert.Empty(Logged.TakeErrors());
        // With an activity attached the fallback is 12, not the 26 given when there is none.
        Assert.Equal(12, SDKConnect.Singleton.GetAndroidVersion());
        AnalyticsLogger.Instance.Level_Failed("3");

        // One error comes from GetAndroidVersion and one from Level_Failed; IsNetworkOk had added
        // none.
        Assert.Equal(2, Logged.TakeErrors().Length);
    }

    [FreshTheory]
    [InlineData(10, 1920, 1080, true, false)]
    [InlineData(11, 480, 320, true, false)]
    [InlineData(20, 1920, 1080, false, false)]
    [InlineData(21, 320, 480, false, false)]
    [InlineData(21, 960, 540, false, true)]
    public void TheDeviceClassFollowsTheDisplayAndNotTheWindow(int level, int width, int height, bool low, bool high)
    {
        Activity.Attach(level);
        Screen.Display = (width, height);
        // The window is 400 by 300 in each row, so the last two rows, both level 21, can differ
        // only through the display: 320 by 480 is not high, 960 by 540 is.
        Screen.Resize(400, 300);

        Assert.Equal((low, high), (AndroidManager.Instance.IsLowPhone(), AndroidManager.Instance.IsHighPhone()));
    }
}
