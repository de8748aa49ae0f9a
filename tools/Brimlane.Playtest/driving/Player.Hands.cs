namespace Brimlane.Playtest;

public static partial class Player
{
    // Long enough for a page to arrive, and for the next click not to be taken as a bounce.
    const float Settling = 0.4f;
    const float ReachPatience = 5;
    const int DragFrames = 12;
    const int DeepestMenu = 6;

    /// <summary>Clicks a widget once a finger can get at it and it responds. A path is matched from its end.</summary>
    public static void Tap(string path)
    {
        WaitUntil(() => CanTap(path), ReachPatience, $"\"{path}\" to come within reach");
        TapAt(WidgetProbe.PointOn(Shown(path).First(WidgetProbe.Reaches))!.Value);
        Wait(Settling);
    }

    /// <summary>Clicks a point, in window pixels from the top left, whatever is there.</summary>
    public static void TapAt(Vector2 point) => Drag(point, point, frames: 1);

    public static void Drag(Vector2 from, Vector2 to, int frames = DragFrames)
    {
        Input.MovePointer(from);
        Input.PressPointer();
        RunFrame();
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            RunFrame();
        }

        Input.ReleasePointer();
        RunFrame();
    }

    public static void Press(Key key)
    {
        Hold(key);
        Release(key);
        Wait(Settling);
    }

    /// <summary>Backs out to the garage's main page, past any reward or offer that opens on the way.</summary>
    public static void GoHome()
    {
        for (var presses = 0; presses < DeepestMenu && !CanTap("main_play_button"); presses++)
        {
            Press(Key.Escape);
        }
    }

    public static void Hold(Key key)
    {
        Input.PressKey(key);
        RunFrame();
    }

    public static void Release(Key key)
    {
        Input.ReleaseKey(key);
        RunFrame();
    }
}
