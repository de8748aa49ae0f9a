using System.Collections;

/// <summary>One reusable thing in an <see cref="AbsRecycle{T}"/>.</summary>
public abstract class AbsRecycleItem
{
    public abstract void Retain();

    public abstract void Release();

    public abstract bool IsUsing();
}

/// <summary>Copies of one template that are handed out again and again. It grows whenever all are in use.</summary>
public abstract class AbsRecycle<T> where T : AbsRecycleItem
{
    const int CopiesPerFrame = 4;

    public Template? originObj;
    public readonly List<T> recycleItems = [];

    /// <summary>How many copies the warm-up makes.</summary>
    public int max = 5;

    public string path = "";

    /// <summary>Where new copies are placed: the top of the scene if this is absent.</summary>
    public Transform? parent;

    bool WantsMore => recycleItems.Count < max && originObj is not null;

    public abstract T NewRecycleItem(SceneObject newObj);

    /// <summary>Hands out the first free item or a new one; null if none is free and there is no template.</summary>
    public virtual T? Retain()
    {
        var item = recycleItems.Find(static item => !item.IsUsing());
        if (item is null && originObj is not null)
        {
            recycleItems.Add(item = NewRecycleItem(originObj.Instantiate()));
        }

        item?.Retain();
        return item;
    }

    /// <summary>Makes copies ahead of demand, a few each frame, the first of them at once.</summary>
    public virtual void WarmUp() => Handler.Instance.StartRoutine(WarmUpC());

    public virtual IEnumerator WarmUpC()
    {
        while (WantsMore)
        {
            for (var made = 0; made < CopiesPerFrame && WantsMore; made++)
            {
                Instantiate();
            }

            yield return null;
        }
    }

    protected void Instantiate()
    {
        var copy = originObj!.Instantiate();
        recycleItems.Add(NewRecycleItem(copy));
        Place(copy);
        copy.SetActive(false);
    }

    protected void Place(SceneObject copy) => copy.Transform.SetParent(parent);
}
