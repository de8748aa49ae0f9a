namespace Brimlane.Engine;

/// <summary>A component that wants to know when its own object is pressed and released.</summary>
public interface IPressHandler
{
    void OnPress(bool isPressed);
}

/// <summary>The callbacks of one touchable widget. Each is given the widget's object.</summary>
public sealed class WidgetListener : Behaviour
{
    public Action<SceneObject>? Click { get; set; }

    /// <summary>True at the press, false at the release. Every press is followed by one release.</summary>
    public Action<SceneObject, bool>? Press { get; set; }

    /// <summary>With the pointer's move in window pixels, y pointing down.</summary>
    public Action<SceneObject, Vector2>? Drag { get; set; }

    public Action<SceneObject, bool>? Hover { get; set; }

    /// <summary>The pointer and the keys that hold the widget down now.</summary>
    internal int Holders { get; private set; }

    internal bool IsHovered { get; private set; }

    internal bool Responds => IsLive && Get<Button>() is not { Enabled: false };

    /// <summary>The object's listener, which is added when it has none.</summary>
    public static WidgetListener On(SceneObject target) => target.GetOrAdd<WidgetListener>();

    internal void Hold()
    {
        if (++Holders == 1)
        {
            SendPress(true);
        }
    }

    internal void LetGo()
    {
        if (--Holders == 0)
        {
            SendPress(false);
        }
    }

    internal void SendClick()
    {
        if (Responds)
        {
            Send(static (self, _) => self.Click?.Invoke(self.Object), true);
        }
    }

    internal void SendDrag(Vector2 delta) => Send(static (self, by) => self.Drag?.Invoke(self.Object, by), delta);

    internal void SendHover(bool isOver)
    {
        IsHovered = isOver;
        Send(static (self, over) => self.Hover?.Invoke(self.Object, over), isOver);
    }

    protected override void OnDisable()
    {
        WidgetInput.Forget(this);
        KeyBinding.Forget(this);
    }

    void SendPress(bool isPressed) => Send(static (self, pressed) => self.TellPress(pressed), isPressed);

    void TellPress(bool isPressed)
    {
        var components = Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            (components[i] as IPressHandler)?.OnPress(isPressed);
        }

        Press?.Invoke(Object, isPressed);
    }

    void Send<T>(Action<WidgetListener, T> callback, T argument)
    {
        try
        {
            callback(this, argument);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
