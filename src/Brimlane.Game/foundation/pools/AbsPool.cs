/*
 * Lends out instances by template name and takes them back for reuse. CreateEx picks an inactive
 * one or has InsertItemDic add one, and DestroyEx reads the pool and slot out of the instance's
 * name. The slot is also the index in the pool's list, so items may only be appended or cleared
 * together; removing a single one would make later names point at the wrong item. Subclasses
 * supply the loading of templates and what happens to an instance at creation, lending and return.
 */
using System.Globalization;

/// <summary>
/// Numbered instances of templates, kept by name. An instance is called "template@slot" and is recognised by that
/// alone, so it only finds its way back to a pool that is named like its template.
/// </summary>
public abstract class AbsPool<T> : Behaviour where T : Entity
{
    const char SlotMark = '@';

    readonly Dictionary<string, PoolItem> poolItemDic = [];

    /// <summary>
    /// Only forgets the records; destroying instances and releasing templates is left to
    /// ReleasePoolAll and ReleasePool.
    /// </summary>
    public virtual void Init() => poolItemDic.Clear();

    public virtual T CreateEx(string objName)
    {
        // An unknown name and a pool with everything lent out both give null here, and both lead
        // to a new instance.
        var item = poolItemDic.GetValueOrDefault(objName)?.instantiate.Find(item => !item.mActive);
        if (item is null)
        {
            InsertItemDic(1, objName);
            item = poolItemDic[objName].instantiate[^1];
        }

        PoolItemActive(item.mt);
        item.mActive = true;
        return item.mt;
    }

    public virtual T DestroyEx(T t)
    {
        var poolAndSlot = t.Name.Split(SlotMark);
        // "car@2" splits into pool "car" and slot 2. A name without the mark fails here, before
        // any pool is looked up.
        var slot = int.Parse(poolAndSlot[1], CultureInfo.InvariantCulture);
        if (poolItemDic.TryGetValue(poolAndSlot[0], out var pool))
        {
            var item = pool.instantiate[slot];
            PoolItemHide(item.mt);
            item.mActive = false;
        }
        return t;
    }

    public virtual void ReleasePoolAll()
    {
        // Unlike ReleasePool, this also destroys instances that are still lent out. Empty clears
        // the lists but leaves the dictionary's entries alone, so the loop can go on.
        foreach (var (name, pool) in poolItemDic)
        {
            Empty(name, pool);
        }
    }

    /// <summary>Destroys every instance of the pool that <paramref name="t"/> is from, unless one is out.</summary>
    public virtual void ReleasePool(T t)
    {
        var name = t.Name.Split(SlotMark)[0];
        if (!poolItemDic.TryGetValue(name, out var pool))
        {
            Debugger.LogError("name is not exist!");
        }
        else if (pool.instantiate.Exists(item => item.mActive))
        {
            Debugger.LogError("has instantiate is active!");
        }
        else
        {
            Empty(name, pool);
        }
    }

    protected abstract Template? AssetBundleLoad(string path);

    protected abstract void AssetBundleRelease(string path);

    protected abstract void PoolItemInit(T t);

    protected abstract void PoolItemActive(T t);

    protected abstract void PoolItemHide(T t);

    /// <summary>
    /// Slots count from 0, so the number of instances held is the next free slot; an unknown name
    /// gives 0.
    /// </summary>
    protected int GetIndex(string objName) => poolItemDic.GetValueOrDefault(objName)?.count ?? 0;

    protected void InsertItemDic(int count, string objName)
    {
        for (var i = 0; i < count; i++)
        {
            var template = AssetBundleLoad(objName) ?? throw new ArgumentException($"No template named {objName}.");
            var instance = (T)(Entity)template.Instantiate();
            // Must be read before the instance is added: with two held, the new one gets slot 2,
            // which is then its index.
            var slot = GetIndex(objName);
            instance.Name = $"{template.Name}{SlotMark}{slot}";
            PoolItemInit(instance);
            // A new instance is hidden at once, so PoolItemHide runs before the first
            // PoolItemActive.
            PoolItemHide(instance);

            poolItemDic.TryAdd(objName, new PoolItem());
            poolItemDic[objName].instantiate.Add(new Item(slot, instance, active: false));
        }
    }

    void Empty(string name, PoolItem pool)
    {
        foreach (var item in pool.instantiate)
        {
            (item.mt as SceneObject)?.Destroy();
        }

        // The emptied pool stays known by name, and its next instance starts again at slot 0.
        pool.instantiate.Clear();
        AssetBundleRelease(name);
    }

    sealed class PoolItem
    {
        public readonly List<Item> instantiate = [];

        public int count => instantiate.Count;
    }

    sealed class Item(int index, T instance, bool active)
    {
        public readonly int mIndex = index;
        public readonly T mt = instance;
        public bool mActive = active;
    }
}
