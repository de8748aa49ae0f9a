using Raylib_cs;
using SkiaSharp;

namespace Brimlane.Desktop;

/// <summary>The window, which draws the scene as it stands. A process can open one, once, and on one thread.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Brimlane";

    const int ResizeTries = 50;
    static readonly TimeSpan ResizeWait = TimeSpan.FromMilliseconds(20);

    readonly FramePainter painter;
    readonly MemoryTidier tidier = new();

    /// <summary>Opens the window. Without a display or GL 3.3 the process ends with a line that says so.</summary>
    /// <param name="smoothsEdges">Multisampling; left open, it is on unless GL runs in software.</param>
    public GameWindow(WindowSize size, bool? smoothsEdges = null, bool waitsForDisplay = false, bool isHidden = false)
    {
        RaylibLog.Listen();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (waitsForDisplay ? ConfigFlags.VSyncHint : 0) | (isHidden ? ConfigFlags.HiddenWindow : 0));
        Raylib.InitWindow(size.Width, size.Height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        FollowSize();
        var monitor = Raylib.GetCurrentMonitor();
        Screen.Display = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        painter = new FramePainter(smoothsEdges ?? !Gl.IsSoftware);
    }

    /// <summary>What the last <see cref="Draw"/> cost.</summary>
    public DrawCounts Counts { get; private set; }

    public bool IsClosing => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public void Show(bool fillsDisplay)
    {
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (fillsDisplay)
        {
            Raylib.ToggleBorderlessWindowed();
        }
    }

    /// <summary>Gives the window another size, in points, and tells the engine.</summary>
    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);

        // The display answers with the new size among its events.
        for (var tries = 0; tries < ResizeTries && (Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) != (width, height); tries++)
        {
            Thread.Sleep(ResizeWait);
            Raylib.PollInputEvents();
        }

        FollowSize();

        // The GL surface takes the new size at a swap.
        Draw();
        Present();
    }

    /// <summary>Tells the engine the window's size in pixels; Raylib's "screen" size is in points on macOS.</summary>
    public void FollowSize() => Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Draws the frame, out of sight until <see cref="Present"/>.</summary>
    public void Draw()
    {
        tidier.Watch();
        Counts = painter.Draw();
    }

    public void Present() => Raylib.SwapScreenBuffer();

    /// <summary>Draws the frame and gives its pixels.</summary>
    public SKBitmap TakePicture()
    {
        Draw();
        var format = new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        using var upsideDown = new SKBitmap(format);
        Gl.ReadPixels(0, 0, format.Width, format.Height, Gl.Rgba, Gl.UnsignedByte, upsideDown.GetPixels());
        var picture = new SKBitmap(format);
        for (var row = 0; row < format.Height; row++)
        {
            upsideDown.GetPixelSpan().Slice((format.Height - 1 - row) * format.RowBytes, format.RowBytes)
                .CopyTo(picture.GetPixelSpan()[(row * format.RowBytes)..]);
        }

        return picture;
    }

    /// <summary>Draws the frame into a PNG file, and makes the file's folder if need be.</summary>
    public void SavePicture(string path)
    {
        using var picture = TakePicture();
        using var encoded = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, encoded.AsSpan());
    }

    public void Dispose() => Raylib.CloseWindow();
}
