using System.Runtime.CompilerServices;

namespace Brimlane.Device;

/// <summary>The debug line that is all a desktop does for a service it lacks.</summary>
static class DeviceLog
{
    public static void Note(object? detail = null, [CallerMemberName] string method = "") =>
        Log.Debug(FormattableString.Invariant($"Device: {method} {detail}").TrimEnd());
}
