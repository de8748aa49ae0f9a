public abstract partial class UIPage
{
    static readonly List<UIPage> mCurrentPageNodes = [];

    /// <summary>The back stack, bottom first.</summary>
    public static List<UIPage> CurrentPageNodes => mCurrentPageNodes;

    public static bool CheckIfNeedBack(UIPage? page) => page?.CheckIfNeedBack() ?? false;

    /// <summary>Closes the topmost active pop-up, or else the top page.</summary>
    public static void ClosePage() => ClosePage(
        mCurrentPageNodes.FindLast(page => page.type == UIType.PopUp && page.isActive())
        ?? mCurrentPageNodes.LastOrDefault());

    public static void ClosePage<T>() where T : UIPage => ClosePage(NameOf(typeof(T)));

    public static void ClosePage(string pageName)
    {
        var page = Cached(pageName);
        if (page is null)
        {
            Debugger.Log($"[UI] {pageName} havnt show yet!");
        }

        ClosePage(page);
    }

    /// <summary>Closing the top page brings back the one below. The last page of the stack cannot be closed.</summary>
    public static void ClosePage(UIPage? target)
    {
        if (target is null)
        {
            return;
        }

        if (target.isActive() && target == mCurrentPageNodes.LastOrDefault())
        {
            GoBackFrom(target);
            return;
        }

        mCurrentPageNodes.Remove(target);
        if (target.isActive())
        {
            target.Hide(null);
        }
    }

    /// <summary>Drops every page but the global ones, leaving their objects to go with the present scene.</summary>
    public static void CloseAllPage()
    {
        // In rounds, since a page may show another as it hides.
        while (mAllCachedUnGlobalPages.Count > 0)
        {
            var leaving = mAllCachedUnGlobalPages.ToArray();
            foreach (var (_, page) in leaving)
            {
                page.LeaveRoot();
            }

            Array.ForEach(leaving, entry => mAllCachedUnGlobalPages.Remove(entry.Key));
        }

        mCurrentPageNodes.Clear();
    }

    public static void ClearNodes()
    {
        Array.ForEach([.. mCurrentPageNodes], page => page.Hide(null));
        mCurrentPageNodes.Clear();
    }

    public bool CheckIfNeedBack() =>
        type is UIType.Normal or UIType.PopUp && mode != UIMode.NoNeedBack && life == UILife.UnGlobal;

    static void GoBackFrom(UIPage top)
    {
        if (mCurrentPageNodes is not [.., var below, _])
        {
            return;
        }

        mCurrentPageNodes.Remove(top);
        if (below.isAsyncUI)
        {
            ShowPage(below.name, below, () => top.Hide(below));
        }
        else
        {
            ShowPage(below.name, below);
            top.Hide(below);
        }
    }

    /// <summary>Puts a page on top of the back stack.</summary>
    static void PopNode(UIPage? page)
    {
        if (page is null)
        {
            Debugger.Log("[UI] page popup is null.");
        }
        else if (page.CheckIfNeedBack())
        {
            mCurrentPageNodes.Remove(page);
            mCurrentPageNodes.Add(page);
            HideOldNodes();
            CheckLayer();
        }
    }

    static void HideOldNodes()
    {
        if (mCurrentPageNodes is [.. var older, { mode: UIMode.HideOther } top])
        {
            older.Reverse();
            older.ForEach(page => page.Hide(top));
        }
    }

    static void CheckLayer()
    {
        if (mCurrentPageNodes is [.., var below, var top] && below.layer == top.layer)
        {
            mCurrentPageNodes.Remove(below);
        }
    }

    void LeaveRoot()
    {
        if (isActive())
        {
            Hide(null);
        }

        if (HasRoot)
        {
            transformCached.SetParent(null);
        }
    }
}
