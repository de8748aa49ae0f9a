/*
 * Holds lists by reference, so all who get one share its changes.
 */
using System.Collections;

namespace rV.Datas.Sqlites.Orm;

/// <summary>At most one list of records per record type.</summary>
public class ModelCache
{
    readonly Dictionary<Type, IList> caches = [];

    public IList? Get(Type type) => caches.GetValueOrDefault(type);

    /// <summary>
    /// Null when nothing is cached; the cast throws if another list type was set.
    /// </summary>
    public List<T>? Get<T>() => (List<T>?)Get(typeof(T));

    public void Set(Type type, IList list) => caches[type] = list;

    public void Set<T>(List<T> list) => Set(typeof(T), list);

    public void Remove<T>() => caches.Remove(typeof(T));
}
