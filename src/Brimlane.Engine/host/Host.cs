namespace Brimlane.Engine;

public enum Platform { Desktop, Android, IPhone }

/// <summary>What the engine knows of the program around it.</summary>
public static class Host
{
    /// <summary>Raised once when the program ends, for whatever must be saved or closed.</summary>
    public static event Action? Closing;

    /// <summary>Where everything that is saved lies.</summary>
    public static string DataFolder { get; set; } = "";

    public static string ProgramFolder { get; set; } = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    /// <summary>Android for as long as a device side is attached to answer for one.</summary>
    public static Platform Platform => DeviceBridge.IsAttached ? Platform.Android : Platform.Desktop;

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Asks the program to end after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Called by the program after its last frame.</summary>
    public static void Close()
    {
        var handlers = Closing?.GetInvocationList() ?? [];
        Closing = null;
        foreach (var handler in handlers)
        {
            Log.Guard((Action)handler);
        }

        Preferences.Flush();
    }
}

/// <summary>The size of the window's picture, in pixels.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    /// <summary>The resolution of the display that the window is on, which resizing the window does not change.</summary>
    public static (int Width, int Height) Display { get; set; } = (1920, 1080);

    public static float Aspect => (float)Width / Height;

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
