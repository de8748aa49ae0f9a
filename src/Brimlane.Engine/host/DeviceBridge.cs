using System.Collections.Concurrent;

namespace Brimlane.Engine;

/// <summary>
/// The way between the game and the device side, which know nothing of each other's types: calls go out by method
/// name, and messages come back to a scene object by name at the start of a frame.
/// </summary>
public static class DeviceBridge
{
    static readonly ConcurrentQueue<(string Receiver, string Method, string Text)> Messages = [];
    static readonly Dictionary<string, DeviceObject> Classes = [];

    /// <summary>What answers for the phone's activity, when something is attached.</summary>
    public static DeviceObject? Activity { get; private set; }

    public static bool IsAttached => Activity is not null;

    public static void Attach(object activity) => Activity = new(activity);

    /// <summary>Lets an object answer the static methods of a class on the device side.</summary>
    public static void AttachClass(string name, object answerer) => Classes[name] = new(answerer);

    public static DeviceObject? FindClass(string name) => Classes.GetValueOrDefault(name);

    /// <summary>Calls a method of the activity.</summary>
    public static object? Call(string method, params object?[] arguments) => Activity.Call(method, arguments);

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
