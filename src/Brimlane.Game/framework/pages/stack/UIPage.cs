/// <summary>
/// One screen: a plain object with a root scene object from its template. The page stack, which is this class's
/// static side, calls its hooks.
/// </summary>
public abstract partial class UIPage
{
    const int OpeningGroup = 0;

    public readonly int id = -1;
    public readonly string name = "";
    public readonly UIType type;
    public readonly UIMode mode;
    public readonly UILayer layer;
    public readonly UILife life = UILife.UnGlobal;
    public string prefabName = "";

    /// <summary>Pages that are shown and hidden together with this one.</summary>
    public readonly List<UIPage> group = [];

    // These three are set just before Awake.
    public SceneObject gameObjectCached = null!;
    public Transform transformCached = null!;
    public UIEffectItem effectItem = null!;

    protected bool isAsyncUI;
    protected bool isActived;

    int updateCount;
    object? mData;

    protected UIPage()
    {
    }

    protected UIPage(UIType type, UIMode mod, UILife life, UILayer col)
    {
        (this.type, mode, this.life, layer) = (type, mod, life, col);
        name = NameOf(GetType());
        UIPageBind.Singleton.Bind();
    }

    /// <summary>What the last show was given.</summary>
    public object? Data => mData;

    bool HasRoot => gameObjectCached.IsPresent();

    public override string ToString() => $">Name:{name},ID:{id},Type:{type},ShowMode:{mode},Collider:{layer}";

    /// <summary>Runs once, when the root object has been loaded.</summary>
    public virtual void Awake()
    {
    }

    /// <summary>Runs on every show, also of a page that is already active.</summary>
    public virtual void Refresh()
    {
    }

    /// <summary>Runs when a hidden page is shown.</summary>
    public virtual void Active()
    {
        isActived = true;
        updateCount = 0;
        if (HasRoot)
        {
            effectItem.update = Update;
            gameObjectCached.SetActive(true);
            effectItem.Play(OpeningGroup, true);
        }
    }

    public virtual void Hide()
    {
        if (HasRoot)
        {
            effectItem.update = null;
            effectItem.Reset(OpeningGroup);
        }

        isActived = false;
        HidePage();
    }

    /// <summary>Runs on the first frame after each activation.</summary>
    public virtual void UpdateStart()
    {
    }

    public virtual void Update()
    {
        if (isActived && updateCount == 0)
        {
            updateCount = 1;
            UpdateStart();
        }
    }

    public bool isActive() => isActived || (HasRoot && gameObjectCached.ActiveSelf);

    /// <summary>Hides the page and those of its group that the page being shown does not need.</summary>
    public void Hide(UIPage? showPage)
    {
        Hide();
        foreach (var member in group.Except(showPage?.group ?? []))
        {
            member.Hide();
        }
    }

    public void HidePage()
    {
        if (!isActived && HasRoot)
        {
            gameObjectCached.SetActive(false);
        }
    }

    public int GetSort(Transform parent) => parent.Children.Count;

    static string NameOf(Type pageType) => pageType.FullName!;
}
