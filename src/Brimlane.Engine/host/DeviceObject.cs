using System.Reflection;

namespace Brimlane.Engine;

/// <summary>A handle on something of the device side, whose public methods answer calls by name.</summary>
public sealed record DeviceObject(object Target);

/// <summary>The call on a handle. It is an extension so that a missing handle fails like a missing method.</summary>
public static class DeviceCalls
{
    const BindingFlags AnyCase = BindingFlags.InvokeMethod | BindingFlags.Instance | BindingFlags.Public
        | BindingFlags.IgnoreCase | BindingFlags.DoNotWrapExceptions;

    /// <exception cref="MissingMethodException">There is no handle, or no method for these arguments.</exception>
    public static object? Call(this DeviceObject? handle, string method, params object?[] arguments)
    {
        var target = handle?.Target ?? throw new MissingMethodException($"Nothing is attached to answer {method}.");
        return target.GetType().InvokeMember(method, AnyCase, null, target, arguments);
    }
}
