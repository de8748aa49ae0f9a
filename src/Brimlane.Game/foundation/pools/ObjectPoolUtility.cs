namespace zq.Utility;

/// <summary>Reuses plain objects, the longest unused first.</summary>
public class ObjectPoolUtility<T> where T : new()
{
    readonly List<T> mUsed = [];
    readonly Queue<T> mUnused = [];

    public List<T> usingObjects => mUsed;

    public T Spawn()
    {
        var item = mUnused.Count > 0 ? mUnused.Dequeue() : new T();
        mUsed.Add(item);
        return item;
    }

    /// <summary>Takes an object back; false if it was not handed out.</summary>
    public bool Recycle(T item)
    {
        if (!mUsed.Remove(item))
        {
            return false;
        }

        mUnused.Enqueue(item);
        return true;
    }
}
