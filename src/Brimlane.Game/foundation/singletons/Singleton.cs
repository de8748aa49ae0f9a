using System.Reflection;

namespace rV.Cs;

/// <summary>A plain object of which the process keeps one, made on first use by its public constructor.</summary>
public class Singleton<T> where T : class
{
    static T? sInstance;

    public static T Instance => sInstance ??= (T)Activator.CreateInstance(
        typeof(T), BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions, null, null, null)!;
}
