/*
 * Rates the device by Android version and display size: one weak point makes it low, but high
 * needs both to be strong, so version 26 at 800 by 480 is neither.
 */
using zq.SDK;

/// <summary>The device's class. A low-end phone gets lighter content, fewer effects and no sound.</summary>
public class AndroidManager
{
    public const bool IS_USE_ANDROID = true;

    static AndroidManager? sAndroidManager;

    /// <summary>
    /// Read once, when the instance is made; a failed query gives 12, which is not low.
    /// </summary>
    readonly int androidVersion = SDKConnect.Singleton.GetAndroidVersion();

    public static AndroidManager Instance => sAndroidManager ??= new();

    public bool IsLowPhone() => IsVersionLowerThan11() || IsLowerThan480And320();

    public bool IsHighPhone() => IsHigherThan20() && IsHigherThan960And540();

    bool IsVersionLowerThan11() => androidVersion < 11;

    bool IsHigherThan20() => androidVersion > 20;

    static bool IsLowerThan480And320() => Screen.Display is { Width: <= 480, Height: <= 320 };

    static bool IsHigherThan960And540() => Screen.Display is { Width: >= 960, Height: >= 540 };
}
