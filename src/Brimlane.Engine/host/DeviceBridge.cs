using System.Collections.Concurrent;
using System.Reflection;

namespace Brimlane.Engine;

/// <summary>
/// The way between the game and the device side, which know nothing of each other's types: calls go out by method
/// name, and messages come back to a scene object by name at the start of a frame.
/// </summary>
public static class DeviceBridge
{
    static readonly ConcurrentQueue<(string Receiver, string Method, string Text)> Messages = [];
    static object? activity;

    public static bool IsAttached => activity is not null;

    /// <summary>From now on the public methods of this object answer the calls, whatever the case of their names.</summary>
    public static void Attach(object deviceSide) => activity = deviceSide;

    /// <exception cref="MissingMethodException">Nothing is attached, or it has no method for these arguments.</exception>
    public static object? Call(string method, params object?[] arguments)
    {
        const BindingFlags Flags = BindingFlags.InvokeMethod | BindingFlags.Instance | BindingFlags.Public
            | BindingFlags.IgnoreCase | BindingFlags.DoNotWrapExceptions;
        var target = activity ?? throw new MissingMethodException($"No device side is attached to answer {method}.");
        return target.GetType().InvokeMember(method, Flags, null, target, arguments);
    }

    public static T Call<T>(string method, params object?[] arguments) => (T)Call(method, arguments)!;

    /// <summary>May be called from any thread.</summary>
    public static void Post(string receiver, string method, string text) => Messages.Enqueue((receiver, method, text));

    internal static void DeliverMessages()
    {
        for (var waiting = Messages.Count; waiting > 0 && Messages.TryDequeue(out var message); waiting--)
        {
            if (SceneObject.FindActive(message.Receiver)?.SendMessage(message.Method, message.Text) != true)
            {
                Log.Warning($"Nothing on \"{message.Receiver}\" takes the message {message.Method}.");
            }
        }
    }
}
