/// <summary>What a view of a <see cref="ScrowList"/> belongs to.</summary>
public class ItemAttributeUI : Behaviour
{
    /// <summary>The number of its title.</summary>
    public int index;

    /// <summary>The title is unfolded.</summary>
    public bool isClick;
}

/// <summary>
/// An upright list of titles that unfold into sub-items. A view is free for reuse while it is hidden, and its kind
/// is known by its name.
/// </summary>
public class ScrowList
{
    public int titleItemCount = 5;
    public int subItemCount = 6;
    /// <summary>
    /// The shown views from top to bottom. `UpdatePosition` derives each place from this order
    /// alone, so a folded view has to leave the list as well as be hidden.
    /// </summary>
    public readonly List<Transform> itemList = [];

    readonly List<SceneObject> itemPool;
    readonly Transform gamesParent;
    readonly ScrollView scrollView;
    readonly SceneObject titleItemPre;
    readonly SceneObject subItemPre;
    readonly float titleItemHeight;
    readonly float subItemHeight;
    /// <summary>
    /// The container's height at construction, below which `UpdatePosition` does not shrink it.
    /// </summary>
    readonly int srcHeight;

    /// <summary>Sets the list up over a container widget and two hidden widgets to copy.</summary>
    public ScrowList(Transform gamesParent, ScrollView scrollView, SceneObject titleItemPre, SceneObject subItemPre)
    {
        this.gamesParent = gamesParent;
        this.scrollView = scrollView;
        this.titleItemPre = titleItemPre;
        this.subItemPre = subItemPre;
        titleItemHeight = titleItemPre.Get<Widget>()!.Height;
        subItemHeight = subItemPre.Get<Widget>()!.Height;
        srcHeight = (int)Container.Height;
        itemPool = [titleItemPre, subItemPre];
        itemPool.ForEach(template => template.Name += Template.CloneSuffix);
    }

    Widget Container => gamesParent.Get<Widget>()!;

    public static void DestroyChild(Transform? parent, Action<SceneObject>? destroyFunc)
    {
        // The array is a snapshot, so the callback may detach or destroy children during the loop;
        // a null parent gives an empty one.
        foreach (var child in parent?.Children.ToArray() ?? [])
        {
            destroyFunc?.Invoke(child.Object);
        }
    }

    /// <summary>Starts over with every title folded.</summary>
    public void Refill()
    {
        itemList.Clear();
        DestroyChild(gamesParent, child => child.SetActive(false));
        InitGameItems();
    }

    /// <summary>
    /// Appends to whatever `itemList` holds, so a second call without the clearing done in `Refill`
    /// adds a second set of titles.
    /// </summary>
    public void InitGameItems()
    {
        CreateTitleItems();
        UpdatePosition();
    }

    /// <summary>Folds or unfolds a title.</summary>
    public virtual void GameItemButtonCB(Transform item, int itemIndex)
    {
        var title = item.Object.GetOrAdd<ItemAttributeUI>();
        title.index = itemIndex;
        title.isClick = !title.isClick;
        if (title.isClick)
        {
            CreateSubItems(item, itemIndex);
        }
        else
        {
            DestroySubItems(item, itemIndex);
        }

        UpdatePosition();
    }

    public void DestroySubItems(Transform item, int itemIndex)
    {
        // Sub-items are matched by their title's number, not by position or count, so titles need
        // distinct numbers. The name test spares the title itself, which carries the same number.
        var folded = itemList.FindAll(
            view => IsCopyOf(subItemPre, view.Object) && view.Get<ItemAttributeUI>()?.index == itemIndex);
        folded.ForEach(view => DestroyItem(view.Object));
        itemList.RemoveAll(folded.Contains);
    }

    /// <summary>
    /// With titles 80 high and sub-items 50, an unfolded first title at 0 has its six sub-items at
    /// -80 to -330, and the next title lands at -380. A view whose name matches neither template
    /// adds no height, so the next one would cover it.
    /// </summary>
    public void UpdatePosition()
    {
        float covered = 0;
        foreach (var item in itemList)
        {
            item.LocalPosition = new Vector3(0, -covered, 0);
            if (IsCopyOf(subItemPre, item.Object))
            {
                covered += subItemHeight;
            }
            else if (IsCopyOf(titleItemPre, item.Object))
            {
                covered += titleItemHeight;
            }
        }

        Container.Height = Math.Max((int)covered, srcHeight);
        scrollView.Press(false);
    }

    protected virtual SceneObject CreatItem(SceneObject template)
    {
        // Looks at the view's own active flag, so an override of `DestroyItem` that does not hide
        // the view keeps it from being reused.
        var view = itemPool.Find(pooled => IsCopyOf(template, pooled) && !pooled.ActiveSelf);
        if (view is null)
        {
            itemPool.Add(view = template.Copy());
        }

        return view;
    }

    protected virtual void DestroyItem(SceneObject go) => go.SetActive(false);

    protected virtual void CreateTitleItems()
    {
        for (var i = 0; i < titleItemCount; i++)
        {
            var title = Insert(titleItemPre, itemList.Count);
            // A reused view keeps the state of its last use; left unfolded, its first click would
            // fold it instead of opening it.
            title.isClick = false;
            SetGameItem(title.Transform);
        }
    }

    protected virtual void CreateSubItems(Transform item, int itemIndex)
    {
        // A title at position 1 puts six sub-items at 2 to 7 and pushes the next title to 8. A
        // title missing from the list gives -1 + 1 = 0, the top of the strip.
        var first = itemList.IndexOf(item) + 1;
        for (var i = 0; i < subItemCount; i++)
        {
            var subItem = Insert(subItemPre, first + i);
            // Set before `SetSubItem`, so an override can read which title it is filling for.
            subItem.index = itemIndex;
            SetSubItem(subItem.Transform);
        }
    }

    /// <summary>Fills a title's view.</summary>
    protected virtual void SetGameItem(Transform item) { }

    protected virtual void SetSubItem(Transform subItem) { }

    static bool IsCopyOf(SceneObject template, SceneObject view) => view.Name == template.Name + Template.CloneSuffix;

    /// <summary>
    /// Leaves the view shown but not yet placed; callers must finish with `UpdatePosition`. The
    /// position may be at most `itemList.Count`.
    /// </summary>
    ItemAttributeUI Insert(SceneObject template, int position)
    {
        var view = CreatItem(template);
        view.Transform.SetParent(gamesParent);
        view.Transform.LocalScale = Vector3.One;
        view.Transform.LocalRotation = Quaternion.Identity;
        view.GetOrAdd<DragScroll>().View = scrollView;
        view.SetActive(true);
        itemList.Insert(position, view.Transform);
        return view.GetOrAdd<ItemAttributeUI>();
    }
}
