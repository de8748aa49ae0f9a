using System.Reflection;

/// <summary>Access to a key known only by name, as conditions need. Each operation types a key only once.</summary>
public partial class GameContext
{
    const int AbsentInt = -1234;
    const float AbsentFloat = -1234.5677f;
    const float AbsentFloatTolerance = 0.1f;
    const string AbsentText = "justTestKey";

    readonly Dictionary<string, string> methodNameDict = [];
    readonly Dictionary<string, MethodInfo> methodInfoDict = [];
    readonly Dictionary<string, Func<string, IComparable>> getMethodDict = [];
    readonly Dictionary<string, Action<string, IComparable>> setMethodDict = [];

    /// <summary>The key's reader on this store: a property getter, or a method that takes the key.</summary>
    public MethodInfo GetMethodInfo(string key) =>
        typeof(GameContext).GetProperty(key)?.GetMethod ?? Probed(methodInfoDict, key, access => access.Method);

    public string GetMethodName(string key) => Probed(methodNameDict, key, access => access.Name);

    public IComparable GetValue(string key) => Probed(getMethodDict, key, access => access.Read)(key);

    /// <exception cref="InvalidCastException">The value is not of the key's type.</exception>
    public void SetValue(string key, IComparable value) =>
        Probed(setMethodDict, key, access => access.Write)(key, value);

    TPart Probed<TPart>(Dictionary<string, TPart> cache, string key, Func<KeyAccess, TPart> part) =>
        cache.TryGetValue(key, out var known) ? known : cache[key] = part(Probe(key));

    // Bools are saved as integers, so only a key that is held nowhere ends up as a saved bool.
    KeyAccess Probe(string key) => key switch
    {
        _ when ContainsKey<int>(key) => InMemory<int>("int"),
        _ when ContainsKey<float>(key) => InMemory<float>("float"),
        _ when ContainsKey<bool>(key) => InMemory<bool>("bool"),
        _ when ContainsKey<string>(key) => InMemory<string>("string"),
        _ when GetKvPref(key, AbsentInt) != AbsentInt => OnDisk<int>("int"),
        _ when Math.Abs(GetKvPref(key, AbsentFloat) - AbsentFloat) > AbsentFloatTolerance => OnDisk<float>("float"),
        _ when GetKvPref(key, AbsentText) != AbsentText => OnDisk<string>("string"),
        _ => OnDisk<bool>("bool"),
    };

    KeyAccess InMemory<T>(string typeName) where T : IComparable =>
        Access<T>(typeName, GetKv<T>, (key, value) => SetKv(key, value));

    KeyAccess OnDisk<T>(string typeName) where T : IComparable =>
        Access<T>(typeName, GetKvPref<T>, (key, value) => SetKvPref(key, value));

    static KeyAccess Access<T>(string typeName, Func<string, T> read, Action<string, T> write) where T : IComparable =>
        new($"{read.Method.Name}<{typeName}>", read.Method, key => read(key), (key, value) => write(key, (T)value));

    sealed record KeyAccess(
        string Name, MethodInfo Method, Func<string, IComparable> Read, Action<string, IComparable> Write);
}
