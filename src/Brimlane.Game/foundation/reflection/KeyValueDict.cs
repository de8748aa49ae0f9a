/*
 * Sends each call through GetDict, which picks an inner dictionary by the type arguments, so a
 * value is found only with the K and V it was stored under.
 */
using System.Collections;

namespace rV.Cs.KeyValue;

/// <summary>Keeps a dictionary of its own for each pair of key type and value type.</summary>
public class KeyValueDict : IKeyValue
{
    readonly Dictionary<string, IDictionary> dictDict = [];

    /// <summary>
    /// An absent key gives V's default, such as 0 for int; ContainsKey tells that from a stored 0.
    /// </summary>
    public V? GetValue<K, V>(K key) where K : notnull => GetDict<K, V>().GetValueOrDefault(key);

    public void SetValue<K, V>(K key, V value) where K : notnull => GetDict<K, V>()[key] = value;

    public bool ContainsKey<K, V>(K key) where K : notnull => GetDict<K, V>().ContainsKey(key);

    public bool ContainsValue<K, V>(V value) where K : notnull => GetDict<K, V>().ContainsValue(value);

    Dictionary<K, V> GetDict<K, V>() where K : notnull
    {
        // For string keys and int values this is StringInt32.
        var pair = typeof(K).Name + typeof(V).Name;
        if (!dictDict.TryGetValue(pair, out var dictionary))
        {
            // Lookups also get here, so asking about a new pair leaves an empty dictionary behind.
            dictDict[pair] = dictionary = new Dictionary<K, V>();
        }

        return (Dictionary<K, V>)dictionary;
    }
}
