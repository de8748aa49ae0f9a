public abstract partial class UIPage
{
    /// <summary>
    /// Pages are keyed by the full name of their class. ShowPage picks the dictionary by the page's
    /// life; CloseAllPage empties the other one alone.
    /// </summary>
    static readonly Dictionary<string, UIPage> mAllCachedGlobalPages = [];
    static readonly Dictionary<string, UIPage> mAllCachedUnGlobalPages = [];

    public static Dictionary<string, UIPage> AllCachedGolbalPages => mAllCachedGlobalPages;

    public static Dictionary<string, UIPage> AllCachedUnGolbalPages => mAllCachedUnGlobalPages;

    public static T? GetPageInstance<T>() where T : UIPage => Cached(NameOf(typeof(T))) as T;

    /// <summary>The page of this class, if it is showing.</summary>
    public static T? GetActivePage<T>() where T : UIPage =>
        GetPageInstance<T>() is { } page && page.isActive() ? page : null;

    /// <summary>The cached page of this class, or a new one that is cached for this scene but not shown.</summary>
    public static T? NewPageInstance<T>() where T : UIPage, new()
    {
        var pageName = NameOf(typeof(T));
        // Goes into the scene's dictionary whatever the page's life is, so CloseAllPage will drop
        // it.
        return (Cached(pageName) ?? (mAllCachedUnGlobalPages[pageName] = new T())) as T;
    }

    public static T ShowPage<T>() where T : UIPage, new() => ShowPage<T>(null, null, null, false);

    /// <summary>
    /// An argument typed as a UIPage binds here and not to the pageData overload, so the page's
    /// Data becomes null.
    /// </summary>
    public static T ShowPage<T>(UIPage sender) where T : UIPage, new() => ShowPage<T>(sender, null, null, false);

    public static T ShowPage<T>(object pageData) where T : UIPage, new() => ShowPage<T>(null, null, pageData, false);

    /// <summary>
    /// Passing a callback is what makes a show asynchronous in these short forms.
    /// </summary>
    public static T ShowPage<T>(Action callback, object? pageData) where T : UIPage, new() =>
        ShowPage<T>(null, callback, pageData, true);

    public static T ShowPage<T>(Action callback) where T : UIPage, new() => ShowPage<T>(callback, null);

    /// <summary>Shows the one page of this class. Only a foreign page cached under its name makes this null.</summary>
    public static T ShowPage<T>(UIPage? sender, Action? callback, object? pageData, bool isAsync)
        where T : UIPage, new()
    {
        var pageName = NameOf(typeof(T));
        var page = (Cached(pageName) ?? new T()) as T;
        ShowPage(pageName, page, callback, pageData, isAsync);
        return page!;
    }

    public static void ShowPage(string pageName, UIPage? pageInstance, object? pageData = null) =>
        ShowPage(pageName, pageInstance, null, pageData, false);

    public static void ShowPage(string pageName, UIPage? pageInstance, Action callback, object? pageData = null) =>
        ShowPage(pageName, pageInstance, callback, pageData, true);

    /// <summary>Shows the page cached under the name, or else the given one. Only an async show calls back.</summary>
    public static void ShowPage(string pageName, UIPage? pageInstance, Action? callback, object? pageData, bool isAsync)
    {
        if (string.IsNullOrEmpty(pageName) || pageInstance is null)
        {
            Debugger.Log($"[UI] show page error with :{pageName}, maybe null instance :{pageInstance}");
            return;
        }

        var cache = pageInstance.life == UILife.Global ? mAllCachedGlobalPages : mAllCachedUnGlobalPages;
        // A page already cached under the name wins, and pageInstance then only supplies the life
        // read above.
        var page = Cached(pageName) ?? (cache[pageName] = pageInstance);
        // Set before showing so that Refresh can read it. Each show replaces it, so a page brought
        // back by GoBackFrom, which passes no data, has null here.
        page.mData = pageData;
        if (isAsync)
        {
            UIPageRoot.Instance.StartRoutine(page.AsyncShow(callback));
        }
        else
        {
            page.Show();
        }
    }

    /// <summary>
    /// The scene's pages are searched first and hide a global page of the same name.
    /// </summary>
    static UIPage? Cached(string pageName) =>
        mAllCachedUnGlobalPages.GetValueOrDefault(pageName) ?? mAllCachedGlobalPages.GetValueOrDefault(pageName);

    /// <summary>
    /// Members go through ShowOne, not ShowPage: they are not cached, get no data, and their own
    /// groups are not followed.
    /// </summary>
    void Show()
    {
        ShowOne();
        group.ForEach(member => member.ShowOne());
    }

    void ShowOne()
    {
        // Load runs only when a root is needed. If it fails the page stays hidden and does not
        // enter the back stack.
        if (!NeedsLoading || Load())
        {
            Present();
        }
    }

    /// <summary>
    /// Refresh runs first, so the content is up to date before the object is switched on. PopNode
    /// runs only on activation: showing an already active page again does not move it to the top of
    /// the back stack.
    /// </summary>
    void Present()
    {
        Refresh();
        if (!isActived)
        {
            Active();
            PopNode(this);
        }
    }
}
