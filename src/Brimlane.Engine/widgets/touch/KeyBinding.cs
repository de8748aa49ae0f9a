namespace Brimlane.Engine;

/// <summary>
/// Lets keys press a widget as a finger would. A key goes to the topmost bound widget that responds and that a tap
/// could reach; the game then does not see it go down.
/// </summary>
public sealed class KeyBinding : Behaviour
{
    static readonly Key[] allKeys = Enum.GetValues<Key>();
    static readonly WidgetListener?[] heldBy = new WidgetListener?[allKeys.Length];
    static readonly List<KeyBinding> live = [];

    public Key[] Keys { get; set; } = [];

    /// <summary>
    /// True for a control that is held, like a throttle: it is not clicked, and a key that is still down presses it
    /// again when it comes back into reach. Otherwise the widget is clicked as the key goes down.
    /// </summary>
    public bool Holds { get; set; }

    internal static void Dispatch()
    {
        foreach (var key in allKeys)
        {
            var holder = heldBy[(int)key];
            if (holder is not null && !Input.IsDown(key))
            {
                Release(key);
            }
            else if (holder is null && Input.IsDown(key))
            {
                Offer(key);
            }
        }
    }

    internal static void Forget(WidgetListener listener)
    {
        foreach (var key in allKeys)
        {
            if (heldBy[(int)key] == listener)
            {
                Release(key);
            }
        }
    }

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);

    static void Release(Key key)
    {
        var holder = heldBy[(int)key]!;
        heldBy[(int)key] = null;
        holder.LetGo();
    }

    static void Offer(Key key)
    {
        if (TakerOf(key) is not { } binding)
        {
            return;
        }

        var listener = WidgetListener.On(binding.Object);
        Input.Take(key);
        heldBy[(int)key] = listener;
        listener.Hold();
        if (!binding.Holds)
        {
            listener.SendClick();
        }
    }

    static KeyBinding? TakerOf(Key key)
    {
        var wanted = false;
        foreach (var binding in live)
        {
            wanted |= binding.Wants(key);
        }

        var stack = wanted ? WidgetStack.Collect() : [];
        for (var i = stack.Length - 1; i >= 0; i--)
        {
            if (stack[i].Widget.Get<KeyBinding>() is { Enabled: true } binding
                && binding.Wants(key)
                && WidgetListener.On(binding.Object).Responds
                && WidgetProbe.PointOn(stack, i) is not null)
            {
                return binding;
            }
        }

        return null;
    }

    bool Wants(Key key) => (Holds || Input.IsFresh(key)) && Array.IndexOf(Keys, key) >= 0;
}
