namespace rV.Cs.KeyValue;

/// <summary>A store of values of any type under keys of any type.</summary>
public interface IKeyValue
{
    V? GetValue<K, V>(K key) where K : notnull;
    void SetValue<K, V>(K key, V value) where K : notnull;
    bool ContainsKey<K, V>(K key) where K : notnull;
    bool ContainsValue<K, V>(V value) where K : notnull;
}

/// <summary>A store whose keys are of one type.</summary>
public interface IKeyValue<T> : IKeyValue
{
    V? GetValue<V>(T key);
    void SetValue<V>(T key, V value);
    bool ContainsKey<V>(T key);
    bool ContainsValue<V>(V value);
}

/// <summary>A store whose keys are of one type and whose values are of another.</summary>
public interface IKeyValue<T1, T2> : IKeyValue
{
    T2? GetValue(T1 key);
    void SetValue(T1 key, T2 value);
    bool ContainsKey(T1 key);
    bool ContainsValue(T2 value);
}
