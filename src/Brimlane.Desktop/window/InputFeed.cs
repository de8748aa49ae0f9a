using Raylib_cs;

namespace Brimlane.Desktop;

/// <summary>Hands the keyboard and the mouse to the engine, taps shorter than a frame included.</summary>
sealed unsafe class InputFeed
{
    /// <summary>Raylib's number for the automation event that sets the current gesture.</summary>
    const uint SetGestureEvent = 17;

    /// <summary>A gesture that no mouse can make.</summary>
    const Gesture Marker = Gesture.PinchIn;

    static readonly (KeyboardKey Physical, Key Key)[] Keys =
    [
        .. Enum.GetValues<Key>().Select(key => (Enum.Parse<KeyboardKey>(PhysicalName(key)), key)),
    ];

    readonly bool[] isHeld = new bool[Keys.Length];
    Vector2 pointer;
    bool isPointerHeld;
    bool hasFocus = true;

    public void Poll()
    {
        PlantMarker();
        Raylib.PollInputEvents();

        // First, because the window lets go of all that was held as the focus goes, which must not count as a click.
        bool isFocused = Raylib.IsWindowFocused();
        if (hasFocus && !isFocused)
        {
            Input.LoseFocus();
        }

        hasFocus = isFocused;
        FeedKeys();
        FeedPointer();
    }

    static string PhysicalName(Key key) => key == Key.KeypadEnter ? nameof(KeyboardKey.KpEnter) : $"{key}";

    // Raylib keeps only the last state of a mouse button, so a press and release within one frame would vanish. But
    // every button event also overwrites the current gesture: a marker that is gone after polling gives it away.
    static void PlantMarker()
    {
        var marker = new AutomationEvent { Type = SetGestureEvent };
        marker.Params[0] = (int)Marker;
        Raylib.PlayAutomationEvent(marker);
    }

    static bool AnyButtonChanged()
    {
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
        {
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
            {
                return true;
            }
        }

        return false;
    }

    void FeedKeys()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            for (var index = 0; index < Keys.Length; index++)
            {
                if (Keys[index].Physical == pressed)
                {
                    SetKey(index, false);
                    SetKey(index, true);
                }
            }
        }

        for (var index = 0; index < Keys.Length; index++)
        {
            SetKey(index, Raylib.IsKeyDown(Keys[index].Physical));
        }
    }

    void SetKey(int index, bool isDown)
    {
        if (isDown && !isHeld[index])
        {
            Input.PressKey(Keys[index].Key);
        }
        else if (!isDown && isHeld[index])
        {
            Input.ReleaseKey(Keys[index].Key);
        }

        isHeld[index] = isDown;
    }

    void FeedPointer()
    {
        var pixelsPerPoint = (float)Raylib.GetRenderWidth() / Math.Max(1, Raylib.GetScreenWidth());
        var position = Raylib.GetMousePosition() * pixelsPerPoint;
        if (pointer != position)
        {
            Input.MovePointer(pointer = position);
        }

        // A button that was held as the focus went is released a second time when it really comes up.
        if (hasFocus && Raylib.GetGestureDetected() != Marker && !AnyButtonChanged())
        {
            SetPointer(!isPointerHeld);
        }

        SetPointer(Raylib.IsMouseButtonDown(MouseButton.Left));
    }

    void SetPointer(bool isDown)
    {
        if (isDown && !isPointerHeld)
        {
            Input.PressPointer();
        }
        else if (!isDown && isPointerHeld)
        {
            Input.ReleasePointer();
        }

        isPointerHeld = isDown;
    }
}
