/// <summary>The four tabs along the bottom of the bike pages: garage, upgrade, colour and next.</summary>
public class CommonDownPage : UIPage
{
    public const int GarageTab = 0;
    public const int UpgradeTab = 1;
    public const int ColorTab = 2;

    const string UnusableSkin = "downdigrey";

    /// <summary>Where the next tab leads: to the mode page, or else back to the mission page.</summary>
    public static bool nextPageIsModePage = true;

    Tab[] tabs = [];
    Button nextBtn = null!;
    Label nextText = null!;

    public CommonDownPage()
        : base(UIType.Fixed, UIMode.NoNeedBack, UILife.UnGlobal, UILayer.LAYER0) => prefabName = "UI/tongyongdownpanel";

    sealed record Tab(Button Button, Sprite Marker, Label Text, SceneObject OpenMark, Func<bool> HasOffer);

    public override void Awake()
    {
        base.Awake();
        tabs =
        [
            AddTab("garage", () => ShowPage<GaragePage>(), GaragePage.CanPurcharse),
            AddTab("upgrade", OpenUpgrade, UpgradePage.CanUpgrade),
            AddTab("color", Open<ColorPage>, ColorPage.CanPurcharse),
        ];
        nextBtn = AddButton("buttons/next_arrow", OpenNext);
        nextText = Find<Label>("buttons/next_arrow/next_txt");
    }

    public override void Active()
    {
        base.Active();
        nextPageIsModePage = true;

        // The bar may have been closed while an unowned bike was on show.
        FreshNext(true);
    }

    /// <summary>Styles a tab as one that can be used, or as one that is open or barred.</summary>
    public void FreshButton(bool b, Button btn, Sprite sp, Sprite tip, Label txt)
    {
        btn.Enabled = b;
        sp.SpriteName = b ? "white" : UnusableSkin;
        tip.Enabled = b;
        txt.Colour = b ? Colour.Grey : Colour.White;
    }

    /// <summary>Shows which bike page is open, and marks the others where something can be bought.</summary>
    public void FreshTip(int index)
    {
        if (index is < GarageTab or > ColorTab)
        {
            return;
        }

        foreach (var tab in tabs)
        {
            Style(tab, tab != tabs[index]);
            tab.OpenMark.SetActive(tab == tabs[index]);
            tab.Button.DimsWhenDisabled = tab != tabs[index];
        }
    }

    /// <summary>On the garage page: bars the other tabs while the bike on show is not owned.</summary>
    public void HideUpgradeColorNextButton()
    {
        var isOwned = MotorParse.Singleton.curMotor.got;
        Style(tabs[GarageTab], false);
        Style(tabs[UpgradeTab], isOwned);
        Style(tabs[ColorTab], isOwned);
        FreshNext(isOwned);
    }

    static void OpenUpgrade()
    {
        PlayButtonSound();
        UICommon.Singleton.ShowUpgradePage(true);
    }

    static void OpenNext()
    {
        if (nextPageIsModePage)
        {
            Open<ModePage>();
        }
        else
        {
            Open<MissionPage>();
        }
    }

    static void Open<T>() where T : UIPage, new()
    {
        PlayButtonSound();
        ShowPage<T>();
    }

    Tab AddTab(string word, Action open, Func<bool> hasOffer)
    {
        var path = $"buttons/{word}_arrow";
        var marker = Find<Sprite>($"{path}/{word}_new");
        return new(AddButton(path, open), marker, Find<Label>($"{path}/{word}_txt"), Find($"{path}/open"), hasOffer);
    }

    void Style(Tab tab, bool isUsable)
    {
        FreshButton(isUsable, tab.Button, tab.Button.Get<Sprite>()!, tab.Marker, tab.Text);
        tab.Marker.Enabled = isUsable && tab.HasOffer();
    }

    void FreshNext(bool isUsable)
    {
        nextBtn.Enabled = isUsable;
        nextBtn.Get<Sprite>()!.SpriteName = isUsable ? "yellow" : UnusableSkin;
        nextText.Colour = isUsable ? GameGlobalData.yellowCol : Colour.White;
    }
}
