using System.Collections;

namespace rV.UI;

/// <summary>Shows each item of a list in a view below its own object. Spare views are hidden and used again.</summary>
public abstract class AbsListAdapter<T> : AbsListSelector<T>
{
    public List<SceneObject> Views { get; set; } = [];

    public int GetViewCount() => Views.Count;

    public virtual Transform GetTransform() => Transform;

    public virtual SceneObject? GetView(int index) => Views.ElementAtOrDefault(index);

    /// <summary>The view at an index, shown; a new one for the index just past the last, and none beyond.</summary>
    public virtual SceneObject? GetOrNewView(int index)
    {
        if (index == Views.Count)
        {
            AddView(NewView());
        }
        else
        {
            GetView(index)?.SetActive(true);
        }

        var view = GetView(index);
        view?.Name = NameAt(index);
        return view;
    }

    public void AddView(SceneObject view) => AddView(Views.Count, view);

    public void AddView(int index, SceneObject view)
    {
        if (Views.Contains(view))
        {
            return;
        }

        view.Transform.SetParent(GetTransform());
        view.Transform.LocalPosition = Vector3.Zero;
        view.Transform.LocalRotation = Quaternion.Identity;
        view.Transform.LocalScale = Vector3.One;
        view.Name = NameAt(index);
        Views.Insert(index, view);
    }

    public void RemoveView(int index) => GetView(index)?.SetActive(false);

    /// <summary>Fills a view for every item and hides the rest.</summary>
    public virtual void Reset()
    {
        for (var i = 0; i < GetItemCount(); i++)
        {
            Fill(i);
        }

        for (var i = GetItemCount(); i < Views.Count; i++)
        {
            RemoveView(i);
        }
    }

    /// <summary>Does the work of <see cref="Reset"/>, one view to a frame.</summary>
    public virtual IEnumerator ResetC()
    {
        for (var i = 0; i < GetItemCount(); i++)
        {
            Fill(i);
            yield return null;
        }

        for (var i = Views.Count - 1; i >= GetItemCount(); i--)
        {
            RemoveView(i);
            yield return null;
        }
    }

    public virtual TC? GetChild<TC>(SceneObject view, string path) where TC : Component =>
        GetViewComponent<TC>(view, path);

    public TC? GetViewComponent<TC>(SceneObject view, string path) where TC : Component => view.Find(path)?.Get<TC>();

    protected virtual SceneObject NewView() => new();

    protected abstract void ResetView(int index, SceneObject view);

    static string NameAt(int index) => $"{typeof(T).Name}{index:000}";

    void Fill(int index)
    {
        try
        {
            ResetView(index, GetOrNewView(index)!);
        }
        catch (Exception failure)
        {
            Logger.E(failure);
        }
    }
}
