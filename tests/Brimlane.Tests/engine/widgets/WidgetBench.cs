namespace Brimlane.Tests;

/// <summary>A widget root in a window of two pixels to the unit, which notes what its widgets hear.</summary>
sealed class WidgetBench
{
    readonly List<string> heard = [];

    public WidgetBench()
    {
        Screen.Resize(1600, 960);
        Root.Add<WidgetRoot>();
    }

    public SceneObject Root { get; } = new("Root");

    public static Vector2 Pixel(float x, float y) => new(800 + 2 * x, 480 - 2 * y);

    public static void Drag(Vector2 from, Vector2 to)
    {
        Input.MovePointer(from);
        Input.PressPointer();
        Input.MovePointer(to);
        Input.ReleasePointer();
        Frames.Run(3);
    }

    public static void Tap(float x, float y) => Drag(Pixel(x, y), Pixel(x, y));

    public static Canvas Draw()
    {
        var canvas = new Canvas();
        WidgetRoot.DrawAll(canvas);
        return canvas;
    }

    public T Place<T>(T component, SceneObject? parent = null, float x = 0, float y = 0) where T : Component
    {
        var placed = new SceneObject(typeof(T).Name);
        placed.Transform.SetParent((parent ?? Root).Transform, keepWorld: false);
        placed.Transform.LocalPosition = new(x, y, 0);
        return placed.Add(component);
    }

    /// <summary>A square of 100 units, heard as "name+" (press), "name-" (release), "name!" (click).</summary>
    public SceneObject Pad(string name, SceneObject? parent = null, float x = 0, KeyBinding? keys = null)
    {
        var pad = Place(new Widget(), parent, x).Object;
        pad.Add<BoxCollider>();
        pad.Add(keys ?? new KeyBinding());
        WidgetListener.On(pad).Press = (_, pressed) => heard.Add(name + (pressed ? "+" : "-"));
        WidgetListener.On(pad).Click = _ => heard.Add(name + "!");
        return pad;
    }

    /// <summary>Runs a frame and gives what was heard since the last call.</summary>
    public string Heard()
    {
        Frames.Run(1);
        var all = string.Join(' ', heard);
        heard.Clear();
        return all;
    }
}
