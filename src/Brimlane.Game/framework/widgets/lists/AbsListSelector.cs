namespace rV.UI;

/// <summary>A list with a current item. Stepping off either end lands on the other.</summary>
public interface IUISelector<T>
{
    List<T>? Items { get; set; }
    int CurrentIndex { get; set; }

    T? GetItem(int index);
    T? Current();
    T? Next();
    T? Last();
    T? Goto(int index);
}

/// <summary>A behaviour that selects from a list.</summary>
public abstract class AbsListSelector<T> : Behaviour, IUISelector<T>
{
    public List<T>? Items { get; set; }

    public virtual int CurrentIndex
    {
        get;
        set => field = value < 0 ? GetItemCount() - 1 : value < GetItemCount() ? value : 0;
    }

    public int GetItemCount() => Items?.Count ?? 0;

    public T? GetItem(int index) => Items is null ? default : Items.ElementAtOrDefault(index);

    public virtual T? Current() => GetItem(CurrentIndex);

    public virtual T? Next() => Goto(CurrentIndex + 1);

    public virtual T? Last() => Goto(CurrentIndex - 1);

    public virtual T? Goto(int index)
    {
        CurrentIndex = index;
        return GetItem(CurrentIndex);
    }
}
