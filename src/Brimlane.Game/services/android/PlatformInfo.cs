namespace Quen.Android;

/// <summary>The test that is made before anything talks to the Android side.</summary>
public static class PlatformInfo
{
    public static bool IS_USE_ANDROID => Host.Platform == Platform.Android;
}
