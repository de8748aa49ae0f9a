/// <summary>
/// The player's state: typed values by key, saved in the preferences or held in memory, whose every write is
/// announced to the key's listeners.
/// </summary>
public partial class GameContext : Singleton<GameContext>
{
    readonly Dictionary<Type, System.Collections.IDictionary> kvDictTable = [];

    public GameContext()
    {
        foreach (var (key, value) in Defaults.Where(entry => !Preferences.HasKey(entry.Key)))
        {
            Store(key, value);
        }
    }

    public bool ContainsKvPref(string key) => Preferences.HasKey(key);

    public T GetKvPref<T>(string key) => default(T) switch
    {
        bool => (T)(object)(Preferences.GetInt(key) == 1),
        _ when typeof(T) == typeof(string) => (T)(object)Preferences.GetString(key),
        _ => GetKvPref(key, default(T)!),
    };

    /// <summary>Reads a bool, int, float or text. No other type is saved, and each reads as its zero.</summary>
    public T GetKvPref<T>(string key, T defValue) => defValue switch
    {
        bool flag => (T)(object)(Preferences.GetInt(key, flag ? 1 : 0) != 0),
        int number => (T)(object)Preferences.GetInt(key, number),
        float number => (T)(object)Preferences.GetFloat(key, number),
        _ when typeof(T) == typeof(string) => (T)(object)Preferences.GetString(key, defValue as string ?? ""),
        _ => default!,
    };

    /// <summary>Saves the value and notifies, changed or not. A listener's failure reaches the caller.</summary>
    public void SetKvPref<T>(string key, T value, params object[] messages)
    {
        var old = GetKvPref<T>(key);
        Store(key, value);
        NotifyValueListeners(key, old, value, messages);
        NotifyKeyListeners(key, messages, dropFailures: false);
    }

    public void SetKvPref<T>(string key, Func<T, T> editFunc) => SetKvPref(key, editFunc(GetKvPref<T>(key)));

    public bool ContainsKey<T>(string key) => GetDict<T>().ContainsKey(key);

    public T GetKv<T>(string key) => GetKv(key, default(T)!);

    /// <summary>Reads from memory; a missing key takes the default and keeps it.</summary>
    public T GetKv<T>(string key, T defValue) => GetDict<T>().TryAdd(key, defValue) ? defValue : GetDict<T>()[key];

    /// <summary>Writes to memory and notifies, changed or not. A key listener's failure is dropped.</summary>
    public void SetKv<T>(string key, T value, params object[] messages)
    {
        var old = GetKv<T>(key);
        GetDict<T>()[key] = value;
        NotifyValueListeners(key, old, value, messages);
        NotifyKeyListeners(key, messages, dropFailures: true);
    }

    public void SetKv<T>(string key, Func<T, T> editFunc, params object[] messages) =>
        SetKv(key, editFunc(GetKv<T>(key)), messages);

    public Dictionary<string, T> GetDict<T>() =>
        (Dictionary<string, T>)(GetDict(typeof(T)) ?? (kvDictTable[typeof(T)] = new Dictionary<string, T>()));

    public Dictionary<string, T> GetDict<T>(T t) => GetDict<T>();

    public System.Collections.IDictionary? GetDict(Type type) => kvDictTable.GetValueOrDefault(type);

    internal static void Store<T>(string key, T value)
    {
        switch (value)
        {
            case bool flag:
                Preferences.SetInt(key, flag ? 1 : 0);
                break;
            case int number:
                Preferences.SetInt(key, number);
                break;
            case float number:
                Preferences.SetFloat(key, number);
                break;
            case string text:
                Preferences.SetString(key, text);
                break;
        }
    }
}
