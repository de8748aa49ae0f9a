/*
 * Holds listeners in three tables by key and calls them when a value is written. SetKvPref and
 * SetKv store the new value first and then call NotifyValueListeners and NotifyKeyListeners, so a
 * listener that reads the key back sees the new value. Typed listeners hear first, object
 * listeners next and key listeners last. Registering and notifying both reach the lists through
 * the same getters, which make an empty list for a new key.
 */
using KeyListener = System.Action<string, object[]>;
using ObjListener = System.Action<string, object?, object?, object[]>;

/// <summary>Change listeners: each hears the key and the messages, the typed and object ones both values too.</summary>
public partial class GameContext
{
    /// <summary>
    /// Held as object because the list's element type differs with each key's T.
    /// </summary>
    readonly Dictionary<string, object> kvListeners = [];
    readonly Dictionary<string, List<ObjListener>> objListeners = [];
    readonly Dictionary<string, List<KeyListener>> keyListeners = [];

    /// <summary>A key has one typed list: asking for it under another type drops the earlier listeners.</summary>
    public List<Action<string, T, T, object[]>> GetListeners<T>(string key)
    {
        // Fails for a missing key and for a list of another T alike. Notifying and unregistering
        // come through here too, so a key must keep one T throughout.
        if (kvListeners.GetValueOrDefault(key) is not List<Action<string, T, T, object[]>> listeners)
        {
            kvListeners[key] = listeners = [];
        }

        return listeners;
    }

    public List<ObjListener> GetObjListeners(string key) => ListOf(objListeners, key);

    public List<KeyListener> GetKeyListeners(string key) => ListOf(keyListeners, key);

    public void RegisterKvListener<T>(string key, Action<string, T, T, object[]> listener) =>
        AddOnce(GetListeners<T>(key), listener);

    public void UnregisterKvListener<T>(string key, Action<string, T, T, object[]> listener) =>
        GetListeners<T>(key).Remove(listener);

    public void RegisterObjListener(string key, ObjListener listener) => AddOnce(GetObjListeners(key), listener);

    public void UnregisterObjListener(string key, ObjListener listener) => GetObjListeners(key).Remove(listener);

    public void RegisterKeyListener(string key, KeyListener listener) => AddOnce(GetKeyListeners(key), listener);

    public void UnregisterKeyListener(string key, KeyListener listener) => GetKeyListeners(key).Remove(listener);

    void NotifyValueListeners<T>(string key, T old, T value, object[] messages)
    {
        foreach (var listener in NewestFirst(GetListeners<T>(key)))
        {
            listener(key, old, value, messages);
        }

        foreach (var listener in NewestFirst(GetObjListeners(key)))
        {
            listener(key, old, value, messages);
        }
    }

    void NotifyKeyListeners(string key, object[] messages, bool dropFailures)
    {
        foreach (var listener in NewestFirst(GetKeyListeners(key)))
        {
            // SetKv passes true and the remaining listeners still run; SetKvPref passes false, so
            // the first failure ends the round.
            try
            {
                listener(key, messages);
            }
            catch (Exception) when (dropFailures)
            {
            }
        }
    }

    // A copy, because listeners add and remove listeners while they are being called.
    static TListener[] NewestFirst<TListener>(List<TListener> listeners)
    {
        // Listeners added as A, B, C are called C, B, A. One removed during the round is still
        // called in it.
        var copy = listeners.ToArray();
        Array.Reverse(copy);
        return copy;
    }

    static List<TListener> ListOf<TListener>(Dictionary<string, List<TListener>> table, string key) =>
        table.TryGetValue(key, out var listeners) ? listeners : table[key] = [];

    static void AddOnce<TListener>(List<TListener> listeners, TListener listener)
    {
        // Delegates are equal when method and target are, so one removal undoes repeated
        // registrations.
        if (!listeners.Contains(listener))
        {
            listeners.Add(listener);
        }
    }
}
