/// <summary>A call to the Android side that cannot stop the game: a failure is reported and replaced.</summary>
static class DeviceCall
{
    public static T Ask<T>(
        DeviceObject? target, string method, T fallback, Action<Exception> report, params object?[] arguments)
    {
        try
        {
            return (T)target.Call(method, arguments)!;
        }
        catch (Exception failure)
        {
            report(failure);
            return fallback;
        }
    }

    public static void Tell(
        DeviceObject? target, string method, Action<Exception> report, params object?[] arguments) =>
        Ask<object?>(target, method, null, report, arguments);

    public static void ToEngineLog(Exception failure) => Log.Debug(failure.ToString());

    public static void ToDebugLog(Exception failure) => Logger.D(failure);

    public static void ToErrorLog(Exception failure) => Logger.E(failure);
}
