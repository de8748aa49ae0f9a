/*
 * Plays one random input per call to Act, which Play calls in a loop with the ledger's Watch
 * before it and its Check after. Act draws a number, runs the matching input and queues the text
 * it returns, which Play joins into the message when a fault turns up. Every choice comes from the
 * shared dice, so adding, removing or reordering a draw changes what a given seed replays.
 */
namespace Brimlane.Playtest;

sealed partial class Monkey
{
    const int InputsRemembered = 12;

    static readonly Key[] Keys = Enum.GetValues<Key>();
    static readonly (int Width, int Height)[] WindowSizes = [(1280, 720), (1024, 768), (2560, 1080), (800, 480)];

    /// <summary>Makes one input, and lets a few frames pass: often too few for a page to finish arriving.</summary>
    void Act()
    {
        // The bounds are cumulative, out of 1000: a draw of 560 passes 430 and 530 and drags, so
        // drags get 580 - 530 = 50, or 5%.
        lastInputs.Enqueue(dice.Range(0, 1000) switch
        {
            < 430 => TapAWidget(),
            < 530 => TapAnywhere(),
            < 580 => Drag(),
            < 800 => FlipAKey(),
            < 850 => PressBack(),
            < 900 => Stall(),
            < 975 => Idle(dice.Range(0.1f, 1.5f)),
            < 985 => Ride(),
            < 990 => JumpTheDate(),
            < 995 => LoseFocus(),
            _ => Resize(),
        });
        if (lastInputs.Count > InputsRemembered)
        {
            lastInputs.Dequeue();
        }

        Frames.Run(dice.Range(0, 4), length: dice.Range(0.005f, 0.05f));
    }

    /// <summary>The store's sheet is among the widgets, so this answers it too.</summary>
    string TapAWidget()
    {
        var buttons = Player.ActiveObjects().Where(found => found.Get<WidgetListener>() is not null).ToList();
        while (buttons.Count > 0)
        {
            var button = Pick(buttons);
            if (WidgetProbe.PointOn(button) is { } point)
            {
                Player.TapAt(point);
                return $"tap {button.Name}";
            }

            // A widget with no point to tap leaves the list, so the loop ends even when none can
            // be tapped.
            buttons.Remove(button);
        }

        return TapAnywhere();
    }

    string TapAnywhere()
    {
        var point = AnyPoint();
        Player.TapAt(point);
        return $"tap {point:F0}";
    }

    string Drag()
    {
        Player.Drag(AnyPoint(), AnyPoint(), frames: dice.Range(1, 5));
        return "drag";
    }

    string FlipAKey()
    {
        var key = Pick(Keys);
        var isHeld = Input.IsHeld(key);
        (isHeld ? (Action<Key>)Input.ReleaseKey : Input.PressKey)(key);
        return $"{key} {(isHeld ? "up" : "down")}";
    }

    static string PressBack()
    {
        // FlipAKey may have left Escape held; releasing it first makes this a new press.
        Input.ReleaseKey(Key.Escape);
        Input.PressKey(Key.Escape);
        Input.ReleaseKey(Key.Escape);
        return "back";
    }

    string Stall()
    {
        FrameLoop.Step(dice.Range(0.1f, 20));
        return "long frame";
    }

    static string Idle(float seconds)
    {
        // The cast drops the remainder, so a wait shorter than one longest frame runs no frames.
        Frames.Run((int)(seconds / Clock.LongestFrame), Clock.LongestFrame);
        return $"wait {seconds:F1} s";
    }

    /// <summary>Keeps the throttle open long enough for races to be won and lost.</summary>
    string Ride()
    {
        // Clears keys that FlipAKey left down; Up then stays held after the ride, until a later
        // input releases it.
        Array.ForEach(Keys, Input.ReleaseKey);
        Input.PressKey(Key.Up);
        return $"ride, {Idle(Scenes.Current == "Playing" ? dice.Range(5f, 45) : 1)}";
    }

    string JumpTheDate()
    {
        var hours = dice.Range(-30f, 60);
        Player.SkipTime(TimeSpan.FromHours(hours));
        return $"date {hours:+0;-0} h";
    }

    static string LoseFocus()
    {
        Input.LoseFocus();
        return "focus lost";
    }

    string Resize()
    {
        var (width, height) = Pick(WindowSizes);
        Screen.Resize(width, height);
        return $"resize {width}x{height}";
    }

    Vector2 AnyPoint() => new(dice.Value * Screen.Width, dice.Value * Screen.Height);

    /// <summary>
    /// The list must not be empty, which TapAWidget's loop condition ensures.
    /// </summary>
    T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Range(0, choices.Count)];
}
