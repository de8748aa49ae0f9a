/// <summary>Takes a destroyed object out of its pool, and releases the pool's template with the last one.</summary>
public class GoItem : Behaviour
{
    public string mPath = "";
    public GameObjectRecycle.GoRecycleItem? mGoRecycleItem;
    public AbsRecycle<GameObjectRecycle.GoRecycleItem>? mAbsRecycle;

    public void Init(string path, GameObjectRecycle.GoRecycleItem gri, AbsRecycle<GameObjectRecycle.GoRecycleItem> ryc)
    {
        mPath = path;
        mGoRecycleItem = gri;
        mAbsRecycle = ryc;
    }

    protected override void OnDestroy()
    {
        if (mAbsRecycle is null || mGoRecycleItem is null)
        {
            return;
        }

        mAbsRecycle.recycleItems.Remove(mGoRecycleItem);
        if (mAbsRecycle.recycleItems.Count == 0)
        {
            ResourcesManager.Singleton?.Release<Template>(mPath);
        }
    }
}
